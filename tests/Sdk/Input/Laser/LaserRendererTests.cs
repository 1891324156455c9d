/*
 * Follows a laser curve into the LineRenderer that draws it. PointerLaserEngine sits on the same
 * object as VYXLaser and, each frame, copies ten samples into the line and matches its visibility
 * to the curve's. The tests change the curve, advance one frame and read the line back. The last
 * test does the same through the pointer manager, where a controller's ray and the focus point set
 * the ends.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Sdk.Tests.Input.Pointer;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Laser;

/// <summary>The laser's line: sampled from its curve every frame, hidden with it, looked up by offset.</summary>
public sealed class LaserRendererTests
{
    /// <summary>
    /// Only the curve and the engine are added here; the LineRenderer the tests fetch from the
    /// object comes with the engine.
    /// </summary>
    static (VYXLaser Laser, PointerLaserEngine Renderer) Make(SdkRun t)
    {
        t.Run.MakeCurrent();
        var o = new SceneObject("laser");
        var laser = o.AddComponent<VYXLaser>();
        var renderer = o.AddComponent<PointerLaserEngine>();
        return (laser, renderer);
    }

    [Fact]
    public void Ten_points_from_the_curves_start_to_its_end_are_drawn_and_hidden_with_the_curve_in_the_same_frame()
    {
        using var t = new SdkRun();
        var (laser, renderer) = Make(t);
        var line = renderer.GetComponent<LineRenderer>()!;
        // Before the first frame the line has no width, so nothing shows until points have been
        // sampled.
        Assert.Equal(0, line.WidthAt(0.5f));
        // Bends the curve sideways, so a line that merely joined the two ends would fail the
        // comparison.
        laser.SetPoint(1, new Vector3(0, 1, 0.3f));
        laser.LastPoint = new Vector3(0, 0, 4);
        t.Frame();
        Assert.True(line.Enabled);
        Assert.Equal(10, line.PositionCount);
        // Dividing by 9, not 10, makes the ten samples include both ends: i = 0 gives 0 and i = 9
        // gives 1.
        for (var i = 0; i < 10; i++) Assert.True(Vector3.Distance(laser.GetPoint(i / 9f), line.GetPosition(i)) < 1e-5f);
        Assert.Equal(0.0125f, line.WidthAt(0.5f), 5);

        laser.Enabled = false;
        t.Frame();
        Assert.False(line.Enabled);
        // The end moves while the curve is off. After re-enabling, a single frame must show the
        // line at the new end, not at the stale points.
        laser.LastPoint = new Vector3(0, 0, 6);
        laser.Enabled = true;
        t.Frame();
        Assert.True(line.Enabled);
        Assert.True(Vector3.Distance(laser.GetPoint(1f), line.GetPosition(9)) < 1e-5f);
    }

    [Fact]
    public void The_line_material_is_unlit_and_lookups_wrap_their_offset_length()
    {
        using var t = new SdkRun();
        var (_, renderer) = Make(t);
        Assert.Equal(PointerLaserEngine.DefaultLineShader, renderer.LineMaterial!.Shader!.Name);
        Assert.Equal(new Color(11, 104, 255, 1), renderer.LineMaterial.Color);

        var g = new Gradient();
        g.SetKeys([new(Color.Black, 0), new(Color.White, 1)], [new(1, 0), new(1, 1)]);
        renderer.LineColor = g;
        renderer.ColorOffset = 0.5f;
        // 0.75 plus the offset 0.5 is 1.25, which wraps to 0.25, a quarter of the way from black
        // to white.
        Assert.Equal(0.25f, renderer.GetColor(0.75f).R, 3);
        renderer.LineWidth = AnimationCurve.Linear(0, 2, 1, 4);
        renderer.WidthMultiplier = 1;
        // A length of exactly 1 wraps to 0, so the width is the curve's start value 2 and not its
        // end value 4.
        Assert.Equal(2, renderer.GetWidth(1), 4);
        renderer.LineWidth = null;
        // Without a width curve the lookup still works and gives 1 with the multiplier at 1.
        Assert.Equal(1, renderer.GetWidth(0.3f), 4);
    }

    [Fact]
    public void The_pointers_laser_is_drawn_from_the_controllers_ray_origin_to_the_focus_point()
    {
        using var s = new SourceRun(build: () => PointerRun.Cube("A", 3));
        var line = s.Manager.PointerLaser!.GetComponent<LineRenderer>()!;
        Assert.True(line.Enabled);
        Assert.True(Vector3.Distance(s.RayOrigin!.Position, line.GetPosition(0)) < 1e-2f);
        Assert.True(Vector3.Distance(s.Manager.GetFocusDetails()!.Point, line.GetPosition(line.PositionCount - 1)) < 1e-2f);
        // The line starts at zero width at the controller, although its points begin there.
        Assert.Equal(0, line.WidthAt(0));

        // Switching the controller off deactivates the laser and cursor objects within the call
        // itself, as no frame runs before the checks. Switching it on brings the laser back.
        s.Manager.ToggleInteraction(false, VYXPointerManager.PointingSource.ZelVeyraController);
        Assert.False(s.Manager.PointerLaser.SceneObject.ActiveSelf);
        Assert.False(s.Manager.GetCursor()!.SceneObject.ActiveSelf);
        s.Manager.ToggleInteraction(true, VYXPointerManager.PointingSource.ZelVeyraController);
        Assert.True(s.Manager.PointerLaser.SceneObject.ActiveSelf);
    }
}
