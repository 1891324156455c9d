using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The two controller rigs the device manager copies for a connected controller: the model as the first
/// child and the ray origin, at the rig's own origin, from which the controller points. The model is kept
/// hidden: this program's controller is the mouse, seen end on from the eye, so a drawn body would only
/// cover what it points at. The rig's input source joins its root.
/// </summary>
public static class ControllerRigTemplates
{
    public const string PhysicalName = "ZelVeyraController";
    public const string VirtualName = "ZelVeyraVirtualController";
    public const string ModelName = "Model";
    public const string RayOriginName = "Rayorigin";

    public static readonly Template Physical = new(PhysicalName, () => Build(PhysicalName, new Vector3(0.035f, 0.025f, 0.12f)));

    /// <summary>The phone used as a controller: a flat slab.</summary>
    public static readonly Template Virtual = new(VirtualName, () => Build(VirtualName, new Vector3(0.07f, 0.008f, 0.15f)));

    static SceneObject Build(string name, Vector3 modelSize)
    {
        var rig = new SceneObject(name);
        var model = Primitives.Create(PrimitiveType.Cube, rig.Transform);
        model.Name = ModelName;
        model.Transform.LocalScale = modelSize;
        // Behind the ray origin, as a hand holds it.
        model.Transform.LocalPosition = new Vector3(0, 0, -modelSize.Z / 2);
        if (model.GetComponent<MeshRenderer>() is { } body) body.Enabled = false;
        if (model.GetComponent<Collider>() is { } collider) collider.Enabled = false;
        var origin = new SceneObject(RayOriginName, rig.Transform).Transform;
        ControllerSourceBase source = name == VirtualName ? rig.AddComponent<VYXVirtualControllerInputSource>() : rig.AddComponent<VYXControllerInputSource>();
        source.Rayorigin = origin;
        source.controllerMesh = model;
        // A mouse click is short and exact: the trigger clicks at once and holds a second before it is a long
        // press; the other buttons act at their release and are long presses from half a second.
        source.doubleClickTimeOutTrigger = 0;
        source.longPressDelayTrigger = 1.0f;
        source.doubleClickTimeoutTactile = 0;
        source.longPressDelayTactile = 0.5f;
        // In the editor the mouse aims the physical controller straight where it points (elsewhere both are inert).
        if (name == PhysicalName)
        {
            var aim = rig.AddComponent<VYXMoveWithMouse>();
            aim.xRotationOffset = 0;
            model.AddComponent<VYXControllerSourceHider>().moveWithMouse = aim;
        }
        return rig;
    }
}
