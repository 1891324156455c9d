using Vyx.Engine;

namespace MediaServices;

public partial class MediaPlayer
{
    /// <summary>The 1×1 external texture over the player's picture; it shows the newest frame whenever it is drawn.</summary>
    public ExternalTexture? videoTexture { get; set; }

    /// <summary>The material that shows the video.</summary>
    public Material? videoMaterial { get; set; }

    /// <summary>A texture over the player's own texture id, kept as <see cref="videoTexture"/>.</summary>
    public ExternalTexture GetVideoTexture()
    {
        Log.Info("GetVideoTexture ===> " + Native.GetTexture());
        return GetVideoTexture(Native.GetTexture());
    }

    /// <summary>A texture over <paramref name="textureId"/>, kept as <see cref="videoTexture"/>; no Java call.</summary>
    public ExternalTexture GetVideoTexture(nint textureId)
    {
        videoTexture = new ExternalTexture(textureId) { FilterMode = FilterMode.Point };
        return videoTexture;
    }

    /// <summary>Shows the video with the object's own material, or a new one given to its mesh renderer.</summary>
    public void PrepareVideoPlayerSurface(SceneObject target)
    {
        var renderer = target.GetComponent<Renderer>();
        if (renderer is not null && renderer.SharedMaterial is { } own)
        {
            videoMaterial = renderer.Material;
            Prepare(videoMaterial!);
            return;
        }
        videoMaterial = new Material(VideoUnlitShader.Get());
        videoMaterial.SetTexture(Material.MainTexName, GetVideoTexture());
        if (target.GetComponent<MeshRenderer>() is { } mesh) mesh.SharedMaterial = videoMaterial;
    }

    public void PrepareVideoPlayerSurface(Material material)
    {
        videoMaterial = material;
        Prepare(material);
    }

    /// <summary>Shows the video in the object's raw image through a material of its own; <see cref="videoMaterial"/> stays.</summary>
    public void PrepareVideoPlayerSurfaceOnRawImage(SceneObject target)
    {
        // In the canvas's own queue: an opaque one would draw first and be covered by the panels behind the picture.
        var material = new Material(VideoUnlitShader.Get()) { RenderQueue = RenderQueues.Transparent };
        material.SetTexture(Material.MainTexName, GetVideoTexture());
        if (target.GetComponent<RawImage>() is { } image) image.Material = material;
        else Log.Error("No RawImage in the component of : " + target.Name);
    }

    void Prepare(Material material)
    {
        material.Shader = VideoUnlitShader.Get();
        material.SetTexture(Material.MainTexName, GetVideoTexture());
    }

    public void AppPause()
    {
        nativePlayerManager?.OnPause(isBackgroundPlay);
    }

    /// <summary>Takes the texture id the player answers as a new <see cref="videoTexture"/>; the material keeps what it had.</summary>
    public void AppResume()
    {
        if (nativePlayerManager is not { } n) return;
        videoTexture = new ExternalTexture(n.OnResume()) { FilterMode = FilterMode.Point };
    }

    protected override void OnDestroy()
    {
        if (nativePlayerManager is not { } n) return;
        nativePlayerManager = null;
        n.RemoveMediaPlayerListener();
        n.OnDestroy();
    }
}
