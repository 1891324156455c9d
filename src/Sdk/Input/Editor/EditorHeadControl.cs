namespace VYXSDK;

/// <summary>
/// The editor's way to turn the head, which the editor's tracker then reports: the middle button dragged turns
/// it (as on the desktop), Q and E roll it. Added to the rig object in the editor profile only.
/// </summary>
public static class EditorHeadControl
{
    public static void AddTo(Vyx.Engine.SceneObject rig)
    {
        var look = rig.AddComponent<VYXAxisController>();
        look.axisType = VYXAxisController.AxisType.Mouse;
        look.buttonType = VYXButtonController.ButtonType.Middle;
        var roll = rig.AddComponent<VYXAxisController>();
        roll.axisType = VYXAxisController.AxisType.KeyboardQE;
        roll.Axis0Destination = VYXAxisController.AxisDestination.PositiveZ;
        roll.Axis1Destination = VYXAxisController.AxisDestination.None;
        var head = rig.AddComponent<VYXEmulatorHeadControl>();
        head.KeyboardXYRotationAxisControl = look;
        head.KeyboardZRotationAxisControl = roll;
    }
}
