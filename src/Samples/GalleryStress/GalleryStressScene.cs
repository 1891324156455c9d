using System.Globalization;
using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Samples.Common;
using VYXSDK;
using VYXSDK.AppService;

namespace Vyx.Samples.GalleryStress;

/// <summary>
/// The gallery fetch stress harness: Start asks for the folder list and then for a page every frame, all media and a
/// random folder in turn, until Stop; two buttons start the camera and the browser. The page shows what the fetch
/// service holds, the memory the run uses, and the gallery's log panel, where the harness's error lines stand in red.
/// Without folders on the command line it works on a scratch copy of the demo library.
/// </summary>
public static class GalleryStressScene
{
    public const string Name = "gallery-stress";

    static float S => VYXToolkitTheme.Step;
    static float M => SamplePage.Margin;
    static float Inner => SamplePage.Width - 2 * SamplePage.Margin;

    public static void Register(SceneCatalog catalog) =>
        catalog.Add(Name, Build, "the gallery's fetch service asked for a page every frame, all media and a random folder in turn");

    public static void Build()
    {
        var page = SamplePage.Create("Gallery fetch stress", "Start asks the library for a page every frame, all media and a random folder in turn");
        AppServiceRoot.AddToScene();
        page.SceneObject.AddComponent<MediaServices.MainThreadQueue>();
        var services = page.SceneObject.AddComponent<ServicesInitializer>();
        var test = page.SceneObject.AddComponent<Test>();
        test.servicesInitializer = services;

        var w = (Inner - 3 * 2 * S) / 4;
        var y = SamplePage.Top;
        SamplePage.Button(page, "Start", M, y, w, test.RequestRandomMedias);
        SamplePage.Button(page, "Stop", M + (w + 2 * S), y, w, test.StopRandomFetching, quiet: true);
        SamplePage.Button(page, "Run camera", M + 2 * (w + 2 * S), y, w, test.RunCamera, quiet: true);
        SamplePage.Button(page, "Run browser", M + 3 * (w + 2 * S), y, w, test.RunChrome, quiet: true);

        y += VYXToolkitTheme.ControlHeight + 4 * S;
        var half = (Inner - 3 * S) / 2;
        var height = SamplePage.Height - M - y;
        var fetching = SamplePage.Result(page, "Fetching", M, y, half, height / 2 - S);
        var memory = SamplePage.Result(page, "Memory", M, y + height / 2 + S, half, height / 2 - S);
        LogWell(M + half + 3 * S, y, half, height);
        Watch(page.SceneObject, test, fetching, memory);
    }

    /// <summary>The gallery's log panel, scaled to fit the area from its top, floating just in front of the page; it sorts
    /// after the page, whose centre lies nearer the eye than the panel's.</summary>
    static void LogWell(float x, float y, float width, float height)
    {
        var panel = LogPanel.Template.Instantiate();
        panel.GetComponent<Canvas>()!.SortingOrder = 1;
        var fit = Math.Min(width / LogPanel.Width, height / LogPanel.Height);
        panel.Transform.LocalScale = new System.Numerics.Vector3(fit * SamplePage.UnitsPerPixel);
        panel.Transform.Position = SamplePage.World(x + width / 2, y + fit * LogPanel.Height / 2, 0.01f);
        panel.SetActive(true);
    }

    /// <summary>The page's readings, written each frame.</summary>
    static void Watch(SceneObject root, Test test, Label fetching, Label memory)
    {
        var pages = 0;
        var hook = root.AddComponent<SampleHook>();
        void Page() => pages++;
        hook.Started = () => GalleryFetchService.Instance.RECEIVED_NEW_MEDIA_ALL_CALLBACK += Page;
        hook.Destroyed = () =>
        {
            if (GalleryFetchService.Initialised) GalleryFetchService.Instance.RECEIVED_NEW_MEDIA_ALL_CALLBACK -= Page;
        };
        hook.EachFrame = () =>
        {
            var fetch = GalleryFetchService.Instance;
            var c = CultureInfo.InvariantCulture;
            var request = fetch.LastLoadRequestType switch
            {
                Vyx.Gallery.Constants.LoadRequestType.allFiles => "all media",
                Vyx.Gallery.Constants.LoadRequestType.mediaInFolder => "folder " + fetch.LastFetchedBucketId.ToString(c),
                _ => "none yet",
            };
            fetching.Text = string.Create(c, $"{(test.startRandomFetching ? "Fetching every frame" : "Stopped")}\nFolders: {test.folders.Count}\nLast request: {request}\nPages filed: {pages}\nMedia in view: {fetch.ReceivedMediaCount}");
            memory.Text = string.Create(c, $"Managed heap: {GC.GetTotalMemory(false) / 1048576.0:0.0} MB\nTextures: {AssetMemory.AllocatedBytes / 1048576.0:0.0} MB");
        };
    }
}
