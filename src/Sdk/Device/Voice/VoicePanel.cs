using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The voice toolkit's template: a world-space canvas with a microphone, the status pill, the prompt or
/// what was heard, Retry and OK below, and Close in the corner, all bound to <see cref="VYXVoiceUIManager"/>.
/// The voice manager places it, shows it and hides it; it is built inactive.
/// </summary>
public static class VoicePanel
{
    public const string Name = "VYXVoicePanel";

    public static readonly Template Template = new(Name, Build);

    static SceneObject Build()
    {
        var root = new SceneObject(Name) { Layer = Layers.UI };
        root.SetActive(false);
        var rect = root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        root.AddComponent<GraphicRaycaster>();
        root.AddComponent<VYXCanvas>();
        rect.SizeDelta = new Vector2(VoicePanelLook.Width, VoicePanelLook.Height);
        rect.LocalScale = new Vector3(VoicePanelLook.UnitsPerPixel);
        // A faint rim keeps the panel apart from whatever panel it floats in front of.
        Surface(rect, VoicePanelLook.Rim, (int)VoicePanelLook.Radius);
        Surface(Place(rect, "Surface", 2, 2, VoicePanelLook.Width - 4, VoicePanelLook.Height - 4), VoicePanelLook.Panel, (int)VoicePanelLook.Radius - 2);
        var panel = root.AddComponent<VYXVoiceUIManager>();

        const float w = VoicePanelLook.Width, s = VoicePanelLook.Step;
        var mic = Place(rect, "Microphone", (w - 64) / 2, 4 * s, 64, 64);
        Surface(mic, VoicePanelLook.AccentWash, 32);
        Icon(Place(mic, "Icon", 16, 16, 32, 32), Icons.Microphone, VoicePanelLook.Accent);

        var status = Place(rect, "Status", (w - 160) / 2, 13 * s, 160, 4 * s);
        panel.StatusBackground = Surface(status, VoicePanelLook.AccentWash, 16);
        panel.StatusText = Text(Place(status, "Text", 0, 0, 160, 4 * s), "", VoicePanelLook.SmallSize, VoicePanelLook.SemiBold, VoicePanelLook.Accent);

        var result = Place(rect, "Result", 5 * s, 18 * s, w - 10 * s, 8 * s);
        panel.ResultText = Text(result, VYXVoiceUIManager.Prompt, VoicePanelLook.TitleSize, VoicePanelLook.SemiBold, VoicePanelLook.TextPrimary);
        // Long results wrap and shrink to fit above the buttons, down to the body size.
        panel.ResultText.WordWrap = true;
        panel.ResultText.AutoSize = true;
        panel.ResultText.MinFontSize = VoicePanelLook.BodySize;
        panel.ResultText.MaxFontSize = VoicePanelLook.TitleSize;
        panel.ResultText.Overflow = TextOverflow.Ellipsis;

        var row = Place(rect, "Buttons", 0, 28 * s, w, VoicePanelLook.ButtonHeight);
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 2 * s;
        layout.ChildAlignment = BoxAlignment.MiddleCenter;
        layout.ChildControlWidth = layout.ChildControlHeight = false;
        layout.ChildForceExpandWidth = layout.ChildForceExpandHeight = false;
        panel.RetryButton = Button(row, "Retry", VoicePanelLook.Surface, VoicePanelLook.TextPrimary, panel.OnButtonClickRetry);
        panel.OkButton = Button(row, "OK", VoicePanelLook.Accent, VoicePanelLook.OnAccent, panel.OnButtonClickOk);

        var close = Place(rect, "Close", w - 7 * s, 2 * s, 5 * s, 5 * s);
        var face = Surface(close, Color.White, 20);
        var closeButton = close.SceneObject.AddComponent<Button>();
        closeButton.TargetGraphic = face;
        closeButton.Colors = VoicePanelLook.Tints(VoicePanelLook.Surface);
        closeButton.OnClick.Bind(panel.OnButtonClickClose);
        Icon(Place(close, "Icon", 10, 10, 20, 20), Icons.Close, VoicePanelLook.TextSecondary);
        return root;
    }

    static SceneObject Button(RectTransform row, string caption, Color color, Color textColor, Action onClick)
    {
        var r = new SceneObject(caption, row.Transform).AddComponent<RectTransform>();
        r.SizeDelta = new Vector2(VoicePanelLook.ButtonWidth, VoicePanelLook.ButtonHeight);
        var face = Surface(r, Color.White, 24);
        var button = r.SceneObject.AddComponent<Button>();
        button.TargetGraphic = face;
        button.Colors = VoicePanelLook.Tints(color);
        button.OnClick.Bind(onClick);
        Text(Place(r, "Label", 0, 0, VoicePanelLook.ButtonWidth, VoicePanelLook.ButtonHeight), caption, VoicePanelLook.BodySize, VoicePanelLook.SemiBold, textColor);
        r.SceneObject.SetActive(false);
        return r.SceneObject;
    }

    /// <summary>A rectangle whose top-left corner sits <paramref name="x"/> right of and <paramref name="y"/> below the parent's.</summary>
    static RectTransform Place(RectTransform parent, string name, float x, float y, float width, float height)
    {
        var r = new SceneObject(name, parent.Transform).AddComponent<RectTransform>();
        r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(0, 1);
        r.SizeDelta = new Vector2(width, height);
        r.AnchoredPosition = new Vector2(x, -y);
        return r;
    }

    static Image Surface(RectTransform r, Color color, int radius)
    {
        var image = r.SceneObject.AddComponent<Image>();
        image.Sprite = RoundedRectSprite.Get(radius);
        image.Type = Image.ImageType.Sliced;
        image.Color = color;
        return image;
    }

    /// <summary>Stroked at twice its canvas size, so it stays crisp when the panel is seen near.</summary>
    static void Icon(RectTransform r, Icon icon, Color color)
    {
        var image = r.SceneObject.AddComponent<Image>();
        image.Sprite = IconSprites.Get(icon, (int)(2 * r.SizeDelta.X));
        image.Color = color;
        image.RaycastTarget = false;
    }

    static Label Text(RectTransform r, string text, float size, FontAsset font, Color color)
    {
        var l = r.SceneObject.AddComponent<Label>();
        l.Font = font;
        l.FontSize = size;
        l.Color = color;
        l.Alignment = TextAlignment.Center;
        l.Text = text;
        l.RaycastTarget = false;
        return l;
    }
}
