namespace Vyx.Desktop.Tests;

/// <summary>The steps of a run of a set number of frames, against a wall clock the test moves.</summary>
public class FrameStepsTests
{
    [Fact]
    public void Steps_are_exact_sixtieths_while_the_frames_keep_up_and_catch_up_with_the_wall_clock_when_they_fall_behind()
    {
        var now = 0.0;
        var steps = new FrameSteps(() => now);
        var total = 0.0;
        // Keeping up, with the jitter of a real pacer: every step is exactly 1/60 s.
        for (var i = 0; i < 120; i++)
        {
            Assert.Equal(FrameSteps.Step, steps.Next());
            total += FrameSteps.Step;
            now += FrameSteps.Step + (i % 2 == 0 ? 0.002 : -0.002);
        }
        // A loaded machine draws 15 frames a second: a hold of 1.8 s lasts about 1.8 s for the program, not 0.45 s.
        var held = 0.0;
        for (var i = 0; i < 27; i++)
        {
            now += 1.0 / 15;
            held += steps.Next();
        }
        Assert.InRange(held, 1.7, 1.85);
        // A stall of 5 s is forgiven beyond one long step, as an ordinary run's measured frame would be.
        now += 5;
        Assert.Equal(FrameSteps.MaximumStep, steps.Next());
        now += FrameSteps.Step;
        Assert.Equal(FrameSteps.Step, steps.Next());
    }

    [Fact]
    public void After_a_reset_the_time_spent_paused_is_not_owed()
    {
        var now = 0.0;
        var steps = new FrameSteps(() => now);
        steps.Next();
        now += 30;
        steps.Reset();
        Assert.Equal(FrameSteps.Step, steps.Next());
        now += FrameSteps.Step;
        Assert.Equal(FrameSteps.Step, steps.Next());
    }
}
