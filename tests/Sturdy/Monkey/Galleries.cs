using Vyx.Engine;
using Vyx.Gallery;
using Vyx.Media.Library;
using VYXSDK;
using OlderShell = GalleryApp.GalleryUIManager;

namespace Vyx.Sturdy;

/// <summary>
/// A gallery's start: whether it shows now (<see cref="Here"/>), the control that leads there where Back does not, and the list that
/// scrolls there with how far it is from its top (0 at the top).
/// </summary>
public sealed record Home(Func<bool> Here, Func<SceneObject?> Way, Func<(SceneObject List, double FromTop)?> List)
{
    /// <summary>What shows instead, for the report.</summary>
    public Func<string> Describe { get; init; } = () => "";
}

/// <summary>The two galleries as the monkey sees them: their scenes, what can hang in front of the user, and what a Yes deletes.</summary>
public static class Galleries
{
    public static readonly string[] Scenes = [GalleryScene.Name, GalleryApp.OlderGalleryScene.Name];

    public static IReadOnlyList<Probe> Probes(string scene) => scene == GalleryScene.Name ? Current() : Older();

    /// <summary>Where the gallery starts: all files, no carousel or folder open, and how to get back there.</summary>
    public static Home Start(string scene) => scene == GalleryScene.Name
        ? new(
            () => GalleryMediator.Existing is { currentWindow: Vyx.Gallery.Constants.WindowsEnum.AllFiles } shell && Shown(shell.allFiles?.SceneObject)
                && GalleryCarousalViewMediator.Existing?.collectionView is null,
            // The panorama panel stands in for the grids until its close button: Back leaves it up.
            () => GalleryMediator.Existing?.HUD is { } hud && Shown(hud.PanoromicObj)
                ? hud.PanoromicObj!.GetComponentsInChildren<VYXUISecondaryButton>().FirstOrDefault()?.SceneObject
                : GalleryMediator.Existing?.HUD?.allFileButton?.SceneObject,
            () => GalleryMediator.Existing?.allFiles?.gridView?.gridView is { } grid && Shown(grid.SceneObject) ? (grid.SceneObject, grid.Position) : null)
        {
            Describe = () => GalleryMediator.Existing is { } shell
                ? $"window {shell.currentWindow} (before it {shell.previousWindow}), popup {shell.currentVisiblePopup}, all files {(Shown(shell.allFiles?.SceneObject) ? "shown" : "hidden")}, carousel {(GalleryCarousalViewMediator.Existing?.collectionView is null ? "closed" : "open")}, panorama {(Shown(shell.HUD?.PanoromicObj) ? "open" : "closed")}"
                : "no shell",
        }
        : new(
            () => OlderShell.Existing is { currentWindow: OlderShell.WindowsEnum.AllFiles } shell && Shown(shell.allFilesTabRef)
                && GalleryCarousalViewMediator.Existing?.collectionView is null,
            // The header's first tab: its tabs are toggles that the header keeps under buttonHolder, not the allFileButton
            // it leaves empty. Hidden with the row, it is named all the same, and Home refuses it as not shown.
            () => Component.FindAll<GalleryApp.UIHeader_Tabs>(true).FirstOrDefault()?.buttonHolder?.GetComponentsInChildren<VYXUITertiaryButton>(true).FirstOrDefault()?.SceneObject,
            () => OlderShell.Existing?.mediaScroller is { } scroller && Shown(scroller.SceneObject)
                ? (scroller.SceneObject, 1 - scroller.VerticalNormalizedPosition) : null)
        {
            Describe = () => OlderShell.Existing is { } shell
                ? $"window {shell.currentWindow}, all files {(Shown(shell.allFilesTabRef) ? "shown" : "hidden")}, folders {(Shown(shell.collectionTabRef) ? "shown" : "hidden")}, "
                    + $"a folder's media {(Shown(shell.MediaFromCollectionTabRef) ? "shown" : "hidden")}, {OlderTabs()}, carousel {(GalleryCarousalViewMediator.Existing?.collectionView is null ? "closed" : "open")}"
                : "no shell",
        };

    static bool Shown(SceneObject? thing) => thing && thing!.ActiveInHierarchy;

