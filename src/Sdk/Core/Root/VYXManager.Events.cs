using Vyx.Engine;

namespace VYXSDK;

/// <summary>The SDK's service-level events and popup triggers; any class may raise them (<c>Handlers?.Invoke</c>).</summary>
public sealed partial class VYXManager
{
    /// <summary>After a ready report has fetched and registered everything; on the service's thread (the main thread on iPhone).</summary>
    public static readonly RunEvent<Action> onServicesReady = new();

    /// <summary>With the Java trim level, on the service's thread.</summary>
    public static readonly RunEvent<Action<int>> onTrimMemory = new();

    public static readonly RunEvent<Action> onServicesDisconnect = new();

    /// <summary>Main thread, at the pre-update after the error; the actions install the companion app when the card closes.</summary>
    public static readonly RunEvent<PopupTrigger> TRIGGER_NO_COMPANION_APP = new();

    /// <summary>Main thread, at the pre-update after the error; no actions.</summary>
    public static readonly RunEvent<PopupTrigger> TRIGGER_SERVICE_BIND_FAIL = new();

    /// <summary>Main thread, at the pre-update after the error; no actions.</summary>
    public static readonly RunEvent<PopupTrigger> TRIGGER_ERROR_SERVICE_KILLED = new();

    /// <summary>Raised by the pause handler on the main thread.</summary>
    public static readonly RunEvent<Action> TRIGGER_FORCE_CLOSE_ALL_POPUP = new();

    /// <summary>A popup id such as "TRA004"; raised by the device and input managers.</summary>
    public static readonly RunEvent<Action<string>> TRIGGER_FORCE_CLOSE_POPUP = new();

    /// <summary>Popup ids; raised by the battery checks.</summary>
    public static readonly RunEvent<Action<List<string>>> TRIGGER_FORCE_CLOSE_MULTIPLE_POPUPS = new();

    /// <summary>The codes with which the compatibility check reports an SDK older than the service accepts, or a
    /// service older than the SDK needs, on the phone and on the compute unit.</summary>
    public const int ERROR_SDK_INCOMPATIBLE = 1;
    public const int ERROR_SERVICE_INCOMPATIBLE = 2;
    public const int ERROR_SDK_INCOMPATIBLE_CU = 3;
    public const int ERROR_SERVICE_INCOMPATIBLE_CU = 4;

    public void OnServicesDisconnect() => onServicesDisconnect.Handlers?.Invoke();
}
