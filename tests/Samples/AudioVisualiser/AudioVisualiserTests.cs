/*
 * Plays the visualiser scene through its buttons and checks that sound reaches the picture. A
 * pressed tone button has to raise the bar that stands for its frequency, lift the shared
 * amplitude and show the right pitch; the stop button has to let the bars sink again. The second
 * test covers a machine without a microphone, where listening finds nothing to record and a tone
 * button must still work.
 */
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Samples.AudioVisualiser;

namespace Vyx.Samples.Tests.AudioVisualiser;

/// <summary>The visualiser scene played by a person: tones raise their own bars and the glow follows the loudness.</summary>
public sealed class AudioVisualiserTests
{
    static float Height(Transform[] bars, int i) => bars[i].LocalScale.Y;

    static int Tallest(Transform[] bars)
    {
        // The comparison is strict, so among equal bars the lowest index wins, and a silent row
        // gives 0.
        var best = 0;
        for (var i = 1; i < bars.Length; i++)
            if (Height(bars, i) > Height(bars, best)) best = i;
        return best;
    }

    [Fact]
    public void A_tone_raises_the_bar_of_its_frequency_and_stop_lets_every_bar_fall()
    {
        using var app = TestApp.Start(AudioVisualiserScene.Name);
        app.Frames(10);
        var bars = app.Find("Sound").GetComponent<AudioVisualizer>()!.audioSpectrumObjects;
        Assert.All(bars, b => Assert.Equal(0, b.LocalScale.Y, 3));
        Assert.Equal(0, AudioSpectrumData._Amplitude);

        // The 1024 bars share the range from 0 to half the sample rate. At 48 kHz a bar is about
        // 23.4 Hz wide, so 440 Hz belongs to bar 18 and 1320 Hz to bar 56; one bar either way is
        // tolerated.
        var binHz = AudioSettings.OutputSampleRate / 2f / 1024;
        foreach (var hz in (int[])[440, 1320])
        {
            app.Click(hz + " Hz");
            app.Step(0.5);
            var bar = Tallest(bars);
            Assert.InRange(bar, (int)(hz / binHz) - 1, (int)(hz / binHz) + 1);
            Assert.InRange(Height(bars, bar), 10, 40);
            Assert.True(Height(bars, 2) < 1, "a bar far from the tone stays low");
            Assert.True(AudioSpectrumData._Amplitude > 0.05f, "amplitude " + AudioSpectrumData._Amplitude);
            var pitch = app.Find("Pitch value").GetComponent<Label>()!.Text;
            Assert.EndsWith(" Hz", pitch);
            // The unit is cut off before parsing, and the pitch may be off by one percent, 4.4 Hz
            // at 440.
            Assert.Equal(hz, float.Parse(pitch[..^3], System.Globalization.CultureInfo.InvariantCulture), hz * 0.01);
        }
        var glow = app.Find("Voice glow");
        Assert.Equal(1, glow.Transform.LocalScale.X, 3);
        Assert.True(glow.GetComponent<ParticleSystem>()!.RotationBySpeed.Z > 0);

        app.Click("Stop");
        app.Step(0.5);
        Assert.All(bars, b => Assert.True(b.LocalScale.Y < 0.5f));
    }

    [Fact]
    public void Listening_with_no_microphone_stays_idle_and_the_screen_stays_usable()
    {
        using var app = TestApp.Start(AudioVisualiserScene.Name);
        app.Frames(5);
        app.Click("Not listening");
        app.Frames(5);
        var input = app.Find("Sound").GetComponent<MicrophoneInput>()!;
        // Finding no device doesn't switch the input off: it stays enabled, records nothing, and
        // the dropdown shows a placeholder in place of a device.
        Assert.True(input.Enabled);
        Assert.Null(input.Recording);
        Assert.Empty(input.options);
        Assert.Equal("No microphone", input.micDropdown!.Options[0].Text);
        app.Click("220 Hz");
        app.Step(0.3);
        // Starting a tone ends the listening, so the input is disabled and the toggle's text goes
        // back to its idle wording.
        Assert.False(input.Enabled);
        Assert.Equal("Not listening", app.Find("Not listening").GetComponent<VYXSDK.VYXUIToggle>()!.toggleLabel!.Text);
    }
}
