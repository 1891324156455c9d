using System.Numerics;
using Vyx.Engine;
using Vyx.Samples.Common;
using VYXSDK;

namespace AppServiceExample;

/// <summary>The overlays the screen managers share: a loading pill, and an error card with its message and a close button. Both
/// cover the page and take every ray while they show.</summary>
public static class AppServiceOverlays
{
    static float S => VYXToolkitTheme.Step;

    public static (SceneObject Overlay, Label Text) Loading(RectTransform page)
    {
        var cover = Cover(page, "Loading overlay");
        var pill = Centred(cover, "Pill", 480, 72);
        ThemedTemplates.Plate(pill, VYXToolkitTheme.Surface, 36).RaycastTarget = false;
        var text = ThemedTemplates.Text(ThemedTemplates.Fill(pill, "Text", 2 * S), "", VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextPrimary);
        cover.SceneObject.SetActive(false);
        return (cover.SceneObject, text);
    }

    public static (SceneObject Overlay, Label Text, VYXUIPrimaryButton Close) Error(RectTransform page)
    {
        var cover = Cover(page, "Error overlay");
        const float w = 720, h = 360;
        var card = Centred(cover, "Card", w, h);
        ThemedTemplates.Plate(card, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusPanel).RaycastTarget = false;
        SamplePage.Text(card, "Title", 4 * S, 3 * S, w - 8 * S, 40, "Service report", VYXToolkitTheme.TitleSize, bold: true);
        var text = SamplePage.Text(card, "Message", 4 * S, 3 * S + 56, w - 8 * S, h - 3 * S - 56 - 4 * S - VYXToolkitTheme.ControlHeight - 2 * S, "");
        var close = VYXUIPrimaryButtonTemplate.Create(card, "Close", w - 4 * S - 200, h - 3 * S - VYXToolkitTheme.ControlHeight, 200);
        cover.SceneObject.SetActive(false);
        return (cover.SceneObject, text, close);
    }

    /// <summary>A shade over the whole page that catches the rays meant for what lies under it.</summary>
    static RectTransform Cover(RectTransform page, string name)
    {
        var r = ThemedTemplates.Fill(page, name);
        var shade = ThemedTemplates.Plate(r, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel);
        shade.Color = VYXToolkitTheme.Panel with { A = 0.85f };
        return r;
    }

    static RectTransform Centred(RectTransform parent, string name, float width, float height)
    {
        var r = new SceneObject(name, parent).AddComponent<RectTransform>();
        r.AnchorMin = r.AnchorMax = new Vector2(0.5f);
        r.SizeDelta = new Vector2(width, height);
        return r;
    }
}
