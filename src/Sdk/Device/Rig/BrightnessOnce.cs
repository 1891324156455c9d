using Vyx.Engine;

namespace VYXSDK;

/// <summary>The headsets whose description carries a brightness give it to the display once, when the service is ready.</summary>
internal static class BrightnessOnce
{
    /// <summary>Waits (each frame) for a ready service and a display manager; then sets the brightness and clears <paramref name="pending"/>.</summary>
    public static void Apply(ref bool pending)
    {
        if (!pending || !VYXSDKManager.Instance.isServiceReady()) return;
        if (VYXDisplayManager.Instance is not { } display) return;
        var config = VYXPersistance<VYXRigManager>.Instance?.rendererConfig;
        display.SetBrightness(config?.vyxRendererParameters.screenBrightness ?? 0);
        Log.Info("Display Brightness:from callback " + display.GetDisplayBrightness());
        pending = false;
    }
}
