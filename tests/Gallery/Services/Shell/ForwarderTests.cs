/*
 * Drives the SDK's event forwarders and the viewer's back button with a simulated mouse and checks
 * what reaches the scene. The forwarder test places three cubes before the head, binds their
 * events to a Recorder on the same cube, then visits them in turn and compares one shared list.
 * The back button tests start the same small scene with different devices or profiles and check
 * whether the button is shown, and, outside the editor, which package is in the foreground after a
 * click.
 */
using System.Numerics;
using Vyx.App;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Gallery.Tests;

/// <summary>The event forwarders and the viewer's back button, driven by the mouse as the controller.</summary>
public sealed class ForwarderTests
{
    sealed class Recorder : Component
    {
        /// <summary>
        /// One list for all the recorders, so the order of calls across different cubes can be
        /// checked; Note puts the object's name in front to tell them apart.
        /// </summary>
        public static readonly RunStatic<List<string>> Heard = new(() => []);

        void Note(string what) => Heard.Value.Add(SceneObject.Name + ":" + what);

        public void Hover() => Note("hover");
        public void HoverExit() => Note("exit");
        public void Down() => Note("down");
        public void Up() => Note("up");
        public void Clicked() => Note("click");
    }

    static List<string> Heard => Recorder.Heard.Value;

    /// <summary>
    /// The cubes stand 3 units ahead of the head and differ in x alone. At a scale of 0.5, with
    /// centres 0.9 apart, the pointer can be put on one without touching its neighbour.
    /// </summary>
    static SceneObject Cube(string name, float x)
    {
        var cube = Primitives.Create(PrimitiveType.Cube);
        cube.Name = name;
        cube.Transform.Position = SdkRig.HeadPosition + new Vector3(x, 0, 3);
        cube.Transform.LocalScale = new Vector3(0.5f);
        cube.AddComponent<Recorder>();
        return cube;
    }

    /// <summary>
    /// Projects the object's centre to the screen and drops the depth. It needs a main camera, so
    /// it is called after the app has started.
    /// </summary>
    static Vector2 On(TestApp app, string name)
    {
        var p = Camera.Main!.WorldToScreenPoint(app.Find(name).Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    [Fact]
    public void Focus_and_select_on_each_forwarder_reach_its_scene_events()
    {
        using var app = TestApp.Start(() =>
        {
            SdkRoot.AddToScene();
            var button = Cube("button", -0.9f);
            var b = button.AddComponent<VYXButton>();
            var rec = button.GetComponent<Recorder>()!;
            b.OnHover.Bind(rec.Hover);
            b.OnHoverExit.Bind(rec.HoverExit);
            b.OnButtonDown.Bind(rec.Down);
            b.OnButtonUp.Bind(rec.Up);

            var click = Cube("click", 0);
            var c = click.AddComponent<VYXButtonClick>();
            rec = click.GetComponent<Recorder>()!;
            c.OnHover.Bind(rec.Hover);
            c.OnHoverExit.Bind(rec.HoverExit);
            c.OnClicked.Bind(rec.Clicked);

            var select = Cube("select", 0.9f);
            var d = select.AddComponent<DetectSelect>();
            var f = select.AddComponent<FocusUnfocus>();
            rec = select.GetComponent<Recorder>()!;
            d.OnClickDown.Bind(rec.Down);
            d.OnCLickUp.Bind(rec.Up);
            f.OnFocus!.Bind(rec.Hover);
            // Takes the exit event away to show that losing focus without one does no harm. This
            // is why the expected list has no "select:exit".
            f._FocusExit = null;
        });
        app.Step(0.5);
        // Drops anything heard while the rig was starting up, so the list begins with the first
        // move.
        Heard.Clear();
        foreach (var name in new[] { "button", "click", "select" })
        {
            app.MouseMove(On(app, name));
            app.Frame();
            app.MouseDown();
            app.MouseUp();
            app.Frames(2);
        }
        // The corner is off all three cubes, so the last one loses its focus too.
        app.MouseMove(new Vector2(5, 5));
        app.Frames(2);
        // The order is part of the check: a cube's exit comes before the next one's hover. The
        // click forwarder gives one "click" where the other two give a "down" and an "up".
        Assert.Equal(
            ["button:hover", "button:down", "button:up", "button:exit", "click:hover", "click:click", "click:exit", "select:hover", "select:down", "select:up"],
            Heard);
    }

    [Theory]
    [InlineData("viewer", true)]
    [InlineData("veyra", false)]
    public void The_viewer_shows_a_back_button_at_the_top_left_that_returns_to_the_companion_app(string device, bool shown)
    {
        using var app = TestApp.Start(() =>
        {
            SdkRoot.AddToScene();
            new SceneObject("Viewer back").AddComponent<VYXSorviBackButtonHandler>();
        }, new AppSettings { Device = device });
        app.Step(0.5);
        var handler = Component.FindFirst<VYXSorviBackButtonHandler>()!;
        Assert.Equal(shown, handler.Shown);
        var packages = app.Headset!.Service<PackageService>();
        var before = packages.Foreground;
        // Screen y runs upwards, so height minus 60 is near the top. At x = 200 the click is
        // beside the button and must change nothing; at x = 60 it lands on it.
        app.Click(new Vector2(200, app.Run.App.ScreenHeight - 60));
        app.Frames(2);
        Assert.Equal(before, packages.Foreground);
        app.Click(new Vector2(60, app.Run.App.ScreenHeight - 60));
        app.Frames(2);
        // On the device without the button the same click leaves the foreground package as it was.
        Assert.Equal(shown ? "companion" : before, packages.Foreground);
    }

    [Fact]
    public void The_editor_has_no_back_button()
    {
        using var app = TestApp.Start(() =>
        {
            SdkRoot.AddToScene();
            new SceneObject("Viewer back").AddComponent<VYXSorviBackButtonHandler>();
        }, new AppSettings { Device = "viewer", Profile = Profile.Editor });
        // The device is the one that does show the button, so the editor profile alone accounts
        // for its absence.
        app.Step(0.5);
        Assert.False(Component.FindFirst<VYXSorviBackButtonHandler>()!.Shown);
    }
}
