/*
 * Builds three cards entirely in code and hands each to whoever opens it later. Each builder gets
 * a centred plate from Card, lays text and buttons at offsets from the card's top left corner,
 * switches the card off, and only then wires the behaviour. Delete and Details add a component to
 * the card and return it, while Permission adds none: its OK button works through the start gate
 * it is given. Offsets are multiples of S, so a change to a card's width or height moves its
 * buttons along with it.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;
using static GalleryApp.OlderLook;

namespace GalleryApp;

/// <summary>The older gallery's cards over the page: the delete question, the permission notice and the details of one medium; each starts hidden.</summary>
public static class PopupsTemplate
{
    /// <summary>
    /// Shared by the buttons of all three cards; the x positions below are computed from it, so a
    /// wider button shifts its neighbour instead of overlapping it.
    /// </summary>
    const float ButtonWidth = 160;

    /// <summary>
    /// The blocker is the page's one dimming plate, which the start gate also holds; the popup only
    /// receives a reference and does not own it.
    /// </summary>
    public static DeletePopUp Delete(RectTransform page, SceneObject blocker)
    {
        const float width = 480, height = 208;
        var card = Card(page, "Delete popup", width, height);
        CarouselLook.Text(ThemedTemplates.Place(card, "Question", 3 * S, 3 * S, width - 6 * S, 40), "Delete the selected files?", VYXToolkitTheme.BodySize,
            VYXToolkitTheme.TextPrimary, TextAlignment.Center, semiBold: true);
        CarouselLook.Text(ThemedTemplates.Place(card, "Warning", 3 * S, 3 * S + 40, width - 6 * S, 28), "They will be moved to the trash.", VYXToolkitTheme.SmallSize,
            VYXToolkitTheme.TextSecondary, TextAlignment.Center);
        // Buttons are placed from the bottom edge up and mirrored about the centre. With S at 8,
        // No starts at 240 - 8 - 160 = 72 and Yes at 248, which leaves 16 between them.
        var y = height - 3 * S - VYXToolkitTheme.ControlHeight;
        var no = VYXChoiceTemplate.Create<VYXUISecondaryButton>(card, "No", width / 2 - S - ButtonWidth, y, ButtonWidth);
        var yes = VYXChoiceTemplate.Create<VYXUISecondaryButton>(card, "Yes", width / 2 + S, y, ButtonWidth, look: ThemedLook.Primary);
        // Switched off before the component is added, so the popup's buttons and blocker are
        // filled in before the card is first shown.
        card.SceneObject.SetActive(false);
        var popup = card.SceneObject.AddComponent<DeletePopUp>();
        yes.onSelect.Bind(popup.OnDeleteConfirmation);
        no.onSelect.Bind(popup.OnNoButton);
        (popup.yesButton, popup.noButton, popup.inputBlocker) = (yes, no, blocker);
        return popup;
    }

    /// <summary>Shown by the start gate when storage access is refused; OK checks again.</summary>
    public static SceneObject Permission(RectTransform page, ErrorStateHandler gate)
    {
        const float width = 560, height = 240;
        var card = Card(page, "Permission popup", width, height);
        CarouselLook.Text(ThemedTemplates.Place(card, "Title", 4 * S, 4 * S, width - 8 * S, 40), "Allow access to your media", VYXToolkitTheme.TitleSize,
            VYXToolkitTheme.TextPrimary, TextAlignment.Left, semiBold: true);
        CarouselLook.Text(ThemedTemplates.Place(card, "Body", 4 * S, 4 * S + 48, width - 8 * S, 56), "The gallery needs to read and move your pictures and videos. Allow storage access, then choose OK.",
            VYXToolkitTheme.BodySize, VYXToolkitTheme.TextSecondary, TextAlignment.TopLeft);
        // Right-aligned: with S at 8 the button starts at 560 - 32 - 160 = 368 and ends 32 short
        // of the card's edge.
        var ok = VYXChoiceTemplate.Create<VYXUISecondaryButton>(card, "OK", width - 4 * S - ButtonWidth, height - 4 * S - VYXToolkitTheme.ControlHeight, ButtonWidth, look: ThemedLook.Primary);
        // OnRetryClick turns the button off again and runs the permission check 0.3 s later; that
        // check hides this card once both permissions are granted. The gate needs okButton for the
        // reset and skips it when the field is null.
        ok.onSelect.Bind(gate.OnRetryClick);
        gate.okButton = ok;
        card.SceneObject.SetActive(false);
        return card.SceneObject;
    }

    /// <summary>
    /// The caller gets the window component, not the card, and passes it on to the bar's header.
    /// The text starts empty and is reachable through the window's details field.
    /// </summary>
    public static MediaDetailsWindow Details(RectTransform page)
    {
        const float width = 760, height = 420;
        var card = Card(page, "Details", width, height);
        CarouselLook.Text(ThemedTemplates.Place(card, "Title", 4 * S, 3 * S, width - 8 * S, 40), "Details", VYXToolkitTheme.TitleSize,
            VYXToolkitTheme.TextPrimary, TextAlignment.Left, semiBold: true);
        // The height is what remains between the title and the buttons: the box ends 2 * S above
        // the button row, whatever ControlHeight is. Text that is too long for it ends in an
        // ellipsis.
        var text = CarouselLook.Text(ThemedTemplates.Place(card, "Text", 4 * S, 3 * S + 48, width - 8 * S, height - 6 * S - 48 - VYXToolkitTheme.ControlHeight - 2 * S),
            "", VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary, TextAlignment.TopLeft);
        text.Overflow = TextOverflow.Ellipsis;
        var y = height - 3 * S - VYXToolkitTheme.ControlHeight;
        // Laid out from the right edge: with S at 8, Delete starts at 392 and Close at 568, again
        // 16 apart.
        var delete = VYXChoiceTemplate.Create<VYXUISecondaryButton>(card, "Delete", width - 4 * S - 2 * ButtonWidth - 2 * S, y, ButtonWidth);
        var close = VYXChoiceTemplate.Create<VYXUISecondaryButton>(card, "Close", width - 4 * S - ButtonWidth, y, ButtonWidth, look: ThemedLook.Primary);
        card.SceneObject.SetActive(false);
        var window = card.SceneObject.AddComponent<MediaDetailsWindow>();
        window.details = text;
        close.onSelect.AddListener(() =>
        {
            // The button's on state is cleared by hand before the window closes, so the card does
            // not come back with Close still on.
            close.isOn = false;
            window.OnCloseButton();
        });
        // As every other delete in the gallery, this one asks first.
        delete.onSelect.AddListener(() =>
        {
            // Cleared before the question is shown, so the button is off again whichever answer
            // follows. Without a dialogue manager no question appears and nothing is deleted.
            delete.isOn = false;
            // The dialogue's buttons only run their actions: each answer closes it.
            VYXSDKDialogueManager.Instance?.Show("Delete", "Delete this file? It goes to the trash.", "Yes", "No", () =>
            {
                VYXSDKDialogueManager.Instance?.Hide();
                window.TaskOnDeleteButton();
            }, static () => VYXSDKDialogueManager.Instance?.Hide());
        });
        return window;
    }

    /// <summary>
    /// Leaves the card active; each caller switches it off once its children are in place.
    /// </summary>
    static RectTransform Card(RectTransform page, string name, float width, float height)
    {
        var card = GalleryLook.Centred(page, name, Vector2.Zero, new Vector2(width, height));
        ThemedTemplates.Plate(card, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusPanel);
        return card;
    }
}
