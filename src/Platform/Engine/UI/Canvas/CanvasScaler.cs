using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Sets the scale factor of the root canvas on its object each frame: a constant pixel size, a size that
/// follows the window against a reference resolution, or a physical size from the screen's dots per inch.
/// On a world-space canvas it sets only the reference pixels per unit.
/// </summary>
[ExecutionOrder(-100)]
public class CanvasScaler : UIComponent
{
    public enum ScaleMode { ConstantPixelSize, ScaleWithScreenSize }

    public enum ScreenMatchMode { MatchWidthOrHeight, Expand, Shrink }

    [Configured] ScaleMode uiScaleMode;
    [Configured] float scaleFactor = 1;
    [Configured] float referencePixelsPerUnit = 100;
    [Configured] Vector2 referenceResolution = new(800, 600);
    [Configured] ScreenMatchMode screenMatchMode;
    [Configured] float matchWidthOrHeight;

    Canvas? canvas;

    public ScaleMode UIScaleMode { get => uiScaleMode; set => uiScaleMode = value; }

    /// <summary>The factor of the constant-pixel-size mode.</summary>
    public float ScaleFactor { get => scaleFactor; set => scaleFactor = MathF.Max(0.01f, value); }

    public float ReferencePixelsPerUnit { get => referencePixelsPerUnit; set => referencePixelsPerUnit = value; }

    /// <summary>The window size the layout was designed for.</summary>
    public Vector2 ReferenceResolution
    {
        get => referenceResolution;
        set => referenceResolution = Vector2.Max(value, new Vector2(1e-5f));
    }

    public ScreenMatchMode MatchMode { get => screenMatchMode; set => screenMatchMode = value; }

    /// <summary>0 follows the width, 1 the height, between blends them (in log space).</summary>
    public float MatchWidthOrHeight { get => matchWidthOrHeight; set => matchWidthOrHeight = Maths.Clamp01(value); }

    protected internal override void OnEnable()
    {
        canvas = GetComponent<Canvas>();
        Handle();
    }

    protected internal override void OnUpdate() => Handle();

    protected internal override void OnDisable()
    {
        if (canvas is not null && canvas && canvas.IsRootCanvas)
        {
            canvas.ScaleFactor = 1;
            canvas.ReferencePixelsPerUnit = 100;
        }
    }

    void Handle()
    {
        if (canvas is null || !canvas || !canvas.IsRootCanvas) return;
        if (canvas.RenderMode == RenderMode.WorldSpace)
        {
            canvas.ReferencePixelsPerUnit = referencePixelsPerUnit;
            return;
        }
        switch (uiScaleMode)
        {
            case ScaleMode.ConstantPixelSize:
                canvas.ScaleFactor = scaleFactor;
                canvas.ReferencePixelsPerUnit = referencePixelsPerUnit;
                break;
            case ScaleMode.ScaleWithScreenSize:
                canvas.ScaleFactor = ScreenSizeFactor(Canvas.ScreenSize);
                canvas.ReferencePixelsPerUnit = referencePixelsPerUnit;
                break;
        }
    }

    /// <summary>The window against the reference: by width, by height, or a log-space blend; or the smaller or larger share.</summary>
    public float ScreenSizeFactor(Vector2 screen)
    {
        var w = screen.X / referenceResolution.X;
        var h = screen.Y / referenceResolution.Y;
        return screenMatchMode switch
        {
            ScreenMatchMode.Expand => MathF.Min(w, h),
            ScreenMatchMode.Shrink => MathF.Max(w, h),
            _ => MathF.Pow(2, Maths.LerpUnclamped(MathF.Log2(w), MathF.Log2(h), matchWidthOrHeight)),
        };
    }
}
