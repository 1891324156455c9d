/*
 * Drives the app service sample through its menu and its package, permission and app manager
 * screens, judging each action by the text of the labels. On the headset profile buttons are
 * clicked, and reports that may take a while are awaited with a time limit. The editor test uses
 * Select and Press instead, which aim with the mouse and confirm with a key, and it expects
 * reports within a few frames. Shows searches all labels for part of a text, whereas Answer reads
 * one named label exactly.
 */
using Vyx.Harness;
using VYXSDK.Toolkit.UI;
using Xunit;

namespace Vyx.Samples.Tests.AppService;

public sealed class AppServiceJourneyTests
{
    [Fact]
    public void Installing_the_app_file_shows_the_install_callback_and_the_package_is_then_installed()
    {
        using var app = TestApp.Start("app-service");
        app.Step(1);
        app.Click("Open Package APIs");
        app.Frames(3);
        app.Click("Install app file");
        app.Frames(3);
        app.Until(() => Shows(app, "==> On App Install Callback"), 5, "the install report");
        // The report is closed before the next button on the screen behind it is used.
        app.Click("Close");
        app.Frames(3);
        app.Click("Is installed?");
        app.Frames(3);
        Assert.Equal("True", app.Find("Installed").GetComponent<Vyx.Engine.Label>()!.Text);
        app.Click("Back");
        app.Frames(3);
        app.Label("Open Permission APIs");
    }

    [Fact]
    public void In_the_editor_an_install_is_reported_at_once_and_without_the_apps_folder_install_and_removal_answer_false()
    {
        using var app = TestApp.Start("app-service", Vyx.Engine.Profile.Editor);
        app.Step(1);
        Select(app, "Open Package APIs");
        app.Frames(3);
        Press(app, "Install app file", "==> On App Install Callback : \nCALLBACK : \ndav.ururezurad.iz.ara", "Install accepted", "True");
        Select(app, "Close");
        app.Frames(3);

        // The static calls that follow don't name a run, so this app's run is made the current one
        // first.
        app.Run.MakeCurrent();
        // Without this folder the same button that worked above must report an error and answer
        // False.
        Directory.Delete(Path.Combine(Vyx.Engine.Application.PersistentDataPath, "VYXSDK", "App", "Assets"), recursive: true);
        Press(app, "Install app file", "ERROR :  10 BINDER_CODE_PACKAGE", "Install accepted", "False");
        Select(app, "Close");
        app.Frames(3);
        Press(app, "Uninstall package", "ERROR :  5 ", "Uninstall accepted", "False");
        // A refused removal shows its error only; a callback here would claim that the package had
        // gone.
        Assert.False(Shows(app, "On App Uninstall Callback"));
    }

    /// <summary>Presses a package button; its report shows <paramref name="report"/> and its answer reads <paramref name="answer"/>.</summary>
    static void Press(TestApp app, string button, string report, string answerLabel, string answer)
    {
        Select(app, button);
        // There is no polling here: a report that needs more than these two frames fails the test.
        app.Frames(2);
        Assert.True(Shows(app, report), $"{button} did not report \"{report}\"");
        Assert.Equal(answer, Answer(app, answerLabel));
    }

    /// <summary>
    /// The first three names are malformed: one part only, a leading digit, and an empty part
    /// between two dots. The empty name has its own message, and "a.b" is well formed, so it gets
    /// past the name check and fails because no such app is installed.
    /// </summary>
    [Theory]
    [InlineData("ara", "Status : Package Name is not valid")]
    [InlineData("1dav.ururezurad", "Status : Package Name is not valid")]
    [InlineData("dav..ara", "Status : Package Name is not valid")]
    [InlineData("", "Status : Package Name is null or empty")]
    [InlineData("a.b", "Status : App not installed")]
    public void The_permission_screen_checks_the_name_before_asking(string name, string failure)
    {
        using var app = TestApp.Start("app-service");
        app.Step(1);
        app.Click("Open Permission APIs");
        app.Frames(3);
        app.Find("Package field").GetComponent<VYXUIPrimaryInputField>()!.Text = name;
        app.Click("Permission status");
        app.Frames(3);
        app.Until(() => Shows(app, failure), 2, failure);
    }

    [Fact]
    public void A_valid_installed_name_with_blanks_lists_its_permissions()
    {
        using var app = TestApp.Start("app-service");
        app.Step(1);
        app.Click("Open Permission APIs");
        app.Frames(3);
        // The blanks around the name must be trimmed, as the report below shows the bare package
        // name.
        app.Find("Package field").GetComponent<VYXUIPrimaryInputField>()!.Text = "  com.android.chrome ";
        app.Click("Permission list");
        app.Frames(3);
        // The list is numbered from 0, with a tab between the number and the permission.
        app.Until(() => Shows(app, "==> Get Permission List com.android.chrome\n0\t android.permission.CAMERA"), 2, "the list");
    }

    [Fact]
    public void The_app_manager_screen_says_whether_the_service_runs_and_goes_back()
    {
        using var app = TestApp.Start("app-service");
        app.Step(1);
        app.Click("Open App manager APIs");
        app.Frames(3);
        app.Click("Is the service ready?");
        app.Frames(3);
        // The spaces around the text belong to the label, so they are part of the lookup.
        app.Label("  Service Running! ");
        app.Click("Back");
        app.Frames(3);
        app.Label("Open Package APIs");
    }

    static bool Shows(TestApp app, string text)
    {
        // FindAll takes no run, so the app's run must be current or the labels of another could be
        // searched.
        app.Run.MakeCurrent();
        return Vyx.Engine.Component.FindAll<Vyx.Engine.Label>().Any(l => l.Text.Contains(text, StringComparison.Ordinal));
    }

    static string Answer(TestApp app, string name) => app.Find(name).GetComponent<Vyx.Engine.Label>()!.Text;

    /// <summary>In the editor the mouse aims and Enter selects.</summary>
    static void Select(TestApp app, string text)
    {
        app.MouseMove(app.ScreenPoint(app.Label(text).SceneObject));
        // The pointer gets three frames to settle on the label before the key is pressed, since
        // Enter acts on what the mouse aims at.
        app.Frames(3);
        app.Press(Vyx.Engine.Key.Return);
    }
}
