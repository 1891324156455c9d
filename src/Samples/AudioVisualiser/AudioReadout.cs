using System.Globalization;
using Vyx.Engine;

namespace Vyx.Samples.AudioVisualiser;

/// <summary>The numbers beside the visualisers, refreshed each frame: the pitch and mean volume the microphone input
/// measures on the source, and the analysed loudness.</summary>
public sealed class AudioReadout : Component
{
    public MicrophoneInput? input;
    public Label? pitch, volume, loudness;

    protected override void OnUpdate()
    {
        if (input is null) return;
        var hz = input.GetFundamentalFrequency();
        Set(pitch, hz > 0 ? hz.ToString("0", CultureInfo.InvariantCulture) + " Hz" : "–");
        Set(volume, input.GetAveragedVolume().ToString("0.000", CultureInfo.InvariantCulture));
        Set(loudness, (AudioSpectrumData._Amplitude * 100).ToString("0", CultureInfo.InvariantCulture) + " %");
    }

    static void Set(Label? label, string text)
    {
        if (label is not null && label.Text != text) label.Text = text;
    }
}
