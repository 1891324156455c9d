/*
 * Drives the screen-cast manager from a launched SDK run against the headset's casting service.
 * Two routes are used: calls on the manager that travel to the service and come back as static
 * events, and direct invocations of the Android listener callbacks, which skip the service and
 * test only parsing and relaying. Reports don't arrive inside the call that causes them, so a test
 * subscribes first, acts, then calls Settle before it asserts. The manager exists only once a run
 * has launched and had some frames, which is why the tests go through Launched or do the same by
 * hand.
 */
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device.Casting;

/// <summary>The screen-cast manager: constants copied once, reports raised on the main thread, the start request's credentials.</summary>
public sealed class CastingManagerTests
{
    /// <summary>
    /// Reads the instance afresh on each use, so it belongs to the run now in progress; before a
    /// launch it throws here rather than giving a null reference further on.
    /// </summary>
    static VYXScreenCastManager Manager => VYXPersistance<VYXScreenCastManager>.Instance ?? throw new InvalidOperationException("no screen-cast manager");

    /// <summary>
    /// The caller owns the returned run and must dispose it, hence the using in each test.
    /// </summary>
    static SdkRun Launched()
    {
        var t = new SdkRun();
        t.Launch();
        t.Frame(8); // the manager's wait, and the camera manager's executor
        return t;
    }

    /// <summary>
    /// Walks one cast through its whole life and collects each event as a line of text, so a single
    /// list comparison checks the events, their order and their thread.
    /// </summary>
    [Fact]
    public void A_cast_goes_round_from_link_to_off_with_every_report_on_the_main_thread()
    {
        using var t = Launched();
        var m = Manager;
        VYXScreenCastAPI.Instance.RegisterScreenCastStatusCallback(); // an application's doing
        var main = Environment.CurrentManagedThreadId;
        var heard = new List<string>();
        // A report on another thread gets a suffix, which makes the final list comparison fail and
        // shows which report it was.
        void Note(string what) => heard.Add(Environment.CurrentManagedThreadId == main ? what : what + " off the main thread");
        VYXScreenCastManager.OnPreparingLink.Add(() => Note("preparing"));
        VYXScreenCastManager.OnReadyToCast.Add(_ => Note("ready"));
        VYXScreenCastManager.OnCastingOnRequested.Add(() => Note("on requested"));
        VYXScreenCastManager.OnCastingOn.Add(() => Note("on"));
        VYXScreenCastManager.OnCastingPaused.Add(() => Note("paused"));
        VYXScreenCastManager.OnCastingOffRequested.Add(() => Note("off requested"));
        VYXScreenCastManager.OnCastingOff.Add(() => Note("off"));
        VYXScreenCastManager.OnCastingError.Add(e => Note($"error {e}"));
        VYXScreenCastManager.OnLinkGenerationError.Add(e => Note($"link error {e == m.LINK_ERROR_AUTH_ERROR}"));
        VYXScreenCastManager.OnBackgroundUpdated.Add(b => Note("background " + b.name));
        RoomCreds? creds = null;
        // The handler plays the application: it keeps the credentials for the later checks and
        // answers by reporting STATE_ON. The "on" line therefore exists only because this handler
        // ran.
        VYXScreenCastManager.OnStartCastingRequested.Add((c, b) =>
        {
            creds = c;
            Note("start asked " + b.type);
            m.NotifyCastingState(m.STATE_ON); // the application's stream is up
        });
        VYXScreenCastManager.OnStopCastingRequested.Add(b => Note("stop asked " + b.type));

        // Pins the numbers the manager holds after launch. Below service level five the same
        // members read 0 or null, so this also shows that the copy took place.
        Assert.Equal((1, 5, 22, 598, 64, "camera"), (m.STATE_NOT_READY, m.STATE_ON, m.CASTING_ERROR_NO_INTERNET, m.CASTING_ERROR_UNKNOWN, m.LINK_ERROR_AUTH_ERROR, m.BG_TYPE_CAMERA));
        // An empty token is refused with the authorisation error, which gives the first line
        // heard, "link error True". The next call, with a token, gives "preparing" and "ready".
        m.GenerateLink("");
        t.Settle();
        m.GenerateLink("app token");
        t.Settle();
        Assert.Equal(m.STATE_READY_TO_CAST, m.GetCastingState());
        m.StartCasting("app token");
        t.Settle();
        // The first Settle delivers the start request, whose handler sends a new report; the
        // second gives that report its turn before the state is read.
        t.Settle();
        Assert.Equal(m.STATE_ON, m.GetCastingState());
        m.NotifyCastingState(m.STATE_PAUSED);
        // Selected before StopCasting so that the stop request carries a real background: its type
        // is "bg", where the start request earlier had "nobg".
        t.Headset.Service<CastingService>().SelectBackground("bg-dusk");
        m.StopCasting();
        t.Settle();
        m.NotifyCastingState(m.STATE_OFF);
        m.NotifyCastingError(m.CASTING_ERROR_CONNECTION_FAILED);
        t.Settle();

        // The order is the contract here. The closing "error 8" is CASTING_ERROR_CONNECTION_FAILED
        // as a plain number, sent after the cast was already off.
        Assert.Equal(["link error True", "preparing", "ready", "on requested", "start asked nobg", "on", "paused", "background Dusk", "off requested",
            "stop asked bg", "off", "error 8"], heard);
        Assert.Equal((m.STATE_CASTING_ERROR, m.CASTING_ERROR_CONNECTION_FAILED, m.LINK_ERROR_AUTH_ERROR == 64), (m.GetCastingState(), m.GetLastCastingError(), true));
        // The refused empty token had set a link error; the successful link after it must have
        // cleared that.
        Assert.Equal(m.NO_ERROR, m.GetLastlinkGenerationError());
        Assert.Equal("bg-dusk", m.GetCurrentBackground()!.id);
        Assert.NotNull(creds);
        Assert.All(new[] { creds!.__v, creds.appId, creds.channel, creds.expired_at, creds.guestMeetingLink, creds.id, creds.zelparloId, creds.roomPIN,
            creds.sessionId, creds.streamingLink, creds.token, creds.topic, creds.videoCode }, v => Assert.False(string.IsNullOrEmpty(v)));
        // Creation time is compared with the run's own clock, with five minutes of slack, and a
        // fresh room has not been updated since it was created.
        Assert.True(creds.userUid > 0 && Math.Abs((creds.created_at - t.Run.Time.UtcNow).TotalMinutes) < 5 && creds.updated_at == creds.created_at);
        // The token and the room PIN are secrets, so neither may turn up in the log lines.
        Assert.DoesNotContain(t.Lines(), l => l.Contains(creds.token!, StringComparison.Ordinal) || l.Contains(creds.roomPIN!, StringComparison.Ordinal));
    }

