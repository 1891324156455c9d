using System.Numerics;
using Vyx.Engine;
using static Vyx.Gallery.CarouselLook;

namespace Vyx.Gallery;

/// <summary>
/// Gives a photo's tile the height its picture needs: a portrait picture fitted into the 16:9 tile would be a
/// narrow strip, so the tile grows (up to <see cref="CarouselLook.TallTileHeight"/>, less at the larger player
/// sizes, which keep the tile inside the view) and the controls keep to its edges. The centre tile also lifts
/// the move handle above itself. Videos and pictures not yet loaded keep the 16:9 tile.
/// </summary>
public sealed class TileShape : Component
{
    QuadCell? tile;
    RectTransform? frame;

    /// <summary>How high the tile shown at the largest player size may be, in view pixels.</summary>
    const float MostShown = 580;

    protected override void OnWake()
    {
        tile = GetComponent<QuadCell>();
        frame = GetComponent<RectTransform>();
    }

    protected override void OnLateUpdate()
    {
        if (tile is null || frame is null) return;
        var size = (int)(ResizePlayer.Current?.playerSize ?? PlayerSize.Small_Default);
        var height = HeightFor(tile, ResizePlayer.Factor(size));
        if (frame.SizeDelta.Y != height) frame.SizeDelta = new Vector2(TileWidth, height);
        if (tile.parent is not { } layout || layout.CurrentIndex != tile.index) return;
        if (tile.collectionView is not { reposButton: { } handle } view || size >= view.RePositionsBtnPos.Count) return;
        // The tile stands nearer than the handle, so its edge shows some 12 % further out at the handle's depth.
        var clear = height / 2 * ResizePlayer.Factor(size) * 1.12f + S / 2 + handle.SizeDelta.Y / 2;
        var y = Math.Max(view.RePositionsBtnPos[size].Y, clear);
        if (handle.AnchoredPosition.Y != y) handle.AnchoredPosition = new Vector2(view.RePositionsBtnPos[size].X, y);
    }

    /// <summary>The tile's height for its picture at the player size's <paramref name="scale"/>.</summary>
    public static float HeightFor(QuadCell tile, float scale)
    {
        if (!tile.isImage || tile.imagePreview?.Texture is not { Height: > 0 } picture) return TileHeight;
        var tallest = Math.Max(TileHeight, Math.Min(TallTileHeight, MostShown / scale));
        return Math.Clamp(TileWidth * picture.Height / picture.Width, TileHeight, tallest);
    }
}
