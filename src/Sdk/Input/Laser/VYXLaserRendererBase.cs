using Vyx.Engine;

namespace VYXSDK;

/// <summary>The look of a drawn laser: its colour and width along the normalised length of the curve it draws.</summary>
public abstract class VYXLaserRendererBase : Component
{
    /// <summary>The curve drawn; looked up on this object when unset.</summary>
    [Configured] protected VYXLaserBase? source;

    /// <summary>Colour along the line by normalised length; none draws white.</summary>
    public Gradient? LineColor;

    /// <summary>Width along the line by normalised length, before <see cref="WidthMultiplier"/>.</summary>
    public AnimationCurve? LineWidth = AnimationCurve.Linear(0, 0.05f, 1, 0.05f);

    public float WidthMultiplier = 0.25f;

    /// <summary>Shifts the normalised length before the colour lookup.</summary>
    public float ColorOffset;

    /// <summary>Shifts the normalised length before the width lookup.</summary>
    public float WidthOffset;

    /// <summary>Points drawn along the curve; 2 or more.</summary>
    public int NumLineSteps = 10;

    /// <summary>Setting none disables the renderer.</summary>
    public virtual VYXLaserBase? Source
    {
        get
        {
            if (source is null) source = GetComponent<VYXLaserBase>();
            return source;
        }
        set
        {
            source = value;
            if (value is null) Enabled = false;
        }
    }

    public virtual Color GetColor(float normalizedLength)
    {
        LineColor ??= new Gradient();
        return LineColor.Evaluate(Wrap(normalizedLength + ColorOffset));
    }

    public virtual float GetWidth(float normalizedLength)
    {
        LineWidth ??= AnimationCurve.Linear(0, 1, 1, 1);
        return LineWidth.Evaluate(Wrap(normalizedLength + WidthOffset)) * WidthMultiplier;
    }

    static float Wrap(float t) => Maths.Clamp01(t - MathF.Floor(t));
}
