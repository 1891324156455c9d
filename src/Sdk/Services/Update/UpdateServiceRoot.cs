using Vyx.Engine;

namespace VYXSDK.Update;

/// <summary>The update client as a scene places it: the owner on a root object of its own; the facade is reached through its <c>Instance</c>.</summary>
public static class UpdateServiceRoot
{
    public static void AddToScene() => new SceneObject(nameof(VYXUpdateManager)).AddComponent<VYXUpdateManager>();
}
