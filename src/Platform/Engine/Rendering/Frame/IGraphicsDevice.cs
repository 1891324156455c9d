using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// The GPU as the frame render uses it; set one as a service of the run with <see cref="Graphics.Attach"/>.
/// Every call is one step of the frame and, for the draw calls, one draw. Main thread only.
/// </summary>
public interface IGraphicsDevice
{
    /// <summary>Starts a frame on a screen of this size in pixels and clears it all to black.</summary>
    void BeginFrame(int width, int height);

    /// <summary>Selects the screen (null) or a texture, and the viewport in its pixels; drawing and
    /// clearing stay inside the viewport.</summary>
    void SetTarget(RenderTexture? target, PixelRect viewport);

    /// <summary>Clears the viewport's colour and/or depth.</summary>
    void Clear(bool color, bool depth, Color background);

    void SetView(in ViewState view);

    /// <summary>Fills the viewport with a skybox material, behind everything.</summary>
    void DrawSkybox(Material skybox);

    /// <summary>One draw of a whole mesh.</summary>
    void DrawMesh(Mesh mesh, in Matrix4x4 model, Material material);

    /// <summary>One draw of several commands that share their material and main texture.</summary>
    void DrawBatch(ReadOnlySpan<DrawCommand> commands);

    /// <summary>One draw of <paramref name="source"/> over the whole viewport through <paramref name="material"/>
    /// ("_MainTex" is the source).</summary>
    void Blit(Texture source, Material material);

    /// <summary>Copies pixels of the screen (null) or a texture into RGBA bytes, bottom row first.
    /// Pixels outside the surface read as transparent black.</summary>
    void ReadPixels(RenderTexture? source, PixelRect rect, Span<byte> rgba);

    void EndFrame();
}
