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
        app.Click("Close");
        app.Frames(3);
        app.Click("Is installed?");
        app.Frames(3);
        Assert.Equal("True", app.Find("Installed").GetComponent<Vyx.Engine.Label>()!.Text);
        app.Click("Back");
        app.Frames(3);
        app.Label("Open Permission APIs");
    }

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
        app.Find("Package field").GetComponent<VYXUIPrimaryInputField>()!.Text = "  com.android.chrome ";
        app.Click("Permission list");
        app.Frames(3);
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
        app.Label("  Service Running! ");
        app.Click("Back");
        app.Frames(3);
        app.Label("Open Package APIs");
    }

    static bool Shows(TestApp app, string text)
    {
        app.Run.MakeCurrent();
        return Vyx.Engine.Component.FindAll<Vyx.Engine.Label>().Any(l => l.Text.Contains(text, StringComparison.Ordinal));
    }
}
