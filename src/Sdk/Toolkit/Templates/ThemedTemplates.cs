using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>Shared pieces of the themed widget templates: placed rectangles, plates, labels and icons in the toolkit's look.</summary>
public static class ThemedTemplates
{
    static readonly RunStatic<Dictionary<(string, ThemedLook), AnimatorController>> controllers = new(static () => []);

    /// <summary>The shared controller of a kind of widget in a look, built once a run.</summary>
    public static AnimatorController Controller(string name, ThemedLook look)
    {
        var all = controllers.Value;
        if (!all.TryGetValue((name, look), out var c)) all[(name, look)] = c = look.Controller(name);
        return c;
    }

    /// <summary>A rectangle of this size whose top-left corner sits <paramref name="x"/> right of and <paramref name="y"/> below the parent's.</summary>
    public static RectTransform Place(Transform parent, string name, float x, float y, float width, float height)
    {
        var r = new SceneObject(name, parent).AddComponent<RectTransform>();
        r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(0, 1);
        r.SizeDelta = new Vector2(width, height);
        r.AnchoredPosition = new Vector2(x, -y);
        return r;
    }

    /// <summary>A rectangle that fills its parent, less <paramref name="inset"/> on each side.</summary>
    public static RectTransform Fill(Transform parent, string name, float inset = 0)
    {
        var r = new SceneObject(name, parent).AddComponent<RectTransform>();
        r.AnchorMin = Vector2.Zero;
        r.AnchorMax = Vector2.One;
        r.SizeDelta = new Vector2(-2 * inset);
        return r;
    }

    /// <summary>A rounded plate of <paramref name="color"/> that takes the pointer's rays.</summary>
    public static Image Plate(RectTransform r, Color color, float radius)
    {
        var image = r.SceneObject.AddComponent<Image>();
        image.Sprite = RoundedRectSprite.Get((int)radius);
        image.Type = Image.ImageType.Sliced;
        image.Color = color;
        return image;
    }

    public static Label Text(RectTransform r, string text, float size, FontAsset font, Color color, TextAlignment alignment = TextAlignment.Center)
    {
        var l = r.SceneObject.AddComponent<Label>();
        l.Font = font;
        l.FontSize = size;
        l.Color = color;
        l.Alignment = alignment;
        l.Text = text;
        l.RaycastTarget = false;
        return l;
    }

    /// <summary>A line icon <paramref name="size"/> pixels square, rasterised at twice that for crisp edges up close.</summary>
    public static Image Icon(RectTransform r, Icon icon, float size, Color color)
    {
        var image = r.SceneObject.AddComponent<Image>();
        image.Sprite = IconSprites.Get(icon, (int)size * 2);
        image.Color = color;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Makes a pressable widget take a dwell of the gaze and the gamepad's click, as a press would.</summary>
    public static void Gazeable(SceneObject widget)
    {
        if (widget.GetComponent<VYXGazeInteractable>() is null) widget.AddComponent<VYXGazeInteractable>();
    }

    /// <summary>Gives <paramref name="widget"/> an animator playing the shared controller of <paramref name="look"/>.</summary>
    public static Animator Animate(SceneObject widget, string name, ThemedLook look)
    {
        var a = widget.AddComponent<Animator>();
        a.Controller = Controller(name, look);
        return a;
    }
}
