using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The source of head-gaze pointing, which the pointer manager adds to its own object while the head points:
/// a screen touch (a tap on iPhone, J in the editor) selects, a touch held 0.3 s manipulates, and resting the
/// head on an object with a dwell handler selects it after 1.5 s while the cursor's ring fills, then every 2 s.
/// While a gamepad is in use it does nothing; the gamepad selects instead. Main thread.
/// </summary>
public sealed partial class VYXGazeInputSource : VYXBaseInputSource
{
    public const uint controllerId = 2001;

    public const float DWELL_START_DELAY_TIME = 0.2f;
    public const float DWELL_END_TIME = 1.5f;
    public const float RETRIGGER_COOLDOWN_TIME = 0.5f;

    /// <summary>Seconds a gesture must be held to become a manipulation.</summary>
    public float waitTime = 0.3f;

    public VYXCursor? vyxCursor;

    /// <summary>The cursor's rest scale, taken when the source wakes.</summary>
    public Vector3 vyxCursorScale = Vector3.One;

    /// <summary>The ring's canvas object and its radially filled image.</summary>
    public SceneObject? cursorCanvas;
    public Image? cursorImage;

    /// <summary>The uniform scale the cursor grows toward during the dwell's start delay.</summary>
    public float pointerLocalScaleIncrease = 1.75f;

    public bool IsPointerScale;

    /// <summary>While set, screen, tap and key gestures are ignored (dwell still selects); the pointer manager writes it.</summary>
    public bool isGazeClickDisabled;

    public bool isDebug;

    /// <summary>Nothing in the system subscribes; applications may.</summary>
    public Action? gazeLongPressStarted, gazeLongPressEnded;

    ButtonStates currentButtonStates = new();

    static VYXInputManager? Input => VYXPersistance<VYXInputManager>.Instance;

    static VYXPointerManager? Pointer => VYXPersistance<VYXPointerManager>.Instance;

    static bool GamepadInUse => VYXPersistance<VYXInteractionManager>.Instance is { } d && d.gamepadUsageStatus == VYXInteractionManager.GamepadUsageStatus.Connected;

    protected override void OnWake()
    {
        InitializeCursor();
        currentButtonStates = new ButtonStates();
    }

    /// <summary>Takes the pointer's cursor, its rest scale and its ring, and shows the ring empty.</summary>
    public void InitializeCursor()
    {
        vyxCursor = Pointer?.Cursor;
        if (vyxCursor is not { } cursor || !cursor) return;
        vyxCursorScale = cursor.Transform.LocalScale;
        FindRing(cursor.Transform);
        Enable = true;
    }

    /// <summary>The ring: the cursor's first child, its first child, and that one's child 6, whose "CursorSprite" fills.</summary>
    void FindRing(Transform cursor)
    {
        if (cursor.ChildCount == 0 || cursor.GetChild(0).ChildCount == 0) return;
        var canvas = cursor.GetChild(0).GetChild(0);
        if (canvas.ChildCount <= 6) return;
        cursorCanvas = canvas.GetChild(6).SceneObject;
        cursorImage = cursorCanvas.Transform.Find(CursorTemplate.RingImageName)?.SceneObject.GetComponent<Image>();
    }

    protected override void OnStart()
    {
        Input?.RaiseSourceUp(this, controllerId, VYXInteractionSourceInfo.Select);
        Input?.AddGlobalListener(SceneObject);
        if (Pointer?.GetFocusedObject() is { } focused) TriggerDwellStart(focused);
    }

    protected override void OnEnable() => VYXInteractionManager.OnConnected.Add(OnConnected);

    protected override void OnDisable()
    {
        Enable = false;
        VYXInteractionManager.OnConnected.Remove(OnConnected);
        VYXPersistance<VYXInteractionManager>.Instance?.OnGazeModeExit();
    }

    // Each source adds the pointer's object as a global listener; the one that leaves takes its entry with it.
    protected override void OnDestroy() => Input?.RemoveGlobalListener(SceneObject);

    void OnConnected(VYXInteractionManager.InteractionDeviceType type, int index, string name)
    {
        if (type != VYXInteractionManager.InteractionDeviceType.GAMEPAD) RestoreCursorScale();
    }

    void RestoreCursorScale()
    {
        if (vyxCursor is { } c && c) c.Transform.LocalScale = vyxCursorScale;
    }

    /// <summary>Restores the cursor's rest scale and lets gestures select again.</summary>
    public void TriggerWithClickEnable()
    {
        RestoreCursorScale();
        isGazeClickDisabled = false;
    }

    public void TriggerWithClickDisable() => isGazeClickDisabled = true;

    protected override void OnUpdate()
    {
        EndDwellOnDestroyedTarget();
        if (GamepadInUse) return;
        GrowCursor();
        if (isGazeClickDisabled) return;
        ReadGesture();
    }

    /// <summary>During the dwell's start delay: 14 % of the remaining way to the grown scale each frame.</summary>
    void GrowCursor()
    {
        if (!IsPointerScale || vyxCursor is not { } c || !c) return;
        var s = c.Transform.LocalScale;
        if (s.X >= pointerLocalScaleIncrease) return;
        c.Transform.LocalScale = s + (new Vector3(pointerLocalScaleIncrease) - s) * 0.14f;
    }
}
