using Vyx.Java;

namespace Vyx.Headset;

/// <summary>How a simulated headset starts.</summary>
public sealed class HeadsetOptions
{
    /// <summary>Callbacks wait for <see cref="ServiceThread.Drain"/> (tests); otherwise they flow after the host's first drain.</summary>
    public bool ManualCallbacks { get; init; }

    public BuildInfo Build { get; init; } = new();

    public bool CompanionAppInstalled { get; init; } = true;

    /// <summary>Every core registration hears a bind failure until the service is restarted.</summary>
    public bool BindFails { get; init; }

    /// <summary>What the device service reports: 1 the Tamsel headset, 2 the ZelVeyra glasses, 3 the phone viewer.</summary>
    public int DeviceId { get; init; } = DeviceService.DEVICE_ID_ZEL_VEYRA_AR;

    /// <summary>The display mode at start: 2D, one picture, or 3D, a picture per eye side by side.</summary>
    public int DisplayMode { get; init; } = DisplayService.DISPLAY_MODE_2D;

    /// <summary>The extras of the intent the app is started with, as "KEY=VALUE" ("KEY:long=now" is the start's
    /// time in seconds; see <see cref="AndroidIntent.FromExtras"/>); none starts it without an intent.</summary>
    public IReadOnlyList<string> StartIntent { get; init; } = [];
}
