using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using static Vyx.Gallery.GalleryLook;

namespace Vyx.Gallery;

/// <summary>
/// What the bars along a page's top are made of: square icon buttons of the bar's height, and rows of tabs of
/// which exactly one is on. Sizes are canvas pixels; each is placed by its top-left corner on its parent.
/// </summary>
public static class BarButtons
{
    /// <summary>An icon button filling a square of the bar's height at <paramref name="x"/>.</summary>
    public static T IconButton<T>(RectTransform parent, string name, float x, Icon icon) where T : VYXBaseThemeAnimator, new() =>
        CarouselLook.IconButton<T>(Square(parent, name, x), icon);

    /// <summary>A square of the bar's height at <paramref name="x"/>, pivoted on its middle so that presses scale it in place.</summary>
    public static RectTransform Square(RectTransform parent, string name, float x)
    {
        var h = BarHeight;
        var r = ThemedTemplates.Place(parent, name, x, 0, h, h);
        r.Pivot = new Vector2(0.5f);
        r.AnchoredPosition += new Vector2(h / 2, -h / 2);
        return r;
    }

    /// <summary>
    /// A row of tabs at <paramref name="x"/>, each <paramref name="width"/> wide and a step apart, the first on; a
    /// group keeps one on. The row is the first tab's parent.
    /// </summary>
    public static VYXUITertiaryButton[] Tabs(RectTransform parent, string name, float x, float width, params string[] labels)
    {
        var row = ThemedTemplates.Place(parent, name, x, 0, labels.Length * (width + S) - S, BarHeight);
        var tabs = new VYXUITertiaryButton[labels.Length];
        for (var i = 0; i < labels.Length; i++) tabs[i] = Tab(row, labels[i], i * (width + S), width, on: i == 0);
        row.SceneObject.SetActive(false);
        row.SceneObject.AddComponent<VYXUITertiaryButtonGroup>().content = row;
        row.SceneObject.SetActive(true);
        return tabs;
    }

    /// <summary>A tab: a quiet plate with a label that wears the accent while on.</summary>
    static VYXUITertiaryButton Tab(RectTransform row, string text, float x, float width, bool on)
    {
        var r = ThemedTemplates.Place(row, text + " tab", x, 0, width, BarHeight);
        r.Pivot = new Vector2(0.5f);
        r.AnchoredPosition += new Vector2(width / 2, -BarHeight / 2);
        ThemedTemplates.Plate(r, ThemedLook.Surface.Rest, VYXToolkitTheme.RadiusControl);
        ThemedTemplates.Text(ThemedTemplates.Fill(r, "Label", 2 * S), text, VYXToolkitTheme.BodySize, VYXToolkitTheme.SemiBold, ThemedLook.Surface.Text);
        ThemedTemplates.Animate(r.SceneObject, "Tab", ThemedLook.Surface);
        ThemedTemplates.Gazeable(r.SceneObject);
        r.SceneObject.SetActive(false);
        var tab = r.SceneObject.AddComponent<VYXUITertiaryButton>();
        tab.isOn = on;
        r.SceneObject.SetActive(true);
        return tab;
    }
}
