using System.Numerics;

namespace Vyx.Engine;

/// <summary>One thing to draw in a camera pass: a scene renderer's mesh with one of its materials, or a
/// submitted command (then <see cref="Command"/> indexes the pass's queue).</summary>
internal struct RenderItem
{
    public Mesh? Mesh;
    public Matrix4x4 Model;
    public Material Material;
    public Renderer? Renderer;
    public int Command;
    public int Queue;
    public int LayerValue;
    public int Order;
    public float Distance;
    public int Sequence;

    public static readonly Comparison<RenderItem> OpaqueOrder = static (a, b) =>
        a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue) : a.Sequence.CompareTo(b.Sequence);

    public static readonly Comparison<RenderItem> TransparentOrder = static (a, b) =>
    {
        if (a.LayerValue != b.LayerValue) return a.LayerValue.CompareTo(b.LayerValue);
        if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
        if (a.Queue != b.Queue) return a.Queue.CompareTo(b.Queue);
        if (a.Distance != b.Distance) return b.Distance.CompareTo(a.Distance);
        return a.Sequence.CompareTo(b.Sequence);
    };
}
