using System.Numerics;

namespace Vyx.Gallery;

/// <summary>Every cell at the origin, unturned; only the wrap setting has an effect.</summary>
public sealed class DepthFlowLayout : CollectionViewLayout
{
    public float m_sideGaps = 0.2f;
    public float m_centralGap = 1;
    public float m_sideDepth;
    public float m_centralDepth = 1;
    public float m_sideAngles = 90;
    public bool m_wrap;

    public override bool IndexWrap() => m_wrap;

    public override Vector3 Position(float indexOffset, int cellIndex) => Vector3.Zero;

    public override Vector3 EulerAngle(float indexOffset, int cellIndex) => Vector3.Zero;

    public override Vector3 Scale(float indexOffset, int cellIndex) => Vector3.One;
}
