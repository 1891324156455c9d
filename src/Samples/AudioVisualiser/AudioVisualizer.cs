using System.Numerics;
using Vyx.Engine;

namespace Vyx.Samples.AudioVisualiser;

/// <summary>Scales a row of bars by the raw spectrum of its object's audio source: bar i stands as tall as bin i times
/// <see cref="heightMultiplier"/>, eased by <see cref="lerpTime"/> (1 sets it outright).</summary>
public sealed class AudioVisualizer : Component
{
    public Transform[] audioSpectrumObjects = [];
    public float heightMultiplier = 10;
    public int numberOfSamples = 1024;
    public FftWindow fftWindow = FftWindow.Blackman;
    public float lerpTime = 1;

    AudioSource? source;
    float[] spectrum = [];

    protected override void OnStart()
    {
        heightMultiplier = 50;
        source = GetComponent<AudioSource>();
    }

    /// <summary>The sensitivity slider's handler: the bars grow twice as tall; the slider's value is not read.</summary>
    public void SensitivityValueChangedHandler(Slider sensitivitySlider) => heightMultiplier = 100;

    protected override void OnUpdate()
    {
        if (spectrum.Length != numberOfSamples) spectrum = new float[numberOfSamples];
        if (source is { } s && s) s.GetSpectrumData(spectrum, 0, fftWindow);
        var t = Maths.Clamp01(lerpTime);
        // Bars beyond the spectrum's length have no value of their own and are left as they are.
        var bars = Math.Min(audioSpectrumObjects.Length, spectrum.Length);
        for (var i = 0; i < bars; i++)
        {
            var bar = audioSpectrumObjects[i];
            if (bar is null || !bar) continue;
            var intensity = spectrum[i] * heightMultiplier;
            var scale = bar.LocalScale;
            var y0 = scale.Y + 0.01f;
            bar.LocalScale = new Vector3(scale.X, y0 + (intensity - y0) * t, scale.Z);
        }
    }
}
