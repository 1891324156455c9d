using System.Collections;
using MediaServices;
using Vyx.Engine;

namespace Vyx.Gallery;

// The volume, quality and audio/subtitle panels; the last two list what the native player reports of its media.
public partial class VYXNativeVideoPlayer
{
    /// <summary>Shows the volume panel while the volume button is focused; a scene may leave it unset.</summary>
    public VolumeSliderHandler? VolumeFocus;

    // The volume panel came up under the pointer: the click that follows the focus keeps it open.
    bool volumeShownByFocus;

    public void HideAllControlPanels()
    {
        volumeShownByFocus = false;
        if (VolumeFocus.Live() is { } focus) focus.OnFocusExit();
        else VolumeBarPanel?.Transform.Parent?.SceneObject.SetActive(false);
        VideoQualitySettingPanel?.SetActive(false);
        AudioSubtitlePanel?.SetActive(false);
    }

    /// <summary>Opens the volume panel, or closes it when open; either way the controls stay another 3 s.</summary>
    public void OnVolumeButtonClick()
    {
        var open = VolumeBarPanel is { } p && p.ActiveInHierarchy && !volumeShownByFocus;
        HideAllControlPanels();
        SetPanel(VolumeBarPanel, !open);
        RestartAutoHide();
    }

    /// <summary>Focus on the volume button brings the volume panel up, unless another panel is open.</summary>
    public void OnVolumeButtonFocus()
    {
        if (Shown(VolumeBarPanel) || Shown(VideoQualitySettingPanel) || Shown(AudioSubtitlePanel)) return;
        SetPanel(VolumeBarPanel, true);
        volumeShownByFocus = true;
        RestartAutoHide();
    }

