/*
 * Plays, mixes and records sound with frames stepped by hand, reading the mix from the back end's
 * last block. Sine, Source and Wav build the inputs, and TestBackend adds a microphone whose
 * samples are predictable. A frame of 1/60 s is 800 samples at Rate, so times and positions can be
 * worked out from the number of frames. The constructor registers the back end before a test plays
 * or records anything.
 */
using System.Buffers.Binary;

namespace Vyx.Engine.Tests.Audio;

/// <summary>A clocked back end with one recording device that hears a steady count of samples per read.</summary>
sealed class TestBackend : ClockedAudioBackend
{
    public override string[] CaptureDevices => ["Desk microphone"];

    public override IAudioCapture? OpenCapture(string device, int frequency) => new Ramp(frequency);

    /// <summary>
    /// Counts from 0 to 0.99 in hundredths and round again, so sample i is (i % 100) / 100 and a
    /// test can tell which sample it reads.
    /// </summary>
    sealed class Ramp(int frequency) : IAudioCapture
    {
        int next;

        public int Read(Span<float> into)
        {
            // The amount depends on the rate and the room, not on the frame's dt: at 8000 Hz a
            // read gives up to 800 samples.
            var n = Math.Min(into.Length, frequency / 10); // a tenth of a second per frame
            for (var i = 0; i < n; i++) into[i] = (next++ % 100) / 100f;
            return n;
        }

        public void Dispose() { }
    }
}

public sealed class AudioTests : IDisposable
{
    const int Rate = 48000;
    readonly EngineRun run = new(Profile.Android, new SteppedClock(), Path.GetTempPath());
    readonly TestBackend backend = new();

    public AudioTests() => run.SetService<IAudioBackend>(backend);

    public void Dispose() => run.Dispose();

    void Frames(int n, double dt = 1.0 / 60)
    {
        for (var i = 0; i < n; i++) run.Frame(dt);
    }

    static AudioClip Sine(float hz, float seconds = 1, float amplitude = 0.5f)
    {
        var frames = (int)(seconds * Rate);
        var clip = AudioClip.Create("sine", frames, 1, Rate);
        var data = new float[frames];
        for (var i = 0; i < frames; i++) data[i] = amplitude * MathF.Sin(2 * MathF.PI * hz * i / Rate);
        clip.SetData(data, 0);
        return clip;
    }

    static AudioSource Source(AudioClip clip, bool loop = true)
    {
        var s = new SceneObject("speaker").AddComponent<AudioSource>();
        s.Clip = clip;
        s.Loop = loop;
        return s;
    }

    [Theory]
    [InlineData(512, 20, FftWindow.Blackman)]
    [InlineData(1024, 64, FftWindow.Hanning)]
    [InlineData(8192, 300, FftWindow.BlackmanHarris)]
    [InlineData(1024, 100, FftWindow.Rectangular)]
    public void The_spectrum_of_a_sine_peaks_at_its_bin(int n, int bin, FftWindow window)
    {
        // The n bins span 0 to Rate / 2, so this puts the sine on the centre of a bin: for 512 and
        // 20 it is 20 × 48000 / 1024 = 937.5 Hz.
        var source = Source(Sine(bin * Rate / (2f * n)));
        source.Play();
        // 25 frames give 20000 samples, enough for the 16384 that 8192 bins need, and end before
        // the one-second clip wraps with a possible jump in phase.
        Frames(25); // more than 16384 samples
        var spectrum = new float[n];
        source.GetSpectrumData(spectrum, 0, window);
        var peak = Array.IndexOf(spectrum, spectrum.Max());
        Assert.Equal(bin, peak);
        Assert.InRange(spectrum[peak], 0.3f, 0.6f); // amplitude 0.5
        Assert.True(spectrum[bin / 2] < 0.01f);
        // The length must be a power of two, which 1000 is not.
        Assert.Throws<ArgumentException>(() => source.GetSpectrumData(new float[1000], 0, window));
    }

