using VYXSDK;

namespace Vyx.Gallery;

/// <summary>Whether the headset service is ready and the device bridge answers: the ready report can come a
/// frame before the device bridge holds its Java object, and until then the device id reads as unknown.</summary>
internal static class DeviceKnown
{
    public static bool Now =>
        VYXManager.Instance is { } manager && manager.isServiceReady()
        && VYXRigManager.Instance is { } rig && rig.getDeviceID() != int.MaxValue;
}
