using Vyx.Engine;

namespace VYXSDK;

/// <summary>The connection to the headset service: core callback, fetch and listener passes, ready and error reports.</summary>
public sealed partial class VYXManager
{
    /// <summary>Subscribes the three handlers (once, also after a failed try) and registers the core callback;
    /// on iPhone the ready report runs inside this call.</summary>
    void registerServiceCoreEvents()
    {
        if (Platforms.InEditor) return;
        lock (gate)
        {
            if (isCoreRegCalled) return;
            var holder = Registry;
            VYXSDKManager.CoreCallback.onServicesReady.Remove(ready);
            VYXSDKManager.CoreCallback.onServiceError.Remove(error);
            VYXSDKManager.CoreCallback.onTrimMemory.Remove(trim);
            VYXSDKManager.CoreCallback.onServicesReady.Add(ready);
            VYXSDKManager.CoreCallback.onServiceError.Add(error);
            VYXSDKManager.CoreCallback.onTrimMemory.Add(trim);
            isCoreRegCalled = holder.registerCoreCallback();
            InstallCompenionApp -= install;
            InstallCompenionApp += install;
        }
    }

    void unregisterServiceCoreEvents()
    {
        if (Platforms.InEditor) return;
        lock (gate)
        {
            VYXSDKManager.CoreCallback.onServicesReady.Remove(ready);
            VYXSDKManager.CoreCallback.onServiceError.Remove(error);
            VYXSDKManager.CoreCallback.onTrimMemory.Remove(trim);
            InstallCompenionApp -= install;
            Registry.unregisterCoreCallback();
            isCoreRegCalled = false;
        }
    }

    /// <summary>Hands the current activity to every bridge so that each fetches its Java object; Android only.</summary>
    void getApiInstances()
    {
        Log.Info($"=== > Get API Instances {Application.RunningPlatform}");
        if (Platforms.OnAndroid) ServiceListenerPasses.Fetch(Registry, Registry.getCurrentActivity());
        apiInstancesFetched = true;
    }

    /// <summary>
    /// Registers every bridge's listeners. The pass is marked done only when a ready report has fetched the
    /// Java objects first: a resume before the first report registers nothing, and must not stop the report's pass.
    /// </summary>
    void registerApiCallBack()
    {
        if (Platforms.InEditor) return;
        lock (gate)
        {
            // Before the first ready report no bridge holds its Java object, so every registration could only fail
            // (and say so); the ready report makes the pass.
            if (isApiRegCalled || !apiInstancesFetched) return;
            ServiceListenerPasses.Register(Registry);
            isApiRegCalled = true;
        }
    }

    void unregisterApiCallBack()
    {
        if (Platforms.InEditor) return;
        lock (gate)
        {
            if (!isApiRegCalled) return;
            ServiceListenerPasses.Unregister(Registry);
            isApiRegCalled = false;
        }
    }

    /// <summary>The service is bound (service thread). After a killed service or a failed bind the core callback and
    /// every listener are registered anew; <see cref="onServicesReady"/> follows on this thread.</summary>
    void OnServicesReady()
    {
        lock (gate)
        {
            getApiInstances();
            if (isServiceRestarting)
            {
                unregisterApiCallBack();
                unregisterServiceCoreEvents();
                registerServiceCoreEvents();
            }
            registerApiCallBack();
            isServiceRestarting = false;
        }
        onServicesReady.Handlers?.Invoke();
    }

    /// <summary>A service error (service thread) becomes a popup trigger at the next pre-update; other codes are ignored.</summary>
    void OnServiceError(int code)
    {
        var registry = Registry;
        if (code == registry.ERROR_NO_COMPANION_APP)
        {
            List<VYXPopupActionInfo> actions;
            lock (gate)
            {
                popupActionInfos.Clear();
                AddCallbackData(PopUpStates.AutoClosed, InstallCompenionApp);
                AddCallbackData(PopUpStates.ForceClosed, InstallCompenionApp);
                actions = popupActionInfos;
            }
            MainThreadDispatcher.ExecuteInPreUpdate(() => TRIGGER_NO_COMPANION_APP.Handlers?.Invoke(code, actions));
        }
        else if (code == registry.ERROR_SERVICE_KILLED) Restart(code, TRIGGER_ERROR_SERVICE_KILLED);
        else if (code == registry.ERROR_SERVICE_BIND_FAIL) Restart(code, TRIGGER_SERVICE_BIND_FAIL);
    }

    void Restart(int code, RunEvent<PopupTrigger> trigger)
    {
        lock (gate)
        {
            isServiceRestarting = true;
            Registry.InitalizeObject();
        }
        MainThreadDispatcher.ExecuteInPreUpdate(() => trigger.Handlers?.Invoke(code, null));
    }

    void OnTrimMemory(int level) => onTrimMemory.Handlers?.Invoke(level);

    /// <summary>Works without a bound service.</summary>
    void OnInstallcompanionApp() => VYXSetupAPI.Instance.installCompanionApp();
}
