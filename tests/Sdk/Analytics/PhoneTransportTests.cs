/*
 * Runs the iPhone analytics path from the manager's WriteEvent through the filter to a local
 * recorder. The fixture stores the account and filter settings, then holds back the filter
 * service's answer until a test calls Answer, so that behaviour before and after the filter is
 * ready can be told apart. Tests load the run first, write events, release the answer and read the
 * recorder. The last test builds the transport directly under the editor profile and expects
 * nothing to be recorded.
 */
using Vyx.Engine;
using VYXSDK;

using Vyx.Tests.Support.Http;

namespace Vyx.Sdk.Tests.Analytics;

/// <summary>The iPhone transport: persistent properties, the filter's gate, and the recorder it writes to.</summary>
public sealed class PhoneTransportTests
{
    /// <summary>
    /// The filter's answer lists the event codes that may be recorded. The rig event written in the
    /// first test is missing from it, which is why that event does not show up in the recorder.
    /// </summary>
    const string allowed = """{"status":"success","data":[{"eventCode":["xr-appCreate","xr-appResume","xr-focusEnter","xr-focusExit","xr-appPause"],"_id":"1","id":"1","reciever":"CLEVERTAP","product":"gallery"}]}""";

    /// <summary>An iPhone run whose filter service answers once <see cref="Answer"/> is called.</summary>
    sealed class Fixture : IDisposable
    {
        readonly ManualResetEventSlim answering = new();
        public readonly LoopbackServer Filter;
        public readonly SdkRun T = new(Profile.IPhone);

        public Fixture()
        {
            // The server's worker blocks here until the gate is set. After ten seconds without it
            // the filter gets a 503, so a test must call Answer within that time.
            Filter = new LoopbackServer(_ => answering.Wait(TimeSpan.FromSeconds(10)) ? (200, allowed) : (503, "late"));
            T.Run.MakeCurrent();
            // These settings belong to the pre-production stage and are stored before a test calls
            // T.Load. MakeCurrent comes first so that they go to this run.
            Preferences.SetString(SdkSettings.FilterHost(AnalyticsStage.PreProduction), Filter.Origin);
            Preferences.SetString(SdkSettings.AccountId(AnalyticsStage.PreProduction), "ABC-DEF-1234");
            Preferences.SetSecretString(SdkSettings.AccountToken(AnalyticsStage.PreProduction), "tok-en7");
        }

        public LocalCleverTapClient Recorder => (LocalCleverTapClient)T.Run.GetService<ICleverTapClient>()!;

        /// <summary>
        /// Opens the gate and then runs frames until the filter reports itself ready, because the
        /// answer arrives on a worker. Call it after T.Load; if the filter does not become ready,
        /// the wait fails after its 30 seconds.
        /// </summary>
        public void Answer()
        {
            answering.Set();
            Frames.Until(T, () => AnalyticsFilter.isInit);
        }

        public void Dispose()
        {
            // The gate is opened first so that a request still waiting in the answer function can
            // finish instead of holding its worker for up to ten seconds.
            answering.Set();
            Filter.Dispose();
            T.Dispose();
        }
    }

    static VYXAnalyticsManager Manager => VYXAnalyticsManager.Instance!;

    /// <summary>
    /// The value is unboxed, so it must have been stored as a long. A boxed int would throw here.
    /// </summary>
    static long Time(IReadOnlyDictionary<string, object> properties) => (long)properties["QVB3"];

