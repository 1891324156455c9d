using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>Each frame, tints the material of the image on its own object with <see cref="Color"/> ("_Color").</summary>
public sealed class VYXSliderTint : Component
{
    public Image? _Renderer;
    public Color Color = Color.White;

    protected override void OnUpdate()
    {
        _Renderer = GetComponent<Image>();
        // The shared UI material would tint every plain graphic: only a material of the slider's own takes the colour.
        if (_Renderer.Live() is { } image && image.Material != Graphic.DefaultGraphicMaterial) image.Material.SetColor("_Color", Color);
    }
}
