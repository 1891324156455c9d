/*
 * Draws each cursor state as a tinted sprite: the base class passes every table entry matching the
 * new state to Apply, and SetCursorState overwrites both sprite and colour, so the last match
 * wins.
 */
using Vyx.Engine;

namespace VYXSDK;

/// <summary>A cursor that gives its sprite renderer a sprite and a colour by state.</summary>
public class VYXSpriteCursor : VYXRendererTableCursor<SpriteRenderer, VYXSpriteCursor.SpriteCursorDatum>
{
    public struct SpriteCursorDatum(string name, CursorStateEnum cursorState, Sprite? cursorSprite, Color cursorColor)
    {
        public string Name = name;
        public CursorStateEnum CursorState = cursorState;
        public Sprite? CursorSprite = cursorSprite;
        public Color CursorColor = cursorColor;
    }

    protected override CursorStateEnum StateOf(SpriteCursorDatum datum) => datum.CursorState;

    protected override void Apply(SpriteCursorDatum datum) => SetCursorState(datum);

    public void SetCursorState(SpriteCursorDatum stateDatum)
    {
        if (TargetRenderer is not { } r || !r) return;
        // Assigned even when null, so an entry without a sprite takes the previous one away.
        r.Sprite = stateDatum.CursorSprite;
        r.Color = stateDatum.CursorColor;
    }
}
