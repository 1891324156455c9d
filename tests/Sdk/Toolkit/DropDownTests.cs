using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Toolkit;

/// <summary>The themed drop-down opened, chosen from and closed by the head's pointer.</summary>
public sealed class DropDownTests
{
    static float Deg(float pixels) => MathF.Atan(pixels * 1.42f / 1280 / 2.4f) * 180 / MathF.PI;

    [Fact]
    public void A_drop_down_opens_shows_the_chosen_option_and_closes_with_the_new_choice()
    {
        VYXUIPrimaryDropDown d = null!;
        // A 400 × 56 field centred on the page, straight ahead.
        using var t = new ToolkitRun(k => d = VYXDropDownTemplate.Create(k.Page, 440, 332, 400, "Small", "Medium", "Large"));
        t.Seconds(0.5f);
        var field = d.GetComponent<Animator>()!;
        Assert.Equal("Hover", field.CurrentStateName);
        Assert.Equal("Small", d.dropdown!.CaptionText!.Text);

        t.Click();
        t.Seconds(0.3f);
        Assert.True(d.dropdown.IsExpanded);
        Assert.Equal("OnSelect", field.CurrentStateName);
        var items = d.dropdown.Items;
        Assert.Equal(3, items.Count);
        Assert.Equal("OnSelect", items[0].GetComponent<Animator>()!.CurrentStateName);

        // The second item's centre lies 128 px below the field's.
        t.Turn(0, Deg(128));
        Assert.Equal("Item 1: Medium", t.Focused?.Name);
        t.Frames(2);
        Assert.Equal("Hover", items[1].GetComponent<Animator>()!.CurrentStateName);
        t.Click();
        t.Seconds(0.5f);
        Assert.False(d.dropdown.IsExpanded);
        Assert.Equal((1, "Medium"), (d.dropdown.Value, d.dropdown.CaptionText.Text));
        Assert.Equal("Default", field.CurrentStateName);

        // Made non-interactable from code, the engine drop-down follows at the next poll.
        d.interactable = false;
        t.Seconds(0.25f);
        Assert.False(d.dropdown.Interactable);
        Assert.Equal("Disabled", field.CurrentStateName);
    }

    [Theory]
    // Near the page's foot three rows open upwards; fourteen outgrow the page and scroll inside it.
    [InlineData(600f, 3)]
    [InlineData(332f, 14)]
    public void An_opened_list_shows_its_rows_inside_the_page_and_scrolls_when_they_outgrow_it(float y, int count)
    {
        VYXUIPrimaryDropDown d = null!;
        using var t = new ToolkitRun(k => d = VYXDropDownTemplate.Create(k.Page, 440, y, 400, [.. Enumerable.Range(1, count).Select(i => $"Size {i}")]));
        t.Seconds(0.5f);
        t.Aim(d);
        t.Click();
        t.Seconds(0.3f);
        Assert.True(d.dropdown!.IsExpanded);
        var list = d.Transform.Find("Dropdown List")!.GetComponent<RectTransform>()!;
        var page = t.Page.GetWorldCorners();
        var box = list.GetWorldCorners();
        Assert.True(box[0].Y >= page[0].Y - 1e-4f && box[1].Y <= page[1].Y + 1e-4f, "the list leaves the page");
        var scroll = list.GetComponent<ScrollRect>()!;
        var rows = count * VYXToolkitTheme.ControlHeight;
        if (count == 3)
        {
            // As tall as its rows and its padding, and none of them hidden.
            Assert.True(box[0].Y >= ((RectTransform)d.Transform).GetWorldCorners()[1].Y - 1e-4f, "the list does not open upwards");
            Assert.Equal(rows, scroll.Viewport!.Rect.Height, 0.5f);
            return;
        }
        Assert.True(scroll.Content!.Rect.Height > scroll.Viewport!.Rect.Height + VYXToolkitTheme.ControlHeight);
        var before = scroll.Content.AnchoredPosition.Y;
        t.Aim(list);
        t.SwipeVertical(1);
        t.Frames(2);
        Assert.NotEqual(before, scroll.Content.AnchoredPosition.Y);
    }
}
