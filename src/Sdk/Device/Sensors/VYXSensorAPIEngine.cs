/*
 * Answers every member locally with constants or empty bodies, so callers run unchanged without a
 * Java sensor class.
 */
namespace VYXSDK;

/// <summary>iPhone builds: fixed identifiers and codes, no readings, no listener.</summary>
public sealed class VYXSensorAPIEngine : VYXSensorAPI
{
    /// <summary>
    /// These numbers are set here, independently of the Java constants, so compare through the
    /// properties rather than with literals.
    /// </summary>
    public override int SENSORID_TYPE_ALS_FRONT => 13;
    public override int SENSORID_TYPE_PS_FRONT => 8;
    public override int SENSORID_TYPE_PS_BACK => 108;
    public override int ERROR_SENSOR_INIT_FAILED => 1;
    public override int ERROR_SENSOR_UNAVAILABLE => 2;
    public override int ERROR_SENSOR_DATA_READ_FAILED => 4;
    public override int ERROR_SENSOR_START_FAILED => 8;
    public override int ERROR_SENSOR_STOP_FAILED => 22;

    public override void getSensor(object? activity) { }
    public override float getSensorData(int sensorId) => 0;
    /// <summary>
    /// False tells the caller that nothing was registered.
    /// </summary>
    public override bool registerSensorCallback() => false;
    public override void unregisterSensorCallback() { }
}
