namespace VYXSDK;

/// <summary>
/// The gamepad's logical slots and the first joystick's buttons that feed them, per platform: the pressed,
/// released and held tests may read different buttons (−1: the slot does not exist there).
/// </summary>
internal static class GamepadSlots
{
    public const int Count = 18;

    public static readonly string[] Labels =
    [
        "x", "circle", "square", "triangle", "l1", "r1", "l2", "r2", "l3", "r3", "Options", "Share", "ps3", "pad press",
        "Dpad - Up", "Dpad - Down", "Dpad - Right", "Dpad - Left",
    ];

    // Android: the sticks press as 17 and 18 but hold as 8 and 9; options presses as 16, releases and holds as 10.
    public static readonly int[] AndroidPressed = [0, 1, 2, 3, 4, 5, 6, 7, 17, 18, 16, 11, 12, 13, -1, -1, -1, -1];
    public static readonly int[] AndroidReleased = [0, 1, 2, 3, 4, 5, 6, 7, 17, 18, 10, 11, 12, 13, -1, -1, -1, -1];
    public static readonly int[] AndroidHeld = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, -1, -1, -1, -1];

    public static readonly int[] IPhone = [14, 13, 15, 12, 8, 9, 10, 11, 17, 18, 16, -1, -1, -1, 4, 6, 5, 7];

    /// <summary>The named axes in the order they are read, whether each exists on Android and on iPhone, and the
    /// log lines for a value above and below zero (null: none).</summary>
    public static readonly (string Name, bool Android, bool IPhone, string? Above, string? Below, bool AboveOnIPhoneOnly)[] Axes =
    [
        ("LeftStickHorizontal", true, true, "left stick - right", "left stick - left", false),
        ("LeftSticklVertical", true, true, "left stick - up", "left stick - down", false),
        ("RightStickHorizontal", true, true, "right stick - right", "right stick - left", false),
        ("RightStickVertical", true, true, "right stick - up", "right stick - down", false),
        ("DpadVertical", true, false, "Dpad Up", "Dpad Down", false),
        ("DpadHorizontal", true, false, "Dpad  Left", "Dpad  Right", false),
        ("R2Axis", true, true, "R2 AXIS > 0", "R2 AXIS < 0", true),
        ("L2AxisAndroid", true, false, null, null, false),
        ("L2AxisIphone", false, true, "L2AxisIphone > 0", "L2AxisIphone < 0", false),
    ];
}
