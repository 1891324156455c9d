namespace VYXSDK;

/// <summary>Haptics, the controller's data mode and the home button, forwarded to the service; in the editor or
/// before start-up found the bridge, nothing. The forwarding calls cross into the service synchronously.</summary>
public sealed partial class VYXInteractionManager
{
    VYXInteractionAPI? Forwarding => InEditor ? null : interactionAPI;

    public void TriggerHaptics(byte[] customBytes) => Forwarding?.TriggerHaptics(customBytes);

    public void TriggerHaptics(int waveType, int timingMs, int intensity) => Forwarding?.TriggerHaptics(waveType, timingMs, intensity);

    public void TriggerHaptics(int[] timingMs, int[] intensity, int repeat) => Forwarding?.TriggerHaptics(timingMs, intensity, repeat);

    /// <summary>The form the manipulation component and the head tracker use.</summary>
    public void TriggerHaptics(int[] timingMs, int intensity, int repeat) => Forwarding?.TriggerHaptics(timingMs, intensity, repeat);

    public void CancelHaptics() => Forwarding?.CancelHaptics();

    /// <summary>False lets the home button open the launcher; set false at start-up and at every resume.</summary>
    public void DisableHomeLaunch(bool flag) => Forwarding?.disableHomeLaunch(flag);

    public void SetDataMode(DataMode mode) => Forwarding?.SetDataMode((int)mode);

    /// <summary>Asks the service for its mode and answers nothing; the service reports a change through <see cref="OnDataModeChanged"/>.</summary>
    public void GetDataMode() => Forwarding?.GetDataMode();

    /// <summary>The service's data mode as the manager names it; an unknown value passes unchanged, as without a bridge.</summary>
    public DataMode ToDataMode(int mode)
    {
        if (interactionAPI is not { } api) return (DataMode)mode;
        if (mode == api.CONTROLLER_DATA_MODE_EULER) return DataMode.CONTROLLER_DATA_MODE_EULER;
        if (mode == api.CONTROLLER_DATA_MODE_QUATERNION) return DataMode.CONTROLLER_DATA_MODE_QUATERNION;
        return (DataMode)mode;
    }

    /// <summary>Service reports, any thread; each is re-raised on the main thread.</summary>
    public void onHapticsStart() => OnMain(_ => OnHapticsStart.Handlers?.Invoke());

    public void onHapticsStop() => OnMain(_ => OnHapticsStop.Handlers?.Invoke());

    /// <summary>A haptics error.</summary>
    public void onError(int errorCode) => OnMain(_ => OnHapticsError.Handlers?.Invoke(errorCode));

    public void onStartScanning(int deviceType, int index) => OnMain(_ => OnStartScanning.Handlers?.Invoke(ToDeviceType(deviceType), index));

    public void OnDataModeChange(int mode) => OnMain(_ => OnDataModeChanged.Handlers?.Invoke(ToDataMode(mode)));
}
