/*
 * Reduces a direction to an axis index (0 for X, 1 for Y) and a reversed flag, so that the slider
 * and scrollbar code can use the same arithmetic for all four directions.
 */
namespace Vyx.Engine;

/// <summary>Which way a slider's or scrollbar's value grows.</summary>
public enum SliderDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
}

internal static class SliderDirections
{
    public static int Axis(this SliderDirection d) => d is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;

    public static bool Reversed(this SliderDirection d) => d is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    public static float Get(this System.Numerics.Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    /// <summary>
    /// Returns a changed copy; the caller must use the result.
    /// </summary>
    public static System.Numerics.Vector2 With(this System.Numerics.Vector2 v, int axis, float value) =>
        axis == 0 ? v with { X = value } : v with { Y = value };
}
