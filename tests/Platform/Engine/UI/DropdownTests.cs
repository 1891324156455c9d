/*
 * Drives a dropdown with real clicks through the event fixture and checks where its list opens,
 * what picking does and how values are clamped. MakeDropdown builds the field and an inactive
 * template; a click on the field makes a child named "Dropdown List", whose rows are reached
 * through Items. Positions are window pixels with y pointing up, on a canvas of 1280×720. Tests
 * that click again after opening step 20 frames first.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.UI;

public sealed class DropdownTests : EventFixture
{
    /// <summary>A 160×30 dropdown at (300, 500) whose list opens below it, 30 units an item.</summary>
    Dropdown MakeDropdown(params string[] options)
    {
        var rt = BoxAt("dropdown", new Vector2(300, 500), new Vector2(160, 30));
        var caption = Stretch("caption", rt).SceneObject.AddComponent<Label>();
        var template = Rect("template", rt);
        // Anchored to the field's bottom edge with the pivot at its own top, the template hangs
        // below the field. A SizeDelta of 0 in x makes it as wide as the field.
        template.AnchorMin = Vector2.Zero;
        template.AnchorMax = new Vector2(1, 0);
        template.Pivot = new Vector2(0.5f, 1);
        template.SizeDelta = new Vector2(0, 30);
        template.AnchoredPosition = Vector2.Zero;
        template.SceneObject.AddComponent<Box>();
        var content = Rect("content", template);
        // Content and item are both pinned to the top edge of their parent and stretched to its
        // width, so they keep a height of 30 however tall the list gets.
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = Vector2.One;
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = new Vector2(0, 30);
        content.AnchoredPosition = Vector2.Zero;
        var item = Rect("item", content);
        item.AnchorMin = new Vector2(0, 1);
        item.AnchorMax = Vector2.One;
        item.Pivot = new Vector2(0.5f, 1);
        item.SizeDelta = new Vector2(0, 30);
        item.AnchoredPosition = Vector2.Zero;
        item.SceneObject.AddComponent<Box>();
        var toggle = item.SceneObject.AddComponent<Toggle>();
        var check = Rect("check", item, 10, 10).SceneObject.AddComponent<Box>();
        toggle.Graphic = check;
        var itemLabel = Stretch("label", item).SceneObject.AddComponent<Label>();
        // The template only serves as the pattern for the list and must not show or take clicks
        // itself; it stays inactive even while the list is open.
        template.SceneObject.SetActive(false);
        var d = rt.SceneObject.AddComponent<Dropdown>();
        d.Template = template;
        d.CaptionText = caption;
        d.ItemText = itemLabel;
        // Options come after the caption is assigned, and the caption then shows the first one
        // without a value being set.
        d.AddOptions(options);
        return d;
    }

    /// <summary>
    /// The field spans y 485 to 515, so the list starts at 485 and the first row's centre is at
    /// 470; item 2 is at 410.
    /// </summary>
    static Vector2 ItemCenter(int i) => new(300, 485 - 15 - 30 * i);

    static Rect Bounds(Transform t)
    {
        // Corner 0 is the bottom left and corner 2 the top right, which is enough for a rectangle
        // that is not rotated.
        var c = ((RectTransform)t).GetWorldCorners();
        return new Rect(c[0].X, c[0].Y, c[2].X - c[0].X, c[2].Y - c[0].Y);
    }

    /// <summary>
    /// A height of -1 means that the list fills the room up to the canvas top. In the last case 40
    /// options want 1200 units, but the field at 185 to 215 leaves 185 below and 505 above, so the
    /// list opens upwards with a height of 505. At 60 there are only 45 units below for the 90
    /// needed.
    /// </summary>
    [Theory]
    // Field centre y, options: room below, none below (opens above), more than either side holds (scrolls).
    [InlineData(500f, 3, false, 90f)]
    [InlineData(60f, 3, true, 90f)]
    [InlineData(200f, 40, true, -1f)]
    public void The_shown_list_is_as_tall_as_its_options_and_stays_inside_the_canvas(float y, int count, bool up, float height)
    {
        var d = MakeDropdown([.. Enumerable.Range(1, count).Select(i => $"Option {i}")]);
        var field = (RectTransform)d.Transform;
        // Moves by the difference between wanted and current centre, so the result does not depend
        // on the field's anchors.
        field.AnchoredPosition += new Vector2(0, y - Bounds(field).Center.Y);
        Click(new Vector2(300, y));
        Assert.True(d.IsExpanded);
        var list = Bounds(d.Transform.Children.First(c => c.Name == "Dropdown List"));
        var view = Bounds(canvas.Transform);
        var f = Bounds(field);
        Assert.True(list.YMin >= view.YMin - 0.01f && list.YMax <= view.YMax + 0.01f, $"{list} leaves {view}");
        if (up) Assert.Equal(f.YMax, list.YMin, 0.01f);
        else Assert.Equal(f.YMin, list.YMax, 0.01f);
        if (height > 0) Assert.Equal(height, list.Height, 0.01f);
        else Assert.Equal(view.YMax - f.YMax, list.Height, 0.01f);
    }

    /// <summary>
    /// The order of rows is not turned round when the list opens upwards: One is centred at 150,
    /// Two at 120 and Three at 90.
    /// </summary>
    [Fact]
    public void An_option_of_a_list_opened_upwards_is_picked_where_it_shows()
    {
        var d = MakeDropdown("One", "Two", "Three");
        var field = (RectTransform)d.Transform;
        field.AnchoredPosition += new Vector2(0, 60 - Bounds(field).Center.Y);
        Click(new Vector2(300, 60));
        Step(20);
        // Three rows of 30 right above the field's top at 75: the last one's centre is at 90.
        Click(new Vector2(300, 90));
        Assert.Equal(("Three", false), (d.CaptionText!.Text, d.IsExpanded));
    }

    [Fact]
    public void Clicking_opens_the_list_and_picking_an_option_sets_the_value_once_and_closes_it()
    {
        var d = MakeDropdown("One", "Two", "Three");
        // Collects each notification, so comparing with [2] shows both the value and that it was
        // sent just once.
        var values = new List<int>();
        d.OnValueChanged.AddListener(values.Add);
        Assert.Equal("One", d.CaptionText!.Text);
        Click(new Vector2(300, 500));
        Assert.True(d.IsExpanded);
        Assert.Contains(d.Transform.Children, c => c.Name == "Dropdown List");
        Assert.Equal(["One", "Two", "Three"], d.Items.Select(t => t.GetComponentInChildren<Label>()!.Text));
        Assert.True(d.Items[0].IsOn);
        Assert.False(d.Template!.SceneObject.ActiveSelf);
        Step(20);
        Click(ItemCenter(2));
        Assert.Equal(2, d.Value);
        Assert.Equal([2], values);
        Assert.Equal("Three", d.CaptionText.Text);
        Assert.False(d.IsExpanded);
        // IsExpanded is false at once, but the list object is only expected to be gone some frames
        // later.
        Step(20);
        Assert.DoesNotContain(d.Transform.Children, c => c.Name == "Dropdown List");
        Assert.Same(d.SceneObject, events.CurrentSelected);
    }

    [Fact]
    public void A_click_outside_closes_the_list_without_a_change_and_values_clamp()
    {
        var d = MakeDropdown("One", "Two");
        var values = new List<int>();
        d.OnValueChanged.AddListener(values.Add);
        Click(new Vector2(300, 500));
        Step(20);
        // Far from both the field and the list, which covers x 220 to 380 and y 425 to 485.
        Click(new Vector2(1000, 100));
        Assert.False(d.IsExpanded);
        Assert.Empty(values);
        // With two options the highest index is 1, so 7 becomes 1 and is notified as 1. Setting 1
        // again changes nothing and adds no second entry.
        d.Value = 7;
        Assert.Equal(1, d.Value);
        d.Value = 1;
        Assert.Equal([1], values);
        d.SetValueWithoutNotify(0);
        Assert.Equal("One", d.CaptionText!.Text);
        Assert.Single(values);
        // With no options left there is no valid index, and the value falls back to 0.
        d.ClearOptions();
        d.Value = 3;
        Assert.Equal(0, d.Value);
    }
}
