/*
 * Checks the component that relays sensor reports and errors from the bridge to static events on
 * the main thread. It finds the bridge by looking each frame until the registry holds it; before
 * that IsAPIReady is false and reads give 0. Reports cross a queue, so the tests settle the run
 * before reading what arrived.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device.Sensors;

/// <summary>The sensor manager: identifiers at wake, the bridge found once it exists, reports and named errors on the main thread.</summary>
public sealed class SensorManagerTests
{
    /// <summary>
    /// Null when the scene holds no manager; the launched root brings one, the other tests add
    /// their own.
    /// </summary>
    static VYXSensorManager Manager => Component.FindFirst<VYXSensorManager>()!;

    [Fact]
    public void Reports_arrive_on_the_main_thread_and_errors_are_named_by_sensor_and_constant()
    {
        using var t = new SdkRun();
        var data = new List<(int, float, long, bool)>();
        var errors = new List<string>();
        t.Run.MakeCurrent();
        VYXSensorManager.OnDataUpdate.Add((id, v, ts) => data.Add((id, v, ts, t.Run.IsMainThread)));
        VYXSensorManager.OnError.Add(errors.Add);
        t.Launch();
        var m = Manager;
        Assert.Equal((13, 8, 108), (m.SENSORID_TYPE_ALS_FRONT, m.SENSORID_TYPE_PS_FRONT, m.SENSORID_TYPE_PS_BACK));
        Assert.True(m.IsAPIReady());
        // The manager does not register the callback by itself, so without this call no report
        // would arrive.
        Assert.True(VYXSensorAPI.Instance.registerSensorCallback());

        var svc = t.Headset.Service<SensorService>();
        svc.SetValue(SensorService.SENSORID_TYPE_ALS_FRONT, 0.5f);
        svc.ReportError(13, SensorService.ERROR_SENSOR_UNAVAILABLE);
        svc.ReportError(8, SensorService.ERROR_SENSOR_STOP_FAILED);
        svc.ReportError(13, 12345);
        t.Settle();
        Assert.Equal(13, data.Single().Item1);
        Assert.Equal((0.5f, true), (data.Single().Item2, data.Single().Item4));
        // The text is the sensor id followed directly by the constant's name. The unknown code
        // 12345 still raises the event, with an empty text.
        Assert.Equal(["13ERROR_SENSOR_UNAVAILABLE", "8ERROR_SENSOR_STOP_FAILED", ""], errors);
        Assert.Equal(0.5f, m.GetSensorData(m.SENSORID_TYPE_ALS_FRONT));

        m.Enabled = false;
        svc.SetValue(SensorService.SENSORID_TYPE_PS_BACK, 1);
        t.Settle();
        // Still the one report from before: a disabled manager passes nothing on.
        Assert.Single(data);
    }

    [Fact]
    public void The_manager_looks_every_frame_until_the_registry_holds_the_bridge()
    {
        using var t = new SdkRun();
        t.Scene(() => new SceneObject("sensors").AddComponent<VYXSensorManager>());
        // At 60 frames a second this is 3 s of looking in vain, to show that the manager does not
        // give up.
        t.Frame(3 * 60);
        Assert.False(Manager.IsAPIReady());
        Assert.Equal(0, Manager.GetSensorData(13));

        // The root arrives 3 s late: its registry is found on the next frame.
        new SceneObject("root").AddComponent<VYXManager>();
        t.Frame();
        Assert.True(Manager.IsAPIReady());
    }

    [Fact]
    public void In_the_editor_it_reads_nothing_and_a_second_manager_is_kept()
    {
        using var t = new SdkRun(Profile.Editor);
        t.Scene(() =>
        {
            new SceneObject("a").AddComponent<VYXSensorManager>();
            new SceneObject("b").AddComponent<VYXSensorManager>();
        });
        t.Frame(3 * 60);
        var all = Component.FindAll<VYXSensorManager>();
        // Both components survive, so the manager does not enforce a single instance.
        Assert.Equal(2, all.Length);
        Assert.All(all, m => Assert.Equal((0, false), (m.SENSORID_TYPE_ALS_FRONT, m.IsAPIReady())));
    }
}
