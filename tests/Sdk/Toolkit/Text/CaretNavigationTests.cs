/*
 * Checks where the caret lands for arrow, Home, End and Page keys, and how CaretPositions converts
 * between two ways of counting. String positions count UTF-16 units and include tags; caret
 * positions index the laid-out characters, where a tag has none and a surrogate pair is one. The
 * first test presses keys on a focused core alone; the others run the text-entry scene. There a
 * frame must pass after the text is set, before its lines and characters are read.
 */
using Vyx.Engine;
using Vyx.Harness;
using VYXSDK.Toolkit.UI;
using Xunit;
using static Vyx.Sdk.Tests.Toolkit.Text.Keystrokes;

namespace Vyx.Sdk.Tests.Toolkit.Text;

/// <summary>The caret moves by what a user sees: characters whole, and lines as they are laid out and wrapped.</summary>
public sealed class CaretNavigationTests
{
    /// <summary>A text and the string positions Right stops at from its start; Left stops at the same, backwards.</summary>
    public static TheoryData<string, int[]> Steps => new()
    {
        { "ab", [1, 2] },
        { "a😀b", [1, 3, 4] },
        { "ae\u0301b", [1, 3, 4] },                       // a letter with a combining accent
        { "a👩\u200D👩\u200D👧b", [1, 9, 10] },           // a family joined by zero-width joiners
        { "🇫🇷x", [4, 5] },                             // a flag: two regional indicators
        { "x👍🏽", [1, 5] },                              // a thumb with a skin tone
    };

    /// <summary>
    /// Each entry of stops stands for one press. The same list, read backwards, serves for Left, so
    /// a character that is entered whole one way must be left whole the other way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Steps))]
    public void Left_and_right_step_over_each_character_a_user_sees_whole(string text, int[] stops)
    {
        using var run = new SdkRun();
        var core = Focused(text);
        core.Model.StringPosition = 0;
        var right = new List<int>();
        foreach (var _ in stops)
        {
            core.Press(K(Key.RightArrow));
            right.Add(core.Model.SelectionStringFocusPosition);
        }
        Assert.Equal(stops, right);
        var left = new List<int>();
        foreach (var _ in stops)
        {
            core.Press(K(Key.LeftArrow));
            left.Add(core.Model.SelectionStringFocusPosition);
        }
        // The last stop is where Left begins, so it is skipped and 0 is added: [1, 3, 4] is
        // expected back as [3, 1, 0].
        Assert.Equal([.. stops.Reverse().Skip(1), 0], left);
        // Shift+Right selects a whole character too.
        core.Press(K(Key.RightArrow, KeyModifiers.Shift));
        // Left ended at 0, so the anchor stays there and the focus goes to the first stop.
        Assert.Equal((0, stops[0]), (core.Model.SelectionStringAnchorPosition, core.Model.SelectionStringFocusPosition));
    }

    [Fact]
    public void Caret_positions_count_laid_out_characters_and_skip_tags()
    {
        using var app = TestApp.Start("text-entry");
        var name = app.Find("Name field").GetComponent<VYXUIPrimaryInputField>()!;
        // In string units "<b>" is 0 to 2, "a" is 3, "</b>" is 4 to 7 and the pair is 8 and 9.
        name.Text = "<b>a</b>😀";
        app.Frame();
        var core = name.core;
        var t = core.Characters;
        Assert.Equal(3, t.CharacterCount); // a, the pair, the closing space
        Assert.Equal(0, CaretPositions.GetCaretPositionFromStringIndex(t, 0));
        Assert.Equal(1, CaretPositions.GetCaretPositionFromStringIndex(t, 4)); // inside "</b>": the pair comes next
        Assert.Equal(1, CaretPositions.GetMinCaretPositionFromStringIndex(t, 9)); // the pair's second unit
        // A caret position past the end is cut to the last character, the closing space at index
        // 2.
        Assert.Equal(t.CharacterInfo[2].Index, CaretPositions.GetStringIndexFromCaretPosition(t, 99));
        // A negative position is cut to 0, for the anchor and the focus alike.
        core.CaretPosition = -1;
        Assert.Equal((0, 0), (core.SelectionAnchorPosition, core.SelectionFocusPosition));
    }

    /// <summary>
    /// Opens the note for editing, then replaces its text and runs one frame, so that callers can
    /// read the new layout at once.
    /// </summary>
    static VYXUIPrimaryInputField Note(TestApp app, string text)
    {
        var note = TextEntryPage.Edit<VYXUIPrimaryInputField>(app, "Note field", "A note on several lines");
        note.Text = text;
        app.Frame();
        return note;
    }

