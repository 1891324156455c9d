using System.Collections;
using MediaServices;
using Vyx.Engine;

namespace Vyx.Gallery;

// The volume, quality and audio/subtitle panels; the last two list what the native player reports of its media.
public partial class VYXNativeVideoPlayer
{
    public void HideAllControlPanels()
    {
        VolumeBarPanel?.Transform.Parent?.SceneObject.SetActive(false);
        VideoQualitySettingPanel?.SetActive(false);
        AudioSubtitlePanel?.SetActive(false);
    }

    /// <summary>Opens the volume panel, or closes it when open; either way the controls stay another 3 s.</summary>
    public void OnVolumeButtonClick()
    {
        var open = VolumeBarPanel is { } p && p.ActiveInHierarchy;
        HideAllControlPanels();
        SetPanel(VolumeBarPanel, !open);
        RestartAutoHide();
    }

    public void OnVideoQualitySetttingButtonClick() => TogglePanel(VideoQualitySettingPanel);

    public void OnAudiosSubtitlesButtonClick() => TogglePanel(AudioSubtitlePanel);

    void TogglePanel(SceneObject? panel)
    {
        var open = panel is { } p && p.ActiveInHierarchy;
        HideAllControlPanels();
        SetPanel(panel, !open);
    }

    /// <summary>Hides every panel, then sets the one of <paramref name="panel"/>'s kind to <paramref name="activeStatus"/>.</summary>
    public void ToggleControlPanels(PanelType panel, bool activeStatus)
    {
        HideAllControlPanels();
        SetPanel(panel switch
        {
            PanelType.VOLUME => VolumeBarPanel,
            PanelType.VIDEO_QUALITY_SETTING => VideoQualitySettingPanel,
            PanelType.AUDIO_SUBTITLE => AudioSubtitlePanel,
            _ => null,
        }, activeStatus);
    }

    /// <summary>The volume bar lies in a container that hiding all panels closes: opening it opens both.</summary>
    void SetPanel(SceneObject? panel, bool active)
    {
        if (panel is null) return;
        if (active && ReferenceEquals(panel, VolumeBarPanel)) panel.Transform.Parent?.SceneObject.SetActive(true);
        panel.SetActive(active);
    }

    public void onVideoDetails(MediaDetails details)
    {
        foreach (var parent in (ReadOnlySpan<Transform?>)[QualityOptionParent, AudioOptionParent, SubtitleOptionParent])
            if (parent is not null)
                for (var i = parent.ChildCount - 1; i >= 0; i--) DestroyNow(parent.GetChild(i).SceneObject);
        j_CurrentMediaDetails = details;
        if (details.mediaItemQuality is { Count: > 0 } qualities)
            foreach (var q in qualities) AddOption(QualityOptionTemplate, QualityOptionParent, $"{q.width}X{q.height}");
        if (QualityOptionParent is not null) StartRoutine(ReactivateSceneObject(QualityOptionParent.SceneObject));
        foreach (var a in details.audioTrackList ?? []) AddOption(AudioOptionTemplate, AudioOptionParent, a.lang);
        if (AudioOptionParent is not null) StartRoutine(ReactivateSceneObject(AudioOptionParent.SceneObject));
        foreach (var s in details.subtitleLanguageList ?? []) AddOption(SubtitleOptionTemplate, SubtitleOptionParent, s.lang);
        if (SubtitleOptionParent is not null) StartRoutine(ReactivateSceneObject(SubtitleOptionParent.SceneObject));
    }

    static void AddOption(Template? template, Transform? parent, string label)
    {
        if (template is null || parent is null) return;
        var entry = template.Instantiate(parent);
        entry.SetActive(true);
        ThemedIcon.SetText(entry, label);
    }

    /// <summary>Hides the object and shows it again 0.1 s later, so its layout takes the new entries.</summary>
    public IEnumerator ReactivateSceneObject(SceneObject target)
    {
        target.SetActive(false);
        yield return Wait.Seconds(0.1f);
        target.SetActive(true);
    }

    /// <summary>The index-th reported quality, asked of the track selector as a fixed (not automatic) choice.</summary>
    public void OnQualitySelected(int index)
    {
        j_CurrentQualityIndex = index;
        if (j_CurrentMediaDetails?.mediaItemQuality is not { } list || index < 0 || index >= list.Count || mediaTrackSelector?.m_MediaTrackSelector is null) return;
        var q = list[index];
        mediaTrackSelector.ChangeVideoQuality(q.width, q.height, q.bitRate_bps, false);
    }

    public void OnAudioSelected(int index)
    {
        j_CurrentAudioIndex = index;
        if (j_CurrentMediaDetails?.audioTrackList is not { } list || index < 0 || index >= list.Count || mediaTrackSelector?.m_MediaTrackSelector is null) return;
        mediaTrackSelector.ChangeAudioLanguage(list[index]);
    }

    public void OnSubtitleSelected(int index)
    {
        j_CurrentSubtitleIndex = index;
        if (j_CurrentMediaDetails?.subtitleLanguageList is not { } list || index < 0 || index >= list.Count || mediaTrackSelector?.m_MediaTrackSelector is null) return;
        mediaTrackSelector.ChangeSubtitleLanguage(list[index]);
    }
}
