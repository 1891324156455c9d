/*
 * Feeds known signals to the audio analysers and checks the numbers that come out, with no scene
 * and no real device. SingingBackend replaces the audio service and supplies a generated tone as
 * microphone input, while the bar test plays a generated clip through an audio source. Components
 * only do their work when Frames advances the run, at sixty frames a second. The spectrum values
 * are static and the settings go through static calls, so each test sets up the state it reads.
 */
using Vyx.Engine;
using Vyx.Samples.AudioVisualiser;

namespace Vyx.Samples.Tests.AudioVisualiser;

/// <summary>A recording device that hears a steady 1 kHz sine.</summary>
sealed class SingingBackend(params string[] devices) : ClockedAudioBackend
{
    public override string[] CaptureDevices => devices;

    /// <summary>
    /// A name that isn't in the list gives null, meaning that the device can't be opened.
    /// </summary>
    public override IAudioCapture? OpenCapture(string device, int frequency) => Array.IndexOf(devices, device) >= 0 ? new Sine(frequency) : null;

    sealed class Sine(int frequency) : IAudioCapture
    {
        long n;

        public int Read(Span<float> into)
        {
            // A read returns at most a sixtieth of a second, 800 samples at 48 kHz, which matches
            // the frame step used by the tests. The counter n runs on between reads, so the wave
            // joins without a jump that would disturb the pitch.
            var count = Math.Min(into.Length, frequency / 60);
            for (var i = 0; i < count; i++, n++) into[i] = 0.5f * MathF.Sin(2 * MathF.PI * 1000 * n / frequency);
            return count;
        }

        public void Dispose() { }
    }
}

/// <summary>The analysers and the microphone input over a bare run with a device of our own.</summary>
public sealed class AudioAnalysisTests : IDisposable
{
    /// <summary>
    /// Every test gets a data folder with a unique name, so files written there by one can't affect
    /// another.
    /// </summary>
    readonly EngineRun run = new(Profile.Android, new SteppedClock(), Path.Combine(Path.GetTempPath(), "vyx-audio-" + Guid.NewGuid().ToString("N")));

    public AudioAnalysisTests() => run.SetService<IAudioBackend>(new SingingBackend("Desk microphone", "Headset microphone"));

    public void Dispose() => run.Dispose();

    void Frames(int n)
    {
        for (var i = 0; i < n; i++) run.Frame(1.0 / 60);
    }

    [Fact]
    public void Silence_leaves_every_band_and_the_amplitude_at_zero()
    {
        var o = new SceneObject("quiet");
        o.AddComponent<AudioSource>();
        var data = o.AddComponent<AudioSpectrumData>();
        Frames(5);
        Assert.All(AudioSpectrumData._audioBand, v => Assert.Equal(0, v));
        Assert.All(AudioSpectrumData._audioBandBuffer, v => Assert.Equal(0, v));
        Assert.Equal(0, AudioSpectrumData._Amplitude);
        Assert.Equal(0, data._CurrentAmplitude);
    }

    [Fact]
    public void A_stale_device_index_falls_back_to_the_first_device_which_is_played_and_its_pitch_found()
    {
        PreferencesManager.SetMicrophone(7);
        var o = new SceneObject("room");
        // The object stays inactive while it is put together, so the input finds its audio source
        // in place when it is activated.
        o.SetActive(false);
        o.AddComponent<AudioSource>();
        var input = o.AddComponent<MicrophoneInput>();
        o.SetActive(true);
        Frames(10);
        Assert.Equal(["Desk microphone", "Headset microphone"], input.options);
        Assert.Equal("Desk microphone", input.Recording);
        Assert.True(input.audioSource!.IsPlaying);
        // A sine of amplitude 0.5 has a mean absolute value of about 0.32 and an RMS of about
        // 0.35; the range accepts either.
        Assert.InRange(input.GetAveragedVolume(), 0.25f, 0.4f);
        Assert.InRange(input.GetFundamentalFrequency(), 995, 1005);

        input.minThreshold = 0.99f;
        // The same tone still plays, but with the threshold at 0.99 the pitch is reported as 0,
        // meaning none found.
        Assert.Equal(0, input.GetFundamentalFrequency());
    }

    [Fact]
    public void Settings_are_stored_only_within_their_ranges()
    {
        PreferencesManager.SetThreshold(1);
        PreferencesManager.SetSensitivity(500);
        // The limits 1 and 500 are accepted. A value outside is ignored, not clamped: 0.5 leaves
        // the sensitivity at 500 instead of moving it to the lower limit.
        PreferencesManager.SetThreshold(1.01f);
        PreferencesManager.SetSensitivity(0.5f);
        Assert.Equal(1, PreferencesManager.GetThreshold());
        Assert.Equal(500, PreferencesManager.GetSensitivity());
    }

    [Fact]
    public void Bars_beyond_the_spectrum_are_left_alone()
    {
        var o = new SceneObject("bars");
        o.SetActive(false);
        var source = o.AddComponent<AudioSource>();
        var bars = o.AddComponent<AudioVisualizer>();
        bars.numberOfSamples = 64;
        // There are six more bars than samples; bars 64 to 69 have no sample to follow and must
        // keep their scale of 1.
        bars.audioSpectrumObjects = [.. Enumerable.Range(0, 70).Select(i => new SceneObject("bar " + i).Transform)];
        o.SetActive(true);
        var clip = AudioClip.Create("hum", 48000, 1, 48000);
        // With 64 bins up to 24 kHz each bin is 375 Hz wide, so at a 48 kHz output rate this tone
        // falls on bin 1. It fits a whole number of waves into the one-second clip, so the loop
        // has no click.
        clip.SetData([.. Enumerable.Range(0, 48000).Select(i => 0.5f * MathF.Sin(2 * MathF.PI * 375 * i / 48000))], 0);
        (source.Clip, source.Loop) = (clip, true);
        source.Play();
        Frames(20);
        Assert.True(bars.audioSpectrumObjects[0].LocalScale.Y < bars.audioSpectrumObjects[1].LocalScale.Y, "the bar of the hum rises");
        Assert.All(bars.audioSpectrumObjects[64..], b => Assert.Equal(1, b.LocalScale.Y));
    }
}
