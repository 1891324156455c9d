namespace Vyx.Engine;

/// <summary>
/// A texture over a native id: an <see cref="ExternalFrames"/> buffer or a device texture name. It reports
/// 1x1, as declared, but samples the producer's whole frame. The engine never deletes what the id names;
/// destroying the texture drops only the engine's own upload copy.
/// </summary>
public sealed class ExternalTexture : Texture
{
    public ExternalTexture(nint nativeId, int declaredWidth = 1, int declaredHeight = 1) : base("")
    {
        NativeId = nativeId;
        Width = declaredWidth;
        Height = declaredHeight;
    }

    public override int Width { get; }

    public override int Height { get; }

    public nint NativeId { get; private set; }

    /// <summary>The frame buffer behind the id, or null when the id names a device texture.</summary>
    public ExternalFrameBuffer? Frames => ExternalFrames.Find(NativeId);

    /// <summary>Points the texture at another native id.</summary>
    public void UpdateExternalTexture(nint nativeId)
    {
        if (NativeId == nativeId) return;
        NativeId = nativeId;
        Touch();
    }
}
