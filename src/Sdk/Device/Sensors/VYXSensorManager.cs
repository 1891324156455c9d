using System.Collections;
using Vyx.Engine;
using Vyx.Java;

namespace VYXSDK;

/// <summary>
/// The scene's sensor reader: the service's three sensor identifiers (read once when it wakes), one-shot
/// reads through the bridge, and the sensor listener's reports raised again on the main thread, errors as
/// text. Applications register the listener themselves (<see cref="VYXSensorAPI.registerSensorCallback"/>);
/// nothing in the SDK does. It does not claim the singleton instance, so a second one is not destroyed.
/// </summary>
public sealed class VYXSensorManager : VYXPersistance<VYXSensorManager>
{
    public enum SensorType
    {
        ALS_front = 0,
        PS_front = 1,
        PS_back = 2,
    }

    /// <summary>With the sensor identifier, the value and the service's timestamp in nanoseconds; main thread.</summary>
    public static readonly RunEvent<Action<int, float, long>> OnDataUpdate = new();

    /// <summary>With the sensor identifier followed by the error's constant name, or "" for a code none matches; main thread.</summary>
    public static readonly RunEvent<Action<string>> OnError = new();

    static readonly RunStatic<JavaClass?> _SensorAPIJavaClass = new();
    static readonly Lock classGate = new();

    public int SENSORID_TYPE_ALS_FRONT;
    public int SENSORID_TYPE_PS_FRONT;
    public int SENSORID_TYPE_PS_BACK;

    // Read by the error handler on the service's thread.
    volatile VYXSensorAPI? sensorAPI;

    readonly Action<int, float, long> dataHandler;
    readonly Action<int, int> errorHandler;

    public VYXSensorManager()
    {
        dataHandler = OnSensorData;
        errorHandler = OnSensorError;
    }

    public bool IsAPIReady() => sensorAPI is not null;

    /// <summary>The sensor's current value; 0 without the bridge.</summary>
    public float GetSensorData(int sensorID) => sensorAPI is { } s ? s.getSensorData(sensorID) : 0;

    protected override void OnWake()
    {
        if (Platforms.InEditor || Platforms.OnIPhone) return;
        var java = SensorClass;
        SENSORID_TYPE_ALS_FRONT = java.GetStatic<int>(nameof(SENSORID_TYPE_ALS_FRONT));
        SENSORID_TYPE_PS_FRONT = java.GetStatic<int>(nameof(SENSORID_TYPE_PS_FRONT));
        SENSORID_TYPE_PS_BACK = java.GetStatic<int>(nameof(SENSORID_TYPE_PS_BACK));
    }

    /// <summary>The manager's own handle of the sensor class, made once per run.</summary>
    static JavaClass SensorClass
    {
        get
        {
            lock (classGate) return _SensorAPIJavaClass.Value ??= new JavaClass(VYXConstant.SENSOR_PACKAGE);
        }
    }

    protected override void OnEnable()
    {
        VYXSensorAPI.SensorCallback.onDataUpdate.Add(dataHandler);
        VYXSensorAPI.SensorCallback.onError.Add(errorHandler);
    }

    protected override void OnDisable()
    {
        VYXSensorAPI.SensorCallback.onDataUpdate.Remove(dataHandler);
        VYXSensorAPI.SensorCallback.onError.Remove(errorHandler);
    }

    protected override void OnStart()
    {
        if (!Platforms.InEditor) StartRoutine(FindBridge());
    }

    /// <summary>Looks once a frame until the registry holds the sensor bridge; the 2 s window only restarts the look.</summary>
    IEnumerator FindBridge()
    {
        while (true)
        {
            var window = 2f;
            do
            {
                sensorAPI = VYXPersistance<VYXManager>.Instance?.GetSensorAPI();
                window -= Clock.DeltaTime;
                if (sensorAPI is not null) yield break;
                yield return null;
            }
            while (window > 0);
        }
    }

    /// <summary>Service thread.</summary>
    void OnSensorData(int sensorId, float value, long timestamp) =>
        MainThreadDispatcher.Execute(() => OnDataUpdate.Handlers?.Invoke(sensorId, value, timestamp));

    /// <summary>Service thread: named here, raised on the main thread. Dropped while no bridge is held.</summary>
    void OnSensorError(int sensorId, int errorCode)
    {
        if (sensorAPI is not { } s) return;
        var name =
            errorCode == s.ERROR_SENSOR_INIT_FAILED ? nameof(s.ERROR_SENSOR_INIT_FAILED)
            : errorCode == s.ERROR_SENSOR_UNAVAILABLE ? nameof(s.ERROR_SENSOR_UNAVAILABLE)
            : errorCode == s.ERROR_SENSOR_DATA_READ_FAILED ? nameof(s.ERROR_SENSOR_DATA_READ_FAILED)
            : errorCode == s.ERROR_SENSOR_START_FAILED ? nameof(s.ERROR_SENSOR_START_FAILED)
            : errorCode == s.ERROR_SENSOR_STOP_FAILED ? nameof(s.ERROR_SENSOR_STOP_FAILED)
            : null;
        var text = name is null ? "" : sensorId.ToString(System.Globalization.CultureInfo.InvariantCulture) + name;
        MainThreadDispatcher.Execute(() => OnError.Handlers?.Invoke(text));
    }
}
