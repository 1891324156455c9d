/*
 * Forwards each sensor operation to one JavaService built for the sensor class name. Call
 * getSensor first: readings and listener registration go through the object it fetches, while the
 * constants need only the Java class. Reports do not come back through this class; the listener
 * proxy raises them on VYXSensorAPI.SensorCallback.
 */
namespace VYXSDK;

/// <summary>The sensor bridge over the Java sensor object; constants are read from the Java class at every access.</summary>
public sealed class VYXSensorAPIAndroid : VYXSensorAPI
{
    const int threshold = 5;

    readonly JavaService service = new(VYXConstant.SENSOR_PACKAGE);

    /// <summary>The same proxy serves every registration and unregistration.</summary>
    public readonly VYXSensorlistenerCallback VYX_Sensor_listenerCallBack = new();

    int C(string field) => service.Constant(field);

    /// <summary>
    /// Each property passes its own name as the Java field name, so renaming one changes the field
    /// that is looked up.
    /// </summary>
    public override int SENSORID_TYPE_ALS_FRONT => C(nameof(SENSORID_TYPE_ALS_FRONT));
    public override int SENSORID_TYPE_PS_FRONT => C(nameof(SENSORID_TYPE_PS_FRONT));
    public override int SENSORID_TYPE_PS_BACK => C(nameof(SENSORID_TYPE_PS_BACK));
    public override int ERROR_SENSOR_INIT_FAILED => C(nameof(ERROR_SENSOR_INIT_FAILED));
    public override int ERROR_SENSOR_UNAVAILABLE => C(nameof(ERROR_SENSOR_UNAVAILABLE));
    public override int ERROR_SENSOR_DATA_READ_FAILED => C(nameof(ERROR_SENSOR_DATA_READ_FAILED));
    public override int ERROR_SENSOR_START_FAILED => C(nameof(ERROR_SENSOR_START_FAILED));
    public override int ERROR_SENSOR_STOP_FAILED => C(nameof(ERROR_SENSOR_STOP_FAILED));

    public override void getSensor(object? activity) => service.Fetch(activity, "getSensorAPI");

    /// <summary>
    /// The 0f is the answer without a sensor object, so callers cannot tell it from a real reading
    /// of 0.
    /// </summary>
    public override float getSensorData(int sensorId) => service.Answer(0f, "getSensorData", sensorId);

    public override bool registerSensorCallback() => service.Register(VYX_Sensor_listenerCallBack, threshold);

    public override void unregisterSensorCallback() => service.Unregister(VYX_Sensor_listenerCallBack);
}
