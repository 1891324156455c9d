using Vyx.Engine;

namespace VYXSDK.ServiceClients;

/// <summary>
/// The steps every service owner shares: its banner, and taking its place in the scene. An owner rejected as
/// a duplicate is marked so by its persistence base; from then on it starts, registers and tears down nothing,
/// so the surviving owner keeps the shared connection and its callbacks.
/// </summary>
public static class OwnerSteps
{
    public static void Banner(string name, string version)
    {
        Log.Info("####### VYXSDK #######");
        Log.Info($"Name: {name}, Version: {version}");
        Log.Info("####### VYXSDK #######");
    }

    /// <summary>
    /// With allow-persist: another live owner in <paramref name="instance"/> means this one is a duplicate, and
    /// <paramref name="reject"/> destroys its object; otherwise this one becomes the instance and its root object
    /// outlives scene loads. Answers whether the owner took its place.
    /// </summary>
    public static bool PersistSceneObject<T>(T owner, RunStatic<T?> instance, Action reject) where T : Component
    {
        var held = instance.Value;
        if (EngineObject.Alive(held) && !ReferenceEquals(held, owner))
        {
            reject();
            return false;
        }
        instance.Value = owner;
        SceneObject.KeepAcrossLoads(owner.SceneObject);
        return true;
    }
}
