using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// A mask on a graphic: what lies below is clipped to the graphic's rectangle and cannot be hit outside it.
/// <see cref="ShowMaskGraphic"/> hides the masking graphic itself while it keeps clipping. The clip is the
/// rectangle, whatever the graphic's shape.
/// </summary>
public class Mask : UIComponent, ICanvasRaycastFilter, IClipper
{
    [Configured] bool showMaskGraphic = true;

    public bool ShowMaskGraphic
    {
        get => showMaskGraphic;
        set
        {
            if (showMaskGraphic == value) return;
            showMaskGraphic = value;
            Changed();
        }
    }

    public Graphic? Graphic => GetComponent<Graphic>();

    public virtual bool IsRaycastLocationValid(Vector2 screenPoint, Camera? eventCamera) =>
        !IsActive() || RectangleUtility.RectangleContainsScreenPoint(RectTransform, screenPoint, eventCamera);

    public RectTransform ClipRect => RectTransform;

    protected internal override void OnEnable() => Changed();

    protected internal override void OnDisable() => Changed();

    protected override void OnRectChanged() => Changed();

    void Changed() => Canvas.FindCanvasAbove(Transform)?.DrawingCanvas.SetDrawDirty();
}
