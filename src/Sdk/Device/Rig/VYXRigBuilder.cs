using Vyx.Engine;

namespace VYXSDK;

/// <summary>Finds or makes the renderer object and gives it the renderer of the manager's headset. Main thread.</summary>
public static class VYXRigBuilder
{
    static readonly RunStatic<SceneObject?> renderer = new();

    /// <summary>The renderer object of the last build.</summary>
    public static SceneObject? vyxRendererObject => renderer.Value;

    /// <summary>The renderer already on the object, or a new one, which builds and configures the rig before this returns.</summary>
    public static VYXRendererAbstract Build(VYXRigManager manager)
    {
        var o = SceneObject.Find(RigNames.Renderer);
        if (o is null)
        {
            o = new SceneObject(RigNames.Renderer);
            o.Transform.SetPositionAndRotation(manager.Transform.Position, manager.Transform.Rotation);
            o.Transform.SetParent(manager.Transform, true);
        }
        renderer.Value = o;
        Log.Info($"Rig Type: {manager.Type}");
        return manager.Type switch
        {
            VYXRigManager.DeviceType.Editor => Existing<VYXRendererEditor>(o),
            VYXRigManager.DeviceType.ZelTamsel => Existing<VYXRendererZelTamsel>(o),
            VYXRigManager.DeviceType.ZelCardboard => Existing<VYXRendererZelCardboard>(o),
            _ => Existing<VYXRendererZelVeyra>(o),
        };
    }

    static T Existing<T>(SceneObject o) where T : VYXRendererAbstract, new() => o.GetComponent<T>() ?? o.AddComponent<T>();
}
