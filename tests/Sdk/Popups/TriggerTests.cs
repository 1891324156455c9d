/*
 * Raises the SDK's trigger events with a numeric code and a list of actions, and checks which
 * popup appears and which actions run. The code becomes a popup id, the actions are registered
 * under that id, and later state reports select those whose state, and for user input whose
 * interaction, match. Registered actions last until the popup closes. Button presses and the check
 * box stand in for the user.
 */
using VYXSDK;

namespace Vyx.Sdk.Tests.Popups;

/// <summary>From triggers to ids, and from state reports back to the requesters' actions.</summary>
public sealed class TriggerTests
{
    /// <summary>
    /// Neither interaction dismisses the card, so it stays up through both toggles and the button
    /// press. Type 3 is the one that shows as a check box.
    /// </summary>
    const string Toggle = "[{\"type\":3,\"interactionString\":\"Remember\",\"dismiss\":false},{\"interactionString\":\"Okay\",\"dismiss\":false}]";

    static PopupRun Start() => new(string.Join(",",
        PopupRun.Card("VUZ005", 10, buttons: "[{\"interactionString\":\"Yes\"},{\"type\":1,\"interactionString\":\"No\"}]"),
        PopupRun.Card("VUZ1000", 10), PopupRun.Card("DEA129", 10), PopupRun.Card("VUZ-007", 10),
        PopupRun.Card("PLA002", 10, buttons: Toggle)));

    /// <summary>
    /// The interaction matters for UserInput; the tests pass null for Shown, where there is no
    /// input to match.
    /// </summary>
    static VYXPopupActionInfo Act(PopUpStates state, string? interaction, Action callback) =>
        new() { currentState = state, interaction = interaction, callback = callback };

    /// <summary>
    /// The minus sign does not count as a digit: -7 pads to -007, while 1000 is already long enough
    /// and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(5, "VUZ005")]
    [InlineData(1000, "VUZ1000")]
    [InlineData(-7, "VUZ-007")]
    public void An_interaction_code_becomes_the_prefix_and_at_least_three_digits(int code, string id)
    {
        using var p = Start();
        // The action list may be null: the popup is shown all the same.
        VYXInteractionManager.TRIGGER_CONTROLLER_REQUIRED.Handlers!.Invoke(code, null);
        Assert.Equal([id], p.Visible);
    }

    [Fact]
    public void The_first_action_list_answers_both_triggers_and_user_input_matches_ignoring_case()
    {
        using var p = Start();
        var heard = new List<string>();
        VYXInteractionManager.TriggerGamepadControllerPermission.Handlers!.Invoke(5,
            [Act(PopUpStates.UserInput, "yes", () => heard.Add("first yes")), Act(PopUpStates.Shown, null, () => heard.Add("shown"))]);
        // The popup is still tracked under the first list, so this one is dropped: its action
        // never runs, and "shown" is not heard again.
        VYXInteractionManager.TriggerGamepadControllerPermission.Handlers!.Invoke(5, [Act(PopUpStates.UserInput, "Yes", () => heard.Add("second yes"))]);
        Assert.Equal(["shown"], heard);
        // The button's caption is "Yes" and the registered interaction "yes"; for buttons the two
        // match whatever their case.
        p.Press("VUZ005", "Yes");
        Assert.Equal(["shown", "first yes"], heard);
        Assert.False(p.Triggers.allregisteredActions.ContainsKey("VUZ005")); // forgotten once closed

        // With the earlier list forgotten, a new trigger for the same code registers its own
        // actions and shows the card again.
        VYXInteractionManager.TriggerGamepadControllerPermission.Handlers!.Invoke(5, [Act(PopUpStates.UserInput, "No", () => heard.Add("no"))]);
        p.Press("VUZ005", "No");
        Assert.Equal(["shown", "first yes", "no"], heard);
    }

    /// <summary>
    /// Toggle conditions are matched with their exact case, unlike button captions: "toggle_true"
    /// must stay silent while "Toggle_True" runs.
    /// </summary>
    [Fact]
    public void A_check_box_runs_the_toggle_condition_of_its_state_only_and_Okay_never_counts_as_one()
    {
        using var p = Start();
        var heard = new List<string>();
        VYXPlatformManager.TriggerPhoneBatteryCritical.Handlers!.Invoke(2,
        [
            Act(PopUpStates.UserInput, "Toggle_True", () => heard.Add("on")),
            Act(PopUpStates.UserInput, "Toggle_False", () => heard.Add("off")),
            Act(PopUpStates.UserInput, "toggle_true", () => heard.Add("wrong case")),
            Act(PopUpStates.UserInput, "Okay", () => heard.Add("okay")),
        ]);
        p.Run.Frame(10);
        var box = p.Mediator.visiblePopUps["PLA002"].GetComponent<CardData>()!.checkBox!;
        Assert.True(box.SceneObject.ActiveInHierarchy);
        // Setting the property from code raises the change, just as a tap on the box would.
        box.IsOn = true;
        // The popup's data carries the box's caption and its new state as JSON, whereas the
        // actions are matched against Toggle_True or Toggle_False.
        Assert.Equal("{\"interactionKey\":\"Remember\",\"toggleState\":true}", p.Service.GetPopUpData("PLA002")!.interaction);
        Assert.Equal(["on"], heard);
        box.IsOn = false;
        Assert.Equal(["on", "off"], heard);
        // The box is off at this point, yet pressing the button runs only the "Okay" action and no
        // toggle action a second time.
        p.Press("PLA002", "Okay");
        Assert.Equal(["on", "off", "okay"], heard);
    }

    [Fact]
    public void An_action_that_throws_is_logged_and_the_others_and_the_queue_go_on()
    {
        using var p = Start();
        // Disposing the run fails on any logged exception that was not announced, so the
        // deliberate one has to be expected first.
        p.Run.Expect("requester failed");
        var heard = new List<string>();
        VYXRigManager.TRIGGER_DEVICE_MODE_TO_AR.Handlers!.Invoke(129,
            [Act(PopUpStates.Shown, null, () => throw new InvalidOperationException("requester failed")), Act(PopUpStates.Shown, null, () => heard.Add("after"))]);
        Assert.Equal(["after"], heard);
        Assert.Equal(["DEA129"], p.Visible);
        // The log line names the popup id, which tells a reader whose action failed.
        Assert.Contains(p.Run.Lines(Vyx.Engine.LogLevel.Exception), l => l.Contains("DEA129", StringComparison.Ordinal));
    }

    [Fact]
    public void Pausing_force_closes_every_tracked_popup_and_a_list_close_skips_empty_ids()
    {
        using var p = Start();
        var reports = p.Reports();
        p.Queue("VUZ005");
        p.Queue("VUZ1000");
        // The empty id is passed over and VUZ1000, still waiting, leaves the tracker, so only the
        // active popup is left for the pause to close.
        VYXManager.TRIGGER_FORCE_CLOSE_MULTIPLE_POPUPS.Handlers!.Invoke(["", "VUZ1000"]);
        Assert.Equal("VUZ005:Active", p.Tracker);
        p.Run.SetPaused(true);
        Assert.Empty(p.Service.popupTracker);
        Assert.Empty(p.Visible);
        // The popup was visible, so the pause reports its close twice, as a direct force close
        // does.
        Assert.Equal(2, reports.Count(r => r == "VUZ005:ForceClosed"));
        p.Run.SetPaused(false);
    }
}
