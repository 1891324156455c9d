using System.Diagnostics;

namespace Vyx.App.Tests;

/// <summary>The built program as a process, where the environment is the point.</summary>
public class NoDisplayTests
{
    [Fact]
    public async Task Without_a_display_it_says_what_it_needs_and_exits_1()
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "vyx-gallery.dll"), "--frames", "1"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        using var p = Process.Start(start)!;
        var error = await p.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        await p.WaitForExitAsync(TestContext.Current.CancellationToken);
        Assert.Equal(1, p.ExitCode);
        Assert.Equal("vyx-gallery: needs a display: set DISPLAY or WAYLAND_DISPLAY, or run it under xvfb-run", error.Trim());
    }
}
