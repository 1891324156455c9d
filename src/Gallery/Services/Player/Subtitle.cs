using Vyx.Java;

namespace MediaServices;

/// <summary>An external subtitle track and its Java object. The identifier and selection flag stay on this side.</summary>
public sealed class Subtitle
{
    public JavaObject? m_SubTitle;

    public Subtitle(string? subtitleUrl, string? mimeTypes, string? id, int? selectionFlag, string? lang)
    {
        _SubtitleUrl = subtitleUrl;
        _MimeTypes = mimeTypes;
        _Id = id;
        _SelectionFlag = selectionFlag;
        _Lang = lang;
        m_SubTitle = new JavaObject(MediaPlayerConstants.SUBTITLE_BUILDER, subtitleUrl, mimeTypes).Call<JavaObject>("setLanguage", lang).Call<JavaObject>("build");
    }

    public string? _SubtitleUrl { get; }

    public string? _MimeTypes { get; }

    public string? _Id { get; }

    public int? _SelectionFlag { get; }

    public string? _Lang { get; }

    /// <summary>A new subtitle from the player's Java one, null for none; the library keeps the address in "id".</summary>
    public static Subtitle? GetSubTitleItem(JavaObject? subtitle)
    {
        if (subtitle is null) return null;
        var id = subtitle.Get<string?>("id");
        return new Subtitle(id, subtitle.Get<string?>("mimeTypes"), id, 1, subtitle.Get<string?>("lang"));
    }
}
