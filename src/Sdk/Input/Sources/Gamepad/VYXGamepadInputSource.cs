/*
 * Polls the first joystick once per frame and turns its buttons and axes into events. OnUpdate
 * checks that the pad may be used, then walks the slots three times, for presses, releases and
 * holds, before reading the axes. Slot 0 also acts as a screen touch: its press remembers the
 * focused object, and its release completes the touch only if the focus is still on that object.
 * The input-source queries all throw.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The gamepad, once the user allowed it: X selects what the head points at, with the select and screen-touch
/// events of a screen touch under gaze; every slot and axis also goes out through the static actions. Works only
/// while the device manager's gamepad status is Connected, on the glasses and the phone viewer. Main thread.
/// </summary>
public sealed partial class VYXGamepadInputSource : VYXBaseInputSource
{
    /// <summary>
    /// Sent as the source id with each select event, so receivers can tell the pad from a
    /// controller, whose unassigned id is 1001.
    /// </summary>
    public const uint gamepadID = 2001;

    /// <summary>
    /// Applies to the button tests only; axes are read by name.
    /// </summary>
    const int FirstPad = 0;
    const string LogTag = "[ControllerMapping] : ";

    /// <summary>
    /// Turns on the log lines; a held button or a deflected axis then logs on every frame.
    /// </summary>
    public bool isDebug;

    /// <summary>
    /// Focus at the last slot 0 press, null if there was none; the release compares the current
    /// focus with it.
    /// </summary>
    SceneObject? focusedObject;

    static VYXInputManager? InputManager => VYXPersistance<VYXInputManager>.Instance;

    static VYXPointerManager? Pointer => VYXPersistance<VYXPointerManager>.Instance;

    /// <summary>
    /// Read again each frame; without a device manager the pad counts as not in use.
    /// </summary>
    static bool InUse => VYXPersistance<VYXInteractionManager>.Instance is { } d && d.gamepadUsageStatus == VYXInteractionManager.GamepadUsageStatus.Connected;

    protected override void OnUpdate()
    {
        if (!InUse || VYXPersistance<VYXRigManager>.Instance is not { } rig) return;
        if (rig.Type is not (VYXRigManager.DeviceType.ZelCardboard or VYXRigManager.DeviceType.ZelVeyra)) return;
        var iPhone = Platforms.OnIPhone;
        // Each edge has its own pass because Android may read a different button for it: slot 10
        // presses as 16 but releases as 10. The −1 entries fail the range test, so the joystick is
        // not asked about them.
        for (var n = 0; n < GamepadSlots.Count; n++)
            if (Button(iPhone ? GamepadSlots.IPhone : GamepadSlots.AndroidPressed, n) is >= 0 and var b && Input.GetJoystickButtonDown(FirstPad, b)) Pressed(n, iPhone);
        for (var n = 0; n < GamepadSlots.Count; n++)
            if (Button(iPhone ? GamepadSlots.IPhone : GamepadSlots.AndroidReleased, n) is >= 0 and var b && Input.GetJoystickButtonUp(FirstPad, b)) Released(n, iPhone);
        for (var n = 0; n < GamepadSlots.Count; n++)
            if (Button(iPhone ? GamepadSlots.IPhone : GamepadSlots.AndroidHeld, n) is >= 0 and var b && Input.GetJoystickButton(FirstPad, b)) Held(n, iPhone);
        ReadAxes(iPhone);
    }

    static int Button(int[] column, int slot) => column[slot];

    void Pressed(int slot, bool iPhone)
    {
        // Runs before the slot's public event, so handlers of that event find the select down
        // already raised.
        if (slot == 0) ScreenTouchBegan();
        Note(slot, iPhone, slot == 10 ? "Options" : GamepadSlots.Labels[slot] + " pressed");
        downActions[slot].Handlers?.Invoke();
    }

    void Released(int slot, bool iPhone)
    {
        if (slot == 0) ScreenTouchEnded();
        Note(slot, iPhone, GamepadSlots.Labels[slot] + " released");
        upActions[slot].Handlers?.Invoke();
    }

    void Held(int slot, bool iPhone)
    {
        Note(slot, iPhone, GamepadSlots.Labels[slot] + " hold");
        holdActions[slot].Handlers?.Invoke();
    }

    /// <summary>The iPhone's d-pad slots log their label alone.</summary>
    void Note(int slot, bool iPhone, string line)
    {
        if (!isDebug) return;
        // On iPhone, slot 14 logs "Dpad - Up" alike for press, release and hold.
        Log.Info(LogTag + (iPhone && slot >= 14 ? GamepadSlots.Labels[slot] : line));
    }

    void ReadAxes(bool iPhone)
    {
        foreach (var (name, android, onIPhone, above, below, aboveOnIPhoneOnly) in GamepadSlots.Axes)
        {
            // Skips axes the platform lacks: DpadVertical is read on Android only, L2AxisIphone on
            // iPhone only.
            if (iPhone ? !onIPhone : !android) continue;
            if (Input.GetAxis(name) > 0)
            {
                // The flag limits logging, not the event: R2Axis on Android raises getAxisData
                // without a log line.
                if (isDebug && above is not null && (!aboveOnIPhoneOnly || iPhone)) Log.Info(LogTag + above);
                getAxisData.Handlers?.Invoke(name, Input.GetAxis(name));
            }
            if (Input.GetAxis(name) < 0)
            {
                if (isDebug && below is not null && (!aboveOnIPhoneOnly || iPhone)) Log.Info(LogTag + below);
                getAxisData.Handlers?.Invoke(name, Input.GetAxis(name));
            }
        }
    }

    void ScreenTouchBegan()
    {
        InputManager?.RaiseSourceDown(this, gamepadID, VYXInteractionSourceInfo.Select);
        // Without a pointer this becomes null; the touch then reaches the global listeners only.
        focusedObject = Pointer?.GetFocusedObject();
        GazeDelivery.Send<IScreenTouchHandler>(focusedObject, static h => h.OnScreenTouchBegan());
    }

    void ScreenTouchEnded()
    {
        var input = InputManager;
        input?.RaiseSourceUp(this, gamepadID, VYXInteractionSourceInfo.Select);
        var pointer = Pointer;
        // This click depends on the pointer's setting alone, whatever has the focus.
        if (pointer is not null && pointer.ExecuteClickEventGazeAndClick) input?.RaiseInputClicked(this, gamepadID, VYXInteractionSourceInfo.Select, 1);
        var focused = pointer?.GetFocusedObject();
        // Press on A, look at B, release: the source up has gone out, but OnScreenTouchEnded and
        // OnScreenTouchClick are sent to nobody, global listeners included. A handler on an
        // ancestor of the focused object is enough to pass.
        if (focused is null || focused != focusedObject || !GazeDelivery.Handles<IScreenTouchHandler>(focused)) return;
        GazeDelivery.Send<IScreenTouchHandler>(focused, static h => h.OnScreenTouchEnded());
        input?.RaiseInputClicked(this, gamepadID, VYXInteractionSourceInfo.Select, 1);
        GazeDelivery.Send<IScreenTouchHandler>(focused, static h => h.OnScreenTouchClick());
    }

    // The pad answers no queries: nothing asks a gamepad where it points.
    static NotImplementedException NoQuery() => new("the gamepad source answers no input-source queries");

    /// <summary>
    /// These overrides throw instead of returning a default or false, so code that queries input
    /// sources in general must leave the pad out.
    /// </summary>
    public override Handedness GetHandedness() => throw NoQuery();

    public override void SetHandedness(Handedness handedness) => throw NoQuery();

    public override SupportedInputInfo GetSupportedInputInfo() => throw NoQuery();

    public override bool TryGetPointerPosition(ref Vector3 position) => throw NoQuery();

    public override bool TryGetPointerRotation(ref Quaternion rotation) => throw NoQuery();

    public override bool TryGetPointingRay(ref Ray pointingRay) => throw NoQuery();

    /// <summary>
    /// Slot 0 is reported through the select down, up and click events, not by polling here.
    /// </summary>
    public override bool TryGetSelect() => throw NoQuery();

    public override bool TryGetBack() => throw NoQuery();

    public override bool TryGetHome() => throw NoQuery();

    public override bool TryGetVoice() => throw NoQuery();

    public override bool TryGetVolDown() => throw NoQuery();

    public override bool TryGetVolUp() => throw NoQuery();

    public override bool TryGetFunctionButton() => throw NoQuery();

    public override bool TryGetPosition(ref Vector3 position) => throw NoQuery();

    public override bool TryGetRotation(ref Quaternion rotation) => throw NoQuery();

    public override bool TryGetRotation(ref Quaternion rotation, ref long timeStamp) => throw NoQuery();

    public override bool TryGetTouchpad(ref Vector2 touchpad) => throw NoQuery();

    public override bool TryGetIsTouching() => throw NoQuery();

    public override bool DoRecenter() => throw NoQuery();

    public override void SetRecenterDeltaRotation(Quaternion deltaRotation) => throw NoQuery();
}
