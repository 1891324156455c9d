using Vyx.Engine;

namespace VYXSDK.AppService;

/// <summary>
/// The app service's objects as a scene places them: the owner on a root object of its own (it persists
/// across scene loads, and a later scene's copy removes itself), and the package and permission facades
/// on another. Call it from a scene's build function.
/// </summary>
public static class AppServiceRoot
{
    public static void AddToScene()
    {
        new SceneObject(nameof(VYXAppManager)).AddComponent<VYXAppManager>();
        var facades = new SceneObject("VYXAppServices");
        facades.AddComponent<VYXPackageManager>();
        facades.AddComponent<VYXPermissionManager>();
    }
}
