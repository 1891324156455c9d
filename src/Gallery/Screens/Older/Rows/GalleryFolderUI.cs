/*
 * Fills a folder tile and hands its folder back when chosen. SetFolderData writes the texts at
 * once and leaves the picture to FolderThumbLoad, which runs a routine of the shell's image
 * loader. The stored folder and index are what a selection later passes to the collections window.
 */
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

/// <summary>One folder tile of the folder window: name, media count and first picture, read on a worker and not cached.</summary>
public sealed class GalleryFolderUI : Component
{
    public Label? folderName, mediaCount;
    public RawImage? thumbnail;
    [RunState] public FolderModel? data;
    [RunState] public int folderIndex;
    [RunState] Routine? loading;

    public void SetFolderData(FolderModel folderData, int folderIndex)
    {
        Log.Error("Entered Folder Set Data Method");
        Log.Error("Media Count For " + folderData.bucketName + " is: " + folderData.mediaCount);
        // Compared before data is overwritten below, else it would hold for every folder.
        var same = data?.bucketId == folderData.bucketId && data.firstPic == folderData.firstPic;
        data = folderData;
        this.folderIndex = folderIndex;
        if (mediaCount is not null) mediaCount.Text = folderData.mediaCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (folderName is not null) folderName.Text = folderData.bucketName;
        // A null loading means no read has started yet, for instance because the loader was
        // missing, so even the same folder is tried again.
        if (!same || loading is null) FolderThumbLoad(folderData.firstPic);
    }

    public void FolderThumbLoad(string? path)
    {
        Log.Error("First Pic Path: " + path);
        if (string.IsNullOrEmpty(path) || thumbnail is null || GalleryUIManager.Instance?.ImageDownloaderRef is not { } loader) return;
        // Stopped first, since a read still running for the previous folder would compete for the
        // same thumbnail.
        StopRoutine(loading);
        // Folder pictures are never cached: the one shown so far is this tile's alone.
        loader.Release(thumbnail);
        loading = StartRoutine(loader.LoadImageAtPath(thumbnail, path, false, "", 512, 0, 0, true, true, false));
    }

    protected override void OnDestroy() => GalleryUIManager.Existing?.ImageDownloaderRef?.Release(thumbnail);

    public void TaskOnSelectFolder()
    {
        if (data is not null) GalleryUIManager.Instance?.GetCollectionsWindowRef()?.OnFolderSelect(data, folderIndex);
    }
}
