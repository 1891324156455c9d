using System.Globalization;
using System.Numerics;
using Vyx.Engine;
using Vyx.Samples.Common;
using VYXSDK;

namespace Vyx.Samples.ToolkitEffects;

/// <summary>
/// The circular scroll: twelve numbered cards on a circle, five in sight. The carousel is a root object of its
/// own in front of the page, as its items look for it at their hierarchy's root; a swipe over a card turns it
/// one card, then it rests for half a second. The buttons below turn it too.
/// </summary>
public static class CircularScrollScene
{
    public const string Name = "circular-scroll";
    public const int Items = 12;

    const float StageY = SamplePage.Top, StageHeight = 420, CardWidth = 200, CardHeight = 260;

    static float S => VYXToolkitTheme.Step;

    public static void Build()
    {
        var page = SamplePage.Create("Circular scroll", "Point at the cards and swipe left or right (the wheel with Shift, or ← →)");
        var width = SamplePage.Width - 2 * SamplePage.Margin;
        var carousel = Carousel(SamplePage.Margin, StageY, width, StageHeight);

        var filler = new SceneObject("Circular scroll sample").AddComponent<InitializeCircularScroll>();
        filler.cs = carousel;
        filler.itemsCount = Items;

        var y = StageY + StageHeight + 3 * S;
        var status = SamplePage.Text(page, "Status", SamplePage.Margin, y + 12, 600, 32, "", secondary: true);
        var bw = 200f;
        SamplePage.Button(page, "Previous", SamplePage.Width - SamplePage.Margin - 2 * bw - 2 * S, y, bw, carousel.PreviousProduct, quiet: true);
        SamplePage.Button(page, "Next", SamplePage.Width - SamplePage.Margin - bw, y, bw, carousel.NextProduct);
        var shown = -1;
        status.SceneObject.AddComponent<SampleHook>().EachFrame = () =>
        {
            if (carousel.actualIndex == shown) return;
            shown = carousel.actualIndex;
            // The cards show their index from 0, so the line names the card as it reads.
            status.Text = $"Card {shown.ToString(CultureInfo.InvariantCulture)} in front · {Items} cards";
        };
    }

    /// <summary>The carousel on a root canvas: a recessed stage that keeps the pointer's focus, the cards' container at its middle and the
    /// circle's centre behind the front card.</summary>
    static VYXCircularScroll Carousel(float x, float y, float width, float height)
    {
        var root = SamplePage.Over("Carousel", x, y, width, height);
        ThemedTemplates.Plate(root, VYXToolkitTheme.Well, VYXToolkitTheme.RadiusPanel);
        var container = Centred(root, "Container");
        var center = Centred(root, "Center");
        center.LocalPosition = new Vector3(0, 0, -560);
        var card = Card(root);
        root.SceneObject.SetActive(false);
        var carousel = root.SceneObject.AddComponent<VYXCircularScroll>();
        carousel.container = container;
        carousel.center = center;
        carousel.itemTemplate = card;
        carousel.maxActiveItems = 5;
        carousel.piMultiplicationFactor = 1;
        carousel.lerpTime = 0.3f;
        carousel.minScale = new Vector3(0.75f);
        carousel.maxScale = Vector3.One;
        root.SceneObject.SetActive(true);
        return carousel;
    }

    static RectTransform Centred(Transform parent, string name)
    {
        var r = new SceneObject(name, parent).AddComponent<RectTransform>();
        r.AnchorMin = r.AnchorMax = new Vector2(0.5f);
        r.SizeDelta = Vector2.Zero;
        return r;
    }

    /// <summary>A numbered card: a charcoal plate with the number large and a line under it. It takes the pointer, so its swipes reach its <see cref="ThumbData"/>.</summary>
    static SceneObject Card(Transform parent)
    {
        var r = new SceneObject("Card", parent).AddComponent<RectTransform>();
        r.SizeDelta = new Vector2(CardWidth, CardHeight);
        ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusPanel);
        var number = ThemedTemplates.Text(ThemedTemplates.Place(r, "Number", 2 * S, CardHeight / 2 - 56, CardWidth - 4 * S, 80), "", 2 * VYXToolkitTheme.TitleSize,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary);
        ThemedTemplates.Text(ThemedTemplates.Place(r, "Caption", 2 * S, CardHeight / 2 + 36, CardWidth - 4 * S, 24), "card", VYXToolkitTheme.SmallSize,
            VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary);
        r.SceneObject.AddComponent<ThumbData>().selectedText = number;
        r.SceneObject.SetActive(false);
        return r.SceneObject;
    }
}
