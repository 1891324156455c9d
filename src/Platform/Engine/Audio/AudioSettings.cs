namespace Vyx.Engine;

/// <summary>Facts of the run's sound output.</summary>
public static class AudioSettings
{
    /// <summary>Frames a second the mix runs at; a source's spectrum of n bins spans 0 to half of it.</summary>
    public static int OutputSampleRate => AudioSystem.Current.Mixer.Frequency;
}