    /// <summary>The older header's tabs: whether they show, and which is on.</summary>
    static string OlderTabs()
    {
        var row = Component.FindAll<GalleryApp.UIHeader_Tabs>(true).FirstOrDefault()?.buttonHolder;
        if (!row) return "no tabs";
        var on = row!.GetComponentsInChildren<VYXUITertiaryButton>(true).Where(t => t.isOn).Select(t => t.SceneObject.Name);
        return $"tabs {(Shown(row) ? "shown" : "hidden")} ({string.Join(", ", on.DefaultIfEmpty("none"))} on)";
    }

    /// <summary>The buttons shown on system popup cards, the secondary one of each first.</summary>
    public static IEnumerable<SceneObject> CardButtons() =>
        Component.FindAll<AbstractCardData>().SelectMany(c => new[] { c.secondaryButton, c.primaryButton })
            .Where(b => b && b!.SceneObject.ActiveInHierarchy).Select(b => b!.SceneObject);

    static List<Probe> Shared() =>
    [
        new("the carousel's loader", ProbeKind.Cover, () => Shown(GalleryCarousalViewMediator.Existing?.GlobalLoadingCanvas)),
        // Each carousel tile has its own details and delete popups: one can stay up on a tile that slid aside.
        new("the delete popup", ProbeKind.Popup, () => Component.FindAll<DeletePopUp>().Length > 0)
        {
            Each = () => Component.FindAll<DeletePopUp>(),
            Owner = o => o.GetComponentInParent<DeletePopUp>(),
            Answers = o => o.GetComponentInParent<DeletePopUp>() is { } p && (Within(o, p.yesButton?.SceneObject) || Within(o, p.noButton?.SceneObject)),
            Describe = () => string.Join(" / ", Component.FindAll<DeletePopUp>().Select(p => $"{Where(p.SceneObject)}{(p.waiting ? ", waiting for the library" : "")}, popup state {(GalleryMediator.Existing?.currentVisiblePopup.ToString() ?? "-")}, carousel {(GalleryCarousalViewMediator.Existing?.collectionView is null ? "closed" : "open")}")),
        },
        new("the details popup", ProbeKind.Popup, () => Component.FindAll<DetailsPopUpManager>().Length > 0)
        {
            Each = () => Component.FindAll<DetailsPopUpManager>(),
            Owner = o => o.GetComponentInParent<DetailsPopUpManager>(),
            Answers = o => o.GetComponentInParent<DetailsPopUpManager>() is { } p && Within(o, p.closeButton?.SceneObject),
            Describe = () => string.Join(" / ", Component.FindAll<DetailsPopUpManager>().Select(p => $"{p.mediaData?.name} on {TilePlace(p)}")),
        },
        // A system popup with buttons (the killed service's "Okay") waits for one of them, in front of everything; Back is not for it.
        new("a system popup", ProbeKind.Popup, () => CardButtons().Any())
        {
            ClosesOnBack = false,
            Answers = o => CardButtons().Any(b => Within(o, b)),
            Describe = () => string.Join(" / ", Component.FindAll<AbstractCardData>().Select(c => c.headerText?.Text ?? "")),
        },
        // The dialogue waits for one of its buttons; Back is not for it.
        new("the SDK dialogue", ProbeKind.Popup, () => VYXSDKDialogueManager.Instance?.isDialogueShowing() == true)
        {
            ClosesOnBack = false,
            Answers = o => o.GetComponentInParent<VYXSDKDialogue>() is not null && (o.GetComponentInParent<Button>() is not null || o.GetComponentInParent<VYXInteractable>() is not null),
            Describe = () => string.Join(" / ", Component.FindAll<VYXSDKDialogue>().SelectMany(d => d.GetComponentsInChildren<Label>()).Select(l => l.Text)),
        },
    ];

    static List<Probe> Current() =>
    [
        .. Shared(),
        new("the loading screen", ProbeKind.Cover, () => Shown(GalleryMediator.Existing?.loadingScreen)),
        new("the input blocker", ProbeKind.Cover, () => Shown(GalleryMediator.Existing?.inputBlocker)),
        new("a grid tile's loader", ProbeKind.Loader, () => Component.FindAll<Custom_Cell>().Any(c => c.Index >= 0 && !c.IsLoaded))
        {
            Describe = () => (ImageLoadService.isLoadingSomething ? "a load in flight; " : "no load in flight; ") + string.Join("; ", Component.FindAll<Custom_Cell>().Where(c => c.Index >= 0 && !c.IsLoaded).Select(c =>
                $"tile {c.Index} bound to {c.uniqueID}, asked for {c.lastLoadRequestSent}, the fetch service holding {GalleryFetchService.Instance.ReceivedMediaAt(c.Index)?.uniqueId.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "nothing"} there, {(ImageLoadService.Instance.queuedImageLoadRequests.Any(r => r.id == c.uniqueID) ? "its load queued" : "no load of it queued")}")),
        },
        new("a folder tile's loader", ProbeKind.Loader, () => Component.FindAll<Custom_BucketCell>().Any(c => c.loaderCell is { ActiveInHierarchy: true })),
    ];

