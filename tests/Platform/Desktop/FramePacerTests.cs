/*
 * Checks FramePacer without real waiting. The pacer gets FakeTime's tick count as its clock and
 * FakeTime.Sleep as its sleep, so time passes only through Work and Sleep, and the list of sleeps
 * shows what the pacer decided for each frame.
 */
using System.Diagnostics;

namespace Vyx.Desktop.Tests;

public class FramePacerTests
{
    /// <summary>A clock that moves only when the pacer sleeps or the test says a frame took time.</summary>
    sealed class FakeTime
    {
        public long Ticks;
        public readonly List<double> Sleeps = [];

        public void Sleep(double seconds)
        {
            Sleeps.Add(seconds);
            Ticks += (long)(seconds * Stopwatch.Frequency);
        }

        public void Work(double seconds) => Ticks += (long)(seconds * Stopwatch.Frequency);
    }

    [Fact]
    public void Each_frame_sleeps_away_what_is_left_of_its_share()
    {
        var time = new FakeTime();
        var pacer = new FramePacer(() => time.Ticks, time.Sleep);
        for (var i = 0; i < 30; i++)
        {
            time.Work(0.004);
            pacer.WaitForNextFrame(60);
        }
        // Thirty sleeps for thirty frames means the first frame is paced too. Each is 0.01667 -
        // 0.004 = 0.01267 s, and work and sleep together come to 30/60 = 0.5 s.
        Assert.Equal(30, time.Sleeps.Count);
        Assert.All(time.Sleeps, s => Assert.Equal(1.0 / 60 - 0.004, s, 4));
        Assert.Equal(0.5, (double)time.Ticks / Stopwatch.Frequency, 3);
    }

    [Fact]
    public void A_late_frame_moves_the_schedule_instead_of_rushing_to_catch_up()
    {
        var time = new FakeTime();
        var pacer = new FramePacer(() => time.Ticks, time.Sleep);
        // 0.1 s is six whole shares. Kept to the old schedule, the next three deadlines would
        // already have passed and none of those calls would sleep.
        time.Work(0.1);
        Assert.Equal(0, pacer.WaitForNextFrame(60));
        for (var i = 0; i < 3; i++) pacer.WaitForNextFrame(60);
        // The three frames after the stall each get a whole share, not zero.
        Assert.Equal(3, time.Sleeps.Count);
        Assert.All(time.Sleeps, s => Assert.Equal(1.0 / 60, s, 4));
    }

    [Theory]
    [InlineData(60, 1.0 / 60)]
    [InlineData(-1, 1.0 / 60)]
    [InlineData(0, 1.0 / 60)]
    [InlineData(30, 1.0 / 30)]
    public void The_interval_follows_the_target_rate_and_defaults_to_60(int rate, double interval) =>
        Assert.Equal(interval, FramePacer.Interval(rate), 9);
}
