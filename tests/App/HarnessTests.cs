/*
 * Tests the test harness itself: its simulated clock, its time-outs, its handling of logged
 * exceptions and the separation of one app from the next. Ticker is the probe for the first and
 * third of these, as it counts its updates and can be told to throw. Failures of the harness
 * surface as HarnessFailure, and the tests pin down their messages because those are what a reader
 * of a failed test gets to see.
 */
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.App.Tests;

public class HarnessTests
{
    sealed class Ticker : Component
    {
        public int Updates;
        /// <summary>
        /// The message to throw with; null means the ticker only counts.
        /// </summary>
        public string? ThrowAt;

        protected override void OnUpdate()
        {
            Updates++;
            // Equality makes it throw in the third update alone, so a run of five frames meets the
            // exception exactly once.
            if (ThrowAt is { } why && Updates == 3) throw new InvalidOperationException(why);
        }
    }

    [Fact]
    public void Time_moves_only_when_stepped()
    {
        using var app = TestApp.Start(() => new SceneObject("ticker").AddComponent<Ticker>());
        var ticker = app.Find("ticker").GetComponent<Ticker>()!;
        // Start has already advanced the clock by one frame, so updates are counted as a
        // difference, and the time below reads one frame more than the 10 seconds stepped. 600
        // updates in 10 seconds make 60 frames a second.
        var updates = ticker.Updates;
        app.Step(10);
        Assert.Equal(600, ticker.Updates - updates);
        Assert.Equal(10 + TestApp.FrameSeconds, app.Run.Time.UnscaledTime, 3);
    }

    [Fact]
    public void Until_fails_with_a_message_after_the_simulated_time_out()
    {
        using var app = TestApp.Start(() => new SceneObject("idle"));
        var failure = Assert.Throws<HarnessFailure>(() => app.Until(() => false, 2, "the door opening"));
        Assert.Equal("the door opening did not come true within 2 s of simulated time", failure.Message);
        Assert.InRange(app.Run.Time.UnscaledTime, 2, 2.1);
    }

    [Fact]
    public void An_unexpected_logged_exception_fails_the_step_with_its_stack()
    {
        var app = TestApp.Start(() => new SceneObject("bad").AddComponent<Ticker>().ThrowAt = "out of paint");
        var failure = Assert.Throws<HarnessFailure>(() => app.Frames(5));
        Assert.Contains("out of paint", failure.Message);
        Assert.Contains("Ticker.OnUpdate", failure.Message);
        app.Dispose();
    }

    [Fact]
    public void An_expected_exception_passes_and_one_that_never_comes_fails()
    {
        using (var app = TestApp.Start(() => new SceneObject("bad").AddComponent<Ticker>().ThrowAt = "out of paint"))
        {
            // The expectation has to be registered before the frames run, or the step that logs
            // the exception would fail.
            app.ExpectException<InvalidOperationException>("out of paint");
            app.Frames(5);
        }
        // Has no using, because Dispose is the call that reports the missing exception and must
        // run inside Assert.Throws.
        var calm = TestApp.Start(() => new SceneObject("calm"));
        calm.ExpectException<InvalidOperationException>();
        Assert.Throws<HarnessFailure>(calm.Dispose);
    }

    [Fact]
    public void Each_app_has_its_own_statics_and_its_data_folder_goes_with_it()
    {
        // One object shared by both apps. It holds a value for each run, so the 41 set in the
        // first app is gone in the second, which reads the default 0.
        var counter = new RunStatic<int>();
        string folder;
        using (var first = TestApp.Start(() => counter.Value = 41))
        {
            folder = first.DataFolder;
            File.WriteAllText(Path.Combine(Application.PersistentDataPath, "kept.txt"), "x");
            Assert.Equal(41, counter.Value);
        }
        Assert.False(Directory.Exists(folder));
        using var second = TestApp.Start(() => { });
        Assert.Equal(0, counter.Value);
    }

    [Fact]
    public void Unknown_scenes_and_objects_are_reported_by_name()
    {
        Assert.Equal("no scene 'nowhere' in the catalogue", Assert.Throws<HarnessFailure>(() => TestApp.Start("nowhere")).Message);
        using var app = TestApp.Start(() => { });
        Assert.Contains("no active object named 'ghost'", Assert.Throws<HarnessFailure>(() => app.Find("ghost")).Message);
    }
}
