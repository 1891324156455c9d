using System.Collections;
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The scene's way to speech recognition: listening requests in the recognizer's language (the first one
/// it reports, "en-US" until then), the floating voice panel placed ahead of the head and shown or hidden,
/// and every recognizer report raised again as a static event on the main thread. It finds the voice
/// bridge within 2 s of starting (normally at once) and, failing that, does nothing for the rest of its life.
/// </summary>
public sealed partial class VYXVoiceManager : VYXPersistance<VYXVoiceManager>
{
    public const string DefaultLanguage = "en-US";
    const int maxResults = 10;
    const long timeoutMs = 10000;

    /// <summary>The floating voice panel; may be absent.</summary>
    public SceneObject? VoiceToolkit;

    /// <summary>How far ahead of the head the panel is placed, in units (metres).</summary>
    public float VoiceToolkitDistance = 2;

    // Replaced whole on the recognizer's thread, read on the main thread.
    volatile string? language = DefaultLanguage;

    // Read by the handlers on the recognizer's thread.
    volatile VYXVoiceAPI? voiceAPI;

    public VYXVoiceManager() => handlers = new Handlers(this);

    /// <summary>The language of the next listening request.</summary>
    public string? languageCode
    {
        get => language;
        set => language = value;
    }

    public VYXVoiceAPI? VoiceAPI => voiceAPI;

    public bool IsSpeechRecognizerAvailable => voiceAPI is { } v && v.isSpeechRecognizerAvailable();

    public bool IsAPIReady() => voiceAPI is not null;

    /// <summary>Asks for at most 10 results within a 10 s time-out, then raises <see cref="OnSpeechStart"/>; nothing without a bridge.</summary>
    public void StartListening()
    {
        if (voiceAPI is not { } v) return;
        var code = language;
        v.startListening(string.IsNullOrEmpty(code) ? DefaultLanguage : code, maxResults, timeoutMs);
        OnSpeechStart.Handlers?.Invoke();
    }

    public void StopListening() => voiceAPI?.stopListening();

    public void CancelListening() => voiceAPI?.cancelListening();

    public void RetryInitialization() => voiceAPI?.retryInitialization();

    /// <summary>Places the panel ahead of the head, facing along the view without roll, shows it and starts
    /// listening; nothing while it is shown. The head's own position is not added.</summary>
    public void ShowVoiceToolkit()
    {
        if (VoiceToolkit is not { } panel || !panel || panel.ActiveSelf) return;
        var head = VYXPersistance<VYXRigManager>.Instance?.GetHeadObject();
        var ahead = head is { } h && h ? h.Transform.Forward : Vector3.UnitZ;
        var position = ahead * VoiceToolkitDistance;
        panel.Transform.Position = position;
        var view = VYXCameraUtility.Main is { } camera && camera ? camera.Transform.Forward : ahead;
        panel.Transform.LookAt(position + view, Vector3.UnitY);
        panel.SetActive(true);
        StartListening();
    }

    /// <summary>Hides the panel and stops listening; nothing at all without a panel.</summary>
    public void HideVoiceToolkit()
    {
        if (VoiceToolkit is not { } panel || !panel) return;
        panel.SetActive(false);
        voiceAPI?.stopListening();
    }

    protected override void OnStart()
    {
        if (VoiceToolkit is { } panel && panel) panel.SetActive(false);
        if (Platforms.InEditor) return;
        StartRoutine(FindBridge());
    }

    /// <summary>Reads the bridge on the starting frame and then once a frame, for at most 2 s of scaled time.</summary>
    IEnumerator FindBridge()
    {
        var budget = 2f;
        while (true)
        {
            voiceAPI = VYXPersistance<VYXManager>.Instance?.GetVoiceAPI();
            budget -= Clock.DeltaTime;
            if (voiceAPI is not null || budget <= 0) yield break;
            yield return null;
        }
    }

    protected override void OnEnable()
    {
        // A duplicate lives until the frame's end; it must not double every speech report meanwhile.
        if (!IsDuplicate) handlers.Subscribe();
    }

    protected override void OnDisable() => handlers.Unsubscribe();
}
