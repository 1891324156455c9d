using System.Numerics;

namespace Vyx.Gallery;

/// <summary>A row with a flat centre and turned sides; the gallery's carousel layout.</summary>
public sealed class CoverFlowLayout : CollectionViewLayout
{
    /// <summary>Extra spacing per step beyond the centre.</summary>
    public float m_sideGaps = 0.2f;

    /// <summary>Distance from the centre to the first side position.</summary>
    public float m_centralGap = 1;

    public float m_sideDepth;
    public float m_centralDepth = 1;

    /// <summary>Yaw and roll of a side cell, degrees.</summary>
    public float m_sideAngles = 90;
    public float m_sideAnglesz = 90;

    public bool m_wrap;

    /// <summary>Base scale of the side cells; the template must set it, since zero turns them inside out.</summary>
    public Vector3 SideScale;

    public override bool IndexWrap() => m_wrap;

    public override Vector3 Position(float indexOffset, int cellIndex)
    {
        var a = MathF.Abs(indexOffset);
        if (indexOffset > -1 && indexOffset < 1)
            return new Vector3(m_centralGap * indexOffset, 0, m_centralDepth - a * (m_centralDepth - m_sideDepth));
        var x = MathF.Sign(indexOffset) * m_centralGap + m_sideGaps * indexOffset;
        if (a == 3) x /= 1.25f;
        else if (a == 2) x /= 1.15f;
        return new Vector3(x, 0, m_sideDepth);
    }

    public override Vector3 EulerAngle(float indexOffset, int cellIndex)
    {
        var t = Math.Clamp(indexOffset, -1, 1);
        return new Vector3(0, t * m_sideAngles, t * m_sideAnglesz);
    }

    public override Vector3 Scale(float indexOffset, int cellIndex)
    {
        if (indexOffset == 0) return Vector3.One;
        var a = MathF.Abs(indexOffset);
        return (SideScale - new Vector3(0.1f * a)) / 1.2f;
    }

    public override float Alpha(float indexOffset, int cellIndex) => 1 - 0.2f * MathF.Abs(indexOffset);
}
