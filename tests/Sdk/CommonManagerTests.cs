/*
 * Checks the component that runs the common service against a simulated headset, from its enabling
 * through a killed service to quitting. Each test builds its own SdkRun, brings the application up
 * with Load or Launch, acts on CommonService as the headset would, and lets queued reports through
 * with Drain or Frame before asserting. Subscriptions are judged by two counts: the listeners on
 * VYXCommonAPI.CoreCallback and the clients the service holds.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests;

/// <summary>The component that starts the common service.</summary>
public sealed class CommonManagerTests
{
    /// <summary>
    /// Searches the scene on each read and does not check for null, so a scene with the component
    /// must be loaded first.
    /// </summary>
    static VYXCommonManager Manager => Component.FindFirst<VYXCommonManager>()!;

    [Fact]
    public void Enabling_registers_starts_and_switches_logging_on_and_the_ready_report_copies_the_codes()
    {
        using var t = new SdkRun();
        t.Load();
        var svc = t.Headset.Service<CommonService>();
        Assert.True(svc.Started);
        Assert.True(svc.Logging);
        Assert.Equal(1, svc.Clients.Count);
        // The static codes are still 0 because the ready report is only queued here; they are
        // copied when Drain delivers it.
        Assert.Equal(0, VYXCommonManager.BINDER_CODE_ANALYTICS);
        var ready = new List<int>();
        Manager.onServiceReady += () => ready.Add(Environment.CurrentManagedThreadId);
        t.Drain();
        // The event is raised on the headset's own thread, so a subscriber cannot count on the
        // main thread.
        Assert.Equal([t.Headset.Thread.ManagedThreadId], ready);
        Assert.Equal(CommonService.BINDER_CODE_ANALYTICS, VYXCommonManager.BINDER_CODE_ANALYTICS);
        Assert.Equal(CommonService.BINDER_CODE_NOTIFICATION, VYXCommonManager.BINDER_CODE_NOTIFICATION);
        Assert.Equal(CommonService.ERROR_SERVICE_KILLED, VYXCommonManager.ERROR_SERVICE_KILLED);
        Assert.True(Manager.IsServiceReady());
        Assert.True(Manager.IsCompanionAppInstalled());
        Assert.NotNull(Manager.GetAnalytics());
    }

    [Fact]
    public void Disabling_and_enabling_again_leaves_one_subscription_so_a_report_is_heard_once()
    {
        using var t = new SdkRun();
        t.Launch();
        var ready = 0;
        var manager = Manager;
        manager.onServiceReady += () => ready++;
        // The count after launch is the baseline. A disable that failed to unsubscribe would leave
        // it higher after the three rounds.
        var listeners = VYXCommonAPI.CoreCallback.onServicesReady.ListenerCount;
        for (var i = 0; i < 3; i++)
        {
            manager.Enabled = false;
            manager.Enabled = true;
        }
        Assert.Equal(listeners, VYXCommonAPI.CoreCallback.onServicesReady.ListenerCount);
        var svc = t.Headset.Service<CommonService>();
        svc.Clients.Notify("onServiceReady");
        t.Drain();
        Assert.Equal(1, ready);
    }

    [Fact]
    public void A_service_error_stops_and_unregisters_and_nothing_retries()
    {
        using var t = new SdkRun();
        t.Launch();
        var errors = new List<int>();
        Manager.onServiceError += errors.Add;
        var svc = t.Headset.Service<CommonService>();
        svc.Kill();
        t.Drain();
        Assert.Equal([CommonService.ERROR_SERVICE_KILLED], errors);
        Assert.False(svc.Started);
        Assert.Equal(0, VYXCommonAPI.CoreCallback.onServiceError.ListenerCount);
        // Even with the service back, three frames pass without a new client.
        svc.Restart();
        t.Frame(3);
        Assert.Equal(0, svc.Clients.Count);
    }

    [Fact]
    public void Quitting_stops_the_service_and_unregisters()
    {
        // There is no using here because Dispose is the step under test; svc is fetched first so
        // it can be inspected afterwards.
        var t = new SdkRun();
        t.Launch();
        var svc = t.Headset.Service<CommonService>();
        t.Dispose();
        Assert.False(svc.Started);
        Assert.Equal(0, svc.Clients.Count);
    }

    [Fact]
    public void In_the_editor_it_does_nothing_and_answers_neutral_values()
    {
        using var t = new SdkRun(Profile.Editor);
        t.Load();
        t.Frame();
        Assert.False(VYXCommonManager.isEditorSafe);
        Assert.False(Manager.IsServiceReady());
        Assert.False(Manager.SetLogging(true));
        Assert.Null(Manager.GetAnalytics());
        Assert.Equal(0, VYXCommonAPI.CoreCallback.onServicesReady.ListenerCount);
    }
}
