/*
 * Checks the question that Back raises on the home page and both of its answers. Home prepares the
 * scene, Back goes through the simulated controller, and the tests wait on the dialogue manager
 * before they click.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>Back on the home page asks whether to leave, with the SDK dialogue, through the real controller.</summary>
public sealed class ExitDialogueTests
{
    /// <summary>The headset scene made a home page.</summary>
    static TestApp Home()
    {
        var app = TestApp.Start(HeadsetScene.Name);
        app.Frames(30);
        // The flag is set once the rig exists, after the first thirty frames; Back is pressed only
        // afterwards.
        VYXRigManager.Instance!.setHomePage = true;
        return app;
    }

    [Fact]
    public void Back_asks_Exit_with_the_product_name_2_2_units_ahead_and_No_hides_it()
    {
        using var app = Home();
        var manager = VYXSDKDialogueManager.Instance!;
        Assert.False(manager.isDialogueShowing());

        app.Back();
        app.Until(manager.isDialogueShowing, 2, "the exit question");
        // Twenty more frames let the panel reach its place before its distance is measured and its
        // button clicked.
        app.Frames(20);
        var panel = manager.dialogue!;
        Assert.Equal("Exit " + Application.ProductName, panel.Header!.Text);
        Assert.Equal(VYXSystemActions.ExitQuestion, panel.Body!.Text);
        var head = SceneObject.Find(RigNames.Head)!.Transform;
        Assert.Equal(2.2f, Vector3.Distance(head.Position, panel.Transform.Position), 3);

        app.Click("No");
        app.Until(() => !manager.isDialogueShowing(), 2, "the dialogue to hide");
        Assert.False(app.Run.QuitRequested);
    }

    [Fact]
    public void Yes_quits_once_the_service_is_ready()
    {
        using var app = Home();
        app.Back();
        app.Until(VYXSDKDialogueManager.Instance!.isDialogueShowing, 2, "the exit question");
        app.Frames(20);
        app.Click("Yes");
        // Quitting is not immediate, so the request is awaited for up to two seconds.
        app.Until(() => app.Run.QuitRequested, 2, "the program to quit");
    }
}
