using Vyx.Engine;

namespace VYXSDK;

/// <summary>A cursor that shows one child object per state and hides the others.</summary>
public class VYXObjectCursor : VYXCursor
{
    public struct ObjectCursorDatum(string name, CursorStateEnum cursorState, SceneObject cursorObject)
    {
        public string Name = name;
        public CursorStateEnum CursorState = cursorState;
        public SceneObject CursorObject = cursorObject;
    }

    public List<ObjectCursorDatum> CursorStateData = [];

    /// <summary>Whose children are the state objects; this object when unset.</summary>
    public Transform? ParentTransform;

    protected override void OnEnable()
    {
        if (ParentTransform is null || !ParentTransform) ParentTransform = Transform;
        base.OnEnable();
    }

    public override void OnCursorStateChange(CursorStateEnum state)
    {
        base.OnCursorStateChange(state);
        if (state == CursorStateEnum.Contextual || ParentTransform is not { } parent || !parent) return;
        foreach (var child in parent.Children) child.SceneObject.SetActive(false);
        foreach (var d in CursorStateData)
            if (d.CursorState == state && d.CursorObject) d.CursorObject.SetActive(true);
    }
}
