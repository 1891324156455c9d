using GalleryApp;
using Vyx.App;
using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;
using VYXSDK;

namespace Vyx.Sturdy.Tests;

/// <summary>
/// Two details popups up at once in the older gallery's carousel: the centre tile's, slid aside by a tap on the next
/// tile, and the one that tile's Details opened then. Each is answered on its own, by its own Close; Back answers both.
/// The monkey counts each popup from its own answer.
/// </summary>
public sealed class MonkeyPopupTests : IDisposable
{
    static readonly DateTime Base = new(2025, 2, 1, 9, 0, 0, DateTimeKind.Utc);

    readonly MediaFolder folder = new();
    readonly TestApp app;
    readonly Monkey monkey;
    readonly DetailsPopUpManager slid, centre;

    /// <summary>Five photos; the carousel open at the middle one with its details up, then on at the next one with its details up too.</summary>
    public MonkeyPopupTests()
    {
        for (var i = 0; i < 5; i++) folder.Touch(folder.Picture($"photo-{i:000}.jpg", 32 + i, 32), Base.AddHours(i));
        app = TestApp.Start(OlderGalleryScene.Name, new AppSettings { Folders = [folder.Root] });
        Assert.True(app.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
        monkey = new Monkey(app, OlderGalleryScene.Name, 1, folder, new Ledger(folder.Root));
        var window = GalleryUIManager.Existing!.GetAllFileWindowRef()!;
        MediaUI? Tile() => window.GetComponentsInChildren<MediaUI>().SingleOrDefault(t => t.SceneObject.ActiveInHierarchy && t.data is not null && t.indexInList == 2);
        app.UntilDone(() => Tile()?.thumbnail?.Texture is Texture2D { Width: > 2 }, 60, "the third tile's picture");
        app.Step(1);
        app.Click(app.ScreenPoint(Tile()!.SceneObject));
        app.Step(1.5);

        var first = Centre();
        Press(first.showDetailsButton!.SceneObject);
        app.Click(app.ScreenPoint(View.m_cells.OfType<QuadCell>().Single(t => t.Index == first.Index + 1).SceneObject));
        app.Step(1.5);
        var next = Centre();
        Assert.Equal(first.Index + 1, next.Index);
        Press(next.showDetailsButton!.SceneObject);
        slid = first.detailsPopUp!.GetComponent<DetailsPopUpManager>()!;
        centre = next.detailsPopUp!.GetComponent<DetailsPopUpManager>()!;
        Assert.Equal([slid, centre], Component.FindAll<DetailsPopUpManager>().OrderBy(p => p == centre));
    }

    public void Dispose()
    {
        app.Dispose();
        folder.Dispose();
    }

    static UICollectionView View => GalleryFlowManager.Existing!.collectionView!;

    static QuadCell Centre() => View.m_cells.OfType<QuadCell>().Single(t => t.Index == View.GetLayoutReference()!.CurrentIndex);

    static SceneObject? Focused => VYXPointerManager.Instance!.GetFocusedObject();

    /// <summary>Moves onto <paramref name="button"/>, waits as the monkey aims until the pointer focuses it, taps it
    /// and lets <paramref name="seconds"/> pass.</summary>
    void Press(SceneObject button, double seconds = 0.5)
    {
        app.MouseMove(app.ScreenPoint(button));
        for (var f = 0; f < 4 && Focused != button; f++) app.Frame();
        Assert.Same(button, Focused);
        app.Click(app.MousePosition);
        app.Step(seconds);
    }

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
