/*
 * Pairs DRM settings with a Java configuration built from them in the constructor, which MediaItem
 * hands to its own builder. GetDRMObject goes the other way, reading the fields of a Java
 * configuration and building a second one from them.
 */
using Vyx.Java;

namespace MediaServices;

/// <summary>The licence of protected media and its Java configuration, made by the library's builder.</summary>
public sealed class DRMConfiguration
{
    public JavaObject? m_DrmConfiguration;

    public DRMConfiguration(JavaObject? uuidObject, string? licenseURL, string? jsonHeader, int algo)
    {
        _drmUUUID = uuidObject;
        _licenseURL = licenseURL;
        _jsonHeaders = jsonHeader;
        var b = new JavaObject(MediaPlayerConstants.DRM_CONFIGURATION_BUILDER);
        // The selector decides which values reach Java: 2 sends the headers only, 3 to 6 leave out
        // the UUID, and anything else, such as the 0 from GetDRMObject, sends all three.
        b = algo switch
        {
            2 => b.Call<JavaObject>("setHeaders", jsonHeader),
            3 or 4 or 5 => b.Call<JavaObject>("setLicenseUrl", licenseURL).Call<JavaObject>("setHeaders", jsonHeader),
            6 => b.Call<JavaObject>("setHeaders", jsonHeader).Call<JavaObject>("setLicenseUrl", licenseURL),
            _ => b.Call<JavaObject>("setUUID", uuidObject).Call<JavaObject>("setLicenseUrl", licenseURL).Call<JavaObject>("setHeaders", jsonHeader),
        };
        m_DrmConfiguration = b.Call<JavaObject>("build");
    }

    public JavaObject? _drmUUUID { get; set; }

    public string? _licenseURL { get; set; }

    public string? _jsonHeaders { get; set; }

    /// <summary>A new configuration from the player's Java one; null for none.</summary>
    public static DRMConfiguration? GetDRMObject(JavaObject? drm) => drm is null
        ? null
        : new DRMConfiguration(drm.Get<JavaObject?>("drmEnum"), drm.Get<string?>("licenseUrl"), drm.Get<string?>("jsonHeaders"), 0);
}
