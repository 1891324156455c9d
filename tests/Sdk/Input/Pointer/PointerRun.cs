using System.Numerics;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Pointer;

/// <summary>
/// A launched SDK scene on the simulated headset with the input manager and an event system, the pointer
/// pointing with the head, and whatever <c>build</c> adds. The head is turned through the headset's tracking
/// service, the way a wearer turns it, so each frame polls the pose and then raycasts.
/// </summary>
public sealed class PointerRun : IDisposable
{
    public readonly SdkRun T;

    public PointerRun(Action<PointerRun>? build = null, Action<VYXPointerManager>? configure = null, HeadsetOptions? options = null)
    {
        T = new SdkRun(options: options);
        T.Load(() =>
        {
            var manager = Component.FindFirst<VYXPointerManager>(true)!;
            manager.SelectPointerSource = VYXPointerManager.PointingSource.Head;
            configure?.Invoke(manager);
            build?.Invoke(this);
        });
        T.Drain();
        T.Frame();
        T.Drain();
        Settle();
    }

    /// <summary>Runs past the connection check 0.5 s after enabling, which registers the pointer again, and
    /// forgets the focus events so far.</summary>
    public void Settle()
    {
        T.Frame(40);
        T.Drain();
        T.Frame();
        Journal.Clear();
    }

    public static List<string> Journal => FocusProbe.Journal.Value;

    public VYXPointerManager Manager => VYXPersistance<VYXPointerManager>.Instance ?? throw new InvalidOperationException("no pointer manager");

    public TrackingService Tracking => T.Headset.Service<TrackingService>();

    public SceneObject? Focused => Manager.GetFocusedObject();

    /// <summary>Turns the head by these angles (degrees) and runs one frame.</summary>
    public void Turn(float yaw, float pitch = 0)
    {
        Tracking.Turn(yaw, pitch);
        T.Frame();
    }

    /// <summary>A unit cube with a focus probe, its centre <paramref name="distance"/> ahead of the head, turned by <paramref name="yaw"/> degrees.</summary>
    public static SceneObject Cube(string name, float distance, float yaw = 0, int layer = 0, bool probe = true, Transform? parent = null)
    {
        var cube = Primitives.Create(PrimitiveType.Cube, parent);
        cube.Name = name;
        cube.Layer = layer;
        cube.Transform.Position = Ahead(distance, yaw);
        cube.Transform.Rotation = Maths.Euler(0, yaw, 0);
        if (probe) cube.AddComponent<FocusProbe>();
        return cube;
    }

    /// <summary>A point <paramref name="distance"/> from the head along the view turned by <paramref name="yaw"/> degrees.</summary>
    public static Vector3 Ahead(float distance, float yaw = 0) => HeadStart + Vector3.Transform(Vector3.UnitZ, Maths.Euler(0, yaw, 0)) * distance;

    static Vector3 HeadStart => SdkRig.HeadPosition;

    /// <summary>A world canvas of 1 × 1 units facing the head with a panel filling it, its plane <paramref name="distance"/> ahead;
    /// <paramref name="raycastCamera"/> false leaves out <see cref="VYXCanvas"/>, so the canvas never takes the UI raycast camera.</summary>
    public static SceneObject Panel(string name, float distance, float yaw = 0, int layer = 0, string sortingLayer = "Default", int sortingOrder = 0, bool raycastCamera = true)
    {
        var canvasObject = new SceneObject(name + "Canvas") { Layer = layer };
        var rt = canvasObject.AddComponent<RectTransform>();
        rt.SizeDelta = new Vector2(100, 100);
        rt.LocalScale = new Vector3(0.01f);
        rt.Position = Ahead(distance, yaw);
        rt.Rotation = Maths.Euler(0, yaw, 0);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.SortingLayerID = SortingLayer.Define(sortingLayer);
        canvas.SortingOrder = sortingOrder;
        canvasObject.AddComponent<GraphicRaycaster>();
        if (raycastCamera) canvasObject.AddComponent<VYXCanvas>();
        return Graphic(name, rt, layer);
    }

    /// <summary>A raycast-target image filling <paramref name="parent"/>.</summary>
    public static SceneObject Graphic(string name, RectTransform parent, int layer = 0)
    {
        var o = new SceneObject(name, parent.Transform) { Layer = layer };
        var rt = o.AddComponent<RectTransform>();
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        o.AddComponent<Image>();
        o.AddComponent<FocusProbe>();
        return o;
    }

    public void Dispose() => T.Dispose();
}
