using Vyx.Engine;
using VYXSDK;
using VYXSDK.Update;
using static Vyx.Samples.ServiceControls;

namespace Vyx.Samples.Update;

/// <summary>
/// The update sample's scene: a column of buttons per module, the logs and the local images at the right, and the
/// check at the top. While the user signs in on the user-services scene loaded on top, the page gives way to a
/// back button.
/// </summary>
public static class UpdateScene
{
    public const string Name = "update";

    /// <summary>The catalogue's name of the sign-in scene that this sample loads as <see cref="UpdateManagerExample.UserServicesScene"/>.</summary>
    public const string UserServicesCatalogName = "user-services";

    const float ColW = 156, Gap = 8, GridTop = 128, RightX = 736, RightW = Width - Margin - RightX;

    public static void Register(SceneCatalog catalog)
    {
        catalog.Add(Name, Build, "the update sample: checks, downloads and installs of the headset's four modules, with sign-in on the user-services scene");
        // Unless the sign-in scene is registered under that name itself.
        if (!catalog.Scenes.Any(s => s.Name == UpdateManagerExample.UserServicesScene)) catalog.Alias(UpdateManagerExample.UserServicesScene, UserServicesCatalogName);
    }

    public static void Build()
    {
        SampleFirmware.Seed();
        var page = Open("Updates", "Check the headset's modules, then download and install firmware", 560);
        UpdateServiceRoot.AddToScene();
        var s = new SceneObject("Update screen").AddComponent<UpdateManagerExample>();
        s.updatePanel = page.SceneObject;

        var h = VYXToolkitTheme.ControlHeight;
        s.CheckModule = VYXUIPrimaryButtonTemplate.Create(page, "Check for updates", Width - Margin - 240, Margin - 8, 240);
        s.ClearLogs = VYXUIPrimaryButtonTemplate.Create(page, "Clear logs", Width - Margin - 240 - Gap - 160, Margin - 8, 160, null, ThemedLook.Surface);
        s.GetDownloadStatusOS = VYXUIPrimaryButtonTemplate.Create(page, "OS status", Width - Margin - 400 - 2 * Gap - 160, Margin - 8, 160, null, ThemedLook.Surface);

        string[] titles = ["OS", "Controller", "Headset", "Display"];
        var rows = new[] { "Download", "Cancel", "Resume", "Update", "From file", "Version" };
        var made = new VYXUIPrimaryButton?[4, rows.Length];
        for (var c = 0; c < 4; c++)
        {
            var x = Margin + c * (ColW + Gap);
            Heading(page, titles[c], x, GridTop, ColW);
            for (var r = 0; r < rows.Length; r++)
            {
                // The display has no pause: no cancel or resume.
                if (c == 3 && r is 1 or 2) continue;
                var b = VYXUIPrimaryButtonTemplate.Create(page, rows[r], x, GridTop + 40 + r * (h + Gap), ColW, null, r == 3 ? ThemedLook.Primary : ThemedLook.Surface);
                b.SceneObject.Name = titles[c] + " " + rows[r];
                made[c, r] = b;
            }
        }
        (s.DownloadOS, s.CancelDownloadOS, s.ResumeDownloadOS, s.UpdateOS, s.LocalUpdateOS, s.GetOSVersion) = Column(made, 0);
        (s.DownloadController, s.CancelDownloadController, s.ResumeDownloadController, s.UpdateController, s.LocalUpdateController, s.GetControllerFirmware) = Column(made, 1);
        (s.DownloadCypress, s.CancelDownloadCypress, s.ResumeDownloadCypress, s.UpdateCypress, s.LocalUpdateCypress, s.GetCypressFirmware) = Column(made, 2);
        (s.DownloadLontium, _, _, s.UpdateLontium, s.LocalUpdateLontium, s.GetLontiumFirmware) = Column(made, 3);
        // What an event enables starts disabled; nothing enables the display's download and update, so they start enabled.
        foreach (var b in new[] { s.DownloadOS, s.DownloadController, s.DownloadCypress, s.CancelDownloadOS, s.CancelDownloadController, s.CancelDownloadCypress,
            s.ResumeDownloadOS, s.ResumeDownloadController, s.ResumeDownloadCypress, s.UpdateOS, s.UpdateController, s.UpdateCypress,
            s.LocalUpdateOS, s.LocalUpdateController, s.LocalUpdateCypress, s.LocalUpdateLontium, s.GetDownloadStatusOS })
            b!.interactable = false;

        var noteY = GridTop + 40 + rows.Length * (h + Gap) + 8;
        Text(page, "Grid note", Margin, noteY, 4 * ColW + 3 * Gap, 72,
            "A check needs a signed-in user: without one, the user-services sample opens to sign in. Downloads and updates enable the buttons they make sense for.",
            VYXToolkitTheme.SmallSize, secondary: true);

        s.FirmwareLabel = Text(page, "Firmware", RightX, GridTop, RightW, 28, "Firmware :", bold: true);
        s.DownloadProgressUI = Text(page, "Download progress", RightX, GridTop + 32, RightW, 24, "", VYXToolkitTheme.SmallSize, secondary: true);
        s.UpdateProgressUI = Text(page, "Update progress", RightX + RightW / 2, GridTop + 32, RightW / 2, 24, "", VYXToolkitTheme.SmallSize, secondary: true);
        s.StatusUI = Log(page, "Status log", RightX, GridTop + 64, RightW, 200, "Status :");
        s.ErrorUI = Log(page, "Error log", RightX, GridTop + 272, RightW, 96, "Error :");
        var imagesY = GridTop + 376;
        Caption(page, "Local images", RightX, imagesY, RightW);
        var paths = new Label[4];
        for (var i = 0; i < 4; i++) paths[i] = PathLine(page, "Local image " + i, RightX, imagesY + CaptionHeight + i * PathHeight, RightW);
        (s.OSImgPath, s.ControllerImgPath, s.CypressImgPath, s.LontiumImgPath) = (paths[0], paths[1], paths[2], paths[3]);

        var (done, doneText, _) = Card(page, "OS update complete", "OS update complete", 560, 320);
        doneText.Text = "The OS is updated. Reboot the headset now, or continue and reboot later.";
        done.Transform.Find("Close button")!.SceneObject.SetActive(false);
        s.osReboot = VYXUIPrimaryButtonTemplate.Create(done.Transform, "Reboot", 560 - 24 - 160, 320 - 24 - h, 160);
        s.osContinue = VYXUIPrimaryButtonTemplate.Create(done.Transform, "Continue", 560 - 24 - 320 - Gap, 320 - 24 - h, 160, null, ThemedLook.Surface);
        s.OSUpdateCompletePanel = done;

        // In front of the middle of the page's top edge, where the sign-in scene leaves room for it.
        var back = Common.SamplePage.Over("Sign-in back", (Width - 240) / 2, 48, 240, 72, lift: 0.2f);
        var backButton = VYXUIPrimaryButtonTemplate.Create(back, "Back to updates", 8, 8, 224);
        backButton.onClick.Bind(s.BackButton);
        back.SceneObject.SetActive(false);
        s.backButtonPanel = back.SceneObject;
    }

    /// <summary>Two lines for a path: long ones wrap inside the card (between characters where a name has no
    /// break), and one that still does not fit ends in an ellipsis.</summary>
    const float PathHeight = 42;

    static Label PathLine(RectTransform page, string name, float x, float y, float width)
    {
        var r = ThemedTemplates.Place(page, name, x, y, width, PathHeight - 2);
        var l = ThemedTemplates.Text(r, "", VYXToolkitTheme.SmallSize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        l.WordWrap = true;
        l.Overflow = TextOverflow.Ellipsis;
        return l;
    }

    static (VYXUIPrimaryButton?, VYXUIPrimaryButton?, VYXUIPrimaryButton?, VYXUIPrimaryButton?, VYXUIPrimaryButton?, VYXUIPrimaryButton?) Column(VYXUIPrimaryButton?[,] made, int c) =>
        (made[c, 0], made[c, 1], made[c, 2], made[c, 3], made[c, 4], made[c, 5]);
}
