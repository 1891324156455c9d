using Vyx.Engine;

namespace MediaServices;

/// <summary>"KLN/VideoUnlitShader": the video's picture as it is, unlit, on meshes and in raw images alike (no culling).</summary>
public static class VideoUnlitShader
{
    /// <summary>The shader by name, registered from the engine's unlit texture stages on first need.</summary>
    public static Shader Get()
    {
        if (Shader.Find(MediaPlayerConstants.VideoShader) is { } s) return s;
        var unlit = Shader.Find("Unlit/Texture") ?? throw new InvalidOperationException("the engine has no unlit texture shader");
        var video = new Shader(MediaPlayerConstants.VideoShader, unlit.VertexSource, unlit.FragmentSource) { Cull = CullMode.Off }
            .WithTexture(Material.MainTexName).WithColor(Material.ColorName, Color.White);
        Shader.Register(video);
        return video;
    }
}
