using System.Numerics;

namespace VYXSDK;

/// <summary>The AR glasses: the description as read, the head unrotated.</summary>
public sealed class VYXRendererConfigZelVeyra : VYXRendererConfigAbstract
{
    public override void UpdateConfigData(string? rendererConfigData)
    {
        if (Read(rendererConfigData, out _)) baseHeadRotation = Quaternion.Identity;
    }
}
