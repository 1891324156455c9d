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

    protected override void OnUpdate() => Show(image, fitter, player);

    /// <summary>Puts <paramref name="player"/>'s picture on <paramref name="image"/>: clear until the first picture,
    /// then at the video's own shape through <paramref name="fitter"/>.</summary>
    public static void Show(RawImage? image, AspectRatioFitter? fitter, VideoPlayer? player)
    {
        if (image is null) return;
        if (!ReferenceEquals(image.Texture, player?.Texture)) image.Texture = player?.Texture;
        var (w, h) = player is null ? (0, 0) : (player.Width, player.Height);
        var shown = player is { IsOpen: true } && w > 0 && h > 0;
        var colour = shown ? Color.White : new Color(0, 0, 0, 0);
        if (image.Color != colour) image.Color = colour;
        if (shown && fitter is not null && fitter.AspectRatio != (float)w / h) fitter.AspectRatio = (float)w / h;
    }
}
