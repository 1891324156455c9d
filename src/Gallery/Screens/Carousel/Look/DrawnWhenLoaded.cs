using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>Draws its picture only once it has a texture: an empty picture would show as a white sheet until its thumbnail loads.</summary>
public sealed class DrawnWhenLoaded : Component
{
    RawImage? image;

    protected override void OnWake() => image = GetComponent<RawImage>();

    protected override void OnLateUpdate()
    {
        if (image is null) return;
        var loaded = image.Texture is { } t && t;
        if (image.Enabled != loaded) image.Enabled = loaded;
    }
}
