using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The SDK's persistent root, which every scene adds: the root object, the pre-update hook, the main-thread
/// dispatcher, the common service's starter and the analytics manager (which follows that service but never
/// starts it), on one object kept across scene loads. Per-scene managers live under roots of their own, since
/// a duplicate singleton destroys its whole root.
/// </summary>
public static class SdkRoot
{
    public const string Name = "VYXSDK";

    public static readonly Template Template = new(Name, Build);

    /// <summary>Adds the root to the scene being built, unless the root of an earlier scene was kept, and the scene's own
    /// rig and device managers (<see cref="SdkRig"/>) and its popups (<see cref="SdkPopups"/>); answers the new root or null.</summary>
    public static SceneObject? AddToScene()
    {
        var root = AddRootToScene();
        SdkRig.AddToScene();
        SdkPopups.AddToScene();
        return root;
    }

    /// <summary>The persistent root alone, unless an earlier scene's was kept: for a scene without a headset rig.</summary>
    public static SceneObject? AddRootToScene() => VYXPersistance<VYXManager>.IsInitialized ? null : Template.Instantiate();

    static SceneObject Build()
    {
        var root = new SceneObject(Name);
        root.AddComponent<VYXManager>();
        root.AddComponent<VYXLifecycle>();
        root.AddComponent<MainThreadDispatcher>();
        root.AddComponent<VYXCommonManager>();
        root.AddComponent<VYXAnalyticsManager>();
        return root;
    }
}
