using System.Numerics;
using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>Scrolls a texture of its renderer's shared material at <see cref="uvAnimationRate"/> per second (a
/// distortion that drifts). The offset grows without wrapping; the texture's wrap mode repeats it.</summary>
public sealed class ScrollingUV : Component
{
    public Vector2 uvAnimationRate = new(1, 0);
    public string textureName = "_Distort";
    public Vector2 uvOffset = Vector2.Zero;

    protected override void OnLateUpdate()
    {
        uvOffset += uvAnimationRate * Clock.DeltaTime;
        if (GetComponent<Renderer>() is { } renderer && renderer && renderer.Enabled && renderer.SharedMaterial is { } material)
            material.SetTextureOffset(textureName, uvOffset);
    }
}
