/*
 * Drives the popup queue through its service delegates and button presses, then compares the
 * visible cards, the tracker's text and the order of state reports. Each test starts a fresh scene
 * with the same five definitions. The tracker outlives the cards: a popup can be queued or cached
 * in it with no card on screen, and it carries over a scene load.
 */
using VYXSDK;

namespace Vyx.Sdk.Tests.Popups;

/// <summary>Which popup shows: priorities, pre-emption, the cache, dismiss lists and force closes.</summary>
public sealed class QueueTests
{
    /// <summary>
    /// A lower number is more important: B at 5 pre-empts A at 10, while D at 20 would wait behind
    /// either. D's dismiss list names A, and X, which has no definition.
    /// </summary>
    static PopupRun Start() => new(string.Join(",",
        PopupRun.Card("A", 10), PopupRun.Card("B", 5), PopupRun.Card("C", 10), PopupRun.Card("E", 7),
        PopupRun.Card("D", 20, "\"dismiss_popUpIds\":[\"A\",\"X\"]")));

    [Fact]
    public void A_more_important_popup_caches_the_visible_one_which_returns_first_once_the_screen_is_free()
    {
        using var p = Start();
        var reports = p.Reports();
        p.Queue("A");
        Assert.Equal(["A"], p.Visible);
        var firstCard = p.Mediator.visiblePopUps["A"];

        p.Queue("C");
        Assert.Equal(["A"], p.Visible); // equal priority waits
        p.Queue("B");
        Assert.Equal(["B"], p.Visible);
        // The tracker keeps the order of queuing, not of priority, and a pre-empted popup keeps
        // its place in it.
        Assert.Equal("A:Cached C:Queued B:Active", p.Tracker);
        Assert.True(firstCard.SceneObject.IsDestroyPending);
        Assert.DoesNotContain("A:ForceClosed", reports); // a cached card goes without a report

        // A queued popup more important than the cached one still waits for the cached one to come back first.
        p.Queue("E");
        // E (7) outranks A (10), yet closing B brings A back, because the cached popup is taken
        // before the queued ones.
        p.Press("B", "Okay");
        Assert.Equal(["A"], p.Visible);
        // Pre-emption destroyed the first card, so the returning popup is built anew and a held
        // card reference would be stale.
        Assert.NotSame(firstCard, p.Mediator.visiblePopUps["A"]);
        // ... and pre-empts it at the next evaluation.
        p.Queue("E");
        // E was tracked already, so this second call adds no entry; its effect is the fresh
        // evaluation in which 7 beats 10.
        Assert.Equal(["E"], p.Visible);
        p.Press("E", "Okay");
        p.Press("A", "Okay");
        // A was cached again by E and has to close a second time before C, of equal priority, gets
        // its turn.
        Assert.Equal(["C"], p.Visible);
        p.Run.Frame();
    }

    [Fact]
    public void Queuing_a_tracked_id_adds_nothing_and_keeps_its_first_time()
    {
        using var p = Start();
        p.Queue("A");
        p.Queue("C");
        var first = p.Service.popupTracker[1].queuedTime;
        // The clock is stepped by hand; without this second, both calls would fall at the same
        // time and an overwritten queuedTime would go unnoticed.
        p.Run.Clock.Advance(1);
        p.Queue("C");
        Assert.Equal("A:Active C:Queued", p.Tracker);
        Assert.Equal(first, p.Service.popupTracker[1].queuedTime);
    }

    [Fact]
    public void A_dismiss_list_closes_the_tracked_popups_it_names_before_the_new_one_is_tracked()
    {
        using var p = Start();
        var reports = p.Reports();
        p.Queue("A");
        p.Queue("D");
        Assert.Equal(["D"], p.Visible);
        Assert.Equal("D:Active", p.Tracker);
        // Without the dismissal D (20) would have waited behind A (10). A is reported twice
        // because it was visible, both times before D initializes, and X adds no report.
        Assert.Equal(["A:Initializing", "A:Shown", "A:ForceClosed", "A:ForceClosed", "D:Initializing", "D:Shown"], reports);
    }

    [Fact]
    public void Force_closing_reports_even_an_untracked_id_and_a_visible_one_twice()
    {
        using var p = Start();
        var reports = p.Reports();
        p.Close("C");
        p.Close("unknown");
        // C is defined but was never queued, and is still reported once. The other id has no
        // definition, so nothing is reported for it.
        Assert.Equal(["C:ForceClosed"], reports);
        reports.Clear();
        p.Queue("A");
        p.Queue("C");
        p.Close("A");
        // The queue's own listener comes first and shows the next popup before the others hear of the close.
        Assert.Equal(["A:Initializing", "A:Shown", "C:Initializing", "C:Shown", "A:ForceClosed", "A:ForceClosed"], reports);
        Assert.Equal(["C"], p.Visible);
    }

    /// <summary>
    /// A cached popup has no card, so closing it only removes its tracker entry; B stays active and
    /// is not evaluated out of its place.
    /// </summary>
    [Fact]
    public void Force_closing_a_cached_popup_untracks_it_without_showing_anything_new()
    {
        using var p = Start();
        p.Queue("A");
        p.Queue("B");
        p.Close("A");
        Assert.Equal("B:Active", p.Tracker);
        Assert.Equal(["B"], p.Visible);
    }

    [Fact]
    public void A_card_that_goes_with_its_scene_is_reported_closed_and_the_next_scene_shows_what_waited()
    {
        using var p = Start();
        var reports = p.Reports();
        p.Queue("A");
        p.Queue("C");
        var card = p.Mediator.visiblePopUps["A"];
        p.LoadAgain();
        Assert.False(card);
        // A goes with its scene and is reported once, not twice as in a force close. The listener
        // added before the load hears C's reports too, so the service is still the same one.
        Assert.Equal(["A:Initializing", "A:Shown", "A:ForceClosed", "C:Initializing", "C:Shown"], reports);
        Assert.Equal("C:Active", p.Tracker);
        Assert.Equal(["C"], p.Visible);
        Assert.True(p.Mediator.visiblePopUps["C"].SceneObject.ActiveInHierarchy);
    }
}