    static bool Shown(SceneObject? panel) => panel is { } p && p.ActiveInHierarchy;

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
        if (active && ReferenceEquals(panel, VolumeBarPanel))
        {
            if (VolumeFocus.Live() is { } focus) focus.OnFocusEnter();
            else panel.Transform.Parent?.SceneObject.SetActive(true);
        }
        panel.SetActive(active);
    }

    public void onVideoDetails(MediaDetails details)
    {
        // The package player's own tracks describe what plays on this path; the native player holds nothing here.
        if (packagePlayerEnabled && packageTracks.Count > 0) return;
        ClearOptions();
        j_CurrentMediaDetails = details;
        if (details.mediaItemQuality is { Count: > 0 } qualities)
            foreach (var q in qualities) AddOption(QualityOptionTemplate, QualityOptionParent, $"{q.width}X{q.height}");
        foreach (var a in details.audioTrackList ?? []) AddOption(AudioOptionTemplate, AudioOptionParent, a.lang);
        foreach (var s in details.subtitleLanguageList ?? []) AddOption(SubtitleOptionTemplate, SubtitleOptionParent, s.lang);
        MarkChosen();
        ReactivateOptionParents();
    }

    /// <summary>Marks the entry of each panel that plays now: the package player's selected tracks, else the chosen indexes.</summary>
    void MarkChosen()
    {
        Mark(QualityOptionParent, Chosen(VideoTrackKind.Video, j_CurrentQualityIndex));
        Mark(AudioOptionParent, Chosen(VideoTrackKind.Audio, j_CurrentAudioIndex));
        Mark(SubtitleOptionParent, Chosen(VideoTrackKind.Subtitle, j_CurrentSubtitleIndex));
    }

    int Chosen(VideoTrackKind kind, int index)
    {
        if (packageTracks.Count == 0) return index;
        var i = 0;
        foreach (var t in packageTracks)
        {
            if (t.Kind != kind) continue;
            if (t.Selected) return i;
            i++;
        }
        return -1;
    }

    static void Mark(Transform? parent, int chosen)
    {
        if (parent is null) return;
        for (var i = 0; i < parent.ChildCount; i++)
            parent.GetChild(i).Find(PanelOption.ChosenMark)?.SceneObject.SetActive(i == chosen);
    }

    void ClearOptions()
    {
        foreach (var parent in (ReadOnlySpan<Transform?>)[QualityOptionParent, AudioOptionParent, SubtitleOptionParent])
            if (parent is not null)
                for (var i = parent.ChildCount - 1; i >= 0; i--) DestroyNow(parent.GetChild(i).SceneObject);
    }

    void ReactivateOptionParents()
    {
        foreach (var parent in (ReadOnlySpan<Transform?>)[QualityOptionParent, AudioOptionParent, SubtitleOptionParent])
            if (parent is not null) StartRoutine(ReactivateSceneObject(parent.SceneObject));
    }

    /// <summary>The package player's tracks the panels list, by kind, in the panels' order; empty until it reports them.</summary>
    [RunState] List<VideoTrack> packageTracks = [];

    [RunState] IReadOnlyList<VideoTrack>? packageTracksSeen;

    /// <summary>
    /// On the package path the file plays in the package player, which the native player's track reports never
    /// describe: the panels list the package player's own video, audio and subtitle tracks once it knows them,
    /// and a choice there plays that track.
    /// </summary>
    void FollowPackageTracks(VideoPlayer player)
    {
        var now = player.Tracks;
        if (ReferenceEquals(now, packageTracksSeen)) return;
        packageTracksSeen = now;
        // A selection gives a new list of the same tracks: the panels stay as they are.
        var same = now.Count == packageTracks.Count && now.All(t => packageTracks.Any(p => p.Kind == t.Kind && p.Id == t.Id));
        if (same)
        {
            packageTracks = [.. Ordered(now)];
            MarkChosen();
            return;
        }
        packageTracks = [.. Ordered(now)];
        ClearOptions();
        j_CurrentMediaDetails = null;
        foreach (var t in packageTracks)
        {
            var (template, parent) = t.Kind switch
            {
                VideoTrackKind.Video => (QualityOptionTemplate, QualityOptionParent),
                VideoTrackKind.Audio => (AudioOptionTemplate, AudioOptionParent),
                _ => (SubtitleOptionTemplate, SubtitleOptionParent),
            };
            AddOption(template, parent, TrackLabel(t));
        }
        MarkChosen();
        ReactivateOptionParents();
    }

    /// <summary>The package player is gone: its tracks leave the panels.</summary>
    void ForgetPackageTracks()
    {
        if (packageTracks.Count > 0) ClearOptions();
        packageTracks = [];
        packageTracksSeen = null;
    }

    static IEnumerable<VideoTrack> Ordered(IReadOnlyList<VideoTrack> tracks) =>
        tracks.Where(t => t.Kind == VideoTrackKind.Video).Concat(tracks.Where(t => t.Kind == VideoTrackKind.Audio)).Concat(tracks.Where(t => t.Kind == VideoTrackKind.Subtitle));

    static string TrackLabel(VideoTrack t)
    {
        if (t.Kind == VideoTrackKind.Video && t.Width > 0 && t.Height > 0) return $"{t.Width}X{t.Height}";
        if (!string.IsNullOrEmpty(t.Language)) return t.Language;
        return string.IsNullOrEmpty(t.Title) ? "Track " + t.Id : t.Title;
    }

    /// <summary>The index-th package track of the kind, when the panels list the package player's tracks.</summary>
    bool SelectPackageTrack(VideoTrackKind kind, int index)
    {
        if (!packagePlayerEnabled || !HasPlayer || packageTracks.Count == 0) return false;
        var ofKind = packageTracks.Where(t => t.Kind == kind).ToList();
        if (index >= 0 && index < ofKind.Count) packagePlayer!.SelectTrack(kind, ofKind[index].Id);
        return true;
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
        if (SelectPackageTrack(VideoTrackKind.Video, index)) return;
        if (j_CurrentMediaDetails?.mediaItemQuality is not { } list || index < 0 || index >= list.Count || mediaTrackSelector?.m_MediaTrackSelector is null) return;
        var q = list[index];
        mediaTrackSelector.ChangeVideoQuality(q.width, q.height, q.bitRate_bps, false);
        MarkChosen();
    }

    public void OnAudioSelected(int index)
    {
        j_CurrentAudioIndex = index;
        if (SelectPackageTrack(VideoTrackKind.Audio, index)) return;
        if (j_CurrentMediaDetails?.audioTrackList is not { } list || index < 0 || index >= list.Count || mediaTrackSelector?.m_MediaTrackSelector is null) return;
        mediaTrackSelector.ChangeAudioLanguage(list[index]);
        MarkChosen();
    }

    public void OnSubtitleSelected(int index)
    {
        j_CurrentSubtitleIndex = index;
        if (SelectPackageTrack(VideoTrackKind.Subtitle, index)) return;
        if (j_CurrentMediaDetails?.subtitleLanguageList is not { } list || index < 0 || index >= list.Count || mediaTrackSelector?.m_MediaTrackSelector is null) return;
        mediaTrackSelector.ChangeSubtitleLanguage(list[index]);
        MarkChosen();
    }
}
