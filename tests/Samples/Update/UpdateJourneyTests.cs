/*
 * Takes the update sample from a missing token through sign-in, checks, download and install, and
 * then examines its local images and its log displays. Start makes sure that a sign-in scene can
 * be loaded, SignedIn puts a valid token where the screen reads it, and Press clicks and lets one
 * frame handle the click. The screen is looked up anew at each use, even while its panel is hidden
 * behind the sign-in scene. LogWellTests holds the arithmetic that keeps a log's newest lines in
 * view, first by numbers and then on the built scene.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Headset;
using Vyx.Samples.Update;
using VYXSDK;

namespace Vyx.Samples.Tests;

/// <summary>The update sample: the sign-in detour, the four checks, a download to its dialogue and an install.</summary>
public sealed class UpdateJourneyTests
{
    static UpdateManagerExample Screen => Component.FindFirst<UpdateManagerExample>(includeInactive: true)!;

    /// <summary>The update scene, with a stand-in for the sign-in scene while the program has none of its own.</summary>
    static TestApp Start()
    {
        var app = TestApp.Start(UpdateScene.Name);
        // A sign-in scene already in the catalogue is kept. The addition must come before the
        // first check, which loads the scene by name.
        if (app.Run.Catalog.Find(UpdateScene.UserServicesCatalogName) is null)
            app.Run.Catalog.Add(UpdateScene.UserServicesCatalogName, () => new SceneObject("Sign-in stand-in"));
        return app;
    }

    /// <summary>
    /// Adds an account of kind 3, opens its session and stores that session's token as the secret
    /// preference under TokenKey. It needs a running app, since both the user service and the
    /// preferences belong to the run.
    /// </summary>
    static void SignedIn(TestApp app)
    {
        var users = app.Headset!.Service<UserService>();
        var id = users.AddAccount(3, "dev@vyx.test", "a long password", "Dana");
        users.Sessions.Open(3, id);
        Preferences.SetSecretString(UpdateManagerExample.TokenKey, users.Sessions.Token(3, accountToken: false, out _)!.Value.token);
    }

    static void Press(TestApp app, string name)
    {
        app.Click(name);
        app.Frame();
    }

    [Fact]
    public void Without_a_token_the_check_opens_sign_in_and_with_one_a_download_and_install_change_the_version()
    {
        using var app = Start();
        Press(app, "Check for updates");
        app.Frames(2);
        Assert.Single(Scenes.LoadedByName(UpdateManagerExample.UserServicesScene));
        // While sign-in is loaded over it, the update panel gives way to the panel with the back
        // button. The way back unloads the sign-in scene and restores the update panel.
        Assert.False(Screen.updatePanel!.ActiveSelf);
        Assert.True(Screen.backButtonPanel!.ActiveSelf);

        SignedIn(app);
        Press(app, "Back to updates");
        app.Frames(2);
        Assert.Empty(Scenes.LoadedByName(UpdateManagerExample.UserServicesScene));
        Assert.True(Screen.updatePanel!.ActiveSelf);

        // The earlier press has already written to the log, so only entries after this count are
        // searched for the four checks.
        var from = app.LogEntries.Count;
        Press(app, "Check for updates");
        // Four checks half a second apart need 1.5 s from first to last, and 2.5 s leaves room for
        // their answers.
        app.Step(2.5);
        var checks = app.LogEntries.Skip(from).Where(e => e.Message.StartsWith("=====Check", StringComparison.Ordinal)).ToList();
        Assert.Equal(["=====Check Controller Update", "=====Check Cypress Update", "=====Check OS Update", "=====Check display Update"], checks.Select(c => c.Message));
        // Three gaps lie between four checks, and each may miss half a second by 0.05 s at most.
        for (var i = 1; i < 4; i++) Assert.InRange(checks[i].Time - checks[i - 1].Time, 0.45, 0.55);
        // The stored token must not appear in any log message, from the start of the run onwards.
        Assert.DoesNotContain(app.LogEntries, e => e.Message.Contains(Preferences.GetSecretString(UpdateManagerExample.TokenKey), StringComparison.Ordinal));
        Assert.Contains("Status:   Download Available controller: Forced Update False : Version 1.9.0\n", Screen.StatusUI!.Text);

        Press(app, "Controller Download");
        app.Until(() => VYXSDKDialogueManager.Instance!.isDialogueShowing(), 5, "the download dialogue");
        app.Label("Download Complete!");
        Press(app, "Update!");
        Assert.Equal("Status:   controller Ready for Update", Screen.StatusUI.Text);
        Assert.False(VYXSDKDialogueManager.Instance!.isDialogueShowing());

        Press(app, "Controller Update");
        app.Until(() => VYXSDKDialogueManager.Instance!.isDialogueShowing(), 5, "the update dialogue");
        app.Label("Update Complete!");
        Press(app, "Proceed");
        Assert.Equal("Status:   controller Updated!", Screen.StatusUI.Text);
        Press(app, "Controller Version");
        // 1.9.0 is the version the check offered above, so the installed firmware is the one that
        // was downloaded.
        Assert.Equal("Firmware : CONTROLLER -> 1.9.0", Screen.FirmwareLabel!.Text);
    }

    [Fact]
    public void Repeated_sign_in_detours_load_the_sign_in_scene_once()
    {
        using var app = Start();
        Screen.CheckModuleUpdate();
        // The second call comes before a frame has passed, while the first load may still be
        // pending. The authentication error after the next frame is another road to the same
        // scene, and all three together must load it once.
        Screen.CheckModuleUpdate();
        app.Frame();
        Screen.OnDownloadError("os", VYXSDK.Update.VYXUpdateAPIManager.Instance.ERROR_AUTHENTICATION_FAILED);
        app.Frames(2);
        Assert.Single(Scenes.LoadedByName(UpdateManagerExample.UserServicesScene));
        // The detour does not swallow the error: its code and module still reach the error text.
        Assert.Contains(" Error:   " + VYXSDK.Update.VYXUpdateAPIManager.Instance.ERROR_AUTHENTICATION_FAILED + "  os\n", Screen.ErrorUI!.Text);
    }

    [Fact]
    public void Only_the_display_image_by_its_own_name_enables_its_local_update()
    {
        using var app = TestApp.Start(() =>
        {
            // The folder must exist before Build runs. Build fills only folders it creates itself,
            // so this one keeps nothing but the older image.
            var folder = Application.PersistentDataPath + "/Fota-lontium";
            Directory.CreateDirectory(folder);
            File.WriteAllText(folder + "/LT7211B_V10.bin", "older");
            UpdateScene.Build();
        });
        Assert.False(Screen.LocalUpdateLontium!.interactable);
        // With no matching image the label shows the folder alone, whereas the OS label below
        // names the file it found.
        Assert.EndsWith("/Fota-lontium", Screen.LontiumImgPath!.Text);
        // The other folders were new, so they hold the sample images.
        Assert.True(Screen.LocalUpdateOS!.interactable);
        Assert.EndsWith("/Fota-OS/update.zip", Screen.OSImgPath!.Text);
    }

    [Fact]
    public void The_local_image_paths_show_whole_inside_their_lines_and_the_page()
    {
        using var app = Start();
        app.Frames(2);
        var lines = new[] { Screen.OSImgPath!, Screen.ControllerImgPath!, Screen.CypressImgPath!, Screen.LontiumImgPath! };
        // The page is the parent of the OS line. The tops and bottoms below are distances down
        // from its upper edge, so the largest allowed bottom is its height.
        var page = Screen.OSImgPath!.Transform.Parent!.GetComponent<RectTransform>()!.Rect;
        var previousBottom = 0f;
        var column = app.Find("Firmware").GetComponent<RectTransform>()!.GetWorldCorners();
        // A home folder's data path, as long as a real headset's, beside the test run's own shorter ones.
        var controller = lines[1].Text;
        var home = "/home/ana/.local/share/vyx-gallery/Android/data/com.vyx.gallery/files/Fota-controller/";
        lines[1].Text = home + Path.GetFileName(controller);
        foreach (var label in lines)
        {
            // The controller's text was changed without a frame in between, so its characters and
            // bounds would otherwise still describe the old path.
            label.ForceMeshUpdate();
            var info = label.TextInfo;
            // A short path would fit anywhere and prove nothing, so the test insists on more than
            // 60 characters.
            Assert.True(label.Text.Length > 60, label.Text);
            Assert.All(Enumerable.Range(0, info.CharacterCount), c => Assert.True(info.CharacterInfo[c].IsVisible, $"'{label.Text}' hides character {c}"));
            var rt = label.GetComponent<RectTransform>()!;
            var box = label.TextBounds;
            Assert.True(box.YMin >= rt.Rect.YMin - 0.5f, $"'{label.Text}' runs below its line: {box} in {rt.Rect}");
            // Every character lies within the column the firmware heading above it spans.
            var left = label.Transform.TransformPoint(new Vector3(box.XMin, 0, 0)).X;
            var right = label.Transform.TransformPoint(new Vector3(box.XMax, 0, 0)).X;
            Assert.InRange(left, column[0].X - 1e-4f, column[2].X);
            Assert.InRange(right, column[0].X, column[2].X + 1e-4f);
            // The line lies on the page and below the one before it.
            var top = -rt.AnchoredPosition.Y;
            // Each line must begin no higher than the end of the one before, with half a unit of
            // tolerance, and end within the page.
            Assert.True(top >= previousBottom - 0.5f && top + rt.Rect.Height <= page.Height, $"{label.Name} at {top}");
            previousBottom = top + rt.Rect.Height;
        }
    }

    [Fact]
    public void A_status_log_longer_than_its_well_keeps_its_newest_line_in_sight()
    {
        using var app = Start();
        var status = Screen.StatusUI!;
        var box = status.GetComponent<RectTransform>()!;
        status.Text = "Status :";
        app.Frames(2);
        status.ForceMeshUpdate();
        Assert.True(status.TextBounds.YMax <= box.Rect.YMax + 0.5f, "a short log starts at the top");

        status.Text = string.Join("\n", Enumerable.Range(1, 20).Select(i => "Status:   Download Available os: line " + i));
        app.Frames(2);
        status.ForceMeshUpdate();
        // With twenty lines the text's lower edge, where the newest line is, must lie inside the
        // box. The older lines run out above, and the parent's mask clips them.
        Assert.InRange(status.TextBounds.YMin, box.Rect.YMin - 0.5f, box.Rect.YMax);
        Assert.NotNull(status.Transform.Parent!.GetComponent<RectMask2D>());
    }
}

/// <summary>The sample logs' wells: a log taller than its well shows its newest lines, each whole.</summary>
public sealed class LogWellTests
{
    /// <summary>
    /// The lift is the overflow rounded up to whole lines. A log of 140 in 7 lines has lines of 20
    /// and overflows 100 by 40, so it rises by two lines, 40. A log of 120 in a well of 100.2
    /// overflows by 19.8 and rises by one whole line, 20. A single line is not lifted even when it
    /// is taller than its well, since that would hide all of it.
    /// </summary>
    [Theory]
    [InlineData(60, 3, 100, 0)]
    [InlineData(140, 7, 100, 40)]
    [InlineData(100, 5, 100, 0)]
    [InlineData(120, 6, 100.2f, 20)]
    [InlineData(40, 1, 10, 0)]
    public void A_log_is_lifted_by_whole_lines_only_once_it_outgrows_its_well(float height, int lines, float box, float lift) =>
        Assert.Equal(lift, Vyx.Samples.Common.LogTail.Lift(height, lines, box), 3);

    [Fact]
    public void The_error_well_of_the_update_sample_cuts_no_line_in_half()
    {
        using var app = TestApp.Start(UpdateScene.Name);
        app.Frames(2);
        var errors = Component.FindFirst<UpdateManagerExample>(includeInactive: true)!.ErrorUI!;
        errors.Text = string.Concat(Enumerable.Range(1, 9).Select(i => $" Error:   16  module {i}\n"));
        app.Frames(2);
        var box = ((RectTransform)errors.Transform.Parent!).Rect.Height;
        var line = errors.PreferredHeight / errors.TextInfo.LineCount;
        // The lift is applied as the top offset of the text's rectangle, so it can be read back
        // from there.
        var lift = errors.RectTransform.OffsetMax.Y;
        Assert.True(lift > 0, "the log outgrew its well");
        // Whole lines are hidden above the well, and the lines below them fit in it whole.
        var hidden = lift / line;
        // A lift of a whole number of lines divides by the line's height without a remainder, here
        // to three decimals.
        Assert.Equal(Math.Round(hidden), hidden, 3);
        Assert.True(errors.PreferredHeight - lift <= box + 0.5f);
        // What remains is also more than the well less one line, so lowering the log by a line
        // would overflow it: no more lines are hidden than necessary.
        Assert.True(errors.PreferredHeight - lift > box - line);
    }
}
