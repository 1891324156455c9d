using System.Diagnostics;

namespace Vyx.Desktop.Tests;

public class FramePacerTests
{
    [Fact]
    public void Frames_come_at_the_target_rate_and_the_wait_sleeps_instead_of_spinning()
    {
        var pacer = new FramePacer();
        var cpu = ThreadSeconds();
        var wall = Stopwatch.StartNew();
        for (var i = 0; i < 30; i++) pacer.WaitForNextFrame(60);
        var used = ThreadSeconds() - cpu;
        Assert.InRange(wall.Elapsed.TotalSeconds, 0.49, 0.8);
        // A spin would take nearly all of the half second.
        Assert.True(used < 0.1, $"the waits used {used * 1000:0} ms of processor time");
    }

    /// <summary>Processor time of the calling thread (Linux), in seconds: user plus system ticks of 1/100 s.</summary>
    static double ThreadSeconds()
    {
        var stat = File.ReadAllText("/proc/thread-self/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11]) + long.Parse(fields[12])) / 100.0;
    }

    [Fact]
    public void A_late_frame_moves_the_schedule_instead_of_rushing_to_catch_up()
    {
        var pacer = new FramePacer();
        Thread.Sleep(100);
        var wall = Stopwatch.StartNew();
        pacer.WaitForNextFrame(60);
        for (var i = 0; i < 3; i++) pacer.WaitForNextFrame(60);
        Assert.True(wall.Elapsed.TotalSeconds >= 0.045, $"three frames after a stall took only {wall.Elapsed.TotalMilliseconds:0} ms");
    }

    [Theory]
    [InlineData(60, 1.0 / 60)]
    [InlineData(-1, 1.0 / 60)]
    [InlineData(0, 1.0 / 60)]
    [InlineData(30, 1.0 / 30)]
    public void The_interval_follows_the_target_rate_and_defaults_to_60(int rate, double interval) =>
        Assert.Equal(interval, FramePacer.Interval(rate), 9);
}
