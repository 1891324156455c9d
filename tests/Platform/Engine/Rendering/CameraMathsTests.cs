/*
 * Checks the conversions between world, viewport and screen points, the rays cast through them,
 * and how the main camera is chosen. Cameras come from the render fixture with a 200 by 100
 * screen, so full-width cameras have an aspect of 2. Viewport coordinates run from 0 to 1 from the
 * bottom left, and Z holds the distance along the view in world units.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.Rendering;

public sealed class CameraMathsTests : RenderFixture
{
    /// <summary>
    /// Compares by distance, since projecting and unprojecting leaves small rounding errors that
    /// exact equality would reject.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    [Fact]
    public void World_and_viewport_points_round_trip_with_z_in_world_units()
    {
        var camera = MakeCamera("c");
        camera.FieldOfView = 20;
        camera.Transform.Position = new Vector3(1, 2, -3);
        camera.Transform.EulerAngles = new Vector3(10, 30, 0);
        var world = camera.Transform.Position + camera.Transform.Forward * 2.4f + camera.Transform.Right * 0.3f;

        var v = camera.WorldToViewportPoint(world);

        // Z is the 2.4 units forward and ignores the 0.3 sideways. That shift moves only X past
        // the middle and leaves Y at 0.5.
        Assert.Equal(2.4f, v.Z, 4);
        Assert.True(v.X > 0.5f && Math.Abs(v.Y - 0.5f) < 1e-4f);
        Near(world, camera.ViewportToWorldPoint(v));
        Near(world, camera.ScreenToWorldPoint(camera.WorldToScreenPoint(world)));
    }

    [Fact]
    public void Vertical_field_of_view_sets_the_visible_height()
    {
        // 20 degrees tall at 2.4 units is 2 * 2.4 * tan(10 degrees) = 0.846 units.
        var camera = MakeCamera("c");
        camera.FieldOfView = 20;
        var top = camera.ViewportToWorldPoint(new Vector3(0.5f, 1, 2.4f));
        var bottom = camera.ViewportToWorldPoint(new Vector3(0.5f, 0, 2.4f));
        Assert.Equal(0.8463f, top.Y - bottom.Y, 3);
        // A 200 x 100 screen is twice as wide.
        var right = camera.ViewportToWorldPoint(new Vector3(1, 0.5f, 2.4f));
        // The full width is 2 · 0.8463. The camera stands at x = 0, so its right edge lies at half
        // of that.
        Assert.Equal(0.8463f, right.X, 3);
    }

    [Fact]
    public void Rays_of_a_disabled_camera_with_near_plane_zero_start_at_its_position()
    {
        var camera = MakeCamera("ui ray camera");
        camera.NearClipPlane = 0;
        camera.Transform.Position = new Vector3(0, 1, 0);
        camera.Transform.EulerAngles = new Vector3(0, 90, 0);
        camera.Enabled = false;

        // Neither the disabled state nor a near distance of zero may spoil the ray: it starts at
        // the camera itself, and the turn of 90 degrees points it along +X.
        var centre = camera.ViewportPointToRay(new Vector3(0.5f, 0.5f, 0));

        Near(new Vector3(0, 1, 0), centre.Origin);
        Near(Vector3.UnitX, centre.Direction);
        var corner = camera.ScreenPointToRay(new Vector3(200, 100, 0));
        // (200, 100) is the top right pixel corner. For a camera facing +X, up is +Y and right is
        // -Z, hence the signs.
        Assert.True(corner.Direction.Y > 0 && corner.Direction.Z < 0, $"{corner.Direction}");
    }

    [Fact]
    public void Screen_points_are_relative_to_the_whole_screen_and_the_camera_viewport()
    {
        var right = MakeCamera("right", new Rect(0.5f, 0, 0.5f, 1));
        Assert.Equal(new PixelRect(100, 0, 100, 100), right.PixelRect);
        Assert.Equal(1f, right.Aspect);
        // A point straight ahead lands in the middle of the camera's own half: 100 + 100 / 2 = 150
        // across and 50 up, with its distance of 5 kept as Z.
        var centre = right.WorldToScreenPoint(right.Transform.Position + Vector3.UnitZ * 5);
        Near(new Vector3(150, 50, 5), centre);
        Near(new Vector3(0.5f, 0.5f, 5), right.ScreenToViewportPoint(centre));
    }

    [Fact]
    public void Orthographic_cameras_map_size_to_half_the_height()
    {
        var camera = MakeCamera("o");
        camera.Orthographic = true;
        camera.OrthographicSize = 2;
        // Size 2 is half the height, and the aspect of 2 makes half the width 4, so the top right
        // corner is at (4, 2) at any depth. Rays all run parallel and differ only in where they
        // start on the near plane.
        Near(new Vector3(4, 2, 1), camera.ViewportToWorldPoint(new Vector3(1, 1, 1)));
        var ray = camera.ViewportPointToRay(new Vector3(1, 1, 0));
        Near(Vector3.UnitZ, ray.Direction);
        Near(new Vector3(4, 2, camera.NearClipPlane), ray.Origin);
    }

    [Fact]
    public void Main_is_the_first_enabled_camera_tagged_main()
    {
        Assert.Null(Camera.Main);
        var plain = MakeCamera("plain");
        var head = MakeCamera("head");
        head.Tag = Camera.MainCameraTag;
        var other = MakeCamera("other");
        other.Tag = Camera.MainCameraTag;
        Assert.Same(head, Camera.Main);
        head.Enabled = false;
        // With the first tagged camera off, the next enabled one takes over. Once that one's
        // object is inactive too, Main is null although an untagged camera still runs, and All
        // lists only that camera.
        Assert.Same(other, Camera.Main);
        other.SceneObject.SetActive(false);
        Assert.Null(Camera.Main);
        Assert.Equal([plain], Camera.All);
    }
}

public sealed class MainCameraTests : RenderFixture
{
    [Fact]
    public void The_main_camera_is_the_first_enabled_tagged_one_and_a_switched_off_head_camera_is_still_found()
    {
        var head = new SceneObject("Head") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        head.Enabled = false;
        Assert.Null(Camera.Main);
        // FindMain falls back to a disabled tagged camera when Main has none. An enabled one takes
        // precedence as soon as it exists, even if made later.
        Assert.Same(head, Camera.FindMain());
        var other = new SceneObject("other") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        Assert.Same(other, Camera.Main);
        Assert.Same(other, Camera.FindMain());
    }
}
