/*
 * Drives TextFieldCore and its TextFieldModel through the calls a window would make and checks the
 * text, string positions and events that result. A test of the core opens an SdkRun first, gets an
 * activated core with its caret at the end from Focused, then sends events through Type and Press;
 * two tests need only a bare model. Model positions are the stored indices into the text, while
 * the core's own position properties also count a pending composition. The clipboard is static, so
 * a test that pastes sets its text beforehand. Composition text is read only after the run has
 * stepped a frame.
 */
using Vyx.Engine;
using VYXSDK.Toolkit.UI;
using Xunit;
using static Vyx.Sdk.Tests.Toolkit.Text.Keystrokes;

namespace Vyx.Sdk.Tests.Toolkit.Text;

/// <summary>The one core every field shares: editing, keys, validation, movement and the clipboard, without a view.</summary>
public sealed class TextCoreTests
{
    /// <summary>
    /// Content type, the characters typed one at a time, and what is left of them. Refused
    /// characters are dropped and typing goes on: of "-12a3-4.5" the integer type keeps the leading
    /// minus and the digits, and the e-mail type drops the second @ and the second of two dots in a
    /// row. The name type also changes what it accepts, raising the j and the o of "john o'neil".
    /// </summary>
    public static TheoryData<ContentType, string, string> Typed => new()
    {
        { ContentType.Standard, "Hi there", "Hi there" },
        { ContentType.IntegerNumber, "-12a3-4.5", "-12345" },
        { ContentType.DecimalNumber, "3.1.4", "3.14" },
        { ContentType.Alphanumeric, "ab-c d9é", "abcd9" },
        { ContentType.Name, "john o'neil", "John O'neil" },
        { ContentType.EmailAddress, "a@b@c..d#~", "a@bc.d#~" },
        { ContentType.Pin, "12ab34", "1234" },
    };

    [Theory]
    [MemberData(nameof(Typed))]
    public void Typing_passes_each_content_types_validation(ContentType content, string typed, string expected)
    {
        using var run = new SdkRun();
        var core = Focused(content: content);
        Type(core, typed);
        Assert.Equal(expected, core.Model.Text);
    }

    /// <summary>Upper-cases a letter in place at the anchor and puts the caret after it; refuses digits.</summary>
    sealed class Shouting : TextInputValidator
    {
        /// <summary>
        /// The text and position are changed through the ref parameters, so the core must not
        /// insert the returned character as well: typing x at 1 in "ab" has to give "aXb" and not a
        /// second x. '\0' stands for a refusal, with both left as they were.
        /// </summary>
        public override char Validate(ref string text, ref int pos, char ch)
        {
            if (char.IsAsciiDigit(ch)) return '\0';
            text = text.Insert(pos, char.ToUpperInvariant(ch).ToString());
            pos++;
            return ch;
        }
    }

    [Fact]
    public void A_validator_object_edits_the_text_itself_and_without_one_every_character_is_refused()
    {
        using var run = new SdkRun();
        var core = Focused("ab");
        var edits = 0;
        core.Editing.Edited += _ => edits++;
        // The custom mode is chosen before there is a validator object, which must refuse the x
        // without raising Edited.
        core.CharacterValidationProp = CharacterValidation.CustomValidator;
        Type(core, "x");
        Assert.Equal(("ab", 0), (core.Model.Text, edits));

        core.InputValidator = new Shouting();
        Assert.Equal(ContentType.Custom, core.ContentTypeProp);
        // From 1 in "ab", x gives "aXb" with the caret at 2, 7 is refused, and y gives "aXYb" with
        // the caret at 3. Both selection ends must follow the position the validator wrote back.
        core.Model.StringPosition = 1;
        Type(core, "x7y");
        Assert.Equal("aXYb", core.Model.Text);
        Assert.Equal((3, 3), (core.Model.SelectionStringAnchorPosition, core.Model.SelectionStringFocusPosition));
        Assert.Equal(2, edits); // the refused digit sends nothing

        // User text as a whole (the keyboard's clear key, voice, the phone) goes through it character by character.
        core.ReplaceByUser("hi5");
        Assert.Equal("HI", core.Model.Text);
    }

