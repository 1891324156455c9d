using Vyx.Desktop;
using Vyx.Engine;
using Vyx.Headset;

namespace Vyx.App;

/// <summary>
/// The window is the glasses' display signal: one 16:9 picture in 2D, two side by side (twice as wide) in 3D,
/// so that each eye always gets a whole picture and its full field of view. When the display mode of the
/// glasses changes, the window's width follows. A full-screen window keeps the screen's size; its halves are
/// then each half as wide as a picture.
/// </summary>
internal sealed class DisplaySignal
{
    readonly SdlWindow window;
    readonly DisplayService display;
    readonly AppSettings settings;
    int mode;

    DisplaySignal(SdlWindow window, DisplayService display, AppSettings settings)
    {
        this.window = window;
        this.display = display;
        this.settings = settings;
        mode = display.getDisplayMode();
    }

    /// <summary>Only the glasses switch between one and two pictures; the other headsets always show two.</summary>
    public static void Follow(EngineRun run, SdlWindow window, AppSettings settings, SimulatedHeadset? headset)
    {
        if (headset is null || PlatformSetup.DeviceIdOf(settings.Device) != DeviceService.DEVICE_ID_ZEL_VEYRA_AR) return;
        run.FrameStarting += new DisplaySignal(window, headset.Service<DisplayService>(), settings).Check;
    }

    void Check()
    {
        var now = display.getDisplayMode();
        if (now == mode) return;
        mode = now;
        if (window.Fullscreen) return;
        var width = now == DisplayService.DISPLAY_MODE_3D ? 2 * settings.Width : settings.Width;
        window.Resize(width, settings.Height);
        Log.Info($"the display shows {(now == DisplayService.DISPLAY_MODE_3D ? "a picture per eye" : "one picture")}: window {width}x{settings.Height}");
    }
}
