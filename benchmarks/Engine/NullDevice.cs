using System.Numerics;
using Vyx.Engine;

namespace Vyx.Benchmarks;

/// <summary>A GPU that takes every call and does nothing, so that a frame's time is the engine's alone.</summary>
internal sealed class NullDevice : IGraphicsDevice
{
    public int Draws { get; private set; }

    public void BeginFrame(int width, int height) => Draws = 0;

    public void SetTarget(RenderTexture? target, PixelRect viewport) { }

    public void Clear(bool color, bool depth, Color background) { }

    public void SetView(in ViewState view) { }

    public void DrawSkybox(Material skybox) => Draws++;

    public void DrawMesh(Mesh mesh, in Matrix4x4 model, Material material) => Draws++;

    public void DrawBatch(ReadOnlySpan<DrawCommand> commands) => Draws++;

    public void Blit(Texture source, Material material) => Draws++;

    public void ReadPixels(RenderTexture? source, PixelRect rect, Span<byte> rgba) => rgba.Clear();

    public void EndFrame() { }
}
