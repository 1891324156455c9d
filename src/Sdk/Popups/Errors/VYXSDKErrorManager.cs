using System.Collections;
using Vyx.Engine;
using DeviceType = VYXSDK.VYXSDKDialogueManager.DialogueDeviceType;

namespace VYXSDK;

/// <summary>
/// The compatibility check: at start and at every resume, one pre-update later, the SDK's level against the
/// lowest the service accepts, then the service's against the lowest the SDK needs; the first too low shows the
/// SDK dialogue "Update Required", without buttons, until something hides it. Also the operations a scene may
/// bind: installing the companion app, hiding the dialogue, and a service-recovery wait. Main thread.
/// </summary>
public sealed class VYXSDKErrorManager : Component
{
    /// <summary>The maker's home app and its launcher, which are told to restart rather than to update.</summary>
    public const string HomeAppId = "div.azidudovaz.iv";
    public const string LauncherId = "com.corvane.mrlauncher";

    public const int SDK_TOO_OLD = 1, SERVICE_TOO_OLD = 2, SDK_TOO_OLD_CU = 3, SERVICE_TOO_OLD_CU = 4;

    /// <summary>The registry whose build bridge gives the levels; none in the editor.</summary>
    [RunState] public VYXSDKManager? sdkManager;

    /// <summary>Seconds of the service-recovery wait.</summary>
    public int serviceRecoverCheckDelay = 5;

    [RunState] public bool isCheckingServiceRecovering;

    protected override void OnStart() => TakeRegistry();

    protected override void OnPause(bool paused)
    {
        if (paused) return;
        TakeRegistry();
        MainThreadDispatcher.ExecuteInPreUpdate(checkBackwardCompatibile);
    }

    void TakeRegistry()
    {
        if (sdkManager is null && !Platforms.InEditor && VYXManager.Instance is not null) sdkManager = VYXSDKManager.Instance;
    }

    /// <summary>At most one dialogue a check: the SDK's case first; a level of 0 (SDK) or below 1 (service) skips its test.</summary>
    public void checkBackwardCompatibile()
    {
        if (sdkManager?.BuildAPI is not { } build) return;
        var cu = VYXBuildAPI.Instance.isCU();
        var sdk = build.sdkLevel();
        if (sdk > 0 && sdk < build.minSDKLevelForService())
        {
            OnBackwardIncompatible(cu ? SDK_TOO_OLD_CU : SDK_TOO_OLD);
            return;
        }
        var service = build.serviceLevel();
        if (service < 1) return;
        if (service < build.minServiceLevelForSDK()) OnBackwardIncompatible(cu ? SERVICE_TOO_OLD_CU : SERVICE_TOO_OLD);
    }

    /// <summary>Shows "Update Required" with the case's text and icon; another case shows nothing.</summary>
    public void OnBackwardIncompatible(int errorCase)
    {
        var home = Application.Identifier is HomeAppId or LauncherId;
        (string Body, DeviceType Icon)? shown = errorCase switch
        {
            SDK_TOO_OLD => (home ? VYXErrorConstants.ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_SM_ZELVEYRA_HOME_APP_NEED_UPDATE
                : VYXErrorConstants.ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_SM_APP_NEED_UPDATE, DeviceType.APP),
            SERVICE_TOO_OLD => (VYXErrorConstants.ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_SM_CA_APP_NEED_UPDATE, DeviceType.CA),
            SDK_TOO_OLD_CU => (home ? VYXErrorConstants.ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_CU_ZELVEYRA_HOME_APP_NEED_UPDATE
                : VYXErrorConstants.ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_CU_APP_NEED_UPDATE, DeviceType.APP),
            SERVICE_TOO_OLD_CU => (VYXErrorConstants.ERROR_BODY_BACKWARD_COMPATIBILITY_FAILED_CU_OS_NEED_UPDATE, DeviceType.OS),
            _ => null,
        };
        if (shown is not { } s) return;
        VYXSDKDialogueManager.Instance?.Show(VYXErrorConstants.ERROR_NEW_TITLE_BACKWARD_COMPATIBILITY_FAILED, s.Body, s.Icon, null, "");
    }

    public void HandleCompanionAppNotInstalled() => VYXSetupAPI.Instance.installCompanionApp();

    public void HandleSDKIncompatible() => VYXSetupAPI.Instance.installCompanionApp();

    public void HandleServiceNotResponding() => VYXSDKDialogueManager.Instance?.Hide();

    public void HandleServiceApiIncompatible()
    {
        VYXSDKDialogueManager.Instance?.Hide();
        VYXSetupAPI.Instance.installCompanionApp();
    }

    /// <summary>A killed service starts one recovery wait at a time; other codes and the actions are ignored.</summary>
    public void OnServiceError(int code, List<VYXPopupActionInfo>? actions)
    {
        TakeRegistry();
        if (sdkManager is not { } registry) return;
        if (code != registry.ERROR_NO_COMPANION_APP && code == registry.ERROR_SERVICE_KILLED && !isCheckingServiceRecovering)
            StartRoutine(CheckIsServiceRecovered());
    }

    public void OnServiceReady() { }

    IEnumerator CheckIsServiceRecovered()
    {
        isCheckingServiceRecovering = true;
        yield return Wait.Seconds(serviceRecoverCheckDelay);
        isCheckingServiceRecovering = false;
    }
}
