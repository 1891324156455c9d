namespace Vyx.Engine;

/// <summary>The C heap under the run's native libraries (decoders, fonts, the index). An optional run service.</summary>
public interface INativeHeap
{
    /// <summary>Gives back to the system the free memory the C heap keeps for later allocations. Main thread; a few
    /// milliseconds.</summary>
    void Trim();
}
