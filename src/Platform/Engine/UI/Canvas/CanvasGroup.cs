namespace Vyx.Engine;

/// <summary>
/// Controls the graphics and widgets on its object and below as one: <see cref="Alpha"/> multiplies down
/// through nested groups, <see cref="Interactable"/> turns widgets off, and <see cref="BlocksRaycasts"/>, a
/// separate flag, lets rays pass through. An alpha of 0 alone does not stop hits.
/// A group with <see cref="IgnoreParentGroups"/> starts the chain afresh.
/// </summary>
public sealed class CanvasGroup : UIComponent
{
    [Configured] float alpha = 1f;
    [Configured] bool interactable = true;
    [Configured] bool blocksRaycasts = true;
    [Configured] bool ignoreParentGroups;

    /// <summary>0 to 1.</summary>
    public float Alpha
    {
        get => alpha;
        set => Change(ref alpha, Maths.Clamp01(value));
    }

    public bool Interactable
    {
        get => interactable;
        set => Change(ref interactable, value);
    }

    public bool BlocksRaycasts
    {
        get => blocksRaycasts;
        set => Change(ref blocksRaycasts, value);
    }

    public bool IgnoreParentGroups
    {
        get => ignoreParentGroups;
        set => Change(ref ignoreParentGroups, value);
    }

    void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        if (IsActiveAndEnabled) NotifyGroupChanged(Transform);
    }

    protected internal override void OnEnable() => NotifyGroupChanged(Transform);

    protected internal override void OnDisable() => NotifyGroupChanged(Transform);

    protected override void OnParentChanged() => NotifyGroupChanged(Transform);

    /// <summary>The product of the enabled groups' alphas from <paramref name="t"/> up to the first that ignores its parents.</summary>
    public static float AlphaAt(Transform t)
    {
        var a = 1f;
        for (Transform? p = t; p is not null; p = p.Parent)
        {
            var list = p.SceneObject.components;
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is not CanvasGroup g || !g.IsActiveAndEnabled) continue;
                a *= g.alpha;
                if (g.ignoreParentGroups) return a;
            }
        }
        return a;
    }

    /// <summary>False when an enabled group on or above <paramref name="t"/> (up to one that ignores its parents) is not interactable.</summary>
    public static bool InteractableAt(Transform t) => Walk(t, static g => g.interactable);

    /// <summary>False when an enabled group on or above <paramref name="t"/> (up to one that ignores its parents) lets rays through.</summary>
    public static bool BlocksRaycastsAt(Transform t) => Walk(t, static g => g.blocksRaycasts);

    static bool Walk(Transform t, Func<CanvasGroup, bool> flag)
    {
        for (Transform? p = t; p is not null; p = p.Parent)
        {
            var list = p.SceneObject.components;
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is not CanvasGroup g || !g.IsActiveAndEnabled) continue;
                if (!flag(g)) return false;
                if (g.ignoreParentGroups) return true;
            }
        }
        return true;
    }
}
