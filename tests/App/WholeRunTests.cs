using System.Diagnostics;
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

    /// <summary>
    /// Beside the proving scene: waits, at most <see cref="Limit"/> of real time, for the picture the scene paints on a
    /// worker to be shown, then writes the first frame drawn with it (read back after the render, before it is shown) and
    /// ends the run. The painting waits for a worker of the thread pool, which the process's other work can keep busy for seconds.
    /// </summary>
    sealed class PictureShot : Component
    {
        public string Path = "";
        public TimeSpan Limit = TimeSpan.FromSeconds(30);
        public TimeSpan? ShownAfter;
        public int Frames;

        protected override void OnStart() => _ = Watch();

        async Task Watch()
        {
            try
            {
                var start = Stopwatch.GetTimestamp();
                var photo = FindFirst<PaintedPicture>(true)!.GetComponent<RawImage>()!;
                while (!Shown(photo) && Stopwatch.GetElapsedTime(start) < Limit)
                {
                    await Clock.NextFrame();
                    Frames++;
                }
                if (Shown(photo)) ShownAfter = Stopwatch.GetElapsedTime(start);
                await Clock.EndOfFrame();
                var app = EngineRun.Current.App;
                var pixels = new byte[app.ScreenWidth * app.ScreenHeight * 4];
                Graphics.ReadPixels(null, new PixelRect(0, 0, app.ScreenWidth, app.ScreenHeight), pixels);
                Vyx.Desktop.Screenshot.Write(pixels, app.ScreenWidth, app.ScreenHeight, Path);
            }
            catch (Exception e)
            {
                Log.Exception(e, "the picture's screenshot");
            }
            Application.Quit();
        }

        static bool Shown(RawImage photo) => photo.Enabled && photo.Texture is not null;
    }

    [Fact]
    public void The_proving_scene_shows_its_panel_picture_and_button_in_a_real_window()
    {
        var shot = Path.Combine(folder, "proving.png");
        PictureShot? watch = null;
        void Scenes(SceneCatalog c)
        {
            SceneList.Fill(c);
            c.Add("proving-shot", () =>
            {
                ProvingScene.Build();
                watch = new SceneObject("picture shot").AddComponent<PictureShot>();
                watch.Path = shot;
            });
        }
        // The frame count only bounds a run that never ends on its own; the watcher ends it.
        var settings = new AppSettings { Scene = "proving-shot", Frames = 60 * 60 };
        var err = new StringWriter();
        Assert.Equal(0, WindowedRun.Run(settings, err, new RunOverrides(Scenes, "offscreen", Path.Combine(folder, "log", "run.log"))));
        Assert.True(watch?.ShownAfter is not null, $"the picture was not shown within {watch?.Limit.TotalSeconds} s ({watch?.Frames} frames)");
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
