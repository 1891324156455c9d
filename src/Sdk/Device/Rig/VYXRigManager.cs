using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// Turns the device service's answers into the stereo rig: reads the headset's identifier and mode, makes
/// the renderer configuration from its description, has <see cref="VYXRigBuilder"/> add the headset's
/// renderer, applies the display and device modes, and from then on re-raises the device callbacks on the
/// main thread (connections as events, mode and IPD changes as renderer calls, errors and AR/VR changes as
/// popup triggers). A per-scene singleton; it does not persist across scene loads.
/// </summary>
public sealed partial class VYXRigManager : VYXPersistance<VYXRigManager>
{
    public enum DeviceType
    {
        Editor = 0,
        /// <summary>The earlier AR headset.</summary>
        ZelTamsel = 1,
        /// <summary>The AR glasses.</summary>
        ZelVeyra = 2,
        /// <summary>The phone VR viewer.</summary>
        ZelCardboard = 3,
    }

    /// <summary>Models of the phone viewer.</summary>
    public enum SubDeviceType
    {
        ZelSorvi = 0,
        ZelSorviLite = 1,
    }

    public enum DeviceMode
    {
        AR = 1,
        VR = 2,
    }

    /// <summary>Frames a second given to the engine when the manager starts.</summary>
    public int setTargetFrameRate = 60;

    public int deviceModeToAR_UICode = 129;
    public int deviceModeToVR_UICode = 130;

    /// <summary>Read by the input module's exit-on-back action.</summary>
    public bool setHomePage;

    readonly bool isEditorSafe;

    // Taken on the service's thread, read on the main thread.
    volatile VYXDeviceAPI? deviceAPI;
    volatile VYXDisplayAPI? displayAPI;
    VYXRendererAbstract? vyxRendererAbstract;
    internal VYXRendererConfigAbstract? rendererConfig;

    /// <summary>The editor's own description, which set-up uses instead of asking a device there.</summary>
    public readonly string DefaultShaderData = EditorDescription.Json;

    /// <summary>The description last read; the editor's until set-up reads the device's.</summary>
    public string ShaderData;

    /// <summary>The head object <see cref="GetHeadObject"/> last answered.</summary>
    public SceneObject? Head;

    DeviceType type;
    DeviceMode dvmode;
    SubDeviceType subType;

    /// <summary>Set by a reported device-mode change (on the service's thread, before the renderer's work is posted);
    /// the AR glasses' renderer shows the AR or VR popup once and clears it.</summary>
    public volatile bool canShowARVRPopup;

    public VYXRigManager()
    {
        isEditorSafe = !Application.IsEditor;
        ShaderData = DefaultShaderData;
    }

    /// <summary>The device identifier as reported: any integer, not only the members.</summary>
    public DeviceType Type => type;

    public SubDeviceType SubType => subType;

    public DeviceMode DVMode => dvmode;

    /// <summary>The IPD read at set-up on the earlier headset, the glasses and unknown devices.</summary>
    public float Ipd { get; set; }

    /// <summary>The renderer; null before set-up.</summary>
    public VYXRendererAbstract? GetRenderer() => vyxRendererAbstract;

    /// <summary>The renderer configuration of the last set-up; null before.</summary>
    public VYXRendererConfigAbstract? GetRendererConfig() => rendererConfig;

    /// <summary>On the glasses the renderer's head; on every other rig the main camera's object (null when none is enabled).</summary>
    public SceneObject? GetHeadObject()
    {
        Head = type == DeviceType.ZelVeyra
            ? vyxRendererAbstract is { } r && r ? r.GetHeadObject() : null
            : Camera.Main?.SceneObject;
        return Head;
    }

    /// <summary>Always a new empty list: the service is not asked.</summary>
    public List<DeviceModel> getSupportedDevices(string flavour) => [];

    public void SetSelectedDevice(DeviceType device, SubDeviceType subDevice)
    {
        subType = subDevice;
        type = device;
    }

    public void SetIPDFloat(float ipd)
    {
        if (isEditorSafe && deviceAPI is { } d) d.setIPD(ipd, null);
    }

    public void SetDeviceId(int id)
    {
        if (isEditorSafe && deviceAPI is { } d) d.setDeviceId(id);
    }

    public void SetARmode()
    {
        if (isEditorSafe && deviceAPI is { } d) d.setDeviceMode(d.DEVICE_MODE_AR);
    }

    public void SetVRmode()
    {
        if (isEditorSafe && deviceAPI is { } d) d.setDeviceMode(d.DEVICE_MODE_VR);
    }

    /// <summary>Mode 2 posts the VR trigger, mode 1 the AR trigger, with their popup codes; other modes nothing.</summary>
    public void ShowDeviceModePopup(int mode)
    {
        if (mode == (int)DeviceMode.VR)
        {
            var code = deviceModeToVR_UICode;
            MainThreadDispatcher.Execute(() => TRIGGER_DEVICE_MODE_TO_VR.Handlers?.Invoke(code, null));
        }
        else if (mode == (int)DeviceMode.AR)
        {
            var code = deviceModeToAR_UICode;
            MainThreadDispatcher.Execute(() => TRIGGER_DEVICE_MODE_TO_AR.Handlers?.Invoke(code, null));
        }
    }
}
