using Vyx.Engine;
using Vyx.Java;

namespace MediaServices;

/// <summary>
/// The native media player library's Java names, the current activity every library object is made with, and the
/// helpers the player's bridge shares. The activity and the constant tables are read once per run, on first use.
/// </summary>
public static partial class MediaPlayerConstants
{
    public const string MEDIA_PLAYER_PACKAGE = "in.corvane.mediaplayer.";
    public const string MEDIA_PLAYER_BASE_PACKAGE = "in.corvane.mediaplayer.base.";
    public const string MEDIA_PLAYER_CORE_PACKAGE = "in.corvane.mediaplayer.core.";
    public const string MEDIA_PLAYER_LISTNER_PACKAGE = "in.corvane.mediaplayer.listener.";
    public const string MEDIA_PLAYER_UTIL_PACKAGE = "in.corvane.mediaplayer.util.";
    public const string MEDIA_PLAYER_MEDIA_PACKAGE = "in.corvane.mediaplayer.model.media.";
    public const string MEDIA_PLAYER_MEDIA_DETAILS_PACKAGE = "in.corvane.mediaplayer.model.mediaDetails.";
    public const string MEDIA_PLAYER = "in.corvane.mediaplayer.MediaPlayer";
    public const string MEDIA_PLAYER_BUILDER = "in.corvane.mediaplayer.MediaPlayer$Builder";
    public const string DEFAULT_MEDIA_RENDERER = "in.corvane.mediaplayer.core.DefaultMediaRenderer";
    public const string DEFAULT_MEDIA_LOAD_CONTROLLER = "in.corvane.mediaplayer.core.DefaultMediaLoadController";
    public const string DEFAULT_MEDIA_TRACK_SELECTOR = "in.corvane.mediaplayer.core.DefaultMediaTrackSelector";
    public const string MEDIA_AUDIO_MANAGER = "in.corvane.mediaplayer.core.AudioManager";
    public const string MEDIA_DETAILS = "in.corvane.mediaplayer.model.mediaDetails.MediaDetails";
    public const string MEDIA_ITEM_QUALTIY = "in.corvane.mediaplayer.model.mediaDetails.MediaItemQuality";
    public const string TRACK_SELECTOR_MODEL = "in.corvane.mediaplayer.model.mediaDetails.TrackSelectorModel";
    public const string MEDIA_AUDIO_EVENT_LISTNER = "in.corvane.mediaplayer.listener.AudioEventListener";
    public const string MEDIA_PLAYER_EVENT_LISTNER = "in.corvane.mediaplayer.listener.MediaPlayerEventListener";
    public const string MEDIA_ITEM = "in.corvane.mediaplayer.model.media.MediaItem";
    public const string MEDIA_ITEM_BUILDER = "in.corvane.mediaplayer.model.media.MediaItem$Builder";
    public const string DRM_CONFIGURATION = "in.corvane.mediaplayer.model.media.DRMConfiguration";
    public const string DRM_CONFIGURATION_BUILDER = "in.corvane.mediaplayer.model.media.DRMConfiguration$Builder";
    public const string SUBTITLE = "in.corvane.mediaplayer.model.media.SubTitle";
    public const string SUBTITLE_BUILDER = "in.corvane.mediaplayer.model.media.SubTitle$Builder";
    public const string EXTENTION = "in.corvane.mediaplayer.util.Constants$Extension";
    public const string MIME_TYPES = "in.corvane.mediaplayer.util.MimeTypes";
    public const string DRM_ENUM = "in.corvane.mediaplayer.util.Constants$DRMEnum";
    public const string UTILITY = "in.corvane.mediaplayer.util.Utility";
    public const string VideoShader = "KLN/VideoUnlitShader";

    static readonly RunStatic<JavaObject?> activity = new(() =>
        new JavaClass(JavaRegistry.EnginePlayerClass).GetStatic<JavaObject?>(JavaRegistry.CurrentActivityField));

    /// <summary>The current Android activity, from the engine player class's "currentActivity"; read once per run.</summary>
    public static JavaObject? EngineActivity => activity.Value;

    /// <summary>Whether the native player exists here: an Android build outside the editor.</summary>
    public static bool OnDevice => Application.IsAndroid && !Application.IsEditor;

    /// <summary>Hands <paramref name="action"/> to the scene's <see cref="MainThreadQueue"/>; throws when the scene has none.</summary>
    public static void MainThreadEnqueue(Action action) => MainThreadQueue.Enqueue(action);

    /// <summary>The elements of a Java list, size() asked before each; null for an empty (or absent) list.</summary>
    public static List<JavaObject?>? GetArrayListFromObject(JavaObject? list)
    {
        if (list is null || list.Call<int>("size") == 0) return null;
        var result = new List<JavaObject?>();
        for (var i = 0; i < list.Call<int>("size"); i++) result.Add(list.Call<JavaObject?>("get", i));
        return result;
    }
}
