using GalleryApp;
using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.Sturdy.Tests;

/// <summary>
/// Two details popups up at once in the older gallery's carousel: the centre tile's, slid aside by a tap on the next
/// tile, and the one that tile's Details opened then. Each is answered on its own, by its own Close; Back answers both.
/// The monkey counts each popup from its own answer.
/// </summary>
public sealed class MonkeyPopupTests : IDisposable
{
    readonly OlderCarouselStart start = new();
    readonly DetailsPopUpManager slid, centre;

    TestApp app => start.App;
    Monkey monkey => start.Monkey;

    /// <summary>The carousel at the middle photo with its details up, then on at the next one with its details up too.</summary>
    public MonkeyPopupTests()
    {
        var first = OlderCarouselStart.Centre();
        start.Press(first.showDetailsButton!.SceneObject);
        app.Click(app.ScreenPoint(OlderCarouselStart.Cell(first.Index + 1).SceneObject));
        app.Step(1.5);
        var next = OlderCarouselStart.Centre();
        Assert.Equal(first.Index + 1, next.Index);
        start.Press(next.showDetailsButton!.SceneObject);
        slid = first.detailsPopUp!.GetComponent<DetailsPopUpManager>()!;
        centre = next.detailsPopUp!.GetComponent<DetailsPopUpManager>()!;
        var up = Component.FindAll<DetailsPopUpManager>();
        Assert.True(up.Length == 2 && up.Contains(slid) && up.Contains(centre),
            $"two details popups should be up, the slid tile's and the centre's; up: {string.Join(", ", up.Select(p => p == slid ? "the slid tile's" : p == centre ? "the centre's" : p.mediaData?.name ?? "another"))}");
    }

    public void Dispose() => start.Dispose();

    void Press(SceneObject button, double seconds = 0.5) => start.Press(button, seconds);

    [Fact]
    public void Closing_one_leaves_the_other_up_and_unanswered_until_its_own_Close()
    {
        Press(centre.closeButton!.SceneObject);

        app.Step(Monkey.StuckSeconds + 1);
        monkey.Check();
        Assert.Equal([slid], Component.FindAll<DetailsPopUpManager>());

        // The slid tile's popup still answers its Close.
        Press(slid.closeButton!.SceneObject);
        Assert.Empty(Component.FindAll<DetailsPopUpManager>());
        Assert.False(GalleryFlowManager.Existing!.PopupInCoverFlow);
        Assert.NotNull(GalleryFlowManager.Existing.coverFlowInstance);
        app.Step(Monkey.StuckSeconds + 1);
        monkey.Check();
    }

    [Fact]
    public void Back_closes_both_and_leaves_the_carousel_open()
    {
        app.Back();
        app.Step(1);

        Assert.Empty(Component.FindAll<DetailsPopUpManager>());
        Assert.False(GalleryFlowManager.Existing!.PopupInCoverFlow);
        Assert.Equal(GalleryUIManager.WindowsEnum.CarousalView, GalleryUIManager.Existing!.currentWindow);
        monkey.Check();
    }

    [Fact]
    public void An_answered_popup_that_stays_up_is_a_fault_though_the_other_was_never_answered()
    {
        // As a close that never finishes would: the popup is answered and stays.
        Press(centre.closeButton!.SceneObject, seconds: 0.1);
        centre.CancelInvoke(nameof(DetailsPopUpManager.DelayForStateUpdate));
        Assert.Equal(2, Component.FindAll<DetailsPopUpManager>().Length);

        app.Step(Monkey.StuckSeconds + 1);
        var fault = Assert.Throws<MonkeyFault>(monkey.Check);

        Assert.Contains("the details popup is still up", fault.Message, StringComparison.Ordinal);
        Assert.Contains($"{centre.mediaData!.name} on the centre tile", fault.Message, StringComparison.Ordinal);
        Assert.Contains($"{slid.mediaData!.name} on a side tile", fault.Message, StringComparison.Ordinal);
    }
}
