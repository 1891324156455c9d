/*
 * Feeds JSON device descriptions to the renderer configurations and checks the parameters that
 * come out. UpdateConfigData works in two stages: readable text replaces the whole parameter
 * record, with 0 for what is missing or unusable, while unreadable text leaves the constructor's
 * values; then the headset's own class applies its rules. The first tests call a configuration
 * directly, and the last launches a full rig with broken text and inspects cameras, head and
 * shader values.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device;

/// <summary>Reading the device description, the per-headset rules after it, and descriptions that are broken.</summary>
public sealed class DescriptionTests
{
    [Fact]
    public void A_readable_text_replaces_the_record_reading_texts_that_are_numbers_and_skipping_values_that_are_not()
    {
        using var t = new SdkRun();
        var config = new VYXRendererConfigEditor();
        // One field per kind of value. The text "50" reads as 50, but "0.101f" is no number
        // because of its suffix and gives 0. So do a boolean, the overflowing 1e999, the
        // fractional 69.5, a plain number where a vector belongs, and null. Vector parts are
        // judged singly: x keeps 4.5 while y, "NaN", becomes 0.
        config.UpdateConfigData("""{"fieldOfView":"50","vr_distortion":"0.101f","sh_rotationAngleLeft":true,"screenBrightness":1e999,"vr_ipdRangeMax":69.5,"referenceScreenSize":{"x":4.5,"y":"NaN"},"sh_ipdOffset":7,"maxIPDOffset":null}""");
        var p = config.vyxRendererParameters;
        Assert.Equal(50, p.fieldOfView);
        Assert.Equal(0, p.vr_distortion);
        Assert.Equal(0, p.sh_rotationAngleLeft); // missing or no number: 0, not the constructor's 1
        Assert.Equal(0, p.screenBrightness);
        Assert.Equal(0, p.vr_ipdRangeMax);
        Assert.Equal(new Vector2(4.5f, 0), p.referenceScreenSize);
        Assert.Equal(Vector4.Zero, p.sh_ipdOffset);
        Assert.Equal(0, p.maxIPDOffset);
        Assert.Equal(Quaternion.Zero, config.baseHeadRotation);
    }

    /// <summary>
    /// Text that is valid JSON but not an object, such as an array or null, counts as unreadable
    /// just like cut-off text. The values asserted are the constructor's non-zero ones, since a
    /// record replaced by zeros would fail on them.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"fieldOfView\":")]
    [InlineData("[1,2,3]")]
    [InlineData("null")]
    public void An_unreadable_text_leaves_a_fresh_configuration_as_constructed(string text)
    {
        using var t = new SdkRun();
        var config = new VYXRendererConfigZelTamsel();
        config.UpdateConfigData(text);
        var p = config.vyxRendererParameters;
        Assert.Equal(1, p.sh_rotationAngleLeft);
        Assert.Equal(1, p.sh_rotationAngleRight);
        Assert.Equal(0.12f, p.maxIPDOffset);
        Assert.Equal(new Vector2(0.05f, -0.23f), p.vr_ipdOffset);
    }

    [Fact]
    public void Each_headset_adds_its_own_rules_after_reading()
    {
        using var t = new SdkRun();
        // An odd width shows the rounding: half of 2341 is 1170.5, and the resolution expected
        // below is 1170.
        t.Run.App.ScreenWidth = 2341;
        var viewer = new VYXRendererConfigZelCardboard();
        viewer.UpdateConfigData("""{"fieldOfView":40,"vr_ipdOffset":{"x":0.01,"y":0.02}}""");
        var v = viewer.vyxRendererParameters;
        // Only the field of view comes from the text; the other four values are absent from it and
        // must come from this headset's rules.
        Assert.Equal((40f, 0.101f, 0.0981f, 1f, 60), (v.fieldOfView, v.vr_distortion, v.vr_cubicDistortion, v.vr_scaleBarrelDistortion, v.screenBrightness));
        Assert.Equal(0.075f, v.sh_ipdOffset.X, 6);
        Assert.Equal(1170, v.ScreenResolution.X);
        Assert.Equal(0, v.maxIPDOffset);
        Assert.Equal(Quaternion.Identity, viewer.baseHeadRotation);

        var tamsel = new VYXRendererConfigZelTamsel();
        tamsel.UpdateConfigData("""{"fieldOfView":40}""");
        Assert.Equal(100, tamsel.vyxRendererParameters.screenBrightness);
        // The angle comes back in the range 0 to 360, so a tilt of -37.2 degrees reads as 322.8
        // and 360 is taken off before comparing.
        Assert.Equal(-37.2f, Maths.ToEuler(tamsel.baseHeadRotation).X - 360, 2);
    }

    /// <summary>Whatever the description, every camera's matrices and the head's pose are numbers.</summary>
    [Theory]
    [InlineData(1, "")]
    [InlineData(1, "{]")]
    [InlineData(1, "{}")]
    [InlineData(1, """{"fieldOfView":"wide","referenceScreenSize":{"x":0,"y":0},"sh_rotationAngleLeft":"x"}""")]
    [InlineData(3, "")]
    [InlineData(3, "{]")]
    [InlineData(3, """{"vr_distortion":"strong","vr_ipdOffset":{"x":"a","y":null},"fieldOfView":-1e40}""")]
    [InlineData(2, "not json")]
    [InlineData(2, """{"fieldOfView":1e999}""")]
    public void A_broken_description_never_puts_a_non_number_into_the_view(int deviceId, string description)
    {
        // The description is in place from launch on, so the rig builds its cameras and materials
        // from the broken values.
        using var t = RigRun.Launch(deviceId, displayMode: 3, description: description);
        var r = RigRun.Renderer;
        foreach (var camera in new[] { r.RaycastCamera!, r.Left!, r.Right! })
        {
            Assert.True(Finite(camera.ProjectionMatrix) && Finite(camera.WorldToCameraMatrix), $"{camera.Name}: {camera.ProjectionMatrix}");
            Assert.True(float.IsFinite(camera.FieldOfView));
        }
        Assert.True(Finite(r.Head!.Transform.LocalRotation));
        foreach (var pass in new[] { r.leftRenderer!, r.rightRenderer! })
            foreach (var value in pass.material!.Values)
                if (value.Name != VYXDistortionRenderer.ScreenRatioName) // a zero reference size: the shaders take 1
                    Assert.True(float.IsFinite(value.Vector.X + value.Vector.Y + value.Vector.Z + value.Vector.W), $"{value.Name} {value.Vector}");
        // Some frames must also run through without an exception.
        t.Frame(3);
    }

    static bool Finite(Matrix4x4 m)
    {
        for (var i = 0; i < 4; i++)
            for (var j = 0; j < 4; j++)
                if (!float.IsFinite(m[i, j])) return false;
        return true;
    }

    /// <summary>
    /// The length check rejects the all-zero quaternion, which is finite but is no rotation; a
    /// proper one has a squared length of 1.
    /// </summary>
    static bool Finite(Quaternion q) => float.IsFinite(q.X) && float.IsFinite(q.Y) && float.IsFinite(q.Z) && float.IsFinite(q.W) && q.LengthSquared() > 0.5f;
}
