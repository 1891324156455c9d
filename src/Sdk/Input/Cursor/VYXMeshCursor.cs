/*
 * Moves, scales and re-meshes the target renderer: the base class picks the table entries whose
 * StateOf equals the new state and passes each to Apply, so with two matches the later one's
 * offset and scale stand.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>A cursor that swaps the mesh, offset and scale of its renderer by state.</summary>
public class VYXMeshCursor : VYXRendererTableCursor<MeshRenderer, VYXMeshCursor.MeshCursorDatum>
{
    public struct MeshCursorDatum(string name, CursorStateEnum cursorState, Mesh? cursorMesh, Vector3 localScale, Vector3 localOffset)
    {
        public string Name = name;
        public CursorStateEnum CursorState = cursorState;
        public Mesh? CursorMesh = cursorMesh;
        public Vector3 LocalScale = localScale;
        public Vector3 LocalOffset = localOffset;
    }

    protected override CursorStateEnum StateOf(MeshCursorDatum datum) => datum.CursorState;

    protected override void Apply(MeshCursorDatum datum) => SetCursorState(datum);

    public void SetCursorState(MeshCursorDatum stateDatum)
    {
        if (TargetRenderer is not { } r || !r) return;
        // A null mesh keeps the mesh already in the filter, yet the offset and scale below still
        // change.
        if (r.GetComponent<MeshFilter>() is { } filter && stateDatum.CursorMesh is { } mesh) filter.Mesh = mesh;
        r.Transform.LocalPosition = stateDatum.LocalOffset;
        r.Transform.LocalScale = stateDatum.LocalScale;
    }
}
