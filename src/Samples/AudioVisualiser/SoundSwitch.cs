using Vyx.Engine;

namespace Vyx.Samples.AudioVisualiser;

/// <summary>
/// What the sample's audio source plays: a steady tone chosen by the tone buttons, or, while listening, the
/// microphone (<see cref="MicrophoneInput"/>, enabled only then). Tones are sines at half of full scale, made once
/// each, two seconds long so that they loop without a click.
/// </summary>
public sealed class SoundSwitch : Component
{
    public const int ToneRate = 48000;
    public const float ToneLevel = 0.5f;

    public AudioSource? source;
    public MicrophoneInput? microphone;
    public VYXSDK.VYXUIToggle? listenToggle;

    readonly Dictionary<int, AudioClip> tones = [];

    /// <summary>The tone playing, in hertz; 0 for none.</summary>
    public int Tone { get; private set; }

    public void PlayTone(int hertz)
    {
        if (source is null || !source) return;
        Listen(false);
        if (!tones.TryGetValue(hertz, out var clip)) tones[hertz] = clip = Sine(hertz);
        source.Clip = clip;
        source.Loop = true;
        source.Play();
        Tone = hertz;
    }

    public void StopSound()
    {
        Listen(false);
        source?.Stop();
        Tone = 0;
    }

    /// <summary>The listen toggle's handler: the microphone takes over the source, or lets it go silent.</summary>
    public void Listen(bool on)
    {
        // The toggle shows the change in its next update and reports it back here, which then finds nothing to do.
        if (listenToggle is not null) listenToggle.IsOn = on;
        if (microphone is null || microphone.Enabled == on) return;
        if (on)
        {
            source?.Stop();
            Tone = 0;
        }
        microphone.Enabled = on;
    }

    static AudioClip Sine(int hertz)
    {
        var frames = 2 * ToneRate;
        var data = new float[frames];
        for (var i = 0; i < frames; i++) data[i] = ToneLevel * MathF.Sin(2 * MathF.PI * hertz * i / ToneRate);
        var clip = AudioClip.Create(hertz + " Hz", frames, 1, ToneRate);
        clip.SetData(data, 0);
        return clip;
    }
}