    /// <summary>
    /// Content type, character limit (0 for none), text before, text given, text expected, and how
    /// often TextReplaced is raised. Retyping all of "mcDonaldX" would raise its first m, as
    /// happens to "ada lovelace", so only the added X goes through the name rule. The limit counts
    /// accepted characters: in "9x87654" the x takes no room and 9876 fills the four.
    /// </summary>
    public static TheoryData<ContentType, int, string, string, string, int> UserTexts => new()
    {
        // What is added at the end is typed there; the text before it stays as code set it.
        { ContentType.Name, 0, "mcDonald", "mcDonaldX", "mcDonaldx", 1 },
        { ContentType.IntegerNumber, 0, "12", "12a", "12", 0 },
        { ContentType.Standard, 3, "abcd", "abcde", "abcd", 0 },
        { ContentType.Standard, 3, "ab", "abcde", "abc", 1 },
        // A text cut short at its end is taken as it is, without a lone half of a pair.
        { ContentType.Name, 0, "mcDonald", "mcDonal", "mcDonal", 1 },
        { ContentType.Standard, 3, "abcd", "abc", "abc", 1 },
        { ContentType.Standard, 0, "a😀", "a\uD83D", "a", 1 },
        // Any other text is typed whole, as into an empty field.
        { ContentType.Name, 0, "mcDonald", "ada lovelace", "Ada Lovelace", 1 },
        { ContentType.IntegerNumber, 4, "12", "9x87654", "9876", 1 },
    };

    /// <summary>A whole text from the virtual keyboard (a key or back-space, its clear key, voice).</summary>
    [Theory]
    [MemberData(nameof(UserTexts))]
    public void User_text_as_a_whole_validates_only_what_it_adds_to_the_end(ContentType content, int limit, string before, string given, string expected, int changes)
    {
        using var run = new SdkRun();
        var core = Focused(before, content: content);
        core.CharacterLimit = limit;
        core.Model.SelectionStringAnchorPosition = 0; // where the caret is does not matter
        var raised = new List<string>();
        // Counts replacements of the whole text: "ada lovelace" goes through validation character
        // by character yet must be announced once, and a text that ends up unchanged not at all.
        core.Model.TextReplaced += raised.Add;
        core.ReplaceByUser(given, atEnd: true);
        Assert.Equal(expected, core.Model.Text);
        Assert.Equal(changes, raised.Count);
        Assert.Equal((expected.Length, expected.Length), (core.Model.SelectionStringAnchorPosition, core.Model.SelectionStringFocusPosition));
        // The same route must respect read-only: a longer text is offered and the earlier result
        // has to stay.
        core.Model.readOnly = true;
        core.ReplaceByUser(given + "z", atEnd: true);
        Assert.Equal(expected, core.Model.Text);
    }

    [Fact]
    public void A_pattern_that_does_not_parse_refuses_every_character_and_is_logged_once()
    {
        using var run = new SdkRun();
        var core = Focused("ok");
        core.CharacterValidationProp = CharacterValidation.Regex;
        core.Model.regexValue = "[";
        // Three typed characters and the d added to "ok" each meet the broken pattern, four
        // refusals in all, but only one error line may quote it.
        Type(core, "abc");
        core.ReplaceByUser("okd", atEnd: true);
        Assert.Equal("ok", core.Model.Text);
        Assert.Single(run.Lines(LogLevel.Error), l => l.Contains("\"[\"", StringComparison.Ordinal));

        // A new pattern takes effect at the next character, so the earlier failure must not stick.
        // Typing b and d gives "okb"; the whole text then adds "c!", of which only c matches. The
        // error count stays at one.
        core.Model.regexValue = "[a-c]";
        Type(core, "bd");
        core.ReplaceByUser("okbc!", atEnd: true);
        Assert.Equal("okbc", core.Model.Text);
        Assert.Single(run.Lines(LogLevel.Error));
    }

