/*
 * Starts the built gallery as a separate process with a changed environment and checks its exit
 * code and error text. Run does the launching for both tests, which differ only in the variables
 * they set or remove.
 */
using System.Diagnostics;

namespace Vyx.App.Tests;

/// <summary>The built program as a process, where the environment is the point: what it says when it cannot have a window.</summary>
public class NoDisplayTests
{
    static async Task<(int Code, string Error)> Run(Dictionary<string, string?> environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "vyx-gallery.dll"), "--frames", "1"])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (var (name, value) in environment)
        {
            // A null value removes the variable, which is not the same as setting it to an empty
            // text.
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }
        // A fresh state directory keeps the run apart from the user's own state and from other
        // runs.
        start.Environment["XDG_STATE_HOME"] = Directory.CreateTempSubdirectory("vyx-state-").FullName;
        using var p = Process.Start(start)!;
        // The error stream is read to its end before the wait, because a full pipe would block the
        // program and it would never exit.
        var error = await p.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        await p.WaitForExitAsync(TestContext.Current.CancellationToken);
        return (p.ExitCode, error.Trim());
    }

    [Fact]
    public async Task Without_a_display_it_says_what_it_needs_and_exits_1()
    {
        // The video driver is removed too, since a value such as "offscreen" would let the program
        // start without a display.
        var (code, error) = await Run(new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = null });
        Assert.Equal(1, code);
        Assert.Equal("vyx-gallery: needs a display: set DISPLAY or WAYLAND_DISPLAY, or run it under xvfb-run", error);
    }

    [Fact]
    public async Task Without_OpenGL_3_3_it_says_so_in_one_line_and_exits_1()
    {
        // The software driver then offers no more than OpenGL 3.0.
        var (code, error) = await Run(new() { ["SDL_VIDEO_DRIVER"] = "offscreen", ["MESA_GL_VERSION_OVERRIDE"] = "3.0" });
        Assert.Equal(1, code);
        Assert.StartsWith("vyx-gallery: needs OpenGL 3.3 core profile", error);
        // Run has already trimmed the final line break, so any break found here means a second
        // line.
        Assert.DoesNotContain('\n', error);
    }
}
