using Vyx.Engine;
using Vyx.Headset;
using Vyx.Java;
using Vyx.Media.Library;
using Vyx.Media.Player;
using VYXSDK;

namespace Vyx.App;

/// <summary>What a run of the program gets before its first scene: the project's settings and, where a device
/// build would find the headset's services, the simulated headset and the gallery library behind their Java names.</summary>
internal static class PlatformSetup
{
    /// <summary>The identifier the device service reports for a --device name; the glasses by default.</summary>
    public static int DeviceIdOf(string? device) => device switch
    {
        "tamsel" => DeviceService.DEVICE_ID_TAM_SEL,
        "viewer" => DeviceService.DEVICE_ID_VIEWER,
        _ => DeviceService.DEVICE_ID_ZEL_VEYRA_AR,
    };

    /// <summary>The storage root holding the data folder (the path cut before its "Android"), then "SamplesVideos".</summary>
    static string SampleVideosFolder(string persistentDataPath)
    {
        var at = persistentDataPath.IndexOf("Android", StringComparison.Ordinal);
        return Path.Combine(at < 0 ? persistentDataPath : persistentDataPath[..at], "SamplesVideos");
    }

    /// <summary>Answers the headset, or null in the editor and iPhone profiles, which have no Java services.</summary>
    /// <param name="manualCallbacks">Service callbacks wait for each <see cref="ServiceThread.Drain"/> (tests) instead of flowing.</param>
    public static SimulatedHeadset? Install(EngineRun run, AppSettings settings, bool manualCallbacks)
    {
        SdkProject.Apply(run);
        // The engine's video players play on the program's playback core, in every profile.
        CoreVideoDecoder.Install(run);
        if (settings.Profile.InEditor) return null;
        if (settings.Profile.Target == Platform.IPhone)
        {
            PhoneGyro.Attach(run);
            return null;
        }
        var headset = HeadsetServices.Install(run, new HeadsetOptions
        {
            ManualCallbacks = manualCallbacks,
            DeviceId = DeviceIdOf(settings.Device),
            DisplayMode = settings.Stereo ? DisplayService.DISPLAY_MODE_3D : DisplayService.DISPLAY_MODE_2D,
            StartIntent = settings.StartIntent,
        });
        // The gallery library over the command line's folders, else the user's Pictures and Videos or the demo library;
        // samples that delete get a scratch copy of the demo library instead of the user's folders.
        GalleryLibraryServices.Install(run, settings.Folders, headset.Thread, scratch: Vyx.Samples.Common.ScratchLibrary.Wants(settings.Scene));
        // The native media player library calls back on the headset's service thread, as the device's services do.
        MediaPlayerLibrary.Install(run, headset.Thread.Post);
        // The device's sample-video folder beside the data folder, made before the scenes that list it (they list it once,
        // when they open); other scenes never wait for it. Tests bring their own.
        if (!manualCallbacks && Vyx.Samples.Common.SampleVideoScenes.Wants(settings.Scene)) SampleMedia.Provide(SampleVideosFolder(run.App.PersistentDataPath));
        HeadControls.Attach(run, headset);
        HostKeys.Attach(run, headset);
        ServiceKeys.Attach(run, headset);
        ControllerKeys.Attach(run, headset);
        PopupKeys.Attach(run, headset);
        MouseController.Attach(run, headset);
        // The mouse is the controller and is always there: the card that greets a newly paired controller
        // would only stand in a first-time user's way.
        headset.SystemUi.setSystemUIDisplayState(HeadsetManager.SystemUIDisplayState.CONTROLLER_CONNECTED_SHOWN, HeadsetManager.SystemUIDisplayState.STATE_YES);
        return headset;
    }
}
