namespace Vyx.Engine;

/// <summary>
/// A component whose settings feed the layout: changing one, enabling and disabling queue a rebuild of the
/// layout its rectangle belongs to.
/// </summary>
public abstract class LayoutComponent : UIComponent
{
    protected void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        SetDirty();
    }

    protected void SetDirty()
    {
        if (IsActive()) LayoutRebuilder.MarkLayoutForRebuild(RectTransform);
    }

    protected internal override void OnEnable() => SetDirty();

    protected internal override void OnDisable() => LayoutRebuilder.MarkLayoutForRebuild(RectTransform);
}
