using System.Numerics;
using SkiaSharp;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App.Tests;

/// <summary>The rig's eye shaders on a real GL context: the eyes' parallax and image shift, and the viewer's barrel.</summary>
[Collection(WindowCollection.Name)]
public sealed class HeadsetPixelsTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("vyx-rig-").FullName;

    /// <summary>Sets the device's IPD offset a few frames in, as a calibration would.</summary>
    sealed class SetIpdLater : Component
    {
        public float Ipd;

        protected override void OnUpdate()
        {
            if (Clock.FrameCount == 5) VYXPersistance<VYXRigManager>.Instance!.SetIPD(Ipd);
        }
    }

    /// <summary>Takes the pointer's cursor out of the picture: its white dot lies wherever the mouse points and would count as bright.</summary>
    sealed class NoCursor : Component
    {
        protected override void OnUpdate()
        {
            if (VYXPersistance<VYXPointerManager>.Instance?.GetCursor() is { } cursor && cursor.SceneObject.ActiveSelf) cursor.SceneObject.SetActive(false);
        }
    }

    SKBitmap Shoot(Action scene, AppSettings settings)
    {
        var shot = Path.Combine(folder, $"{Guid.NewGuid():N}.png");
        var err = new StringWriter();
        var code = WindowedRun.Run(settings with { Scene = "only", Frames = 20, Screenshot = shot },
            err, new RunOverrides(c => c.Add("only", scene), "offscreen", Path.Combine(folder, "run.log")));
        Assert.True(code == 0, err.ToString());
        return SKBitmap.Decode(shot);
    }

    static void Quad(Vector3 position, float size)
    {
        var quad = Primitives.Create(PrimitiveType.Quad);
        quad.Transform.Position = position;
        quad.Transform.LocalScale = new Vector3(size);
        quad.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(Shader.Find("Unlit/Color")!) { Color = Color.White };
    }

    /// <summary>The mean column of the bright pixels in <paramref name="x0"/>..<paramref name="x1"/>.</summary>
    static double BrightColumn(SKBitmap b, int x0, int x1)
    {
        double sum = 0;
        var n = 0;
        for (var y = 0; y < b.Height; y++)
            for (var x = x0; x < x1; x++)
                if (b.GetPixel(x, y).Red > 200)
                {
                    sum += x;
                    n++;
                }
        Assert.True(n > 0, $"nothing bright between columns {x0} and {x1}");
        return sum / n;
    }

    [Theory]
    [InlineData(0f, 33)]
    [InlineData(0.05f, 33 - 32)]
    public void Side_by_side_a_thing_one_unit_ahead_sits_inward_of_each_eye_by_the_parallax_and_the_IPD_offset_moves_both_images(float ipd, double expected)
    {
        var settings = new AppSettings { Stereo = true, Width = 640, Height = 360 };
        using var shot = Shoot(() =>
        {
            SdkRoot.AddToScene();
            Quad(new Vector3(0, 0, 1), 0.04f);
            new SceneObject("no cursor").AddComponent<NoCursor>();
            new SceneObject("ipd").AddComponent<SetIpdLater>().Ipd = ipd;
        }, settings);
        Assert.Equal(1280, shot.Width);
        // Each eye is 0.0325 to its side: 0.0325 / (tan 10° · 16/9) of a half-width, 33 pixels. The left pass samples
        // 0.05 of the width further right (the image moves left), the right pass the other way.
        Assert.Equal(320 + expected, BrightColumn(shot, 0, 640), 1.5);
        Assert.Equal(960 - expected, BrightColumn(shot, 640, 1280), 1.5);
    }

    [Fact]
    public void The_phone_viewer_bends_each_eye_into_a_barrel_that_fades_to_black_at_its_rim()
    {
        using var shot = Shoot(() =>
        {
            SdkRoot.AddToScene();
            Quad(new Vector3(0, 0, 2), 20);
        }, new AppSettings { Device = "viewer", Width = 640, Height = 360 });
        foreach (var half in new[] { 0, 320 })
        {
            bool White(int x, int y) => shot.GetPixel(half + x, shot.Height - 1 - y).Red > 200;
            Assert.True(White(160, 180), "the middle of the eye shows the quad");
            Assert.False(White(2, 2) || White(317, 357), "the corners lie outside the bent image");
            // Straight edges bow outward: the middle of the side still shows the picture where the corner does not.
            Assert.False(White(160, 358));
            Assert.True(White(160, 330));
            Assert.True(White(20, 180));
            Assert.False(White(20, 20));
        }
    }

    /// <summary>The mean row (from the top) of the bright pixels in columns <paramref name="x0"/>..<paramref name="x1"/>.</summary>
    static double BrightRow(SKBitmap b, int x0, int x1)
    {
        double sum = 0;
        var n = 0;
        for (var y = 0; y < b.Height; y++)
            for (var x = x0; x < x1; x++)
                if (b.GetPixel(x, y).Red > 200)
                {
                    sum += y;
                    n++;
                }
        Assert.True(n > 0, $"nothing bright between columns {x0} and {x1}");
        return sum / n;
    }

    [Fact]
    public void In_the_iPhone_profile_a_level_bar_stays_level_in_both_eyes_of_the_viewer()
    {
        using var shot = Shoot(() =>
        {
            SdkRoot.AddToScene();
            var bar = Primitives.Create(PrimitiveType.Quad);
            bar.Transform.Position = new Vector3(0, 0, 2);
            bar.Transform.LocalScale = new Vector3(1.2f, 0.03f, 1);
            bar.GetComponent<MeshRenderer>()!.SharedMaterial = new Material(Shader.Find("Unlit/Color")!) { Color = Color.White };
            new SceneObject("no cursor").AddComponent<NoCursor>();
        }, new AppSettings { Profile = Profile.IPhone, Width = 640, Height = 360 });
        foreach (var half in new[] { 0, 320 })
        {
            // Either end of the bar, 90 pixels apart: the glasses' lens tilts (3.7° left, −1° right) would put them 3 to 6 rows apart.
            var tilt = BrightRow(shot, half + 190, half + 210) - BrightRow(shot, half + 100, half + 120);
            Assert.True(Math.Abs(tilt) < 1, $"the bar in the eye at {half} tilts by {tilt:0.0} rows");
        }
    }

    public void Dispose() => Directory.Delete(folder, true);
}
