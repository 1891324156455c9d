using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>Shows a <see cref="VideoPlayer"/>'s picture on the raw image beside it, fitted into the parent at the
/// video's own shape, and hidden until the first picture, so the still under it shows while the file opens.</summary>
public sealed class VideoPicture : Component
{
    public VideoPlayer? player;

    RawImage? image;
    AspectRatioFitter? fitter;

    protected override void OnWake()
    {
        image = GetComponent<RawImage>();
        fitter = GetComponent<AspectRatioFitter>();
    }

    protected override void OnUpdate()
    {
        if (player is null || image is null) return;
        if (!ReferenceEquals(image.Texture, player.Texture)) image.Texture = player.Texture;
        var (w, h) = (player.Width, player.Height);
        var shown = player.IsOpen && w > 0 && h > 0;
        var colour = shown ? Color.White : new Color(0, 0, 0, 0);
        if (image.Color != colour) image.Color = colour;
        if (shown && fitter is not null && fitter.AspectRatio != (float)w / h) fitter.AspectRatio = (float)w / h;
    }
}
