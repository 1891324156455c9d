namespace Vyx.Engine;

/// <summary>
/// Finds what a pointer is over, for the event system. Enabled raycasters of the run are asked in turn and
/// their results sorted together (<see cref="RaycastComparer"/>).
/// </summary>
public abstract class BaseRaycaster : UIComponent
{
    static readonly RunStatic<List<BaseRaycaster>> all = new(static () => []);

    /// <summary>Adds what the pointer of <paramref name="eventData"/> hits to <paramref name="results"/>.</summary>
    public abstract void Raycast(PointerEventData eventData, List<RaycastResult> results);

    /// <summary>The camera rays come from; null for screen overlays.</summary>
    public abstract Camera? EventCamera { get; }

    /// <summary>Ranks raycasters with the same camera; higher is asked first.</summary>
    public virtual int SortOrderPriority => int.MinValue;

    public virtual int RenderOrderPriority => int.MinValue;

    /// <summary>The outermost raycaster above this one (itself when none): depths compare only within one root.</summary>
    public BaseRaycaster RootRaycaster
    {
        get
        {
            var root = this;
            for (var t = Transform.Parent; t is not null; t = t.Parent)
                if (t.SceneObject.GetComponent<BaseRaycaster>() is { } r && r.IsActiveAndEnabled) root = r;
            return root;
        }
    }

    /// <summary>Enabled raycasters of this run, in the order they were enabled.</summary>
    public static IReadOnlyList<BaseRaycaster> All => all.Value;

    protected internal override void OnEnable() => all.Value.Add(this);

    protected internal override void OnDisable() => all.Value.Remove(this);
}
