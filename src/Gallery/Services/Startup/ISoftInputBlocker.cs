namespace Vyx.Gallery;

/// <summary>
/// The gallery's main screen as the services see it: it makes the grid cells ignore selection for a moment
/// after the application resumes. The services look for the scene's implementer and never make one, so a
/// scene without a gallery screen (a sample) is left alone.
/// </summary>
public interface ISoftInputBlocker
{
    /// <summary>While true, grid cells ignore selection.</summary>
    bool softinputBlocker { get; }

    /// <summary>Blocks selection for 1 s (a pending end is cancelled first).</summary>
    void StartSoftBlocker();

    /// <summary>Ends the block at once.</summary>
    void StopSoftBlockerTimer();
}
