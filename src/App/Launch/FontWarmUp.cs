using SkiaSharp;
using Vyx.Engine;

namespace Vyx.App;

/// <summary>
/// Starts the font system on a worker while the main thread opens the window: loading Skia, reading the font
/// configuration and finding the house font take a tenth of a second that the first frame would otherwise wait for.
/// Only process-wide font state is touched; the run's font back end is made afterwards, before the first scene.
/// </summary>
internal sealed class FontWarmUp
{
    readonly Task work;

    FontWarmUp(Task work) => this.work = work;

    public static FontWarmUp Start() => new(Task.Run(() =>
    {
        using var inter = SKFontManager.Default.MatchFamily("Inter");
    }));

    /// <summary>Logs a failure of the warm-up (the fonts then start on first use, as they would without it); never waits.</summary>
    public void Report()
    {
        if (work.IsFaulted) Log.Warning($"fonts did not start early: {work.Exception?.GetBaseException().Message}");
    }
}
