namespace Vyx.Media.Player;

/// <summary>in.corvane.mediaplayer.model.media.MediaItem: what a player plays, made by its builder; the fields are what callers read back.</summary>
public sealed class MediaItem
{
    public AndroidUri? mediaUri;
    public bool isLiveTv;
    public DRMConfiguration? drmConfiguration;
    public string title = "";
    public string? extension;
    public SubTitle? subTitle;
    public string thumbnailUrl = "";

    public string Url => mediaUri?.toString() ?? "";

    /// <summary>Protected by a scheme other than none.</summary>
    public bool IsProtected => drmConfiguration is { } d && !Equals(d.drmEnum, Constants.DRMEnum.NIL_UUID);

    /// <summary>The core's entry for this item.</summary>
    internal PlayerItem ToPlayerItem() => new(Url)
    {
        Title = title,
        IsLive = isLiveTv,
        IsProtected = IsProtected,
        SubtitleAddress = subTitle?.id,
        SubtitleLanguage = subTitle?.lang,
    };

    public string toString() => $"MediaItem{{{Url}}}";

    public sealed class Builder(string url)
    {
        readonly MediaItem item = new() { mediaUri = new AndroidUri(url ?? "") };

        public Builder setIsLiveTv(bool isLiveTv)
        {
            item.isLiveTv = isLiveTv;
            return this;
        }

        public Builder setDRMConfiguration(DRMConfiguration? drm)
        {
            item.drmConfiguration = drm;
            return this;
        }

        public Builder setExtension(string? extension)
        {
            item.extension = extension;
            return this;
        }

        public Builder setTitle(string? title)
        {
            item.title = title ?? "";
            return this;
        }

        public Builder setSubtitle(SubTitle? subtitle)
        {
            item.subTitle = subtitle;
            return this;
        }

        public Builder setThumbnailUrl(string? url)
        {
            item.thumbnailUrl = url ?? "";
            return this;
        }

        public MediaItem build() => item;
    }
}

/// <summary>An address as the Java side holds it; its text form is the address.</summary>
public sealed class AndroidUri(string text)
{
    public string toString() => text;

    public override string ToString() => text;
}
