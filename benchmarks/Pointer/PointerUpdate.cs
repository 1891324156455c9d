using System.Numerics;
using System.Reflection;
using BenchmarkDotNet.Attributes;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Benchmarks;

/// <summary>
/// One pointer update (ray, physics and engine UI raycasts, focus events) in a scene of 500 colliders and a
/// world canvas. The head alternates between two cubes, so every update also moves the focus. The budget is
/// 0.2 ms and 256 bytes an update.
/// </summary>
public class PointerUpdate
{
    const int Targets = 500;

    readonly SteppedClock clock = new();
    EngineRun run = null!;
    Transform head = null!;
    Action update = null!;
    VYXPointerManager pointer = null!;
    bool turned;

    [GlobalSetup]
    public void Setup()
    {
        run = new EngineRun(Profile.Editor, clock, Path.GetTempPath());
        EngineRun.Default = run;
        run.MakeCurrent();
        run.Catalog.Add("pointer", Build);
        run.LoadScene("pointer");
        for (var i = 0; i < 3; i++) Step();
        pointer = VYXPersistance<VYXPointerManager>.Instance!;
        // The update the engine calls each frame, without the rest of the frame.
        var hook = typeof(VYXPointerManager).GetMethod("OnUpdate", BindingFlags.Instance | BindingFlags.NonPublic)!;
        update = hook.CreateDelegate<Action>(pointer);
        Update();
        Update();
        if (pointer.GetFocusedObject() is null) throw new InvalidOperationException("the pointer focuses nothing");
    }

    void Step()
    {
        clock.Advance(1.0 / 60);
        run.Frame();
    }

    void Build()
    {
        var h = new SceneObject("Head") { Tag = Camera.MainCameraTag };
        h.AddComponent<Camera>();
        head = h.Transform;
        var input = new SceneObject("input");
        input.AddComponent<VYXInputManager>();
        input.AddComponent<EventSystem>();
        var root = InputPointer.Template.Instantiate();
        root.GetComponent<VYXPointerManager>()!.SelectPointerSource = VYXPointerManager.PointingSource.Head;

        // A wall of cubes 25 wide and 20 high, 4 units ahead.
        for (var i = 0; i < Targets; i++)
        {
            var cube = Primitives.Create(PrimitiveType.Cube);
            cube.Transform.Position = new Vector3((i % 25 - 12) * 0.3f, (i / 25 - 10) * 0.3f, 4);
            cube.Transform.LocalScale = new Vector3(0.25f);
        }
        var canvasObject = new SceneObject("canvas");
        var rt = canvasObject.AddComponent<RectTransform>();
        rt.SizeDelta = new Vector2(100, 100);
        rt.LocalScale = new Vector3(0.01f);
        rt.Position = new Vector3(-3, 0, 2);
        canvasObject.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        canvasObject.AddComponent<GraphicRaycaster>();
        canvasObject.AddComponent<VYXCanvas>();
        for (var i = 0; i < 8; i++)
        {
            var g = new SceneObject("panel" + i, rt);
            var grt = g.AddComponent<RectTransform>();
            grt.SizeDelta = new Vector2(20, 20);
            grt.LocalPosition = new Vector3(i * 10 - 40, 0, 0);
            g.AddComponent<Image>();
        }
    }

    [Benchmark]
    public void Update()
    {
        turned = !turned;
        head.Rotation = Maths.Euler(0, turned ? 4.3f : 0, 0);
        update();
    }

    [GlobalCleanup]
    public void Cleanup() => run.Dispose();
}
