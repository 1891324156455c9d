namespace Vyx.Engine;

/// <summary>The sizes that the layout elements on one object ask for, combined by priority.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);

    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);

    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => Get(rect, static e => e.MinWidth, 0);

    public static float GetMinHeight(RectTransform rect) => Get(rect, static e => e.MinHeight, 0);

    /// <summary>At least the minimum.</summary>
    public static float GetPreferredWidth(RectTransform rect) =>
        MathF.Max(GetMinWidth(rect), Get(rect, static e => e.PreferredWidth, 0));

    public static float GetPreferredHeight(RectTransform rect) =>
        MathF.Max(GetMinHeight(rect), Get(rect, static e => e.PreferredHeight, 0));

    public static float GetFlexibleWidth(RectTransform rect) => Get(rect, static e => e.FlexibleWidth, 0);

    public static float GetFlexibleHeight(RectTransform rect) => Get(rect, static e => e.FlexibleHeight, 0);

    /// <summary>The largest non-negative answer among the elements of the highest priority that answer at all;
    /// <paramref name="fallback"/> when none does or an element asks to be ignored.</summary>
    public static float Get(RectTransform rect, Func<ILayoutElement, float> property, float fallback)
    {
        if (rect is null || !rect) return 0;
        var value = fallback;
        var priority = int.MinValue;
        var list = rect.SceneObject.components;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not ILayoutElement e || !list[i].IsActiveAndEnabled) continue;
            if (e is ILayoutIgnorer { IgnoreLayout: true }) continue;
            var p = e.LayoutPriority;
            if (p < priority) continue;
            var v = property(e);
            if (v < 0) continue;
            if (p > priority)
            {
                value = v;
                priority = p;
            }
            else if (v > value) value = v;
        }
        return value;
    }

    /// <summary>Whether a layout around <paramref name="rect"/> should skip it.</summary>
    public static bool Ignores(RectTransform rect)
    {
        var list = rect.SceneObject.components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is ILayoutIgnorer { IgnoreLayout: true } && list[i].IsActiveAndEnabled) return true;
        return false;
    }
}
