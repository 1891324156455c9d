using System.Text.Json;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>The bridge's reports raised again on the main thread, in the order the service sent them.</summary>
public sealed partial class VYXScreenCastManager
{
    public static readonly RunEvent<Action> OnPreparingLink = new();
    public static readonly RunEvent<Action<string>> OnReadyToCast = new();
    public static readonly RunEvent<Action> OnCastingOnRequested = new();
    public static readonly RunEvent<Action> OnCastingOn = new();
    public static readonly RunEvent<Action> OnCastingPaused = new();
    public static readonly RunEvent<Action> OnCastingOffRequested = new();
    public static readonly RunEvent<Action> OnCastingOff = new();

    /// <summary>With a <c>LINK_ERROR_</c> code.</summary>
    public static readonly RunEvent<Action<int>> OnLinkGenerationError = new();

    /// <summary>With a <c>CASTING_ERROR_</c> code.</summary>
    public static readonly RunEvent<Action<int>> OnCastingError = new();

    public static readonly RunEvent<Action<VYXScreenCastBackground>> OnBackgroundUpdated = new();

    /// <summary>The room's credentials go to these subscribers only; nothing keeps or logs them.</summary>
    public static readonly RunEvent<Action<RoomCreds, VYXScreenCastBackground>> OnStartCastingRequested = new();

    public static readonly RunEvent<Action<VYXScreenCastBackground>> OnStopCastingRequested = new();

    // The six reports without arguments post one shared action each, made once.
    Action? preparingLink, castingOnRequested, castingOn, castingPaused, castingOffRequested, castingOff;
    Action? raisePreparingLink, raiseCastingOnRequested, raiseCastingOn, raiseCastingPaused, raiseCastingOffRequested, raiseCastingOff;
    Action<string>? readyToCast;
    Action<int>? linkGenerationError, castingError;
    Action<VYXScreenCastBackground>? backgroundUpdated, stopCastingRequested;
    Action<string?, VYXScreenCastBackground>? startCastingRequested;
    bool subscribed;

    protected override void OnEnable()
    {
        if (IsDuplicate || subscribed) return;
        subscribed = true;
        MakeRelays();
        VYXScreenCastAPI.ScreenCastStatusCallback.OnPreparingLink.Add(preparingLink);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnReadyToCast.Add(readyToCast);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOnRequested.Add(castingOnRequested);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOn.Add(castingOn);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingPaused.Add(castingPaused);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOffRequested.Add(castingOffRequested);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOff.Add(castingOff);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnLinkGenerationError.Add(linkGenerationError);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingError.Add(castingError);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnBackgroundUpdated.Add(backgroundUpdated);
        VYXScreenCastAPI.ScreenCastExecutorCallback.OnStartCastingRequested.Add(startCastingRequested);
        VYXScreenCastAPI.ScreenCastExecutorCallback.OnStopCastingRequested.Add(stopCastingRequested);
    }

    protected override void OnDisable()
    {
        if (!subscribed) return;
        subscribed = false;
        VYXScreenCastAPI.ScreenCastStatusCallback.OnPreparingLink.Remove(preparingLink);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnReadyToCast.Remove(readyToCast);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOnRequested.Remove(castingOnRequested);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOn.Remove(castingOn);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingPaused.Remove(castingPaused);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOffRequested.Remove(castingOffRequested);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOff.Remove(castingOff);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnLinkGenerationError.Remove(linkGenerationError);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingError.Remove(castingError);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnBackgroundUpdated.Remove(backgroundUpdated);
        VYXScreenCastAPI.ScreenCastExecutorCallback.OnStartCastingRequested.Remove(startCastingRequested);
        VYXScreenCastAPI.ScreenCastExecutorCallback.OnStopCastingRequested.Remove(stopCastingRequested);
    }

    void MakeRelays()
    {
        if (preparingLink is not null) return;
        raisePreparingLink = static () => OnPreparingLink.Handlers?.Invoke();
        raiseCastingOnRequested = static () => OnCastingOnRequested.Handlers?.Invoke();
        raiseCastingOn = static () => OnCastingOn.Handlers?.Invoke();
        raiseCastingPaused = static () => OnCastingPaused.Handlers?.Invoke();
        raiseCastingOffRequested = static () => OnCastingOffRequested.Handlers?.Invoke();
        raiseCastingOff = static () => OnCastingOff.Handlers?.Invoke();
        preparingLink = () => MainThreadDispatcher.Execute(raisePreparingLink);
        castingOnRequested = () => MainThreadDispatcher.Execute(raiseCastingOnRequested);
        castingOn = () => MainThreadDispatcher.Execute(raiseCastingOn);
        castingPaused = () => MainThreadDispatcher.Execute(raiseCastingPaused);
        castingOffRequested = () => MainThreadDispatcher.Execute(raiseCastingOffRequested);
        castingOff = () => MainThreadDispatcher.Execute(raiseCastingOff);
        readyToCast = link => MainThreadDispatcher.Execute(() => OnReadyToCast.Handlers?.Invoke(link));
        linkGenerationError = code => MainThreadDispatcher.Execute(() => OnLinkGenerationError.Handlers?.Invoke(code));
        castingError = code => MainThreadDispatcher.Execute(() => OnCastingError.Handlers?.Invoke(code));
        backgroundUpdated = bg => MainThreadDispatcher.Execute(() => OnBackgroundUpdated.Handlers?.Invoke(bg));
        startCastingRequested = StartCastingRequested;
        stopCastingRequested = bg => MainThreadDispatcher.Execute(() => OnStopCastingRequested.Handlers?.Invoke(bg));
    }

    /// <summary>On the service's thread: the payload is parsed here, the record raised on the main thread.</summary>
    static void StartCastingRequested(string? payload, VYXScreenCastBackground background)
    {
        if (payload is null)
        {
            Log.Error("Screen Cast Manager : Start casting received payload in empty");
            return;
        }
        RoomCreds? creds;
        try
        {
            creds = RoomCreds.Parse(payload);
        }
        catch (JsonException e)
        {
            // The parser's message names the place of the fault, never the payload's text.
            Log.Error("Screen Cast Manager : " + e.Message);
            return;
        }
        if (creds is null) return;
        MainThreadDispatcher.Execute(() => OnStartCastingRequested.Handlers?.Invoke(creds, background));
    }
}
