using Vyx.Engine;

namespace VYXSDK.User;

/// <summary>
/// The user service's objects as a scene places them: the owner on a root object of its own (it persists
/// across scene loads, which the facades rely on to find it) and the account, auth and profile facades on
/// another. The editor login is placed by hand where a scene wants it.
/// </summary>
public static class UserServiceRoot
{
    public static void AddToScene()
    {
        new SceneObject(nameof(VYXUserManager)).AddComponent<VYXUserManager>();
        var facades = new SceneObject("VYXUserServices");
        facades.AddComponent<VYXAccountManager>();
        facades.AddComponent<VYXAuthManager>();
        facades.AddComponent<VYXProfileManager>();
    }
}
