namespace Vyx.Engine;

/// <summary>
/// Base of the canvas UI's components: it hears of changes to its rectangle, its parent chain, its children
/// and the canvas groups above it. The hooks run on the main thread, only while the component is active and enabled.
/// </summary>
public abstract class UIComponent : Component
{
    RectTransform? rectTransform;

    /// <summary>The object's rectangle transform; adds one in place of a plain transform on first use.</summary>
    public RectTransform RectTransform
    {
        get
        {
            if (rectTransform is not null && ReferenceEquals(rectTransform, Transform)) return rectTransform;
            rectTransform = Transform as RectTransform ?? SceneObject.AddComponent<RectTransform>();
            return rectTransform;
        }
    }

    /// <summary>Active in the hierarchy and enabled.</summary>
    public virtual bool IsActive() => IsActiveAndEnabled;

    /// <summary>The rectangle's size or origin changed.</summary>
    protected virtual void OnRectChanged() { }

    /// <summary>This object or one above it was re-parented.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A child was added, removed or re-ordered.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>A canvas group on this object or above it changed its alpha or flags.</summary>
    protected virtual void OnCanvasGroupChanged() { }

    internal void CallRectChanged() => Guard(static u => u.OnRectChanged(), nameof(OnRectChanged));

    internal void CallParentChanged() => Guard(static u => u.OnParentChanged(), nameof(OnParentChanged));

    internal void CallChildrenChanged() => Guard(static u => u.OnChildrenChanged(), nameof(OnChildrenChanged));

    internal void CallCanvasGroupChanged() => Guard(static u => u.OnCanvasGroupChanged(), nameof(OnCanvasGroupChanged));

    void Guard(Action<UIComponent> hook, string name)
    {
        try { hook(this); }
        catch (Exception e) { Log.Exception(e, $"{GetType().Name}.{name} on '{Name}'"); }
    }

    /// <summary>Tells the UI components on <paramref name="root"/> and below that a canvas group changed.</summary>
    internal static void NotifyGroupChanged(Transform root)
    {
        var list = root.SceneObject.components;
        for (var i = 0; i < list.Count; i++)
            if (list[i] is UIComponent u && u.IsActiveAndEnabled) u.CallCanvasGroupChanged();
        for (var i = 0; i < root.children.Count; i++) NotifyGroupChanged(root.children[i]);
    }
}
