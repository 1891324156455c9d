using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Vyx.Benchmarks;

/// <summary>
/// What the process's resident memory is made of, as the system, the collector and the C allocator each count
/// it: resident anonymous and file-backed pages, the collector's committed memory and the part of it that holds
/// live objects, and the C heap's bytes in use against those it keeps free. The system's parts are read on Linux
/// and the C heap's from a GNU C library; elsewhere they are 0.
/// </summary>
internal readonly partial record struct Resident(long Bytes, long Anonymous, long FileBacked, long Committed, long Heap, long Fragmented, long MallocUsed, long MallocFree)
{
    [StructLayout(LayoutKind.Sequential)]
    struct MallInfo2
    {
        public nuint Arena, OrdBlks, SmBlks, HBlks, HBlkHd, UsmBlks, FsmBlks, UordBlks, FordBlks, KeepCost;
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial MallInfo2 MallInfo();

    /// <summary>The process's memory now, without collecting first.</summary>
    public static Resident Now()
    {
        long anonymous = 0, file = 0;
        if (OperatingSystem.IsLinux())
        {
            foreach (var line in File.ReadLines("/proc/self/smaps_rollup"))
            {
                if (line.StartsWith("Anonymous:", StringComparison.Ordinal)) anonymous = Kilobytes(line);
                else if (line.StartsWith("Rss:", StringComparison.Ordinal)) file = Kilobytes(line);
            }
            file -= anonymous;
        }
        var gc = GC.GetGCMemoryInfo(GCKind.Any);
        long used = 0, free = 0;
        try
        {
            var m = MallInfo();
            // In use: small blocks handed out plus the big ones mapped on their own; kept: free blocks inside the arenas.
            used = (long)(m.UordBlks + m.HBlkHd);
            free = (long)m.FordBlks;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            // A C library without the call: its heap goes uncounted.
        }
        using var self = Process.GetCurrentProcess();
        return new(self.WorkingSet64, anonymous, file, gc.TotalCommittedBytes, gc.HeapSizeBytes - gc.FragmentedBytes, gc.FragmentedBytes, used, free);
    }

    static long Kilobytes(string line) =>
        long.Parse(line.AsSpan(line.IndexOf(':') + 1).Trim().TrimEnd("kB").Trim(), CultureInfo.InvariantCulture) * 1024;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"resident {Bytes / 1e6:0.0} MB ({Anonymous / 1e6:0.0} anonymous, {FileBacked / 1e6:0.0} file-backed); collector committed {Committed / 1e6:0.0} MB, live {Heap / 1e6:0.0}, free in its heap {Fragmented / 1e6:0.0}; C heap in use {MallocUsed / 1e6:0.0} MB, kept free {MallocFree / 1e6:0.0}");
}
