namespace VYXSDK;

/// <summary>The system buttons: each fills its own record and routes it.</summary>
public sealed partial class VYXInputManager
{
    public void RaiseMenuAction(IInputSource? source, uint sourceId, object[]? tags = null)
    {
        menuEventData.Initialize(source, sourceId, tags);
        Route(menuEventData, OnMenuEventHandler);
    }

    public void RaiseHomeAction(IInputSource? source, uint sourceId, object[]? tags = null)
    {
        homeEventData.Initialize(source, sourceId, tags);
        Route(homeEventData, OnHomeEventHandler);
    }

    public void RaiseVoiceAction(IInputSource? source, uint sourceId, object[]? tags = null)
    {
        voiceEventData.Initialize(source, sourceId, tags);
        Route(voiceEventData, OnVoiceEventHandler);
    }

    public void RaiseBackAction(IInputSource? source, uint sourceId, object[]? tags = null)
    {
        backEventData.Initialize(source, sourceId, tags);
        Route(backEventData, OnBackEventHandler);
    }

    public void RaiseFn1Action(IInputSource? source, uint sourceId, object[]? tags = null)
    {
        fn1EventData.Initialize(source, sourceId, tags);
        Route(fn1EventData, OnFn1EventHandler);
    }

    public void RaiseFn2Action(IInputSource? source, uint sourceId, object[]? tags = null)
    {
        fn2EventData.Initialize(source, sourceId, tags);
        Route(fn2EventData, fn2EventHandler);
    }

    public void RaiseIPDAction(IInputSource? source, uint sourceId, object[]? tags = null)
    {
        ipdEventData.Initialize(source, sourceId, tags);
        Route(ipdEventData, OnIPDEventHandler);
    }
}
