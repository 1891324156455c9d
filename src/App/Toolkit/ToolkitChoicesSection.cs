/*
 * Lays out two rows of choice controls on a page and reports what was chosen in one line of text
 * below them. Build makes that line first, because the listeners it then adds write to it. The
 * controls share nothing else, so the line shows whichever report came last. The toggle alone
 * leaves it untouched and has its own label and pair of texts instead.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>The choices section: a radio group, a segmented tertiary group, check boxes, a toggle, a two-state button and a drop-down,
/// with a line that says what was last chosen.</summary>
internal static class ToolkitChoicesSection
{
    /// <summary>
    /// Width of one member. With a step after each, n members take n * (Member + s), and three more
    /// steps set the next control apart.
    /// </summary>
    const float Member = 176;

    public static void Build(RectTransform page, float x, float y, float width)
    {
        var s = VYXToolkitTheme.Step;
        ThemedTemplates.Text(ThemedTemplates.Place(page, "Choices heading", x, y, width, 28), "Choices", VYXToolkitTheme.BodySize,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);
        var row = y + 40;
        // Sits below both control rows. The opening words are a literal, not read from the radios,
        // so they hold only while Low is the one that starts on.
        var status = ThemedTemplates.Text(ThemedTemplates.Place(page, "Choice status", x, row + 2 * (VYXToolkitTheme.ControlHeight + 2 * s), width, 28),
            "Quality: Low", VYXToolkitTheme.BodySize, VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary, TextAlignment.Left);

        var (_, radios) = VYXChoiceTemplate.Group<VYXUIPrimaryRadioButtonGroup, VYXUIPrimaryRadioButton>(page, "Quality", x, row, Member, "Low", "Medium", "High");
        foreach (var r in radios)
        {
            var name = r.SceneObject.Name;
            // Only the radio that is now on writes, so a report from the one turned off cannot
            // overwrite the new choice.
            r.OnValueChanged.AddListener(on => { if (on) status.Text = "Quality: " + name; });
        }
        var (_, views) = VYXChoiceTemplate.Group<VYXUITertiaryButtonGroup, VYXUITertiaryButton>(page, "View", x + 3 * (Member + s) + 3 * s, row, Member, "Grid", "List");
        foreach (var v in views)
        {
            var name = v.SceneObject.Name;
            v.OnValueChanged.AddListener(on => { if (on) status.Text = "View: " + name; });
        }

        var row2 = row + VYXToolkitTheme.ControlHeight + 2 * s;
        var (_, boxes) = VYXChoiceTemplate.Group<VYXUIPrimaryCheckBoxButtonGroup, VYXUIPrimaryCheckBoxButton>(page, "Show", x, row2, Member, "Photos", "Videos");
        foreach (var b in boxes)
        {
            var name = b.SceneObject.Name;
            b.OnValueChanged.AddListener(on => status.Text = name + (on ? " shown" : " hidden"));
        }
        var toggle = VYXChoiceTemplate.Create<VYXUIPrimaryToggleButton>(page, "Autoplay", x + 2 * (Member + s) + 3 * s, row2, Member);
        toggle.text = toggle.Transform.Find("Label")!.GetComponent<Label>();
        toggle.OnString = "Autoplay on";
        toggle.OffString = "Autoplay off";
        // Gives the label its opening words, for a toggle that starts off.
        toggle.text!.Text = toggle.OffString;
        var favourite = VYXChoiceTemplate.Create<VYXUISecondaryButton>(page, "Favourite", x + 3 * (Member + s) + 6 * s, row2, Member);
        favourite.OnSelect.AddListener(() => status.Text = "Marked favourite");
        favourite.OnDeselect.AddListener(() => status.Text = "Not a favourite");

        var sort = VYXDropDownTemplate.Create(page, x + 4 * (Member + s) + 9 * s, row2, 264, "Newest first", "Oldest first", "By name");
        // The event carries an index, so the words are looked up in the options when the choice is
        // made.
        sort.dropdown!.OnValueChanged.AddListener(i => status.Text = "Sort: " + sort.dropdown.Options[i].Text);
    }
}
