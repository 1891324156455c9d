namespace Vyx.Media.Library;

/// <summary>What a medium is; the Java side turns it into the library's media-type constants.</summary>
public enum MediaKind
{
    Image = 1,
    Video = 2,
}
