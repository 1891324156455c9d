/*
 * Follows the persistent root through the cases where it behaves differently: no device services
 * in the editor, an immediate ready report on iPhone, a duplicate root, and a scene change. The
 * editor and iPhone runs have no simulated headset, so those tests load and step frames themselves
 * and do not call Launch or Settle, which would throw. The Android tests count registrations on
 * the headset, where a second root taking part would show up as an extra or missing one.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests;

/// <summary>The root object in the editor, on iPhone, and with a second root in the scene.</summary>
public sealed class RootProfileTests
{
    [Fact]
    public void In_the_editor_the_root_creates_no_registry_and_registers_nothing()
    {
        using var t = new SdkRun(Profile.Editor);
        var closeAll = 0;
        t.Run.MakeCurrent();
        // Added before the load so that the pause and resume further down are heard too; neither
        // may raise close-all here.
        VYXManager.TRIGGER_FORCE_CLOSE_ALL_POPUP.Add(() => closeAll++);
        t.Load();
        t.Frame();
        t.SetPaused(true);
        t.SetPaused(false);
        t.Frame();

        // Version is followed by two spaces in this message, unlike the one logged where the
        // services are available.
        Assert.Contains("Name: VYX SDK, Version:  Unavailable", t.Lines());
        Assert.False(t.Root.isServiceReady());
        Assert.Null(t.Root.GetBuildAPI());
        Assert.Null(t.Root.GetSetupAPI());
        // Reading Initialised answers whether a registry exists; the test stays off Instance,
        // which is how the other tests reach the registry.
        Assert.False(VYXSDKManager.Initialised);
        Assert.False(t.Root.isCoreRegCalled);
        Assert.Equal(0, closeAll);
        Assert.Equal(1, VYXSDKManager.SystemUIDisplayState.STATE_YES);
        Assert.Equal("", VYXSDKManager.SystemUIDisplayState.SYSTEM_BATTERY_LOW_SHOWN);
    }

    [Fact]
    public void On_iPhone_enabling_the_root_reports_ready_at_once_on_the_main_thread()
    {
        using var t = new SdkRun(Profile.IPhone);
        var ready = new List<bool>();
        t.Run.MakeCurrent();
        // The ready report comes during the load itself, so a listener added afterwards would miss
        // it. The list records one entry per report, and its value tells whether that report came
        // on the main thread.
        VYXManager.onServicesReady.Add(() => ready.Add(t.Run.IsMainThread));
        var commonReady = new List<bool>();
        VYXCommonAPI.CoreCallback.onServicesReady.Add(() => commonReady.Add(t.Run.IsMainThread));
        t.Load();
        // Checked before the first frame: exactly one report, already delivered when the load
        // returns.
        Assert.Equal([true], ready);
        // The common service's starter and the analytics manager each register, and each registration reports.
        Assert.Equal([true, true], commonReady);
        t.Frame();

        Assert.True(t.Root.isApiRegCalled);
        Assert.True(t.Root.isServiceReady());
        Assert.IsType<VYXPackageAPIEngine>(t.Root.GetPackageAPI());
        Assert.IsType<VYXBuildAPIEngine>(t.Root.GetBuildAPI());
        Assert.Contains("Name: VYX SDK, Version: 1.0.0", t.Lines());
        Assert.Contains("TMP => Setting Audio and ScreenCast APIs", t.Lines());
        // iPhone builds have no head-tracking listener and no haptics: those two registrations answer false by design.
        string[] byDesign = ["VYXSDK : Tracking API Didn't Register", "VYXSDK : Interaction API Haptics Didn't Register"];
        // Any other failed registration fails the test, so a bridge that stops registering on
        // iPhone cannot slip by unnoticed.
        Assert.DoesNotContain(t.Lines(), l => l.Contains("Didn't Register", StringComparison.Ordinal) && !byDesign.Contains(l));
        Assert.Equal(0, VYXSDKManager.Instance.ERROR_SERVICE_KILLED);
        // An unknown name is answered with 1 as well, the value of STATE_YES.
        Assert.Equal(1, VYXSDKManager.Instance.getSystemUIDisplayState("anything"));
    }

    /// <summary>
    /// Accessor, registry property and type are listed together, so a getter wired to the wrong
    /// bridge fails on its type or on its identity.
    /// </summary>
    [Fact]
    public void Each_bridge_accessor_answers_the_bridge_the_registry_holds()
    {
        using var t = new SdkRun();
        t.Launch();
        var r = VYXSDKManager.Instance;
        var root = t.Root;
        (object? Accessor, object? Registry, Type Bridge)[] pairs =
        [
            (root.GetInteractionAPI(), r.InteractionAPI, typeof(VYXInteractionAPI)),
            (root.GetTrackingAPI(), r.TrackingAPI, typeof(VYXTrackingAPI)),
            (root.GetCameraAPI(), r.CameraAPI, typeof(VYXCameraAPI)),
            (root.GetDisplayAPI(), r.DisplayAPI, typeof(VYXDisplayAPI)),
            (root.GetDeviceAPI(), r.DeviceAPI, typeof(VYXDeviceAPI)),
            (root.GetVoiceAPI(), r.VoiceAPI, typeof(VYXVoiceAPI)),
            (root.GetAnalyticsAPI(), r.AnalyticsAPI, typeof(VYXAnalyticsAPIAndroid)),
            (root.GetSetupAPI(), r.SetupAPI, typeof(VYXSetupAPI)),
            (root.GetPlatformAPI(), r.PlatformAPI, typeof(VYXPlatformAPI)),
            (root.GetSensorAPI(), r.SensorAPI, typeof(VYXSensorAPI)),
            (root.GetPackageAPI(), r.PackageAPI, typeof(VYXPackageAPI)),
            (root.GetBuildAPI(), r.BuildAPI, typeof(VYXBuildAPI)),
            (root.GetAudioAPI(), r.AudioAPI, typeof(VYXAudioAPI)),
            (root.GetScreenCastAPI(), r.ScreenCastAPI, typeof(VYXScreenCastAPI)),
        ];
        foreach (var (accessor, registry, bridge) in pairs)
        {
            // The type check comes first because it also rules out null; two nulls would pass the
            // identity check below.
            Assert.IsAssignableFrom(bridge, accessor);
            Assert.Same(registry, accessor);
        }
        Assert.Same(VYXAnalyticsAPI.Instance, root.GetAnalyticsAPI());
    }

    /// <summary>
    /// The flag decides how much of the duplicate goes: its own object only, or everything from the
    /// outermost parent down.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_second_root_takes_no_part_and_is_destroyed_without_touching_the_first_ones_listeners(bool allowPersist)
    {
        using var t = new SdkRun();
        t.Launch();
        SceneObject extra = null!;
        t.Run.MakeCurrent();
        // The manager sits on a child so that the two outcomes can be told apart. The flag is set
        // inside the template's builder, and the outer object is kept for the checks below.
        Template duplicate = new("dup", () =>
        {
            extra = new SceneObject("outer");
            var inner = new SceneObject("inner", extra.Transform);
            inner.AddComponent<VYXManager>().allowPersist = allowPersist;
            return extra;
        });
        duplicate.Instantiate();
        t.Settle();
        // Pausing and resuming makes the first root drop and renew its registrations. A duplicate
        // that took part would leave a count other than 1 or remove the first root's listener.
        t.SetPaused(true);
        t.SetPaused(false);
        t.Settle();

        // With allow-persist only its own object goes; without it the base destroys the whole root.
        Assert.True(allowPersist ? extra.Transform.ChildCount == 0 : extra.IsDestroyed);
        var registry = VYXSDKManager.Instance;
        Assert.Equal(1, t.Headset.Activity.CoreCallbacks.CountOf(registry.VYX_Services_listenerCallBack));
        Assert.Equal(1, t.Headset.Service<PackageService>().Clients.Count);
        Assert.Equal(1, VYXSDKManager.CoreCallback.onServicesReady.ListenerCount);
        // The count covers the launch and the resume together, and the duplicate must not add a
        // line of its own.
        Assert.Equal(2, t.Count("Name: VYX SDK, Version: "));
    }

    [Fact]
    public void The_root_survives_a_scene_load_and_the_next_scene_adds_no_second_one()
    {
        using var t = new SdkRun();
        t.Launch();
        var root = t.Root;
        // The next scene tries to add the root as well, which is the case where a second one could
        // arise.
        t.Run.Catalog.Add("next", () => SdkRoot.AddToScene());
        t.Run.LoadScene("next");
        t.Settle();
        Assert.Same(root, t.Root);
        Assert.Single(Component.FindAll<VYXManager>());
        // One core callback and one package client: the scene change neither loses the
        // registrations nor doubles them.
        Assert.Equal((1, 1), (t.Headset.Activity.CoreCallbacks.Count, t.Headset.Service<PackageService>().Clients.Count));
    }
}
