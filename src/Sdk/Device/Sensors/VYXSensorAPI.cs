using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The headset service's sensor object: the identifiers of the front ambient-light sensor and the front and
/// back proximity sensors, a one-shot read of a sensor's value, and the sensor listener (value updates and
/// errors). Without the Java sensor object every operation answers its neutral value.
/// </summary>
public abstract class VYXSensorAPI : VYXBridge<VYXSensorAPI, VYXSensorAPIAndroid, VYXSensorAPIEngine>
{
    /// <summary>Raised by the sensor listener on the service's thread; never in iPhone builds.</summary>
    public static class SensorCallback
    {
        /// <summary>With the sensor identifier, the value and the service's timestamp in nanoseconds.</summary>
        public static readonly RunEvent<Action<int, float, long>> onDataUpdate = new();

        /// <summary>With the sensor identifier and the error code (compare with the ERROR_SENSOR_ constants).</summary>
        public static readonly RunEvent<Action<int, int>> onError = new();
    }

    public abstract int SENSORID_TYPE_ALS_FRONT { get; }
    public abstract int SENSORID_TYPE_PS_FRONT { get; }
    public abstract int SENSORID_TYPE_PS_BACK { get; }
    public abstract int ERROR_SENSOR_INIT_FAILED { get; }
    public abstract int ERROR_SENSOR_UNAVAILABLE { get; }
    public abstract int ERROR_SENSOR_DATA_READ_FAILED { get; }
    public abstract int ERROR_SENSOR_START_FAILED { get; }
    public abstract int ERROR_SENSOR_STOP_FAILED { get; }

    /// <summary>Takes the sensor object from <paramref name="activity"/>; null keeps the earlier one.</summary>
    public abstract void getSensor(object? activity);

    /// <summary>The sensor's current value; 0 without the sensor object.</summary>
    public abstract float getSensorData(int sensorId);

    public abstract bool registerSensorCallback();
    public abstract void unregisterSensorCallback();
}
