using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Keeps its rectangle at <see cref="AspectRatio"/> (width over height): one side follows the other, or the
/// rectangle fits inside (or covers) its parent, centred. It adjusts at once whenever its own or its parent's
/// rectangle changes.
/// </summary>
public class AspectRatioFitter : UIComponent, ILayoutSelfController
{
    public enum AspectMode { None, WidthControlsHeight, HeightControlsWidth, FitInParent, EnvelopeParent }

    [Configured] AspectMode aspectMode;
    [Configured] float aspectRatio = 1;
    bool updating;

    public AspectMode Mode
    {
        get => aspectMode;
        set
        {
            if (aspectMode == value) return;
            aspectMode = value;
            UpdateRect();
        }
    }

    /// <summary>Width divided by height; kept above 0.001.</summary>
    public float AspectRatio
    {
        get => aspectRatio;
        set
        {
            var v = MathF.Max(0.001f, value);
            if (aspectRatio == v) return;
            aspectRatio = v;
            UpdateRect();
        }
    }

    public void SetLayoutHorizontal() { }

    public void SetLayoutVertical() { }

    protected internal override void OnEnable() => UpdateRect();

    protected override void OnRectChanged() => UpdateRect();

    protected override void OnParentChanged() => UpdateRect();

    void UpdateRect()
    {
        if (!IsActive() || updating) return;
        updating = true;
        try
        {
            var rt = RectTransform;
            switch (aspectMode)
            {
                case AspectMode.WidthControlsHeight:
                    rt.SetSizeWithCurrentAnchors(Axis.Vertical, rt.Rect.Width / aspectRatio);
                    break;
                case AspectMode.HeightControlsWidth:
                    rt.SetSizeWithCurrentAnchors(Axis.Horizontal, rt.Rect.Height * aspectRatio);
                    break;
                case AspectMode.FitInParent:
                case AspectMode.EnvelopeParent:
                    var parent = rt.ParentRect.Size;
                    rt.AnchorMin = Vector2.Zero;
                    rt.AnchorMax = Vector2.One;
                    rt.AnchoredPosition = Vector2.Zero;
                    var sd = Vector2.Zero;
                    // A parent wider than the ratio: fitting narrows the width to the height's, enveloping grows the height.
                    if ((parent.Y * aspectRatio < parent.X) ^ (aspectMode == AspectMode.FitInParent))
                        sd.Y = parent.X / aspectRatio - parent.Y;
                    else
                        sd.X = parent.Y * aspectRatio - parent.X;
                    rt.SizeDelta = sd;
                    break;
            }
        }
        finally
        {
            updating = false;
        }
    }
}
