/*
 * Checks easing curves, single tweens and sequences against hand-worked positions in time. Each
 * test starts tweens on a fresh object, advances the run in steps of 0.1 s through Frames, and
 * then reads the animated property, the completion counters or Tweens.RunningCount. Tweens move
 * only when a frame runs, so the number of frames fixes how far each one has come. Values partway
 * are compared with a tolerance, end values mostly exactly.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.Tweens;

using Tweens = Engine.Tweens;

public sealed class TweenTests : IDisposable
{
    readonly EngineRun run = new(Profile.Android, new SteppedClock(), Path.GetTempPath());
    readonly List<LogEntry> log = [];

    public TweenTests() => run.Logged += log.Add;

    public void Dispose() => run.Dispose();

    /// <summary>Frames of 0.1 s.</summary>
    void Frames(int n)
    {
        for (var i = 0; i < n; i++) run.Frame(0.1);
    }

    static void Near(float expected, float actual) => Assert.True(MathF.Abs(expected - actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// Examples: out-quadratic gives 1 - 0.5 * 0.5 = 0.75, out-exponential 1 - 2^-5 = 0.96875, and
    /// in-out-quintic 16 * 0.25^5 = 0.015625 in its first half. The bounce first touches its end
    /// value at 1 / 2.75.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.96875f)]
    [InlineData(Ease.InOutQuint, 0.25f, 0.015625f)]
    [InlineData(Ease.InOutQuint, 0.75f, 0.984375f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 1 / 2.75f, 1f)]
    [InlineData(Ease.Unset, 0.5f, 0.75f)] // the default is out-quadratic
    public void Eases_have_their_known_values(Ease ease, float t, float expected) => Near(expected, Easing.Evaluate(ease, t));

    [Fact]
    public void Every_ease_runs_from_0_to_1()
    {
        foreach (var e in Enum.GetValues<Ease>())
        {
            // Compared exactly, without the tolerance of Near: a tween must begin and land on its
            // precise values. Unset is among the values tested.
            Assert.Equal(0f, Easing.Evaluate(e, 0));
            Assert.Equal(1f, Easing.Evaluate(e, 1));
        }
    }

    [Fact]
    public void A_tween_waits_its_delay_starts_from_the_value_then_and_completes_once()
    {
        var t = new SceneObject("t").Transform;
        var completions = 0;
        var tween = t.LocalMoveTo(new Vector3(10, 0, 0), 1).SetDelay(0.5f).SetEase(Ease.Linear).OnComplete(() => completions++);
        Frames(2);
        t.LocalPosition = new Vector3(2, 0, 0); // moved during the delay: the tween starts from here
        Frames(3); // the delay is over
        // Five frames, 0.5 s, have used up the delay, and the tween has not moved anything yet.
        Near(2, t.LocalPosition.X);
        Frames(5);
        // Half of the way from 2 to 10. Had the start been taken when the tween was made, at 0,
        // this would be 5.
        Near(6, t.LocalPosition.X);
        Frames(5);
        // Exactly 10: the last step lands on the target despite the summed frame times.
        Assert.Equal(10, t.LocalPosition.X);
        Assert.Equal(1, completions);
        Assert.True(tween.IsComplete && !tween.IsActive);
        Assert.Equal(0, Tweens.RunningCount);
    }

    [Fact]
    public void The_newest_tween_on_a_property_wins_and_the_old_one_never_completes()
    {
        var t = new SceneObject("t").Transform;
        var first = 0;
        var second = 0;
        t.ScaleTo(5, 1).OnComplete(() => first++);
        var other = t.LocalMoveTo(Vector3.One, 1); // another property keeps running
        Frames(3);
        // Replaces the first scale tween 0.3 s into its one second.
        t.ScaleTo(2, 0.5f).SetEase(Ease.Linear).OnComplete(() => second++);
        // One more second: enough for the new scale tween and for the move, which is then at 1.3
        // s.
        Frames(10);
        Assert.Equal((0, 1), (first, second));
        Assert.Equal(new Vector3(2), t.LocalScale);
        Assert.True(other.IsComplete);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tweens_silently()
    {
        var o = new SceneObject("o");
        var completions = 0;
        var tween = o.Transform.MoveTo(Vector3.One, 1).OnComplete(() => completions++).OnUpdate(() => { });
        Frames(3);
        EngineObject.Destroy(o);
        // Well past the tween's one second, so a completion that was still pending would have come
        // by now.
        Frames(20);
        Assert.Equal(0, completions);
        // Ended by destruction, a tween is neither active nor complete.
        Assert.False(tween.IsActive || tween.IsComplete);
        Assert.DoesNotContain(log, e => e.Level == LogLevel.Exception);
    }

    [Fact]
    public void Rotation_turns_the_shortest_way()
    {
        var t = new SceneObject("t").Transform;
        t.Rotation = Maths.Euler(0, 350, 0);
        t.RotateTo(new Vector3(0, 10, 0), 1).SetEase(Ease.Linear);
        Frames(5);
        // From 350 to 10 degrees the short way is 20 degrees through 0, so halfway the yaw is 0.
        // The long way would be at 180.
        Assert.True(Maths.Angle(t.Rotation, Quaternion.Identity) < 0.1f, $"at yaw {t.EulerAngles.Y}");
    }

    [Fact]
    public void Kill_with_completion_jumps_to_the_end_and_kill_without_does_not()
    {
        var t = new SceneObject("t").Transform;
        var done = new List<string>();
        var a = t.LocalMoveTo(new Vector3(4, 0, 0), 1).OnComplete(() => done.Add("a"));
        var b = t.ScaleTo(3, 1).OnComplete(() => done.Add("b"));
        Frames(2);
        // Jumps to the target and calls OnComplete during the call itself; no frame follows before
        // the checks.
        a.Kill(complete: true);
        b.Kill();
        Assert.Equal(4, t.LocalPosition.X);
        Assert.NotEqual(3, t.LocalScale.X);
        Assert.Equal(["a"], done);
        // Kill by target returns how many tweens it ended, and both are gone already.
        Assert.Equal(0, Tweens.Kill(t));
    }

    [Fact]
    public void Sequences_run_on_unscaled_time_keep_each_moves_ease_and_die_silently_with_a_target()
    {
        // Stops scaled time, so only tweens set to unscaled time with SetUpdate(true) can advance
        // in this test.
        Clock.TimeScale = 0;
        var card = new SceneObject("card").Transform;
        var completions = 0;
        var seq = Tweens.Sequence()
            .Append(card.LocalMoveTo(new Vector3(0, 1, 0), 1)) // the default ease: out-quadratic
            .AppendInterval(1)
            .Append(card.LocalMoveTo(Vector3.Zero, 1).SetEase(Ease.Linear))
            .SetEase(Ease.Linear)
            .SetUpdate(true)
            .OnComplete(() => completions++);
        Assert.Equal(3f, seq.Duration);
        Frames(5);
        // The sequence's own linear ease must not replace the move's ease, or this would be 0.5.
        Near(0.75f, card.LocalPosition.Y); // out-quadratic at one half
        Frames(10);
        Assert.Equal(1, card.LocalPosition.Y); // holding through the interval
        Frames(10);
        // 2.5 s in: the second move began at 2 s and is half done, linearly from 1 to 0.
        Near(0.5f, card.LocalPosition.Y); // the way back starts from where the first move ended
        Frames(5);
        Assert.Equal((0f, 1), (card.LocalPosition.Y, completions));

        var panel = new SceneObject("panel");
        var group = panel.AddComponent<CanvasGroup>();
        group.Alpha = 0;
        var fadeDone = 0;
        Tweens.Sequence().AppendInterval(0.5f).Append(group.FadeTo(1, 1)).SetUpdate(true).OnComplete(() => fadeDone++);
        // 0.8 s: the interval took 0.5 s, so the fade has run for 0.3 s of its one second.
        Frames(8);
        Assert.InRange(group.Alpha, 0.1f, 0.9f);
        EngineObject.Destroy(panel);
        // Long enough for the whole 1.5 s sequence to have finished if it had outlived its target.
        Frames(20);
        Assert.Equal(0, fadeDone);
        Assert.Equal(0, Tweens.RunningCount);
    }
}
