using System.Diagnostics;

namespace Vyx.Desktop.Tests;

public class FramePacerTests
{
    [Fact]
    public void Frames_come_at_the_target_rate_and_the_wait_sleeps_instead_of_spinning()
    {
        var pacer = new FramePacer();
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        for (var i = 0; i < 30; i++) pacer.WaitForNextFrame(60);
        var used = Process.GetCurrentProcess().TotalProcessorTime - cpu;
        Assert.InRange(wall.Elapsed.TotalSeconds, 0.49, 0.8);
        // Other tests run beside this one, so the process's time is only a loose bound; a spin would take all 0.5 s.
        Assert.True(used.TotalSeconds < 0.35, $"the waits used {used.TotalMilliseconds:0} ms of processor time");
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
