using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>Where the pointer's ray ends: the focus point and normal in world space and in the focused object's
/// local space. The pointer keeps one and refills it, so a reader that holds it sees later frames.</summary>
public class FocusDetails
{
    public Vector3 Point;
    public Vector3 Normal;
    public SceneObject? Object;
    public Vector3 PointLocalSpace;
    public Vector3 NormalLocalSpace;
}
