using Vyx.Engine;

namespace GallerySampleApp;

/// <summary>The folder row's press: shows the folder screen with the row's folder. Wired on the row's template, so every row made from it opens its own folder.</summary>
public sealed class FolderOpener : Component
{
    public FolderUI? row;
    public MediaListInFolderScreen? folderScreen;

    public void Open()
    {
        if (row?.data is not { } folder || folderScreen is null) return;
        folderScreen.SceneObject.SetActive(true);
        folderScreen.SetMediaFolderData(folder);
    }
}
