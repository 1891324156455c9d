namespace Vyx.Engine;

/// <summary>
/// Where the run hears from. As a component it marks the hearing point (on the head); sound is not placed
/// in space, so its position does not change what is heard. The statics act on the whole mix.
/// </summary>
public sealed class AudioListener : Component
{
    /// <summary>The volume of everything heard, 0 to 1.</summary>
    public static float Volume
    {
        get => AudioSystem.Current.Mixer.Volume;
        set => AudioSystem.Current.Mixer.Volume = value;
    }

    /// <summary>Silences the mix and holds every source where it is.</summary>
    public static bool Pause
    {
        get => AudioSystem.Current.Mixer.Paused;
        set => AudioSystem.Current.Mixer.Paused = value;
    }
}
