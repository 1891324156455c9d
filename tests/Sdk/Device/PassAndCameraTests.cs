/*
 * Checks the constants an eye pass hands to its shader, then how the head camera and the canvases'
 * ray-cast camera are found. All runs use the editor profile, with no headset launched. The pass
 * tests build a bare component through Pass and look at its material, while the camera tests add
 * the rig or the pointer later than the code that looks for it, so that both the miss and the
 * later find are seen.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using VYXSDK.Demo;

namespace Vyx.Sdk.Tests.Device;

/// <summary>The eye passes' constants, and the lookups of the head camera and the UI ray-cast camera.</summary>
public sealed class PassAndCameraTests
{
    /// <summary>
    /// The object's name decides which eye's angle the pass takes. No material is made here, so a
    /// test must initialise the pass or update its constants before reading one.
    /// </summary>
    static VYXDistortionRenderer Pass(string name)
    {
        var pass = new SceneObject(name).AddComponent<VYXDistortionRenderer>();
        pass._shader = Shader.Find(EyeShaders.Left);
        return pass;
    }

    [Theory]
    [InlineData("Left", 3.7f)]
    [InlineData("Right", 0f)]
    public void The_image_rotation_is_the_configured_angle_turned_into_radians_by_0_01744(string eye, float degrees)
    {
        using var t = new SdkRun(Profile.Editor);
        t.Load();
        var config = new VYXRendererConfigEditor();
        // The screen ratio is current over reference on each axis: 2 / 4 = 0.5 and 2 / 2 = 1.
        config.UpdateConfigData("""{"sh_rotationAngleLeft":3.7,"sh_rotationAngleRight":0,"referenceScreenSize":{"x":4,"y":2},"currentScreenSize":{"x":2,"y":2}}""");
        var pass = Pass(eye);
        pass.UpdateShaderConstants(config);
        // The rounded factor is part of the contract. For 3.7 degrees it gives 0.064528, about
        // 0.00005 below the exact conversion, which is more than the comparer allows, so using pi
        // / 180 in the pass would fail this test.
        var theta = degrees * 0.01744f;
        Assert.Equal(new Vector4(MathF.Cos(theta), -MathF.Sin(theta), MathF.Sin(theta), MathF.Cos(theta)), pass.material!.GetVector("rotationVector"), new Tolerance());
        Assert.Equal(degrees, pass.angle);
        Assert.Equal(new Vector4(0.5f, 1, 0, 0), pass.material.GetVector("screenratio"));

        // A name that is neither eye gets no rotation: the vector may be absent or the identity
        // (1, 0, 0, 1). The screen ratio applies all the same.
        var other = Pass("Patch");
        other.UpdateShaderConstants(config);
        Assert.DoesNotContain(other.material!.Values, v => v.Name == "rotationVector" && v.Vector != new Vector4(1, 0, 0, 1));
        Assert.Equal(new Vector4(0.5f, 1, 0, 0), other.material.GetVector("screenratio"));
    }

    [Fact]
    public void An_IPD_before_the_material_exists_changes_nothing_and_after_it_only_the_x_offset()
    {
        using var t = new SdkRun(Profile.Editor);
        t.Load();
        var pass = Pass("Left");
        pass.sh_ipdOffset = new Vector4(0.055f, 0.15f, 0, 0);
        pass.SetIPD(0.02f);
        Assert.Equal(0.055f, pass.ipdOffset);
        pass.InitializeMaterial();
        // With a material in place the x part is replaced, and y keeps the 0.15 set at the start.
        pass.UpdateIPD(0.02f);
        Assert.Equal(0.02f, pass.ipdOffset);
        Assert.Equal(new Vector4(0.02f, 0.15f, 0, 0), pass.material!.GetVector("ipdOffset"));
    }

    [Fact]
    public void The_head_camera_is_found_once_the_rig_exists_and_a_miss_before_is_not_kept()
    {
        using var t = new SdkRun(Profile.Editor);
        t.Scene(() => { });
        Assert.Null(VYXCameraUtility.Main);
        // The lookup above has already failed once, so a remembered null would make the next one
        // fail too.
        t.Scene(() => SdkRoot.AddToScene(), "rig");
        var head = VYXCameraUtility.Main;
        Assert.NotNull(head);
        Assert.Same(RigRun.Renderer.RaycastCamera, head);
        Assert.Same(head, VYXCameraUtility.Main);
    }

    [Fact]
    public void World_canvases_take_the_UI_ray_cast_camera_when_it_comes_and_screen_canvases_keep_theirs()
    {
        using var t = new SdkRun(Profile.Editor);
        Canvas? world = null, screen = null;
        t.Scene(() =>
        {
            var w = new SceneObject("world");
            (world = w.AddComponent<Canvas>()).RenderMode = RenderMode.WorldSpace;
            w.AddComponent<VYXCanvas>();
            var s = new SceneObject("screen");
            (screen = s.AddComponent<Canvas>()).RenderMode = RenderMode.ScreenSpaceCamera;
            s.AddComponent<VYXCanvasRayCastCameraSetter>();
        });
        // Several frames pass with no ray-cast camera in the scene, so the world canvas has to
        // keep looking after its first miss.
        t.Frame(3);
        Assert.Null(world!.WorldCamera);
        SdkRig.Pointer.Instantiate();
        t.Frame();
        var marker = Component.FindFirst<VYXUIRayCastCamera>()!;
        Assert.Same(marker.GetRayCastCamera(), world.WorldCamera);
        Assert.False(marker.GetRayCastCamera()!.Enabled); // it casts rays and draws nothing
        Assert.Null(screen!.WorldCamera);
    }

    sealed class Tolerance : IEqualityComparer<Vector4>
    {
        /// <summary>
        /// Sine and cosine may differ in the last digits between the pass and the test, so vectors
        /// closer than 0.00001 count as equal.
        /// </summary>
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) < 1e-5f;

        /// <summary>
        /// Equal vectors must share a hash code, and with a tolerance no hash of the components
        /// could promise that, so a constant is used.
        /// </summary>
        public int GetHashCode(Vector4 v) => 0;
    }
}
