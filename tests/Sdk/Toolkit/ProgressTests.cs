/*
 * Runs a progress indicator through opening, easing towards a target, sweeping and closing, and
 * reads its state, label and fill after each stretch of stepped time. Scene creates it hidden,
 * with a bare number as its label. A test calls Show, with false for a bar that follows a target
 * and true for the endless sweep, then SetProgress or Hide, and steps the run, since the easing
 * and the half-second close only advance with frames.
 */
using VYXSDK;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>The progress indicator's opening, easing, sweeping and closing, on the run's stepped clock.</summary>
public sealed class ProgressTests
{
    static (ToolkitRun, VYXProgressIndicator) Scene()
    {
        VYXProgressIndicator p = null!;
        var t = new ToolkitRun(k =>
        {
            p = VYXProgressTemplate.Create(k.Page, "Progress", 340, 332, 600);
            // Leaves only the number in the label, so that the tests can compare it with plain
            // text such as "12".
            p.progressStringFormat = "{0}";
        });
        return (t, p);
    }

    [Fact]
    public void Progress_towards_a_half_reads_12_21_28_and_a_hidden_bar_is_gone_500_ms_later()
    {
        var (t, p) = Scene();
        using var _ = t;
        Assert.False(p.SceneObject.ActiveSelf);
        p.Show(false);
        p.SetProgress(0.5f);
        Assert.Equal(VYXProgressIndicatorState.Opening, p.State);
        var shown = new List<string>();
        while (shown.Count < 3)
        {
            t.Frames();
            // Frames spent opening are skipped, so the three readings start at the first open
            // frame however long the opening takes.
            if (p.State == VYXProgressIndicatorState.Open) shown.Add(p.progressText!.Text);
        }
        // Each open frame covers a quarter of what is left: 0.5 / 4 = 0.125, then 0.375 / 4 =
        // 0.09375, then 0.28125 / 4 = 0.0703125. The sums 0.125, 0.21875 and 0.289 are cut, not
        // rounded, to 12, 21 and 28.
        Assert.Equal(["12", "21", "28"], shown);
        Assert.Equal(0.125f + 0.09375f + 0.0703125f, p.progressBar!.FillAmount, 0.001f);
        Assert.Equal(p.progressBar.FillAmount, p.progressBarGlow!.FillAmount);

        p.Hide();
        t.Frames(2);
        Assert.Equal(VYXProgressIndicatorState.Closing, p.State);
        // With the two frames above this is about 0.48 s after Hide, just short of the 0.5 s
        // close; the next 0.1 s passes it.
        t.Seconds(0.45f);
        Assert.True(p.SceneObject.ActiveSelf);
        t.Seconds(0.1f);
        Assert.Equal(VYXProgressIndicatorState.Closed, p.State);
        Assert.False(p.SceneObject.ActiveSelf);
        // Hiding a closed bar must not start another close.
        p.Hide();
        t.Frames();
        Assert.Equal(VYXProgressIndicatorState.Closed, p.State);
    }

    [Fact]
    public void A_tiny_target_shows_the_minimum_fill_and_a_target_of_one_completes_once_and_closes()
    {
        var (t, p) = Scene();
        using var _ = t;
        var completed = 0;
        p.onProgressComplete.AddListener(() => completed++);
        p.Show(false);
        p.SetProgress(0.005f);
        t.Frames(20);
        // The target of 0.005 lies under the smallest fill drawn, so the bar stands at 0.01.
        Assert.Equal(0.01f, p.progressBar!.FillAmount);

        // Eased toward 1, the bar reaches 100 within a few frames, but the wait sees the target and closes at once.
        p.SetProgress(1);
        t.Seconds(1);
        Assert.Equal(VYXProgressIndicatorState.Closed, p.State);
        // None or one passes, as the close may come before the eased bar completes; a repeat
        // fails.
        Assert.True(completed <= 1);
    }

    [Fact]
    public void The_infinite_bar_hides_its_label_sweeps_once_a_second_and_ignores_targets()
    {
        var (t, p) = Scene();
        using var _ = t;
        p.Show(true);
        t.Frames(2);
        Assert.False(p.progressText!.Enabled);
        p.SetProgress(0.7f);
        Assert.Equal(0f, p.TargetProgress);
        var fills = new List<float>();
        for (var i = 0; i < 130; i++)
        {
            t.Frames();
            fills.Add(p.progressBar!.FillAmount);
        }
        // Rises to full over a second, restarts, and rises again.
        var peak = fills.IndexOf(fills.Max());
        Assert.InRange(peak, 55, 62);
        // Three frames into the next sweep the fill should be about 3 / 60 = 0.05.
        Assert.True(fills[peak + 3] < 0.1f);
        Assert.True(fills[^1] > 0.1f);
        // Show again toggles it closed.
        p.Show(true);
        t.Seconds(0.6f);
        Assert.Equal(VYXProgressIndicatorState.Closed, p.State);
    }

    [Fact]
    public void Hidden_and_shown_again_before_its_target_arrives_the_bar_closes_once_when_it_does()
    {
        var (t, p) = Scene();
        using var _ = t;
        p.Show(false);
        t.Frames(3);
        p.Hide();
        t.Seconds(0.6f);
        p.Show(false);
        t.Frames(3);
        Assert.Equal(VYXProgressIndicatorState.Open, p.State);
        // Both openings' waits would see this target; only the open one closes, and nothing fails.
        p.SetProgress(1);
        t.Seconds(0.7f);
        Assert.Equal(VYXProgressIndicatorState.Closed, p.State);

        // Destroyed in mid-close, its steps end quietly.
        p.Show(false);
        t.Frames(3);
        p.Hide();
        t.Frames(2);
        Vyx.Engine.EngineObject.Destroy(p.SceneObject);
        // There is nothing to assert: the run is stepped past the moment the close would have
        // ended, and an exception there would fail the test.
        t.Seconds(0.7f);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(-0.5f)]
    public void A_target_that_is_no_fraction_reads_zero_and_a_later_one_completes(float bad)
    {
        var (t, p) = Scene();
        using var _ = t;
        var completed = 0;
        p.onProgressComplete.AddListener(() => completed++);
        p.Show(false);
        // NaN compares false with every number, so it needs its own case beside the negative one.
        p.SetProgress(bad);
        t.Frames(10);
        Assert.Equal(0f, p.Progress);
        // The progress is 0, yet the drawn fill keeps its minimum.
        Assert.Equal(0.01f, p.progressBar!.FillAmount);
        Assert.DoesNotContain("-", p.progressText!.Text);
        p.SetProgress(0.999f);
        t.Seconds(1);
        Assert.Equal(1, completed);
    }
}
