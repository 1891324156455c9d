using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>A cursor that swaps the mesh, offset and scale of its renderer by state.</summary>
public class VYXMeshCursor : VYXCursor
{
    public struct MeshCursorDatum(string name, CursorStateEnum cursorState, Mesh? cursorMesh, Vector3 localScale, Vector3 localOffset)
    {
        public string Name = name;
        public CursorStateEnum CursorState = cursorState;
        public Mesh? CursorMesh = cursorMesh;
        public Vector3 LocalScale = localScale;
        public Vector3 LocalOffset = localOffset;
    }

    public List<MeshCursorDatum> CursorStateData = [];

    /// <summary>The first mesh renderer among the children when unset.</summary>
    public MeshRenderer? TargetRenderer;

    protected override void OnEnable()
    {
        if (TargetRenderer is null || !TargetRenderer) TargetRenderer = GetComponentInChildren<MeshRenderer>();
        base.OnEnable();
    }

    public override void OnCursorStateChange(CursorStateEnum state)
    {
        base.OnCursorStateChange(state);
        if (state == CursorStateEnum.Contextual) return;
        foreach (var d in CursorStateData)
            if (d.CursorState == state) SetCursorState(d);
    }

    public void SetCursorState(MeshCursorDatum stateDatum)
    {
        if (TargetRenderer is not { } r || !r) return;
        if (r.GetComponent<MeshFilter>() is { } filter && stateDatum.CursorMesh is { } mesh) filter.Mesh = mesh;
        r.Transform.LocalPosition = stateDatum.LocalOffset;
        r.Transform.LocalScale = stateDatum.LocalScale;
    }
}
