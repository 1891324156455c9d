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

    protected override void OnUpdate()
    {
        if (image is null) return;
        var player = widget?.packagePlayer is { } p && p ? p : null;
        var shown = player is { IsOpen: true, Width: > 0, Height: > 0 };
        if (!ReferenceEquals(image.Texture, player?.Texture)) image.Texture = player?.Texture;
        var colour = shown ? Color.White : new Color(0, 0, 0, 0);
        if (image.Color != colour) image.Color = colour;
        if (shown && fitter is not null && fitter.AspectRatio != (float)player!.Width / player.Height) fitter.AspectRatio = (float)player.Width / player.Height;
    }
}
