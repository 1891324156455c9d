/*
 * Tests how SideSetup lends an EngineRun to a worker thread and returns it through Finish or
 * Abandon, and how WindowedRun limits its wait for a busy service. Events hold the work back where
 * timing matters, so the outcome does not hang on thread speed.
 */
using Vyx.Engine;

namespace Vyx.App.Tests;

public class SideSetupTests
{
    [Fact]
    public void The_work_holds_the_run_on_its_own_thread_and_hands_it_back()
    {
        using var run = new EngineRun(Profile.Editor);
        var caller = Environment.CurrentManagedThreadId;
        var idles = 0;
        using var release = new ManualResetEventSlim();
        var setup = SideSetup<(int Thread, bool Main, EngineRun Run)>.Start(run, () =>
        {
            // The work cannot end until the caller's idle callback has run three times; if Finish
            // did not call it, this wait would time out and fail.
            Assert.True(release.Wait(TimeSpan.FromSeconds(10)));
            return (Environment.CurrentManagedThreadId, run.IsMainThread, EngineRun.Current);
        });

        var seen = setup.Finish(() =>
        {
            // The caller keeps its window's events flowing while it waits.
            if (++idles == 3) release.Set();
        });

        Assert.NotEqual(caller, seen.Thread);
        Assert.True(seen.Main);
        Assert.Same(run, seen.Run);
        Assert.True(idles >= 3);
        Assert.True(run.IsMainThread);
    }

    [Fact]
    public void A_failure_of_the_work_reaches_the_caller_unchanged_after_the_run_is_back()
    {
        using var run = new EngineRun(Profile.Editor);
        var setup = SideSetup<int>.Start(run, () => throw new InvalidDataException("the index is damaged"));

        // Throws accepts the exact type alone, so a failure wrapped in another exception would not
        // pass.
        var e = Assert.Throws<InvalidDataException>(() => setup.Finish());

        Assert.Equal("the index is damaged", e.Message);
        Assert.True(run.IsMainThread);
    }

    [Fact]
    public void Abandoning_drops_the_failure_of_the_work_and_takes_the_run_back()
    {
        using var run = new EngineRun(Profile.Editor);
        var ran = false;
        var setup = SideSetup<int>.Start(run, () =>
        {
            ran = true;
            throw new InvalidOperationException("dropped");
        });

        setup.Abandon();

        // The flag is set by the time Abandon returns, so the work was run rather than skipped.
        Assert.True(ran);
        Assert.True(run.IsMainThread);
    }

    [Fact]
    public void A_service_busy_past_the_wait_for_its_first_reports_delays_them_but_not_the_start()
    {
        using var service = new Vyx.Java.ServiceThread(manual: false);
        using var release = new ManualResetEventSlim();
        var later = false;
        // This item occupies the service thread, so the next one stays queued until release is
        // set, well past the 100 ms wait.
        service.Post(() => release.Wait(TimeSpan.FromSeconds(10)));
        service.Post(() => later = true);

        WindowedRun.AwaitFirstReports(service, TimeSpan.FromMilliseconds(100));

        Assert.False(later);
        release.Set();
        service.Drain(TimeSpan.FromSeconds(10));
        Assert.True(later);
    }
}
