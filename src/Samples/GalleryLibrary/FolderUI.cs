/*
 * Fills one row of the folder list: SetFolderData keeps the folder in data, which FolderOpener
 * reads on a press, and writes its text. TaskOnSelectFolder answers the same press by hiding the
 * whole list.
 */
using Vyx.Engine;
using VYXSDK;

namespace GallerySampleApp;

/// <summary>A folder row: its name, id and count.</summary>
public sealed class FolderUI : Component
{
    public Label? folderData;
    [RunState] public FolderModel? data;

    public void SetFolderData(FolderModel folder)
    {
        data = folder;
        if (folderData) folderData!.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} \n {1} \n Media Count : {2} ", folder.bucketName, folder.bucketId, folder.mediaCount);
        Log.Info("*************** MEDIA COUNT FOLDER MODEL ========= " + folder.mediaCount);
    }

    public void TaskOnSelectFolder() => FoldersScreen.instance?.SceneObject.SetActive(false);
}
