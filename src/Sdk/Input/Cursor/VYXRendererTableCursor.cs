using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// A cursor that gives one renderer among its children the look of each state from a table: every entry of
/// the new state is applied in table order; the contextual state changes nothing.
/// </summary>
public abstract class VYXRendererTableCursor<TRenderer, TDatum> : VYXCursor where TRenderer : Component
{
    public List<TDatum> CursorStateData = [];

    /// <summary>The first such renderer among the children when unset.</summary>
    public TRenderer? TargetRenderer;

    protected abstract CursorStateEnum StateOf(TDatum datum);

    protected abstract void Apply(TDatum datum);

    protected override void OnEnable()
    {
        if (TargetRenderer is null || !TargetRenderer) TargetRenderer = GetComponentInChildren<TRenderer>();
        base.OnEnable();
    }

    public override void OnCursorStateChange(CursorStateEnum state)
    {
        base.OnCursorStateChange(state);
        if (state == CursorStateEnum.Contextual) return;
        foreach (var d in CursorStateData)
            if (StateOf(d) == state) Apply(d);
    }
}
