using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The device manager's object, which the scene puts under the pointer manager's so that the controller
/// rigs it makes are the pointer's descendants. It sits exactly at the head camera with every rest
/// position zero, so the controller's ray leaves from the eye: the mouse that plays the controller then
/// points where the cursor is seen, without parallax. The gamepad's source waits inactive below it.
/// </summary>
public static class InteractionDevices
{
    public const string Name = "VYXInteraction";
    public const string GamepadName = "GamepadController";

    public static readonly Template Template = new(Name, Build);

    static SceneObject Build()
    {
        var root = new SceneObject(Name);
        root.Transform.LocalPosition = SdkRig.HeadPosition;
        var gamepad = new SceneObject(GamepadName, root.Transform);
        gamepad.AddComponent<VYXGamepadInputSource>();
        gamepad.SetActive(false);

        var rest = DataAsset.Create<SO_VYXControllerPosition>();
        rest.universal = rest.leftHand = rest.rightHand = Vector3.Zero;

        var manager = root.AddComponent<VYXInteractionManager>();
        manager.physicalController = ControllerRigTemplates.Physical;
        manager.virtualController = ControllerRigTemplates.Virtual;
        manager.gamePadController = gamepad;
        manager.ControllerPosition = rest;
        return root;
    }
}
