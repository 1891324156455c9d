using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The input module's own sounds, made at run time: a short soft tick for a click, a rising and a falling
/// blip for a grab and its release. Quiet on purpose; they sit under the content's sound.
/// </summary>
public static class InputSounds
{
    const int Rate = 48000;

    public static AudioClip Click() => Tone("Click", 0.035f, 2200, 2200, 0.18f);

    public static AudioClip GrabStart() => Tone("Grab", 0.09f, 520, 880, 0.14f);

    public static AudioClip GrabEnd() => Tone("Release", 0.09f, 880, 520, 0.12f);

    /// <summary>A sine sliding from <paramref name="from"/> to <paramref name="to"/> Hz under a fast attack and an exponential decay.</summary>
    static AudioClip Tone(string name, float seconds, float from, float to, float amplitude)
    {
        var frames = (int)(seconds * Rate);
        var data = new float[frames];
        var phase = 0.0;
        for (var i = 0; i < frames; i++)
        {
            var t = i / (float)frames;
            phase += 2 * Math.PI * (from + (to - from) * t) / Rate;
            var envelope = MathF.Min(1, i / (Rate * 0.002f)) * MathF.Exp(-5 * t);
            data[i] = amplitude * envelope * (float)Math.Sin(phase);
        }
        var clip = AudioClip.Create(name, frames, 1, Rate);
        clip.SetData(data, 0);
        return clip;
    }
}
