/*
 * Exercises themed radio groups, tertiary groups, a check box and a toggle, comparing selection,
 * reports and animator states. The layout puts the widget to be clicked straight ahead of the
 * head, so the tests click without aiming first. Each waits a moment after building so that focus
 * and starting states have settled, then runs a frame after a click before reading the result.
 * Widgets away from the pointer are driven by calling their click handler directly.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>Radio and tertiary groups, check boxes and the toggle under the head's pointer.</summary>
public sealed class ChoiceTests
{
    // Three members 176 wide, 8 apart: the third's centre is the page's centre, straight ahead of the head.
    const float GroupX = 640 - 88 - 2 * 184, GroupY = 332;

    [Fact]
    public void A_radio_group_starts_with_its_first_member_on_and_a_click_on_the_third_switches_the_first_off_by_the_next_frame()
    {
        VYXUIPrimaryRadioButton[] radios = null!;
        using var t = new ToolkitRun(k => radios = VYXChoiceTemplate.Group<VYXUIPrimaryRadioButtonGroup, VYXUIPrimaryRadioButton>(k.Page, "Quality", GroupX, GroupY, 176, "A", "B", "C").Members);
        t.Seconds(0.5f);
        Assert.Equal([true, false, false], radios.Select(r => r.isSelected));
        // Confirms the layout the clicks rely on: GroupX is 184, so the third member starts at 184
        // + 368 = 552 and its centre is 552 + 88 = 640.
        Assert.Same(radios[2].SceneObject, t.Focused);
        var seen = new List<string>();
        // Attached after the group has chosen its first member, so only changes caused by the
        // clicks are recorded.
        foreach (var r in radios) r.OnValueChanged.AddListener(on => seen.Add(r.SceneObject.Name + (on ? " on" : " off")));

        t.Click();
        t.Frames();
        Assert.Equal([false, false, true], radios.Select(r => r.isSelected));
        Assert.Equal(["A off", "C on"], seen);
        // The click has a state of its own, seen one frame later, which must give way to the
        // resting "OnHoverSelect" within 0.4 seconds.
        Assert.Equal("OnClickHoverSelect", radios[2].GetComponent<Animator>()!.CurrentStateName);
        t.Seconds(0.4f);
        Assert.Equal("OnHoverSelect", radios[2].GetComponent<Animator>()!.CurrentStateName);

        // Clicking the member that is on changes nothing without switching off.
        t.Click();
        t.Seconds(0.1f);
        Assert.Equal([false, false, true], radios.Select(r => r.isSelected));
    }

    [Theory]
    [InlineData(false, new[] { true, false, false })]
    [InlineData(true, new[] { false, false, false })]
    public void A_tertiary_group_with_none_on_turns_the_first_on_unless_switching_off_is_allowed(bool allowSwitchOff, bool[] expected)
    {
        VYXUITertiaryButton[] members = null!;
        using var t = new ToolkitRun(k =>
        {
            var (group, m) = VYXChoiceTemplate.Group<VYXUITertiaryButtonGroup, VYXUITertiaryButton>(k.Page, "View", GroupX, GroupY, 176, "A", "B", "C");
            group.allowSwitchOff = allowSwitchOff;
            // Rebuild with the setting in place, as a group enabled again does.
            group.SceneObject.SetActive(false);
            group.SceneObject.SetActive(true);
            members = m;
        });
        t.Seconds(0.3f);
        Assert.Equal(expected, members.Select(b => b.isOn));
        t.Click();
        t.Frames();
        Assert.True(members[2].isSelected);
        t.Click();
        t.Frames();
        // The second click lands on the member that is already on. It goes off only where
        // allowSwitchOff is true; otherwise it stays selected.
        Assert.Equal(!allowSwitchOff, members[2].isSelected);
    }

    [Fact]
    public void A_check_box_and_a_toggle_follow_clicks_and_a_toggle_with_a_parent_ignores_them()
    {
        VYXUIPrimaryCheckBoxButton box = null!;
        VYXUIPrimaryToggleButton toggle = null!;
        using var t = new ToolkitRun(k =>
        {
            // A width of 176 starting at 552 centres the box on 640, under the pointer. The toggle
            // lies lower down, so the clicks below reach the box alone.
            box = VYXChoiceTemplate.Create<VYXUIPrimaryCheckBoxButton>(k.Page, "Box", 552, 332, 176);
            toggle = VYXChoiceTemplate.Create<VYXUIPrimaryToggleButton>(k.Page, "Toggle", 552, 500, 176);
            // The label is connected by hand so that the toggle has a text to write its state
            // into.
            toggle.text = toggle.Transform.Find("Label")!.GetComponent<Label>();
        });
        t.Seconds(0.5f);
        var values = new List<bool>();
        box.OnValueChanged.AddListener(values.Add);
        t.Click();
        t.Frames();
        t.Click();
        t.Frames();
        Assert.Equal([true, false], values);

        toggle.OnSelectClicked(null!);
        Assert.Equal("On", toggle.text!.Text);
        // With hasParent set the click handler leaves the toggle on, yet a value set through isOn
        // is still applied in the next frame.
        toggle.hasParent = true;
        toggle.OnSelectClicked(null!);
        Assert.True(toggle.isOn);
        toggle.isOn = false;
        t.Frames();
        Assert.Equal("Off", toggle.text.Text);
    }
}
