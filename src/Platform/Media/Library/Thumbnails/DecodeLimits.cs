namespace Vyx.Media.Library;

/// <summary>What one decode may cost. Checked by the child before it decodes and enforced on it by the system.</summary>
public static class DecodeLimits
{
    /// <summary>Pixels of the original, read from its header before any decoding (a 60,000² PNG is refused).</summary>
    public const long MaxPixels = 268_435_456;

    /// <summary>Longest edge of the original.</summary>
    public const int MaxEdge = 65_000;

    /// <summary>Memory of the whole child process, native libraries included.</summary>
    public const long MaxMemoryBytes = 3L << 30;

    /// <summary>Memory the child's managed heap may take.</summary>
    public const long MaxManagedBytes = 256L << 20;
}
