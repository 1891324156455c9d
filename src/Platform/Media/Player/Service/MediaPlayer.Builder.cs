/*
 * Gathers a player's settings and turns them into a MediaPlayer in build, which reads the current
 * run's library only then and throws a JavaException when none is installed. Renderer and load
 * controller are accepted but not kept; the selector goes to the new player, whose constructor
 * links it back to itself.
 */
namespace Vyx.Media.Player;

public sealed partial class MediaPlayer
{
    /// <summary>MediaPlayer$Builder: made with the activity; each setter answers the builder.</summary>
    public sealed class Builder(object? activity)
    {
        DefaultMediaTrackSelector? selector;
        string userAgent = "";

        public object? Activity { get; } = activity;

        public Builder setMediaRenderer(DefaultMediaRenderer? renderer) => this;

        public Builder setMediaTrackSelector(DefaultMediaTrackSelector? trackSelector)
        {
            selector = trackSelector;
            return this;
        }

        public Builder setMediaLoadControl(DefaultMediaLoadController? loadController) => this;

        public Builder setUserAgent(string? agent)
        {
            userAgent = agent ?? "";
            return this;
        }

        public MediaPlayer build()
        {
            var library = MediaPlayerLibrary.Current;
            // The library's clients show the subtitle line themselves, from onUpdateSubtitle.
            var options = library.Options with { SubtitlesInPicture = false };
            // An empty agent, whether unset or given as null, leaves the library's own in force.
            if (userAgent.Length > 0) options = options with { UserAgent = userAgent };
            return new MediaPlayer(library, options, selector);
        }
    }
}
