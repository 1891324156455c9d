using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The project settings a device build carries: the default profile, the product's name, identifier and
/// version, the shipped text "bundleVersion" (the build's version code), the rig's layers and shaders, and the popups' configuration, cards and icons.
/// </summary>
public static class SdkProject
{
    public const string ProductName = "VYX Gallery";
    public const string Identifier = "com.vyx.gallery";
    public const string Version = "1.0.0";

    /// <summary>The version code shipped as the text resource "bundleVersion".</summary>
    public const string BundleVersion = "1";

    public static Profile DefaultProfile => Profile.Android;

    /// <summary>The profile of this name ("android", "iphone", "editor"), or the default for none; null for an unknown name.</summary>
    public static Profile? ProfileFor(string? name) => string.IsNullOrEmpty(name) ? DefaultProfile : Profile.Parse(name);

    /// <summary>Applies the settings to a new run, before its first scene.</summary>
    public static void Apply(EngineRun run)
    {
        run.MakeCurrent();
        run.App.ProductName = ProductName;
        run.App.Identifier = Identifier;
        run.App.Version = Version;
        Resources.Register("bundleVersion", new TextAsset("bundleVersion", BundleVersion));
        DeviceAssets.Register();
        ToolkitShaders.Register();
        PopupAssets.Register();
    }
}
