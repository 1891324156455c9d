/*
 * Prepares a row of folder tiles for the page an index names. SetupFolderData reads the flow
 * manager's folder list and branches on spawnedFolders: when it is empty, up to spawnLimit tiles
 * are instantiated, otherwise the list's length is only checked against the tiles there. Both
 * branches use the same bound, so they must change together.
 */
using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

/// <summary>A row of folder tiles made from a template; nothing in the gallery drives it, and its tiles get no folder data.</summary>
public sealed class CustomHotizontalFolderManager : Component
{
    public Template? mediaUIFolderTemplate;
    public Transform? parent;
    public int spawnLimit = 4;
    [RunState] public List<SceneObject> spawnedFolders = [];

    /// <summary>
    /// Replaces any parent assigned beforehand, so the tiles hang under this object.
    /// </summary>
    protected override void OnStart() => parent = Transform;

    public void SetupFolderData(int currentIndex)
    {
        var folders = GalleryFlowManager.Instance?.allFoldersData;
        if (folders is null) Log.Info("##################################### Folder Data null inside CustomHorizontalFolderManager");
        if (spawnedFolders.Count > 0) SetTilesData(currentIndex, folders);
        else GenerateHorizontalMediaTiles(currentIndex, folders);
    }

    public void GenerateHorizontalMediaTiles(int index, List<FolderModel>? data)
    {
        spawnedFolders.Clear();
        if (data is null)
        {
            Log.Info("############################# No data available to create Tiles");
            return;
        }
        Log.Info("############################# Folder Data Count in Scroll :" + data.Count);
        for (var a = 0; a < spawnLimit; a++)
        {
            // With spawnLimit 4 and index 0, tile a needs 4 + a folders: a list of 5 gives tiles 0
            // and 1, then 5 < 6 ends the loop.
            if (data.Count < spawnLimit * (index + 1) + a)
            {
                Log.Error("The Code Shouldnt reach here");
                return;
            }
            if (mediaUIFolderTemplate is null) return;
            var tile = mediaUIFolderTemplate.Instantiate(parent);
            Log.Info("############################# Folder Data instantiated : " + a);
            tile.SetActive(true);
            spawnedFolders.Add(tile);
        }
    }

    public void SetTilesData(int index, List<FolderModel>? data)
    {
        if (data is null)
        {
            Log.Info("############################# No data available to fill Folder fields");
            return;
        }
        // Here i counts from 1, so i - 1 matches a in the generating loop.
        for (var i = 1; i <= spawnedFolders.Count; i++)
            if (data.Count < spawnLimit * (index + 1) + i - 1)
            {
                Log.Error("The Code Shouldnt reach here");
                return;
            }
    }
}
