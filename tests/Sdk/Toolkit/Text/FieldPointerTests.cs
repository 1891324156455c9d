using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;
using VYXSDK.Toolkit.UI;
using Xunit;

namespace Vyx.Sdk.Tests.Toolkit.Text;

/// <summary>The pointer on a field: a press places the string positions, a drag selects, the wheel scrolls, and a
/// line limit holds, all through the controller.</summary>
public sealed class FieldPointerTests
{
    /// <summary>Where character <paramref name="i"/> of the field's label shows on screen, on its left or right half.</summary>
    static Vector2 At(TestApp app, VYXUIPrimaryInputFieldBase field, int i, bool right)
    {
        var label = field.parts.textComponent!;
        var c = label.TextInfo.CharacterInfo[i];
        var x = right ? c.Origin + 0.75f * (c.Advance - c.Origin) : c.Origin + 0.25f * (c.Advance - c.Origin);
        var world = label.Transform.TransformPoint(new Vector3(x, (c.Ascender + c.Descender) / 2, 0));
        var p = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    static VYXUIPrimaryInputField Note(TestApp app, string text)
    {
        var note = app.Find("Note field").GetComponent<VYXUIPrimaryInputField>()!;
        note.Text = text;
        app.Frame();
        return note;
    }

    [Fact]
    public void A_press_puts_the_positions_at_the_character_and_shift_extends_the_selection()
    {
        using var app = TestApp.Start("text-entry");
        var note = Note(app, "hello world");
        app.Click(At(app, note, 4, right: true));
        app.Frame();
        Assert.Equal((11, 0), (note.Model.SelectionStringAnchorPosition, note.Model.SelectionStringFocusPosition)); // the first click starts editing with all selected
        var start = At(app, note, 0, right: false);
        app.Click(At(app, note, 4, right: true));
        app.Frame();
        Assert.Equal((5, 5), (note.Model.SelectionStringAnchorPosition, note.Model.SelectionStringFocusPosition)); // after "hello"
        app.KeyDown(Key.LeftShift);
        app.Click(start);
        app.KeyUp(Key.LeftShift);
        Assert.Equal((5, 0), (note.Model.SelectionStringAnchorPosition, note.Model.SelectionStringFocusPosition));
        app.Type("X");
        Assert.Equal("X world", note.Text); // typing goes where the string positions are, though the caret is drawn at the end
    }

    static void Key1(TestApp app, string key)
    {
        app.Click("Key " + key);
        app.Frames(2);
    }

    [Fact]
    public void A_drag_selects_back_space_removes_the_selection_and_the_keyboard_back_space_the_last_character()
    {
        using var app = TestApp.Start("text-entry");
        var note = Note(app, "one two three");
        app.Click(At(app, note, 12, right: true));
        app.Frame();
        app.Drag(At(app, note, 4, right: false), At(app, note, 6, right: true));
        Assert.Equal((4, 7), (note.Model.SelectionStringAnchorPosition, note.Model.SelectionStringFocusPosition));
        app.Press(Key.Backspace);
        Assert.Equal("one  three", note.Text);
        app.Drag(At(app, note, 0, right: false), At(app, note, 2, right: true));
        Key1(app, "Back"); // the keyboard's back-space ends the text, wherever the selection is
        Assert.Equal("one  thre", note.Text);
    }

    [Fact]
    public void The_wheel_scrolls_a_long_note_and_leaves_editing_while_a_short_one_stays()
    {
        using var app = TestApp.Start("text-entry");
        var note = Note(app, "short");
        app.Click(At(app, note, 0, right: false));
        app.Frame();
        app.Swipe(SwipeDirection.Up, 3);
        Assert.True(note.Focused); // the text fits: the wheel does nothing
        note.Text = string.Join("\n", Enumerable.Range(1, 12).Select(i => "line " + i));
        note.Model.StringPosition = note.Text.Length;
        app.Frame();
        var view = note.core.View!;
        var bar = note.core.Pointer.VerticalScrollbar!;
        Assert.True(bar.SceneObject.ActiveSelf); // the long text shows the bar, scrolled to its end with the caret
        Assert.InRange(bar.Size, 0.3f, 0.7f);
        Assert.Equal(1, bar.Value, 0.01f);
        app.Swipe(SwipeDirection.Up, 3);
        Assert.InRange(note.core.Pointer.ScrollPosition, 0.01f, 1);
        Assert.True(view.ScrollY > 0, "the text moved up");
        Assert.False(note.Focused);
        app.Swipe(SwipeDirection.Down, 12);
        Assert.Equal((0, 0), (note.core.Pointer.ScrollPosition, view.ScrollY));
        Assert.Equal(0, bar.Value, 0.01f);
    }

    [Fact]
    public void A_line_limit_cuts_what_lies_beyond_its_last_line()
    {
        using var app = TestApp.Start("text-entry");
        var note = Note(app, "");
        note.Model.LineLimit = 2;
        var changes = new List<string>();
        note.valueChanged.AddListener(changes.Add);
        app.Click("A note on several lines");
        app.Frame();
        app.Type("a");
        app.Press(Key.Return);
        app.Type("b");
        app.Press(Key.Return);
        app.Type("c");
        Assert.DoesNotContain("c", note.Text);
        Assert.StartsWith("a\nb", note.Text);
        Assert.DoesNotContain("c", note.parts.textComponent!.Text);
        Assert.Equal(note.Text, changes[^1]);
    }
}
