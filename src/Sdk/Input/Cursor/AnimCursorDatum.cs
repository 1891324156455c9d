namespace VYXSDK;

/// <summary>The parameter an animated cursor writes when it enters <see cref="CursorState"/>; the name is a label.</summary>
public struct AnimCursorDatum(string name, CursorStateEnum cursorState, AnimatorParameter parameter)
{
    public string Name = name;
    public CursorStateEnum CursorState = cursorState;
    public AnimatorParameter Parameter = parameter;
}
