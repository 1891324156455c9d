using System.Collections;
using Vyx.Engine;

namespace Vyx.Samples.AudioVisualiser;

/// <summary>
/// Records the chosen microphone into a looping clip of 10 s and plays it through its object's audio source, so the
/// analysers on that source hear the room. Restarted on every enable and every choice of device. With no microphone
/// it stays idle; a stored device index that no longer exists falls back to the first device.
/// </summary>
public sealed class MicrophoneInput : Component
{
    public const int ClipSeconds = 10;

    /// <summary>How long a device may take to deliver its first sample before it is taken as silent.</summary>
    public const float FirstSampleTimeout = 2;

    public string? microphone;
    public List<string> options = [];
    public int audioSampleRate = 44100;
    public int samples = 8192;
    public FftWindow fftWindow = FftWindow.BlackmanHarris;
    public float minThreshold;
    public float frequency;
    public Dropdown? micDropdown;
    public Slider? thresholdSlider;
    public AudioSource? audioSource;

    float[] spectrum = [];
    readonly float[] output = new float[256];
    Routine? waiting;

    /// <summary>The device that records now, or null while idle.</summary>
    public string? Recording { get; private set; }

    protected override void OnEnable()
    {
        audioSource ??= GetComponent<AudioSource>();
        options.Clear();
        options.AddRange(Microphone.Devices);
        if (string.IsNullOrEmpty(microphone) && options.Count > 0) microphone = options[0];
        var stored = Preferences.GetInt(PreferencesManager.MICROPHONE_KEY, 0);
        microphone = options.Count == 0 ? null : options[stored >= 0 && stored < options.Count ? stored : 0];
        minThreshold = Preferences.GetFloat(PreferencesManager.THRESHOLD_KEY, 0);
        if (micDropdown is not null)
        {
            micDropdown.ClearOptions();
            micDropdown.AddOptions(options.Count > 0 ? options : ["No microphone"]);
            micDropdown.SetValueWithoutNotify(Math.Max(0, options.IndexOf(microphone ?? "")));
            micDropdown.Interactable = options.Count > 0;
            micDropdown.OnValueChanged.RemoveAllListeners();
            micDropdown.OnValueChanged.AddListener(_ => micDropdownValueChangedHandler(micDropdown));
        }
        if (thresholdSlider is not null)
        {
            thresholdSlider.OnValueChanged.RemoveAllListeners();
            thresholdSlider.OnValueChanged.AddListener(v => minThreshold = v);
        }
        UpdateMicrophone();
    }

    protected override void OnDisable()
    {
        StopRecording();
        audioSource?.Stop();
    }

    public void micDropdownValueChangedHandler(Dropdown mic)
    {
        if (mic.Value < 0 || mic.Value >= options.Count) return;
        microphone = options[mic.Value];
        UpdateMicrophone();
    }

    public void thresholdValueChangedHandler(Slider slider) => minThreshold = slider.Value;

    public void UpdateMicrophone()
    {
        StopRecording();
        if (audioSource is null || !audioSource) return;
        audioSource.Stop();
        if (string.IsNullOrEmpty(microphone))
        {
            Log.Info("no microphone: the microphone input stays idle");
            return;
        }
        var clip = Microphone.Start(microphone, true, ClipSeconds, audioSampleRate);
        audioSource.Clip = clip;
        audioSource.Loop = true;
        var records = clip is not null && Microphone.IsRecording(microphone);
        Log.Info(records ? "True" : "False");
        if (!records)
        {
            Log.Info(microphone + " doesn't work!");
            return;
        }
        Recording = microphone;
        waiting = StartRoutine(PlayOnceHeard(microphone));
    }

    IEnumerator PlayOnceHeard(string device)
    {
        var waited = 0f;
        while (Microphone.GetPosition(device) <= 0)
        {
            if (waited >= FirstSampleTimeout)
            {
                Log.Info(device + " doesn't work!");
                yield break;
            }
            waited += Clock.UnscaledDeltaTime;
            yield return null;
        }
        Log.Info("recording started with " + device);
        audioSource?.Play();
    }

    void StopRecording()
    {
        if (waiting is not null) StopRoutine(waiting);
        waiting = null;
        if (Recording is { } r) Microphone.End(r);
        Recording = null;
    }

    /// <summary>The mean loudness of the latest 256 samples the source played.</summary>
    public float GetAveragedVolume()
    {
        if (audioSource is null || !audioSource) return 0;
        audioSource.GetOutputData(output, 0);
        var sum = 0f;
        foreach (var v in output) sum += MathF.Abs(v);
        return sum * (1f / 256);
    }

    /// <summary>
    /// The pitch heard, in hertz: the first strongest bin above <see cref="minThreshold"/> (0 when none), at the
    /// bins' real spacing of half the mix rate over <see cref="samples"/>.
    /// </summary>
    public float GetFundamentalFrequency()
    {
        if (spectrum.Length != samples) spectrum = new float[samples];
        if (audioSource is not null && audioSource) audioSource.GetSpectrumData(spectrum, 0, fftWindow);
        else Array.Clear(spectrum);
        var peak = 0;
        var best = 0f;
        for (var i = 1; i < samples; i++)
        {
            if (spectrum[i] > minThreshold && spectrum[i] > best)
            {
                best = spectrum[i];
                peak = i;
            }
        }
        frequency = (int)((long)peak * (AudioSettings.OutputSampleRate / 2) / samples);
        return frequency;
    }
}
