using Vyx.Java;

namespace VYXSDK;

/// <summary>The casting executor as the service calls it, on its own thread: the service's requests to start or stop.</summary>
public sealed class VYXScreenCastingExecutorListnerCallback() : JavaProxy(VYXConstant.SCREENCASTEXECUTOR_LISTNER_PACKAGE)
{
    /// <summary>The payload goes on unchanged; the background record is built even when nobody listens.</summary>
    public void onStartCastingRequested(string? payload, JavaObject? background)
    {
        var record = new VYXScreenCastBackground(background);
        VYXScreenCastAPI.ScreenCastExecutorCallback.OnStartCastingRequested.Handlers?.Invoke(payload, record);
    }

    public void onStopCastingRequested(JavaObject? background)
    {
        var record = new VYXScreenCastBackground(background);
        VYXScreenCastAPI.ScreenCastExecutorCallback.OnStopCastingRequested.Handlers?.Invoke(record);
    }

    public bool isSupported() => true;
}