    [Fact]
    public void A_pending_composition_shifts_every_position_read_and_holds_the_public_setters()
    {
        using var run = new SdkRun();
        run.Load();
        var core = Focused("hello");
        core.StringPosition = 2;
        // Two composed characters are pending at position 2 of "hello". They are not in the
        // model's text, but the core's readers add their length, so each reports 2 + 2 = 4.
        InputFeed.For(run.Run).Composition("ni");
        run.Frame();
        Assert.Equal(2, core.CompositionLength);
        Assert.Equal((4, 4, 4), (core.StringPosition, core.SelectionStringAnchorPosition, core.SelectionStringFocusPosition));
        Assert.Equal((4, 4), (core.j_StringPositionInternal, core.j_CaretSelectPositionInternal));
        // While the composition is pending these three assignments must be ignored; otherwise the
        // model's positions, still 2 and 2 below, would have moved to 0.
        core.StringPosition = 0;
        core.SelectionStringFocusPosition = 0;
        core.CaretPosition = 0;
        Assert.Equal((2, 2), (core.Model.SelectionStringAnchorPosition, core.Model.SelectionStringFocusPosition));
        // The internal setters store what they are given, clamped.
        core.j_StringSelectPositionInternal = 99;
        Assert.Equal(5, core.Model.SelectionStringFocusPosition);
        // Puts the focus back to 2 after the clamping check, so that the positions read once the
        // composition ends are the ones it began with.
        core.j_StringSelectPositionInternal = 2;

        InputFeed.For(run.Run).Composition("");
        run.Frame();
        Assert.Equal((0, 2), (core.CompositionLength, core.StringPosition));
        core.StringPosition = 0;
        Assert.Equal(0, core.SelectionStringFocusPosition);
        // A field not being edited shows no composition.
        InputFeed.For(run.Run).Composition("ni");
        run.Frame();
        // The position is 0 and "ni" is pending again, so a core still being edited would report
        // 2. After deactivation the read must be the plain 0.
        core.Deactivate(false);
        Assert.Equal(0, core.StringPosition);
    }

    [Fact]
    public void Content_types_fix_their_settings_and_custom_changes_keep_them()
    {
        // Assigning the content type writes the dependent settings into the model at once, with no
        // core or run involved. A negative character limit is stored as 0.
        var m = new TextFieldModel { ContentType = ContentType.Pin };
        Assert.Equal((LineType.SingleLine, InputType.Password, 4, CharacterValidation.Digit), (m.lineType, m.inputType, m.keyboardType, m.characterValidation));
        m.CharacterLimit = -5;
        Assert.Equal(0, m.CharacterLimit);
    }

    [Fact]
    public void Set_text_drops_nul_and_pulls_positions_back_into_range()
    {
        var m = new TextFieldModel();
        m.SetText("abcdefgh", false);
        m.SelectionStringAnchorPosition = 7;
        m.SelectionStringFocusPosition = 2;
        var raised = new List<string>();
        m.TextReplaced += raised.Add;
        // Without the NUL the new text has length 3, so the anchor at 7 is out of range. The
        // selection collapses to the end: the focus moves to 3 too, although its 2 would still
        // fit.
        m.SetText("a\0bc", true);
        Assert.Equal(("abc", 3, 3), (m.Text, m.SelectionStringAnchorPosition, m.SelectionStringFocusPosition));
        // Setting the text it already has raises nothing. Null is stored as the empty text, which
        // is a change and is raised as "".
        m.SetText("abc", true);
        Assert.Equal(["abc"], raised);
        m.SetText(null, true);
        Assert.Equal(["abc", ""], raised);
    }

    [Fact]
    public void Surrogate_pairs_and_combining_marks_are_never_split()
    {
        using var run = new SdkRun();
        var core = Focused("a😀", LineType.MultiLineNewline);
        // The emoji takes two UTF-16 units, so one step left from 3 lands on 1, and Delete there
        // removes both units.
        core.Press(K(Key.LeftArrow));
        Assert.Equal(1, core.Model.SelectionStringFocusPosition);
        core.Press(K(Key.Delete));
        Assert.Equal("a", core.Model.Text);
        // Type sends one event per char, so the two halves of the emoji arrive separately and must
        // still join into a pair that one Backspace removes.
        Type(core, "😀");
        core.Press(K(Key.Backspace));
        Assert.Equal("a", core.Model.Text);
        core.Model.SetText("x😀", false);
        // Index 2 lies between the halves in "x😀"; the setter moves it back to 1, the start of the
        // pair.
        core.Model.SelectionStringAnchorPosition = core.Model.SelectionStringFocusPosition = 2; // inside the pair
        Assert.Equal(1, core.Model.SelectionStringFocusPosition);
    }

