using System.Globalization;
using System.Numerics;
using Vyx.Engine;
using Vyx.Samples.Common;
using VYXSDK;

namespace Vyx.Samples.ToolkitEffects;

/// <summary>
/// Four small effects on one page: overlapping tiles that come to the front under the pointer, a square that
/// grows when asked, a drop-down whose value is held, and a recycling list whose placed rows are recorded.
/// </summary>
public static class ToolkitEffectsScene
{
    public const string Name = "toolkit-effects";

    const float Gap = 24, CardHeight = 256;
    const int Tiles = 6, Rows = 40;

    static float S => VYXToolkitTheme.Step;
    static float CardWidth => (SamplePage.Width - 2 * SamplePage.Margin - Gap) / 2;

    public static void Build()
    {
        var page = SamplePage.Create("Toolkit effects", "Point at the tiles, grow the square, choose a size and scroll the list");
        float x1 = SamplePage.Margin, x2 = SamplePage.Margin + CardWidth + Gap, y1 = SamplePage.Top, y2 = SamplePage.Top + CardHeight + Gap;
        FocusOrder(SamplePage.Card(page, "Focus order", x1, y1, CardWidth, CardHeight));
        Scale(SamplePage.Card(page, "Scale", x2, y1, CardWidth, CardHeight));
        Choice(SamplePage.Card(page, "Drop-down", x1, y2, CardWidth, CardHeight));
        Spacing(SamplePage.Card(page, "Spacing", x2, y2, CardWidth, CardHeight));
    }

    static void Heading(RectTransform card, string title, string hint)
    {
        SamplePage.Text(card, "Heading", 3 * S, 2 * S, CardWidth - 6 * S, 28, title, bold: true);
        SamplePage.Text(card, "Detail", 3 * S, 2 * S + 32, CardWidth - 6 * S, 24, hint, VYXToolkitTheme.SmallSize, secondary: true);
    }

    /// <summary>Tiles that overlap by a third; the one under the pointer draws over its neighbours.</summary>
    static void FocusOrder(RectTransform card)
    {
        Heading(card, "Focus order", "The tile under the pointer comes to the front");
        const float size = 120, step = 80;
        var row = ThemedTemplates.Place(card, "Tiles", (CardWidth - (step * (Tiles - 1) + size)) / 2, 104, step * (Tiles - 1) + size, size);
        for (var i = 0; i < Tiles; i++)
        {
            var r = ThemedTemplates.Place(row, "Tile " + (i + 1).ToString(CultureInfo.InvariantCulture), i * step, 0, size, size);
            var img = ThemedTemplates.Plate(r, i % 2 == 0 ? VYXToolkitTheme.Surface : VYXToolkitTheme.SurfacePressed, VYXToolkitTheme.RadiusControl);
            var value = ThemedTemplates.Text(ThemedTemplates.Fill(r, "Value"), "", VYXToolkitTheme.TitleSize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary);
            var control = r.SceneObject.AddComponent<SampleControl>();
            control.value = value;
            control.img = img;
            control.SetValue(i + 1);
        }
    }

    /// <summary>An accent square and the buttons that run its growth once, or again and again until stopped.</summary>
    static void Scale(RectTransform card)
    {
        Heading(card, "Scale", "Grows from its size to one and a half times in two seconds");
        const float size = 72;
        var holder = ThemedTemplates.Place(card, "Stage", 3 * S, 96, 144, 144);
        var square = new SceneObject("Square", holder).AddComponent<RectTransform>();
        square.AnchorMin = square.AnchorMax = new Vector2(0.5f);
        square.SizeDelta = new Vector2(size);
        ThemedTemplates.Plate(square, VYXToolkitTheme.Accent, VYXToolkitTheme.RadiusControl).RaycastTarget = false;
        var lerper = square.SceneObject.AddComponent<ScaleLerper>();
        Routine? running = null;
        void Run(bool again)
        {
            if (running is not null) lerper.StopRoutine(running);
            lerper.Transform.LocalScale = Vector3.One;
            lerper.repeatable = true;
            var steps = lerper.start();
            running = lerper.StartRoutine(again ? steps : Once(lerper, steps));
        }
        var bx = 3 * S + 144 + 3 * S;
        var bw = (CardWidth - bx - 3 * S - S) / 2;
        SamplePage.Button(card, "Grow once", bx, 104, bw, () => Run(again: false));
        SamplePage.Button(card, "Keep growing", bx + bw + S, 104, bw, () => Run(again: true), quiet: true);
        SamplePage.Button(card, "Stop", bx, 104 + VYXToolkitTheme.ControlHeight + S, 2 * bw + S, () => lerper.repeatable = false, quiet: true);
    }

    /// <summary>One growth: the lerper repeats while its flag holds, so the flag drops once the first growth has begun.</summary>
    static System.Collections.IEnumerator Once(ScaleLerper lerper, System.Collections.IEnumerator steps)
    {
        var first = true;
        while (steps.MoveNext())
        {
            if (first) lerper.repeatable = false;
            first = false;
            yield return steps.Current;
        }
    }

    static void Choice(RectTransform card)
    {
        Heading(card, "Drop-down", "The value it reports is held for the screen");
        var holder = card.SceneObject.AddComponent<DropDownUI>();
        var drop = VYXDropDownTemplate.Create(card, 3 * S, 96, 280, "Small", "Medium", "Large");
        drop.dropdown?.OnValueChanged.AddListener(holder.OnValueChange);
        var shown = SamplePage.Text(card, "Value", 3 * S + 280 + 3 * S, 96 + 14, CardWidth - 280 - 9 * S, 28, "", secondary: true);
        card.SceneObject.AddComponent<SampleHook>().EachFrame = () => shown.Text = "Value held: " + holder.value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A recycling list whose fill also goes to the spacing effect beside it, which records where each row was placed.</summary>
    static void Spacing(RectTransform card)
    {
        Heading(card, "Spacing", "Swipe over the list; each placed row is recorded");
        var listWidth = CardWidth * 0.55f;
        var list = VYXListTemplate.Recycling(card, "Rows", 3 * S, 88, listWidth, CardHeight - 88 - 3 * S, ringSize: 6);
        var effect = list.SceneObject.AddComponent<VYXSpaceEffect>();
        list.OnHeight += _ => (int)VYXListTemplate.RowHeight;
        list.OnFill = (i, view) =>
        {
            var labels = view.GetComponentsInChildren<Label>();
            if (labels.Length > 0) labels[0].Text = "Row " + (i + 1).ToString(CultureInfo.InvariantCulture);
            if (labels.Length > 1) labels[1].Text = "of " + Rows.ToString(CultureInfo.InvariantCulture);
            effect.OnFill(i, view);
        };
        var status = SamplePage.Text(card, "Recorded", 3 * S + listWidth + 3 * S, 96, CardWidth - listWidth - 9 * S, 120, "", secondary: true);
        list.SceneObject.AddComponent<SampleHook>().Started = () => list.InitData(Rows);
        status.SceneObject.AddComponent<SampleHook>().EachFrame = () =>
        {
            var lowest = effect.j_Items.Count == 0 ? 0 : -effect.j_Items.Values.Min(p => p.Y);
            status.Text = $"Views recorded: {effect.j_Items.Count}\nLowest at {lowest.ToString("0", CultureInfo.InvariantCulture)} px";
        };
    }
}
