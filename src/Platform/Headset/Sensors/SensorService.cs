using Vyx.Java;

namespace Vyx.Headset;

/// <summary>
/// The headset's sensor object: the front ambient-light sensor (lux) and the front and back proximity sensors
/// (centimetres). A test or the host sets a value, and the listeners hear it with a timestamp in nanoseconds
/// of the run's real time; each error code can be reported for any sensor.
/// </summary>
public sealed class SensorService
{
    public const int SENSORID_TYPE_ALS_FRONT = 13;
    public const int SENSORID_TYPE_PS_FRONT = 8;
    public const int SENSORID_TYPE_PS_BACK = 108;
    public const int ERROR_SENSOR_INIT_FAILED = 1;
    public const int ERROR_SENSOR_UNAVAILABLE = 2;
    public const int ERROR_SENSOR_DATA_READ_FAILED = 4;
    public const int ERROR_SENSOR_START_FAILED = 8;
    public const int ERROR_SENSOR_STOP_FAILED = 22;

    readonly SimulatedHeadset headset;
    readonly CallbackList clients;
    readonly Lock gate = new();
    readonly Dictionary<int, float> values = new()
    {
        [SENSORID_TYPE_ALS_FRONT] = 180f,
        [SENSORID_TYPE_PS_FRONT] = 5f,
        [SENSORID_TYPE_PS_BACK] = 5f,
    };

    internal SensorService(SimulatedHeadset headset)
    {
        this.headset = headset;
        clients = headset.NewCallbacks(HeadsetNames.SensorCallback);
    }

    public CallbackList Clients => clients;

    /// <summary>A sensor reads <paramref name="value"/> from now on; the listeners hear it.</summary>
    public void SetValue(int sensorId, float value)
    {
        lock (gate)
        {
            if (!values.ContainsKey(sensorId)) throw new ArgumentException($"no sensor {sensorId}", nameof(sensorId));
            values[sensorId] = value;
        }
        clients.Notify("onDataUpdate", sensorId, value, (long)(headset.Run.Time.RealTime * 1e9));
    }

    public void ReportError(int sensorId, int errorId) => clients.Notify("onError", sensorId, errorId);

    public void registerCallback(JavaProxy callback) => clients.Register(callback);

    public void unregisterCallback(JavaProxy callback) => clients.Unregister(callback);

    public bool isCallbackRegistered(JavaProxy callback) => clients.IsRegistered(callback);

    /// <summary>An identifier that names no sensor reads 0, and the listeners hear that it is unavailable.</summary>
    public float getSensorData(int sensorId)
    {
        lock (gate)
            if (values.TryGetValue(sensorId, out var v)) return v;
        clients.Notify("onError", sensorId, ERROR_SENSOR_UNAVAILABLE);
        return 0;
    }
}