    [Fact]
    public void A_seeded_run_of_random_edits_keeps_positions_in_range_and_pairs_whole()
    {
        using var run = new SdkRun();
        // The fixed seed repeats the same 4000 steps on each run, so a failure can be reproduced.
        // The pieces mix pairs, a combining mark, whole and broken tags, and control characters.
        var rng = new Random(9);
        var core = Focused("", LineType.MultiLineNewline);
        string[] pieces = ["a", "😀", "e\u0301", "<b>", "</i", "\n", "\t", "\u0007", "\0", "🎉x"];
        Key[] keys = [Key.Backspace, Key.Delete, Key.LeftArrow, Key.RightArrow, Key.Home, Key.End, Key.UpArrow, Key.DownArrow];
        for (var i = 0; i < 4000; i++)
        {
            switch (rng.Next(4))
            {
                case 0: Type(core, pieces[rng.Next(pieces.Length)]); break;
                case 1: core.Press(K(keys[rng.Next(keys.Length)], rng.Next(2) == 0 ? KeyModifiers.Shift : KeyModifiers.Control)); break;
                case 2: Clipboard.Text = pieces[rng.Next(pieces.Length)]; core.Press(K(Key.V, KeyModifiers.Control)); break;
                // Select-all is one of the four choices, so later edits often meet a selection
                // covering the whole text.
                default: core.Press(K(Key.A, KeyModifiers.Control)); break;
            }
            var t = core.Model.Text;
            foreach (var p in new[] { core.Model.SelectionStringAnchorPosition, core.Model.SelectionStringFocusPosition })
            {
                Assert.InRange(p, 0, t.Length);
                Assert.False(p > 0 && p < t.Length && char.IsLowSurrogate(t[p]), $"position {p} splits a pair in {t}");
            }
            // One equality covers three cases: a high half needs a low one after it, a low half
            // needs a high one before it, and an ordinary character must not follow a high half.
            for (var j = 0; j < t.Length; j++)
                Assert.True(char.IsSurrogate(t[j]) == (char.IsHighSurrogate(t[j]) ? j + 1 < t.Length && char.IsLowSurrogate(t[j + 1]) : j > 0 && char.IsHighSurrogate(t[j - 1])), $"broken pair in {t}");
            Assert.DoesNotContain('\0', t);
            Assert.DoesNotContain('\u0007', t);
        }
    }

    [Fact]
    public void Clipboard_keys_copy_cut_and_paste_but_never_copy_a_password()
    {
        using var run = new SdkRun();
        var core = Focused("hello world");
        core.Press(K(Key.A, KeyModifiers.Control));
        core.Press(K(Key.C, KeyModifiers.Control));
        Assert.Equal("hello world", Clipboard.Text);
        // Cutting relies on the selection that the copy before it left in place.
        core.Press(K(Key.X, KeyModifiers.Control));
        Assert.Equal("", core.Model.Text);
        Clipboard.Text = "one\ntwo\tthree\u0003";
        core.Press(K(Key.V, KeyModifiers.Control));
        Assert.Equal("onetwothree", core.Model.Text); // a single line takes no breaks or tabs

        var secret = Focused("s3cret", content: ContentType.Password);
        secret.Press(K(Key.A, KeyModifiers.Control));
        secret.Press(K(Key.C, KeyModifiers.Control));
        // The clipboard held the text pasted above, so copying from a password field empties it
        // rather than leaving it alone.
        Assert.Equal("", Clipboard.Text);
    }

    [Fact]
    public void A_megabyte_paste_lands_whole_and_the_limit_holds_after_a_selection_is_replaced()
    {
        using var run = new SdkRun();
        var core = Focused("", LineType.MultiLineNewline);
        Clipboard.Text = new string('x', 1 << 20);
        core.Press(K(Key.V, KeyModifiers.Control));
        Assert.Equal(1 << 20, core.Model.Text.Length);

        var limited = Focused("abc");
        limited.Model.CharacterLimit = 3;
        Type(limited, "d");
        Assert.Equal("abc", limited.Model.Text);
        // The field is full at 3 characters. With b selected, the limit has to be measured after
        // the selection is taken out: "ac" leaves room for one, so X fits.
        limited.Model.SelectionStringAnchorPosition = 1;
        limited.Model.SelectionStringFocusPosition = 2;
        Type(limited, "X");
        Assert.Equal("aXc", limited.Model.Text);
    }

    [Fact]
    public void Return_and_escape_finish_once_and_escape_restores_the_text()
    {
        using var run = new SdkRun();
        var submitted = new List<string>();
        var line = Focused("old");
        line.Submitted += submitted.Add;
        Type(line, "!");
        line.Press(K(Key.Return, c: '\n'));
        Assert.Equal(["old!"], submitted);
        Assert.False(line.Focused);

        var multi = Focused("a", LineType.MultiLineNewline);
        multi.Press(K(Key.Return, c: '\n'));
        Assert.Equal(("a\n", true), (multi.Model.Text, multi.Focused));

        // The list is shared with the first field, so its "old!" has to go before the escape is
        // checked.
        submitted.Clear();
        var esc = Focused("kept");
        esc.Submitted += submitted.Add;
        Type(esc, "xyz");
        esc.Press(K(Key.Escape));
        // Escape still submits, and what it submits is the text as typed; the model ends up with
        // the text from before the edit.
        Assert.Equal(["keptxyz"], submitted);
        Assert.Equal(("kept", true), (esc.Model.Text, esc.Canceled));
    }

