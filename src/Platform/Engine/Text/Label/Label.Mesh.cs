/*
 * Turns laid-out glyphs and strokes into quads textured from an atlas that other labels share.
 * PopulateMesh brings the layout up to date, attaches to the atlas of the layout's back end, gets
 * every glyph into it, emits the quads and last uploads the changed pixels. While attached, the
 * label listens to Grown, so a glyph first shown by another label can make this one rebuild.
 */
using System.Numerics;

namespace Vyx.Engine;

public sealed partial class Label
{
    /// <summary>How far a slanted glyph leans: x shift per unit of height above the baseline.</summary>
    const float Slant = 0.2f;

    GlyphAtlas? atlas;

    /// <summary>The glyph atlas this label draws from; its texture is the label's.</summary>
    public GlyphAtlas? Atlas => atlas;

    /// <summary>The atlas's shared text material, so that labels batch together.</summary>
    public override Material DefaultMaterial => CurrentAtlas()?.Material ?? DefaultGraphicMaterial;

    public override Texture MainTexture => CurrentAtlas()?.Texture ?? Texture2D.WhiteTexture;

    GlyphAtlas? CurrentAtlas()
    {
        if (atlas is not null) return atlas;
        var backend = SceneObjectOrNull?.Run.GetService<IFontBackend>();
        if (backend is not null) Attach(GlyphAtlas.For(backend));
        return atlas;
    }

    protected override void PopulateMesh(VertexBuilder vb)
    {
        vb.Clear();
        EnsureLayout();
        if (layout is null || layoutBackend is null || font is null) return;
        Attach(GlyphAtlas.For(layoutBackend));
        var a = atlas!;
        // Rasterise first: a glyph that makes the atlas grow changes every texture coordinate.
        foreach (var g in layout.Glyphs) a.Get(g.Face, g.Glyph);
        float du = 1f / a.Width, dv = 1f / a.Height;
        foreach (var g in layout.Glyphs)
        {
            var ag = a.Get(g.Face, g.Glyph);
            if (ag.IsEmpty) continue;
            var x0 = g.X + ag.Left * g.Size;
            var y1 = g.Y + ag.Top * g.Size;
            var x1 = x0 + ag.EmWidth * g.Size;
            var y0 = y1 - ag.EmHeight * g.Size;
            // Lean is measured from the baseline: an edge 10 above it moves right by 2, one 5
            // below moves left by 1.
            var lean0 = g.Slant ? (y0 - g.Y) * Slant : 0;
            var lean1 = g.Slant ? (y1 - g.Y) * Slant : 0;
            // Atlas rows run top first, so the glyph's top edge has the smaller v.
            float u0 = ag.X * du, u1 = (ag.X + ag.Width) * du, vTop = ag.Y * dv, vBottom = (ag.Y + ag.Height) * dv;
            vb.AddQuad(
                new UIVertex(new Vector3(x0 + lean0, y0, 0), g.Color, new Vector2(u0, vBottom)),
                new UIVertex(new Vector3(x0 + lean1, y1, 0), g.Color, new Vector2(u0, vTop)),
                new UIVertex(new Vector3(x1 + lean1, y1, 0), g.Color, new Vector2(u1, vTop)),
                new UIVertex(new Vector3(x1 + lean0, y0, 0), g.Color, new Vector2(u1, vBottom)));
        }
        // Strokes use a zero-size texture rectangle, so every corner samples this one fully-inside
        // point.
        var solid = new Vector2(a.Solid.X * du, a.Solid.Y * dv);
        foreach (var s in layout.Strokes)
            vb.AddRect(new Rect(s.X0, s.Y - s.Thickness / 2, s.X1 - s.X0, s.Thickness), s.Color, new Rect(solid.X, solid.Y, 0, 0));
        a.SyncTexture();
    }

    void Attach(GlyphAtlas value)
    {
        if (atlas == value) return;
        if (atlas is not null) atlas.Grown -= AtlasGrown;
        atlas = value;
        atlas.Grown += AtlasGrown;
    }

    /// <summary>
    /// Calls the base version because the override would also set layoutDirty; growth changes
    /// texture coordinates only, so the layout stays valid.
    /// </summary>
    void AtlasGrown() => base.SetVerticesDirty();

    protected internal override void OnDestroy()
    {
        // The atlas is shared and can outlive the label; a handler left on it would keep the label
        // reachable.
        if (atlas is not null) atlas.Grown -= AtlasGrown;
        atlas = null;
        base.OnDestroy();
    }
}
