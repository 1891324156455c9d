/*
 * Builds a row of three buttons with a status line below and wires them through click listeners.
 * The listeners share the status label, the click count and the Save button as captured locals, so
 * this state lasts as long as the listeners do and each built section has its own.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>The buttons section: a primary button that counts its clicks, one with an icon, and a switch that
/// disables and enables the first from code.</summary>
internal static class ToolkitButtonsSection
{
    /// <summary>
    /// Buttons keep this width whatever width the section is given; three of them and two gaps of
    /// three steps need 792 plus 6 steps.
    /// </summary>
    const float ButtonWidth = 264;

    public static void Build(RectTransform page, float x, float y, float width)
    {
        var s = VYXToolkitTheme.Step;
        Heading(page, "Buttons", x, y, width);
        var row = y + 40;
        var save = VYXUIPrimaryButtonTemplate.Create(page, "Save", x, row, ButtonWidth);
        var share = VYXUIPrimaryButtonTemplate.Create(page, "Share", x + ButtonWidth + 3 * s, row, ButtonWidth, Icons.Photo);
        var toggle = VYXUIPrimaryButtonTemplate.Create(page, "Disable Save", x + 2 * (ButtonWidth + 3 * s), row, ButtonWidth, look: ThemedLook.Surface);
        var status = ThemedTemplates.Text(ThemedTemplates.Place(page, "Button status", x, row + VYXToolkitTheme.ControlHeight + 2 * s, width, 28),
            "Not clicked yet", VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary, TextAlignment.Left);
        var saves = 0;
        // The count goes up before the test, so the first click reads "Saved once" and the second
        // "Saved 2 times".
        save.OnClick.AddListener(() => status.Text = ++saves == 1 ? "Saved once" : $"Saved {saves} times");
        share.OnClick.AddListener(() => status.Text = "Shared");
        // Looked up once and kept for the listener; the button must already have its "Label" child
        // here.
        var toggleLabel = toggle.Transform.Find("Label")!.GetComponent<Label>()!;
        toggle.OnClick.AddListener(() =>
        {
            // Flips the state first, then names the label after what the next click will do.
            save.interactable = !save.interactable;
            toggleLabel.Text = save.interactable ? "Disable Save" : "Enable Save";
        });
    }

    static void Heading(RectTransform page, string text, float x, float y, float width) =>
        ThemedTemplates.Text(ThemedTemplates.Place(page, text + " heading", x, y, width, 28), text, VYXToolkitTheme.BodySize,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
}
