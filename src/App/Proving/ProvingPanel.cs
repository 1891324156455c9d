using System.Numerics;
using Vyx.Engine;

namespace Vyx.App;

/// <summary>The panel: a world-space canvas 2.4 units ahead that fills the view, and what it shows.</summary>
internal static class ProvingPanel
{
    public const float Width = 1280;
    public const float Height = 720;

    public static SceneObject Build()
    {
        var root = new SceneObject("Panel");
        var rect = root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        root.Layer = Layers.UI;
        rect.SizeDelta = new Vector2(Width, Height);
        rect.Position = new Vector3(0, 0, ProvingLook.Distance);
        rect.LocalScale = new Vector3(ProvingLook.UnitsPerPixel);

        var left = Column(root.Transform, "Words", 48, 56, 560);
        Text(left, "Title", "Proving ground", ProvingLook.TitleSize, ProvingLook.SemiBold, ProvingLook.TextPrimary, 0);
        Text(left, "Subtitle", "Text, pictures, lists and motion, drawn by the engine", ProvingLook.BodySize, ProvingLook.Regular, ProvingLook.TextSecondary, 48);
        Text(left, "Scripts", "Grüße aus Köln · Ελληνικά · Кириллица\n日本語の文章 · 中文字体 · 한국어", ProvingLook.BodySize, ProvingLook.Regular, ProvingLook.TextPrimary, 96);
        Text(left, "Small", "Small print stays crisp: 16 design pixels, at least 14 on a 720-line screen.", ProvingLook.SmallSize, ProvingLook.Regular, ProvingLook.TextSecondary, 168);
        return root;
    }

    /// <summary>A column anchored to the panel's top-left, <paramref name="x"/> and <paramref name="y"/> in from its edges.</summary>
    static Transform Column(Transform panel, string name, float x, float y, float width)
    {
        var r = new SceneObject(name, panel).AddComponent<RectTransform>();
        r.AnchorMin = r.AnchorMax = new Vector2(0, 1);
        r.Pivot = new Vector2(0, 1);
        r.SizeDelta = new Vector2(width, Height - 2 * y);
        r.AnchoredPosition = new Vector2(x, -y);
        return r;
    }

    static Label Text(Transform column, string name, string text, float size, FontAsset font, Color color, float top)
    {
        var r = new SceneObject(name, column).AddComponent<RectTransform>();
        r.AnchorMin = new Vector2(0, 1);
        r.AnchorMax = new Vector2(1, 1);
        r.Pivot = new Vector2(0, 1);
        r.SizeDelta = new Vector2(0, size * 3);
        r.AnchoredPosition = new Vector2(0, -top);
        var l = r.SceneObject.AddComponent<Label>();
        l.Font = font;
        l.FontSize = size;
        l.Color = color;
        l.Text = text;
        return l;
    }
}
