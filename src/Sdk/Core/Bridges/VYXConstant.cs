/*
 * Spells out the names by which the C# side reaches Java: bridges pass the API class names to
 * JavaClass or JavaService, and callback proxies pass the interface names to the JavaProxy
 * constructor. Most entries are a root prefix plus a relative name, so changing one of the two
 * base packages moves the entries built on it. They are compile-time constants, so nothing runs to
 * build them, and an assembly compiled against them keeps the old text until it is rebuilt. The
 * compiler cannot check them against the Java side; a wrong name shows only when it is used at run
 * time.
 */
using Vyx.Java;

namespace VYXSDK;

/// <summary>The full Java names of the headset platform's classes and callback interfaces.</summary>
public static class VYXConstant
{
    public const string DOT = ".";
    public const string BASE_PACKAGE = "did.arodidazev.ur.evo";
    public const string BASE_COMMON_PACKAGE = "div.azidudovaz.iv.common.sdk";

    /// <summary>
    /// The prefix already ends in the dot, so a suffix must start without one: sdk +
    /// "config.ConfigAPI" gives "did.arodidazev.ur.evo.config.ConfigAPI".
    /// </summary>
    const string sdk = BASE_PACKAGE + DOT;
    /// <summary>
    /// Root of the analytics and common service names; they do not follow a change to BASE_PACKAGE.
    /// </summary>
    const string common = BASE_COMMON_PACKAGE + DOT;

    public const string SDK_PACKAGE = sdk + "VyxManager";
    public const string SDK_LISTENER_PACKAGE = sdk + "CoreCallback";
    public const string SDK_VYX_ENGINE_ACTIVITY = sdk + "VyxEngineActivity";
    /// <summary>
    /// Java's run-time name for a nested class joins it to the outer class with a dollar sign; a
    /// dot there would name a different class. Built on SDK_PACKAGE, it follows the outer class
    /// when that is renamed.
    /// </summary>
    public const string SYSTEM_UI_STATE_CLASS = SDK_PACKAGE + "$SystemUIDisplayState";

    public const string INTERACTION_PACKAGE = sdk + "interaction.InteractionAPI";
    public const string CONTROLLER_INPUT_LISTENER_PACKAGE = sdk + "interaction.ControllerInteractionCallback";
    public const string CONTROLLER_INTERACTION_EVENT_LISTENER_PACKAGE = sdk + "interaction.ControllerInteractionEventCallback";
    public const string CONTROLLER_POSE_LISTENER_PACKAGE = sdk + "interaction.ControllerPoseCallback";
    public const string CONTROLLER_STATE_LISTENER_PACKAGE = sdk + "interaction.InteractionDeviceCallback";
    public const string SOFT_INPUT_LISTENER_PACKAGE = sdk + "interaction.SoftInputCallback";
    public const string HAPTICS_LISTENER_PACKAGE = sdk + "interaction.HapticsCallback";
    public const string HANDEDNESS_LISTENER_PACKAGE = sdk + "interaction.HandednessCallback";
    public const string INPUT_TYPE_CLASS = INTERACTION_PACKAGE + "$InputType";

    public const string TRACKING_PACKAGE = sdk + "tracking.TrackingAPI";
    public const string TRACKING_LISTENER_PACKAGE = sdk + "tracking.HeadTrackingCallback";
    public const string HEAD_TRACKING_STATUS_LISTENER_PACKAGE = sdk + "tracking.HeadTrackingStatusCallback";
    public const string HEAD_POSE_LISTENER_PACKAGE = sdk + "tracking.HeadPoseCallback";
    public const string TRACKING_LISTENER_HEAD_PACKAGE = sdk + "tracking.HeadPose";

    public const string CAMERA_PACKAGE = sdk + "camera.CameraAPI";
    public const string CAMERA_LISTENER_PACKAGE = sdk + "camera.CameraCallback";
    public const string CAMERA_FRAME_LISTENER_PACKAGE = sdk + "camera.CameraFrameCallback";
    public const string CAMERA_CAPTURE_LISTENER_PACKAGE = sdk + "camera.CaptureCallback";

    public const string DISPLAY_PACKAGE = sdk + "display.DisplayAPI";
    public const string DISPLAY_LISTNER_PACKAGE = sdk + "display.DisplayCallback";

    public const string DEVICE_PACKAGE = sdk + "device.DeviceAPI";
    public const string DEVICE_LISTNER_PACAKGE = sdk + "device.DeviceCallback";
    public const string DEVICE_HMDCALLBACK_LISTNER_PACAKGE = sdk + "device.HMDCallback";
    /// <summary>
    /// Lies in the update package, unlike the device entries above it, so it cannot be derived from
    /// their prefix.
    /// </summary>
    public const string DEVICE_UPDATE_LISTNER_PACAKGE = sdk + "update.DeviceUpdateCallback";

