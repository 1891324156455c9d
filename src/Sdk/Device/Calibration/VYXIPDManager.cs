using Vyx.Engine;

namespace VYXSDK;

/// <summary>Opens the IPD calibration screen in front of the head when the input module reports the calibration
/// action, and closes it at the next. Listens wherever focus is, as a global listener.</summary>
public sealed class VYXIPDManager : Component, IIPDCalibrationHandler
{
    /// <summary>The calibration screen; <see cref="IPDCalibrationScreen.Template"/> unless the scene gives another.</summary>
    public Template? IPDCalibrationTemplate = IPDCalibrationScreen.Template;

    /// <summary>The open screen, or null.</summary>
    public SceneObject? j_IPDCalibrationController;

    protected override void OnStart() => VYXPersistance<VYXInputManager>.Instance?.AddGlobalListener(SceneObject);

    protected override void OnDestroy()
    {
        if (VYXPersistance<VYXInputManager>.IsInitialized) VYXPersistance<VYXInputManager>.Instance!.RemoveGlobalListener(SceneObject);
    }

    public void OnIPDCalibration()
    {
        if (j_IPDCalibrationController)
        {
            EngineObject.Destroy(j_IPDCalibrationController!);
            j_IPDCalibrationController = null;
            return;
        }
        var head = VYXPersistance<VYXRigManager>.Instance?.GetRenderer() is { } r && r ? r.GetHeadObject() : null;
        if (head is null || !head || IPDCalibrationTemplate is null) return;
        var screen = IPDCalibrationTemplate.Instantiate(head.Transform);
        screen.Transform.SetLocalPositionAndRotation(System.Numerics.Vector3.Zero, System.Numerics.Quaternion.Identity);
        j_IPDCalibrationController = screen;
    }
}