    static List<Probe> Older() =>
    [
        .. Shared(),
        new("the loading screen", ProbeKind.Cover, () => Shown(OlderShell.Existing?.loadingScreen)),
        new("the input blocker", ProbeKind.Cover, () => Shown(OlderShell.Existing?.inputBlocker)),
        new("the placeholder grid", ProbeKind.Cover, () => Shown(OlderShell.Existing?.dummyLoaderPanel)),
        new("the older delete popup", ProbeKind.Popup, () => Shown(OlderShell.Existing?.deletePopUpRef))
        {
            Answers = o => o.GetComponentInParent<GalleryApp.DeletePopUp>() is { } p && (Within(o, p.yesButton?.SceneObject) || Within(o, p.noButton?.SceneObject)),
        },
        new("a tile's loader", ProbeKind.Loader, () => Component.FindAll<GalleryApp.MediaUI>().Any(t => t.data is not null && t.imageDownloading is { IsDone: false })),
    ];

    /// <summary>
    /// The files that a press on <paramref name="focused"/> would delete: the tile's medium for the carousel's Yes,
    /// the selection for the older windows' Yes; empty for anything else.
    /// </summary>
    public static IEnumerable<string> DeletedBy(SceneObject? focused, MediaLibrary library)
    {
        if (!focused) yield break;
        if (focused!.GetComponentInParent<DeletePopUp>() is { } popup && Within(focused, popup.yesButton?.SceneObject))
        {
            if (popup.mediaData?.path is { } path) yield return path;
            yield break;
        }
        // The older details card asks through the SDK dialogue; its Yes deletes the card's medium even when Back
        // has closed the card meanwhile.
        if (focused.GetComponentInParent<VYXSDKDialogue>() is not null && IsYes(focused)
            && Component.FindAll<GalleryApp.MediaDetailsWindow>(true).FirstOrDefault()?.mediaDataRef?.path is { } shown)
        {
            yield return shown;
            yield break;
        }
        if (focused.GetComponentInParent<GalleryApp.DeletePopUp>() is { } older && Within(focused, older.yesButton?.SceneObject))
        {
            var state = library.State;
            var ids = Component.FindAll<GalleryApp.AllFilesWindow>(true).SelectMany(w => w.selectedMediaListPath)
                .Concat(Component.FindAll<GalleryApp.MediaInCollectionsWindow>(true).SelectMany(w => w.selectedMediaListPath));
            foreach (var id in ids)
                if (long.TryParse(id, System.Globalization.CultureInfo.InvariantCulture, out var n) && state.Find(n) is { } item) yield return item.Path;
        }
    }

    /// <summary>Whether the press is on the dialogue's "Yes" button (its object bears the button's text as its name).</summary>
    static bool IsYes(SceneObject focused)
    {
        for (var t = focused.Transform; t is not null && t.SceneObject.GetComponent<VYXSDKDialogue>() is null; t = t.Parent)
            if (t.SceneObject.Name == "Yes") return true;
        return false;
    }

    /// <summary>Whether the popup's tile is the carousel's centre tile, for a report.</summary>
    static string TilePlace(Component popup) =>
        popup.GetComponentInParent<QuadCell>() is not { } tile ? "no tile"
        : (GalleryCarousalViewMediator.Existing?.collectionView ?? GalleryApp.GalleryFlowManager.Existing?.collectionView)?.GetLayoutReference()?.CurrentIndex == tile.Index
            ? $"the centre tile ({tile.Index})" : $"a side tile ({tile.Index})";

    /// <summary>The object's place in the scene, for a report.</summary>
    static string Where(SceneObject thing)
    {
        var names = new List<string>();
        for (var t = thing.Transform; t is not null; t = t.Parent) names.Add(t.SceneObject.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    static bool Within(SceneObject thing, SceneObject? button)
    {
        if (!button) return false;
        for (var t = thing.Transform; t is not null; t = t.Parent)
            if (t.SceneObject == button) return true;
        return false;
    }
}