    public const string AUDIO_PACKAGE = sdk + "audio.AudioAPI";
    public const string AUDIO_LISTENER_PACKAGE = sdk + "audio.AudioCallback";

    /// <summary>
    /// Shares the simple name UpdateAPI with UPDATE_PACKAGE; only the package, update2 against
    /// update, tells the two classes apart, so they are not interchangeable.
    /// </summary>
    public const string UPDATE2_PACKAGE = sdk + "update2.UpdateAPI";
    public const string UPDATE_CALLBACK_LISTENER_PACKAGE = sdk + "update2.UpdateCallback";
    public const string DOWNLOAD_CALLBACK_LISTENER_PACKAGE = sdk + "update2.DownloadCallback";
    public const string UPDATE_PACKAGE = sdk + "update.UpdateAPI";

    public const string VOICE_PACKAGE = sdk + "voice.VoiceAPI";
    public const string SPEECH_RECOGNIZER_LISTNER_PACAKGE = sdk + "voice.SpeechRecognizerCallback";
    public const string HOTWORD_LISTNER_PACAKGE = sdk + "voice.HotWordCallback";

    public const string SENSOR_PACKAGE = sdk + "sensor.SensorAPI";
    public const string SENSOR_LISTNER_PACKAGE = sdk + "sensor.SensorCallback";

    public const string PACKAGE_PACKAGE = sdk + "packageManager.PackageAPI";
    public const string PACKAGE_LISTNER_PACKAGE = sdk + "packageManager.PackageCallback";

    public const string PLATFORM_PACAKGE = sdk + "platform.PlatformAPI";
    public const string BATTERY_STATUS_LISTENER_PACKAGE = sdk + "platform.BatteryStatusCallback";

    /// <summary>
    /// VYXConfigAPIAndroid uses this class for the static error codes only; the service object
    /// itself comes from the activity's getConfigAPI.
    /// </summary>
    public const string CONFIG_PACAKGE = sdk + "config.ConfigAPI";
    public const string CONFIG_LISTENER_PACKAGE = sdk + "config.ConfigCallback";

    public const string SETUP_PACAKGE = sdk + "setup.SetupAPI";
    /// <summary>
    /// Sits directly under the root with no subpackage. VYXBuildAPIAndroid calls static methods on
    /// it and needs no instance.
    /// </summary>
    public const string BUILD_PACKAGE = sdk + "Build";

    public const string SCREENCAST_PACKAGE = sdk + "casting.CastingAPI";
    public const string SCREENCASTSTATUS_LISTNER_PACKAGE = sdk + "casting.CastingStatusCallback";
    public const string SCREENCASTEXECUTOR_LISTNER_PACKAGE = sdk + "casting.CastingExecutor";

    /// <summary>
    /// Outer class of the four nested names below, which append to it and so change with it.
    /// </summary>
    public const string ANALYTICS_PACAKGE = common + "analytics.AnalyticsAPI";
    public const string ANALYTICS_PARAMETERS_PACKAGE = ANALYTICS_PACAKGE + "$Parameters";
    public const string ANALYTICS_PARAMETERS_KEYS = ANALYTICS_PACAKGE + "$Keys";
    public const string ANALYTICS_PARAMETERS_EVENTS = ANALYTICS_PACAKGE + "$Events";
    public const string ANALYTICS_PARAMETERS_VALUES = ANALYTICS_PACAKGE + "$Values";

    public const string COMMON_PACKAGE = common + "CommonAPIManager";
    public const string COMMON_LISTENER_PACKAGE = common + "ServiceCallback";

    /// <summary>
    /// Written in full because it shares only "div.azidudovaz.iv" with the common root; a change to
    /// BASE_COMMON_PACKAGE does not reach this name or the next.
    /// </summary>
    public const string FBO_SURFACE_PACKAGE = "div.azidudovaz.iv.utility.graphics.FBOSurface";
    public const string OES_SURFACE_PACKAGE = "div.azidudovaz.iv.utility.graphics.TextureOESSurface";

    /// <summary>The engine's Java player class, whose static <see cref="ENGINE_ACTIVITY"/> holds the current activity.</summary>
    public const string ENGINE_PLAYER = JavaRegistry.EnginePlayerClass;
    /// <summary>
    /// The name of a static field, not of a class; EnginePlayer reads it from ENGINE_PLAYER on each
    /// call.
    /// </summary>
    public const string ENGINE_ACTIVITY = "currentActivity";

    /// <summary>
    /// A shader name rather than a Java one, so it takes no package prefix.
    /// </summary>
    public const string VideoShader = "KLNVideo/Video Unlit Shader";
}
