using Vyx.Engine;

namespace Vyx.Headset;

/// <summary>
/// The headset service's Java manager: its error codes and the once-only system-UI flags, which it keeps
/// across pauses and runs of the app (in one small file, replaced at every change) until the platform resets
/// them. A damaged file reads as no flag set.
/// </summary>
public sealed class HeadsetManager
{
    public const int ERROR_NO_COMPANION_APP = 1;
    public const int ERROR_SERVICE_KILLED = 2;
    public const int ERROR_SERVICE_BIND_FAIL = 3;

    /// <summary>The flag values and the keys under which the flags are kept.</summary>
    public static class SystemUIDisplayState
    {
        public const int STATE_YES = 1;
        public const int STATE_NO = 2;

        public const string CONTROLLER_CONNECTED_SHOWN = "controller_connected_shown";
        public const string CONTROLLER_DISCONNECTED_SHOWN = "controller_disconnected_shown";
        public const string VIRTUAL_CONTROLLER_CONNECTED_SHOWN = "virtual_controller_connected_shown";
        public const string VIRTUAL_CONTROLLER_DISCONNECTED_SHOWN = "virtual_controller_disconnected_shown";
        public const string CONTROLLER_BATTERY_LOW_SHOWN = "controller_battery_low_shown";
        public const string CONTROLLER_BATTERY_VERY_LOW_SHOWN = "controller_battery_very_low_shown";
        public const string CONTROLLER_BATTERY_CRITICALLY_LOW_SHOWN = "controller_battery_critically_low_shown";
        public const string CONTROLLER_OUT_OF_VIEW_DONOTSHOW = "controller_out_of_view_donotshow";
        public const string SYSTEM_BATTERY_LOW_SHOWN = "system_battery_low_shown";
        public const string SYSTEM_BATTERY_VERY_LOW_SHOWN = "system_battery_very_low_shown";
        public const string SYSTEM_BATTERY_CRITICALLY_LOW_SHOWN = "system_battery_critically_low_shown";

        internal static readonly HashSet<string> Keys =
        [
            CONTROLLER_CONNECTED_SHOWN, CONTROLLER_DISCONNECTED_SHOWN, VIRTUAL_CONTROLLER_CONNECTED_SHOWN,
            VIRTUAL_CONTROLLER_DISCONNECTED_SHOWN, CONTROLLER_BATTERY_LOW_SHOWN, CONTROLLER_BATTERY_VERY_LOW_SHOWN,
            CONTROLLER_BATTERY_CRITICALLY_LOW_SHOWN, CONTROLLER_OUT_OF_VIEW_DONOTSHOW, SYSTEM_BATTERY_LOW_SHOWN,
            SYSTEM_BATTERY_VERY_LOW_SHOWN, SYSTEM_BATTERY_CRITICALLY_LOW_SHOWN,
        ];

        /// <summary>The three system battery flags, which the platform resets on charging or recovery.</summary>
        public static readonly string[] SystemBattery = [SYSTEM_BATTERY_LOW_SHOWN, SYSTEM_BATTERY_VERY_LOW_SHOWN, SYSTEM_BATTERY_CRITICALLY_LOW_SHOWN];
    }

    readonly Lock gate = new();
    readonly string? path;
    Dictionary<string, int>? flags;

    /// <param name="path">Where the flags are kept; none keeps them in memory only.</param>
    internal HeadsetManager(string? path = null) => this.path = path;

    /// <summary>A key the manager does not know is refused, so a misspelt key cannot pass for a flag.</summary>
    public void setSystemUIDisplayState(string key, int state)
    {
        Check(key);
        if (state is not (SystemUIDisplayState.STATE_YES or SystemUIDisplayState.STATE_NO))
            throw new ArgumentOutOfRangeException(nameof(state), state, "a flag is STATE_YES or STATE_NO");
        lock (gate)
        {
            Flags[key] = state;
            Save();
        }
    }

    /// <summary>An unset flag reads <see cref="SystemUIDisplayState.STATE_NO"/>.</summary>
    public int getSystemUIDisplayState(string key)
    {
        Check(key);
        lock (gate) return Flags.TryGetValue(key, out var v) ? v : SystemUIDisplayState.STATE_NO;
    }

    /// <summary>Clears flags so their popups may show again (the platform does it for the battery flags on charging or recovery).</summary>
    public void Reset(params string[] keys)
    {
        lock (gate)
        {
            foreach (var k in keys) Flags.Remove(k);
            Save();
        }
    }

    Dictionary<string, int> Flags => flags ??= Load();

    Dictionary<string, int> Load()
    {
        var loaded = new Dictionary<string, int>(StringComparer.Ordinal);
        try
        {
            if (path is null || !File.Exists(path)) return loaded;
            foreach (var (k, v) in Json.FromJson<Dictionary<string, int>>(File.ReadAllText(path)) ?? [])
                if (SystemUIDisplayState.Keys.Contains(k) && v is SystemUIDisplayState.STATE_YES or SystemUIDisplayState.STATE_NO) loaded[k] = v;
        }
        catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"headset manager: kept flags unreadable ({e.Message}); starting with none");
        }
        return loaded;
    }

    void Save()
    {
        if (path is null) return;
        // A temporary name of its own: another instance of the program may be saving the same file.
        AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(Json.ToJson(flags)));
    }

    static void Check(string key)
    {
        if (!SystemUIDisplayState.Keys.Contains(key)) throw new ArgumentException($"no system-UI flag '{key}'", nameof(key));
    }
}

/// <summary>The manager class's statics that belong to one headset.</summary>
internal sealed class HeadsetManagerStatics(SimulatedHeadset headset)
{
    public HeadsetManager getInstance() => headset.SystemUi;
}
