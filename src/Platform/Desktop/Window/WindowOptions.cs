namespace Vyx.Desktop;

/// <summary>How to open the window. Sizes are in window units (points); the drawable may be larger on high-DPI screens.</summary>
public sealed record WindowOptions(string Title, int Width = 1280, int Height = 720, bool Fullscreen = false)
{
    /// <summary>Asks for 4x multisampling; the window falls back to none where the driver has no such format.</summary>
    public bool Multisample { get; init; } = true;

    /// <summary>An SDL video driver to use whatever the environment says, such as "offscreen" for a window without a display.</summary>
    public string? VideoDriver { get; init; }
}
