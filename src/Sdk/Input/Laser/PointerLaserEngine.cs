using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>Draws the laser's curve with the engine's line renderer: <see cref="VYXLaserRendererBase.NumLineSteps"/>
/// points evenly spaced from the curve's start to its end, refilled every frame, in a plain unlit material.</summary>
public sealed class PointerLaserEngine : VYXLaserRendererBase
{
    public const string DefaultLineShader = "Unlit/Color";

    /// <summary>Made on the unlit shader when none is set.</summary>
    public Material? LineMaterial;

    public bool RoundedEdges = true;

    public bool RoundedCaps = true;

    LineRenderer? lineRenderer;
    Vector3[]? positions;

    protected override void OnEnable()
    {
        lineRenderer ??= GetComponent<LineRenderer>() ?? AddComponent<LineRenderer>();
        lineRenderer.StartWidth = 0;
        lineRenderer.EndWidth = 0;
        if (LineMaterial is null && Shader.Find(DefaultLineShader) is { } shader)
            // The colour components are 11, 104 and 255 on the scale where 1 is full intensity, as the laser has always had.
            LineMaterial = new Material(shader) { Color = new Color(11, 104, 255, 1) };
    }

    protected override void OnUpdate()
    {
        if (lineRenderer is not { } line || !line) return;
        if (Source is not { } laser || !laser || !laser.IsActiveAndEnabled)
        {
            line.Enabled = false;
            return;
        }
        line.Enabled = true;
        if (positions is null || positions.Length != NumLineSteps) positions = new Vector3[NumLineSteps];
        var step = 1f / (NumLineSteps - 1);
        for (var i = 0; i < NumLineSteps; i++) positions[i] = laser.GetPoint(i * step);
        line.Loop = laser.Loops;
        line.NumCapVertices = RoundedCaps ? 8 : 0;
        line.NumCornerVertices = RoundedEdges ? 8 : 0;
        line.UseWorldSpace = true;
        // The width curve and the gradient below replace any start and end widths or colours, so none are set
        // here: each such setter builds a new curve or gradient, an allocation every frame.
        line.SharedMaterial = LineMaterial;
        line.WidthCurve = LineWidth!;
        line.WidthMultiplier = WidthMultiplier;
        line.ColorGradient = LineColor;
        line.PositionCount = positions.Length;
        line.SetPositions(positions);
    }
}
