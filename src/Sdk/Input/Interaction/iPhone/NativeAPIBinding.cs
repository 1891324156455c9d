using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// What the iPhone's native interaction library has announced: the connected devices and each controller's
/// latest pose, at most one entry per device index, and the operations the bridge passes through. Off iPhone
/// each operation that needs the native side logs that it is not supported and answers a neutral value.
/// Poses arrive on the raiser's thread and are read by the main thread's polls, so both lists change and are
/// searched under one lock.
/// </summary>
public static class NativeAPIBinding
{
    sealed class Lists
    {
        public readonly Lock Gate = new();
        public List<ControllerDevice>? devices = [];
        public List<ControllerPose>? controllerPoses = [];
    }

    static readonly RunStatic<Lists> lists = new(static () => new Lists());

    static bool OnIPhone => Platforms.OnIPhone;

    /// <summary>The live list of devices (not a copy); read it on the main thread, where devices are announced.</summary>
    public static List<ControllerDevice> devices
    {
        get
        {
            var l = lists.Value;
            lock (l.Gate) return l.devices ??= [];
        }
    }

    public static List<ControllerPose> controllerPoses
    {
        get
        {
            var l = lists.Value;
            lock (l.Gate) return l.controllerPoses ??= [];
        }
    }

    static bool Unsupported(string operation)
    {
        if (OnIPhone) return false;
        Log.Error($"NativeAPIBinding.{operation}() is not supported in the current platform");
        return true;
    }

    /// <summary>Puts <paramref name="device"/> in the place of the entry with its index, or at the end.</summary>
    public static void AddDevice(ControllerDevice device) => Upsert(l => l.devices ??= [], device, static d => d.index);

    /// <summary>Puts <paramref name="pos"/> in the place of the pose with its index, or at the end; any thread.</summary>
    public static void ManagerDevicePos(ControllerPose pos) => Upsert(l => l.controllerPoses ??= [], pos, static p => p.index);

    static void Upsert<T>(Func<Lists, List<T>> of, T item, Func<T, int> index)
    {
        var l = lists.Value;
        lock (l.Gate)
        {
            var list = of(l);
            var at = list.FindIndex(e => index(e) == index(item));
            if (at >= 0) list[at] = item;
            else list.Add(item);
        }
    }

    public static void RemoveDeviceAfterDisconnect(int index)
    {
        var l = lists.Value;
        int left;
        lock (l.Gate)
        {
            var list = l.devices ??= [];
            var at = list.FindIndex(d => d.index == index);
            if (at < 0) return;
            list.RemoveAt(at);
            left = list.Count;
        }
        Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Total Devices after removing the disconnected device: {0}", left));
    }

    public static void ConnectController() => Unsupported(nameof(ConnectController));

    public static void DisconnectController() => Unsupported(nameof(DisconnectController));

    public static bool IsDeviceConnected(int devType, int index)
    {
        Unsupported(nameof(IsDeviceConnected));
        return false;
    }

    public static int GetBatteryPercentage(int index)
    {
        Unsupported(nameof(GetBatteryPercentage));
        return -1;
    }

    /// <summary>On iPhone the live list; elsewhere a new empty one.</summary>
    public static List<ControllerDevice> GetConnectedDevices() => Unsupported(nameof(GetConnectedDevices)) ? [] : devices;

    public static void SetControllerHandPreference(int index, int handPref)
    {
        if (!Unsupported(nameof(SetControllerHandPreference))) HandPrefManager.SetHandPrefrance(index, handPref);
    }

    /// <summary>0 for a controller never set; -1 off iPhone.</summary>
    public static int GetControllerHandPreference(int index) =>
        Unsupported(nameof(GetControllerHandPreference)) ? -1 : HandPrefManager.GetHandPrefrance(index);

    /// <summary>The latest pose of that controller, or null while none has arrived.</summary>
    public static ControllerPose? GetControllerPose(int index)
    {
        if (Unsupported(nameof(GetControllerPose))) return null;
        var l = lists.Value;
        lock (l.Gate) return (l.controllerPoses ??= []).Find(p => p.index == index);
    }

    public static void SetDataMode(int mode) => Unsupported(nameof(SetDataMode));

    public static int GetDataMode()
    {
        Unsupported(nameof(GetDataMode));
        return -1;
    }

    public static void TriggerHaptics(byte[] customBytes) => Unsupported(nameof(TriggerHaptics));

    public static void TriggerHaptics(int waveType, int timingMs, int intensity) => Unsupported(nameof(TriggerHaptics));

    public static void TriggerHaptics(int[] timingMs, int[] intensity, int repeat) => Unsupported(nameof(TriggerHaptics));

    public static void TriggerHaptics(int[] timingMs, int intensity, int repeat) => Unsupported(nameof(TriggerHaptics));

    public static void CancelHaptics() => Unsupported(nameof(CancelHaptics));

    public static void DisableHomeLaunch(bool flag) => Unsupported(nameof(DisableHomeLaunch));

    public static void DisableGlobalSearch(bool flag) => Unsupported(nameof(DisableGlobalSearch));

    public static void SetRecenterData(string json) => Unsupported(nameof(SetRecenterData));

    public static string GetRecenterData()
    {
        Unsupported(nameof(GetRecenterData));
        return "";
    }

    public static void RequestSoftInput(int toSource, int deviceType, int inputType, string defaultText) => Unsupported(nameof(RequestSoftInput));

    public static void DismissSoftInput(int toSource, int deviceType) => Unsupported(nameof(DismissSoftInput));

    public static void SetSoftKeyboardTextInput(int fromSource, string text) => Unsupported(nameof(SetSoftKeyboardTextInput));
}
