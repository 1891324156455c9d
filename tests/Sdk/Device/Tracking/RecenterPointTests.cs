using System.Numerics;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device.Tracking;

/// <summary>The recenter target point and its indicator; the recenter record's store.</summary>
public sealed class RecenterPointTests
{
    [Fact]
    public void The_first_point_is_the_instance_and_hides_its_indicator_a_second_still_hands_over_its_place()
    {
        using var t = new SdkRun();
        VYXSetRecenterProgress first = null!, second = null!;
        VYXTrackerManager manager = null!;
        t.Scene(() =>
        {
            first = new SceneObject("First").AddComponent<VYXSetRecenterProgress>();
            first.progressIndicator = new SceneObject("Ring");
            second = new SceneObject("Second").AddComponent<VYXSetRecenterProgress>();
            second.progressIndicator = new SceneObject("Ring2");
            manager = new SceneObject("Rig").AddComponent<VYXTrackerManager>();
        });
        t.Frame();
        Assert.Same(first, VYXSetRecenterProgress.Instance);
        Assert.False(first.progressIndicator!.ActiveSelf);
        Assert.True(second.progressIndicator!.ActiveSelf);
        Assert.Same(second.Transform, manager.Tracker!.recenterTargetPoint);

        first.ShowRecenterProgress();
        first.ShowRecenterProgress();
        Assert.True(first.progressIndicator.ActiveSelf);
    }

    [Fact]
    public void A_tracker_that_appears_later_still_gets_the_point_and_a_moved_point_is_handed_over_again()
    {
        using var t = new SdkRun();
        VYXSetRecenterProgress point = null!;
        t.Scene(() => point = new SceneObject("Point").AddComponent<VYXSetRecenterProgress>());
        t.Frame(3);
        var manager = new SceneObject("Rig").AddComponent<VYXTrackerManager>();
        Assert.Null(manager.Tracker!.recenterTargetPoint);
        t.Frame();
        Assert.Same(point.Transform, manager.Tracker.recenterTargetPoint);

        var elsewhere = new SceneObject("Elsewhere");
        elsewhere.Transform.Position = new Vector3(3, 0, 4);
        point.SetRecenterTarget(elsewhere.Transform);
        t.Frame();
        Assert.Equal(new Vector3(3, 0, 4), manager.Tracker.GetRecenterPoint()!.Position);
    }

    [Fact]
    public void The_scenes_target_lies_ahead_outside_the_rig_and_its_indicator_hides_itself_after_showing()
    {
        using var t = new SdkRun();
        t.Launch();
        var point = VYXSetRecenterProgress.Instance!;
        Assert.Equal((RecenterTarget.Position, (Transform?)null), (point.Transform.Position, point.Transform.Parent));
        var indicator = point.progressIndicator!;
        Assert.False(indicator.ActiveSelf);
        point.ShowRecenterProgress();
        t.Frame(30);
        Assert.True(indicator.ActiveSelf);
        t.Frame(60);
        Assert.False(indicator.ActiveSelf);
        Assert.Null(indicator.GetComponent<Collider>());
    }

    [Fact]
    public void A_store_writes_the_whole_held_record_and_reads_are_new_records()
    {
        using var t = new SdkRun();
        t.Launch();
        var svc = t.Headset.Service<InteractionService>();
        svc.setRecenterData(Json.ToJson(new VYXRecenterConfigData { ControllerRecenterCorrection = Maths.Euler(0, 10, 0) }));
        var handler = VYXRecenterConfigDataHandler.Instance;
        Assert.Same(handler, VYXRecenterConfigDataHandler.Instance);
        var a = handler.GetRecenterConfigData();
        var b = handler.GetRecenterConfigData();
        Assert.NotSame(a, b);
        Assert.Equal(a!.ControllerRecenterCorrection, b!.ControllerRecenterCorrection);

        handler.SetRecenterConfigData(new VYXRecenterConfigData { TrackerTargetRecenterPoint = new Vector3(1, 2, 3) }, isController: false);
        var stored = handler.GetRecenterConfigData()!;
        Assert.Equal(new Vector3(1, 2, 3), stored.TrackerTargetRecenterPoint);
        // The run's first store replaces the controller pair of an earlier run with the new-record values.
        Assert.Equal(Quaternion.Identity, stored.ControllerRecenterCorrection);

        handler.SetRecenterConfigData(new VYXRecenterConfigData { ControllerTargetRecenterPoint = new Vector3(0, 1, 5) }, isController: true);
        stored = handler.GetRecenterConfigData()!;
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(0, 1, 5)), (stored.TrackerTargetRecenterPoint, stored.ControllerTargetRecenterPoint));
        Assert.Equal(["TrackerRecenterCorrection", "TrackerTargetRecenterPoint", "ControllerRecenterCorrection", "ControllerTargetRecenterPoint"],
            System.Text.Json.JsonDocument.Parse(svc.getRecenterData()).RootElement.EnumerateObject().Select(p => p.Name));
    }

    [Fact]
    public void In_the_editor_and_before_the_service_is_ready_nothing_is_read_or_stored()
    {
        using (var editor = new SdkRun(Profile.Editor))
        {
            editor.Scene(() => SdkRoot.AddToScene());
            VYXRecenterConfigDataHandler.Instance.SetRecenterConfigData(new VYXRecenterConfigData(), false);
            Assert.Null(VYXRecenterConfigDataHandler.Instance.GetRecenterConfigData());
        }
        using var early = new SdkRun();
        early.Load();
        var svc = early.Headset.Service<InteractionService>();
        svc.setRecenterData(Json.ToJson(new VYXRecenterConfigData()));
        Assert.Null(VYXRecenterConfigDataHandler.Instance.GetRecenterConfigData());
        VYXRecenterConfigDataHandler.Instance.SetRecenterConfigData(new VYXRecenterConfigData { TrackerTargetRecenterPoint = Vector3.One }, false);
        Assert.Equal(Json.ToJson(new VYXRecenterConfigData()), svc.getRecenterData());
    }
}
