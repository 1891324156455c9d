using Vyx.Engine;

namespace VYXSDK;

/// <summary>Waking, enabling and starting; the services-ready report and set-up.</summary>
public sealed partial class VYXRigManager
{
    Action? servicesReady, connect, disconnect, attach;
    Action<int>? modeChange, displayModeChange, deviceError;
    Action<string, float>? ipdChange;
    Action<float>? ipdChanged;
    bool waitingForBridges;

    protected override void OnWake()
    {
        base.OnWake();
        if (IsDuplicate) return;
        // Off Android this first set-up stops early while no device bridge is held.
        if (Application.IsEditor || !Platforms.OnAndroid) Setup();
        if (Application.IsEditor) return;
        // A ready report that came before this manager listened (on iPhone it comes inside the root's enabling) is
        // caught here. A bound service alone is not enough: until the root has fetched the Java objects the bridges
        // answer neutral values, and a rig built from them would be the wrong one.
        if (VYXPersistance<VYXManager>.Instance is { } root && root.isServiceReady() && root.isApiRegCalled) OnServicesReady();
    }

    protected override void OnEnable()
    {
        if (IsDuplicate || !isEditorSafe) return;
        servicesReady ??= OnServicesReady;
        connect ??= OnDeviceConnect;
        disconnect ??= OnDeviceDisconnect;
        modeChange ??= OnDeviceModeChange;
        attach ??= OnDeviceAttach;
        ipdChange ??= OnIPDChange;
        ipdChanged ??= OnIPDChange;
        displayModeChange ??= onDisplayModeChange;
        deviceError ??= onDeviceError;
        VYXManager.onServicesReady.Add(servicesReady);
        VYXDeviceAPI.DeviceCallback.onDeviceConnect.Add(connect);
        VYXDeviceAPI.DeviceCallback.onDeviceDisconnect.Add(disconnect);
        VYXDeviceAPI.DeviceCallback.onDeviceModeChange.Add(modeChange);
        VYXDeviceAPI.DeviceCallback.onDeviceAttach.Add(attach);
        VYXDeviceAPI.DeviceCallback.onIPDChange.Add(ipdChange);
        VYXDeviceAPI.DeviceCallback.onIPDChanged.Add(ipdChanged);
        VYXDisplayAPI.DisplayCallback.onDisplayModeChange.Add(displayModeChange);
        VYXDeviceAPI.DeviceCallback.onDeviceError.Add(deviceError);
        if (Analytics is not null) StartRoutine(SendEvent("onenable"));
        if (Platforms.OnIPhone) Input.Gyro.Enabled = true;
    }

    protected override void OnDisable()
    {
        if (IsDuplicate || !isEditorSafe) return;
        VYXManager.onServicesReady.Remove(servicesReady);
        VYXDeviceAPI.DeviceCallback.onDeviceConnect.Remove(connect);
        VYXDeviceAPI.DeviceCallback.onDeviceDisconnect.Remove(disconnect);
        VYXDeviceAPI.DeviceCallback.onDeviceModeChange.Remove(modeChange);
        VYXDeviceAPI.DeviceCallback.onDeviceAttach.Remove(attach);
        VYXDeviceAPI.DeviceCallback.onIPDChange.Remove(ipdChange);
        VYXDeviceAPI.DeviceCallback.onIPDChanged.Remove(ipdChanged);
        VYXDisplayAPI.DisplayCallback.onDisplayModeChange.Remove(displayModeChange);
        VYXDeviceAPI.DeviceCallback.onDeviceError.Remove(deviceError);
        WriteNow(static a => a.EVENT_QVBSY_RIGDISABLED);
    }

    protected override void OnDestroy()
    {
        if (!IsDuplicate && isEditorSafe) WriteNow(static a => a.EVENT_QVBSY_RIGDESTROYED);
        base.OnDestroy();
    }

    protected override void OnStart()
    {
        if (IsDuplicate) return;
        Application.TargetFrameRate = setTargetFrameRate;
        if (isEditorSafe && VYXPersistance<VYXManager>.Instance is { } root && root.isServiceReady())
        {
            Log.Info($"VYXManager.Instance.GetDeviceAPI() == null {root.GetDeviceAPI() is null}");
            if (Analytics is not null) StartRoutine(SendEvent("start"));
        }
        canShowARVRPopup = false;
    }

    /// <summary>
    /// The services are bound (service thread, or the main thread from the wake). Takes both bridges and posts
    /// <see cref="Setup"/>; while one is missing, the main thread looks again once a frame.
    /// </summary>
    void OnServicesReady()
    {
        if (TakeBridges()) MainThreadDispatcher.Execute(Setup);
        else MainThreadDispatcher.Execute(WaitForBridges);
    }

    bool TakeBridges()
    {
        var root = VYXPersistance<VYXManager>.Instance;
        if (root?.GetDeviceAPI() is { } device) deviceAPI = device;
        if (root?.GetDisplayAPI() is { } display) displayAPI = display;
        return deviceAPI is not null && displayAPI is not null;
    }

    void WaitForBridges()
    {
        if (waitingForBridges || !this) return;
        waitingForBridges = true;
        StartRoutine(WaitThenSetup());
    }

    System.Collections.IEnumerator WaitThenSetup()
    {
        while (!TakeBridges()) yield return null;
        waitingForBridges = false;
        Setup();
    }

    /// <summary>Builds the rig for the reported headset and applies its modes (main thread). Runs again at every later ready report.</summary>
    public void Setup()
    {
        Log.Info($"--- Setup Is Device API is null: {deviceAPI is null} , {Environment.StackTrace}");
        if (Application.IsEditor)
        {
            type = DeviceType.Editor;
            dvmode = DeviceMode.AR;
        }
        else
        {
            if (deviceAPI is not { } d) return;
            type = (DeviceType)d.getDeviceId();
            dvmode = (DeviceMode)d.getDeviceMode();
        }
        Log.Info($"--- mode {type}, {dvmode}");

        rendererConfig = type switch
        {
            DeviceType.Editor => new VYXRendererConfigEditor(),
            DeviceType.ZelTamsel => new VYXRendererConfigZelTamsel(),
            DeviceType.ZelCardboard => new VYXRendererConfigZelCardboard(),
            _ => new VYXRendererConfigZelVeyra(),
        };
        if (type is not (DeviceType.Editor or DeviceType.ZelCardboard)) Ipd = IPD;

        ShaderData = Application.IsEditor ? DefaultShaderData : deviceAPI!.getDeviceData();
        rendererConfig.UpdateConfigData(ShaderData);

        Log.Info("Building the Rig");
        vyxRendererAbstract = VYXRigBuilder.Build(this);

        if (Application.IsEditor) return;
        // Raw values: the renderers compare them with the fixed mode values, not with the service's constants.
        if (displayAPI is { } display) vyxRendererAbstract.UpdateDisplayMode((VYXDisplayManager.DisplayMode)display.getDisplayMode());
        vyxRendererAbstract.UpdateDeviceMode(deviceAPI!.getDeviceMode());
    }
}
