/*
 * Plays a clip on a quad in an offscreen window and judges the picture from screenshot pixels. The
 * test makes two complete runs of the same scene, one of 40 frames and one of 100, and compares
 * their shots. In each run the scene builds a camera and a quad, and a starter component on the
 * quad sets the player going.
 */
using System.Numerics;
using MediaServices;
using Vyx.Engine;
using Vyx.Media.Tests.Player;

namespace Vyx.App.Tests;

/// <summary>The player's picture on a quad in a real (offscreen) window, through the gallery's player bridge.</summary>
[Collection(WindowCollection.Name)]
public class VideoWindowTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vyx-video-").FullName;

    public void Dispose() => Directory.Delete(folder, true);

    /// <summary>Starts the clip on the quad it sits on, through the facade beside it.</summary>
    sealed class StartsVideo : Component
    {
        /// <summary>
        /// The order counts: the player is initialised and given this object as its surface before
        /// the clip is queued, and index 0 is the item just added.
        /// </summary>
        protected override void OnStart()
        {
            var player = GetComponent<MediaPlayer>()!;
            player.Init(null, null, null, null);
            player.PrepareVideoPlayerSurface(SceneObject);
            player.AddItem(new MediaItem(TestMedia.ClipWithSound, false, null, "clip", null, null, "", 0));
            player.Play(0);
        }
    }

    static void Scene()
    {
        new SceneObject("work queue").AddComponent<MainThreadQueue>();
        var eye = new SceneObject("Eye") { Tag = Camera.MainCameraTag };
        var camera = eye.AddComponent<Camera>();
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Color.Black;
        var quad = Primitives.Create(PrimitiveType.Quad);
        quad.Name = "Screen";
        // Two units along Z from the camera, which stays at its default position; the black
        // background shows wherever the quad does not reach.
        quad.Transform.Position = new Vector3(0, 0, 2);
        quad.Transform.LocalScale = new Vector3(1.6f, 1.2f, 1);
        quad.AddComponent<MediaPlayer>();
        quad.AddComponent<StartsVideo>();
    }

    /// <summary>
    /// Runs the scene from its start for the given number of frames and returns the screenshot,
    /// which the caller disposes. The count is part of the file name, so the two shots do not
    /// overwrite each other.
    /// </summary>
    SkiaSharp.SKBitmap Shot(int frames)
    {
        var shot = Path.Combine(folder, $"video-{frames}.png");
        var err = new StringWriter();
        var settings = new AppSettings { Scene = "video", Frames = frames, Screenshot = shot, Width = 640, Height = 360 };
        Assert.Equal(0, WindowedRun.Run(settings, err, new RunOverrides(c => c.Add("video", Scene), "offscreen", Path.Combine(folder, "run.log"))));
        Assert.Equal("", err.ToString());
        return SkiaSharp.SKBitmap.Decode(shot);
    }

    [Fact]
    public void Moving_video_fills_the_quad_and_the_window_around_it_stays_black()
    {
        _ = TestMedia.ClipWithSound; // made before the first window opens
        using var early = Shot(40);
        using var late = Shot(100);
        Assert.Equal(new SkiaSharp.SKColor(0, 0, 0), late.GetPixel(4, 4));
        // Forty samples along the middle row of the 360-high shot, from x = 220 to 415 in steps of
        // 5.
        var centre = Enumerable.Range(0, 40).Select(i => late.GetPixel(220 + i * 5, 180)).ToArray();
        Assert.True(centre.Count(p => p.Red + p.Green + p.Blue > 120) > 20, "the quad shows the picture, not black");
        Assert.True(centre.Select(p => (p.Red, p.Green, p.Blue)).Distinct().Count() > 5, "the picture has its colours");
        // Compares the same points in both shots, spread over five rows: i = 7 reads (255, 170).
        // More than 3 of 40 must differ, which leaves room for parts of the picture that stand
        // still.
        var changed = Enumerable.Range(0, 40).Count(i => early.GetPixel(220 + i * 5, 150 + i % 5 * 10) != late.GetPixel(220 + i * 5, 150 + i % 5 * 10));
        Assert.True(changed > 3, "the picture moved between the two shots");
    }
}
