/*
 * Follows writes from the analytics manager through the Android transport into the service's
 * analytics object, which is reached by way of a registry of Java classes. Most tests launch a
 * full run and compare what the manager was given with what the service recorded. Others register
 * a substitute class first, to show what happens when the service has no analytics object yet or
 * lacks some of the names. The last one checks the time stamp against the simulated clock.
 */
using Vyx.Engine;
using Vyx.Headset;
using Vyx.Java;
using VYXSDK;

namespace Vyx.Sdk.Tests.Analytics;

/// <summary>The Android transport against the common service's analytics object.</summary>
public sealed class AndroidTransportTests
{
    static AnalyticsService Service(SdkRun t) => t.Headset.Service<CommonService>().Analytics;

    [Fact]
    public void A_batch_goes_out_as_one_list_in_order_and_is_empty_afterwards()
    {
        using var t = new SdkRun();
        t.Launch(rig: false);
        var m = VYXAnalyticsManager.Instance!;
        m.AdMultiEvents("one", """{"n" : 1}""");
        m.AdMultiEvents("two");
        m.AdMultiEvents("three", """{"n" : 3}""");
        m.WriteMultiEvent();
        // The cast holds because a run made without a profile is an Android one, so the shared
        // instance is the Android transport.
        var transport = (VYXAnalyticsAPIAndroid)VYXAnalyticsAPI.Instance;
        // CurrentObject is the Java list passed on by the last batch write. It holds 3 entries now
        // and 0 after the second write, so sending empties the batch and nothing goes out twice.
        Assert.Equal(3, transport.CurrentObject!.Call<int>("size"));
        m.WriteMultiEvent();
        Assert.Equal(0, transport.CurrentObject!.Call<int>("size"));
        var recorded = Service(t).Recorded;
        Assert.Equal(["one", "two", "three"], recorded.Select(e => e.Event));
        // "two" was added without parameters and so reads as null rather than as an empty object.
        Assert.Equal([1, null, 3], recorded.Select(e => e.Parameters?["n"]?.GetValue<int>()));
    }

    [Fact]
    public void Data_switching_the_service_and_the_time_stamped_and_text_writes_reach_the_service()
    {
        using var t = new SdkRun();
        t.Launch(rig: false);
        var m = VYXAnalyticsManager.Instance!;
        // This key also produces the log line about the gaze status, checked two lines below.
        m.setAnalyticsData(m.PARAMETERS_VUR_gazeAndClickStatus, "true");
        Assert.Equal("true", Service(t).Data(AnalyticsService.Parameters.vur_gazeAndClickStatus));
        Assert.Contains("[Analytics] : setting gaze status : true", t.Lines(LogLevel.Info));

        // The third argument is the time stamp, and it must reach the service unchanged.
        m.WriteEvent("timed", new Dictionary<string, object> { ["a"] = "b" }, 638000000000L);
        // Text values take another overload, whose JSON has no spaces around the colon. The colon
        // inside the key pad:1 must survive.
        m.WriteEvent("texts", new Dictionary<string, string> { ["pad:1"] = "Allowed" });
        m.WriteEvent("bare");
        var recorded = Service(t).Recorded;
        Assert.Equal(638000000000L, recorded[0].Timestamp);
        Assert.Equal("""{"pad:1":"Allowed"}""", recorded[1].ParameterJson);
        Assert.Null(recorded[2].ParameterJson);

        m.ToggleAnalytics(false);
        Assert.False(m.IsEnabled());
        m.ToggleAnalytics(true);
        Assert.True(m.IsEnabled());

        m.SetUserIdentity("token");
        // On Android the call is answered with this error in the log and no exception.
        Assert.Contains("This method should not be called on Android platform please check the code in the Analytics Manager", t.Lines(LogLevel.Error));
    }

    [Fact]
    public void Without_the_service_analytics_object_nothing_is_written_and_the_transport_asks_again_at_the_next_write()
    {
        using var t = new SdkRun();
        var common = new LateCommonService();
        // Puts the substitute under the common service's class name before the transport first
        // looks it up; getInstance then returns the object whose analytics the test controls.
        JavaRegistry.Current.Register<LateCommonService>(HeadsetNames.Common, statics: new LateCommonStatics(common));
        var transport = new VYXAnalyticsAPIAndroid();
        transport.writeEvent("lost");
        transport.setAnalyticsData("k", "v");
        Assert.False(transport.isEnabled());
        Assert.Empty(Service(t).Recorded);
        Assert.DoesNotContain(t.Lines(), l => l.Contains("setting gaze status", StringComparison.Ordinal));

        // The transport must not have remembered the earlier null. Only "found" is recorded, so
        // "lost" was dropped and not held back for later.
        common.Given = Service(t);
        transport.writeEvent("found");
        Assert.Equal(["found"], Service(t).Recorded.Select(e => e.Event));
    }

    [Fact]
    public void A_name_the_service_of_another_version_lacks_reads_empty_and_the_rest_of_the_catalogue_is_filled()
    {
        using var t = new SdkRun();
        // Must come before Launch, because the ready report during launch reads the names from the
        // registered class.
        JavaRegistry.Current.Register(VYXConstant.ANALYTICS_PARAMETERS_EVENTS, typeof(OlderEvents));
        t.Launch(rig: false);
        var m = VYXAnalyticsManager.Instance!;
        Assert.Equal(OlderEvents.vur_login, m.EVENT_vur_login);
        Assert.Equal("", m.EVENT_vur_appOpen);
        Assert.Equal(AnalyticsService.Parameters.vur_eventTime, m.PARAMETERS_vur_eventTime);
        Assert.Equal("xr-rigEnable", m.EVENT_QVBSY_RIGENABLED);
        Assert.True(m.isAnalyticsAPIReady);
        // The service refuses an event without a name, so the pause and close events of this service are not written.
        t.SetPaused(true);
        m.WriteEvent(m.EVENT_vur_login);
        // The app was paused as well, yet only the login is recorded: the pause event's name was
        // empty, and the warning checked next is its only trace.
        Assert.Equal([OlderEvents.vur_login], Service(t).Recorded.Select(e => e.Event));
        Assert.Contains("[Analytics] an event without a name is not written", t.Lines(LogLevel.Warning));
    }

    [Fact]
    public void The_time_stamp_counts_seconds_from_year_one_not_from_1970()
    {
        using var t = new SdkRun();
        t.Run.MakeCurrent();
        var unix = (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds;
        // 62135596800 is the number of seconds from the start of year 1 to the start of 1970. Ten
        // seconds on the clock turn the ending 800 into 810.
        Assert.Equal(unix + 62135596800L, VYXAnalyticsAPI.GetTimeStamp());
        t.Clock.Advance(10);
        Assert.Equal(unix + 62135596810L, VYXAnalyticsAPI.GetTimeStamp());
    }

    /// <summary>The event names of a service that knows only the login.</summary>
    public static class OlderEvents
    {
        public const string vur_login = "old.login";
    }

    /// <summary>A common service that hands out its analytics object only once it has one.</summary>
    public sealed class LateCommonService
    {
        /// <summary>
        /// Null until the test assigns it, which stands for a service that is running but has no
        /// analytics object yet.
        /// </summary>
        public AnalyticsService? Given;

        public AnalyticsService? getAnalyticsAPI() => Given;
    }

    /// <summary>
    /// Holds the static side of the substitute class, kept apart from the instance because the
    /// registry takes the two separately.
    /// </summary>
    public sealed class LateCommonStatics(LateCommonService service)
    {
        public LateCommonService getInstance() => service;
    }
}
