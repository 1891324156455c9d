namespace Vyx.Media.Player;

/// <summary>in.corvane.mediaplayer.model.media.SubTitle: an external subtitle track. Its <see cref="id"/> is its
/// address, as the library has always reported it.</summary>
public sealed class SubTitle
{
    public string id = "";
    public string mimeTypes = "";
    public string lang = "";

    public sealed class Builder(string url, string mimeTypes)
    {
        readonly SubTitle subtitle = new() { id = url ?? "", mimeTypes = mimeTypes ?? "" };

        public Builder setLanguage(string? lang)
        {
            subtitle.lang = lang ?? "";
            return this;
        }

        public SubTitle build() => subtitle;
    }
}
