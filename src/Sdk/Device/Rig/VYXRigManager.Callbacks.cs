using Vyx.Engine;

namespace VYXSDK;

/// <summary>The device and display callbacks: each runs on the service's thread and posts its work to the main thread.</summary>
public sealed partial class VYXRigManager
{
    void OnDeviceConnect()
    {
        MainThreadDispatcher.Execute(static () => onDeviceConnect.Handlers?.Invoke());
        MainThreadDispatcher.Execute(static () => VYXManager.TRIGGER_FORCE_CLOSE_POPUP.Handlers?.Invoke(PopupIds.Of(PopupIds.TRACKING, 4)));
    }

    void OnDeviceDisconnect() => MainThreadDispatcher.Execute(static () => onDeviceDisconnect.Handlers?.Invoke());

    void OnDeviceAttach() => MainThreadDispatcher.Execute(static () => onDeviceAttach.Handlers?.Invoke());

    /// <summary>Arms the AR/VR popup before posting, so the posted renderer call sees it.</summary>
    void OnDeviceModeChange(int mode)
    {
        canShowARVRPopup = true;
        MainThreadDispatcher.Execute(() =>
        {
            onDeviceModeChange.Handlers?.Invoke(mode);
            if (vyxRendererAbstract is { } r && r) r.UpdateDeviceMode(mode);
        });
    }

    void OnIPDChange(string userKey, float ipd) => MainThreadDispatcher.Execute(() =>
    {
        if (vyxRendererAbstract is { } r && r) r.ChangeIPD(ipd);
    });

    /// <summary>The one-argument report: the value reported is not used; the IPD is read back from the device.</summary>
    void OnIPDChange(float ipd) => MainThreadDispatcher.Execute(() =>
    {
        if (isEditorSafe && vyxRendererAbstract is { } r && r) r.ChangeIPD(IPD);
    });

    void onDisplayModeChange(int mode) => MainThreadDispatcher.Execute(() =>
    {
        if (vyxRendererAbstract is { } r && r) r.UpdateDisplayMode((VYXDisplayManager.DisplayMode)mode);
    });

    /// <summary>Compares the code with the bridge's constants (read now, in a fixed order); a code matching none raises nothing.</summary>
    void onDeviceError(int code)
    {
        if ((deviceAPI ?? VYXPersistance<VYXManager>.Instance?.GetDeviceAPI()) is not { } d) return;
        var trigger =
            code == d.HMD_NO_ERROR ? TRIGGER_HMD_NO :
            code == d.HMD_ERROR_INVALID_COMMAND_ID ? TRIGGER_HMD_INVALID_COMMAND_ID :
            code == d.HMD_ERROR_INCOMPLETE_COMMAND ? TRIGGER_HMD_INCOMPLETE_COMMAND :
            code == d.HMD_ERROR_CRC_CHECK_FAILED ? TRIGGER_HMD_CRC_CHECK_FAILED :
            code == d.HMD_ERROR_INVALID_SENSOR_ID ? TRIGGER_HMD_INVALID_SENSOR_ID :
            code == d.HMD_ERROR_COMMAND_EXECUTION_FAILED ? TRIGGER_HMD_COMMAND_EXECUTION_FAILED :
            code == d.HMD_ERROR_UNKNOWN ? TRIGGER_HMD_UNKNOWN :
            code == d.ERROR_INVALID_FIRMWARE ? TRIGGER_INVALID_FIRMWARE :
            code == d.ERROR_DEVICE_OPEN_FAILED ? TRIGGER_DEVICE_OPEN_FAILED :
            code == d.ERROR_PLATFORM_NOT_SUPPORTED ? TRIGGER_PLATFORM_NOT_SUPPORTED :
            code == d.ERROR_CLOUD_CONFIG_NOT_AVAILABLE ? TRIGGER_CONFIG_NOT_AVAILABLE :
            null;
        if (trigger is not null) MainThreadDispatcher.Execute(() => trigger.Handlers?.Invoke(code, null));
    }
}
