using VYXSDK;

namespace Vyx.App;

/// <summary>
/// Reads the shipped popup configuration once on a worker while the window opens. The first reading of a shape
/// builds the serializer's description of its classes (reflection, and generic code over their enumerations for
/// the JIT), a tenth of a second that the first scene would otherwise spend on the main thread; the description is
/// kept process-wide, so the scene's own reading only reads. Nothing of the run is touched.
/// </summary>
internal static class PopupConfigWarmUp
{
    public static void Start()
    {
        _ = Task.Run(static () =>
        {
            PopupConfigText.Popups(PopupAssets.Shipped("popup-config.json"));
            PopupConfigText.Common(PopupAssets.Shipped("system-ui-common.json"));
        });
    }
}
