using Vyx.Engine;
using VYXSDK;
using VYXSDK.User;

namespace VYXUserSDKDemo;

/// <summary>
/// The user-account sample scenes: the services menu, the account and auth screens, the profile screen with its
/// form, and the error dialogue. The 2D scene's form has the plain fields. Either scene may be loaded over
/// another one (the update sample loads it to sign in): then it brings only its own screens, on their own root,
/// and uses the rig, popups and service owners already there.
/// </summary>
public static class UserServicesScenes
{
    public const string Name = "user-services";
    public const string Name2D = "user-services-2d";

    public static void Register(SceneCatalog catalog)
    {
        catalog.Add(Name, Build, "the user service's accounts, logins and profiles: menu, account, auth and profile screens");
        catalog.Add(Name2D, Build, "the user-services sample with the profile form's plain 2D fields");
    }

    public static void Build()
    {
        if (Component.FindFirst<VYXRigManager>() is null) SdkRoot.AddToScene();
        if (Component.FindFirst<VYXToolkitManager>() is null)
            new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();
        if (Component.FindFirst<VYXAccountManager>() is null) UserServiceRoot.AddToScene();
        UserServicesPage.Build();
    }
}
