/*
 * Feeds the popup service broken configuration text, an unknown id, layouts it cannot build and a
 * long random load. Each test checks the log or the reports, then looks at popupTracker, whose
 * leftover entries could hold up later popups. The first test uses a launched SdkRun, and the
 * others a PopupRun built from small card definitions.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Popups;

/// <summary>What the popups do with configurations, ids and templates they cannot use: say so, and never stay blocked.</summary>
public sealed class BadInputTests
{
    [Theory]
    [InlineData("{\"popupConfigData\":[{\"popUpId\":\"A\",")]
    [InlineData("[1, 2]")]
    [InlineData("{\"popupConfigData\":[{\"popUpId\":\"A\",\"priority\":\"high\"}]}")]
    [InlineData("")]
    public void A_configuration_that_cannot_be_read_is_logged_and_shows_nothing(string text)
    {
        // The texts include an object cut off in the middle, an array at the root and a word where
        // the priority should be a number.
        using var run = new SdkRun();
        run.Launch();
        var config = Component.FindFirst<SUIConfigManager>()!;
        config.popUpConfigContainer_Json = text;
        // Launch comes first, so this call replaces a configuration already set up. The empty
        // popUpDatas below shows that no earlier definitions stay behind.
        PopUpService.Instance.SetupConfigManager(config);
        Assert.Contains(run.Lines(LogLevel.Error), l => l.StartsWith("[Popups] : the popup configuration", StringComparison.Ordinal));
        Assert.Empty(PopUpService.Instance.popUpDatas);
        // Two of the broken texts name the id A, so queuing it shows that nothing was kept from a
        // text read halfway.
        PopUpService.Instance.QueuePopUp!.Invoke("A");
        Assert.Empty(PopUpService.Instance.popupTracker);
    }

    [Fact]
    public void An_unknown_id_is_ignored_and_its_actions_wait_for_the_next_trigger_of_it()
    {
        using var p = new PopupRun(PopupRun.Card("VUZ001", 1));
        var reports = p.Reports();
        var list = new List<VYXPopupActionInfo> { new() { currentState = PopUpStates.Shown, callback = static () => { } } };
        // Number 77 becomes the id VUZ077, which has no card here; only VUZ001 is defined.
        VYXInteractionManager.TriggerControllerOnConnected.Handlers!.Invoke(77, list);
        Assert.Empty(reports);
        Assert.Empty(p.Service.popupTracker);
        // The very same list object is kept under the id, even though no popup was queued and no
        // action reported.
        Assert.Same(list, p.Triggers.allregisteredActions["VUZ077"]);
    }

    [Fact]
    public void A_layout_without_a_template_or_a_card_without_a_header_is_reported_closed_and_the_next_popup_shows()
    {
        // Only layouts 1 and 3 have entries. NOENTRY asks for layout 4 and finds none. NOHEADER
        // asks for 3, whose path loads nothing, so it gets the headless card from the mediator's
        // popup_noButtons.
        const string common = "{\"popupConfigDataContainer\":[{\"type\":1,\"templatePath\":\"Popups/Cards/FULL\"},{\"type\":3,\"templatePath\":\"Nowhere\"}]}";
        using var p = new PopupRun(string.Join(",",
            PopupRun.Card("NOENTRY", 1, template: 4), PopupRun.Card("NOHEADER", 2, template: 3), PopupRun.Card("GOOD", 3)), common);
        var mediator = p.Mediator;
        // The layout's entry exists but neither its path nor the mediator gives a template; then one whose header is gone.
        mediator.popup_noButtons = new Template("headless", static () =>
        {
            var root = new SceneObject("headless");
            root.SetActive(false);
            root.AddComponent<RectTransform>();
            // The CardData is left without a header text, which is the fault the card is meant to
            // have.
            root.AddComponent<CardData>();
            return root;
        });
        var reports = p.Reports();
        // GOOD has priority 3 and goes first, so that NOENTRY with 1 and NOHEADER with 2 each
        // interrupt a card already on screen.
        p.Queue("GOOD");
        p.Queue("NOENTRY");
        p.Queue("NOHEADER");
        Assert.Equal(["GOOD"], p.Visible);
        Assert.Equal("GOOD:Active", p.Tracker);
        // Each failed popup pre-empted the card, ended, and the cached card came back.
        Assert.Equal(["NOENTRY:Initializing", "NOENTRY:ForceClosed", "NOHEADER:Initializing", "NOHEADER:ForceClosed"],
            reports.Where(r => !r.StartsWith("GOOD", StringComparison.Ordinal)).ToList());
        // Shown once when queued, once after NOENTRY failed and once after NOHEADER failed.
        Assert.Equal(3, reports.Count(r => r == "GOOD:Shown"));
        Assert.Contains(p.Run.Lines(LogLevel.Error), l => l.Contains("no card template for NOENTRY", StringComparison.Ordinal));
        Assert.Contains(p.Run.Lines(LogLevel.Error), l => l.Contains("the card of NOHEADER has no header", StringComparison.Ordinal));
    }

    [Fact]
    public void A_thousand_random_triggers_and_closes_never_leave_the_queue_blocked()
    {
        var ids = Enumerable.Range(0, 12).Select(i => $"R{i:00}").ToArray();
        // The remainders mix priorities, layouts, behaviours and buttons over twelve cards. Each
        // card also dismisses the one five places on, wrapping round: R00 names R05 and R07 names
        // R00.
        using var p = new PopupRun(string.Join(",", ids.Select((id, i) => PopupRun.Card(id, i % 4, template: i % 6, behaviour: i % 4,
            buttons: i % 3 == 0 ? "[]" : "[{\"interactionString\":\"Okay\"}]", more: $"\"dismiss_popUpIds\":[\"{ids[(i + 5) % 12]}\"]"))));
        // The fixed seed repeats the same pattern of closes and queues on each run, with about one
        // close in three steps.
        var random = new Random(7);
        for (var i = 0; i < 1000; i++)
        {
            if (random.Next(3) == 0) p.Service.CloseRandomPopup();
            else p.Service.QueueRandom();
            // A frame passes only on each tenth step, so several requests and closes pile up
            // within a single frame.
            if (i % 10 == 0) p.Run.Frame();
            // At most one popup is on screen, and it is the tracker's only active entry.
            Assert.True(p.Service.GetCurrentActivePopups().Count <= 1, p.Tracker);
        }
        p.Run.Frame();
        // Whatever is left, closing everything empties the queue and the next request shows at once.
        p.Triggers.ForceCloseAllPopups();
        Assert.Empty(p.Service.popupTracker);
        // The tracker is empty as soon as the call returns, but the screen is checked only after
        // one more frame.
        p.Run.Frame();
        Assert.Empty(p.Visible);
        p.Queue("R01");
        Assert.Equal(["R01"], p.Visible);
    }
}
