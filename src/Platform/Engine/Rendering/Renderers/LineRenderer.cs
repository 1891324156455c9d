using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// A ribbon through its points that turns to face each camera. Width along the line is
/// <see cref="WidthCurve"/> at the normalised length times <see cref="WidthMultiplier"/>; colour is
/// <see cref="ColorGradient"/> there, white without a gradient, clamped to 0..1. Points are world
/// positions, or local to the object when <see cref="UseWorldSpace"/> is off. The mesh is rebuilt per
/// camera into kept buffers: no allocation on a steady frame.
/// </summary>
public sealed class LineRenderer : Renderer
{
    [Configured] Vector3[] points = [];
    [Configured] int count;
    [field: Configured] public bool UseWorldSpace { get; set; } = true;
    [field: Configured] public bool Loop { get; set; }
    [field: Configured] public float WidthMultiplier { get; set; } = 1f;
    [Configured] AnimationCurve widthCurve = AnimationCurve.Constant(0, 1, 1);
    [Configured] Gradient? gradient;

    /// <summary>Kept for configuration; joints and ends are drawn square.</summary>
    [field: Configured] public int NumCornerVertices { get; set; }

    [field: Configured] public int NumCapVertices { get; set; }

    readonly LineMesh builder = new();

    public int PositionCount
    {
        get => count;
        set
        {
            var n = Math.Max(0, value);
            if (points.Length < n) Array.Resize(ref points, n);
            count = n;
        }
    }

    public void SetPosition(int index, Vector3 position)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index), index, $"the line has {count} points");
        points[index] = position;
    }

    public Vector3 GetPosition(int index) => (uint)index < (uint)count ? points[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Takes all points at once; <see cref="PositionCount"/> becomes their number.</summary>
    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        PositionCount = positions.Length;
        positions.CopyTo(points);
    }

    /// <summary>Width along the normalised length 0..1 (before <see cref="WidthMultiplier"/>).</summary>
    public AnimationCurve WidthCurve
    {
        get => widthCurve;
        set => widthCurve = value ?? AnimationCurve.Constant(0, 1, 1);
    }

    /// <summary>Setting it makes the width curve a straight line to <see cref="EndWidth"/>.</summary>
    public float StartWidth
    {
        get => widthCurve.Evaluate(0);
        set => widthCurve = AnimationCurve.Linear(0, value, 1, EndWidth);
    }

    public float EndWidth
    {
        get => widthCurve.Evaluate(1);
        set => widthCurve = AnimationCurve.Linear(0, StartWidth, 1, value);
    }

    /// <summary>Colour along the normalised length; null draws white.</summary>
    public Gradient? ColorGradient
    {
        get => gradient;
        set => gradient = value;
    }

    /// <summary>Setting it makes the gradient run from this colour to <see cref="EndColor"/>.</summary>
    public Color StartColor
    {
        get => ColorAt(0);
        set => gradient = TwoColours(value, EndColor);
    }

    public Color EndColor
    {
        get => ColorAt(1);
        set => gradient = TwoColours(StartColor, value);
    }

    /// <summary>The clamped colour at normalised length <paramref name="t"/>.</summary>
    public Color ColorAt(float t) => (gradient?.Evaluate(t) ?? Color.White).Clamped;

    /// <summary>The drawn width at normalised length <paramref name="t"/>.</summary>
    public float WidthAt(float t) => MathF.Max(0, widthCurve.Evaluate(t) * WidthMultiplier);

    static Gradient TwoColours(Color a, Color b)
    {
        var g = new Gradient();
        g.SetKeys([new(a, 0), new(b, 1)], [new(a.A, 0), new(b.A, 1)]);
        return g;
    }

    public override Bounds Bounds
    {
        get
        {
            if (count == 0) return new Bounds(Transform.Position, Vector3.Zero);
            var m = UseWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
            var b = new Bounds(Vector3.Transform(points[0], m), Vector3.Zero);
            for (var i = 1; i < count; i++) b.Encapsulate(Vector3.Transform(points[i], m));
            var pad = MathF.Max(WidthAt(0), WidthAt(1)) * (UseWorldSpace ? 1 : MathF.Max(Transform.LossyScale.X, 1e-6f));
            b.Size += new Vector3(pad);
            return b;
        }
    }

    internal override bool GetGeometry(Camera camera, out Mesh mesh, out Matrix4x4 model)
    {
        model = UseWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        mesh = builder.Mesh;
        if (count < 2) return false;
        var eye = UseWorldSpace ? camera.Transform.Position : Transform.InverseTransformPoint(camera.Transform.Position);
        builder.Build(this, points.AsSpan(0, count), eye);
        return mesh.IndexCount > 0;
    }

    protected internal override void OnDestroy() => EngineObject.DestroyNow(builder.Mesh);
}
