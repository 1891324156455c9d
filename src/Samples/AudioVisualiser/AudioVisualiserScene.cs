/*
 * Builds the audio sample's page in code and wires its components together; the per-frame work is
 * done by those components. Build puts the audio source, its analysers, the microphone input and
 * the sound switch on one object, because the analysers look for the source on their own object.
 * The helper methods create the widgets and hand them to these components, whose methods the
 * controls then call. The glow is a separate object, linked to the sound only through the
 * class-wide loudness in AudioSpectrumData. Both objects stay inactive until they are wired.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Samples.Media;
using VYXSDK;
using static Vyx.Samples.Common.SamplePage;

namespace Vyx.Samples.AudioVisualiser;

/// <summary>
/// The audio visualisers: on the left the spectrum of the sound as 64 bars (0 to 1.5 kHz) and a glow of particles
/// that grows and spins with its loudness, with the measured pitch and volume; on the right tones to play and the
/// microphone, its device, pitch threshold and the bars' sensitivity.
/// </summary>
public static class AudioVisualiserScene
{
    public const string Name = "audio-visualiser";

    public const int Bars = 64;
    /// <summary>
    /// Each tone lies below the axis end of 1.5 kHz, so its peak falls on a bar. Four tones fill
    /// the two button rows above Stop; a fifth would land on it.
    /// </summary>
    public static readonly int[] Tones = [220, 440, 880, 1320];

    const float Left = Margin, LeftWidth = 752, Right = 848, RightWidth = 384;
    /// <summary>
    /// BarBase is a bar's height at scale 1, so a scale of 25 draws it 100 units tall.
    /// </summary>
    const float BarsTop = 120, BarsHeight = 300, BarWidth = 9, BarBase = 4;

    public static void Register(SceneCatalog catalog) =>
        catalog.Add(Name, Build, "the audio visualisers: tones or the microphone as a 64-bar spectrum and a particle glow, with pitch and volume");

    public static void Build()
    {
        SdkRoot.AddToScene();
        new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();
        var page = Page("Audio visualiser", "Audio visualiser", "Play a tone or listen to the microphone: the bars show its spectrum, the glow its loudness");

        var sound = new SceneObject("Sound");
        // Inactive until the method's end, so that no component starts before its source, bars,
        // labels and controls are assigned.
        sound.SetActive(false);
        var source = sound.AddComponent<AudioSource>();
        sound.AddComponent<AudioSpectrumData>();
        var bars = sound.AddComponent<AudioVisualizer>();
        bars.audioSpectrumObjects = SpectrumBars(page);
        var microphone = sound.AddComponent<MicrophoneInput>();
        // Enabling this component starts a recording at once, so it begins disabled and the scene
        // opens without recording.
        microphone.Enabled = false;
        microphone.audioSource = source;
        var sounds = sound.AddComponent<SoundSwitch>();
        sounds.source = source;
        sounds.microphone = microphone;

        Glow();
        var readout = sound.AddComponent<AudioReadout>();
        readout.input = microphone;
        (readout.pitch, readout.volume, readout.loudness) = Readout(page);
        ToneButtons(page, sounds);
        MicrophoneControls(page, sounds, microphone, bars);
        sound.SetActive(true);
    }

    /// <summary>The well of bars, each anchored at its foot so that its height is its scale.</summary>
    static Transform[] SpectrumBars(RectTransform page)
    {
        var well = Well(page, "Spectrum", Left, BarsTop, LeftWidth, BarsHeight);
        // The 64 bars take 576 of the 752 units; what is left after a margin S on both sides is
        // shared by the 63 gaps.
        var gap = (LeftWidth - 2 * S - Bars * BarWidth) / (Bars - 1);
        var result = new Transform[Bars];
        for (var i = 0; i < Bars; i++)
        {
            var r = ThemedTemplates.Place(well, "Bar " + i, S + i * (BarWidth + gap), BarsHeight - S - BarBase, BarWidth, BarBase);
            r.Pivot = new Vector2(0.5f, 0);
            // Makes up for the pivot's move from the top left corner to the middle of the foot:
            // half a width right and one height down, so the bar stays in place and its foot rests
            // on the baseline.
            r.AnchoredPosition += new Vector2(BarWidth / 2, -BarBase);
            ThemedTemplates.Plate(r, VYXToolkitTheme.Accent, 2).RaycastTarget = false;
            // Flat until the visualiser's first update writes the height.
            r.LocalScale = new Vector3(1, 0, 1);
            result[i] = r;
        }
        var baseline = ThemedTemplates.Place(well, "Baseline", S, BarsHeight - S, LeftWidth - 2 * S, 1);
        ThemedTemplates.Plate(baseline, VYXToolkitTheme.Surface, 0).RaycastTarget = false;
        // The mask keeps a very loud bar inside its well.
        well.SceneObject.AddComponent<RectMask2D>();
        // Fixed texts that match 64 of 1024 bins at a mix rate of 48 kHz: 24000 / 1024 is about
        // 23.4 Hz a bin, and 64 bins reach 1500 Hz. Changing the bar or sample count means
        // changing them too.
        string[] axis = ["0 Hz", "375 Hz", "750 Hz", "1.1 kHz", "1.5 kHz"];
        for (var i = 0; i < axis.Length; i++)
        {
            // Steps of (752 - 96) / 4 = 164 units, so the last label ends at the well's right
            // edge.
            var x = Left + i * (LeftWidth - 96) / (axis.Length - 1);
            var align = i == 0 ? TextAlignment.Left : i == axis.Length - 1 ? TextAlignment.Right : TextAlignment.Center;
            Text(ThemedTemplates.Place(page, "Axis " + axis[i], x, BarsTop + BarsHeight + S, 96, 20), axis[i], VYXToolkitTheme.SmallSize, VYXToolkitTheme.TextSecondary, align);
        }
        return result;
    }

    /// <summary>The particle glow in front of its well, driven by the analysed loudness.</summary>
    static void Glow()
    {
        var o = new SceneObject("Voice glow");
        o.SetActive(false);
        o.Transform.Position = World(Left + 180, 570, 0.05f);
        var ps = o.AddComponent<ParticleSystem>();
        ps.Shape = ParticleShape.Sphere;
        ps.ShapeRadius = 0.03f;
        ps.StartSpeed = 0.06f;
        ps.StartLifetime = 1.6f;
        ps.StartSize = 0.07f;
        ps.RateOverTime = 50;
        ps.StartColor = VYXToolkitTheme.Accent;
        ps.SizeOverLifetime = AnimationCurve.EaseInOut(0, 0.4f, 1, 1);
        var fade = new Gradient();
        // Opacity rises to 0.9 in the first fifth of a particle's life (0.32 s of 1.6 s), then
        // falls to 0, so particles neither pop in nor vanish abruptly.
        fade.SetKeys([new(Color.White, 0), new(Color.White, 1)], [new(0, 0), new(0.9f, 0.2f), new(0, 1)]);
        ps.ColorOverLifetime = fade;
        // A first burst, as the rate alone needs a full lifetime to reach its steady 50 × 1.6 = 80
        // particles.
        ps.Emit(60);
        var renderer = o.AddComponent<ParticleSystemRenderer>();
        // A material of its own, because the voice visualiser writes its brightness into the
        // renderer's shared material.
        renderer.SharedMaterial = new Material(VoiceGlowShader.Get()) { Name = "Voice glow" };
        // Drawn over the page it floats in front of.
        renderer.SortingOrder = 10;
        var voice = o.AddComponent<AudioVoiceVisualizer>();
        // Stays on for tones as well as the microphone; the object grows from 0.6 to 1 during its
        // first second.
        voice._OnMicEnable = true;
        // With the default intensity 1 and divider 10, full loudness gives a spin of 40 / 10 = 4.
        voice._startSpeed = 40;
        voice._useIntensity = true;
        voice._startScale = 0.6f;
        voice._endScale = 1;
        o.SetActive(true);
    }

    static (Label, Label, Label) Readout(RectTransform page)
    {
        Well(page, "Loudness", Left, 468, 360, 204);
        string[] names = ["Pitch", "Volume", "Loudness"];
        var labels = new Label[names.Length];
        for (var i = 0; i < names.Length; i++)
        {
            var y = 476 + i * 64;
            Heading(page, names[i], 432, y, 368);
            labels[i] = Text(ThemedTemplates.Place(page, names[i] + " value", 432, y + 24, 368, 32), "–", VYXToolkitTheme.BodySize, VYXToolkitTheme.TextPrimary, semiBold: true);
        }
        // The order must match the pitch, volume and loudness that Build assigns from it.
        return (labels[0], labels[1], labels[2]);
    }

    static void ToneButtons(RectTransform page, SoundSwitch sounds)
    {
        Heading(page, "Tone", Right, BarsTop, RightWidth);
        var half = (RightWidth - 2 * S) / 2;
        for (var i = 0; i < Tones.Length; i++)
        {
            // A local for each pass, since the listener runs later: capturing i would leave every
            // button reading past the array's end.
            var hz = Tones[i];
            // The remainder picks the column and the whole quotient the row: i = 3 gives the right
            // column of the second row.
            var button = VYXUIPrimaryButtonTemplate.Create(page, hz + " Hz", Right + i % 2 * (half + 2 * S), BarsTop + 32 + i / 2 * 64, half, Icons.Play, ThemedLook.Surface);
            button.OnClick.AddListener(() => sounds.PlayTone(hz));
        }
        VYXUIPrimaryButtonTemplate.Create(page, "Stop", Right, BarsTop + 160, RightWidth, Icons.Pause, ThemedLook.Surface).OnClick.Bind(sounds.StopSound);
    }

    static void MicrophoneControls(RectTransform page, SoundSwitch sounds, MicrophoneInput microphone, AudioVisualizer bars)
    {
        Heading(page, "Microphone", Right, 352, RightWidth);
        var listen = BasicTemplates.Toggle(page, "Listening", "Not listening", Right, 384, RightWidth);
        listen.OnValueChanged.Bind(sounds.Listen);
        sounds.listenToggle = listen;
        var devices = VYXDropDownTemplate.Create(page, Right, 448, RightWidth, "No microphone");
        // The microphone input refills this list and replaces its listeners on every enable, so a
        // listener added here would be lost; the same holds for the threshold slider's listeners.
        microphone.micDropdown = devices.dropdown;
        Heading(page, "Pitch threshold", Right, 520, RightWidth);
        var threshold = VYXSliderTemplate.Stepped(page, "Threshold", Right, 548, RightWidth, 0, 1, PreferencesManager.GetThreshold());
        microphone.thresholdSlider = threshold.GetComponent<Slider>();
        Heading(page, "Sensitivity", Right, 600, RightWidth);
        var sensitivity = VYXSliderTemplate.Stepped(page, "Sensitivity", Right, 628, RightWidth, 1, 500, 50).GetComponent<Slider>()!;
        sensitivity.OnValueChanged.AddListener(_ => bars.SensitivityValueChangedHandler(sensitivity));
    }
}
