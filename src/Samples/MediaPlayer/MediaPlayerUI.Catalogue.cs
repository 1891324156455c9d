using MediaServices;
using Vyx.Engine;
using Vyx.Gallery;

namespace Vyx.Samples.Media;

// The catalogue rows, the current-playlist panel and the track drop-downs.
public sealed partial class MediaPlayerUI
{
    /// <summary>The sample-video folder's files (no subfolders) as the catalogue; none when the folder is missing.</summary>
    public void CreateLocalList()
    {
        SetRepeatMode(0);
        Log.Info("===>ADDING LOCAL FILES " + Application.PersistentDataPath);
        var added = new List<MediaItem>();
        foreach (var file in SampleVideosFolder.Files())
        {
            var item = new MediaItem(file, false, null, Path.GetFileName(file), null, null, "", 0);
            Log.Info("===> Files  " + file);
            currentPlayList.Add(item);
            added.Add(item);
        }
        AddRows(added);
        Log.Info("===>ADDING LOCAL FILES : DONE");
    }

    /// <summary>Appends the built-in streams and songs to the catalogue. Rows are made for the new items only, so a
    /// second call adds the list again without doubling the rows already shown.</summary>
    public void PrepareList()
    {
        SetRepeatMode(0);
        var added = new List<MediaItem>();
        for (var i = 0; i < MediaCatalogue.Player.Count; i++)
        {
            var e = MediaCatalogue.Player[i];
            var thumbnail = i == 0 ? MediaCatalogue.Setting(MediaCatalogue.ThumbnailKey, "cover.jpg") : null;
            var item = new MediaItem(e.Address, false, null, e.Title, e.Extension, null, thumbnail, 0);
            currentPlayList.Add(item);
            added.Add(item);
        }
        AddRows(added);
    }

    void AddRows(List<MediaItem> items)
    {
        if (mediaItemTemplate is null || playlistParent is null) return;
        foreach (var item in items) mediaItemTemplate.Instantiate<MediaItemUI>(playlistParent).Init(item, this);
    }

    public bool ExistInlist(MediaItem mediaItem) => AddedMediaItems.Contains(mediaItem);

    public void AddItemToList(MediaItem mediaItem)
    {
        if (AddedMediaItems.Contains(mediaItem)) return;
        AddedMediaItems.Add(mediaItem);
        RebuildTitles();
    }

    public void RemoveItemFromList(MediaItem mediaItem)
    {
        AddedMediaItems.Remove(mediaItem);
        RebuildTitles();
    }

    public void RemoveList()
    {
        if (currentPlaylistParent is null || currentPlaylistParent.ChildCount < 1) return;
        for (var i = currentPlaylistParent.ChildCount - 1; i >= 0; i--)
        {
            var child = currentPlaylistParent.GetChild(i).SceneObject;
            // Gone from the layout at once; destroyed at the end of the frame.
            child.Transform.SetParent(null);
            EngineObject.Destroy(child);
        }
    }

    void RebuildTitles()
    {
        RemoveList();
        if (mediaTitleTemplate is null || currentPlaylistParent is null) return;
        foreach (var item in AddedMediaItems)
        {
            var line = mediaTitleTemplate.Instantiate(currentPlaylistParent);
            if (line.GetComponentInChildren<Label>() is { } label) label.Text = item._title ?? "";
        }
    }

    /// <summary>Fills the three track drop-downs from the details and re-selects the kept audio track. A list the
    /// item lacks (a song has no picture sizes or subtitles) shows its name, dimmed.</summary>
    void ShowDetails(MediaDetails details)
    {
        currentMediaDetails = details;
        var qualities = details.mediaItemQuality is { Count: > 0 } q ? q.Select(QualityLabel).ToList() : [];
        Fill(QualityDropDown, "Quality", qualities, currentQualityIndex);
        var audio = details.audioTrackList is { Count: > 0 } a ? a : null;
        Fill(audioDropDown, "Audio", audio?.Select(t => t.lang).ToList() ?? [], currentAudioIndex);
        // A kept index past this item's tracks (the player moved on by itself) falls back to the first track.
        if (audio is not null) mediaTrackSelector?.ChangeAudioLanguage(audio[Kept(currentAudioIndex, audio.Count)]);
        var subtitles = details.subtitleLanguageList is { Count: > 0 } st ? st.Select(t => t.lang).ToList() : [];
        Fill(subtitleDropDown, "Subtitles", subtitles, currentSubtitleIndex);
    }

    static void Fill(Dropdown? dropdown, string name, List<string> options, int kept)
    {
        if (dropdown is null) return;
        dropdown.ClearOptions();
        dropdown.AddOptions(options.Count > 0 ? options : [name]);
        dropdown.SetValueWithoutNotify(Kept(kept, options.Count));
        dropdown.RefreshShownValue();
        dropdown.Interactable = options.Count > 0;
    }

    static int Kept(int index, int count) => index >= 0 && index < count ? index : 0;

    static string QualityLabel(MediaItemQuality q) => Number(q.width) + "X" + Number(q.height);

    static string Number(int? n) => n is { } v ? v.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";

    public void onMediaQualityChange(int index)
    {
        if (currentMediaDetails?.mediaItemQuality is not { } list || QualityDropDown is null || index < 0 || index >= QualityDropDown.Options.Count) return;
        var text = QualityDropDown.Options[index].Text;
        foreach (var q in list)
        {
            if (QualityLabel(q) != text) continue;
            // A quality missing a number cannot be asked for; it is skipped.
            if (q.width is null || q.height is null || q.bitRate_bps is null) continue;
            mediaTrackSelector?.ChangeVideoQuality(q.width, q.height, q.bitRate_bps, false);
            currentQualityIndex = index;
        }
    }

    public void onAudioLangChange(int index)
    {
        if (currentMediaDetails?.audioTrackList is not { } list || audioDropDown is null || index < 0 || index >= audioDropDown.Options.Count) return;
        var text = audioDropDown.Options[index].Text;
        foreach (var track in list)
        {
            if (track.lang != text) continue;
            mediaTrackSelector?.ChangeAudioLanguage(track);
            currentAudioIndex = index;
        }
    }

    public void onSubtitleChange(int index)
    {
        if (currentMediaDetails?.subtitleLanguageList is not { } list || subtitleDropDown is null || index < 0 || index >= subtitleDropDown.Options.Count) return;
        var text = subtitleDropDown.Options[index].Text;
        foreach (var track in list)
        {
            if (track.lang != text) continue;
            Log.Info("--> call ChangeAudioLanguage sub: " + track.lang);
            mediaTrackSelector?.ChangeSubtitleLanguage(track);
            currentSubtitleIndex = index;
        }
    }
}
