namespace Vyx.Media.Player;

/// <summary>in.corvane.mediaplayer.model.media.DRMConfiguration: the licence of protected media. This player has no
/// decryption module, so an item carrying one fails when played.</summary>
public sealed class DRMConfiguration
{
    public object? drmEnum;
    public string licenseUrl = "";
    public string jsonHeaders = "";

    public sealed class Builder
    {
        readonly DRMConfiguration drm = new();

        public Builder setUUID(object? uuid)
        {
            drm.drmEnum = uuid;
            return this;
        }

        public Builder setLicenseUrl(string? url)
        {
            drm.licenseUrl = url ?? "";
            return this;
        }

        public Builder setHeaders(string? json)
        {
            drm.jsonHeaders = json ?? "";
            return this;
        }

        public DRMConfiguration build() => drm;
    }
}
