using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Clips the graphics below it to its rectangle (not its own object's graphic), and refuses hits outside
/// it. Graphics wholly outside are not drawn at all. Nested masks clip to their intersection.
/// </summary>
public class RectMask2D : UIComponent, ICanvasRaycastFilter, IClipper
{
    public virtual bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) =>
        !IsActive() || RectangleUtility.RectangleContainsScreenPoint(RectTransform, screenPoint, eventCamera);

    public RectTransform ClipRect => RectTransform;

    protected internal override void OnEnable() => Changed();

    protected internal override void OnDisable() => Changed();

    protected override void OnRectChanged() => Changed();

    protected void Changed() => Canvas.FindCanvasAbove(Transform)?.DrawingCanvas.SetDrawDirty();
}

/// <summary>Something that clips the graphics below its object (not on it) to a rectangle.</summary>
public interface IClipper
{
    RectTransform ClipRect { get; }
}
