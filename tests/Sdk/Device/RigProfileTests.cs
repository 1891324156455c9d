/*
 * Launches a scene for a given headset id or build profile through RigRun and checks which
 * renderer class is built, which of the head, left and right cameras run, and the values they
 * receive. RigRun's static properties look up the current rig manager and throw when there is
 * none, so a run has to be launched before the rig is read and must stay alive until the checks
 * are done. The last test needs no rig: it loads a bare SdkRun and reads the pixels of a mask
 * patch.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Headset;
using VYXSDK;

namespace Vyx.Sdk.Tests.Device;

/// <summary>The rig of each headset and profile: the editor, iPhone's phone viewer, the earlier headset, unknown ids.</summary>
public sealed class RigProfileTests
{
    [Fact]
    public void The_editor_shows_the_head_camera_alone_unrotated_at_20_degrees()
    {
        using var t = RigRun.Launch(profile: Profile.Editor);
        var r = Assert.IsType<VYXRendererEditor>(RigRun.Renderer);
        Assert.Equal(VYXRigManager.DeviceType.Editor, RigRun.Rig.Type);
        Assert.Equal(["Head"], RigRun.Enabled());
        Assert.Equal(Quaternion.Identity, r.Head!.Transform.LocalRotation); // the editor's configuration sets no rotation
        Assert.Equal(20, r.RaycastCamera!.FieldOfView);
        r.UpdateEyeSeparation(0);
        // An argument of 0 still leaves the left eye at -0.0325, not at the head's centre.
        Assert.Equal(-0.0325f, r.Left!.Transform.LocalPosition.X);
        // Switched off by hand, the head camera has to be on again one frame later: the editor rig
        // enables it while running, not just when built.
        r.RaycastCamera.Enabled = false;
        t.Frame();
        Assert.True(r.RaycastCamera.Enabled);
    }

    [Fact]
    public void An_iPhone_build_shows_the_phone_viewer_from_its_own_description_with_the_viewer_defaults()
    {
        using var t = RigRun.Launch(profile: Profile.IPhone);
        Assert.IsType<VYXRendererZelCardboard>(RigRun.Renderer);
        var p = RigRun.Rig.GetRendererConfig()!.vyxRendererParameters;
        // "0.101f" and "screenBrightness" are no numbers; the viewer's defaults take their places.
        Assert.Equal((65f, 0.101f, 0.0981f, 60), (p.fieldOfView, p.vr_distortion, p.vr_cubicDistortion, p.screenBrightness));
        // The offset works out at -0.23 + 0.275 = 0.045, compared to five decimals because the sum
        // is made in floats.
        Assert.Equal(-0.23f + 5.5f * 0.05f, p.sh_ipdOffset.X, 5);
        Assert.Equal(["Head", "Left", "Right"], RigRun.Enabled());
        // The configured 60 reaches the app as 0.6, so its scale runs to 1 and not to 100.
        t.Frame(40);
        Assert.Equal(0.6f, t.Run.App.Brightness, 3);
    }

    [Fact]
    public void An_unknown_identifier_builds_the_glasses_rig_but_keeps_its_own_type()
    {
        using var t = RigRun.Launch(deviceId: 7, displayMode: 2);
        Assert.IsType<VYXRendererZelVeyra>(RigRun.Renderer);
        Assert.Equal((VYXRigManager.DeviceType)7, RigRun.Rig.Type);
        Assert.Same(RigRun.Renderer.Head, RigRun.Rig.GetHeadObject()); // the main camera's object, enabled in 2D
        // Building again hands back the existing renderer, and the count below proves that no
        // second one was stacked on the same object.
        Assert.Same(RigRun.Renderer, VYXRigBuilder.Build(RigRun.Rig));
        Assert.Single(RigRun.Renderer.SceneObject.GetComponents<VYXRendererAbstract>());
    }

    [Fact]
    public void The_earlier_headset_masks_each_eye_pitches_the_head_and_sets_the_brightness_once()
    {
        using var t = RigRun.Launch(deviceId: 1);
        var r = Assert.IsType<VYXRendererZelTamsel>(RigRun.Renderer);
        Assert.Equal(["Head", "Left", "Right"], RigRun.Enabled());
        Assert.True(r.Left!.Depth > r.RaycastCamera!.Depth);
        Assert.Equal(65, r.Left.FieldOfView);
        // ToEuler gives this upward pitch as 322.8, so 360 is taken off to compare it with -37.2.
        Assert.Equal(-37.2f, Maths.ToEuler(r.Head!.Transform.LocalRotation).X - 360, 2);

        var patch = r.Left.Transform.Find(RigNames.LeftPatch)!.SceneObject;
        Assert.Equal(Layers.NameToLayer("Left"), patch.Layer);
        // The left patch sits on a layer missing from the right camera's mask; otherwise it would
        // cover the right eye's picture too.
        Assert.False(Layers.InMask(patch.Layer, r.Right!.CullingMask));
        Assert.Null(patch.GetComponent<Collider>());
        Assert.Equal(CreateTexturePatch.FovShader, patch.GetComponent<MeshRenderer>()!.SharedMaterial!.Shader.Name);
        Assert.Equal(EyeShaders.Left, r.leftRenderer!.material!.Shader.Name);

        Assert.Equal(100, t.Display().getBrightness());
        // A value set by hand after launch has to survive five frames, which shows that the rig
        // does not write its 100 again.
        t.Display().setBrightness(30, t.Headset.Activity);
        t.Frame(5);
        Assert.Equal(30, t.Display().getBrightness());
        Assert.Throws<NotImplementedException>(() => r.UpdateEyeSeparation(0.07f));
    }

    [Fact]
    public void The_earlier_headsets_tracker_reads_its_mount_so_a_level_head_looks_level()
    {
        using var t = RigRun.Launch(deviceId: 1);
        t.Frame(5);
        // The head object itself is pitched by -37.2 degrees in this rig, yet its forward must
        // come out along +Z, so the tracked pose has to cancel the mount's tilt.
        var forward = Vector3.Transform(Vector3.UnitZ, RigRun.Renderer.Head!.Transform.Rotation);
        Assert.Equal(1, forward.Z, 3);
    }

    [Fact]
    public void The_mask_window_lies_strictly_between_37_and_63_hundredths_of_the_screen()
    {
        using var t = new SdkRun(Profile.Editor);
        // The size is set ahead of Init because the patch's texture takes its width and height
        // from the screen.
        t.Run.App.ScreenWidth = 1000;
        t.Run.App.ScreenHeight = 500;
        t.Load();
        var patch = Primitives.Create(PrimitiveType.Quad).AddComponent<CreateTexturePatch>();
        patch.Init();
        var tex = patch.patchTex!;
        Assert.Equal((1000, 500), (tex.Width, tex.Height));
        // On 1000 x 500 the window's edges are 370 and 630 across, 185 and 315 up. Pixels on an
        // edge stay opaque and the first ones inside, such as 371 and 186, have alpha 0.
        foreach (var (x, y, clear) in new[] { (371, 186, true), (629, 314, true), (370, 250, false), (630, 250, false), (500, 185, false), (500, 315, false) })
            Assert.True((tex.GetPixel32(x, y).A == 0) == clear, $"({x}, {y})");
        Assert.Same(patch.ZelVeyraFOVMaterial, patch.GetComponent<MeshRenderer>()!.SharedMaterial);
    }
}
