/*
 * Gathers the fully qualified Java names of the simulated headset's classes and callback
 * interfaces as compile-time strings, so that a service and the code that looks it up or registers
 * with it spell a name alike. Most names are a package root joined to a suffix, and the Android
 * framework names are written out whole. The strings are constants, so an assembly compiled
 * separately against them keeps the old text until it is rebuilt.
 */
namespace Vyx.Headset;

/// <summary>The Java names the simulated headset answers to.</summary>
public static class HeadsetNames
{
    /// <summary>
    /// Root of the headset SDK names; changing it moves each constant built on it. Config, for
    /// example, becomes "did.arodidazev.ur.evo" + ".config.ConfigAPI" =
    /// "did.arodidazev.ur.evo.config.ConfigAPI". The suffixes bring their own leading dot, so the
    /// root must not end in one.
    /// </summary>
    public const string Base = "did.arodidazev.ur.evo";
    public const string Activity = Base + ".VyxEngineActivity";
    public const string Manager = Base + ".VyxManager";
    public const string CoreCallback = Base + ".CoreCallback";
    public const string Build = Base + ".Build";
    public const string Config = Base + ".config.ConfigAPI";
    public const string ConfigCallback = Base + ".config.ConfigCallback";
    public const string Setup = Base + ".setup.SetupAPI";
    /// <summary>
    /// The package segment is "packageManager", not "package" as the constant's name suggests; Java
    /// names are case-sensitive, so keep the capital M.
    /// </summary>
    public const string Package = Base + ".packageManager.PackageAPI";
    public const string PackageCallback = Base + ".packageManager.PackageCallback";
    public const string Device = Base + ".device.DeviceAPI";
    public const string DeviceCallback = Base + ".device.DeviceCallback";
    /// <summary>
    /// Must stay different from DeviceCallback: DeviceService.isCallbackRegistered compares the
    /// proxy's interface name with this one to choose between the HMD list and the device list.
    /// </summary>
    public const string HMDCallback = Base + ".device.HMDCallback";
    public const string Tracking = Base + ".tracking.TrackingAPI";
    /// <summary>
    /// The Java name has "HeadTracking" where the constant says only "Tracking"; the same holds for
    /// the status callback below.
    /// </summary>
    public const string TrackingCallback = Base + ".tracking.HeadTrackingCallback";
    public const string TrackingStatusCallback = Base + ".tracking.HeadTrackingStatusCallback";
    public const string HeadPoseCallback = Base + ".tracking.HeadPoseCallback";
    public const string HeadPose = Base + ".tracking.HeadPose";
    public const string Display = Base + ".display.DisplayAPI";
    public const string DisplayCallback = Base + ".display.DisplayCallback";
    /// <summary>
    /// Android's own classes, so these names do not follow Base when it changes.
    /// </summary>
    public const string DisplayMetrics = "android.util.DisplayMetrics";
    public const string Point = "android.graphics.Point";
    public const string WindowManager = "android.view.WindowManager";
    public const string AndroidDisplay = "android.view.Display";
    public const string Interaction = Base + ".interaction.InteractionAPI";
    /// <summary>
    /// The interaction listener names from here to HandednessCallback are repeated by hand in
    /// InteractionCallbacks; a new one must be added there too, or code that walks that array
    /// misses it.
    /// </summary>
    public const string ControllerInteractionCallback = Base + ".interaction.ControllerInteractionCallback";
    public const string ControllerInteractionEventCallback = Base + ".interaction.ControllerInteractionEventCallback";
    public const string ControllerPoseCallback = Base + ".interaction.ControllerPoseCallback";
    public const string InteractionDeviceCallback = Base + ".interaction.InteractionDeviceCallback";
    public const string SoftInputCallback = Base + ".interaction.SoftInputCallback";
    public const string HapticsCallback = Base + ".interaction.HapticsCallback";
    public const string HandednessCallback = Base + ".interaction.HandednessCallback";

    /// <summary>Every listener interface of the interaction service.</summary>
    public static readonly string[] InteractionCallbacks =
    [
        ControllerInteractionCallback, ControllerInteractionEventCallback, ControllerPoseCallback, InteractionDeviceCallback,
        SoftInputCallback, HapticsCallback, HandednessCallback,
    ];
    public const string Voice = Base + ".voice.VoiceAPI";
    public const string SpeechRecognizerCallback = Base + ".voice.SpeechRecognizerCallback";
    public const string HotWordCallback = Base + ".voice.HotWordCallback";
    public const string Platform = Base + ".platform.PlatformAPI";
    public const string BatteryStatusCallback = Base + ".platform.BatteryStatusCallback";
    public const string Sensor = Base + ".sensor.SensorAPI";
    public const string SensorCallback = Base + ".sensor.SensorCallback";
    public const string Audio = Base + ".audio.AudioAPI";
    public const string AudioCallback = Base + ".audio.AudioCallback";

    /// <summary>
    /// A second root, independent of Base: changing one leaves the names under the other as they
    /// are.
    /// </summary>
    public const string CommonBase = "div.azidudovaz.iv.common.sdk";
    public const string Common = CommonBase + ".CommonAPIManager";
    /// <summary>
    /// Ends in "ServiceCallback", unlike the headset's own CoreCallback, so the two interfaces
    /// differ in both package and simple name.
    /// </summary>
    public const string CommonCallback = CommonBase + ".ServiceCallback";
    public const string Analytics = CommonBase + ".analytics.AnalyticsAPI";
    public const string AnalyticsEventData = CommonBase + ".analytics.AnalyticsEventData";
}
