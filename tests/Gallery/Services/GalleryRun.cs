using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;
using VYXSDK;

namespace Vyx.Gallery.Tests;

/// <summary>A run over a real library of a small folder: "trips" with three media and "home" with two, dated a day
/// apart (a.jpg oldest, e.mp4 newest). The scene holds the dispatcher that brings the library's answers to the
/// main thread, and whatever <paramref name="more"/> adds.</summary>
public sealed class GalleryRun : IDisposable
{
    public static readonly DateTime Base = new(2024, 3, 1, 12, 0, 0, DateTimeKind.Utc);

    public readonly MediaFolder Folder = new();

    public TestApp App { get; }

    public GalleryRun(Action<MediaFolder>? fill = null, Action? more = null, Profile? profile = null)
    {
        (fill ?? Fill)(Folder);
        App = TestApp.Start(() =>
        {
            var services = new SceneObject("services");
            services.AddComponent<VYXLifecycle>();
            services.AddComponent<MainThreadDispatcher>();
            more?.Invoke();
        }, new AppSettings { Folders = [Folder.Root], Profile = profile ?? Profile.Android });
        if (App.Run.GetService<MediaLibrary>() is { } library)
            Assert.True(library.WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
    }

    public static void Fill(MediaFolder f)
    {
        string[] names = ["trips/a.jpg", "trips/b.png", "home/c.jpg", "home/d.webp", "trips/e.mp4"];
        for (var i = 0; i < names.Length; i++)
        {
            var p = names[i].EndsWith(".mp4", StringComparison.Ordinal) ? f.Clip(names[i], seconds: 1) : f.Picture(names[i], 64 + 16 * i, 48);
            f.Touch(p, Base.AddDays(i));
        }
    }

    /// <summary>Runs frames, with real time between them for the library's thread and the decoders, until <paramref name="condition"/>
    /// holds; at most a minute, since a loaded machine starts a decoder child slowly.</summary>
    public void Until(Func<bool> condition, string what) => App.UntilDone(condition, 60, what);

    public void Dispose()
    {
        App.Dispose();
        Folder.Dispose();
    }
}
