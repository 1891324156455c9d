using System.Runtime.InteropServices;

namespace Vyx.Benchmarks;

/// <summary>What the calling thread has used so far, as the system counts it: processor time, the times it gave up
/// the processor to wait (a lock, a read, a sleep), the times it was made to give it up, and the blocks it read
/// from disk. Linux only; elsewhere every figure is NaN.</summary>
public readonly partial record struct ThreadUsage(double CpuMs, double Waits, double Preemptions, double BlockReads)
{
    const int ThisThread = 1;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeVal
    {
        public long Seconds;
        public long Microseconds;
    }

    [StructLayout(LayoutKind.Sequential)]
    struct RUsage
    {
        public TimeVal User;
        public TimeVal System;
        public long MaxRss, SharedText, UnsharedData, UnsharedStack, MinorFaults, MajorFaults, Swaps;
        public long BlockReads, BlockWrites, MessagesSent, MessagesReceived, Signals;
        public long VoluntarySwitches, InvoluntarySwitches;
    }

    [LibraryImport("libc", EntryPoint = "getrusage")]
    private static partial int GetRUsage(int who, out RUsage usage);

    public static ThreadUsage Now
    {
        get
        {
            if (!OperatingSystem.IsLinux() || GetRUsage(ThisThread, out var u) != 0) return new(double.NaN, double.NaN, double.NaN, double.NaN);
            var cpu = (u.User.Seconds + u.System.Seconds) * 1e3 + (u.User.Microseconds + u.System.Microseconds) / 1e3;
            return new(cpu, u.VoluntarySwitches, u.InvoluntarySwitches, u.BlockReads + u.MajorFaults);
        }
    }

    public static ThreadUsage operator -(ThreadUsage a, ThreadUsage b) =>
        new(a.CpuMs - b.CpuMs, a.Waits - b.Waits, a.Preemptions - b.Preemptions, a.BlockReads - b.BlockReads);
}
