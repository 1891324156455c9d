using System.Numerics;

namespace Vyx.Engine;

public sealed partial class Label
{
    /// <summary>
    /// The laid-out character nearest to a world point and the half of it the point lies over. The point's x and
    /// y are taken along +z onto the label's plane, with no camera (a pointer's world position); a plane seen
    /// edge-on, or a label without characters, answers -1 and <see cref="CharacterSide.None"/>.
    /// </summary>
    public int FindNearestCharacter(Vector3 worldPoint, out CharacterSide side)
    {
        side = CharacterSide.None;
        var normal = Transform.Forward;
        if (MathF.Abs(normal.Z) < 1e-6f) return -1;
        var origin = new Vector3(worldPoint.X, worldPoint.Y, 0);
        var t = Vector3.Dot(Transform.Position - origin, normal) / normal.Z;
        var local = Transform.InverseTransformPoint(origin + new Vector3(0, 0, t));
        return FindNearestCharacterLocal(new Vector2(local.X, local.Y), out side);
    }

    /// <summary>The same from a point in the label's local units.</summary>
    public int FindNearestCharacterLocal(Vector2 localPoint, out CharacterSide side)
    {
        var info = TextInfo;
        return TextHitTest.Nearest(info, localPoint, out side);
    }
}
