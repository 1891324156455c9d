using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The phone viewer: the lens centre offset comes from <c>vr_ipdOffset</c>, the screen's size from the phone's
/// display metrics, and zero barrel values, brightness and field of view take the viewer's defaults.
/// </summary>
public sealed class VYXRendererConfigZelCardboard : VYXRendererConfigAbstract
{
    public override void UpdateConfigData(string? rendererConfigData)
    {
        if (string.IsNullOrWhiteSpace(rendererConfigData)) return;
        if (!Read(rendererConfigData, out var failure))
        {
            Log.Error(failure ?? "the device description cannot be read");
            return;
        }
        ref var p = ref vyxRendererParameters;
        p.sh_ipdOffset = new Vector4(p.vr_ipdOffset.Y + 5.5f * p.vr_ipdOffset.X, 0, 0, 0);
        // Nothing reads the real size in rendering; off Android it is 0 / 0.
        p.ScreenRealSize = new Vector2(DisplayMetricsAndroid.RealWidth / DisplayMetricsAndroid.XDPI, DisplayMetricsAndroid.RealHeight / DisplayMetricsAndroid.YDPI);
        if (p.screenBrightness == 0) p.screenBrightness = 60;
        baseHeadRotation = Quaternion.Identity;
        if (p.vr_distortion == 0) p.vr_distortion = 0.101f;
        if (p.vr_cubicDistortion == 0) p.vr_cubicDistortion = 0.0981f;
        if (p.fieldOfView == 0) p.fieldOfView = 65;
        if (p.vr_scaleBarrelDistortion == 0) p.vr_scaleBarrelDistortion = 1;
        FlagRenderer();
    }
}
