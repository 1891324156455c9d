using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>The minimised player's picture: the package player's video, fitted at its own shape, while one is open.</summary>
public sealed class MinPlayerPicture : Component
{
    public VYXNativeVideoPlayer? widget;

    RawImage? image;
    AspectRatioFitter? fitter;

    protected override void OnWake()
    {
        image = GetComponent<RawImage>();
        fitter = GetComponent<AspectRatioFitter>();
    }

    protected override void OnUpdate() => VideoPicture.Show(image, fitter, widget?.packagePlayer is { } p && p ? p : null);
}
