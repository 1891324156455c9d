using MediaServices;
using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>Builds the native media player of the demo screen at start and shows its video on the raw image, at the
/// video's own shape once it has a frame.</summary>
public sealed class NativeDemoPicture : Component
{
    public MediaPlayer? player;
    public RawImage? picture;

    protected override void OnStart()
    {
        if (player is null || picture is null || !MediaPlayerConstants.OnDevice) return;
        player.Init(null, null, null, null);
        player.PrepareVideoPlayerSurfaceOnRawImage(picture.SceneObject);
    }

    protected override void OnUpdate()
    {
        if (picture is not null) Show(picture, player?.videoTexture?.Frames);
    }

    /// <summary>Keeps <paramref name="picture"/> clear until the native player has drawn a frame, then shows it at the
    /// frames' shape through the picture's <see cref="AspectRatioFitter"/> (the texture itself reports 1×1).</summary>
    public static void Show(RawImage picture, ExternalFrameBuffer? frames)
    {
        var shown = frames is { FrameVersion: > 0, Width: > 0, Height: > 0 };
        var colour = shown ? Color.White : new Color(0, 0, 0, 0);
        if (picture.Color != colour) picture.Color = colour;
        if (shown && picture.SceneObject.GetComponent<AspectRatioFitter>() is { } fitter && fitter.AspectRatio != (float)frames!.Width / frames.Height)
            fitter.AspectRatio = (float)frames.Width / frames.Height;
    }
}
