/*
 * Reads one kind of input and turns it into a small displacement, eased by Curve except for the
 * scroll wheel. GetDisplacement picks the branch from axisType, asks ShouldControl whether the
 * button condition holds and scales the result; the Vector3, Vector2 and float getters call it and
 * route its parts to the chosen destinations. Mouse mode keeps state between calls (last position,
 * look in progress, cursor lock), so poll one getter once a frame: a second unlocked call at the
 * same mouse position measures no movement.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Turns the mouse, a pair of keys or named engine axes into a displacement (three floats), while its button
/// condition holds. The editor's head control reads two of them. Editor only: it removes itself elsewhere.
/// </summary>
public sealed class VYXAxisController : Component
{
    /// <summary>
    /// AxisTypeIsKeyboard tests a numeric range, so the keyboard members must stay together, from
    /// KeyboardArrows to KeyBoardHomeEndPgUpPgDown.
    /// </summary>
    public enum AxisType
    {
        InputManagerAxis = 0, KeyboardArrows = 1, KeyboardWASD = 2, KeyboardQE = 3, KeyboardIJKL = 4, KeyboardUO = 5,
        Keyboard8426 = 6, Keyboard7193 = 7, KeyboardPeriodComma = 8, KeyboardBrackets = 9, KeyBoardHomeEndPgUpPgDown = 10,
        Mouse = 11, MouseScroll = 12, None = 13,
    }

    /// <summary>
    /// GetDisplacementVector2 relies on this order: values up to NegativeY are X and Y targets, and
    /// it skips larger ones.
    /// </summary>
    public enum AxisDestination
    {
        PositiveX = 0, NegativeX = 1, PositiveY = 2, NegativeY = 3, PositiveZ = 4, NegativeZ = 5, None = 6,
    }

    public const float MouseSensitivity = 0.015f, MouseUnlockedSensitivity = 0.1f, KeyboardSensitivity = 10, InputManagerAxisSensitivity = 0.05f;

    public AxisType axisType = AxisType.Mouse;
    public VYXButtonController.ButtonType buttonType = VYXButtonController.ButtonType.None;
    public float SensitivityScale = 3;
    public bool UseUnscaledTime = true;
    public string InputManagerHorizontalAxisName = "", InputManagerVerticalAxisName = "";
    public AxisDestination Axis0Destination = AxisDestination.PositiveX, Axis1Destination = AxisDestination.PositiveY, Axis2Destination = AxisDestination.None;

    Vector3 lastMousePosition;
    bool isMouseJumping, usingMouse, appHasFocus = true;
    /// <summary>
    /// Approval is cached until EnableAndCheck(true) or a GetDisplacement call under another axis
    /// type; renaming an axis does not renew it.
    /// </summary>
    bool inputManagerAxesNeedApproval = true, inputManagerHorizontalAxisApproved, inputManagerVerticalAxisApproved;

    public bool AxisTypeIsKeyboard => axisType is >= AxisType.KeyboardArrows and <= AxisType.KeyBoardHomeEndPgUpPgDown;

    public bool AxisTypeIsInputManagerAxis => axisType == AxisType.InputManagerAxis;

    public bool AxisTypeIsMouse => axisType == AxisType.Mouse;

    public bool AxisTypeIsMouseScroll => axisType == AxisType.MouseScroll;

    protected override void OnWake()
    {
        if (!Application.IsEditor)
        {
            // Returns before the cursor lines, so outside the editor the cursor is left as it was.
            Destroy(this);
            return;
        }
        Cursor.LockState = CursorLockMode.None;
        Cursor.Visible = true;
    }

    protected override void OnFocus(bool focused) => appHasFocus = focused;

    /// <summary>Enables or disables the controller; enabling tests the named axes again.</summary>
    public void EnableAndCheck(bool enable)
    {
        Enabled = enable;
        if (enable) inputManagerAxesNeedApproval = true;
    }

    /// <summary>-1..1 into an eased curve that keeps its sign.</summary>
    static float Curve(float v)
    {
        // 0.5 gives 1 - cos(45°) = 0.29, and 1 or more gives 1. Cosine is even, so the sign has to
        // be put back separately.
        var c = Math.Clamp(v, -1, 1);
        return (v >= 0 ? 1 : -1) * (1 - MathF.Cos(c * MathF.PI / 2));
    }

    bool ShouldControl()
    {
        if (!appHasFocus) return false;
        // None is numbered above the combinations, so its arm must come before the range arm that
        // refuses them. Focused latches in mouse mode: a mouse press starts it and, once
        // usingMouse is set, it holds until Escape goes down or focus is lost.
        return buttonType switch
        {
            VYXButtonController.ButtonType.None => true,
            VYXButtonController.ButtonType.Focused => usingMouse ? !Input.GetKeyDown(Key.Escape) : Input.GetMouseButtonDown(0) || Input.GetMouseButtonDown(1) || Input.GetMouseButtonDown(2),
            >= VYXButtonController.ButtonType.ControlAndLeft => false,
            _ => VYXButtonController.IsHeld(buttonType),
        };
    }

    public Vector3 GetDisplacement()
    {
        var d = Vector3.Zero;
        if (axisType == AxisType.InputManagerAxis)
        {
            if (inputManagerAxesNeedApproval) ApproveAxes();
            if (ShouldControl())
            {
                if (inputManagerHorizontalAxisApproved) d.X = Curve(Input.GetAxis(InputManagerHorizontalAxisName)) * InputManagerAxisSensitivity;
                if (inputManagerVerticalAxisApproved) d.Y = Curve(Input.GetAxis(InputManagerVerticalAxisName)) * InputManagerAxisSensitivity;
            }
            return d * SensitivityScale;
        }
        inputManagerAxesNeedApproval = true;
        if (AxisTypeIsKeyboard)
        {
            if (ShouldControl())
            {
                // At 60 frames a second t is 10/60 = 0.167, eased to 0.034, then 0.10 with the
                // default scale of 3. Frames of 0.1 s or longer reach the curve's limit.
                var t = (UseUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime) * KeyboardSensitivity;
                var (x, y) = KeyPairs(axisType);
                d.X = Curve(t * Dir(x));
                if (y is { } second) d.Y = Curve(t * Dir(second));
            }
        }
        else if (axisType == AxisType.Mouse)
        {
            if (ShouldControl())
            {
                // Runs once per look and before MouseLook, so that a look held by a mouse button
                // measures from where it began.
                if (!usingMouse) StartMouseLook();
                usingMouse = true;
                d = MouseLook();
            }
            else if (usingMouse)
            {
                EndMouseLook();
                usingMouse = false;
            }
        }
        else if (axisType == AxisType.MouseScroll && ShouldControl()) d.X = Input.GetAxis("Mouse ScrollWheel");
        return d * SensitivityScale;
    }

    /// <summary>
    /// The first key wins when both are down, giving -1.
    /// </summary>
    static float Dir((Key First, Key Second) pair) => Input.GetKey(pair.First) ? -1 : Input.GetKey(pair.Second) ? 1 : 0;

    /// <summary>
    /// A null Y means a single pair, which leaves d.Y at zero. The last arm serves
    /// KeyBoardHomeEndPgUpPgDown, since GetDisplacement passes keyboard types only.
    /// </summary>
    static ((Key, Key) X, (Key, Key)? Y) KeyPairs(AxisType type) => type switch
    {
        AxisType.KeyboardArrows => ((Key.LeftArrow, Key.RightArrow), (Key.DownArrow, Key.UpArrow)),
        AxisType.KeyboardWASD => ((Key.A, Key.D), (Key.S, Key.W)),
        AxisType.KeyboardQE => ((Key.Q, Key.E), null),
        AxisType.KeyboardIJKL => ((Key.J, Key.L), (Key.K, Key.I)),
        AxisType.KeyboardUO => ((Key.U, Key.O), null),
        AxisType.Keyboard8426 => ((Key.Keypad4, Key.Keypad6), (Key.Keypad2, Key.Keypad8)),
        AxisType.Keyboard7193 => ((Key.Keypad1, Key.Keypad7), (Key.Keypad3, Key.Keypad9)),
        AxisType.KeyboardPeriodComma => ((Key.Comma, Key.Period), null),
        AxisType.KeyboardBrackets => ((Key.LeftBracket, Key.RightBracket), null),
        _ => ((Key.End, Key.Home), (Key.PageDown, Key.PageUp)),
    };

    Vector3 MouseLook()
    {
        var m = new Vector3(Input.MousePosition, 0);
        var delta = m - lastMousePosition;
        lastMousePosition = m;
        // While the cursor is locked, movement comes from the mouse axes instead of the position
        // difference, without the unlocked factor.
        if (Cursor.LockState == CursorLockMode.Locked) delta = new Vector3(Input.GetAxis("Mouse X"), Input.GetAxis("Mouse Y"), 0);
        else delta *= MouseUnlockedSensitivity;
        // Vertical movement becomes X, negated, and horizontal becomes Y, which the head control
        // uses as pitch and yaw. Unlocked, 5 pixels to the right give 0.5, eased to 0.29, so Y is
        // 0.0044.
        return new Vector3(-Curve(delta.Y) * MouseSensitivity, Curve(delta.X) * MouseSensitivity, 0);
    }

    /// <summary>
    /// A plain mouse button hides the cursor but leaves it free, so MouseLook works from positions;
    /// a modifier, Space, Return or Focused locks it, so MouseLook reads the axes. None leaves the
    /// cursor alone.
    /// </summary>
    void StartMouseLook()
    {
        if (buttonType is VYXButtonController.ButtonType.Left or VYXButtonController.ButtonType.Right or VYXButtonController.ButtonType.Middle)
        {
            if (isMouseJumping) return;
            isMouseJumping = true;
            Cursor.LockState = CursorLockMode.None;
            Cursor.Visible = false;
            lastMousePosition = new Vector3(Input.MousePosition, 0);
        }
        else if (buttonType is >= VYXButtonController.ButtonType.Control and <= VYXButtonController.ButtonType.Focused)
        {
            Cursor.LockState = CursorLockMode.Locked;
            Cursor.Visible = false;
        }
    }

    /// <summary>
    /// The branch follows the current buttonType; isMouseJumping lets the mouse-button branch act
    /// only if such a look had begun.
    /// </summary>
    void EndMouseLook()
    {
        if (buttonType is VYXButtonController.ButtonType.Left or VYXButtonController.ButtonType.Right or VYXButtonController.ButtonType.Middle)
        {
            if (!isMouseJumping) return;
            isMouseJumping = false;
            Cursor.LockState = CursorLockMode.Locked;
            Cursor.LockState = CursorLockMode.None;
            Cursor.Visible = true;
        }
        else if (buttonType is >= VYXButtonController.ButtonType.Control and <= VYXButtonController.ButtonType.Focused)
        {
            Cursor.LockState = CursorLockMode.None;
            Cursor.Visible = true;
        }
    }

    /// <summary>Whether the two named axes exist: each read once, a name the engine rejects stays unapproved.</summary>
    void ApproveAxes()
    {
        // Looks the name up in the engine's axis list; a missing one leaves its part of the
        // displacement at zero.
        inputManagerHorizontalAxisApproved = Input.Axes.Contains(InputManagerHorizontalAxisName);
        inputManagerVerticalAxisApproved = Input.Axes.Contains(InputManagerVerticalAxisName);
        inputManagerAxesNeedApproval = false;
    }

    public Vector3 GetDisplacementVector3()
    {
        var d = GetDisplacement();
        var v = Vector3.Zero;
        Add(ref v, Axis0Destination, d.X);
        Add(ref v, Axis1Destination, d.Y);
        Add(ref v, Axis2Destination, d.Z);
        return v;
    }

    public Vector2 GetDisplacementVector2()
    {
        var d = GetDisplacement();
        var v = Vector3.Zero;
        if (Axis0Destination <= AxisDestination.NegativeY) Add(ref v, Axis0Destination, d.X);
        if (Axis1Destination <= AxisDestination.NegativeY) Add(ref v, Axis1Destination, d.Y);
        return new Vector2(v.X, v.Y);
    }

    /// <summary>
    /// Uses d.X alone, signed by Axis0Destination; a Y, Z or None destination gives 0.
    /// </summary>
    public float GetDisplacementFloat()
    {
        var d = GetDisplacement();
        return Axis0Destination switch
        {
            AxisDestination.PositiveX => d.X,
            AxisDestination.NegativeX => -d.X,
            _ => 0,
        };
    }

    /// <summary>
    /// Accumulates, so two axes sent to the same destination sum and opposite ones subtract; None
    /// matches no case and adds nothing.
    /// </summary>
    static void Add(ref Vector3 v, AxisDestination to, float value)
    {
        switch (to)
        {
            case AxisDestination.PositiveX: v.X += value; break;
            case AxisDestination.NegativeX: v.X -= value; break;
            case AxisDestination.PositiveY: v.Y += value; break;
            case AxisDestination.NegativeY: v.Y -= value; break;
            case AxisDestination.PositiveZ: v.Z += value; break;
            case AxisDestination.NegativeZ: v.Z -= value; break;
        }
    }
}
