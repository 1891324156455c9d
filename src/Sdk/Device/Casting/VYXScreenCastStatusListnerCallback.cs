using Vyx.Java;

namespace VYXSDK;

/// <summary>The casting status listener as the service calls it, on its own thread.</summary>
public sealed class VYXScreenCastStatusListnerCallback() : JavaProxy(VYXConstant.SCREENCASTSTATUS_LISTNER_PACKAGE)
{
    public void onPreparingLink() => VYXScreenCastAPI.ScreenCastStatusCallback.OnPreparingLink.Handlers?.Invoke();

    public void onReadyToCast(string link) => VYXScreenCastAPI.ScreenCastStatusCallback.OnReadyToCast.Handlers?.Invoke(link);

    public void onCastingOnRequested() => VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOnRequested.Handlers?.Invoke();

    public void onCastingOn() => VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOn.Handlers?.Invoke();

    public void onCastingPaused() => VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingPaused.Handlers?.Invoke();

    public void onCastingOffRequested() => VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOffRequested.Handlers?.Invoke();

    public void onCastingOff() => VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOff.Handlers?.Invoke();

    public void onLinkGenerationError(int errorCode) => VYXScreenCastAPI.ScreenCastStatusCallback.OnLinkGenerationError.Handlers?.Invoke(errorCode);

    public void onCastingError(int errorCode) => VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingError.Handlers?.Invoke(errorCode);

    /// <summary>The record is built even when nobody listens.</summary>
    public void onBackgroundUpdated(JavaObject? background)
    {
        var record = new VYXScreenCastBackground(background);
        VYXScreenCastAPI.ScreenCastStatusCallback.OnBackgroundUpdated.Handlers?.Invoke(record);
    }

    public void onBackgroundListUpdated() { }

    public void onbackgroundFetchingError(int errorCode) { }
}
