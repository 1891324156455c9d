using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace GalleryApp;

/// <summary>
/// The folder window's tiles as a fixed ring: however long the folder list, only the tiles that cover the
/// viewport (its rows plus one) exist, and as the list scrolls they move to the folders coming into view. The
/// content, on which this sits, is sized to every row so that the scroll view and its bar see the whole list.
/// Tiles are children of the content and are never destroyed; the ones without a folder are hidden. Main thread.
/// </summary>
public sealed class FolderTileRing : Component
{
    /// <summary>One folder tile, carrying a <see cref="GalleryFolderUI"/>.</summary>
    public Template? tile;

    /// <summary>The part of the content on screen; the ring covers its height.</summary>
    public RectTransform? viewport;

    public int columns = 4;

    /// <summary>Pixels: a tile, and the space between tiles across and down.</summary>
    public Vector2 cellSize = new(280, 240), spacing = new(16, 16);

    /// <summary>Pixels below the last row.</summary>
    public float bottomPadding;

    [RunState] List<FolderModel> folders = [];
    [RunState] readonly List<SceneObject> tiles = [];

    /// <summary>The folder each tile shows, by the tile's place in <see cref="tiles"/>; −1 for none.</summary>
    [RunState] readonly List<int> shown = [];

    [RunState] int firstRow = -1;

    float Pitch => cellSize.Y + spacing.Y;

    int Rows => (folders.Count + columns - 1) / Math.Max(1, columns);

    /// <summary>The tiles made so far, all of them children of the content.</summary>
    public IReadOnlyList<SceneObject> Tiles => tiles;

    /// <summary>Shows <paramref name="list"/> (kept as given) from its first row; tiles are made only up to the ring's size.</summary>
    public void Show(List<FolderModel> list)
    {
        folders = list;
        var content = (RectTransform)Transform;
        content.SizeDelta = content.SizeDelta with { Y = Rows == 0 ? 0 : Rows * Pitch - spacing.Y + bottomPadding };
        for (var i = 0; i < shown.Count; i++) shown[i] = -1;
        Place(FirstRow(), refill: true);
    }

    /// <summary>Shows the tiles of the folders already given again, as they were.</summary>
    public void Reshow() => Place(FirstRow(), refill: false);

    protected override void OnLateUpdate()
    {
        var row = FirstRow();
        if (row != firstRow) Place(row, refill: false);
    }

    /// <summary>The first row in view, from how far the content has been scrolled up.</summary>
    int FirstRow()
    {
        var scrolled = Math.Max(0, ((RectTransform)Transform).AnchoredPosition.Y);
        return Math.Clamp((int)MathF.Floor(scrolled / Pitch), 0, Math.Max(0, Rows - 1));
    }

    int RingSize => ((int)MathF.Ceiling((viewport?.Rect.Height ?? cellSize.Y) / Pitch) + 1) * Math.Max(1, columns);

    void Place(int row, bool refill)
    {
        firstRow = row;
        while (tiles.Count < Math.Min(RingSize, folders.Count) && tile is not null)
        {
            var made = tile.Instantiate(Transform);
            var r = made.GetComponent<RectTransform>()!;
            r.AnchorMin = r.AnchorMax = r.Pivot = new Vector2(0, 1);
            r.SizeDelta = cellSize;
            Log.Info("#################### FOLDER CREATED == :" + tiles.Count);
            tiles.Add(made);
            shown.Add(-1);
        }
        var first = row * columns;
        for (var k = 0; k < tiles.Count; k++)
        {
            // A tile keeps its slot in the ring: folder i always lands on tile i mod ring, so scrolling a row moves one row of tiles.
            var index = first + (k - first % tiles.Count + tiles.Count) % tiles.Count;
            var view = tiles[k];
            if (index >= folders.Count)
            {
                shown[k] = -1;
                view.SetActive(false);
                continue;
            }
            ((RectTransform)view.Transform).AnchoredPosition = new Vector2(index % columns * (cellSize.X + spacing.X), -(index / columns) * Pitch);
            view.SetActive(true);
            if (!refill && shown[k] == index) continue;
            shown[k] = index;
            view.GetComponent<GalleryFolderUI>()?.SetFolderData(folders[index], index);
        }
    }
}
