namespace Vyx.Engine;

/// <summary>
/// Rebuilds the layout under one root: the topmost of a chain of layout groups above the rectangle that
/// changed. Horizontal sizes are asked children first and set parents first, then the vertical ones.
/// Queued rebuilds run in the frame's layout pass; <see cref="ForceRebuildLayoutImmediate"/> runs one now.
/// </summary>
public sealed class LayoutRebuilder : ICanvasElement
{
    static readonly RunStatic<Dictionary<RectTransform, LayoutRebuilder>> queued = new(static () => new(ReferenceEqualityComparer.Instance));

    readonly RectTransform root;

    LayoutRebuilder(RectTransform root) => this.root = root;

    public Transform Transform => root;

    /// <summary>Queues a rebuild of the layout that <paramref name="rect"/> takes part in, if any.</summary>
    public static void MarkLayoutForRebuild(RectTransform? rect)
    {
        if (rect is null || !rect) return;
        var layoutRoot = rect;
        for (var p = rect.Parent as RectTransform; p is not null && HasActive<ILayoutGroup>(p); p = p.Parent as RectTransform)
            layoutRoot = p;
        if (ReferenceEquals(layoutRoot, rect) && !HasActive<ILayoutController>(rect)) return;
        var map = queued.Value;
        if (map.ContainsKey(layoutRoot)) return;
        var r = new LayoutRebuilder(layoutRoot);
        if (CanvasUpdateRegistry.TryRegisterCanvasElementForLayoutRebuild(r)) map[layoutRoot] = r;
    }

    /// <summary>Lays out <paramref name="layoutRoot"/> and everything it controls, now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform layoutRoot) => Rebuild(layoutRoot);

    public void Rebuild(CanvasUpdate executing)
    {
        if (executing != CanvasUpdate.Layout) return;
        queued.Value.Remove(root);
        if (root) Rebuild(root);
    }

    public void LayoutComplete() => queued.Value.Remove(root);

    public void GraphicUpdateComplete() { }

    static void Rebuild(RectTransform root)
    {
        Calculate(root, static e => e.CalculateLayoutInputHorizontal());
        Control(root, static c => c.SetLayoutHorizontal());
        Calculate(root, static e => e.CalculateLayoutInputVertical());
        Control(root, static c => c.SetLayoutVertical());
    }

    /// <summary>Children first; a subtree without layout elements or groups is skipped.</summary>
    static void Calculate(RectTransform rect, Action<ILayoutElement> action)
    {
        var o = rect.SceneObject;
        if (!o.ActiveInHierarchy) return;
        var hasGroup = HasActive<ILayoutGroup>(rect);
        if (!hasGroup && !HasActive<ILayoutElement>(rect)) return;
        if (hasGroup)
            for (var i = 0; i < rect.ChildCount; i++)
                if (rect.GetChild(i) is RectTransform child) Calculate(child, action);
        var list = o.components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is ILayoutElement e && list[i].IsActiveAndEnabled) Safely(list[i], () => action(e));
    }

    /// <summary>Parents first; self controllers before groups.</summary>
    static void Control(RectTransform rect, Action<ILayoutController> action)
    {
        var o = rect.SceneObject;
        if (!o.ActiveInHierarchy || !HasActive<ILayoutController>(rect)) return;
        var list = o.components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is ILayoutSelfController c && list[i].IsActiveAndEnabled) Safely(list[i], () => action(c));
        for (var i = 0; i < list.Count; i++)
            if (list[i] is ILayoutController c and not ILayoutSelfController && list[i].IsActiveAndEnabled) Safely(list[i], () => action(c));
        for (var i = 0; i < rect.ChildCount; i++)
            if (rect.GetChild(i) is RectTransform child) Control(child, action);
    }

    static bool HasActive<T>(RectTransform rect) where T : class
    {
        var list = rect.SceneObject.components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is T && list[i].IsActiveAndEnabled) return true;
        return false;
    }

    static void Safely(Component c, Action call)
    {
        try { call(); }
        catch (Exception e) { Log.Exception(e, $"layout of {c.GetType().Name} on '{c.Name}'"); }
    }
}
