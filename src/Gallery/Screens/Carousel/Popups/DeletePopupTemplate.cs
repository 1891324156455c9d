/*
 * Builds the delete card inside the given content, lays out its texts and two buttons, and returns
 * its DeletePopUp hidden and fully wired. Button presses go to that component, which also receives
 * the blocker so it can switch it off on closing.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using static Vyx.Gallery.CarouselLook;

namespace Vyx.Gallery;

/// <summary>The delete question over a tile, with No and Yes; Yes carries the accent.</summary>
public static class DeletePopupTemplate
{
    const float Width = 440, Height = 200, ButtonWidth = 160;

    public static DeletePopUp Create(RectTransform content, SceneObject blocker)
    {
        // Centred on the content with no offset; the positions below count from the card's own
        // edges.
        var card = Centred(content, "Delete popup", Vector2.Zero, new Vector2(Width, Height));
        ThemedTemplates.Plate(card, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel);
        Text(ThemedTemplates.Place(card, "Question", 3 * S, 3 * S, Width - 6 * S, 40), "Delete this file?", VYXToolkitTheme.BodySize,
            VYXToolkitTheme.TextPrimary, TextAlignment.Center, semiBold: true);
        Text(ThemedTemplates.Place(card, "Warning", 3 * S, 3 * S + 40, Width - 6 * S, 28), "It will be removed from your device.", VYXToolkitTheme.SmallSize,
            VYXToolkitTheme.TextSecondary, TextAlignment.Center);
        // No ends S left of the card's middle and Yes starts S right of it: with 440 and 160, No
        // starts at 60 - S and Yes ends at 380 + S, so both side margins are 60 - S.
        var no = VYXChoiceTemplate.Create<VYXUISecondaryButton>(card, "No", Width / 2 - S - ButtonWidth, Height - 3 * S - VYXToolkitTheme.ControlHeight, ButtonWidth);
        var yes = VYXChoiceTemplate.Create<VYXUISecondaryButton>(card, "Yes", Width / 2 + S, Height - 3 * S - VYXToolkitTheme.ControlHeight, ButtonWidth, look: ThemedLook.Primary);
        // Hidden before the component is added, because its OnEnable subscribes to the gallery's
        // back event and that should wait until the popup is opened.
        card.SceneObject.SetActive(false);
        var popup = card.SceneObject.AddComponent<DeletePopUp>();
        yes.onSelect.Bind(popup.OnDeleteConfirmation);
        no.onSelect.Bind(popup.OnNoButton);
        (popup.yesButton, popup.noButton, popup.inputBlocker) = (yes, no, blocker);
        return popup;
    }
}
