using MediaServices;
using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>Builds the native media player of the demo screen at start and shows its video on the raw image.</summary>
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
}
