using System.Numerics;
using System.Text.RegularExpressions;
using Vyx.Engine;

namespace Vyx.Harness;

/// <summary>Finding things as a person sees them: by the text of a label or by name, and where they are on screen.</summary>
public sealed partial class TestApp
{
    /// <summary>The active label showing <paramref name="text"/> (rich-text tags ignored); fails when none does.</summary>
    public Label Label(string text)
    {
        Run.MakeCurrent();
        foreach (var l in Component.FindAll<Label>())
            if (l.Text == text || PlainText(l.Text) == text) return l;
        var shown = string.Join(", ", Component.FindAll<Label>().Select(l => $"\"{PlainText(l.Text)}\"").Take(12));
        throw new HarnessFailure($"no label shows \"{text}\"; the labels show {(shown.Length > 0 ? shown : "nothing")}");
    }

    static string PlainText(string rich) => Regex.Replace(rich, "<[^<>]*>", "");

    /// <summary>
    /// Where <paramref name="thing"/> appears on screen, in pixels from the bottom-left: the centre of its
    /// rectangle, or its position, seen through the main camera (an overlay canvas is in screen pixels already).
    /// </summary>
    public Vector2 ScreenPoint(SceneObject thing)
    {
        Run.MakeCurrent();
        var world = thing.Transform.Position;
        if (thing.Transform is RectTransform rect)
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            rect.GetWorldCorners(corners);
            world = (corners[0] + corners[2]) / 2;
            if (thing.GetComponentInParent<Canvas>() is { RootCanvas.RenderMode: RenderMode.ScreenSpaceOverlay }) return new Vector2(world.X, world.Y);
        }
        var camera = Camera.Main ?? throw new HarnessFailure($"'{thing.Name}' cannot be placed on screen: no main camera");
        var p = camera.WorldToScreenPoint(world);
        if (p.Z <= 0) throw new HarnessFailure($"'{thing.Name}' is behind the main camera");
        return new Vector2(p.X, p.Y);
    }

    public Vector2 ScreenPoint(Component thing) => ScreenPoint(thing.SceneObject);

    /// <summary>Clicks the label showing <paramref name="textOrName"/>, else the object of that name, where it is on screen.</summary>
    public void Click(string textOrName)
    {
        Run.MakeCurrent();
        SceneObject target;
        try
        {
            target = Label(textOrName).SceneObject;
        }
        catch (HarnessFailure) when (SceneObject.Find(textOrName) is { } named)
        {
            target = named;
        }
        Click(ScreenPoint(target));
    }
}
