using System.Numerics;
using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The caret: one quad in the label's local units, drawn by an object that stands exactly where the label does and
/// takes no rays and no part in layout. Its mesh is built only when the caret moved, changed size or blinked.
/// </summary>
public sealed class CaretGraphic : Graphic, ILayoutIgnorer
{
    bool lit;
    Vector2 origin, size;
    Color tint;

    public bool IgnoreLayout => true;

    /// <summary>The caret is drawn now.</summary>
    public bool Lit => lit;

    /// <summary>Bottom-left corner and size, label units.</summary>
    public Rect Quad => new(origin.X, origin.Y, size.X, size.Y);

    /// <summary>The colour the quad is drawn in, in 8-bit steps.</summary>
    public Color Tint8 => tint;

    /// <summary>Sets what the caret shows; the mesh is rebuilt only when something changed.</summary>
    public void Set(bool visible, Vector2 bottomLeft, Vector2 extent, Color colour)
    {
        var c = To8Bit(colour);
        if (visible == lit && (!visible || bottomLeft == origin && extent == size && c == tint)) return;
        lit = visible;
        origin = bottomLeft;
        size = extent;
        tint = c;
        SetVerticesDirty();
    }

    protected override void PopulateMesh(VertexBuilder vb) => OnFillVBO(vb);

    /// <summary>The caret's mesh: its one quad while lit, nothing otherwise.</summary>
    void OnFillVBO(VertexBuilder vb)
    {
        vb.Clear();
        if (lit)
        {
            var (a, b, c, d) = CreateCursorVerts();
            vb.AddQuad(a, b, c, d);
        }
    }

    /// <summary>The quad's four corners, clockwise from the bottom left, untextured.</summary>
    (UIVertex, UIVertex, UIVertex, UIVertex) CreateCursorVerts()
    {
        var (x, bottom, top, right) = (origin.X, origin.Y, origin.Y + size.Y, origin.X + size.X);
        return (new UIVertex(new Vector3(x, bottom, 0), tint, Vector2.Zero), new UIVertex(new Vector3(x, top, 0), tint, Vector2.Zero),
            new UIVertex(new Vector3(right, top, 0), tint, Vector2.Zero), new UIVertex(new Vector3(right, bottom, 0), tint, Vector2.Zero));
    }

    /// <summary>Each channel clamped to 0..1 and rounded to the nearest 255th, ties to even.</summary>
    public static Color To8Bit(Color c) => new(Step(c.R), Step(c.G), Step(c.B), Step(c.A));

    static float Step(float v) => MathF.Round(Math.Clamp(v, 0, 1) * 255, MidpointRounding.ToEven) / 255;
}
