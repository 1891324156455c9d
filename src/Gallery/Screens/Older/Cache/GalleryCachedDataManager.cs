using Vyx.Engine;
using Vyx.Gallery;
using VYXSDK;

namespace GalleryApp;

/// <summary>
/// Everything the older gallery has already fetched or decoded, keyed by id text: thumbnails and full-size
/// pictures (each bounded, oldest evicted first), the media list of each folder fetched, the native player's
/// item of each video a carousel tile opened, and the two selection lists. Nothing is persisted. Main thread.
/// </summary>
public sealed partial class GalleryCachedDataManager : Singleton<GalleryCachedDataManager>
{
    public enum SelectionModeStates { Selected = 0, Deselected = 1 }

    /// <summary>The most thumbnails and full-size pictures kept; above it the oldest go, a batch at once.</summary>
    public const int ThumbBound = 500, TextureBound = 10;

    const int ThumbEvicted = 120, TextureEvicted = 5;

    /// <summary>The folder id text last given to <see cref="Folder_AddDataInDictionary"/>.</summary>
    [RunState] public string? CurrentFolderID;

    [RunState] public Dictionary<string, List<MediaData>> folderDataDictionary = [];
    [RunState] public Dictionary<string, int> folderMediaCountDictionary = [];
    [RunState] public Dictionary<string, Texture?> thumbDataDictionary = [];
    [RunState] public Dictionary<string, Texture?> originalTextureDictionary = [];
    [RunState] public Dictionary<string, MediaServices.MediaItem> native_VideoDataDictionary = [];
    [RunState] public List<string> uniqueIDListForOriginalTextures = [];
    [RunState] public List<string> uniqueIDListForThumbTextures = [];

    /// <summary>Media id texts selected in the folder window; may hold an id twice.</summary>
    [RunState] public List<string> Folder_selectedMediaData = [];

    /// <summary>Media id texts selected in selection mode, in any window.</summary>
    [RunState] public List<string> selectionModeTilesIndex = [];

    protected override void OnWake()
    {
        ClaimInstance();
        folderDataDictionary = new(StringComparer.Ordinal);
        folderMediaCountDictionary = new(StringComparer.Ordinal);
        thumbDataDictionary = new(StringComparer.Ordinal);
        originalTextureDictionary = new(StringComparer.Ordinal);
        native_VideoDataDictionary = new(StringComparer.Ordinal);
        selectionModeTilesIndex.Clear();
    }

    public bool Thumb_CheckForEntry(string uniqueID) => thumbDataDictionary.ContainsKey(uniqueID);

    public void Thumb_AddInDictionary(string uniqueID, Texture? texture)
    {
        if (string.IsNullOrEmpty(uniqueID))
        {
            Log.Warning("No Unique ID. Must be folder thumb");
            return;
        }
        if (thumbDataDictionary.TryAdd(uniqueID, texture)) uniqueIDListForThumbTextures.Add(uniqueID);
        Bound(thumbDataDictionary, uniqueIDListForThumbTextures, ThumbBound, ThumbEvicted, logMemory: false);
    }

    public Texture? Thumb_GetFromDictionary(string uniqueID) => thumbDataDictionary.GetValueOrDefault(uniqueID);

    public void Thumb_RemoveFromDictionary(string uniqueID) => thumbDataDictionary.Remove(uniqueID);

    public bool Texture_CheckForEntry(string uniqueID) => originalTextureDictionary.ContainsKey(uniqueID);

    public void Texture_AddInDictionary(string uniqueID, Texture? texture)
    {
        if (string.IsNullOrEmpty(uniqueID)) return;
        if (originalTextureDictionary.TryAdd(uniqueID, texture)) uniqueIDListForOriginalTextures.Add(uniqueID);
        else Log.Info("Thumb already exists in Dictionary");
        Bound(originalTextureDictionary, uniqueIDListForOriginalTextures, TextureBound, TextureEvicted, logMemory: true);
    }

    public Texture? Texture_GetFromDictionary(string uniqueID) => originalTextureDictionary.GetValueOrDefault(uniqueID);

    public void Texture_RemoveFromDictionary(string uniqueID) => originalTextureDictionary.Remove(uniqueID);

    /// <summary>Above <paramref name="bound"/> entries, the <paramref name="evicted"/> oldest ids go, and the memory they held is freed.</summary>
    static void Bound(Dictionary<string, Texture?> map, List<string> order, int bound, int evicted, bool logMemory)
    {
        if (map.Count <= bound) return;
        for (var i = 0; i < evicted; i++)
        {
            if (order.Count == 0)
            {
                Log.Error("Counter shouldnt be higher than unique ID list");
                break;
            }
            Log.Warning("Deleting....." + i);
            if (map.Remove(order[0], out var texture)) Release(texture);
            order.RemoveAt(0);
        }
        AssetMemory.UnloadUnusedAssets();
        AssetMemory.Collect();
        if (logMemory) Log.Error(GalleryUIManager.ConvertBytesToKBMB(AssetMemory.AllocatedBytes));
    }

    /// <summary>Deleted media leave both picture maps and their order lists; their textures go now, or, where a tile
    /// still shows one, with that tile's next picture.</summary>
    public void ForgetDeletedMedia(IEnumerable<string> ids)
    {
        foreach (var id in ids)
        {
            if (string.IsNullOrEmpty(id)) continue;
            if (thumbDataDictionary.Remove(id, out var thumb))
            {
                uniqueIDListForThumbTextures.Remove(id);
                Release(thumb);
            }
            if (originalTextureDictionary.Remove(id, out var full))
            {
                uniqueIDListForOriginalTextures.Remove(id);
                Release(full);
            }
        }
    }

    /// <summary>Whether <paramref name="texture"/> is the thumbnail or full-size picture filed under its own name.</summary>
    public bool Holds(Texture texture) =>
        (thumbDataDictionary.TryGetValue(texture.Name, out var thumb) && ReferenceEquals(thumb, texture))
        || (originalTextureDictionary.TryGetValue(texture.Name, out var full) && ReferenceEquals(full, texture));

    /// <summary>An evicted texture goes unless a tile still shows it; such a texture goes with the tile's next picture.</summary>
    static void Release(Texture? texture)
    {
        if (texture is null || !texture) return;
        foreach (var tile in FindAll<MediaUI>(true))
            if (tile.thumbnail is { } image && ReferenceEquals(image.Texture, texture)) return;
        EngineObject.Destroy(texture);
    }
}
