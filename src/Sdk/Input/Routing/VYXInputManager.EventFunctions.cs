/*
 * Holds the delegates that the Raise methods pass along with a record, as RaiseButton does for the
 * system buttons. When one is invoked it gets a handler and the record as a plain BaseEventData,
 * narrows the record through As where its kind matters, and calls one interface method. Where
 * several delegates share an interface and a record kind, the delegate chosen is what tells the
 * handler which event happened. The lambdas are static and capture nothing, so all they know of an
 * event comes from the record, which must be filled before delivery.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The functions that turn a delivery into an interface call, made once for the process. Those that
/// pass a record take it as their interface's kind and fail on another; the system-button functions check
/// the kind and call without it; the focus functions ignore it.</summary>
public sealed partial class VYXInputManager
{
    public static readonly ExecuteEvents.EventFunction<IFocusable> OnFocusEnterEventHandler = static (h, _) => h.OnFocusEnter();
    public static readonly ExecuteEvents.EventFunction<IFocusable> OnFocusExitEventHandler = static (h, _) => h.OnFocusExit();
    /// <summary>
    /// Unlike the IFocusable pair above, these hand the record on, so only a
    /// PointerSpecificEventData will do.
    /// </summary>
    public static readonly ExecuteEvents.EventFunction<IPointerSpecificFocusable> OnPointerSpecificFocusEnterEventHandler = static (h, d) => h.OnFocusEnter(As<PointerSpecificEventData>(d));
    public static readonly ExecuteEvents.EventFunction<IPointerSpecificFocusable> OnPointerSpecificFocusExitEventHandler = static (h, d) => h.OnFocusExit(As<PointerSpecificEventData>(d));

    /// <summary>
    /// The result of As is dropped on purpose: the call is there for its throw, which comes before
    /// the action. A HomeEventData sent here fails and OnBackAction does not run.
    /// </summary>
    public static readonly ExecuteEvents.EventFunction<IBackHandler> OnBackEventHandler = static (h, d) => { As<BackEventData>(d); h.OnBackAction(); };
    public static readonly ExecuteEvents.EventFunction<IHomeHandler> OnHomeEventHandler = static (h, d) => { As<HomeEventData>(d); h.OnHomeAction(); };
    public static readonly ExecuteEvents.EventFunction<IMenuHandler> OnMenuEventHandler = static (h, d) => { As<MenuEventData>(d); h.OnMenuAction(); };
    public static readonly ExecuteEvents.EventFunction<IIPDCalibrationHandler> OnIPDEventHandler = static (h, d) => { As<IPDEventData>(d); h.OnIPDCalibration(); };
    public static readonly ExecuteEvents.EventFunction<IVoiceHandler> OnVoiceEventHandler = static (h, d) => { As<VoiceEventData>(d); h.OnVoiceAction(); };
    public static readonly ExecuteEvents.EventFunction<IFn1Handler> OnFn1EventHandler = static (h, d) => { As<Fn1EventData>(d); h.OnFn1Action(); };
    public static readonly ExecuteEvents.EventFunction<IFn2Handler> fn2EventHandler = static (h, d) => { As<Fn2EventData>(d); h.OnFn2Action(); };

    /// <summary>
    /// A click has its own interface and record kind; up and down share ISelectHandler and
    /// SelectEventData, so a click record can't be assumed to fit them.
    /// </summary>
    public static readonly ExecuteEvents.EventFunction<ISelectClickHandler> OnInputClickedEventHandler = static (h, d) => h.OnSelectClicked(As<SelectClickEventData>(d));
    public static readonly ExecuteEvents.EventFunction<ISelectHandler> OnSourceUpEventHandler = static (h, d) => h.OnSelectUp(As<SelectEventData>(d));
    public static readonly ExecuteEvents.EventFunction<ISelectHandler> OnSourceDownEventHandler = static (h, d) => h.OnSelectDown(As<SelectEventData>(d));
    public static readonly ExecuteEvents.EventFunction<ISourceStateHandler> OnSourceDetectedEventHandler = static (h, d) => h.OnSourceDetected(As<SourceStateEventData>(d));
    public static readonly ExecuteEvents.EventFunction<ISourceStateHandler> OnSourceLostEventHandler = static (h, d) => h.OnSourceLost(As<SourceStateEventData>(d));

    /// <summary>
    /// The three phases take the same record kind, so nothing here notices a phase raised out of
    /// order; the order is the caller's to keep.
    /// </summary>
    public static readonly ExecuteEvents.EventFunction<IManipulationHandler> OnManipulationStartedEventHandler = static (h, d) => h.OnManipulationStarted(As<ManipulationEventData>(d));
    public static readonly ExecuteEvents.EventFunction<IManipulationHandler> OnManipulationUpdatedEventHandler = static (h, d) => h.OnManipulationUpdated(As<ManipulationEventData>(d));
    public static readonly ExecuteEvents.EventFunction<IManipulationHandler> OnManipulationCompletedEventHandler = static (h, d) => h.OnManipulationCompleted(As<ManipulationEventData>(d));

    /// <summary>
    /// The vector is read from the record at the moment of the call and passed beside it, so
    /// TouchVector has to be set before the event is raised.
    /// </summary>
    public static readonly ExecuteEvents.EventFunction<ITouchHandler> OnTouchStart = static (h, d) => { var t = As<TouchEventData>(d); h.OnTouchStart(t, t.TouchVector); };
    public static readonly ExecuteEvents.EventFunction<ITouchHandler> OnTouchStop = static (h, d) => { var t = As<TouchEventData>(d); h.OnTouchStop(t, t.TouchVector); };
    public static readonly ExecuteEvents.EventFunction<ITouchHandler> OnTouchUpdate = static (h, d) => { var t = As<TouchEventData>(d); h.OnTouchUpdated(t, t.TouchVector); };

    /// <summary>
    /// Direction is told by the function alone: SwipeAmount is passed on as stored, with no check
    /// of its sign or size.
    /// </summary>
    public static readonly ExecuteEvents.EventFunction<ISwipeHandler> OnSwipeLeft = static (h, d) => { var s = As<SwipeEventData>(d); h.OnSwipeLeft(s, s.SwipeAmount); };
    public static readonly ExecuteEvents.EventFunction<ISwipeHandler> OnSwipeRight = static (h, d) => { var s = As<SwipeEventData>(d); h.OnSwipeRight(s, s.SwipeAmount); };
    public static readonly ExecuteEvents.EventFunction<ISwipeHandler> OnSwipeUp = static (h, d) => { var s = As<SwipeEventData>(d); h.OnSwipeUp(s, s.SwipeAmount); };
    public static readonly ExecuteEvents.EventFunction<ISwipeHandler> OnSwipeDown = static (h, d) => { var s = As<SwipeEventData>(d); h.OnSwipeDown(s, s.SwipeAmount); };
    public static readonly ExecuteEvents.EventFunction<ISwipeHandler> OnSwipeStartedEventHandler = static (h, d) => h.OnSwipeStarted(As<SwipeEventData>(d));
    /// <summary>
    /// The one swipe phase with a second argument, and it is NormalizedOffset, not the SwipeAmount
    /// that the direction functions pass.
    /// </summary>
    public static readonly ExecuteEvents.EventFunction<ISwipeHandler> OnSwipeUpdatedEventHandler = static (h, d) => { var s = As<SwipeEventData>(d); h.OnSwipeUpdated(s, s.NormalizedOffset); };
    public static readonly ExecuteEvents.EventFunction<ISwipeHandler> OnSwipeCompletedEventHandler = static (h, d) => h.OnSwipeCompleted(As<SwipeEventData>(d));
    public static readonly ExecuteEvents.EventFunction<ISwipeHandler> OnSwipeCanceledEventHandler = static (h, d) => h.OnSwipeCanceled(As<SwipeEventData>(d));

    /// <summary>
    /// Narrows a record to T; a type derived from T passes too. A mismatch gives null from the cast
    /// and so an ArgumentException naming both types: a HomeEventData asked for as BackEventData
    /// reads "HomeEventData is no BackEventData". The record must not be null, since the message is
    /// built from its type.
    /// </summary>
    static T As<T>(BaseEventData d) where T : BaseEventData =>
        d as T ?? throw new ArgumentException($"{d.GetType().Name} is no {typeof(T).Name}", nameof(d));
}
