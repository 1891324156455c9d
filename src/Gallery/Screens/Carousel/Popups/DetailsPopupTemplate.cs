using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using static Vyx.Gallery.CarouselLook;

namespace Vyx.Gallery;

/// <summary>The details card over a tile: a title, seven lines of facts and a close button. It fits between the
/// tile's title strip and its bottom bar of controls, so neither the name nor the buttons hide under it.</summary>
public static class DetailsPopupTemplate
{
    const float Width = 560, Line = 24;
    static float Heading => Round + 2 * S;

    public static DetailsPopUpManager Create(RectTransform content, SceneObject blocker)
    {
        var height = Heading + 7 * Line + S;
        // Midway between the title strip (Bar high) and the bottom bar (Bar + 2 S high).
        var card = Centred(content, "Details popup", new Vector2(0, S), new Vector2(Width, height));
        ThemedTemplates.Plate(card, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel);
        Text(ThemedTemplates.Place(card, "Heading", 3 * S, S + (Round - 40) / 2, Width - 12 * S, 40), "Details", VYXToolkitTheme.BodySize, VYXToolkitTheme.TextPrimary, semiBold: true);
        var close = ThemedTemplates.Place(card, "Close", Width - S - Round, S, Round, Round);
        var closeButton = IconButton<VYXUISecondaryButton>(close, Icons.Close);
        card.SceneObject.SetActive(false);
        var popup = card.SceneObject.AddComponent<DetailsPopUpManager>();
        closeButton.onSelect.Bind(popup.OnCloseButtonClick);
        popup.closeButton = closeButton;
        popup.inputBlocker = blocker;
        (popup.fullHeight, popup.lineHeight) = (height, Line);
        // The lines stack from the top, so a hidden place or duration leaves no gap.
        var lines = ThemedTemplates.Place(card, "Lines", 3 * S, Heading, Width - 6 * S, 7 * Line);
        var stack = lines.SceneObject.AddComponent<VerticalLayoutGroup>();
        (stack.ChildControlWidth, stack.ChildControlHeight, stack.ChildForceExpandHeight) = (true, true, false);
        var labels = new Label[7];
        for (var i = 0; i < labels.Length; i++)
        {
            var r = new SceneObject("Line " + i, lines.Transform).AddComponent<RectTransform>();
            r.SceneObject.AddComponent<LayoutElement>().PreferredHeight = Line;
            labels[i] = Text(r, "", VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary);
            // A long name or path ends in "…" at the card's edge rather than running past it.
            labels[i].WordWrap = false;
            labels[i].Overflow = TextOverflow.Ellipsis;
        }
        (popup.Name, popup.Time, popup.Location, popup.Duration, popup.Size, popup.Path, popup.Resolution) =
            (labels[0], labels[1], labels[2], labels[3], labels[4], labels[5], labels[6]);
        return popup;
    }
}
