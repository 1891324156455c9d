/*
 * Follows input along its less common paths to the object it reaches: through a mask, through a
 * camera to a collider, from a finger and from the keyboard. Two more tests check how the scaler
 * sizes the canvas and how the rounded sprite is built. Input is fed first and takes effect in the
 * following Step, so each press, release or key needs a frame of its own before its result is
 * read.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.UI;

public sealed class InputPathTests : EventFixture
{
    [Fact]
    public void A_mask_limits_hits_to_what_it_shows()
    {
        var view = BoxAt("view", new Vector2(300, 300), new Vector2(100, 100));
        view.SceneObject.AddComponent<RectMask2D>();
        // Spans x 320 to 420 while the mask ends at 350: the point at 330 hits both, the one at
        // 400 lies on this box but is cut off.
        BoxAt("inner", new Vector2(370, 300), new Vector2(100, 40), view);
        var results = new List<RaycastResult>();
        events.RaycastAll(new PointerEventData(events) { Position = new Vector2(330, 300) }, results);
        Assert.Equal(["inner", "view"], results.Select(r => r.Object!.Name));
        events.RaycastAll(new PointerEventData(events) { Position = new Vector2(400, 300) }, results);
        Assert.Empty(results);
    }

    [Fact]
    public void A_press_and_release_on_a_collider_clicks_it_through_the_camera_and_ui_in_front_wins()
    {
        var camera = new SceneObject("camera") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        camera.AddComponent<PhysicsRaycaster>();
        var cube = new SceneObject("cube");
        // Straight ahead of the camera, so the ray through the window's middle pixel meets it.
        cube.Transform.Position = new Vector3(0, 0, 4);
        cube.AddComponent<BoxCollider>();
        cube.AddComponent<Listener>();
        Listener.Journal.Value.Clear();
        Click(new Vector2(640, 360));
        Assert.Equal(["cube.enter", "cube.down", "cube.up", "cube.click1"], Listener.Journal.Value);
        // An overlay graphic over the same pixel takes the press.
        BoxAt("overlay", new Vector2(640, 360), new Vector2(50, 50)).SceneObject.AddComponent<Listener>();
        Listener.Journal.Value.Clear();
        Click(new Vector2(640, 360));
        // The pointer has not moved, yet the cube gets an exit because the overlay now lies in
        // front. The click count starts at 1 again on the new object.
        Assert.Equal(["cube.exit", "overlay.enter", "overlay.down", "overlay.up", "overlay.click1"], Listener.Journal.Value);
    }

    [Fact]
    public void A_tap_on_the_touch_screen_clicks()
    {
        var clicks = 0;
        var b = BoxAt("button", new Vector2(200, 200), new Vector2(100, 50)).SceneObject.AddComponent<Button>();
        b.OnClick.AddListener(() => clicks++);
        feed.TouchDown(1, new Vector2(200, 200));
        Step();
        feed.TouchUp(1, new Vector2(200, 200));
        Step();
        Assert.Equal(1, clicks);
        // The argument is the finger's id, the same 1 as in the touch calls.
        Assert.False(events.IsPointerOverObject(1), "a lifted finger is over nothing");
    }

    [Fact]
    public void Direction_keys_move_the_selection_and_return_submits_it()
    {
        var clicks = new List<string>();
        Button Make(string name, Vector2 at)
        {
            var b = BoxAt(name, at, new Vector2(80, 40)).SceneObject.AddComponent<Button>();
            b.OnClick.AddListener(() => clicks.Add(name));
            return b;
        }
        // No neighbours are assigned; the keys must find them by position. As y points up, the
        // button at y 100 is the one below.
        var left = Make("left", new Vector2(200, 300));
        Make("right", new Vector2(400, 300));
        Make("below", new Vector2(200, 100));
        left.Select();
        feed.KeyDown(Key.RightArrow);
        Step();
        feed.KeyUp(Key.RightArrow);
        Assert.Equal("right", events.CurrentSelected!.Name);
        feed.KeyDown(Key.Return);
        Step();
        feed.KeyUp(Key.Return);
        Assert.Equal(["right"], clicks);
        feed.KeyDown(Key.LeftArrow);
        Step();
        // The selection is back on the left button here, from which "below" lies straight down.
        feed.KeyUp(Key.LeftArrow);
        feed.KeyDown(Key.DownArrow);
        Step();
        Assert.Equal("below", events.CurrentSelected!.Name);
    }

    /// <summary>
    /// The window is 1280/800 = 1.6 times the reference width and 720/600 = 1.2 times its height. A
    /// match of 0 takes the width's factor and 1 the height's; Expand takes the smaller, Shrink the
    /// larger. At 1.6 the canvas measures 800×450 units.
    /// </summary>
    [Theory]
    [InlineData(CanvasScaler.ScreenMatchMode.MatchWidthOrHeight, 0f, 1.6f)]
    [InlineData(CanvasScaler.ScreenMatchMode.MatchWidthOrHeight, 1f, 1.2f)]
    [InlineData(CanvasScaler.ScreenMatchMode.Expand, 0f, 1.2f)]
    [InlineData(CanvasScaler.ScreenMatchMode.Shrink, 0f, 1.6f)]
    public void A_scaler_fits_the_reference_resolution_to_the_window(CanvasScaler.ScreenMatchMode mode, float match, float factor)
    {
        var scaler = canvas.SceneObject.AddComponent<CanvasScaler>();
        scaler.UIScaleMode = CanvasScaler.ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(800, 600);
        scaler.MatchMode = mode;
        scaler.MatchWidthOrHeight = match;
        Step();
        Assert.Equal(factor, canvas.ScaleFactor, 3);
        Assert.Equal(new Vector2(1280, 720) / factor, canvas.RectTransform.Rect.Size);
    }

    [Fact]
    public void The_rounded_rectangle_sprite_has_clear_corners_a_solid_middle_and_slicing_borders()
    {
        var s = RoundedRectSprite.Get(6);
        Assert.Same(s, RoundedRectSprite.Get(6));
        var t = (Texture2D)s.Texture;
        // Two borders of 7, each the radius of 6 plus one, make 14.
        Assert.Equal(14, t.Width);
        Assert.Equal(new Vector4(7, 7, 7, 7), s.Border);
        Assert.Equal(0, t.GetPixel32(0, 0).A);
        Assert.Equal(255, t.GetPixel32(7, 7).A);
        // The middle of the left side is solid up to the edge; only the corners are cut, with
        // partly clear pixels such as (1, 1) along the curve.
        Assert.Equal(255, t.GetPixel32(0, 7).A);
        var edge = t.GetPixel32(1, 1).A;
        Assert.InRange(edge, (byte)1, (byte)254);
    }
}
