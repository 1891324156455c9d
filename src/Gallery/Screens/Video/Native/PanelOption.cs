using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>One entry of an option panel: its click chooses the entry by its place in the list, of the widget above it.</summary>
public sealed class PanelOption : Component
{
    public enum Kind { Quality, Audio, Subtitle }

    /// <summary>The child that marks the entry that plays now.</summary>
    public const string ChosenMark = "Chosen";

    public Kind kind;

    public void Choose()
    {
        var index = Transform.SiblingIndex;
        if (GetComponentInParent<VYXNativeVideoPlayer>() is { } native)
        {
            switch (kind)
            {
                case Kind.Quality: native.OnQualitySelected(index); break;
                case Kind.Audio: native.OnAudioSelected(index); break;
                default: native.OnSubtitleSelected(index); break;
            }
        }
        else if (GetComponentInParent<VYXSpatialVideoPlayer>() is { } spatial)
        {
            switch (kind)
            {
                case Kind.Quality: spatial.OnQualitySelected(index); break;
                case Kind.Audio: spatial.OnAudioSelected(index); break;
                default: spatial.OnSubtitleSelected(index); break;
            }
        }
    }
}
