/*
 * Calls the sensor API and compares its answers with the simulated SensorService behind it. Values
 * and errors set on the service come back through the static SensorCallback events, which the
 * first test collects in lists and reads only after draining. The second test covers the two cases
 * without a usable service: a run not yet launched, and an iPhone build, which gets the engine
 * version of the API.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;
using static Vyx.Sdk.Tests.BridgeOperationTests;

namespace Vyx.Sdk.Tests.Device.Sensors;

/// <summary>The sensor bridge against the simulated headset's sensors, by Java name.</summary>
public sealed class SensorBridgeTests
{
    [Fact]
    public void Every_operation_reaches_the_sensor_service()
    {
        using var t = new SdkRun();
        t.Launch();
        var s = VYXSensorAPI.Instance;
        var svc = t.Headset.Service<SensorService>();
        var data = new List<(int, float, long)>();
        var errors = new List<(int, int)>();
        VYXSensorAPI.SensorCallback.onDataUpdate.Add((id, v, ts) => data.Add((id, v, ts)));
        VYXSensorAPI.SensorCallback.onError.Add((id, e) => errors.Add((id, e)));

        // The rows build on one another: the client count must be read as 0 before the
        // registration, and the registration must precede the value set below, or its report would
        // reach nobody.
        Check(
            ("SENSORID_TYPE_ALS_FRONT", () => s.SENSORID_TYPE_ALS_FRONT, SensorService.SENSORID_TYPE_ALS_FRONT),
            ("SENSORID_TYPE_PS_FRONT", () => s.SENSORID_TYPE_PS_FRONT, SensorService.SENSORID_TYPE_PS_FRONT),
            ("SENSORID_TYPE_PS_BACK", () => s.SENSORID_TYPE_PS_BACK, SensorService.SENSORID_TYPE_PS_BACK),
            ("ERROR_SENSOR_INIT_FAILED", () => s.ERROR_SENSOR_INIT_FAILED, SensorService.ERROR_SENSOR_INIT_FAILED),
            ("ERROR_SENSOR_UNAVAILABLE", () => s.ERROR_SENSOR_UNAVAILABLE, SensorService.ERROR_SENSOR_UNAVAILABLE),
            ("ERROR_SENSOR_DATA_READ_FAILED", () => s.ERROR_SENSOR_DATA_READ_FAILED, SensorService.ERROR_SENSOR_DATA_READ_FAILED),
            ("ERROR_SENSOR_START_FAILED", () => s.ERROR_SENSOR_START_FAILED, SensorService.ERROR_SENSOR_START_FAILED),
            ("ERROR_SENSOR_STOP_FAILED", () => s.ERROR_SENSOR_STOP_FAILED, SensorService.ERROR_SENSOR_STOP_FAILED),
            ("the root does not register the sensor listener", () => svc.Clients.Count, 0),
            ("registerSensorCallback", () => s.registerSensorCallback() && svc.Clients.Count == 1, true),
            ("registerSensorCallback again", () => s.registerSensorCallback() && svc.Clients.Count == 1, true),
            ("getSensorData", () =>
            {
                // With a client registered this does two things: it stores the value the next call
                // reads and raises the one data report checked after the table.
                svc.SetValue(SensorService.SENSORID_TYPE_ALS_FRONT, 321.5f);
                return s.getSensorData(s.SENSORID_TYPE_ALS_FRONT);
            }, 321.5f),
            ("getSensorData of no sensor", () => s.getSensorData(99), 0f));

        svc.ReportError(SensorService.SENSORID_TYPE_PS_BACK, SensorService.ERROR_SENSOR_START_FAILED);
        t.Drain();
        // Single also proves that registering twice did not double the reports.
        Assert.Equal((13, 321.5f), (data.Single().Item1, data.Single().Item2));
        Assert.True(data.Single().Item3 > 0);
        // The first error comes from the table's read of sensor 99, which returned 0 and reported
        // the sensor unavailable; the second is the one reported by hand.
        Assert.Equal([(99, SensorService.ERROR_SENSOR_UNAVAILABLE), (108, SensorService.ERROR_SENSOR_START_FAILED)], errors);

        s.unregisterSensorCallback();
        Assert.Equal(0, svc.Clients.Count);
    }

    [Fact]
    public void Before_the_service_is_ready_and_in_iPhone_builds_nothing_is_read_or_registered()
    {
        using (var t = new SdkRun())
        {
            // Without a launch there is no service yet, so these calls must return 0 or false, or
            // do nothing, without throwing.
            var s = VYXSensorAPI.Instance;
            s.getSensor(null);
            Assert.Equal(0f, s.getSensorData(13));
            Assert.False(s.registerSensorCallback());
            s.unregisterSensorCallback();
        }
        using (var t = new SdkRun(Profile.IPhone))
        {
            var s = VYXSensorAPI.Instance;
            Assert.IsType<VYXSensorAPIEngine>(s);
            Assert.False(s.registerSensorCallback());
            // The constants keep their values with no headset to ask, so callers can use them in
            // any build.
            Assert.Equal((13, 8, 108, 22), (s.SENSORID_TYPE_ALS_FRONT, s.SENSORID_TYPE_PS_FRONT, s.SENSORID_TYPE_PS_BACK, s.ERROR_SENSOR_STOP_FAILED));
        }
    }
}
