using GalleryApp;
using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Harness;
using VYXSDK;

namespace Vyx.Sturdy;

/// <summary>
/// Every screen of the older gallery once, from all files and back there, through the pointer and the keys as a
/// person goes: the Photos, Videos and All tabs, a clip's and a photo's carousel with the details and delete popups,
/// selection mode with the header's details card, its delete question and the header's delete question (each
/// answered No), the folder list and its fullest folder with a carousel of its own, and the controller and the
/// headset's services lost and found. The folder list and a folder's rows are built on their first showing and kept
/// hidden for the next, so a memory reading taken after the tour counts the same screens as any later one.
/// </summary>
public sealed class OlderTour(TestApp app) : Walk(app)
{
    static GalleryUIManager Shell => GalleryUIManager.Existing ?? throw new InvalidOperationException("no older gallery shell");

    /// <summary>Visits the older gallery's screens; fails, naming the steps, on one that does not show.</summary>
    public void Visit()
    {
        var all = Shell.GetAllFileWindowRef()!;
        // The monkey may have left another type tab on, one whose kind it has deleted: no tiles are asked for yet.
        Until(() => Shell.currentWindow == GalleryUIManager.WindowsEnum.AllFiles && Shown(all.SceneObject) && Settled(), "all files");

        foreach (var tab in new[] { AllFilesWindow.tabType.image, AllFilesWindow.tabType.video, AllFilesWindow.tabType.all })
        {
            Note($"tap the {tab} tab");
            Press(all.typeTabs[(int)tab].SceneObject);
            // A tab whose kind the gallery has none of stays empty.
            bool OfTab(MediaData m) => tab == AllFilesWindow.tabType.all || MediaIds.IsImage(m) == (tab == AllFilesWindow.tabType.image);
            Until(() => all.currentTab == tab && Settled() && Tiles(all).All(t => OfTab(t.data!)) && (Tiles(all).Any() || !Shell.totalMediaInDevice.Any(OfTab)),
                $"the {tab} tab's tiles");
        }

        // The newest media are the clips, so the first tile opens a video and the carousel steps on to the photos.
        Carousel(all, GalleryUIManager.WindowsEnum.AllFiles, "all files");
        Selection(all);

        Note("tap Folders");
        Press(app.Label("Folders").SceneObject);
        var folders = Shell.GetCollectionsWindowRef()!;
        Until(() => Shell.currentWindow == GalleryUIManager.WindowsEnum.Collection && Shown(folders.SceneObject) && Settled() && Folders(folders).Any(), "the folder list");
        app.Step(0.5);
        var fullest = Folders(folders).MaxBy(f => f.data!.mediaCount)!;
        Note($"tap folder {fullest.data!.bucketName} ({fullest.data.mediaCount})");
        Press(fullest.SceneObject);
        var media = Shell.GetMediaInCollectionsWindowRef()!;
        Until(() => Shell.currentWindow == GalleryUIManager.WindowsEnum.MediaInCollection && Shown(media.SceneObject) && Settled() && Tiles(media).Any(), "the folder's rows");
        Carousel(media, GalleryUIManager.WindowsEnum.MediaInCollection, "the folder");
        Back(() => Shell.currentWindow == GalleryUIManager.WindowsEnum.Collection && Shown(folders.SceneObject) && Settled(), "the folder list");

        Note("tap All files");
        Press(app.Label("All files").SceneObject);
        Until(() => Shell.currentWindow == GalleryUIManager.WindowsEnum.AllFiles && Shown(all.SceneObject) && Settled() && Tiles(all).Any(), "all files");

        LossesAndReturns();
    }

    /// <summary>Opens the first tile of <paramref name="window"/>, steps through the carousel to a photo, opens and closes
    /// its details and its delete question (answered No), and goes back to the window.</summary>
    void Carousel(Component window, GalleryUIManager.WindowsEnum from, string where)
    {
        Until(() => Tiles(window).Any(t => t.indexInList == 0 && Loaded(t)), $"the first tile of {where}");
        Note($"tap tile 0 of {where}");
        Press(Tiles(window).First(t => t.indexInList == 0).SceneObject);
        Until(() => View is { } v && Centre(v) is not null && !Shown(GalleryFlowManager.Existing?.GlobalLoadingCanvas), "the carousel");
        CarouselPopups(() => View);
        Back(() => View is null && Shell.currentWindow == from && Shown(window.SceneObject) && Settled() && Tiles(window).Any(), where);
    }

