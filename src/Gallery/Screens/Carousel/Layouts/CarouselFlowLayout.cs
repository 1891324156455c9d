using System.Numerics;

namespace Vyx.Gallery;

/// <summary>A ring of cells; always wraps.</summary>
public sealed class CarouselFlowLayout : CollectionViewLayout
{
    /// <summary>Ring radius along x and along z.</summary>
    public float m_width = 10;
    public float m_depth = 10;

    /// <summary>Radians between neighbouring cells, worked out before each pass.</summary>
    [Vyx.Engine.RunState] public double Angle;

    public override bool IndexWrap() => true;

    public override void PreLayout(List<object> data, List<iCollectionViewCell> cells)
    {
        var k = Math.Min(cells.Count, TotalCellsNeeded());
        Angle = 2 * Math.PI / (k + k / 3 + (k % 2 == 1 ? 1 : 0));
    }

    public override Vector3 Position(float indexOffset, int cellIndex) =>
        new((float)(Math.Sin(Angle * indexOffset) * m_width), 0, (float)(m_depth - Math.Cos(Angle * indexOffset) * m_depth));

    public override Vector3 EulerAngle(float indexOffset, int cellIndex) => Vector3.Zero;

    public override Vector3 Scale(float indexOffset, int cellIndex) => Vector3.One;
}