    [Fact]
    public void Events_written_before_the_filter_is_ready_are_recorded_in_order_with_their_own_times_when_it_allows_them()
    {
        using var f = new Fixture();
        // Taken before Load as the zero point for the event times checked below.
        var opened = VYXAnalyticsAPI.GetTimeStamp();
        f.T.Load();
        Assert.True(Manager.isAnalyticsAPIReady);
        f.T.Frame();
        f.T.Clock.Advance(20);
        Manager.WriteEvent(Manager.EVENT_QVBSY_FOCUSENTER);
        Manager.WriteEvent(Manager.EVENT_QVBSY_RIGENABLED, new Dictionary<string, object> { [Manager.PARAMETERS_VUR_RIGTYPE] = "globalRig" });
        f.T.Clock.Advance(20);
        Manager.WriteEvent(Manager.EVENT_QVBSY_FOCUSEXIT, new Dictionary<string, object> { ["xr-focusedSceneObject"] = "Tile" });
        // The writes so far are held back, as the filter has not answered yet.
        Assert.Empty(f.Recorder.Recorded);

        f.Answer();
        var recorded = f.Recorder.Recorded;
        // The first two events come from loading and running the application, not from this test.
        // The rig event was held back as well but is dropped on release, since its code is not
        // allowed.
        Assert.Equal(["xr-appCreate", "xr-appResume", "xr-focusEnter", "xr-focusExit"], recorded.Select(e => e.Event));
        // The differences of 0, 20 and 40 match the two clock advances, so each event keeps the
        // time of its writing and not that of its release. One unit of slack allows for the frames
        // in between.
        Assert.InRange(Time(recorded[0].Properties) - opened, 0, 1);
        Assert.InRange(Time(recorded[2].Properties) - opened, 20, 21);
        Assert.InRange(Time(recorded[3].Properties) - opened, 40, 41);
        Assert.Equal("Tile", recorded[3].Properties["xr-focusedSceneObject"]);

        // From now on writes go through at once; a second ready report opens the application again.
        Manager.Enabled = false;
        Manager.Enabled = true;
        Manager.WriteEvent(Manager.EVENT_QVBSY_FOCUSENTER, new Dictionary<string, object> { ["n"] = 1 }, 638000000000L);
        // Of the three focus writes only the one above is recorded. A dictionary of texts is
        // ignored, and a parameter named like a persistent property causes a warning and drops the
        // event.
        Manager.WriteEvent(Manager.EVENT_QVBSY_FOCUSENTER, new Dictionary<string, string> { ["texts"] = "are not recorded" });
        Manager.WriteEvent(Manager.EVENT_QVBSY_FOCUSENTER, new Dictionary<string, object> { ["xr-eventType"] = "clash" });
        recorded = f.Recorder.Recorded;
        // Skips the four events checked earlier. Index 4 is the application opening again after
        // the manager was re-enabled, and index 5 is the focus event with the explicit time.
        Assert.Equal(["xr-appCreate", "xr-focusEnter"], recorded.Skip(4).Select(e => e.Event));
        Assert.Equal(638000000000L, Time(recorded[5].Properties));
        Assert.Equal(1, recorded[5].Properties["n"]);
        Assert.Contains(f.T.Lines(LogLevel.Warning), l => l.Contains("'xr-eventType' is one of the persistent properties", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_event_carries_the_run_persistent_properties_and_the_catalogue_answers_fixed_names()
    {
        using var f = new Fixture();
        f.T.Load();
        f.Answer();
        Manager.WriteEvent(Manager.EVENT_QVBSY_FOCUSENTER);
        var all = f.Recorder.Recorded;
        // The last event was written without parameters, so its properties are exactly the
        // persistent ones. The comparison below checks their order too.
        var p = all[^1].Properties;
        Assert.Equal(
            ["xr-sessionID", "xr-eventType", "QVB3", "xr-appPackage", "xr-appVersion", "xr-appName", "xr-platformID", "xr-platformName",
             "xr-platformType", "xr-headsetID", "xr-headsetName", "xr-headsetType", "xr-deviceSdkVersion", "xr-deviceSdkLevel", "xr-contentName",
             "xr-commonSdkVersion", "xr-commonSdkLevel", "xr-userSdkVersion", "xr-userSdkLevel", "xr-appSdkVersion", "xr-appSdkLevel", "xr-appVersionCode"],
            p.Keys);
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", (string)p["xr-sessionID"]);
        // The session id is made once for the run, so the events released late and the one written
        // afterwards share it.
        Assert.All(all, e => Assert.Equal(p["xr-sessionID"], e.Properties["xr-sessionID"]));
        Assert.Equal("normal", p["xr-eventType"]);
        Assert.Equal(SdkProject.Identifier, p["xr-appPackage"]);
        Assert.Equal(SdkProject.Version + "." + SdkProject.BundleVersion, p["xr-appVersion"]);
        Assert.Equal(SdkProject.ProductName, p["xr-appName"]);
        Assert.Equal(Application.DeviceUniqueIdentifier, p["xr-platformID"]);
        Assert.Equal(p["xr-platformID"], p["xr-headsetID"]);
        Assert.Equal("iPHONE", p["xr-platformType"]);
        Assert.Equal("CARDBOARD", p["xr-headsetType"]);
        Assert.Equal("ZelSorvi", p["xr-headsetName"]);
        Assert.Equal(VYXBuildAPI.Instance.sdkVersion(), p["xr-deviceSdkVersion"]);
        // Despite its name this property holds a flag, not a text.
        Assert.Equal(true, p["xr-contentName"]);
        Assert.Equal(1, p["xr-appSdkLevel"]);
        Assert.Equal(SdkProject.BundleVersion, p["xr-appVersionCode"]);

        // The catalogue answers "test" for both of the last two names, so they cannot be told
        // apart by value.
        Assert.Equal(("xr-appCreate", "xr-appDestroy", "xr-appResume", "xr-appPause", "QVB3", "test", "test"),
            (Manager.EVENT_vur_appOpen, Manager.EVENT_vur_appClose, Manager.EVENT_vur_appResume, Manager.EVENT_vur_appPause,
             Manager.PARAMETERS_vur_eventTime, Manager.EVENT_vur_login, Manager.VALUES_ZELVEYRA));
    }

    [Fact]
    public void The_recorder_is_launched_with_the_configured_account_and_the_token_never_reaches_the_log()
    {
        using var f = new Fixture();
        f.T.Load();
        var r = f.Recorder;
        Assert.Equal(("ABC-DEF-1234", "in1", 0, 0, true, true), (r.AccountId, r.Region, r.DebugLevel, r.BadgeNumber, r.NetworkInfoReporting, r.Personalization));
        Assert.Contains("Index of the environment: 4 | PreProduction", f.T.Lines(LogLevel.Info));
        Assert.Contains("[Analytics] native binding: Initialize PreProduction", f.T.Lines(LogLevel.Info));
        Manager.SetUserIdentity("user-7");
        Assert.Equal("user-7", r.Profiles.Single()["Identity"]);
        // The recorder is already launched and accepts a profile at this point, while the manager
        // still counts as disabled because the filter has not answered.
        Assert.False(Manager.IsEnabled());
        f.Answer();
        f.T.SetPaused(true);
        // Pausing records xr-appPause. Waiting until the file contains it ensures that the token
        // check below reads a file with real content and not one still to be written.
        Frames.Until(f.T, () => File.Exists(r.File) && File.ReadAllText(r.File).Contains("xr-appPause", StringComparison.Ordinal));
        Assert.DoesNotContain(f.T.Lines(), l => l.Contains("tok-en7", StringComparison.Ordinal));
        Assert.DoesNotContain("tok-en7", File.ReadAllText(r.File), StringComparison.Ordinal);
    }

    [Fact]
    public void Off_iPhone_the_transport_records_nothing()
    {
        using var t = new SdkRun(Profile.Editor);
        t.Run.MakeCurrent();
        var transport = new VYXAnalyticsAPIiOS();
        // Calls the ready handlers by hand, as a filter that has loaded would. The writes below
        // are therefore not merely waiting for the filter; it is the platform that keeps them out.
        // The null account id shows that the recorder was not launched either.
        AnalyticsFilter.OnFilterReady.Handlers?.Invoke();
        transport.writeEvent("xr-appCreate");
        transport.writeEvent("xr-appCreate", 5L);
        transport.writeEvent("xr-appCreate", new Dictionary<string, object>());
        var recorder = (LocalCleverTapClient)transport.CleverTap;
        Assert.Empty(recorder.Recorded);
        Assert.Null(recorder.AccountId);
    }
}
