using Vyx.Engine;

namespace Vyx.Sturdy;

/// <summary>The managed heap after a full collection, and the bytes of textures alive, at one moment.</summary>
public readonly record struct Memory(long Heap, long Textures)
{
    public static Memory Now()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return new Memory(GC.GetTotalMemory(true), AssetMemory.AllocatedBytes);
    }

    public override string ToString() => $"heap {Heap / 1e6:0.0} MB, textures {Textures / 1e6:0.0} MB";
}
