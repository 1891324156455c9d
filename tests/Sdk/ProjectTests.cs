/*
 * Compares the project settings the run has applied with their constants, the components of the
 * launched root with the persistent instance, and popup ids with worked examples.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests;

/// <summary>The project settings, the root template and the popup ids.</summary>
public sealed class ProjectTests
{
    [Fact]
    public void The_project_names_the_product_and_ships_its_version_code()
    {
        using var t = new SdkRun();
        Assert.Equal(SdkProject.ProductName, Application.ProductName);
        Assert.Equal(SdkProject.Identifier, Application.Identifier);
        Assert.Equal(SdkProject.Version, Application.Version);
        Assert.Equal(SdkProject.BundleVersion, Resources.Load<TextAsset>("bundleVersion")!.Text);
        // No profile name means Android, and an unknown name gives null instead of falling back to
        // that default.
        Assert.Equal(Profile.Android, SdkProject.ProfileFor(null));
        Assert.Equal(Profile.IPhone, SdkProject.ProfileFor("iphone"));
        Assert.Null(SdkProject.ProfileFor("amiga"));
    }

    [Fact]
    public void The_root_template_puts_the_persistent_managers_on_one_kept_object()
    {
        using var t = new SdkRun();
        t.Launch();
        var root = t.Root.SceneObject;
        Assert.Equal(SdkRoot.Name, root.Name);
        Assert.NotNull(root.GetComponent<VYXLifecycle>());
        Assert.NotNull(root.GetComponent<MainThreadDispatcher>());
        Assert.NotNull(root.GetComponent<VYXCommonManager>());
        Assert.Same(VYXPersistance<VYXCommonManager>.Instance, root.GetComponent<VYXCommonManager>());
        // The root already exists, so adding it again builds nothing and answers null; callers
        // must allow for that.
        Assert.Null(SdkRoot.AddToScene());
    }

    /// <summary>
    /// Codes are padded to three digits but never cut: 7 becomes 007, while 1234 keeps its four.
    /// </summary>
    [Theory]
    [InlineData(PopupIds.SERVICE, 2, "DES002")]
    [InlineData(PopupIds.INTERACTION, 7, "VUZ007")]
    [InlineData(PopupIds.INTERACTION, 1234, "VUZ1234")]
    [InlineData(PopupIds.TRACKING, 4, "TRA004")]
    public void Popup_ids_are_the_family_prefix_and_at_least_three_digits(string prefix, int code, string id) =>
        Assert.Equal(id, PopupIds.Of(prefix, code));
}
