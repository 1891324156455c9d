using Vyx.Engine;

namespace Vyx.App;

/// <summary>What the command line asked for, checked. Later layers read it from the run (<c>run.GetService&lt;AppSettings&gt;()</c>).</summary>
public sealed record AppSettings
{
    /// <summary>Absolute paths of existing folders, in the order given; empty means the user's Pictures and Videos.</summary>
    public IReadOnlyList<string> Folders { get; init; } = [];

    public string Scene { get; init; } = SceneList.Default;

    /// <summary>Side by side, each eye a full 16:9 picture.</summary>
    public bool Stereo { get; init; }

    /// <summary>"veyra", "tamsel" or "viewer"; null lets the device layer choose.</summary>
    public string? Device { get; init; }

    public Profile Profile { get; init; } = Profile.Android;

    /// <summary>The size of one eye's picture in window units: the window's in mono.</summary>
    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>The window's width: in stereo twice <see cref="Width"/>, so that each eye has a full picture.</summary>
    public int WindowWidth => Stereo ? 2 * Width : Width;

    public bool Fullscreen { get; init; }

    /// <summary>The engine log is also written to standard error.</summary>
    public bool Verbose { get; init; }

    /// <summary>Run this many frames of 1/60 s and quit; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>The extras of the intent the app is started with ("KEY[:TYPE]=VALUE"); none starts it without one.</summary>
    public IReadOnlyList<string> StartIntent { get; init; } = [];

    /// <summary>With <see cref="Frames"/>: where the last frame goes as PNG (absolute).</summary>
    public string? Screenshot { get; init; }
}
