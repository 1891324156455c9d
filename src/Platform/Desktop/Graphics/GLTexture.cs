namespace Vyx.Desktop;

/// <summary>The GPU copy of an engine texture: its name, the version it holds and how far its mip chain is.</summary>
internal sealed class GLTexture(GLDevice device, uint handle) : IDisposable
{
    bool disposed;

    public uint Handle { get; } = handle;

    /// <summary>The engine version (or external frame version) whose pixels are on the GPU; -1 before the first upload.</summary>
    public int Version { get; set; } = -1;

    public int Width { get; set; }

    public int Height { get; set; }

    /// <summary>Mip levels above 0 on the GPU; 0 while a worker still builds them.</summary>
    public int MipLevels { get; set; }

    /// <summary>The version a worker builds mipmaps for, or -1.</summary>
    public int PendingMips { get; set; } = -1;

    /// <summary>The sampling state applied: filter and wrap as the texture had them, and whether mips were in use.</summary>
    public (Engine.FilterMode, Engine.WrapMode, int) Sampling { get; set; } = ((Engine.FilterMode)(-1), default, -1);

    public bool Disposed => disposed;

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        device.Release(() => device.Gl.DeleteTexture(Handle));
    }
}
