using System.Numerics;
using Vyx.Engine;
using static Vyx.Gallery.CarouselLook;

namespace Vyx.Gallery;

/// <summary>
/// Gives a photo's tile the height its picture needs: a portrait picture fitted into the 16:9 tile would be a
/// narrow strip, so the tile grows (up to <see cref="CarouselLook.TallTileHeight"/>, and no higher than lets the
/// larger player sizes show it larger inside the view) and the controls keep to its edges. The centre tile also lifts
/// the move handle above itself. A panorama's tile widens in the same way. Videos and pictures not yet loaded keep the 16:9 tile.
/// </summary>
public sealed class TileShape : Component
{
    QuadCell? tile;
    RectTransform? frame;

    /// <summary>How high the tile shown at the largest player size may be, in view pixels.</summary>
    const float MostShown = 580;

    /// <summary>The narrowest tile, view pixels: room for the file name and the controls along its edges.</summary>
    const float NarrowestTile = 480;

    /// <summary>How wide the tile shown at the largest player size may be, in view pixels.</summary>
    const float MostWide = 1240;

    /// <summary>A little over a fifth of the view, in view pixels (a 704 × 396 picture is 30 % of it).</summary>
    const float FifthArea = 0.21f * TileWidth * TileHeight / 0.30f;

    protected override void OnWake()
    {
        tile = GetComponent<QuadCell>();
        frame = GetComponent<RectTransform>();
    }

    protected override void OnLateUpdate()
    {
        if (tile is null || frame is null) return;
        var size = (int)(ResizePlayer.Current?.playerSize ?? PlayerSize.Small_Default);
        var shape = new Vector2(WidthFor(tile, ResizePlayer.Factor(size)), HeightFor(tile, ResizePlayer.Factor(size)));
        var height = shape.Y;
        if (frame.SizeDelta != shape) frame.SizeDelta = shape;
        if (tile.parent is not { } layout || layout.CurrentIndex != tile.index) return;
        if (tile.collectionView is not { reposButton: { } handle } view || size >= view.RePositionsBtnPos.Count) return;
        // The tile stands nearer than the handle, so its edge shows some 12 % further out at the handle's depth.
        var clear = height / 2 * ResizePlayer.Factor(size) * 1.12f + S / 2 + handle.SizeDelta.Y / 2;
        var y = Math.Max(view.RePositionsBtnPos[size].Y, clear);
        if (handle.AnchoredPosition.Y != y) handle.AnchoredPosition = new Vector2(view.RePositionsBtnPos[size].X, y);
        // The hint shown while the carousel is dragged too low stands just above the handle, never over it.
        if (view.RepositionBoundaryToolTip?.GetComponent<RectTransform>() is { } hint)
        {
            var above = new Vector2(handle.AnchoredPosition.X, y + (handle.SizeDelta.Y + hint.SizeDelta.Y) / 2 + S);
            if (hint.AnchoredPosition != above) hint.AnchoredPosition = above;
        }
    }

    /// <summary>
    /// The tile's width for its picture at the player size's <paramref name="scale"/>: a panorama fitted into the
    /// 16:9 tile would be a thin band, so the tile widens until the picture covers a fifth of the view (a 3:1 picture
    /// needs some 760 pixels), never beyond what the view holds at that size.
    /// </summary>
    public static float WidthFor(QuadCell tile, float scale)
    {
        if (!tile.isImage || tile.imagePreview?.Texture is not { Height: > 0 } picture) return TileWidth;
        var aspect = (float)picture.Width / picture.Height;
        // A picture taller than the 16:9 tile is as wide as it shows at the tile's height, so no plate shows beside
        // it, but never narrower than the controls along the tile's edges need.
        if (aspect < TileWidth / TileHeight) return Math.Clamp(HeightFor(tile, scale) * aspect, NarrowestTile, TileWidth);
        if (aspect == TileWidth / TileHeight) return TileWidth;
        var widest = Math.Max(TileWidth, Math.Min(WideTileWidth, MostWide / scale));
        // The width at which the fitted picture's area reaches the share, capped where it would fill the tile's height.
        var wanted = MathF.Min(MathF.Sqrt(FifthArea * aspect), TileHeight * aspect);
        return Math.Clamp(wanted, TileWidth, widest);
    }

    /// <summary>
    /// The tile's height for its picture at the player size's <paramref name="scale"/>. A tall picture is as high at
    /// every size as the largest size can show it, so each larger size shows it larger by the size's step (a 4:3
    /// photo 403, 483 and 580 view pixels high); only a picture so tall that it would cover less than a fifth of the
    /// view at that height is higher, up to what the view holds at each size.
    /// </summary>
    public static float HeightFor(QuadCell tile, float scale)
    {
        if (!tile.isImage || tile.imagePreview?.Texture is not { Height: > 0 } picture) return TileHeight;
        var tall = (float)picture.Height / picture.Width;
        var everySize = MostShown / ResizePlayer.Factor((int)PlayerSize.Large);
        var fifth = MathF.Sqrt(FifthArea * tall);
        var tallest = Math.Min(TallTileHeight, MostShown / scale);
        var height = Math.Min(Math.Max(everySize, fifth), tallest);
        return Math.Clamp(TileWidth * tall, TileHeight, Math.Max(TileHeight, height));
    }
}
