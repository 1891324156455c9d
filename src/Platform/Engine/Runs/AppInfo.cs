namespace Vyx.Engine;

/// <summary>The program's identity, folders and device-like settings for one run.</summary>
public sealed class AppInfo
{
    readonly EngineRun run;
    int targetFrameRate = 60;

    internal AppInfo(EngineRun run, string? dataFolder)
    {
        this.run = run;
        DataRoot = dataFolder ?? DefaultDataRoot();
    }

    /// <summary>The user's data folder for this program ($XDG_DATA_HOME/vyx-gallery), or a test's temporary one.</summary>
    public string DataRoot { get; }

    public string ProductName { get; set; } = "VYX Gallery";

    public string Identifier { get; set; } = "com.vyx.gallery";

    public string Version { get; set; } = "1.0.0";

    /// <summary>Shaped as a device's: root/Android/data/identifier/files. Created on first read.</summary>
    public string PersistentDataPath
    {
        get
        {
            var p = Path.Combine(DataRoot, "Android", "data", Identifier, "files");
            Directory.CreateDirectory(p);
            return p;
        }
    }

    /// <summary>Read-only files that ship with the program.</summary>
    public string StreamingAssetsPath { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public string TemporaryCachePath
    {
        get
        {
            var p = Path.Combine(DataRoot, "cache");
            Directory.CreateDirectory(p);
            return p;
        }
    }

    /// <summary>Frames a second the window paces at; -1 means the platform default (60).</summary>
    public int TargetFrameRate
    {
        get => targetFrameRate;
        set => targetFrameRate = value;
    }

    /// <summary>Screen sleep time-out; the SDK sets "never" (-1).</summary>
    public int SleepTimeout { get; set; } = -2;

    public int ScreenWidth { get; set; } = 1280;

    public int ScreenHeight { get; set; } = 720;

    public float Dpi { get; set; } = 96;

    /// <summary>0..1.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>How a device holds its screen; a desktop window keeps its shape whatever is asked.</summary>
    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.LandscapeLeft;

    /// <summary>0..1, or -1 when unknown.</summary>
    public float BatteryLevel { get; set; } = -1;

    /// <summary>The device's model, as a phone names itself.</summary>
    public string DeviceModel { get; set; } = DeviceIdentity.Model();

    /// <summary>An identifier of this machine that stays the same across runs and reveals nothing about it.</summary>
    public string DeviceUniqueIdentifier { get; set; } = DeviceIdentity.UniqueIdentifier();

    public BatteryStatus BatteryStatus { get; set; } = BatteryStatus.Unknown;

    /// <summary>
    /// Runtime permissions (Android names such as "android.permission.READ_EXTERNAL_STORAGE") the user has refused.
    /// A desktop process holds no runtime grants, so every other permission reads as granted. Main thread.
    /// </summary>
    public ISet<string> DeniedPermissions { get; } = new HashSet<string>(StringComparer.Ordinal);

    /// <summary>A phone in the device profiles, the desktop in the editor.</summary>
    public DeviceType DeviceType
    {
        get => deviceType ?? (run.Profile.InEditor ? DeviceType.Desktop : DeviceType.Handheld);
        set => deviceType = value;
    }

    DeviceType? deviceType;

    public bool IsPlaying => !run.ShutDown;

    /// <summary>A development build, whose diagnostic logging is kept; a release build sets it false before its first scene.</summary>
    public bool IsDebugBuild { get; set; } = true;

    public void Quit() => run.QuitRequested = true;

    static string DefaultDataRoot()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var baseDir = !string.IsNullOrEmpty(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(baseDir, "vyx-gallery");
    }
}

/// <summary>The current run's program facts.</summary>
public static class Application
{
    static EngineRun R => EngineRun.Current;

    public static Profile Profile => R.Profile;

    public static bool IsEditor => R.Profile.InEditor;

    /// <summary>Built for Android (true in the editor profile too).</summary>
    public static bool IsAndroid => R.Profile.Target == Platform.Android;

    public static bool IsIPhone => R.Profile.Target == Platform.IPhone;

    public static Platform RunningPlatform => R.Profile.Running;

    public static string ProductName => R.App.ProductName;

    public static string Identifier => R.App.Identifier;

    public static string Version => R.App.Version;

    public static string DeviceModel => R.App.DeviceModel;

    public static string DeviceUniqueIdentifier => R.App.DeviceUniqueIdentifier;

    public static string PersistentDataPath => R.App.PersistentDataPath;

    public static string StreamingAssetsPath => R.App.StreamingAssetsPath;

    public static string TemporaryCachePath => R.App.TemporaryCachePath;

    public static bool IsPlaying => R.App.IsPlaying;

    public static bool IsDebugBuild => R.App.IsDebugBuild;

    public static bool IsFocused => R.Focused;

    public static bool IsPaused => R.Paused;

    /// <summary>Whether the user has granted the runtime permission; only those in <see cref="AppInfo.DeniedPermissions"/> are refused.</summary>
    public static bool HasUserAuthorizedPermission(string permission) => !R.App.DeniedPermissions.Contains(permission);

    public static int TargetFrameRate
    {
        get => R.App.TargetFrameRate;
        set => R.App.TargetFrameRate = value;
    }

    public static void Quit() => R.App.Quit();

    /// <summary>Queues work for the main thread; any thread.</summary>
    public static void Post(Action action) => R.Post(action);

    public static bool IsMainThread => R.IsMainThread;
}
