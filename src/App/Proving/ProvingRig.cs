using System.Numerics;
using Vyx.Engine;

namespace Vyx.App;

/// <summary>
/// The viewer: one eye, or with stereo two side by side, each with the glasses' field of view. Each eye has a
/// second camera that draws the props layer after the panel, so the cube floats in front of the interface.
/// </summary>
internal static class ProvingRig
{
    public const int PropsLayer = 8;

    public static SceneObject Build(bool stereo)
    {
        Layers.Define(PropsLayer, "Props");
        var head = new SceneObject("Head");
        if (!stereo)
        {
            Eye(head, "Eye", 0, new Rect(0, 0, 1, 1));
            return head;
        }
        Eye(head, "Left Eye", -ProvingLook.HalfEyeSeparation, new Rect(0, 0, 0.5f, 1));
        Eye(head, "Right Eye", ProvingLook.HalfEyeSeparation, new Rect(0.5f, 0, 0.5f, 1));
        return head;
    }

    static void Eye(SceneObject head, string name, float x, Rect viewport)
    {
        var o = new SceneObject(name, head.Transform);
        o.Transform.LocalPosition = new Vector3(x, 0, 0);
        // The left eye is the main camera: rays and screen points go through it.
        if (x <= 0) o.Tag = Camera.MainCameraTag;
        var scene = AddCamera(o, viewport, 0);
        scene.ClearFlags = CameraClearFlags.SolidColor;
        scene.BackgroundColor = ProvingLook.Background;
        scene.CullingMask = ~(1 << PropsLayer);

        var props = AddCamera(new SceneObject($"{name} Props", o.Transform), viewport, 1);
        props.ClearFlags = CameraClearFlags.Depth;
        props.CullingMask = 1 << PropsLayer;
    }

    static Camera AddCamera(SceneObject o, Rect viewport, float depth)
    {
        var c = o.AddComponent<Camera>();
        c.Rect = viewport;
        c.Depth = depth;
        c.FieldOfView = ProvingLook.FieldOfView;
        c.NearClipPlane = 0.1f;
        c.FarClipPlane = 100;
        return c;
    }
}
