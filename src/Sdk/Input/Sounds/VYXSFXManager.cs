using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The input module's sounds: the pointer's click, and a grab's start and end. Each plays once on the audio
/// source of this object, over earlier ones, while sounds are on and the clip is set. A scene singleton.
/// </summary>
public sealed class VYXSFXManager : VYXPersistance<VYXSFXManager>
{
    public AudioClip? pointerClick, ManipulationStarted, ManipulationStopped;

    public bool haveSFX = true;

    AudioSource? j_AdSrc;

    protected override void OnWake()
    {
        ClaimInstance();
        if (IsDuplicate) return;
        j_AdSrc = GetComponent<AudioSource>();
    }

    public void SetEnableSFX(bool enable) => haveSFX = enable;

    public void PlayPointerClick() => PlayAudioClip(pointerClick);

    public void PlayManipulationStarted() => PlayAudioClip(ManipulationStarted);

    public void PlayManipulationCompleted() => PlayAudioClip(ManipulationStopped);

    public void PlayAudioClip(AudioClip? clip)
    {
        if (!haveSFX || clip is null || j_AdSrc is not { } source || !source) return;
        source.PlayOneShot(clip);
    }
}
