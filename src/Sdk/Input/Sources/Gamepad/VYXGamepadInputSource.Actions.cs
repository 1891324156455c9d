/*
 * Gives application code one static event per gamepad slot and kind of edge, plus one shared axis
 * event, and keeps three arrays that turn a slot number into its event. OnUpdate finds the slots
 * pressed, released or held, and Pressed, Released and Held invoke the array entry at that slot;
 * ReadAxes raises the axis event with the axis name. The events are static, so a handler is not
 * tied to one source object. Within a frame presses go out first, then releases, holds and axes.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Every button and axis of the gamepad, published for applications to bind as they like; nothing in the
/// system subscribes. The number in a name is a logical slot (see <see cref="VYXGamepadInputSource"/>), not the
/// joystick's button number. Raised on the main thread, only while the pad is in use.
/// </summary>
public sealed partial class VYXGamepadInputSource
{
    // Slot N pressed this frame.
    public static readonly RunEvent<Action> joyStick1Button0Down = new();
    /// <summary>
    /// Slot 1, labelled circle, reads joystick button 1 on Android but 13 on iPhone, so a handler
    /// bound here needs no platform test.
    /// </summary>
    public static readonly RunEvent<Action> joyStick1Button1Down = new();
    public static readonly RunEvent<Action> joyStick1Button2Down = new();
    public static readonly RunEvent<Action> joyStick1Button3Down = new();
    public static readonly RunEvent<Action> joyStick1Button4Down = new();
    public static readonly RunEvent<Action> joyStick1Button5Down = new();
    public static readonly RunEvent<Action> joyStick1Button6Down = new();
    public static readonly RunEvent<Action> joyStick1Button7Down = new();
    /// <summary>
    /// Raised from joystick button 17 on both platforms; on Android the hold event of this slot
    /// reads button 8 instead.
    /// </summary>
    public static readonly RunEvent<Action> joyStick1Button8Down = new();
    public static readonly RunEvent<Action> joyStick1Button9Down = new();
    /// <summary>
    /// Android reads button 16 for this press but button 10 for the release and the hold; iPhone
    /// reads 16 for all three.
    /// </summary>
    public static readonly RunEvent<Action> joyStick1Button10Down = new();
    /// <summary>
    /// Slots 11 to 13 map to −1 on iPhone, so their down, up and hold events are raised on Android
    /// only.
    /// </summary>
    public static readonly RunEvent<Action> joyStick1Button11Down = new();
    public static readonly RunEvent<Action> joyStick1Button12Down = new();
    public static readonly RunEvent<Action> joyStick1Button13Down = new();
    /// <summary>
    /// Slots 14 to 17 map to −1 on Android, where the d-pad arrives through getAxisData as
    /// DpadVertical and DpadHorizontal. On iPhone these four slots read buttons 4, 6, 5 and 7.
    /// </summary>
    public static readonly RunEvent<Action> joyStick1Button14Down = new();
    public static readonly RunEvent<Action> joyStick1Button15Down = new();
    public static readonly RunEvent<Action> joyStick1Button16Down = new();
    public static readonly RunEvent<Action> joyStick1Button17Down = new();

    // Slot N released this frame.
    public static readonly RunEvent<Action> joyStick1Button0Up = new();
    /// <summary>
    /// For any slot, the release tests run after all the press tests of the frame, so a button that
    /// reports both edges in one frame raises down before up.
    /// </summary>
    public static readonly RunEvent<Action> joyStick1Button1Up = new();
    public static readonly RunEvent<Action> joyStick1Button2Up = new();
    public static readonly RunEvent<Action> joyStick1Button3Up = new();
    public static readonly RunEvent<Action> joyStick1Button4Up = new();
    public static readonly RunEvent<Action> joyStick1Button5Up = new();
    public static readonly RunEvent<Action> joyStick1Button6Up = new();
    public static readonly RunEvent<Action> joyStick1Button7Up = new();
    public static readonly RunEvent<Action> joyStick1Button8Up = new();
    public static readonly RunEvent<Action> joyStick1Button9Up = new();
    public static readonly RunEvent<Action> joyStick1Button10Up = new();
    public static readonly RunEvent<Action> joyStick1Button11Up = new();
    public static readonly RunEvent<Action> joyStick1Button12Up = new();
    public static readonly RunEvent<Action> joyStick1Button13Up = new();
    public static readonly RunEvent<Action> joyStick1Button14Up = new();
    public static readonly RunEvent<Action> joyStick1Button15Up = new();
    public static readonly RunEvent<Action> joyStick1Button16Up = new();
    public static readonly RunEvent<Action> joyStick1Button17Up = new();

    // Slot N held this frame, the frame of the press included.
    public static readonly RunEvent<Action> joyStick1Button0Hold = new();
    /// <summary>
    /// Hold events repeat on each frame the button reads as held, so a handler here runs once per
    /// frame, not once per press.
    /// </summary>
    public static readonly RunEvent<Action> joyStick1Button1Hold = new();
    public static readonly RunEvent<Action> joyStick1Button2Hold = new();
    public static readonly RunEvent<Action> joyStick1Button3Hold = new();
    public static readonly RunEvent<Action> joyStick1Button4Hold = new();
    public static readonly RunEvent<Action> joyStick1Button5Hold = new();
    public static readonly RunEvent<Action> joyStick1Button6Hold = new();
    public static readonly RunEvent<Action> joyStick1Button7Hold = new();
    public static readonly RunEvent<Action> joyStick1Button8Hold = new();
    public static readonly RunEvent<Action> joyStick1Button9Hold = new();
    public static readonly RunEvent<Action> joyStick1Button10Hold = new();
    public static readonly RunEvent<Action> joyStick1Button11Hold = new();
    public static readonly RunEvent<Action> joyStick1Button12Hold = new();
    public static readonly RunEvent<Action> joyStick1Button13Hold = new();
    public static readonly RunEvent<Action> joyStick1Button14Hold = new();
    public static readonly RunEvent<Action> joyStick1Button15Hold = new();
    public static readonly RunEvent<Action> joyStick1Button16Hold = new();
    public static readonly RunEvent<Action> joyStick1Button17Hold = new();
    /// <summary>A named axis whose value is not zero this frame, with that value.</summary>
    public static readonly RunEvent<Action<string, float>> getAxisData = new();

    /// <summary>
    /// Pressed indexes this by slot, so entry N must be slot N's event and the length must match
    /// GamepadSlots.Count, 18. The array has to stay below the event fields: static initializers
    /// run in textual order, and an array placed above them would be filled with nulls.
    /// </summary>
    static readonly RunEvent<Action>[] downActions =
    [
        joyStick1Button0Down,
        joyStick1Button1Down,
        joyStick1Button2Down,
        joyStick1Button3Down,
        joyStick1Button4Down,
        joyStick1Button5Down,
        joyStick1Button6Down,
        joyStick1Button7Down,
        joyStick1Button8Down,
        joyStick1Button9Down,
        joyStick1Button10Down,
        joyStick1Button11Down,
        joyStick1Button12Down,
        joyStick1Button13Down,
        joyStick1Button14Down,
        joyStick1Button15Down,
        joyStick1Button16Down,
        joyStick1Button17Down,
    ];

    /// <summary>
    /// Indexed by slot in Released, with the same order and length rule as downActions. For slot 0
    /// the screen-touch release is handled before this event goes out.
    /// </summary>
    static readonly RunEvent<Action>[] upActions =
    [
        joyStick1Button0Up,
        joyStick1Button1Up,
        joyStick1Button2Up,
        joyStick1Button3Up,
        joyStick1Button4Up,
        joyStick1Button5Up,
        joyStick1Button6Up,
        joyStick1Button7Up,
        joyStick1Button8Up,
        joyStick1Button9Up,
        joyStick1Button10Up,
        joyStick1Button11Up,
        joyStick1Button12Up,
        joyStick1Button13Up,
        joyStick1Button14Up,
        joyStick1Button15Up,
        joyStick1Button16Up,
        joyStick1Button17Up,
    ];

    /// <summary>
    /// Indexed by slot in Held, which only logs and raises the event; no slot has a built-in action
    /// for being held.
    /// </summary>
    static readonly RunEvent<Action>[] holdActions =
    [
        joyStick1Button0Hold,
        joyStick1Button1Hold,
        joyStick1Button2Hold,
        joyStick1Button3Hold,
        joyStick1Button4Hold,
        joyStick1Button5Hold,
        joyStick1Button6Hold,
        joyStick1Button7Hold,
        joyStick1Button8Hold,
        joyStick1Button9Hold,
        joyStick1Button10Hold,
        joyStick1Button11Hold,
        joyStick1Button12Hold,
        joyStick1Button13Hold,
        joyStick1Button14Hold,
        joyStick1Button15Hold,
        joyStick1Button16Hold,
        joyStick1Button17Hold,
    ];
}
