/*
 * Supplies the Java-side classes the bridge tests use by name, and the base class that gives each
 * test a run of its own. BridgeTest starts an EngineRun, collects its log and registers the
 * classes in the current JavaRegistry, where handles then look them up. Headset is registered
 * together with a HeadsetStatics object, so the members of both answer under one Java class name.
 * Calls also go the other way: Headset reports to a registered proxy such as IpdCallback through
 * Invoke.
 */
using Vyx.Engine;

namespace Vyx.Java.Tests;

/// <summary>A small headset service as a stand-in would write it: Java-named members on plain C# types.</summary>
public sealed class Headset
{
    public const int MODE_AR = 2;
    public static readonly string VERSION = "1.2";

    public int ipd = 63;
    public string name = "veyra";
    public string? nickname;
    public long serial = 7;
    public object? bitRate;
    public JavaProxy? callback;
    /// <summary>
    /// The private setter makes this readable but not writable by name.
    /// </summary>
    public int Mode { get; private set; } = 1;

    public Headset() { }

    public Headset(string name) => this.name = name;

    public Headset(int ipd) => this.ipd = ipd;

    public int getIPD() => ipd;

    public void setIPD(int v) => ipd = v;

    public void setSerial(long v) => serial = v;

    /// <summary>
    /// Each overload returns the name of its own kind, so the result tells which one was chosen for
    /// an argument.
    /// </summary>
    public string kind(int v) => "int";
    public string kind(long v) => "long";
    public string kind(float v) => "float";
    public string kind(double v) => "double";
    public string kind(bool v) => "boolean";
    public string kind(sbyte v) => "byte";
    public string kind(string? v) => "String";

    /// <summary>
    /// A string fits both overloads of take, so the result shows whether the more specific one won.
    /// </summary>
    public string take(object? o) => "Object";
    public string take(string? s) => "String";

    /// <summary>
    /// Null fits both overloads of pick, and neither parameter type is more specific than the
    /// other.
    /// </summary>
    public string pick(string? s) => "String";
    public string pick(int[]? a) => "int[]";

    public string join(string separator, params string[] parts) => string.Join(separator, parts);

    public int count(params string[] ids) => ids.Length;

    public sbyte[] reverse(sbyte[] bytes) => [.. bytes.Reverse()];

    public string[] names() => ["left", "right"];

    public int[] levels() => [1, 2];

    public Headset self() => this;

    public Display display { get; } = new();

    public void register(JavaProxy proxy) => callback = proxy;

    public JavaProxy? registered() => callback;

    /// <summary>What the service does when its state changes: it tells the registered proxy.</summary>
    public object? notifyIPD() => callback?.Invoke("onIPDChange", ipd);

    /// <summary>
    /// Gives null when no proxy is registered, otherwise the proxy's boxed answer, such as true
    /// from IpdCallback.
    /// </summary>
    public object? askSupported() => callback?.Invoke("isSupported");

    public void fail() => throw new InvalidOperationException("service is down");

    public int battery => throw new InvalidOperationException("battery unplugged");

    public string toString() => $"Headset[{name}]";

    public sealed class Display
    {
        public int width = 1920;
    }
}

/// <summary>The static state of the headset class, one per run.</summary>
public sealed class HeadsetStatics
{
    /// <summary>
    /// An instance field that plays a Java static: tests change it by name on the class and read it
    /// back here.
    /// </summary>
    public int level = 5;
    public string ERROR_CODE = "E1";

    /// <summary>
    /// Tells whether the bridge unwraps arguments: the level comes back only if the Activity itself
    /// arrives, since a handle around it would give -1.
    /// </summary>
    public int serviceApiLevel(object activity) => activity is Activity ? level : -1;
}

public sealed class Activity
{
    /// <summary>
    /// The field and getHeadsetAPI lead to the same object, so handles obtained by either route can
    /// be compared.
    /// </summary>
    public Headset headset = new();

    public Headset getHeadsetAPI() => headset;
}

public sealed class Plain;

public sealed record Pose(float X, float Y);

public sealed class IpdCallback() : JavaProxy("test.vyx.IpdCallback")
{
    public readonly List<string> Heard = [];
    public int Threads;

    public void onIPDChange(int ipd)
    {
        // Callbacks can come from several threads at once, and List.Add is not thread-safe;
        // without the lock entries could be lost. The text keeps the kind, so an int call and a
        // long call can be told apart.
        lock (Heard) Heard.Add($"int {ipd}");
    }

    public void onIPDChange(long ipd)
    {
        lock (Heard) Heard.Add($"long {ipd}");
    }

    public void onHeadset(JavaObject headset) => Heard.Add(headset.Get<string>("name"));

    public bool isSupported() => true;

    public JavaObject? echo(JavaObject? o) => o;
}

/// <summary>A run with the stand-ins registered, and its log.</summary>
public abstract class BridgeTest : IDisposable
{
    /// <summary>
    /// Starting a run makes it the current one, so the constructor's registrations land in this
    /// run's registry.
    /// </summary>
    protected readonly EngineRun Run = new(Profile.Android, new SteppedClock(), Path.GetTempPath());
    protected readonly List<LogEntry> Logged = [];
    protected readonly HeadsetStatics Statics = new();

    protected BridgeTest()
    {
        Run.Logged += e =>
        {
            // Entries can be logged from any thread a test starts, so the list is guarded.
            lock (Logged) Logged.Add(e);
        };
        Registry.Register<Headset>("test.vyx.Headset", Statics);
        Registry.Register<Activity>("test.vyx.Activity");
        Registry.Register<Plain>("test.vyx.Plain");
        Registry.Register<Pose>("test.vyx.Pose");
    }

    /// <summary>
    /// Looked up at each use, because the current registry changes when another run starts or is
    /// made current.
    /// </summary>
    protected static JavaRegistry Registry => JavaRegistry.Current;

    protected static JavaObject NewHeadset(params object?[] args) => new("test.vyx.Headset", args);

    public void Dispose()
    {
        Run.Dispose();
        GC.SuppressFinalize(this);
    }
}
