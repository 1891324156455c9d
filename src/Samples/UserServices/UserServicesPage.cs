using Vyx.Engine;
using VYXSDK;

namespace VYXUserSDKDemo;

/// <summary>
/// The page of the user-account samples: a header with the back button, and in the body the services panel, or
/// the account screen beside the auth screen (a panel of its own), or the profile screen with its two cards.
/// </summary>
public static class UserServicesPage
{
    public const float Top = 112;
    const float M = SamplePage.Margin;

    public static void Build()
    {
        var page = SamplePage.Canvas("User services page");
        SamplePage.Title(page, "User services", M, 28, 600);
        var back = SamplePage.Button(page, "Services", SamplePage.Width - M - 200, 32, 200, icon: Icons.Back);
        back.SceneObject.Name = "Back to services";

        var menu = page.SceneObject.AddComponent<UIScreenManager>();
        var errors = page.SceneObject.AddComponent<UserErrorManager>();

        var services = ServicesPanelTemplate.Build(page, menu, back.SceneObject);
        var account = AccountPanelTemplate.Build(page);
        var auth = AuthPanelTemplate.Build(page, account);
        var profile = ProfilePanelTemplate.Build(page, account);
        account.exampleAuthAPI = auth;
        account.exampleProfileAPI = profile;
        auth.Services = services;
        errors.exampleAccountAPI = account;
        errors.exampleProfileAPI = profile;

        menu.services = services;
        menu.accountAPI = account.SceneObject;
        menu.authAPI = auth.SceneObject;
        menu.profileAPI = profile.SceneObject;
        menu.exampleAccountAPI = account;
        back.OnClick.AddListener(menu.OnOpenServices);
        services.Transform.SetAsLastSibling();
        account.SceneObject.SetActive(false);
        auth.SceneObject.SetActive(false);
        profile.SceneObject.SetActive(false);
    }
}

/// <summary>Hides the header's back button while the services panel, where it leads, is shown.</summary>
public sealed class HidesWhileShown : Component
{
    public SceneObject? target;

    protected override void OnEnable() => target?.SetActive(false);

    protected override void OnDisable()
    {
        if (target) target!.SetActive(true);
    }
}
