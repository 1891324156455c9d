/*
 * Checks buttons, toggles, sliders and filled images, mostly through simulated pointer input.
 * Small factory methods build a widget on a box and attach listeners that append to a list, so a
 * test can count notifications as well as read state. Lists are cleared between phases so that a
 * later check sees just the changes made since. Colours and meshes are read after frames have run,
 * whereas values set from code are read at once.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.UI;

public sealed class WidgetTests : EventFixture
{
    Button MakeButton(Vector2 at, List<string> clicks, string name = "button")
    {
        var rt = BoxAt(name, at, new Vector2(120, 40));
        var b = rt.SceneObject.AddComponent<Button>();
        b.OnClick.AddListener(() => clicks.Add(name));
        return b;
    }

    [Fact]
    public void A_button_clicks_under_the_real_mouse_tints_its_states_and_stays_quiet_when_not_interactable()
    {
        var clicks = new List<string>();
        var b = MakeButton(new Vector2(300, 300), clicks);
        // MakeButton assigns no target graphic, so this also relies on the button having found one
        // on its own object.
        var graphic = b.TargetGraphic!;
        // The 20 frames here and after later state changes give the tint time to reach its final
        // colour, as the comparison is exact.
        MoveTo(new Vector2(300, 300), 20);
        Assert.Equal(b.Colors.HighlightedColor, graphic.Tint);
        Press(new Vector2(300, 300));
        Step(20);
        Assert.Equal(b.Colors.PressedColor, graphic.Tint);
        Release(new Vector2(300, 300));
        Assert.Equal(["button"], clicks);

        b.Interactable = false;
        Step(20);
        Assert.Equal(b.Colors.DisabledColor, graphic.Tint);
        Click(new Vector2(300, 300));
        Assert.Single(clicks);
        b.Interactable = true;
        var group = canvas.SceneObject.AddComponent<CanvasGroup>();
        // The group sits on the canvas above the button, so blocking has to be inherited: the
        // button's own flag is true again by now, yet the click must not count.
        group.Interactable = false;
        Click(new Vector2(300, 300));
        Assert.Single(clicks);
        group.Interactable = true;
        Click(new Vector2(300, 300));
        Assert.Equal(2, clicks.Count);
    }

    [Fact]
    public void Toggles_flip_on_click_notify_only_on_change_and_a_group_keeps_one_on()
    {
        var changes = new List<(string, bool)>();
        var groupObject = Rect("group", canvas.Transform);
        var group = groupObject.SceneObject.AddComponent<ToggleGroup>();
        Toggle Make(string name, Vector2 at)
        {
            var t = BoxAt(name, at, new Vector2(40, 40)).SceneObject.AddComponent<Toggle>();
            t.Group = group;
            t.OnValueChanged.AddListener(on => changes.Add((name, on)));
            return t;
        }
        var a = Make("a", new Vector2(100, 100));
        var b = Make("b", new Vector2(200, 100));
        Step();
        Assert.True(a.IsOn, "a group that cannot be all off turns its first toggle on");
        // Drops whatever was reported while the group picked its first toggle, leaving the effects
        // of the click alone.
        changes.Clear();
        Click(new Vector2(200, 100));
        Assert.True(b.IsOn);
        Assert.False(a.IsOn);
        // One click causes two changes. Sorting by name keeps the test independent of which toggle
        // reports first.
        Assert.Equal([("a", false), ("b", true)], changes.OrderBy(c => c.Item1));
        changes.Clear();
        Click(new Vector2(200, 100));
        Assert.True(b.IsOn, "the last toggle on stays on");
        Assert.Empty(changes);
        // Setting b on again changes nothing. Setting a on must still switch b off to keep one
        // toggle on, and neither may notify.
        b.SetIsOnWithoutNotify(true);
        a.SetIsOnWithoutNotify(true);
        Assert.False(b.IsOn);
        Assert.Empty(changes);
        group.AllowSwitchOff = true;
        a.IsOn = false;
        Assert.Equal([("a", false)], changes);
        // The toggle is already off, so the list must still hold just the one entry.
        a.IsOn = false;
        Assert.Single(changes);
    }

    Slider MakeSlider(SliderDirection direction, Vector2 at, Vector2 size)
    {
        var rt = BoxAt("slider", at, size);
        // The fill and handle areas have no inset, so a slider's full 200 pixels map onto its
        // value range and the tests can compute values from pointer positions directly.
        var fillArea = Stretch("fill area", rt);
        var fill = Stretch("fill", fillArea);
        fill.SceneObject.AddComponent<Box>();
        var handleArea = Stretch("handle area", rt);
        var handle = Rect("handle", handleArea, 10, 10);
        // The handle gets its 10 pixels along the sliding axis and a delta of 0 across it.
        handle.SizeDelta = direction.Axis() == 0 ? new Vector2(10, 0) : new Vector2(0, 10);
        handle.SceneObject.AddComponent<Box>();
        var s = rt.SceneObject.AddComponent<Slider>();
        s.FillRect = fill;
        s.HandleRect = handle;
        s.Direction = direction;
        return s;
    }

    /// <summary>
    /// The horizontal slider spans x from 100 to 300, so 250 is (250 - 100) / 200 = 0.75, or 0.25
    /// when reversed. The vertical one spans y from 200 to 400, so 325 is 0.625, or 0.375 reversed.
    /// </summary>
    [Theory]
    [InlineData(SliderDirection.LeftToRight, 250f, 300f, 0.75f)]
    [InlineData(SliderDirection.RightToLeft, 250f, 300f, 0.25f)]
    [InlineData(SliderDirection.BottomToTop, 200f, 325f, 0.625f)]
    [InlineData(SliderDirection.TopToBottom, 200f, 325f, 0.375f)]
    public void Pressing_a_slider_sets_the_value_at_the_pointer_in_each_direction(SliderDirection direction, float x, float y, float expected)
    {
        var size = direction.Axis() == 0 ? new Vector2(200, 20) : new Vector2(20, 200);
        var s = MakeSlider(direction, new Vector2(200, 300), size);
        var values = new List<float>();
        s.OnValueChanged.AddListener(values.Add);
        Click(new Vector2(x, y));
        Assert.Equal(expected, s.Value, 3);
        // A whole click may notify once: the press sets the value and the release must not report
        // it again.
        Assert.Equal([s.Value], values);
        var handle = s.HandleRect!.GetWorldCorners();
        // Corners 0 and 2 are opposite, so their mean is the handle's centre, which must lie under
        // the pointer.
        var center = (handle[0] + handle[2]) / 2;
        Assert.Equal(direction.Axis() == 0 ? x : y, direction.Axis() == 0 ? center.X : center.Y, 1);
    }

    [Fact]
    public void Dragging_a_slider_follows_the_pointer_in_whole_numbers_and_code_sets_notify_only_on_change()
    {
        var s = MakeSlider(SliderDirection.LeftToRight, new Vector2(300, 300), new Vector2(200, 20));
        s.MinValue = 0;
        s.MaxValue = 10;
        s.WholeNumbers = true;
        var values = new List<float>();
        s.OnValueChanged.AddListener(values.Add);
        // Grab the handle (at 0, the left end) and drag to three quarters.
        Drag(new Vector2(200, 300), new Vector2(352, 300));
        // The track runs from 200 to 400, so 352 is 0.76 of it, or 7.6 out of 10, which rounds to
        // 8. The fill's anchor follows the rounded value, 0.8, and not the pointer.
        Assert.Equal(8, s.Value);
        Assert.All(values, v => Assert.Equal(MathF.Round(v), v));
        Assert.Equal(0.8f, s.FillRect!.AnchorMax.X, 3);
        values.Clear();
        // Writing the present value is silent, while 42 is clamped to the maximum and reported as
        // 10.
        s.Value = 8;
        s.Value = 42;
        Assert.Equal([10f], values);
        s.SetValueWithoutNotify(3);
        Assert.Equal(3, s.Value);
        Assert.Single(values);
    }

    [Fact]
    public void Image_fill_amount_clamps_and_radial_fills_cover_their_share()
    {
        var rt = BoxAt("fill", new Vector2(300, 300), new Vector2(100, 60));
        // Removed at once, so that the Image added next is the object's graphic and no Box remains
        // beside it.
        EngineObject.DestroyNow(rt.SceneObject.GetComponent<Box>());
        var image = rt.SceneObject.AddComponent<Image>();
        image.Type = Image.ImageType.Filled;
        image.FillAmount = 1.5f;
        Assert.Equal(1f, image.FillAmount);
        image.FillAmount = -2;
        Assert.Equal(0f, image.FillAmount);
        foreach (var method in new[] { Image.FillMethod.Horizontal, Image.FillMethod.Vertical, Image.FillMethod.Radial90, Image.FillMethod.Radial180, Image.FillMethod.Radial360 })
        {
            image.Method = method;
            for (var origin = 0; origin < 4; origin++)
            {
                image.FillOrigin = origin;
                foreach (var clockwise in new[] { true, false })
                {
                    image.FillClockwise = clockwise;
                    foreach (var amount in new[] { 0.25f, 0.5f, 1f })
                    {
                        image.FillAmount = amount;
                        // The mesh is rebuilt for the new settings as the frame runs, so it must
                        // be stepped before its area is measured.
                        Step();
                        var area = Area(image.Mesh);
                        // Radial shares are of the angle, not the area, except at a half and the whole.
                        var exact = method is Image.FillMethod.Horizontal or Image.FillMethod.Vertical || amount is 0.5f or 1f;
                        // The full area is 100 × 60 = 6000, so an exact case at a quarter must
                        // cover 1500. Radial90 at a half is left out of the exact cases and, like
                        // the other uneven shares, is checked only for covering something and no
                        // more than the whole.
                        if (exact && !(method == Image.FillMethod.Radial90 && amount == 0.5f))
                            Assert.True(MathF.Abs(area - 6000 * amount) < 1, $"{method} origin {origin} {amount}: area {area}");
                        else Assert.InRange(area, 1, 6000);
                    }
                }
            }
        }
    }

    static float Area(VertexBuilder mesh)
    {
        // Sums half the cross product of two sides of each triangle; the absolute value makes
        // winding irrelevant. The corners (0, 0), (100, 0), (100, 60) give 3000, and two such
        // halves the full 6000. Overlapping triangles would count twice, so an overlap shows up as
        // too large an area.
        var total = 0f;
        var v = mesh.Vertices;
        var idx = mesh.Indices;
        for (var i = 0; i < idx.Length; i += 3)
        {
            var a = v[idx[i]].Position;
            var b = v[idx[i + 1]].Position;
            var c = v[idx[i + 2]].Position;
            total += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }
        return total;
    }
}
