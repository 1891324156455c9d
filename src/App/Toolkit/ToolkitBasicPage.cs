using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>The plain widgets: a button with its tooltip and a check box that disables it, a check box group, a
/// radio group, a toggle, a flat drop-down, a dialogue asked with two buttons or one, and an image view; a line
/// says what happened last.</summary>
internal static class ToolkitBasicPage
{
    const float Column = 368, Gap = 40;

    public static void Build(RectTransform page, float x, float y)
    {
        var s = VYXToolkitTheme.Step;
        var h = VYXToolkitTheme.ControlHeight;
        var status = ToolkitPage.Status(page, "Basic status", x, y + 492, 3 * Column + 2 * Gap, "Nothing chosen yet");

        ToolkitPage.Heading(page, "Buttons and boxes", x, y, Column);
        var refresh = BasicTemplates.Button(page, "Refresh", x, y + 40, Column);
        var refreshes = 0;
        refresh.onButtonClick.AddListener(() => status.Text = ++refreshes == 1 ? "Refreshed once" : $"Refreshed {refreshes} times");
        // Unchecked, the button above is disabled and its label greys.
        // Room is left under the button for its tip.
        var allow = BasicTemplates.CheckBox(page, "Allow refresh", x, y + 40 + h + 5 * s, Column, on: true);
        var refreshRelay = refresh.GetComponent<VYXInteractable>()!;
        allow.OnValueChanged.AddListener(refreshRelay.SetEnable);
        var (_, boxes) = BasicTemplates.Group<VYXUICheckBoxButtonGroup, VYXUICheckBoxButton>(page, "Show", x, y + 40 + 2 * h + 8 * s, Column,
            (p, label, top) => BasicTemplates.CheckBox(p, label, 0, top, Column, label == "Photos"), "Photos", "Videos", "Screenshots");
        foreach (var b in boxes)
        {
            var name = b.SceneObject.Name;
            b.OnValueChanged.AddListener(on => status.Text = name + (on ? " shown" : " hidden"));
        }

        var x2 = x + Column + Gap;
        ToolkitPage.Heading(page, "Radio buttons and toggle", x2, y, Column);
        var (_, sizes) = BasicTemplates.Group<VYXUIRadioButtonGroup, VYXUIRadioButton>(page, "Size", x2, y + 40, Column,
            (p, label, top) => BasicTemplates.Radio(p, label, 0, top, Column, label == "Small"), "Small", "Medium", "Large");
        foreach (var r in sizes)
        {
            var name = r.SceneObject.Name;
            r.OnValueChanged.AddListener(on => { if (on) status.Text = "Thumbnails: " + name; });
        }
        var captions = BasicTemplates.Toggle(page, "Captions on", "Captions off", x2, y + 40 + 3 * (h + s) + 2 * s, Column);
        captions.OnValueChanged.AddListener(on => status.Text = on ? "Captions shown" : "Captions hidden");

        var x3 = x2 + Column + Gap;
        var dy = y + 128;
        ToolkitPage.Heading(page, "Dialogue and picture", x3, dy, Column);
        var ask = BasicTemplates.Button(page, "Ask", x3, dy + 40, (Column - 2 * s) / 2);
        var inform = BasicTemplates.Button(page, "Inform", x3 + (Column + 2 * s) / 2, dy + 40, (Column - 2 * s) / 2);
        VYXImageViewTemplate.Create(page, "Picture", x3 + (Column - 160) / 2, dy + 40 + h + 3 * s, 160, DemoPicture());
        ToolkitPage.Status(page, "Picture caption", x3, dy + 40 + h + 3 * s + 168, Column, "Through the masking shader").Alignment = TextAlignment.Center;

        // The tip and the list open over what lies below them, so they are made after it.
        var tip = VYXToolTipTemplate.Create(page, refresh.GetComponent<RectTransform>()!, "Reloads the folder", 200);
        var looks = refresh.GetComponent<VYXCheckBoxButtonAnimator>()!;
        looks.onFocusEnter.Bind(tip.ShowTooltip);
        looks.onFocusExit.Bind(tip.HideTooltip);
        tip.SceneObject.SetActive(false);
        ToolkitPage.Heading(page, "Drop-down", x3, y, Column);
        var sort = VYX2DDropDownTemplate.Create(page, "Sort", x3, y + 40, Column, "Newest first", "Oldest first", "By name");
        sort.OnValueChange = new EngineEventInt();
        sort.OnValueChange.AddListener(i => status.Text = "Sorted: " + sort.options[i]);

        // Made last, so it draws over the page.
        var dialogue = VYXDialogueBoxTemplate.Create(page, "Basic dialogue");
        dialogue.OnClosed = data => status.Text = "Dialogue closed: " + data.Title;
        ask.onButtonClick.AddListener(() => VYXDialogAbstractBase.OpenDialogue(dialogue.SceneObject, DialogButtonType.Yes | DialogButtonType.No,
            "Keep the original?", "The edited copy is saved beside it either way."));
        inform.onButtonClick.AddListener(() => VYXDialogAbstractBase.OpenDialogue(dialogue.SceneObject, DialogButtonType.Close,
            "Saved", "The album is ready on the phone."));
    }

    /// <summary>A picture to mask: a warm-to-cool gradient with a bright sun, made once.</summary>
    static Texture2D DemoPicture()
    {
        const int n = 128;
        var t = new Texture2D(n, n) { Name = "Toolkit picture" };
        var pixels = new Color[n * n];
        for (var j = 0; j < n; j++)
            for (var i = 0; i < n; i++)
            {
                var sky = Color.Lerp(VYXToolkitTheme.Hex("#F2A65A"), VYXToolkitTheme.Hex("#3B5BA5"), j / (float)n);
                var dx = i - n * 0.62f;
                var dy = j - n * 0.38f;
                var sun = Maths.Clamp01(1.5f - MathF.Sqrt(dx * dx + dy * dy) / 12);
                pixels[j * n + i] = Color.Lerp(sky, VYXToolkitTheme.Hex("#FFF2C8"), sun);
            }
        t.SetPixels(pixels);
        t.Apply();
        return t;
    }
}
