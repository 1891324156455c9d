using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The pointer's root, which every scene gets with the rig: the pointer manager pointing with the controller,
/// its cursor and laser,
/// the UI raycast camera as its first child (it draws nothing; canvases take it as their event camera) and the
/// device manager's object, so that the controller rigs are the pointer's descendants.
/// </summary>
public static class InputPointer
{
    public static readonly Template Template = new(SdkRig.PointerName, Build);

    static SceneObject Build()
    {
        var pointer = new SceneObject(SdkRig.PointerName);
        var manager = pointer.AddComponent<VYXPointerManager>();
        // The default, the head, would leave a connected controller unable to point or click.
        manager.SelectPointerSource = VYXPointerManager.PointingSource.ZelVeyraController;
        manager.CursorTemplate = CursorTemplate.Template;
        manager.LaserPointerTemplate = LaserTemplate.Template;

        var o = new SceneObject(SdkRig.RayCastCameraName, pointer.Transform);
        var camera = o.AddComponent<Camera>();
        camera.FieldOfView = SdkRig.FieldOfView;
        camera.CullingMask = 0;
        camera.ClearFlags = CameraClearFlags.Nothing;
        camera.Enabled = false;
        o.AddComponent<VYXUIRayCastCamera>();
        InteractionDevices.Template.Instantiate(pointer.Transform);
        return pointer;
    }
}