    /// <summary>
    /// Gives the laid-out line, counted from 0, of a string position. The caret position is clamped
    /// before it indexes the character array.
    /// </summary>
    static int LineOf(VYXUIPrimaryInputField field, int stringIndex)
    {
        var t = field.core.Characters;
        return t.CharacterInfo[CaretPositions.ClampCaretPos(t, CaretPositions.GetCaretPositionFromStringIndex(t, stringIndex))].LineNumber;
    }

    [Fact]
    public void Up_and_down_go_by_wrapped_lines_to_the_nearest_character_and_home_and_end_by_the_laid_out_line()
    {
        using var app = TestApp.Start("text-entry");
        var text = "The quick brown fox jumps over the lazy dog and keeps running across the wide field until night\nsecond";
        var note = Note(app, text);
        var t = note.core.Characters;
        Assert.True(t.LineCount >= 4, "the first paragraph wraps");
        note.Model.StringPosition = text.Length;
        // The closing character's left edge is where the caret stands at the end of the text, and
        // Up should keep near this x.
        var x = t.CharacterInfo[t.CharacterCount - 1].Origin;

        app.Press(Key.UpArrow);
        var p = note.Model.SelectionStringFocusPosition;
        Assert.Equal(t.LineCount - 2, LineOf(note, p)); // the wrapped line above, not the paragraph's start
        var c = t.CharacterInfo[CaretPositions.GetCaretPositionFromStringIndex(t, p)];
        // The caret lands on a character's edge, seldom exactly at x, hence 20 units either way.
        Assert.InRange(x, c.Origin - 20, c.Origin + 20);

        app.Press(Key.UpArrow);
        Assert.Equal(t.LineCount - 3, LineOf(note, note.Model.SelectionStringFocusPosition));
        app.Press(Key.End);
        var line = t.LineInfo[t.LineCount - 3];
        // End stops in front of the wrapped line's last character, not behind it.
        Assert.Equal(t.CharacterInfo[line.LastCharacterIndex].Index, note.Model.SelectionStringFocusPosition);
        app.Press(Key.Home);
        Assert.Equal(t.CharacterInfo[line.FirstCharacterIndex].Index, note.Model.SelectionStringFocusPosition);

        app.Press(Key.DownArrow, KeyModifiers.Shift);
        Assert.Equal(t.LineCount - 2, LineOf(note, note.Model.SelectionStringFocusPosition));
        // Home left both positions at the line's start; Shift moves only the focus away from it.
        Assert.Equal(t.CharacterInfo[line.FirstCharacterIndex].Index, note.Model.SelectionStringAnchorPosition);

        // On the first line Up goes to the start; on the last, Down to the end.
        note.Model.StringPosition = 2;
        app.Press(Key.UpArrow);
        Assert.Equal(0, note.Model.SelectionStringFocusPosition);
        note.Model.StringPosition = text.Length - 2;
        app.Press(Key.DownArrow);
        Assert.Equal(text.Length, note.Model.SelectionStringFocusPosition);
    }

    [Fact]
    public void Page_down_moves_the_caret_and_the_text_by_the_viewport_and_then_by_what_is_left()
    {
        using var app = TestApp.Start("text-entry");
        var text = string.Join("\n", Enumerable.Range(1, 14).Select(i => "line " + i));
        var note = Note(app, text);
        var view = note.core.View!;
        var label = view.Label.RectTransform;
        var h = view.ViewportHeight;
        // Y grows upwards, so the upper baseline minus the lower one is positive.
        var lineHeight = note.core.Characters.LineInfo[0].Baseline - note.core.Characters.LineInfo[1].Baseline;
        note.Model.StringPosition = 0;
        Assert.Equal(0, label.AnchoredPosition.Y);

        app.Press(Key.PageDown);
        var line = LineOf(note, note.Model.SelectionStringFocusPosition);
        Assert.Equal((int)MathF.Floor(h / lineHeight) + 1, line); // the first line more than a viewport below
        Assert.Equal(h, label.AnchoredPosition.Y, 0.01f);

        // The part of the text that does not fit is all that is left to scroll, so further presses
        // stop there, at most about a line beyond.
        var overflow = view.Label.PreferredHeight - h;
        for (var i = 0; i < 5; i++) app.Press(Key.PageDown);
        // The 14 lines are counted from 0, so 13 is the last.
        Assert.Equal(13, LineOf(note, note.Model.SelectionStringFocusPosition));
        Assert.InRange(label.AnchoredPosition.Y, overflow - 1, overflow + lineHeight);

        app.Press(Key.PageUp);
        Assert.True(LineOf(note, note.Model.SelectionStringFocusPosition) < 13);
        for (var i = 0; i < 5; i++) app.Press(Key.PageUp);
        // More presses than needed leave the caret and the scroll at 0, not below it.
        Assert.Equal((0, 0f), (note.Model.SelectionStringFocusPosition, label.AnchoredPosition.Y));
    }
}