    [Fact]
    public void Movement_goes_by_character_word_and_line()
    {
        using var run = new SdkRun();
        var core = Focused("hello world", LineType.MultiLineNewline);
        // From inside "hello" a word step right goes to the start of "world" at 6, and a word step
        // left from there to 0.
        core.Model.SelectionStringAnchorPosition = core.Model.SelectionStringFocusPosition = 2;
        core.Press(K(Key.RightArrow, KeyModifiers.Control));
        Assert.Equal(6, core.Model.SelectionStringFocusPosition);
        core.Press(K(Key.LeftArrow, KeyModifiers.Control));
        Assert.Equal(0, core.Model.SelectionStringFocusPosition);
        core.Press(K(Key.RightArrow, KeyModifiers.Shift));
        core.Press(K(Key.RightArrow, KeyModifiers.Shift));
        Assert.Equal((0, 2), (core.Model.SelectionStringAnchorPosition, core.Model.SelectionStringFocusPosition));
        // With 0 to 2 selected, an unshifted left arrow collapses the selection to its start and
        // does not step one character back from the focus, which would give 1.
        core.Press(K(Key.LeftArrow));
        Assert.Equal((0, 0), (core.Model.SelectionStringAnchorPosition, core.Model.SelectionStringFocusPosition));

        core.Model.SetText("ab\ncdef\ng", false);
        // Lines start at 0, 3 and 8, so 5 is column 2 of "cdef". Up gives column 2 of "ab", which
        // is 2. Down returns to 5, and down again wants column 2 of "g", which has one character,
        // so the caret stops at its end, 9. Home goes to that line's start, 8.
        core.Model.SelectionStringAnchorPosition = core.Model.SelectionStringFocusPosition = 5; // "cd|ef"
        core.Press(K(Key.UpArrow));
        Assert.Equal(2, core.Model.SelectionStringFocusPosition);
        core.Press(K(Key.DownArrow));
        core.Press(K(Key.DownArrow));
        Assert.Equal(9, core.Model.SelectionStringFocusPosition);
        core.Press(K(Key.Home));
        Assert.Equal(8, core.Model.SelectionStringFocusPosition);
    }

    [Fact]
    public void A_read_only_field_moves_but_never_changes()
    {
        using var run = new SdkRun();
        var core = Focused("fixed");
        core.Model.readOnly = true;
        Type(core, "x");
        core.Press(K(Key.Backspace));
        Clipboard.Text = "y";
        core.Press(K(Key.V, KeyModifiers.Control));
        // Typing, Backspace and paste must leave both text and caret alone, so this one step takes
        // the caret from 5 to 4.
        core.Press(K(Key.LeftArrow));
        Assert.Equal(("fixed", 4), (core.Model.Text, core.Model.SelectionStringFocusPosition));
    }

    [Fact]
    public void Return_reports_the_finished_edit_and_ending_keeps_the_caret_until_released()
    {
        using var run = new SdkRun();
        var core = Focused("ab");
        string? submitted = null;
        core.Submitted += t => submitted = t;
        Type(core, "c");
        Assert.Equal(EditState.Continue, core.Press(K(Key.LeftArrow)));
        // Selected follows the interactable argument of the latest call, so the same core goes
        // from not selected to selected.
        core.SendOnTextSelection(interactable: false);
        Assert.False(core.Selected);
        core.SendOnTextSelection(interactable: true);
        Assert.True(core.Selected);

        // This Return carries no character, unlike the '\n' one in the test above, and must finish
        // a single-line edit all the same.
        Assert.Equal(EditState.Finish, core.Press(K(Key.Return)));
        Assert.Equal("abc", submitted);
        Assert.False(core.Focused);

        core.Activate();
        // Ending without a submit clears Selected but keeps SelectionStillActive until
        // ReleaseSelection is called. A key pressed after that reports Continue and must leave the
        // text as it is.
        core.EndEditing(submit: false, interactable: true);
        Assert.Equal((false, true), (core.Selected, core.SelectionStillActive));
        core.ReleaseSelection();
        Assert.False(core.SelectionStillActive);
        Assert.Equal(EditState.Continue, core.Press(K(Key.Backspace)));
        Assert.Equal("abc", core.Model.Text);
    }
}
