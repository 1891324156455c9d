using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The root object's three passes over the registry's bridges, each in its fixed order: handing the activity
/// to every bridge so that it fetches its Java object, registering the listeners, unregistering them. A
/// bridge the registry does not hold is skipped without a message. Each line belongs to one bridge; the
/// commented places are kept for the bridges of the device services and the input module.
/// </summary>
internal static class ServiceListenerPasses
{
    /// <summary>Each fetch calls the bridge's activity getter (named in the comment) and keeps the answer.</summary>
    static readonly Action<VYXSDKManager, object?>[] fetches =
    [
        (r, a) => r.Get<VYXDeviceAPI>()?.getDevice(a), // 1. device, getDeviceAPI
        (r, a) => r.Get<VYXTrackingAPI>()?.getTracking(a), // 2. tracking, getTrackingAPI
        (r, a) => r.Get<VYXInteractionAPI>()?.getInteraction(a), // 3. interaction, getInteractionAPI
        (r, a) => r.Get<VYXDisplayAPI>()?.getDisplay(a), // 4. display, getDisplayAPI
        (r, a) => r.Get<VYXSetupAPI>()?.getSetup(a), // 5. setup, getSetupAPI
        (r, a) => r.Get<VYXPlatformAPI>()?.getPlatform(a), // 6. platform, getPlatformAPI
        (r, a) => r.Get<VYXVoiceAPI>()?.getVoice(a), // 7. voice, getVoiceAPI
        (r, a) => r.Get<VYXCameraAPI>()?.getCamera(a), // 8. camera, getCameraAPI
        (r, a) => r.Get<VYXSensorAPI>()?.getSensor(a), // 9. sensor, getSensorAPI
        (r, a) => r.Get<VYXPackageAPI>()?.getPackage(a), // 10. package, getPackageAPI
        (r, a) => r.Get<VYXAudioAPI>()?.getAudioInstance(a), // 11. audio, getAudioAPI
        (r, a) => r.Get<VYXScreenCastAPI>()?.GetScreenCastingAPI(a), // 12. screen cast, getCastingAPI
    ];

    /// <summary>A registration answers null when its bridge is not held, false when it did not register.</summary>
    static readonly (Func<VYXSDKManager, bool?> Register, string Failure)[] registrations =
    [
        (r => r.Get<VYXDeviceAPI>()?.registerCallbackDeviceCallback(), "VYXSDK : Device API Didn't Register"), // 1.
        (r => r.Get<VYXTrackingAPI>()?.registerHeadTrackingStatusCallback(), "VYXSDK : Tracking API Didn't Register"), // 2.
        (r => r.Get<VYXInteractionAPI>()?.registerCallbackControllerCallback(), "VYXSDK : Interaction API Controller Didn't Register"), // 3.
        (r => r.Get<VYXInteractionAPI>()?.registerSoftInputCallback(), "VYXSDK : Interaction API Virtual Controller Soft Input Didn't Register"), // 4.
        (r => r.Get<VYXInteractionAPI>()?.registerCallbackControllerInteractionEventCallback(), "VYXSDK : Interation API Controller Interaction Event Didn't Register"), // 5.
        (r => r.Get<VYXInteractionAPI>()?.registerHapticsCallback(), "VYXSDK : Interaction API Haptics Didn't Register"), // 6.
        (r => r.Get<VYXInteractionAPI>()?.registerHandednessCallback(), "VYXSDK : Interaction API Handedness Didn't Register"), // 7.
        (r => r.Get<VYXDisplayAPI>()?.registerDisplayCallback(), "VYXSDK : Display API Didn't Register"), // 8.
        (r => r.Get<VYXVoiceAPI>()?.registerCallbackSpeechRecognizerCallback(), "VYXSDK : Voice API Speech Recognizer Didn't Register"), // 9.
        (r => r.Get<VYXVoiceAPI>()?.registerCallbackHotwordCallback(), "VYXSDK : Voice API Hotword Didn't Register"), // 10.
        (r => r.Get<VYXCameraAPI>()?.registerCallbackCameraCallback(), "VYXSDK : Camera API Didn't Register"), // 11.
        (r => r.Get<VYXCameraAPI>()?.registerCallbackCaptureCallback(), "VYXSDK : Camera API Capture Didn't Register"), // 12.
        (r => r.Get<VYXPlatformAPI>()?.registerBatteryStatusCallback(), "VYXSDK : Platform API Didn't Register"), // 13.
        (r => r.Get<VYXPackageAPI>()?.registerPackageCallback(), "VYXSDK : Package API Didn't Register"), // 14.
        (r => r.Get<VYXAudioAPI>()?.registerAudioCallback(), "VYXSDK : Audio API Didn't Register"), // 15.
    ];

    static readonly Action<VYXSDKManager>[] unregistrations =
    [
        r => r.Get<VYXDeviceAPI>()?.unregisterCallbackDeviceCallback(),
        r => r.Get<VYXTrackingAPI>()?.unregisterHeadTrackingStatusCallback(),
        r => r.Get<VYXInteractionAPI>()?.unregisterCallbackControllerCallback(),
        r => r.Get<VYXInteractionAPI>()?.unregisterCallbackControllerInteractionEventCallback(),
        r => r.Get<VYXInteractionAPI>()?.unregisterSoftInputCallback(),
        r => r.Get<VYXInteractionAPI>()?.unregisterHapticsCallback(),
        r => r.Get<VYXInteractionAPI>()?.unregisterHandednessCallback(),
        r => r.Get<VYXDisplayAPI>()?.unregisterDisplayCallback(),
        r => r.Get<VYXVoiceAPI>()?.unregisterCallbackSpeechRecognizerCallback(),
        r => r.Get<VYXVoiceAPI>()?.unregisterCallbackHotwordCallback(),
        // A pause also stops the camera's preview and recording, before its listeners go.
        r => r.Get<VYXCameraAPI>()?.stopPreview(),
        r => r.Get<VYXCameraAPI>()?.stopRecording(),
        r => r.Get<VYXCameraAPI>()?.unregisterCallbackCameraCallback(),
        r => r.Get<VYXCameraAPI>()?.unregisterCallbackCaptureCallback(),
        r => r.Get<VYXPlatformAPI>()?.unregisterBatteryStatusCallback(),
        r => r.Get<VYXPackageAPI>()?.unregisterPackageCallback(),
        r => r.Get<VYXAudioAPI>()?.unregisterAudioCallback(),
    ];

    public static void Fetch(VYXSDKManager registry, object? activity)
    {
        foreach (var fetch in fetches) fetch(registry, activity);
    }

    /// <summary>Every registration runs; a failed one is logged at error level and the next goes on.</summary>
    public static void Register(VYXSDKManager registry)
    {
        foreach (var (register, failure) in registrations)
            if (register(registry) == false) Log.Error(failure);
    }

    public static void Unregister(VYXSDKManager registry)
    {
        foreach (var unregister in unregistrations) unregister(registry);
    }
}
