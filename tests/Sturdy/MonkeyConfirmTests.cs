using System.Numerics;
using GalleryApp;
using Vyx.App;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;
using Vyx.Engine;
using VYXSDK;
using CarouselDeletePopUp = Vyx.Gallery.DeletePopUp;

namespace Vyx.Sturdy.Tests;

/// <summary>
/// What the monkey counts as a confirmed delete in the older gallery's carousel: the press the input took on Yes,
/// even where the carousel slid Yes under the pointer after the monkey aimed at No; and never a delete that no
/// press on Yes began.
/// </summary>
public sealed class MonkeyConfirmTests : IDisposable
{
    static readonly DateTime Base = new(2025, 2, 1, 9, 0, 0, DateTimeKind.Utc);

    readonly MediaFolder folder = new();
    readonly TestApp app;
    readonly Monkey monkey;
    readonly CarouselDeletePopUp popup;
    readonly string asked;

    /// <summary>Five photos; the carousel open at the middle one, with the delete question up over it.</summary>
    public MonkeyConfirmTests()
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
        var centre = Centre();
        asked = centre.GetCellData()!.mediaData!.path;
        app.Click(app.ScreenPoint(centre.deleteButton!.SceneObject));
        app.Step(0.5);
        popup = centre.deletePopUp!.GetComponent<CarouselDeletePopUp>()!;
        Assert.True(popup.SceneObject.ActiveInHierarchy, "the delete question did not open");
    }

    public void Dispose()
    {
        app.Dispose();
        folder.Dispose();
    }

    static Vyx.Gallery.QuadCell Centre()
    {
        var view = GalleryFlowManager.Existing!.collectionView!;
        return view.m_cells.OfType<Vyx.Gallery.QuadCell>().Single(t => t.Index == view.GetLayoutReference()!.CurrentIndex);
    }

    static SceneObject? Focused => VYXPointerManager.Instance!.GetFocusedObject();

    /// <summary>Moves onto <paramref name="button"/> and waits, as the monkey aims, until the pointer focuses it.</summary>
    void Aim(SceneObject button)
    {
        app.MouseMove(app.ScreenPoint(button));
        for (var f = 0; f < 4 && Focused != button; f++) app.Frame();
        Assert.Same(button, Focused);
    }

    [Fact]
    public void A_press_the_carousel_slid_onto_Yes_is_the_confirmed_delete_the_monkey_counts()
    {
        // A tap on the next tile moves the carousel, question and all, while the question stays open.
        var next = GalleryFlowManager.Existing!.collectionView!.m_cells.OfType<Vyx.Gallery.QuadCell>().Single(t => t.Index == Centre().Index + 1);
        app.Click(app.ScreenPoint(next.SceneObject));
        app.Frames(2);
        Aim(popup.noButton!.SceneObject);

        monkey.Drag(popup.noButton.SceneObject, app.MousePosition, new Vector2(150, 59), steps: 4);

        // Yes slid under the pointer before the press reached the input, which took it as a press on Yes: the file goes.
        app.UntilDone(() => !File.Exists(asked), 30, "the file to go");
        app.Step(1);
        monkey.CheckFiles();
        Assert.Equal(1, monkey.Deletes);
    }

    public static TheoryData<string> Unconfirmed => ["a click sent to Yes from a press on No", "Yes run with no press"];

    [Theory]
    [MemberData(nameof(Unconfirmed))]
    public void A_delete_that_no_press_on_Yes_began_is_a_fault(string how)
    {
        if (how == "Yes run with no press") popup.OnDeleteConfirmation();
        else
        {
            Aim(popup.noButton!.SceneObject);
            app.MouseDown();
            app.Frame();
            Assert.Same(popup.noButton.SceneObject, VYXInputManager.Instance!.DownFocussedObject);
            // As a click that went astray would: the press began on No, its click reaches Yes.
            VYXInputManager.Instance.DownFocussedObject = popup.yesButton!.SceneObject;
            app.MouseUp();
        }
        app.UntilDone(() => !File.Exists(asked), 30, "the file to go");
        app.Step(1);

        var fault = Assert.Throws<MonkeyFault>(monkey.CheckFiles);

        Assert.Contains($"{asked} went without a confirmed delete (it is in the trash)", fault.Message, StringComparison.Ordinal);
        Assert.Equal(0, monkey.Deletes);
    }
}
