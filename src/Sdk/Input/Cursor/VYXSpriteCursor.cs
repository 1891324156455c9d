using Vyx.Engine;

namespace VYXSDK;

/// <summary>A cursor that gives its sprite renderer a sprite and a colour by state.</summary>
public class VYXSpriteCursor : VYXCursor
{
    public struct SpriteCursorDatum(string name, CursorStateEnum cursorState, Sprite? cursorSprite, Color cursorColor)
    {
        public string Name = name;
        public CursorStateEnum CursorState = cursorState;
        public Sprite? CursorSprite = cursorSprite;
        public Color CursorColor = cursorColor;
    }

    public List<SpriteCursorDatum> CursorStateData = [];

    /// <summary>The first sprite renderer among the children when unset.</summary>
    public SpriteRenderer? TargetRenderer;

    protected override void OnEnable()
    {
        if (TargetRenderer is null || !TargetRenderer) TargetRenderer = GetComponentInChildren<SpriteRenderer>();
        base.OnEnable();
    }

    public override void OnCursorStateChange(CursorStateEnum state)
    {
        base.OnCursorStateChange(state);
        if (state == CursorStateEnum.Contextual) return;
        foreach (var d in CursorStateData)
            if (d.CursorState == state) SetCursorState(d);
    }

    public void SetCursorState(SpriteCursorDatum stateDatum)
    {
        if (TargetRenderer is not { } r || !r) return;
        r.Sprite = stateDatum.CursorSprite;
        r.Color = stateDatum.CursorColor;
    }
}
