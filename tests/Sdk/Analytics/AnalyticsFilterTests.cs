/*
 * Checks how the event filter gets its two lists of allowed names, one for CleverTap and one for
 * the event hub, from cached preferences and from an HTTP answer. The fixture joins a simulated
 * iPhone run to a loopback server whose answer each test supplies, and counts the ready reports. A
 * test writes any cached lists first, then calls Create, then steps frames until the request or
 * its answer has been handled. The cases cover a full answer, a partial one, an error status, no
 * HTTP answer at all and a body that is not JSON.
 */
using System.Collections.Concurrent;
using Vyx.Engine;
using VYXSDK;

using Vyx.Tests.Support.Http;

namespace Vyx.Sdk.Tests.Analytics;

/// <summary>The event filter against a filter service on the loopback interface.</summary>
public sealed class AnalyticsFilterTests
{
    const string path = "/api/v1/user/analytics";

    /// <summary>
    /// Joins the body by hand, numbering the records from 0, so ("POWERBI", ["hub-only"]) alone
    /// gives one record with eventCode ["hub-only"] and both ids "0". Names and receivers go
    /// between the quotes unescaped and so must hold nothing that JSON would need escaped.
    /// </summary>
    static string FilterAnswer(params (string Receiver, string[] Names)[] receivers) =>
        "{\"status\":\"success\",\"data\":[" + string.Join(",", receivers.Select((r, i) =>
            $"{{\"eventCode\":[{string.Join(",", r.Names.Select(n => $"\"{n}\""))}],\"_id\":\"{i}\",\"id\":\"{i}\",\"reciever\":\"{r.Receiver}\",\"product\":\"gallery\"}}")) + "]}";

    sealed class Fixture : IDisposable
    {
        public readonly SdkRun T = new(Profile.IPhone);
        public readonly LoopbackServer Server;
        /// <summary>
        /// A count rather than a flag, so that a test can tell one ready report from several.
        /// </summary>
        public int Ready;

        /// <summary>
        /// The field initializer has built the run before this body starts. The run is made current
        /// before the listener is added to the static OnFilterReady.
        /// </summary>
        public Fixture(Func<SeenRequest, Answer?> answer)
        {
            Server = new LoopbackServer(answer);
            T.Run.MakeCurrent();
            AnalyticsFilter.OnFilterReady.Add(() => Ready++);
        }

        public void Create() => AnalyticsFilter.Create(Server.Origin + path);

        /// <summary>
        /// The instance is null until the filter has its lists, so this may only be used once
        /// isInit is true.
        /// </summary>
        public static AnalyticsFilter Filter => AnalyticsFilter.Instance!;

        public void Dispose()
        {
            Server.Dispose();
            T.Dispose();
        }
    }

    [Fact]
    public void With_both_lists_cached_the_filter_is_ready_at_once_and_the_answer_then_replaces_lists_and_caches()
    {
        using var f = new Fixture(_ => (200, FilterAnswer(("POWERBI", ["hub-only"]), ("CLEVERTAP", ["xr-appCreate"]))));
        // Both lists must be in the preferences before Create, which looks for them at once.
        Preferences.SetString(AnalyticsFilter.PF_KEY_ENV_LIST_POWER_BI, """["cached-hub"]""");
        Preferences.SetString(AnalyticsFilter.PF_KEY_ENV_LIST_CLEVER_TAP, """["cached", "xr-focusEnter"]""");
        f.Create();
        // No frame has run since Create, so these results can only come from the cache:
        // xr-appCreate is still refused although the server's answer will allow it.
        Assert.True(AnalyticsFilter.isInit);
        Assert.True(Fixture.Filter.CleverTapIsEventAvailable("xr-focusEnter"));
        Assert.True(Fixture.Filter.EventHubIsEventAvailable("cached-hub"));
        Assert.False(Fixture.Filter.CleverTapIsEventAvailable("xr-appCreate"));

        // Starting from the cache does not raise OnFilterReady, so a count of 1 means that the
        // answer has been taken in.
        Frames.Until(f.T, () => f.Ready == 1);
        Assert.True(Fixture.Filter.CleverTapIsEventAvailable("xr-appCreate"));
        Assert.False(Fixture.Filter.CleverTapIsEventAvailable("xr-focusEnter"));
        Assert.True(Fixture.Filter.EventHubIsEventAvailable("hub-only"));
        Assert.Equal("""["xr-appCreate"]""", Preferences.GetString(AnalyticsFilter.PF_KEY_ENV_LIST_CLEVER_TAP));
        Assert.Equal("""["hub-only"]""", Preferences.GetString(AnalyticsFilter.PF_KEY_ENV_LIST_POWER_BI));
        Assert.Contains(f.T.Lines(LogLevel.Info), l => l.StartsWith("Response from API: " + f.Server.Origin + path + " | {", StringComparison.Ordinal));
        // Single also proves that one request was enough.
        Assert.Equal("GET", f.Server.Seen.Single().Method);
    }

    [Fact]
    public void With_one_list_cached_the_filter_waits_for_the_answer_and_trims_the_names_it_tests()
    {
        using var f = new Fixture(_ => (200, FilterAnswer(("CLEVERTAP", ["xr-appCreate"]))));
        // Only the event hub list is cached. One list does not make the filter ready, so Instance
        // stays null until the answer comes.
        Preferences.SetString(AnalyticsFilter.PF_KEY_ENV_LIST_POWER_BI, """["cached-hub"]""");
        f.Create();
        Assert.False(AnalyticsFilter.isInit);
        Assert.Null(AnalyticsFilter.Instance);
        Assert.Contains("Filter is on initialized", f.T.Lines(LogLevel.Error));
        Frames.Until(f.T, () => f.Ready == 1);
        Assert.True(AnalyticsFilter.isInit);
        // The space and the tab around the name are trimmed before the lookup, but case still
        // counts, as the next line shows.
        Assert.True(Fixture.Filter.CleverTapIsEventAvailable(" xr-appCreate\t"));
        Assert.False(Fixture.Filter.CleverTapIsEventAvailable("XR-APPCREATE"));
        // No POWERBI record in the answer: the cached list stays, and so does its cache.
        Assert.True(Fixture.Filter.EventHubIsEventAvailable("cached-hub"));
        Assert.Equal("""["cached-hub"]""", Preferences.GetString(AnalyticsFilter.PF_KEY_ENV_LIST_POWER_BI));
    }

    [Fact]
    public void An_error_answer_allows_every_name_and_reports_ready_once()
    {
        using var f = new Fixture(_ => (500, "down"));
        f.Create();
        Frames.Until(f.T, () => f.Ready == 1);
        // Thirty more frames give a second report or a second request the chance to show up. An
        // error status counts as an answer and is not asked again, unlike a connection that gives
        // none.
        f.T.Frame(30);
        Assert.Equal(1, f.Ready);
        Assert.Single(f.Server.Seen);
        Assert.True(Fixture.Filter.CleverTapIsEventAvailable("anything at all"));
        Assert.True(Fixture.Filter.EventHubIsEventAvailable("xr-whatever"));
        Assert.Contains(f.T.Lines(LogLevel.Error), l => l.StartsWith("Error while requesting for the event list: HTTP 500", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_an_answer_it_asks_again_every_ten_seconds_until_one_comes()
    {
        // The server's callback adds to this queue while the test reads it, hence a concurrent
        // collection.
        var arrivals = new ConcurrentQueue<double>();
        var calls = 0;
        // The callback needs the run's clock, but the run is made inside the fixture that takes
        // the callback. The variable is filled before Create sends the first request, so the
        // callback never meets null.
        SdkRun? run = null;
        using var f = new Fixture(_ =>
        {
            arrivals.Enqueue(run!.Clock.Seconds);
            // Calls 1 and 2 get something that is not HTTP; call 3 gets both lists.
            return Interlocked.Increment(ref calls) <= 2 ? Answer.NotHttp : (200, FilterAnswer(("CLEVERTAP", ["x"]), ("POWERBI", ["y"])));
        });
        run = f.T;
        f.Create();
        Frames.Until(f.T, () => arrivals.Count == 1);
        // Round n starts with n arrivals and ends with n + 1, so rounds 1 and 2 bring the total to
        // three.
        for (var n = 1; n < 3; n++)
        {
            // Simulated time runs far faster than the loopback answers, so the frames around a request wait for it
            // in real time: first while the refused answer comes back, then from just before the retry is due until
            // the retry has arrived. Otherwise the measured gap would grow with the machine's load.
            var last = arrivals.ToArray()[^1];
            for (var i = 0; i < 5; i++)
            {
                Thread.Sleep(100);
                f.T.Frame();
            }
            // Stops 0.1 seconds short of the ten, so that the loop below steps slowly across the
            // moment the retry is due.
            Frames.Until(f.T, () => f.T.Clock.Seconds >= last + 9.9);
            var start = System.Diagnostics.Stopwatch.GetTimestamp();
            while (arrivals.Count == n)
            {
                // The limit of 30 seconds is real time, so a missing retry fails the test instead
                // of hanging it.
                Assert.True(System.Diagnostics.Stopwatch.GetElapsedTime(start) < TimeSpan.FromSeconds(30), "no retry came");
                f.T.Frame();
                SpinWait.SpinUntil(() => arrivals.Count > n, 300);
            }
        }
        Frames.Until(f.T, () => f.Ready == 1);
        var at = arrivals.ToArray();
        Assert.Equal(3, at.Length);
        // Never sooner than ten seconds after the refusal, and not much later.
        Assert.InRange(at[1] - at[0], 10, 11);
        Assert.InRange(at[2] - at[1], 10, 11);
        Assert.True(Fixture.Filter.CleverTapIsEventAvailable("x"));
        // "y" was given to POWERBI only, so the two lists are kept apart.
        Assert.False(Fixture.Filter.CleverTapIsEventAvailable("y"));
    }

    [Fact]
    public void An_answer_that_is_no_JSON_object_changes_nothing_and_is_not_asked_again()
    {
        using var f = new Fixture(_ => (200, "<html>maintenance</html>"));
        Preferences.SetString(AnalyticsFilter.PF_KEY_ENV_LIST_POWER_BI, """["p"]""");
        Preferences.SetString(AnalyticsFilter.PF_KEY_ENV_LIST_CLEVER_TAP, """["c"]""");
        f.Create();
        // Waits for the request and not for a ready report, because this answer never raises one.
        Frames.Until(f.T, () => !f.Server.Seen.IsEmpty);
        // 900 further frames leave room for a repeated request or a late report before both are
        // ruled out.
        f.T.Frame(60 * 15);
        Assert.Single(f.Server.Seen);
        Assert.Equal(0, f.Ready);
        Assert.True(Fixture.Filter.CleverTapIsEventAvailable("c"));
        Assert.Equal("""["c"]""", Preferences.GetString(AnalyticsFilter.PF_KEY_ENV_LIST_CLEVER_TAP));
    }
}
