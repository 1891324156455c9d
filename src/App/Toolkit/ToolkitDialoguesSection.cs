/*
 * Puts two buttons and an answer line on a page and ties each button to a dialogue that is made
 * once and shown again at each press. The press passes the words to Show, and the reply comes back
 * through the dialogue's own events, which write the answer line. No photo is touched: the replies
 * only change that text.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>The dialogues section: buttons that open a yes/no question and an error, and a line with the last answer.
/// The dialogues are made last, so they draw over the page.</summary>
internal static class ToolkitDialoguesSection
{
    const float ButtonWidth = 264;

    public static void Build(RectTransform page, float x, float y, float width)
    {
        var s = VYXToolkitTheme.Step;
        ThemedTemplates.Text(ThemedTemplates.Place(page, "Dialogues heading", x, y, width, 28), "Dialogues", VYXToolkitTheme.BodySize,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        var row = y + 40;
        var ask = VYXUIPrimaryButtonTemplate.Create(page, "Delete photo", x, row, ButtonWidth, Icons.Delete, ThemedLook.Surface);
        var fail = VYXUIPrimaryButtonTemplate.Create(page, "Share offline", x + ButtonWidth + 3 * s, row, ButtonWidth, Icons.Warning, ThemedLook.Surface);
        // Takes the width the buttons leave: were the step 8, a width of 1184 would give 1184 - 2
        // * (264 + 24) = 608.
        var status = ThemedTemplates.Text(ThemedTemplates.Place(page, "Dialogue status", x + 2 * (ButtonWidth + 3 * s), row + 14, width - 2 * (ButtonWidth + 3 * s), 28),
            "", VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary, TextAlignment.Left);

        // The text is empty because Show supplies it. The listeners are added here and not in the
        // click handler, where they would pile up with each opening.
        var question = VYXDialogueTemplate.YesNo(page, "", "Delete", "Keep");
        question.OnYes.AddListener(() => status.Text = "Deleted");
        question.OnNo.AddListener(() => status.Text = "Kept");
        ask.OnClick.AddListener(() => question.Show("Delete this photo from the gallery?"));
        var error = VYXDialogueTemplate.Error(page, "", "");
        error.OnClose.AddListener(() => status.Text = "Error closed");
        fail.OnClick.AddListener(() => error.Show("Not connected", "The photo can be shared once the phone is online again."));
    }
}