    /// <summary>
    /// Expected text is "userUid appId zelparloId HH:mm expired_at". In the second row the missing
    /// userUid reads as 0 and the missing expired_at as nothing, which leaves the trailing space.
    /// The unknown "extra" is ignored, and 14:05Z must stay 14:05 whatever the machine's time zone.
    /// An empty text or a JSON null raises nothing.
    /// </summary>
    [Theory]
    [InlineData("""{"__v":"1","appId":"a","channel":"c","created_at":"2026-03-07T14:05:09Z","expired_at":"later","guestMeetingLink":"g","id":"i","zelparloId":"z","roomPIN":"1234","sessionId":"s","streamingLink":"l","token":"t","topic":"p","updated_at":"2026-03-07T15:00:00Z","userUid":42,"videoCode":"v","extra":true}""", "42 a z 14:05 later")]
    [InlineData("""{"appId":"a","zelparloId":"z","created_at":"2026-03-07T14:05:09Z"}""", "0 a z 14:05 ")]
    [InlineData("", null)]
    [InlineData("null", null)]
    public void A_start_request_payload_becomes_room_credentials(string payload, string? expected)
    {
        using var t = Launched();
        var got = new List<string>();
        VYXScreenCastManager.OnStartCastingRequested.Add((c, _) => got.Add($"{c.userUid} {c.appId} {c.zelparloId} {c.created_at:HH:mm} {c.expired_at}"));
        // Calls the listener the way the Android side would, with no background; the handler above
        // ignores that argument.
        VYXScreenCastAPIAndroid.VYXScreenCastExecutorListnerCallback!.Invoke("onStartCastingRequested", payload, null);
        t.Settle();
        Assert.Equal(expected is null ? [] : [expected], got);
        Assert.DoesNotContain(t.Lines(LogLevel.Error), l => l.StartsWith("Screen Cast Manager", StringComparison.Ordinal));
    }

