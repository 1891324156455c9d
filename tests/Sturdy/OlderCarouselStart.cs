using GalleryApp;
using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Harness;
using Vyx.Media.Tests;
using VYXSDK;

namespace Vyx.Sturdy.Tests;

/// <summary>
/// Five photos an hour apart in the older gallery, its carousel open at the middle one and a monkey keeping the
/// ledger; and the moves the monkey's own aim makes. The start of the carousel journeys the monkey is checked on.
/// </summary>
public sealed class OlderCarouselStart : IDisposable
{
    readonly OlderGridStart grid = new(5);

    public MediaFolder Folder => grid.Folder;
    public TestApp App => grid.App;
    public Monkey Monkey { get; }

    public OlderCarouselStart()
    {
        try
        {
            Monkey = new Monkey(App, OlderGalleryScene.Name, 1, Folder, new Ledger(Folder.Root));
            App.Click(App.ScreenPoint(grid.Tile(2).SceneObject));
            App.Step(1.5);
            Assert.Equal(2, Centre().Index);
            // A photo's tile takes its picture's shape when the picture comes, which moves the controls along its
            // edges: a press aimed before that would miss. The pointer rests on a control meanwhile, as a person's
            // would, so the photo's controls do not hide however long the pictures take.
            App.MouseMove(App.ScreenPoint(Centre().showDetailsButton!.SceneObject));
            App.UntilDone(PicturesShown, 60, "the carousel's pictures");
            App.Frames(2);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void Dispose() => grid.Dispose();

    static bool PicturesShown() => View.m_cells.OfType<QuadCell>()
        .Where(c => c.SceneObject.ActiveInHierarchy && c.cellData?.mediaData is not null)
        .All(CarouselPhoto.Pictured);

    public static UICollectionView View => GalleryFlowManager.Existing!.collectionView!;

    public static QuadCell Centre() => View.m_cells.OfType<QuadCell>().Single(t => t.Index == View.GetLayoutReference()!.CurrentIndex);

    /// <summary>The carousel's tile at <paramref name="index"/>.</summary>
    public static QuadCell Cell(int index) => View.m_cells.OfType<QuadCell>().Single(t => t.Index == index);

    public static SceneObject? Focused => VYXPointerManager.Instance!.GetFocusedObject();

    /// <summary>Moves onto <paramref name="button"/> and waits, as the monkey aims, until the pointer focuses it.</summary>
    public void Aim(SceneObject button)
    {
        App.MouseMove(App.ScreenPoint(button));
        for (var f = 0; f < 4 && Focused != button; f++) App.Frame();
        Assert.Same(button, Focused);
    }

    /// <summary>Aims at <paramref name="button"/>, taps it and lets <paramref name="seconds"/> pass.</summary>
    public void Press(SceneObject button, double seconds = 0.5)
    {
        Aim(button);
        App.Click(App.MousePosition);
        App.Step(seconds);
    }
}
