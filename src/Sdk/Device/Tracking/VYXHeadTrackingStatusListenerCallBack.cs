/*
 * Passes each status call straight to its event on VYXTrackingAPI.HeadTrackingCallback, so
 * handlers run on the service's thread and hold it until they return.
 */
using Vyx.Java;

namespace VYXSDK;

/// <summary>The tracking-status listener (the one the SDK registers), on the service's thread.</summary>
public sealed class VYXHeadTrackingStatusListenerCallBack() : JavaProxy(VYXConstant.HEAD_TRACKING_STATUS_LISTENER_PACKAGE)
{
    /// <summary>
    /// When Handlers is null the event is dropped, not kept for later.
    /// </summary>
    public void onTrackingEvent(int eventId) => VYXTrackingAPI.HeadTrackingCallback.onTrackingEvent.Handlers?.Invoke(eventId);

    public void onTrackingError(int error) => VYXTrackingAPI.HeadTrackingCallback.OnTrackingError.Handlers?.Invoke(error);

    public void onTrackingModeChange(int mode) => VYXTrackingAPI.HeadTrackingCallback.onTrackingModeChange.Handlers?.Invoke(mode);

    /// <summary>
    /// The text is handed on unparsed.
    /// </summary>
    public void onEnvironmentUpdate(string serializedEnvObj) => VYXTrackingAPI.HeadTrackingCallback.onEnvironmentUpdate.Handlers?.Invoke(serializedEnvObj);
}