    /// <summary>
    /// Null differs from the empty text of the previous test: null is logged as an error, while the
    /// empty text passes silently.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("""{"userUid":"many"}""")]
    [InlineData(null)]
    public void An_unreadable_payload_logs_one_line_and_raises_nothing(string? payload)
    {
        using var t = Launched();
        var raised = 0;
        VYXScreenCastManager.OnStartCastingRequested.Add((_, _) => raised++);
        VYXScreenCastAPIAndroid.VYXScreenCastExecutorListnerCallback!.Invoke("onStartCastingRequested", payload, null);
        t.Settle();
        Assert.Equal(0, raised);
        var line = Assert.Single(t.Lines(LogLevel.Error), l => l.StartsWith("Screen Cast Manager : ", StringComparison.Ordinal));
        // Only the null payload has a fixed message. For the others the detail after the prefix
        // may vary, so it just has to be there.
        if (payload is null) Assert.Equal("Screen Cast Manager : Start casting received payload in empty", line);
        else Assert.True(line.Length > "Screen Cast Manager : ".Length);
    }

    /// <summary>
    /// Relays are the manager's subscriptions to the bridge's callbacks. A doubled one would raise
    /// each application event twice.
    /// </summary>
    [Fact]
    public void Disabling_and_enabling_leaves_one_subscription_per_relay()
    {
        using var t = Launched();
        var m = Manager;
        var on = 0;
        VYXScreenCastManager.OnCastingOn.Add(() => on++);
        m.Enabled = false;
        Assert.Equal(0, VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOn.ListenerCount);
        m.Enabled = true;
        // Setting true again, and the pause and resume after it, must not subscribe a second time.
        m.Enabled = true;
        t.SetPaused(true);
        t.SetPaused(false);
        // Ten status relays and two executor relays, each expected to have exactly one listener.
        Assert.Equal([1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1, 1], new[]
        {
            VYXScreenCastAPI.ScreenCastStatusCallback.OnPreparingLink.ListenerCount, VYXScreenCastAPI.ScreenCastStatusCallback.OnReadyToCast.ListenerCount,
            VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOnRequested.ListenerCount, VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOn.ListenerCount,
            VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingPaused.ListenerCount, VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOffRequested.ListenerCount,
            VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingOff.ListenerCount, VYXScreenCastAPI.ScreenCastStatusCallback.OnLinkGenerationError.ListenerCount,
            VYXScreenCastAPI.ScreenCastStatusCallback.OnCastingError.ListenerCount, VYXScreenCastAPI.ScreenCastStatusCallback.OnBackgroundUpdated.ListenerCount,
            VYXScreenCastAPI.ScreenCastExecutorCallback.OnStartCastingRequested.ListenerCount, VYXScreenCastAPI.ScreenCastExecutorCallback.OnStopCastingRequested.ListenerCount,
        });
        // Checks the counts by effect: one "onCastingOn" report must reach the application once,
        // and the background list report must not add to it.
        VYXScreenCastAPIAndroid.VYXScreenCastStatusListnerCallback!.Invoke("onCastingOn");
        VYXScreenCastAPIAndroid.VYXScreenCastStatusListnerCallback!.Invoke("onBackgroundListUpdated");
        t.Settle();
        Assert.Equal(1, on);
    }

    [Fact]
    public void Below_level_five_there_is_no_bridge_and_the_manager_answers_neutrally()
    {
        using var t = new SdkRun();
        // Has to be set before Launch, so that the launch already meets a level 4 service.
        t.Headset.Build.ServiceApiLevel = 4;
        t.Launch();
        t.Frame(10);
        var m = Manager;
        Assert.Null(VYXManager.Instance!.GetScreenCastAPI());
        // Without a bridge the constants stay at 0 or null and the getters answer -1, so a state
        // of -1 matches none of the state constants.
        Assert.Equal((0, 0, (string?)null, -1, -1, -1), (m.STATE_ON, m.CASTING_ERROR_UNKNOWN, m.BG_TYPE_CAMERA, m.GetCastingState(), m.GetLastCastingError(), m.GetLastlinkGenerationError()));
        Assert.Null(m.GetCurrentBackground());
        m.StopCasting();
        Assert.Contains("Casting API instance is null", t.Lines(LogLevel.Error));
        // The service still being in STATE_NOT_READY shows that the request never reached it.
        m.GenerateLink("t");
        Assert.Equal(CastingService.STATE_NOT_READY, t.Headset.Service<CastingService>().getCastingState());
    }
}
