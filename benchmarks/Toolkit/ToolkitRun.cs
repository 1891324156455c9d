/*
 * Boots an engine run on a simulated headset and builds one scene around the caller's widgets, so
 * that a benchmark can step it by hand. The constructor installs the services, registers the scene
 * and loads it, but calls no frame itself; the caller steps with Frame, as TextEntry does 60 times
 * before it sets its field's text, and disposes the run at the end.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Benchmarks;

/// <summary>An SDK scene on the simulated headset, without a graphics device, with a world canvas of 1280 × 720
/// design pixels 2.4 units ahead on which <c>build</c> puts widgets; run past its start-up steps.</summary>
public sealed class ToolkitRun : IDisposable
{
    readonly SteppedClock clock = new();
    public readonly EngineRun Run;

    public ToolkitRun(Action<RectTransform> build)
    {
        Run = new EngineRun(Profile.Android, clock, Directory.CreateTempSubdirectory("vyx-bench-").FullName);
        EngineRun.Default = Run;
        Run.MakeCurrent();
        SdkProject.Apply(Run);
        Run.SetService<IFontBackend>(new Vyx.Desktop.SkiaFontBackend());
        var headset = HeadsetServices.Install(Run, new HeadsetOptions());
        Run.Catalog.Add("toolkit", () =>
        {
            SdkRoot.AddToScene();
            new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();
            var o = new SceneObject("Canvas");
            var page = o.AddComponent<RectTransform>();
            page.SizeDelta = new Vector2(1280, 720);
            // Makes the 1280 design pixels span 1.42 units, so the 720 of height come to about
            // 0.8.
            page.LocalScale = new Vector3(1.42f / 1280);
            page.Position = new Vector3(0, 0, 2.4f);
            o.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
            o.AddComponent<GraphicRaycaster>();
            o.AddComponent<VYXCanvasUtility>();
            build(page);
        });
        Run.LoadScene("toolkit");
        headset.Thread.Drain(TimeSpan.FromSeconds(5));
    }

    public void Frame()
    {
        // The clock moves by the same step the frame is given, so simulated time doesn't depend on
        // how long a frame takes.
        clock.Advance(1.0 / 60);
        Run.Frame(1.0 / 60);
    }

    public void Dispose() => Run.Dispose();
}
