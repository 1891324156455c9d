using Vyx.Engine;

namespace Vyx.App.Tests;

/// <summary>The program end to end in a real (offscreen) window: frames, screenshot and exit status.</summary>
[Collection(WindowCollection.Name)]
public class WholeRunTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vyx-run-").FullName;

    sealed class Thrower : Component
    {
        protected override void OnUpdate()
        {
            if (Clock.FrameCount == 2) throw new InvalidOperationException("the second frame broke");
        }
    }

    int RunWith(Action scene, AppSettings settings, out string error)
    {
        var err = new StringWriter();
        var code = WindowedRun.Run(settings, err, new RunOverrides(c => c.Add("only", scene), "offscreen", Path.Combine(folder, "log", "run.log")));
        error = err.ToString();
        return code;
    }

    [Fact]
    public void A_frames_run_writes_the_last_frame_and_exits_0()
    {
        var shot = Path.Combine(folder, "last.png");
        var code = RunWith(() => new SceneObject("quiet"), new AppSettings { Scene = "only", Frames = 3, Screenshot = shot, Width = 640, Height = 360 }, out var error);
        Assert.Equal("", error);
        Assert.Equal(0, code);
        using var png = SkiaSharp.SKBitmap.Decode(shot);
        Assert.Equal((640, 360), (png.Width, png.Height));
        Assert.Contains("first frame shown", File.ReadAllText(Path.Combine(folder, "log", "run.log")));
    }

    [Fact]
    public void A_component_exception_makes_a_frames_run_exit_1_with_one_line()
    {
        var code = RunWith(() => new SceneObject("bad").AddComponent<Thrower>(), new AppSettings { Scene = "only", Frames = 4, Width = 640, Height = 360 }, out var error);
        Assert.Equal(1, code);
        Assert.Contains("the second frame broke", error);
        Assert.Single(error.Trim().Split('\n'));
        Assert.Contains("InvalidOperationException", File.ReadAllText(Path.Combine(folder, "log", "run.log")));
    }

    [Fact]
    public void The_proving_scene_shows_its_panel_picture_and_button_in_a_real_window()
    {
        var shot = Path.Combine(folder, "proving.png");
        // Two seconds of paced frames: the picture is painted on a worker, which a loaded machine can keep waiting.
        var settings = new AppSettings { Scene = "proving", Frames = 120, Screenshot = shot };
        var err = new StringWriter();
        Assert.Equal(0, WindowedRun.Run(settings, err, new RunOverrides(null, "offscreen", Path.Combine(folder, "log", "run.log"))));
        using var png = SkiaSharp.SKBitmap.Decode(shot);
        // Outside the panel: black. The panel: charcoal. The picture (painted on a worker): dusk colours. The button: the accent.
        Assert.Equal(new SkiaSharp.SKColor(0, 0, 0), png.GetPixel(8, 8));
        var panel = png.GetPixel(640, 40);
        Assert.InRange(panel.Red, 20, 40);
        var picture = png.GetPixel(345, 330);
        Assert.True(picture.Red > 60 && picture.Blue > 60, $"the picture's sky reads {picture}");
        var button = png.GetPixel(800, 632);
        Assert.True(button.Blue > 200 && button.Red < 150, $"the button reads {button}");
    }

    sealed class FolderRemover : Component
    {
        public string? Folder;

        protected override void OnUpdate()
        {
            if (Clock.FrameCount == 2) Directory.Delete(Folder!, true);
        }
    }

    [Fact]
    public void A_failure_while_running_stops_the_run_with_one_line_that_names_the_log()
    {
        var gone = Path.Combine(folder, "shots");
        Directory.CreateDirectory(gone);
        var settings = new AppSettings { Scene = "only", Frames = 3, Screenshot = Path.Combine(gone, "last.png"), Width = 640, Height = 360 };
        var failure = Assert.Throws<RunFailedException>(() => RunWith(() => new SceneObject("remover").AddComponent<FolderRemover>().Folder = gone, settings, out _));
        Assert.DoesNotContain('\n', failure.Message);
        Assert.Contains("run.log", failure.Message);
        Assert.Contains("DirectoryNotFoundException", File.ReadAllText(Path.Combine(folder, "log", "run.log")));
    }

    public void Dispose() => Directory.Delete(folder, true);
}
