/*
 * Spells out the Java class names under which MediaPlayerLibrary.Install registers the library's
 * C# types, so each constant has to match the name the Java side asks for.
 */
namespace Vyx.Media.Player;

/// <summary>The Java names of the native media player library.</summary>
public static class PlayerNames
{
    /// <summary>
    /// Ends with its dot, so a sub-package and class can be appended directly, as in
    /// "core.AudioManager".
    /// </summary>
    public const string Package = "in.corvane.mediaplayer.";
    public const string Player = Package + "MediaPlayer";
    public const string Renderer = Package + "core.DefaultMediaRenderer";
    public const string LoadController = Package + "core.DefaultMediaLoadController";
    public const string TrackSelector = Package + "core.DefaultMediaTrackSelector";
    public const string AudioManager = Package + "core.AudioManager";
    public const string MediaDetails = Package + "model.mediaDetails.MediaDetails";
    public const string MediaItemQuality = Package + "model.mediaDetails.MediaItemQuality";
    public const string TrackSelectorModel = Package + "model.mediaDetails.TrackSelectorModel";
    public const string MediaItem = Package + "model.media.MediaItem";
    public const string DrmConfiguration = Package + "model.media.DRMConfiguration";
    public const string SubTitle = Package + "model.media.SubTitle";
    public const string Constants = Package + "util.Constants";
    public const string MimeTypes = Package + "util.MimeTypes";
    public const string Utility = Package + "util.Utility";
    /// <summary>
    /// Install registers no class under the two listener names; a player takes its listeners as
    /// JavaProxy objects.
    /// </summary>
    public const string PlayerListener = Package + "listener.MediaPlayerEventListener";
    public const string AudioListener = Package + "listener.AudioEventListener";
}
