namespace Vyx.Desktop;

/// <summary>Reusable CPU arrays for filling buffers; grown, never shrunk, so steady frames allocate nothing.</summary>
internal sealed class Scratch
{
    GLVertex[] vertices = new GLVertex[1024];
    uint[] indices = new uint[3072];
    byte[] bytes = [];

    public GLVertex[] Vertices(int n) => Fit(ref vertices, n);

    public uint[] Indices(int n) => Fit(ref indices, n);

    public byte[] Bytes(int n) => Fit(ref bytes, n);

    static T[] Fit<T>(ref T[] a, int n)
    {
        if (a.Length < n) a = new T[Math.Max(n, a.Length * 2)];
        return a;
    }
}
