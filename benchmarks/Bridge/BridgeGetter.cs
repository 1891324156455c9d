using BenchmarkDotNet.Attributes;
using Vyx.Engine;
using Vyx.Java;

namespace Vyx.Benchmarks;

/// <summary>
/// What a bridge getter costs once its look-up is cached: a device getter called by name, a static
/// constant read through the class and an instance field read. The budget is 100 ns a call.
/// </summary>
public class BridgeGetter
{
    EngineRun run = null!;
    JavaObject device = null!;
    JavaClass deviceClass = null!;

    public sealed class Device
    {
        public const int MODE_AR = 2;
        public int ipd = 63;

        public int getIPD() => ipd;
    }

    [GlobalSetup]
    public void Setup()
    {
        run = new EngineRun(Profile.Android, new SteppedClock(), Path.GetTempPath());
        EngineRun.Default = run;
        JavaRegistry.Current.Register<Device>("bench.Device");
        device = new JavaObject("bench.Device");
        deviceClass = new JavaClass("bench.Device");
        device.Call<int>("getIPD");
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();

    [Benchmark]
    public int CachedGetter() => device.Call<int>("getIPD");

    [Benchmark]
    public int StaticConstant() => deviceClass.GetStatic<int>("MODE_AR");

    [Benchmark]
    public int InstanceField() => device.Get<int>("ipd");
}
