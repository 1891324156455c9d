/*
 * Places each cell on a left pile, a right pile or the centre, by its offset from the current
 * index. The base class's pass calls PreLayout before it places any cell, and PreLayout refills
 * four parallel lists holding one entry per data item. Position and EulerAngle then read the entry
 * at the cell's index, so a sheet returns to the same spot on either pile.
 */
using System.Numerics;
using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>
/// Scattered sheets: left and right piles with a random offset and roll per item. The offsets come from a
/// generator seeded with 0, so the sheets fall the same way at every regeneration.
/// </summary>
public sealed class MessyPaperFlowLayout : CollectionViewLayout
{
    /// <summary>Range of the random position offsets per axis.</summary>
    public Vector3 m_positionOffsetScale = Vector3.One;

    /// <summary>Range of the random roll offsets, degrees.</summary>
    public float m_rotationOffsetScale = 20;

    public Vector3 m_leftPosition, m_rightPosition, m_centralPosition;

    [RunState] public Random? m_random;
    [RunState] public List<Vector3> m_positionOffsetsLeft = [], m_positionOffsetsRight = [];
    [RunState] public List<float> m_rotationOffsetsLeft = [], m_rotationOffsetsRight = [];

    bool reRandom;

    /// <summary>Set: new offsets at the next pass.</summary>
    public bool ReRandom { get => reRandom; set => reRandom = value; }

    public int RandomCount => m_positionOffsetsLeft.Count;

    public override void PreLayout(List<object> data, List<iCollectionViewCell> cells)
    {
        // The lists are kept while the item count stands; changed ranges take effect only through
        // ReRandom or a new count.
        if (data.Count == RandomCount && !reRandom) return;
        m_positionOffsetsLeft.Clear();
        m_positionOffsetsRight.Clear();
        m_rotationOffsetsLeft.Clear();
        m_rotationOffsetsRight.Clear();
        var random = m_random = new Random(0);
        var range = MathF.Abs(m_rotationOffsetScale);
        var r = (int)(range * 0.5f);
        // Draws run item by item from a fixed seed, so with unchanged ranges a longer list leaves
        // the earlier items' offsets as they were.
        for (var i = 0; i < data.Count; i++)
        {
            m_positionOffsetsLeft.Add(Draw(random));
            m_positionOffsetsRight.Add(Draw(random));
            // Next excludes its upper bound: a range of 20 gives r = 10 and whole degrees from -10
            // to 9.
            var drawRoll = range > 2;
            m_rotationOffsetsLeft.Add(drawRoll ? random.Next(-r, r) : 0);
            m_rotationOffsetsRight.Add(drawRoll ? random.Next(-r, r) : 0);
        }
        reRandom = false;
    }

    Vector3 Draw(Random random)
    {
        var x = random.NextDouble();
        var y = random.NextDouble();
        var z = random.NextDouble();
        return new Vector3((float)x * m_positionOffsetScale.X, (float)y * m_positionOffsetScale.Y, (float)z * m_positionOffsetScale.Z);
    }

    public override Vector3 EulerAngle(float indexOffset, int cellIndex)
    {
        var (_, _, rl, rr) = Offsets(cellIndex);
        var a = MathF.Abs(indexOffset);
        // Roll grows from 0 at the centre to the pile's full value one step out: offset 0.25 with
        // rr 8 gives 2.
        var roll = indexOffset >= 1 ? rr : indexOffset <= -1 ? rl : indexOffset > 0 ? a * rr : indexOffset < 0 ? a * rl : 0;
        return new Vector3(0, 0, roll);
    }

    public override Vector3 Position(float indexOffset, int cellIndex)
    {
        var (l, r, _, _) = Offsets(cellIndex);
        var a = MathF.Abs(indexOffset);
        var c = m_centralPosition;
        float x, y;
        if (indexOffset >= 1) (x, y) = (m_rightPosition.X + r.X, m_rightPosition.Y + r.Y);
        else if (indexOffset <= -1) (x, y) = (m_leftPosition.X + l.X, m_leftPosition.Y + l.Y);
        else if (indexOffset > 0)
            (x, y) = (c.X + (MathF.Abs(m_rightPosition.X + r.X) - c.X) * indexOffset, c.Y + a * (m_rightPosition.Y + r.Y - c.Y));
        else if (indexOffset < 0)
            (x, y) = (c.X + (MathF.Abs(m_leftPosition.X + l.X) + c.X) * indexOffset, c.Y + a * (m_leftPosition.Y + l.Y - c.Y));
        else (x, y) = (c.X, c.Y);
        // Depth steps by 0.001 per position keep a pile's sheets from sharing one plane; both
        // branches give 0.001 at one step.
        var z = a >= 1 ? a * 0.001f : c.Z - a * (c.Z - 0.001f);
        return new Vector3(x, y, z);
    }

    public override Vector3 Scale(float indexOffset, int cellIndex) => Vector3.One;

    (Vector3 L, Vector3 R, float Rl, float Rr) Offsets(int i) =>
        i >= 0 && i < RandomCount
            ? (m_positionOffsetsLeft[i], m_positionOffsetsRight[i], m_rotationOffsetsLeft[i], m_rotationOffsetsRight[i])
            : (Vector3.Zero, Vector3.Zero, 0, 0);
}