    /// <summary>A long press on the first tile starts selection mode; the header's details card opens and asks about its
    /// delete (No), the header's delete asks (No), and a press on the tile ends the mode.</summary>
    void Selection(AllFilesWindow all)
    {
        var input = GalleryInputManager.Existing!;
        var header = Shell.GetUIHeader_TabsRef()!;
        Until(() => Tiles(all).Any(t => t.indexInList == 0 && Loaded(t)), "the first tile of all files");
        Note("hold tile 0");
        Hold(Tiles(all).First(t => t.indexInList == 0).SceneObject, 1.5);
        Until(() => input.isSelectionModeEnabled && Tiles(all).First(t => t.indexInList == 0).isSelected, "selection mode");

        var details = Component.FindAll<MediaDetailsWindow>(true).Single();
        Note("tap Details button");
        Press(app.Find("Details button"));
        Until(() => Shown(details.SceneObject), "the details card");
        Note("tap its Delete");
        Press(Child(details, "Delete"));
        Until(() => VYXSDKDialogueManager.Instance?.isDialogueShowing() == true, "the delete question");
        Note("tap No");
        Press(DialogueButton("No") ?? throw Failed("the delete question has no No"));
        Until(() => VYXSDKDialogueManager.Instance?.isDialogueShowing() != true, "the delete question closed");
        Note("tap Close");
        Press(Child(details, "Close"));
        Until(() => !Shown(details.SceneObject), "the details card closed");

        Note("tap Delete button");
        Press(header.deleteButton!.SceneObject);
        Until(() => Shown(Shell.deletePopUpRef), "the delete popup");
        Note("tap No");
        Press(Shell.deletePopUpRef!.GetComponent<GalleryApp.DeletePopUp>()!.noButton!.SceneObject);
        Until(() => !Shown(Shell.deletePopUpRef) && !Shown(Shell.inputBlocker), "the delete popup closed");

        Note("tap tile 0, the last one selected");
        Press(Tiles(all).First(t => t.indexInList == 0).SceneObject);
        Until(() => !input.isSelectionModeEnabled && Tiles(all).All(t => !t.isSelected), "selection mode ended");
        app.Step(0.5);
    }

    protected override string Showing()
    {
        var shell = GalleryUIManager.Existing;
        if (shell is null) return "no shell";
        var all = shell.GetAllFileWindowRef();
        return $"window {shell.currentWindow}, all files {(Shown(all?.SceneObject) ? "shown" : "hidden")} under {all?.currentTab} with {(all is null ? 0 : Tiles(all).Count())} tiles, "
            + $"its rows {(Shown(all?.allFilesNestedScroll) ? "shown" : "hidden")}, {shell.totalMediaInDevice.Count} media loaded of {all?.totalCountOfMediaOnDevice}, "
            + $"loading screen {(Shown(shell.loadingScreen) ? "up" : "down")}, input blocker {(Shown(shell.inputBlocker) ? "up" : "down")}, placeholder grid {(Shown(shell.dummyLoaderPanel) ? "up" : "down")}, "
            + $"no-media message {(Shown(shell.noMediaFoundText) ? "up" : "down")}";
    }

    static UICollectionView? View => GalleryFlowManager.Existing?.collectionView;

    /// <summary>Nothing covers the windows: no loading screen, input blocker or placeholder grid.</summary>
    static bool Settled() => !Shown(Shell.loadingScreen) && !Shown(Shell.inputBlocker) && !Shown(Shell.dummyLoaderPanel);

    static bool Loaded(MediaUI tile) => tile.data is not null && tile.imageDownloading is not { IsDone: false };

    static IEnumerable<MediaUI> Tiles(Component window) =>
        window.GetComponentsInChildren<MediaUI>().Where(t => t.SceneObject.ActiveInHierarchy && t.data is not null);

    static IEnumerable<GalleryFolderUI> Folders(CollectionsWindow window) =>
        window.GetComponentsInChildren<GalleryFolderUI>().Where(f => f.SceneObject.ActiveInHierarchy && f.data is not null);

    SceneObject Child(Component card, string name) =>
        card.GetComponentsInChildren<RectTransform>().FirstOrDefault(t => t.SceneObject.Name == name && t.SceneObject.ActiveInHierarchy)?.SceneObject
        ?? throw Failed($"no {name} on {card.SceneObject.Name}");

    static SceneObject? DialogueButton(string name) =>
        Component.FindAll<VYXSDKDialogue>().SelectMany(d => d.GetComponentsInChildren<RectTransform>())
            .FirstOrDefault(t => t.SceneObject.Name == name && t.SceneObject.ActiveInHierarchy)?.SceneObject;
}
