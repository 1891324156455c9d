namespace Vyx.Engine;

/// <summary>
/// A mask on a graphic: what lies below is clipped to the graphic's rectangle and cannot be hit outside it.
/// <see cref="ShowMaskGraphic"/> hides the masking graphic itself while it keeps clipping. The clip is the
/// rectangle, whatever the graphic's shape.
/// </summary>
public class Mask : RectMask2D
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
}
