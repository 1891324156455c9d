using SDL;

namespace Vyx.Desktop;

/// <summary>
/// The engine numbers a pad's buttons as the headset's platform does: 0 cross, 1 circle, 2 square, 3 triangle,
/// 4 and 5 the shoulders, 6 and 7 the triggers pulled past half way, 8 and 9 the sticks pressed (also as 17
/// and 18), 10 options (also as 16), 11 share, 12 the home button, 13 the touch pad pressed. SDL's face
/// buttons are named by position, so cross is the south button whatever the pad prints on it.
/// </summary>
internal static class PadButtons
{
    public const int LeftTrigger = 6, RightTrigger = 7;

    /// <summary>How far a trigger must be pulled to count as pressed, 0..1.</summary>
    public const float TriggerPressed = 0.5f;

    static readonly int[] none = [];

    /// <summary>The engine's buttons that SDL's button stands for; none for the d-pad, which the axes carry.</summary>
    public static int[] Of(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => [0],
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => [1],
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => [2],
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => [3],
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => [4],
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => [5],
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => [8, 17],
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => [9, 18],
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => [10, 16],
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => [11],
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_GUIDE => [12],
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_TOUCHPAD => [13],
        _ => none,
    };
}
