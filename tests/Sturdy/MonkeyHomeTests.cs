using GalleryApp;
using Vyx.App;
using Vyx.Harness;
using Vyx.Media.Library;
using Vyx.Media.Tests;

namespace Vyx.Sturdy.Tests;

/// <summary>The monkey's way home in the older gallery: from the folder list, where Back leads no further, the
/// all-files tab takes it there; where nothing does, it says so.</summary>
public sealed class MonkeyHomeTests : IDisposable
{
    readonly MediaFolder folder = new();
    readonly TestApp app;
    readonly Monkey monkey;

    public MonkeyHomeTests()
    {
        MonkeyLibrary.Fill(folder, pictures: 12, clips: 0);
        app = TestApp.Start(OlderGalleryScene.Name, new AppSettings { Folders = [folder.Root] });
        Assert.True(app.Run.Require<MediaLibrary>().WaitIdle(TimeSpan.FromSeconds(60)), "the first scan did not finish");
        monkey = new Monkey(app, OlderGalleryScene.Name, 1, folder, new Ledger(folder.Root));
        app.UntilDone(() => Shell.GetAllFileWindowRef()?.IsAllFilesInitializing() == true, 30, "the all-files rows");
        app.Step(1);
    }

    static GalleryUIManager Shell => GalleryUIManager.Existing!;

    public void Dispose()
    {
        app.Dispose();
        folder.Dispose();
    }

    /// <summary>The folder list, reached by its tab, and then through a folder and the header's back button.</summary>
    void ToTheFolderList()
    {
        app.Click("Folders");
        app.UntilDone(() => FolderTile() is not null && !Shell.loadingScreen!.ActiveSelf, 30, "the folder list");
        app.Step(0.5);
        app.Click(app.ScreenPoint(FolderTile()!.SceneObject));
        app.UntilDone(() => Shell.backButtonRef!.SceneObject.ActiveInHierarchy, 30, "the folder's media");
        app.Step(1);
        app.Click(app.ScreenPoint(Shell.backButtonRef!.SceneObject));
        app.Step(1);
        Assert.Equal(GalleryUIManager.WindowsEnum.Collection, Shell.currentWindow);

        static GalleryFolderUI? FolderTile() =>
            Shell.GetCollectionsWindowRef()!.GetComponentsInChildren<GalleryFolderUI>().FirstOrDefault(f => f.SceneObject.ActiveInHierarchy && f.data?.bucketName == "trips");
    }

    [Fact]
    public void From_the_folder_list_the_monkey_goes_home_by_the_all_files_tab()
    {
        ToTheFolderList();

        monkey.Home();

        Assert.Equal(GalleryUIManager.WindowsEnum.AllFiles, Shell.currentWindow);
        Assert.True(Shell.allFilesTabRef!.ActiveInHierarchy);
        Assert.Contains(monkey.Journal, j => j.EndsWith("tap All files tab, for the start", StringComparison.Ordinal));
    }

    [Fact]
    public void A_folder_list_without_its_tabs_is_a_fault()
    {
        ToTheFolderList();
        // As if the header had kept a folder's title: no tab is left to take the user back.
        foreach (var b in Shell.GetUIHeader_TabsRef()!.hudButtons) b.SetActive(false);

        var fault = Assert.Throws<MonkeyFault>(monkey.Home);

        Assert.Contains("cannot get back to all files: window Collection", fault.Message, StringComparison.Ordinal);
    }
}
