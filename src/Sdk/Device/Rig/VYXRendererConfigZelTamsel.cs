using System.Numerics;

namespace VYXSDK;

/// <summary>The earlier AR headset: its display sits pitched down 37.2°, and brightness defaults to 100.</summary>
public sealed class VYXRendererConfigZelTamsel : VYXRendererConfigAbstract
{
    /// <summary>−37.2° about x, in radians.</summary>
    const float Pitch = -0.6492625f;

    public override void UpdateConfigData(string? rendererConfigData)
    {
        if (!Read(rendererConfigData, out _)) return;
        if (vyxRendererParameters.screenBrightness == 0) vyxRendererParameters.screenBrightness = 100;
        baseHeadRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, Pitch);
        FlagRenderer();
    }
}
