/*
 * Turns a system button press into a delivery: each public method pairs a button's record with the
 * function that calls that button's interface, and RaiseButton fills the record and hands both to
 * Route.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The system buttons: each fills its own record and routes it.</summary>
public sealed partial class VYXInputManager
{
    public void RaiseMenuAction(IInputSource? source, uint sourceId, object[]? tags = null) => RaiseButton(menuEventData, OnMenuEventHandler, source, sourceId, tags);

    public void RaiseHomeAction(IInputSource? source, uint sourceId, object[]? tags = null) => RaiseButton(homeEventData, OnHomeEventHandler, source, sourceId, tags);

    public void RaiseVoiceAction(IInputSource? source, uint sourceId, object[]? tags = null) => RaiseButton(voiceEventData, OnVoiceEventHandler, source, sourceId, tags);

    public void RaiseBackAction(IInputSource? source, uint sourceId, object[]? tags = null) => RaiseButton(backEventData, OnBackEventHandler, source, sourceId, tags);

    public void RaiseFn1Action(IInputSource? source, uint sourceId, object[]? tags = null) => RaiseButton(fn1EventData, OnFn1EventHandler, source, sourceId, tags);

    public void RaiseFn2Action(IInputSource? source, uint sourceId, object[]? tags = null) => RaiseButton(fn2EventData, fn2EventHandler, source, sourceId, tags);

    public void RaiseIPDAction(IInputSource? source, uint sourceId, object[]? tags = null) => RaiseButton(ipdEventData, OnIPDEventHandler, source, sourceId, tags);

    /// <summary>
    /// T is inferred from the functor alone and the record is typed by its base, so the compiler
    /// accepts a wrong pair: menuEventData with OnHomeEventHandler would build, then throw in As
    /// when a handler is reached.
    /// </summary>
    void RaiseButton<T>(BaseInputEventData record, ExecuteEvents.EventFunction<T> functor, IInputSource? source, uint sourceId, object[]? tags)
        where T : class, IEventSystemHandler
    {
        // Filled before routing, so handlers see this press's source, id and tags.
        record.BaseInitialize(source, sourceId, tags);
        Route(record, functor);
    }
}
