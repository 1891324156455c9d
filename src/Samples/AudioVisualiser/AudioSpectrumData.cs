using Vyx.Engine;

namespace Vyx.Samples.AudioVisualiser;

/// <summary>
/// Reduces the spectrum of its object's audio source to eight frequency bands and an overall amplitude, once a
/// frame. The results are class-wide, for the visualisers to read; every normalised value is relative to the loudest
/// frame so far, and reads 0 until anything was heard.
/// </summary>
public sealed class AudioSpectrumData : Component
{
    static readonly RunStatic<float[]> samples = new(() => new float[512]);
    static readonly RunStatic<float[]> freqBand = new(() => new float[8]);
    static readonly RunStatic<float[]> bandBuffer = new(() => new float[8]);
    static readonly RunStatic<float[]> audioBand = new(() => new float[8]);
    static readonly RunStatic<float[]> audioBandBuffer = new(() => new float[8]);
    static readonly RunStatic<float> amplitude = new();
    static readonly RunStatic<float> amplitudeBuffer = new();

    public static float[] _samples => samples.Value;
    public static float[] _freqBand => freqBand.Value;
    public static float[] _bandBuffer => bandBuffer.Value;
    public static float[] _audioBand => audioBand.Value;
    public static float[] _audioBandBuffer => audioBandBuffer.Value;

    /// <summary>This frame's loudness, 0 to 1, relative to the loudest frame so far.</summary>
    public static float _Amplitude
    {
        get => amplitude.Value;
        private set => amplitude.Value = value;
    }

    public static float _AmplitudeBuffer
    {
        get => amplitudeBuffer.Value;
        private set => amplitudeBuffer.Value = value;
    }

    AudioSource? _audioSource;
    readonly float[] _freqBandHighest = new float[8];
    float _AmplitudeHighest;

    public float _CurrentAmplitude { get; private set; }

    protected override void OnStart() => _audioSource = GetComponent<AudioSource>();

    protected override void OnUpdate()
    {
        GetSpectrumAudioSource();
        MakeFrequencyBands();
        BandBuffer();
        CreateAudioBands();
        getAmplitude();
        _CurrentAmplitude = _Amplitude;
    }

    public void GetSpectrumAudioSource()
    {
        if (_audioSource is { } s && s) s.GetSpectrumData(_samples, 0, FftWindow.Blackman);
        else Array.Clear(_samples);
    }

    /// <summary>Bands of 2, 4 … 128 and 258 bins, each the bin-weighted sum over the running count of bins so far, times 10.</summary>
    void MakeFrequencyBands()
    {
        var c = 0;
        for (var i = 0; i < 8; i++)
        {
            var n = 2 << i;
            if (i == 7) n += 2;
            var sum = 0f;
            for (var j = 0; j < n; j++)
            {
                sum += _samples[c] * (c + 1);
                c++;
            }
            _freqBand[i] = sum / c * 10;
        }
    }

    void BandBuffer()
    {
        for (var i = 0; i < 8; i++)
            if (_freqBand[i] > _bandBuffer[i]) _bandBuffer[i] = _freqBand[i];
    }

    void CreateAudioBands()
    {
        for (var i = 0; i < 8; i++)
        {
            if (_freqBand[i] > _freqBandHighest[i]) _freqBandHighest[i] = _freqBand[i];
            // Before anything was heard the highest is 0: the band reads 0 rather than 0 / 0.
            _audioBand[i] = Ratio(_freqBand[i], _freqBandHighest[i]);
            _audioBandBuffer[i] = Ratio(_bandBuffer[i], _freqBandHighest[i]);
        }
    }

    void getAmplitude()
    {
        float s = 0, b = 0;
        for (var i = 0; i < 8; i++)
        {
            s += _audioBand[i];
            b += _audioBandBuffer[i];
        }
        if (s > _AmplitudeHighest) _AmplitudeHighest = s;
        _Amplitude = Ratio(s, _AmplitudeHighest);
        _AmplitudeBuffer = Ratio(b, _AmplitudeHighest);
    }

    static float Ratio(float value, float highest) => highest > 0 ? value / highest : 0;
}
