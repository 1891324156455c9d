using System.Numerics;
using Vyx.Engine;

namespace Vyx.App;

/// <summary>The viewer: one camera, or with stereo two side by side, each eye with the glasses' field of view.</summary>
internal static class ProvingRig
{
    public static SceneObject Build(bool stereo)
    {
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
        var c = o.AddComponent<Camera>();
        c.Rect = viewport;
        c.FieldOfView = ProvingLook.FieldOfView;
        c.NearClipPlane = 0.1f;
        c.FarClipPlane = 100;
        c.ClearFlags = CameraClearFlags.SolidColor;
        c.BackgroundColor = ProvingLook.Background;
    }
}
