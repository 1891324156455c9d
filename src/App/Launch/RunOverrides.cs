using Vyx.Engine;

namespace Vyx.App;

/// <summary>What a test of the whole program replaces: the scenes, the video driver (e.g. "offscreen") and the log file.</summary>
internal sealed record RunOverrides(Action<SceneCatalog>? Scenes = null, string? VideoDriver = null, string? LogPath = null);
