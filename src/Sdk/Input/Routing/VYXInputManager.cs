using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The scene's input hub. Sources raise events here; the manager fills the one record of the event's kind and
/// routes it to every global listener, then the top modal object, then the focused object's parent chain,
/// then the top fallback object, stopping once a handler uses it. Select presses, clicks and swipes are also
/// mirrored into the engine UI as pointer and scroll events, which (like focus and drags) go out even while
/// input is disabled. Everything runs on the main thread; raising allocates nothing.
/// </summary>
public sealed partial class VYXInputManager : VYXPersistance<VYXInputManager>
{
    /// <summary>Raised when the disable count returns to 0.</summary>
    public event Action? InputEnabled;

    /// <summary>Raised when the disable count leaves 0.</summary>
    public event Action? InputDisabled;

    public event Action? screenTouchStarted;

    readonly List<SceneObject> globalListeners = [];
    readonly ObjectStack modalInputStack = new();
    readonly ObjectStack fallbackInputStack = new();
    SceneObject? overrideFocusedObject;
    int disabledRefCount;

    // Remade when the manager wakes, for the event system current then; refilled by every raise. The first set
    // only keeps a raise before the wake from failing.
    SelectEventData inputEventData;
    SelectClickEventData sourceClickedEventData;
    SourceStateEventData sourceStateEventData;
    ManipulationEventData manipulationEventData;
    PointerSpecificEventData pointerSpecificEventData;
    SwipeEventData swipeEventData;
    TouchEventData touchEventData;
    HomeEventData homeEventData;
    RecenterEventData recenterEventData;
    IPDEventData ipdEventData;
    BackEventData backEventData;
    MenuEventData menuEventData;
    VoiceEventData voiceEventData;
    Fn1EventData fn1EventData;
    Fn2EventData fn2EventData;

    bool isManipulating;
    SceneObject? downFocussedObject;
    SceneObject? manipulationStartedObj;

    /// <summary>The objects that receive every routed event first. The gaze and gamepad sources walk it;
    /// destroyed entries receive nothing.</summary>
    public List<SceneObject> GlobalListeners => globalListeners;

    /// <summary>When set, replaces the pointer's focus as the target of routed events (not of clicks), of the
    /// swipe scroll and of the potential drag. The manipulation component sets it for the length of a grab.</summary>
    public SceneObject? OverrideFocusedObject
    {
        get => Live(overrideFocusedObject);
        set => overrideFocusedObject = value;
    }

    /// <summary>The object focused at the last select-family down: the target of clicks and of the engine UI's
    /// pointer up and click.</summary>
    public SceneObject? DownFocussedObject
    {
        get => Live(downFocussedObject);
        set => downFocussedObject = value;
    }

    public bool IsInputEnabled => disabledRefCount < 1;

    VYXEmulatorKeyBinding? currentEmulatorKeyBinding;

    /// <summary>The editor's keys for the controller, found on this object or below it when the manager wakes.</summary>
    public VYXEmulatorKeyBinding? CurrentEmulatorKeyBinding => currentEmulatorKeyBinding is { } b && b ? b : null;

    public bool IsManipulating => isManipulating;

    public VYXInputManager() => MakeRecords(null);

    protected override void OnWake()
    {
        ClaimInstance();
        if (IsDuplicate) return;
        currentEmulatorKeyBinding = GetComponentInChildren<VYXEmulatorKeyBinding>(true);
        MakeRecords(EventSystem.Current);
        NameRecenterUI();
    }

    /// <summary>Reads already pass over destroyed objects; this also lets go of them, since a press or grab kept on a
    /// closed screen's object would keep that whole screen in memory.</summary>
    protected override void OnUpdate()
    {
        overrideFocusedObject = Live(overrideFocusedObject);
        downFocussedObject = Live(downFocussedObject);
        manipulationStartedObj = Live(manipulationStartedObj);
    }

    protected override void OnPause(bool paused)
    {
        if (paused && !Application.IsEditor) ResetRecenterUI();
    }

    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(inputEventData), nameof(sourceClickedEventData), nameof(sourceStateEventData),
        nameof(manipulationEventData), nameof(swipeEventData), nameof(touchEventData), nameof(pointerSpecificEventData), nameof(menuEventData),
        nameof(homeEventData), nameof(recenterEventData), nameof(ipdEventData), nameof(backEventData), nameof(voiceEventData),
        nameof(fn1EventData), nameof(fn2EventData))]
    void MakeRecords(EventSystem? es)
    {
        inputEventData = new SelectEventData(es);
        sourceClickedEventData = new SelectClickEventData(es);
        sourceStateEventData = new SourceStateEventData(es);
        manipulationEventData = new ManipulationEventData(es);
        swipeEventData = new SwipeEventData(es);
        touchEventData = new TouchEventData(es);
        pointerSpecificEventData = new PointerSpecificEventData(es);
        menuEventData = new MenuEventData(es);
        homeEventData = new HomeEventData(es);
        recenterEventData = new RecenterEventData(es);
        ipdEventData = new IPDEventData(es);
        backEventData = new BackEventData(es);
        voiceEventData = new VoiceEventData(es);
        fn1EventData = new Fn1EventData(es);
        fn2EventData = new Fn2EventData(es);
    }

    static SceneObject? Live(SceneObject? o) => o is not null && o ? o : null;
}
