using System.Runtime.InteropServices;
using Vyx.Engine;

namespace Vyx.Desktop;

/// <summary>
/// The GNU C library's heap. The pictures decoded on the workers leave freed blocks in each worker's arena, which
/// the library keeps resident for later allocations: tens of megabytes after browsing a large library. Elsewhere
/// (another C library, another system) a trim does nothing.
/// </summary>
public sealed partial class CHeap : INativeHeap
{
    bool missing = !OperatingSystem.IsLinux();

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    public void Trim()
    {
        if (missing) return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            missing = true;
        }
    }
}
