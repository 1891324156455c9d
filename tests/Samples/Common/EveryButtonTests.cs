using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;
using Xunit;

namespace Vyx.Samples.Tests.Common;

/// <summary>
/// Every sample scene opens and takes a press on each of its buttons, with the simulated controller, as a
/// person would find them: whatever is on screen, then what the presses bring up (screens, overlays, another
/// scene). No press may log an exception that the scene did not announce.
/// </summary>
public sealed class EveryButtonTests
{
    /// <summary>Enough for the deepest menu of a sample; a scene that keeps making new buttons stops here.</summary>
    const int MostPresses = 120;

    public static TheoryData<string> Scenes()
    {
        var catalog = new SceneCatalog();
        SampleScenes.Fill(catalog);
        var data = new TheoryData<string>();
        foreach (var s in catalog.Scenes) data.Add(s.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_button_of_the_scene_can_be_pressed(string scene)
    {
        using var app = TestApp.Start(scene);
        app.Step(1);
        var pressed = new HashSet<SceneObject>(ReferenceEqualityComparer.Instance);
        var presses = 0;
        while (presses < MostPresses && NextButton(app, pressed) is { } button)
        {
            pressed.Add(button);
            app.Click(app.ScreenPoint(button));
            presses++;
            app.Step(0.3);
        }
        app.Step(1);
        Assert.True(presses > 0 || !HasButtons(app), $"'{scene}' shows buttons, but none could be pressed");
    }

    /// <summary>The first button on screen, awake and interactable, not pressed yet.</summary>
    static SceneObject? NextButton(TestApp app, HashSet<SceneObject> pressed)
    {
        app.Run.MakeCurrent();
        foreach (var b in Buttons())
        {
            if (pressed.Contains(b) || !b.ActiveInHierarchy || !OnScreen(app, b)) continue;
            return b;
        }
        return null;
    }

    static bool HasButtons(TestApp app)
    {
        app.Run.MakeCurrent();
        return Buttons().Any(b => b.ActiveInHierarchy);
    }

    static IEnumerable<SceneObject> Buttons() =>
        Component.FindAll<VYXUIPrimaryButton>().Where(b => b.interactable).Select(b => b.SceneObject)
            .Concat(Component.FindAll<VYXUISecondaryButton>().Where(b => b.interactable).Select(b => b.SceneObject))
            .Concat(Component.FindAll<VYXUITertiaryButton>().Where(b => b.interactable).Select(b => b.SceneObject))
            .Concat(Component.FindAll<VYXUIButton>().Select(b => b.SceneObject))
            .Concat(Component.FindAll<Button>().Where(b => b.Interactable).Select(b => b.SceneObject));

    static bool OnScreen(TestApp app, SceneObject o)
    {
        try
        {
            var p = app.ScreenPoint(o);
            return p.X is > 0 and < 1280 && p.Y is > 0 and < 720 && !float.IsNaN(p.X) && p != Vector2.Zero;
        }
        catch (HarnessFailure)
        {
            return false;
        }
    }
}
