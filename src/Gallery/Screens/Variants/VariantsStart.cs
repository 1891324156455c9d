/*
 * Runs the start order of the variants page: services first, then the grid controller, then the
 * all-media window. Opening the first folder is a request whose answer arrives in FirstFolder.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>Starts the gallery's services and the id-filled window over all media; its button moves it to the first folder.</summary>
public sealed class VariantsStart : Component
{
    public Custom_GridViewData? media;
    public AllFiles? allFiles;
    public MediasInCollection? folder;

    protected override void OnStart()
    {
        SceneObject.AddComponent<ServicesInitializer>().StartInitilizer();
        media?.Init();
        if (folder) folder!.Enabled = false;
        allFiles?.Init();
    }

    public void OpenFirstFolder()
    {
        if (Application.IsEditor || !folder) return;
        VYXGalleryManager.Callbacks.onFolderReceived.Add(FirstFolder);
        VYXGalleryManager.Instance.getAllFolders();
    }

    void FirstFolder(List<FolderModel> folders, long time)
    {
        // Handles one answer only, so later folder lists do not move the window again.
        VYXGalleryManager.Callbacks.onFolderReceived.Remove(FirstFolder);
        if (folders.Count == 0 || !folder) return;
        // Both windows fill the same grid, so this one stops listening before the folder's window
        // starts.
        if (allFiles) allFiles!.Enabled = false;
        folder!.Enabled = true;
        folder.Init(folders[0].bucketId);
    }
}
