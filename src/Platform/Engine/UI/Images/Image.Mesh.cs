/*
 * Turns the image's settings into quads. PopulateMesh picks one path by type: a single quad, the
 * sliced or tiled mesh here, or the filled mesh. Sliced and Tiled share Borders for positions in
 * canvas units and BorderUv for the matching texture lines, and Tiled calls Sliced to draw its
 * frame. Aspect applies to the simple and filled paths, while sliced and tiled images use the
 * whole rectangle.
 */
using System.Numerics;

namespace Vyx.Engine;

// The simple, sliced and tiled meshes.
public partial class Image
{
    /// <summary>More tiles than this per image fall back to one stretched middle.</summary>
    const int MaxTiles = 10000;

    protected override void PopulateMesh(VertexBuilder vb)
    {
        vb.Clear();
        var s = ActiveSprite;
        var rect = RectTransform.Rect;
        var uv = s?.UvRect ?? Rect.Unit;
        switch (type)
        {
            // Sliced without a sprite or a border, and Tiled without a sprite, drop to the single
            // quad of the default case.
            case ImageType.Sliced when s is not null && s.Border != Vector4.Zero:
                Sliced(vb, rect, s);
                break;
            case ImageType.Tiled when s is not null:
                Tiled(vb, rect, s);
                break;
            case ImageType.Filled:
                Filled(vb, Aspect(rect, s), uv);
                break;
            default:
                vb.AddRect(Aspect(rect, s), Color, uv);
                break;
        }
    }

    /// <summary>The rectangle narrowed to the sprite's proportions when asked, aligned by the pivot.</summary>
    Rect Aspect(Rect r, Sprite? s)
    {
        if (!preserveAspect || s is null || s.Rect.Height <= 0 || r.Height <= 0) return r;
        var spriteRatio = s.Rect.Width / s.Rect.Height;
        var rectRatio = r.Width / r.Height;
        var pivot = RectTransform.Pivot;
        // A 200 by 100 sprite in a 100 by 100 rectangle has ratio 2 against 1, so its height
        // becomes 50; a pivot Y of 0.5 then leaves 25 free below and above.
        if (spriteRatio > rectRatio)
        {
            var h = r.Width / spriteRatio;
            return new Rect(r.X, r.Y + (r.Height - h) * pivot.Y, r.Width, h);
        }
        var w = r.Height * spriteRatio;
        return new Rect(r.X + (r.Width - w) * pivot.X, r.Y, w, r.Height);
    }

    /// <summary>Borders in canvas units (left, bottom, right, top), shrunk evenly when they do not fit.</summary>
    Vector4 Borders(Rect r, Sprite s)
    {
        var b = s.Border / MultipliedPixelsPerUnit;
        // Left 30 and right 10 in a width of 20 give k = 0.5, so they become 15 and 5 and leave
        // the middle no width.
        if (b.X + b.Z > r.Width && b.X + b.Z > 0)
        {
            var k = r.Width / (b.X + b.Z);
            b.X *= k;
            b.Z *= k;
        }
        if (b.Y + b.W > r.Height && b.Y + b.W > 0)
        {
            var k = r.Height / (b.Y + b.W);
            b.Y *= k;
            b.W *= k;
        }
        return b;
    }

    /// <summary>The sprite's texture coordinates at its border lines: x0, x1, x2, x3 and y0, y1, y2, y3.</summary>
    static (Vector4 U, Vector4 V) BorderUv(Sprite s)
    {
        var uv = s.UvRect;
        // These offsets use the border in texture pixels, not the shrunk canvas borders, so a
        // corner that does not fit is squeezed rather than cropped.
        var tw = Math.Max(1, s.Texture.Width);
        var th = Math.Max(1, s.Texture.Height);
        var b = s.Border;
        return (new Vector4(uv.XMin, uv.XMin + b.X / tw, uv.XMax - b.Z / tw, uv.XMax),
                new Vector4(uv.YMin, uv.YMin + b.Y / th, uv.YMax - b.W / th, uv.YMax));
    }

    void Sliced(VertexBuilder vb, Rect r, Sprite s)
    {
        var b = Borders(r, s);
        var (u, v) = BorderUv(s);
        Span<float> xs = [r.XMin, r.XMin + b.X, r.XMax - b.Z, r.XMax];
        Span<float> ys = [r.YMin, r.YMin + b.Y, r.YMax - b.W, r.YMax];
        Span<float> us = [u.X, u.Y, u.Z, u.W];
        Span<float> vs = [v.X, v.Y, v.Z, v.W];
        for (var x = 0; x < 3; x++)
        {
            for (var y = 0; y < 3; y++)
            {
                if (!fillCenter && x == 1 && y == 1) continue;
                // Columns or rows without size, such as a missing border, add no quad.
                if (xs[x + 1] - xs[x] <= 0 || ys[y + 1] - ys[y] <= 0) continue;
                vb.AddRect(Rect.FromMinMax(new Vector2(xs[x], ys[y]), new Vector2(xs[x + 1], ys[y + 1])), Color,
                    Rect.FromMinMax(new Vector2(us[x], vs[y]), new Vector2(us[x + 1], vs[y + 1])));
            }
        }
    }

    /// <summary>Borders as when sliced; the middle repeats the sprite's middle at its own size, cut at the far edges.</summary>
    void Tiled(VertexBuilder vb, Rect r, Sprite s)
    {
        var b = Borders(r, s);
        var (u, v) = BorderUv(s);
        var hasBorder = s.Border != Vector4.Zero;
        if (hasBorder)
        {
            // Sliced reads fillCenter, so it is switched off for the frame alone and then
            // restored. Writing the field avoids the property's setter, which would mark the image
            // dirty while its mesh is being built.
            var center = fillCenter;
            fillCenter = false;
            Sliced(vb, r, s);
            fillCenter = center;
            if (!center) return;
        }
        var inner = Rect.FromMinMax(new Vector2(r.XMin + b.X, r.YMin + b.Y), new Vector2(r.XMax - b.Z, r.YMax - b.W));
        var tile = new Vector2(s.Rect.Width - s.Border.X - s.Border.Z, s.Rect.Height - s.Border.Y - s.Border.W) / MultipliedPixelsPerUnit;
        var uvInner = Rect.FromMinMax(new Vector2(u.Y, v.Y), new Vector2(u.Z, v.Z));
        if (inner.Width <= 0 || inner.Height <= 0) return;
        // Tiles without size would keep the loops from advancing. The count is estimated in
        // floating point before any quad is added: a 1000 by 1000 middle with 5 by 5 tiles needs
        // 40000, so it is stretched instead.
        if (tile.X <= 0 || tile.Y <= 0 || inner.Width / tile.X * (inner.Height / tile.Y) > MaxTiles)
        {
            vb.AddRect(inner, Color, uvInner);
            return;
        }
        // The small margin stops summed rounding errors from adding a sliver of a tile at the end.
        for (var y = inner.YMin; y < inner.YMax - 1e-4f; y += tile.Y)
        {
            var h = MathF.Min(tile.Y, inner.YMax - y);
            for (var x = inner.XMin; x < inner.XMax - 1e-4f; x += tile.X)
            {
                var w = MathF.Min(tile.X, inner.XMax - x);
                // An inner width of 100 with tiles of 40 gives 40, 40 and 20; the last shows half
                // of the texture range.
                var tileUv = new Rect(uvInner.X, uvInner.Y, uvInner.Width * w / tile.X, uvInner.Height * h / tile.Y);
                vb.AddRect(new Rect(x, y, w, h), Color, tileUv);
            }
        }
    }
}
