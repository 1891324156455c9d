using Vyx.Engine;
using VYXSDK;

namespace VYXUserSDKDemo;

/// <summary>The services panel: the account types, the auth and profile screens, the service check and its log,
/// and the last account callback.</summary>
public static class ServicesPanelTemplate
{
    const float Column = 560, Gap = 80;

    public static SceneObject Build(RectTransform page, UIScreenManager menu, SceneObject back)
    {
        var s = VYXToolkitTheme.Step;
        var panel = SamplePage.Area(page, "Services", SamplePage.Margin, UserServicesPage.Top, SamplePage.Width - 2 * SamplePage.Margin, 568);
        panel.SceneObject.AddComponent<HidesWhileShown>().target = back;
        // A logout returns here with the auth panel still open (the auth screen leaves it so): the services panel
        // lies over it in the page's colour and takes the rays, so nothing of it shows through or is pressed.
        panel.SceneObject.AddComponent<Image>().Color = VYXToolkitTheme.Panel;

        SamplePage.Heading(panel, "Accounts", 0, 0, Column);
        var accounts = SamplePage.Grid(panel, 0, 4 * s, Column, 2, "Phone operator", "Platform", "Developer", "Enterprise");
        (menu.zelAccountAPIButton, menu.corvAccountAPIButton, menu.corvdevAccountAPIButton, menu.enterpriseAccountAPIButton) =
            (accounts[0], accounts[1], accounts[2], accounts[3]);

        var y = 4 * s + SamplePage.GridHeight(2) + 4 * s;
        SamplePage.Heading(panel, "Services", 0, y, Column);
        var more = SamplePage.Grid(panel, 0, y + 4 * s, Column, 2, "Auth API", "Profile API", "Is the service running?");
        (menu.authAPIButton, menu.profileAPIButton, menu.serviceRunningButton) = (more[0], more[1], more[2]);
        y += 4 * s + SamplePage.GridHeight(2) + 3 * s;
        menu.serviceStatus = SamplePage.Heading(panel, "Checking the service…", 0, y, Column);
        menu.serviceStatus.SceneObject.Name = "Service status";
        SamplePage.Note(panel, "Hint", "Choose an account type to sign in; the profile screen opens once the platform account is signed in.", 0, y + 40, Column)
            .WordWrap = true;

        var x = Column + Gap;
        var width = SamplePage.Width - 2 * SamplePage.Margin - x;
        SamplePage.Heading(panel, "Service log", x, 0, width);
        menu.log = SamplePage.Response(panel, "Service log", x, 4 * s, width, 176).Text;

        SamplePage.Heading(panel, "Last account callback", x, 232, width);
        var (details, _) = SamplePage.Response(panel, "Account callback", x, 232 + 4 * s, width, 304);
        // On the page, which stays enabled: the card keeps the last callback while the account screen works.
        var demo = page.SceneObject.AddComponent<AccountAPIDemo>();
        demo.details = details;
        page.SceneObject.AddComponent<AccountCallbackFeed>().panel = demo;
        return panel.SceneObject;
    }
}
