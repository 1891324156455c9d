/*
 * Opens plain dialogues through the static OpenDialogue and reads back their buttons, texts and
 * closing callback, then does the same for the items, selection and reports of flat drop-downs.
 * Buttons takes a snapshot of a dialogue's buttons, and DropDown builds a drop-down that may
 * already hold rows. Pointer steps go in the order Aim, Click, then a frame or two before the
 * result is read. Whether a listener is attached inside or after the ToolkitRun callback decides
 * if it hears the choice made in the first frame.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>The plain dialogue's buttons by kind and the flat drop-down's items, selection and reports.</summary>
public sealed class BasicDialogueTests
{
    /// <summary>
    /// Hidden buttons are included and the dialogue's order is kept, so one comparison covers
    /// visibility, label and position together.
    /// </summary>
    static List<(bool Active, string Label)> Buttons(VYXDialogueBox d) =>
        [.. d.GetAllDialogButtons().Select(b => (b.SceneObject.ActiveSelf, b.buttonText!.Text))];

    [Fact]
    public void Kinds_fill_the_buttons_in_order_and_a_two_button_dialogue_after_a_one_button_one_shows_both()
    {
        VYXDialogueBox d = null!;
        using var t = new ToolkitRun(k => d = VYXDialogueBoxTemplate.Create(k.Page, "Dialogue"));
        // One kind for two buttons: the first becomes Close, while the second is hidden and reads
        // "Answer 2".
        VYXDialogAbstractBase.OpenDialogue(d.SceneObject, DialogButtonType.Close, "Saved", "Ready.");
        t.Frames();
        Assert.True(d.SceneObject.ActiveSelf);
        Assert.Equal([(true, "Close"), (false, "Answer 2")], Buttons(d));

        // No frame runs between this call and the checks, so the buttons and texts must be set
        // within OpenDialogue itself. The second button, hidden by the call before, has to be
        // shown again.
        VYXDialogAbstractBase.OpenDialogue(d.SceneObject, DialogButtonType.Yes | DialogButtonType.No, "Keep?", "Both are kept.");
        Assert.Equal([(true, "Yes"), (true, "No")], Buttons(d));
        Assert.Equal(("Keep?", "Both are kept."), (d.titleLabel!.Text, d.messageLabel!.Text));
        Assert.Equal(DialogButtonType.No, d.GetAllDialogButtons()[1].ButtonTypeEnum);

        // More kinds than buttons: as many as fit; none: every button hidden, the texts still set.
        VYXDialogAbstractBase.OpenDialogue(d.SceneObject, DialogButtonType.Confirm | DialogButtonType.Cancel | DialogButtonType.OK, "Three", "");
        // Kinds joined with | carry no order of their own, so the dialogue decides that Confirm
        // and Cancel take the two buttons and OK is left out.
        Assert.Equal([(true, "Confirm"), (true, "Cancel")], Buttons(d));
        VYXDialogAbstractBase.OpenDialogue(d.SceneObject, DialogButtonType.None, "Nothing", "to answer");
        Assert.All(Buttons(d), b => Assert.False(b.Active));
        Assert.Equal("Nothing", d.titleLabel.Text);
    }

    [Fact]
    public void A_button_click_closes_the_dialogue_with_its_data_twice_running()
    {
        VYXDialogueBox d = null!;
        using var t = new ToolkitRun(k => d = VYXDialogueBoxTemplate.Create(k.Page, "Dialogue"));
        var closed = new List<string>();
        // Set once before the loop, so the callback must outlast a close and a reopening to record
        // both rounds.
        d.OnClosed = data => closed.Add(data.Title);
        for (var round = 1; round <= 2; round++)
        {
            VYXDialogAbstractBase.OpenDialogue(d.SceneObject, DialogButtonType.Yes | DialogButtonType.No, "Round " + round, "");
            t.Frames(30);
            // Round 1 clicks button 0 (Yes) and round 2 button 1 (No), so each of the two is shown
            // to close the dialogue.
            t.Aim(d.GetAllDialogButtons()[round - 1]);
            t.Frames(5);
            t.Click();
            t.Frames(2);
            Assert.False(d.SceneObject.ActiveSelf);
        }
        Assert.Equal(["Round 1", "Round 2"], closed);
    }

    [Fact]
    public void An_object_without_a_dialogue_is_opened_and_left_empty()
    {
        SceneObject empty = null!;
        using var t = new ToolkitRun(k =>
        {
            empty = new SceneObject("Not a dialogue", k.Page);
            empty.SetActive(false);
        });
        // The object is activated even though it holds no dialogue to fill, and the call must not
        // throw.
        VYXDialogAbstractBase.OpenDialogue(empty, DialogButtonType.OK, "t", "m");
        Assert.True(empty.ActiveSelf);
    }

    /// <summary>
    /// Runs inside the ToolkitRun callback, before the first frame. The children are active copies
    /// of the item template placed in the content beforehand; their number is independent of the
    /// number of options.
    /// </summary>
    static VYX2DDropDown DropDown(ToolkitRun k, int children, params string[] options)
    {
        var d = VYX2DDropDownTemplate.Create(k.Page, "Sort", 456, 100, 368, options);
        var content = d.contentScroll!.Content!;
        for (var i = 0; i < children; i++) SceneObject.Instantiate(d.dropDownItem!, content).SceneObject.SetActive(true);
        return d;
    }

    /// <summary>
    /// Five rows for three options keep all five with three active; two rows for five options grow
    /// to five, all active.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 3)]
    [InlineData(2, 5, 5)]
    public void The_first_frame_builds_the_items_from_the_rows_there_and_chooses_option_zero(int children, int options, int active)
    {
        VYX2DDropDown d = null!;
        var reports = new List<int>();
        using var t = new ToolkitRun(k =>
        {
            d = DropDown(k, children, [.. Enumerable.Range(0, options).Select(i => "Option " + i)]);
            // The listener has to be attached in the callback, because option zero is chosen and
            // reported in the first frame, which is over once the run has been built.
            d.OnValueChange = new EngineEventInt();
            d.OnValueChange.AddListener(reports.Add);
        });
        var content = d.contentScroll!.Content!;
        var rows = Enumerable.Range(0, content.ChildCount).Select(i => content.GetChild(i).SceneObject).ToList();
        // Surplus rows are switched off rather than removed, so the count is the larger number:
        // max(5, 3) = 5 and max(2, 5) = 5.
        Assert.Equal(Math.Max(children, options), rows.Count);
        Assert.Equal(active, rows.Count(r => r.ActiveSelf));
        Assert.Equal([0], reports);
        Assert.Equal("Option 0", d.label!.Text);
        Assert.True(rows[0].GetComponent<VYXDropDownItem>()!.isSelected);
    }

    [Fact]
    public void Clicking_opens_the_list_choosing_reports_once_and_choosing_the_same_item_only_closes_it()
    {
        VYX2DDropDown d = null!;
        var reports = new List<int>();
        using var t = new ToolkitRun(k => d = DropDown(k, 0, "Newest", "Oldest", "Name"));
        // Attached after the first frame, so the report of option zero is not in the list and the
        // first entry is the click's 2.
        d.OnValueChange = new EngineEventInt();
        d.OnValueChange.AddListener(reports.Add);
        // The CanvasGroup tells open from closed: open it has alpha 1 and blocks raycasts, closed
        // it must let them through to what lies behind.
        var group = d.contentScroll!.GetComponent<CanvasGroup>()!;
        t.Aim(d);
        t.Click();
        t.Frames(2);
        Assert.True(d.isExpanded);
        Assert.Equal((1f, true), (group.Alpha, group.BlocksRaycasts));

        var items = d.contentScroll.Content!.GetComponentsInChildren<VYXDropDownItem>();
        t.Aim(items[2]);
        t.Click();
        t.Frames(2);
        Assert.Equal([2], reports);
        Assert.Equal(("Name", false), (d.label!.Text, d.isExpanded));
        Assert.Equal([false, false, true], items.Select(i => i.isSelected));
        Assert.False(group.BlocksRaycasts);

        // The list is reopened and the item that is already selected is clicked: reports stays at
        // its single 2, yet the list closes.
        t.Aim(d);
        t.Click();
        t.Aim(items[2]);
        t.Click();
        t.Frames(2);
        Assert.Equal([2], reports);
        Assert.False(d.isExpanded);

        // Disabled, clicks do nothing.
        d.SetEnable(false);
        t.Aim(d);
        t.Click();
        Assert.False(d.isExpanded);
    }
}