    [Fact]
    public void The_listener_volume_scales_the_mix_and_pause_holds_every_source()
    {
        var source = Source(Sine(440));
        source.Play();
        Frames(3);
        // One block holds about seven cycles of 440 Hz, so its greatest value is close to the
        // amplitude of 0.5 whatever the phase.
        var full = backend.LastBlock.ToArray().Max(MathF.Abs);
        Assert.InRange(full, 0.45f, 0.5f);
        AudioListener.Volume = 0.5f;
        Frames(1);
        Assert.Equal(full / 2, backend.LastBlock.ToArray().Max(MathF.Abs), 2);

        var own = new float[256];
        source.GetOutputData(own, 0);
        Assert.InRange(own.Max(), 0.45f, 0.5f); // the source's own output is before the listener

        AudioListener.Pause = true;
        var time = source.Time;
        Frames(5);
        Assert.Equal(time, source.Time);
        Assert.Equal(0, backend.LastBlock.ToArray().Max(MathF.Abs));
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_source_and_leave_the_mix_when_done()
    {
        var source = Source(Sine(440, 1), loop: false);
        // A steady level, so two shots add up whatever their phase.
        var blip = AudioClip.Create("blip", Rate / 10, 1, Rate);
        blip.SetData(Enumerable.Repeat(0.25f, Rate / 10).ToArray(), 0);
        source.PlayOneShot(blip);
        Frames(1);
        var one = backend.LastBlock.ToArray().Max(MathF.Abs);
        Assert.InRange(one, 0.2f, 0.26f);
        Assert.False(source.IsPlaying); // the source's own clip did not start
        source.PlayOneShot(blip);
        // The blip lasts 0.1 s, six frames, so the first shot is still sounding: 0.25 + 0.25 =
        // 0.5. Twelve more frames outlast both.
        Frames(1);
        Assert.Equal(0.5f, backend.LastBlock.ToArray().Max(MathF.Abs), 2);
        Frames(12);
        Assert.Equal(0, backend.LastBlock.ToArray().Max(MathF.Abs));
        source.Enabled = false;
        source.PlayOneShot(blip);
        Frames(1);
        Assert.Equal(0, backend.LastBlock.ToArray().Max(MathF.Abs));
    }

    [Fact]
    public void Play_pause_stop_time_pitch_and_the_end_of_a_clip()
    {
        var source = Source(Sine(440, 1), loop: false);
        source.Play();
        Frames(30); // half a second
        Assert.Equal(0.5f, source.Time, 2);
        source.Pause();
        Assert.False(source.IsPlaying);
        Frames(10);
        Assert.Equal(0.5f, source.Time, 2);
        source.Play(); // resumes
        source.Pitch = 2;
        // 12 / 60 s at pitch 2 moves 0.4 s on, from 0.5 to 0.9; the ten frames after that would
        // reach 1.23 and so pass the end.
        Frames(12);
        Assert.Equal(0.9f, source.Time, 2);
        Frames(10);
        Assert.False(source.IsPlaying); // ran off the end
        Assert.Equal(0, source.Time);
        source.Loop = true;
        source.Pitch = 1;
        source.Time = 0.9f;
        source.Play();
        Assert.Equal(0, source.Time); // play starts over
        // The position must be set after Play, which starts from 0; 0.2 s later, 1.1 s wraps to
        // 0.1.
        source.Time = 0.9f;
        Frames(12);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.1f, source.Time, 2); // looped round
        source.Stop();
        Assert.Equal((false, 0f), (source.IsPlaying, source.Time));
        source.SceneObject.SetActive(false);
        source.Play(); // disabled: a warning, nothing else
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Wav_bytes_become_a_clip_and_other_bytes_do_not()
    {
        var wav = Wav(channels: 2, rate: 22050, samples: [0, 16384, -32768, 32767]);
        var clip = AudioClip.FromWav("beep", wav);
        // Samples counts frames, not single values: four shorts in two channels are two.
        Assert.Equal((2, 22050, 2), (clip.Channels, clip.Frequency, clip.Samples));
        var data = new float[4];
        clip.GetData(data, 0);
        // Values are divided by 32768, so the lowest short gives exactly -1 and the highest falls
        // just below 1.
        Assert.Equal([0f, 0.5f, -1f, 32767 / 32768f], data);
        Assert.False(AudioClip.TryFromWav("junk", "not a wave file at all"u8, out _));
        // 30 bytes end inside the format chunk, before any samples.
        Assert.False(AudioClip.TryFromWav("cut", wav.AsSpan(0, 30), out _));
    }

    /// <summary>
    /// Writes a 16-bit PCM file: a 44-byte header, then the interleaved samples. The RIFF size
    /// leaves out the file's first 8 bytes, 44 + data - 8 = 36 + data; with four samples data is 8
    /// and the file 52 bytes.
    /// </summary>
    static byte[] Wav(int channels, int rate, short[] samples)
    {
        var data = samples.Length * 2;
        var b = new byte[44 + data];
        "RIFF"u8.CopyTo(b);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(4), 36 + data);
        "WAVEfmt "u8.CopyTo(b.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(22), (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(24), rate);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(28), rate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(32), (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(34), 16);
        "data"u8.CopyTo(b.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(40), data);
        for (var i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(b.AsSpan(44 + 2 * i), samples[i]);
        return b;
    }

    [Fact]
    public void A_microphone_records_round_a_looping_clip()
    {
        Assert.Equal(["Desk microphone"], Microphone.Devices);
        // An unknown device gives null, while a null name picks the default one.
        Assert.Null(Microphone.Start("Nobody's microphone", true, 1, 8000));
        var clip = Microphone.Start(null, true, 1, 8000)!;
        Assert.Equal((8000, 1, 8000), (clip.Samples, clip.Channels, clip.Frequency));
        Assert.True(Microphone.IsRecording("Desk microphone"));
        Frames(3);
        Assert.Equal(2400, Microphone.GetPosition(null));
        var heard = new float[3];
        // Reading from 99 crosses the point where the ramp falls from 0.99 back to 0.
        clip.GetData(heard, 99);
        Assert.Equal([0.99f, 0f, 0.01f], heard);
        Frames(9);
        Assert.Equal(1600, Microphone.GetPosition(null)); // 9600 frames round an 8000-frame ring
        Microphone.End(null);
        Assert.False(Microphone.IsRecording(null));
        Assert.Equal(0, Microphone.GetPosition(null));

        var once = Microphone.Start("Desk microphone", false, 1, 8000)!;
        // The clip is full after ten reads of 800; without looping, recording ends there by
        // itself.
        Frames(12);
        Assert.False(Microphone.IsRecording(null)); // full
        Assert.NotNull(once);
    }
}
