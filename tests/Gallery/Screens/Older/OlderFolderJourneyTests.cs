using GalleryApp;

namespace Vyx.Gallery.Tests;

/// <summary>The older gallery's folders: the list, one folder's media under its title, Back, and a delete made from inside a folder.</summary>
public sealed class OlderFolderJourneyTests : IDisposable
{
    readonly OlderJourney gallery = new();

    public void Dispose() => gallery.Dispose();

    static GalleryFolderUI Folder(string name) =>
        OlderJourney.Shell.GetCollectionsWindowRef()!.GetComponentsInChildren<GalleryFolderUI>().Single(f => f.SceneObject.ActiveSelf && f.data?.bucketName == name);

    static QuadCell Centre()
    {
        var view = GalleryFlowManager.Existing!.collectionView!;
        return view.m_cells.OfType<QuadCell>().Single(t => t.Index == view.GetLayoutReference()!.CurrentIndex);
    }

    void OpenFolder(string name, int count)
    {
        gallery.App.UntilDone(() => OlderJourney.Shell.currentWindow == GalleryUIManager.WindowsEnum.Collection && !OlderJourney.Shell.loadingScreen!.ActiveSelf
            && OlderJourney.Shell.GetCollectionsWindowRef()!.GetComponentsInChildren<GalleryFolderUI>().Count(f => f.SceneObject.ActiveSelf) == 2, 30, "the folder list");
        gallery.Press(Folder(name).SceneObject);
        gallery.App.Step(0.5);
        gallery.UntilShown(OlderJourney.FolderMedia, count);
    }

    [Fact]
    public void A_folder_opens_under_its_title_reopens_whole_after_Back_and_opens_the_right_media_after_a_delete()
    {
        gallery.Pictures(8, "trips", size: 32);
        gallery.Pictures(3, "home", first: 8, size: 32);
        var app = gallery.Start();
        gallery.UntilShown(OlderJourney.AllFiles, 11);
        app.Click("Folders");
        app.Step(0.5);
        app.UntilDone(() => Folder("trips").mediaCount!.Text == "8" && Folder("home").mediaCount!.Text == "3", 30, "both folders");

        OpenFolder("trips", 8);
        var header = OlderJourney.Shell.GetUIHeader_TabsRef()!;
        Assert.Equal(GalleryUIManager.WindowsEnum.MediaInCollection, OlderJourney.Shell.currentWindow);
        Assert.True(header.titleText!.SceneObject.ActiveSelf);
        Assert.Equal("trips", header.titleText.Text);
        Assert.All(header.hudButtons, b => Assert.False(b.ActiveSelf));
        Assert.True(OlderJourney.Shell.backButtonRef!.SceneObject.ActiveSelf);
        string[] trips = ["photo-007.jpg", "photo-006.jpg", "photo-005.jpg", "photo-004.jpg", "photo-003.jpg", "photo-002.jpg", "photo-001.jpg", "photo-000.jpg"];
        Assert.Equal(trips, OlderJourney.Tiles(OlderJourney.FolderMedia).Select(t => t.data!.name));

        app.Back();
        app.Step(0.5);
        Assert.Equal(GalleryUIManager.WindowsEnum.Collection, OlderJourney.Shell.currentWindow);
        Assert.False(header.titleText.SceneObject.ActiveSelf);
        OpenFolder("trips", 8);
        Assert.Equal(trips, OlderJourney.Tiles(OlderJourney.FolderMedia).Select(t => t.data!.name));

        gallery.Press(OlderJourney.Tile(OlderJourney.FolderMedia, 2).SceneObject);
        app.Step(1.5);
        Assert.Equal("photo-005.jpg", Centre().GetCellData()!.mediaData!.name);
        gallery.Press(Centre().deleteButton!.SceneObject);
        gallery.Press(Centre().deletePopUp!.GetComponent<Vyx.Gallery.DeletePopUp>()!.yesButton!.SceneObject);
        app.UntilDone(() => !File.Exists(gallery.Folder["trips/photo-005.jpg"]), 30, "the file to go");
        app.Step(1.5);
        Assert.Equal("photo-004.jpg", Centre().GetCellData()!.mediaData!.name);

        app.Back();
        app.Step(1.5);
        Assert.Equal(GalleryUIManager.WindowsEnum.MediaInCollection, OlderJourney.Shell.currentWindow);
        app.UntilDone(() => OlderJourney.Tiles(OlderJourney.FolderMedia).Count() == 7 && !OlderJourney.Shell.loadingScreen!.ActiveSelf, 30, "seven tiles");
        Assert.Equal(trips.Where(n => n != "photo-005.jpg"), OlderJourney.Tiles(OlderJourney.FolderMedia).Select(t => t.data!.name));
        gallery.Press(OlderJourney.Tile(OlderJourney.FolderMedia, 4).SceneObject);
        app.Step(1.5);
        Assert.Equal("photo-002.jpg", Centre().GetCellData()!.mediaData!.name);
    }
}
