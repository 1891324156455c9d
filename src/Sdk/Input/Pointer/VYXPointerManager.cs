using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The system's single pointer. Every frame it builds the ray from the head or the hand controller, casts it
/// into physics objects and the engine UI, keeps the outcome in one record and, when the object at the end of
/// the ray changes, raises the pointer-specific focus change, focus exit on the old object and focus enter on
/// the new one, in that order, inside its own update. It is its own and only pointing source. A scene
/// singleton; main thread.
/// </summary>
[ExecutionOrder(-100)]
public sealed partial class VYXPointerManager : VYXPersistance<VYXPointerManager>, IPointingSource
{
    public enum PointingSource
    {
        Head = 0,
        ZelVeyraController = 1,
    }

    public enum GazeMode
    {
        GazeAndClick = 0,
        GazeAndDwell = 1,
    }

    /// <summary>The configured source; the switches rewrite it.</summary>
    public PointingSource SelectPointerSource = PointingSource.Head;

    /// <summary>The gaze mode on the phone viewer and in the editor.</summary>
    public GazeMode selectDefaultGazeMode = GazeMode.GazeAndClick;

    /// <summary>Made into the controller's laser.</summary>
    public Template? LaserPointerTemplate;

    /// <summary>Made into the cursor when the manager wakes.</summary>
    public Template? CursorTemplate;

    /// <summary>Length of the pointer's ray, world units.</summary>
    public float MaxPointerCollisionDistance = 10;

    /// <summary>Layer masks in priority order; by default every layer but "Ignore Raycast".</summary>
    public int[] RaycastLayerMasks = [Physics.DefaultRaycastLayers];

    /// <summary>How far the laser bends onto the cursor while the focus is locked (0 straight, 1 fully).</summary>
    public float focusLockStartPointLerp = 1, focusLockEndPointLerp = 1;

    public float focusUnlockStartPointLerp, focusUnlockEndPointLerp;

    /// <summary>Invoked when the pointer switches to the head or to the controller.</summary>
    public Action? onSwitchPointerSourceHead, onSwitchPointerSourceController;

    PointingSource currentPointerSource = PointingSource.Head;
    PointingSource prefferedPointingSource;
    bool isInteractionEnabled = true;
    bool executeClickEventGazeAndClick;
    PointerData? pointerData;
    readonly RayStep[] rays = [new RayStep(Vector3.Zero, Vector3.Zero)];
    Vector3 lineStartPoint, lineEndPoint;
    float currentStartPointLerp, currentEndPointLerp;
    float dragDist;
    bool isDragDistCalculated;
    Vector3 newUiRaycastPosition;
    Camera? uiRaycastCamera;
    Transform? PointerTransform;

    readonly FocusHandlers focusHandlers = new();
    PointerSpecificEventData? orphanRecord;

    public event FocusEnteredMethod? FocusEntered;

    public event FocusExitedMethod? FocusExited;

    public event PointerSpecificFocusChangedMethod? PointerSpecificFocusChanged;

    public PointerResult? Result { get; set; }

    public bool FocusLocked { get; set; }

    public RaycastHit HitInfo { get; set; }

    public SceneObject? HitObject { get; private set; }

    /// <summary>The cursor-derived position last written into the engine UI pointer event.</summary>
    public Vector3 PointerPos { get; private set; }

    public Vector3 HitPosition { get; private set; }

    public Vector3 HitNormal { get; private set; }

    /// <summary>The source the ray follows now; writing it re-points nothing.</summary>
    public PointingSource CurrentPointingSource
    {
        get => currentPointerSource;
        set => currentPointerSource = value;
    }

    /// <summary>The source taken again when a controller connects.</summary>
    public PointingSource PrefferedPointingSource => prefferedPointingSource;

    /// <summary>While set, the gaze and gamepad sources also click when a screen touch ends (the virtual keyboard sets it).</summary>
    public bool ExecuteClickEventGazeAndClick
    {
        get => executeClickEventGazeAndClick;
        set => executeClickEventGazeAndClick = value;
    }

    /// <summary>Whether the pointer has registered (from its first enable on).</summary>
    public bool HasPointer => pointerData is not null;

    /// <summary>The first camera among the manager's children, its near plane set to 0 when first found. The
    /// engine UI raycast moves it onto the ray; it need not draw.</summary>
    public Camera? UIRaycastCamera
    {
        get
        {
            if (uiRaycastCamera) return uiRaycastCamera;
            foreach (var child in Transform.Children)
            {
                if (child.SceneObject.GetComponentInChildren<Camera>(true) is not { } c) continue;
                c.NearClipPlane = 0;
                return uiRaycastCamera = c;
            }
            return null;
        }
    }

    protected override void OnWake()
    {
        ClaimInstance();
        if (IsDuplicate) return;
        WakeSources();
    }

    protected override void OnEnable()
    {
        if (IsDuplicate) return;
        EnableSources();
        RegisterPointer(this);
    }

    protected override void OnStart()
    {
        if (IsDuplicate) return;
        StartSources();
        RegisterPointer(this);
    }

    protected override void OnDisable()
    {
        if (IsDuplicate) return;
        DisableSources();
        UnregisterPointer(this);
    }

    protected override void OnUpdate()
    {
        if (IsDuplicate) return;
        pointerData?.ForgetDestroyed();
        CheckEditorKey();
        if (!isInteractionEnabled) return;
        UpdatePointer();
        UpdateFocusedObjects();
    }

    static SceneObject? Live(SceneObject? o) => o is not null && o ? o : null;
}
