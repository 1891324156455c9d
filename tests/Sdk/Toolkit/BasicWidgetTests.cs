/*
 * Clicks plain check boxes, buttons, toggles and radio buttons and compares what their listeners
 * heard, in order. Listeners added in the ToolkitRun callback also hear the states applied in the
 * first frame, so tests either expect those values, clear them or attach later. A state set
 * through isOn reaches the listeners in the next frame, while a click's result can be read as soon
 * as Click returns. Looks are read as the name of the animator's current state.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>The plain check box, toggle and radio button with their groups and looks, clicked through the head's pointer.</summary>
public sealed class BasicWidgetTests
{
    /// <summary>
    /// Animator states change as frames run, so callers let a few pass between an action and this
    /// reading.
    /// </summary>
    static string Look(Component c) => c.GetComponent<Animator>()!.CurrentStateName;

    [Fact]
    public void A_lone_check_box_appears_applies_its_first_state_and_ignores_clicks_while_its_interactable_is_off()
    {
        VYXUICheckBoxButton box = null!;
        var values = new List<bool>();
        using var t = new ToolkitRun(k =>
        {
            box = BasicTemplates.CheckBox(k.Page, "Box", 456, 332, 368);
            box.OnValueChanged.AddListener(values.Add);
        });
        // Enabling fired "Appear"; the first frame applied "off" anyway, as every enable does.
        Assert.Equal([false], values);
        Assert.False(box.GetComponent<Animator>()!.GetBool("On"));
        t.Aim(box);
        t.Click();
        t.Frames(2);
        Assert.Equal([false, true], values);
        Assert.StartsWith("Pressed On", Look(box));

        // Switching the interactable off stops the pointer only; the box itself still takes values
        // from code, as the next steps show.
        box.GetComponent<VYXInteractable>()!.SetEnable(false);
        t.Click();
        t.Frames(2);
        Assert.Equal([false, true], values);
        // From code it still applies, in the next frame.
        box.isOn = false;
        Assert.Equal([false, true], values);
        t.Frames();
        Assert.Equal([false, true, false], values);

        // Resetting a box that is off reports nothing, so the count stays at 3. Resetting one that
        // is on reports false within the call, which gives the fifth value after the fourth, true,
        // from isOn.
        box.ResetButton();
        Assert.Equal(3, values.Count);
        box.isOn = true;
        t.Frames();
        box.ResetButton();
        Assert.Equal([false, true, false, true, false], values);
    }

    [Fact]
    public void In_a_group_turning_the_second_box_on_reports_index_one_before_the_box_itself()
    {
        VYXUICheckBoxButton[] boxes = null!;
        VYXUICheckBoxButtonGroup group = null!;
        var seen = new List<string>();
        using var t = new ToolkitRun(k =>
        {
            (group, boxes) = BasicTemplates.Group<VYXUICheckBoxButtonGroup, VYXUICheckBoxButton>(k.Page, "Boxes", 456, 240, 368,
                (p, label, top) => BasicTemplates.CheckBox(p, label, 0, top, 368), "A", "B", "C");
            // The group's reports and the boxes' own go into one list, which is what makes their
            // order visible.
            group.OnItemSelected.AddListener(i => seen.Add("selected " + i));
            group.OnItemDeselected.AddListener(i => seen.Add("deselected " + i));
            foreach (var b in boxes) b.OnValueChanged.AddListener(on => seen.Add(b.SceneObject.Name + (on ? " on" : " off")));
        });
        // Drops whatever was reported while the run was being built, so the list holds only what
        // the clicks cause.
        seen.Clear();
        t.Aim(boxes[1]);
        t.Click();
        // The group reports before the box's own listeners are called, so code listening to a box
        // can count on the group's listeners having run.
        Assert.Equal(["selected 1", "B on"], seen);
        t.Aim(boxes[2]);
        t.Click();
        t.Aim(boxes[1]);
        t.Click();
        // Any number may be on; the group only reports.
        Assert.Equal(["selected 1", "B on", "selected 2", "C on", "deselected 1", "B off"], seen);
        Assert.Equal([false, false, true], boxes.Select(b => b.IsSelected));
    }

    [Fact]
    public void The_looks_driver_keeps_its_press_look_through_focus_changes_until_the_next_press()
    {
        VYXUIButton button = null!;
        var clicks = 0;
        using var t = new ToolkitRun(k =>
        {
            button = BasicTemplates.Button(k.Page, "Go", 456, 332, 368);
            button.onButtonClick.AddListener(() => clicks++);
        });
        var looks = button.GetComponent<VYXCheckBoxButtonAnimator>()!;
        // Turning the head takes the pointer off the button, which shows its look without focus;
        // the ten frames let the animator get there.
        t.Turn(40);
        t.Frames(10);
        Assert.Equal("Normal", Look(button));
        t.Aim(button);
        t.Frames(10);
        Assert.Equal("Highlighted", Look(button));
        t.Click();
        t.Frames(2);
        // The press is a latch: this click sets isPressed and the next one clears it. While it is
        // set, the look stays "Pressed" whether or not the pointer is on the button.
        Assert.Equal((1, true, "Pressed"), (clicks, looks.isPressed, Look(button)));
        t.Turn(40);
        t.Frames(10);
        Assert.Equal("Pressed", Look(button));
        t.Aim(button);
        t.Click();
        t.Frames(2);
        Assert.False(looks.isPressed);
        // The latch is off again, and once the pointer leaves the look goes back to "Normal",
        // unlike after the first click.
        t.Turn(40);
        t.Frames(10);
        Assert.Equal("Normal", Look(button));

        // Disabled, the button neither clicks nor changes its look.
        button.GetComponent<VYXInteractable>()!.SetEnable(false);
        t.Aim(button);
        t.Click();
        t.Frames(10);
        // The count is still 2 from the earlier clicks, and the look is "Normal" with the pointer
        // on the button, where an enabled one would be "Highlighted".
        Assert.Equal((2, "Normal"), (clicks, Look(button)));
    }

    [Fact]
    public void A_toggle_applies_a_state_set_from_code_once_in_the_next_frame_and_again_on_every_enable()
    {
        VYXUIToggle toggle = null!;
        var values = new List<bool>();
        using var t = new ToolkitRun(k =>
        {
            toggle = BasicTemplates.Toggle(k.Page, "Captions on", "Captions off", 456, 332, 368);
            toggle.OnValueChanged.AddListener(values.Add);
        });
        values.Clear();
        toggle.isOn = true;
        Assert.Empty(values);
        // Three frames run but only one value may arrive: the change is applied once, not in each
        // frame.
        t.Frames(3);
        Assert.Equal([true], values);
        Assert.Equal("Captions on", toggle.toggleLabel!.Text);
        // Enabling applies the current state again within SetActive, so the second true is there
        // before another frame has run.
        toggle.SceneObject.SetActive(false);
        toggle.SceneObject.SetActive(true);
        Assert.Equal([true, true], values);
        t.Aim(toggle);
        t.Click();
        Assert.Equal([true, true, false], values);
        Assert.Equal("Captions off", toggle.toggleLabel.Text);
    }

    [Fact]
    public void A_lone_radio_button_toggles_but_in_a_group_a_click_only_turns_one_on_and_resets_the_one_before()
    {
        VYXUIRadioButton lone = null!;
        VYXUIRadioButton[] radios = null!;
        VYXUIRadioButtonGroup group = null!;
        var seen = new List<string>();
        using var t = new ToolkitRun(k =>
        {
            lone = BasicTemplates.Radio(k.Page, "Lone", 48, 100, 300);
            (group, radios) = BasicTemplates.Group<VYXUIRadioButtonGroup, VYXUIRadioButton>(k.Page, "Sizes", 456, 240, 368,
                (p, label, top) => BasicTemplates.Radio(p, label, 0, top, 368, label == "A"), "A", "B", "C");
        });
        // Only the member labelled "A" was created on, through the last argument given to Radio,
        // and the group keeps it that way.
        Assert.Equal([true, false, false], radios.Select(r => r.IsSelected));
        group.OnItemSelected.AddListener(i => seen.Add("selected " + i));
        group.OnItemDeselected.AddListener(i => seen.Add("deselected " + i));
        foreach (var r in radios) r.OnValueChanged.AddListener(on => seen.Add(r.SceneObject.Name + (on ? " on" : " off")));

        t.Aim(radios[2]);
        t.Click();
        // The old member is switched off completely before the new one goes on, and for each of
        // them the group reports ahead of the member.
        Assert.Equal(["deselected 0", "A off", "selected 2", "C on"], seen);
        Assert.Equal([false, false, true], radios.Select(r => r.IsSelected));
        // The pointer still rests on C. In a group, clicking the member that is on neither
        // switches it off nor reports, so the log stays at four entries.
        t.Click();
        Assert.Equal(4, seen.Count);

        // Without a group the same kind of button goes on with one click and off with the next.
        t.Aim(lone);
        t.Click();
        Assert.True(lone.IsSelected);
        t.Click();
        Assert.False(lone.IsSelected);
    }
}
