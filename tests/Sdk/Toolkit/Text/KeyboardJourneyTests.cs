/*
 * Walks through the text-entry scene with the virtual keyboard: fields are clicked, keys are
 * clicked by object name, and the field's text, the keyboard's preview and the submit events are
 * compared. Clicking a field brings up the shared keyboard instance; Done, a click elsewhere, or
 * dismissing the phone or voice input hides it and submits. Clicks take effect over frames, so
 * tests run a frame or two before they read the result. With a phone connected, the phone's own
 * keyboard takes the place of the keys for fields that support it.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;
using Vyx.Headset;
using VYXSDK;
using VYXSDK.Toolkit.UI;
using Xunit;

namespace Vyx.Sdk.Tests.Toolkit.Text;

/// <summary>The virtual keyboard in the text-entry scene, as a person uses it: keys clicked with the controller.</summary>
public sealed class KeyboardJourneyTests
{
    /// <summary>
    /// The instance exists only once a field has brought the keyboard up, so call this after the
    /// first click on a field; before that it fails with a clear message.
    /// </summary>
    static VYXVirtualKeyBoard Keyboard(TestApp app) => VYXVirtualKeyBoard.Instance ?? throw new HarnessFailure("no keyboard was made");

    /// <summary>
    /// Reads what is printed on a key. The object's name stays "Key q" while its label changes
    /// between "q" and "Q".
    /// </summary>
    static string Label(TestApp app, string key) => app.Find(key).Transform.Find("Label")!.GetComponent<Label>()!.Text;

    /// <summary>
    /// Clicks keys in order by the object's name, which is in lower case whatever the label shows,
    /// so the case typed depends on the keyboard's state.
    /// </summary>
    static void Keys(TestApp app, params string[] keys)
    {
        foreach (var k in keys) app.Click("Key " + k);
    }

    /// <summary>On a slow machine (a quarter of a second a frame) the keys still spring up into place as they show,
    /// never falling further below it than where they start.</summary>
    [Fact]
    public void At_a_few_frames_a_second_the_keys_come_into_place_without_swinging()
    {
        using var app = TestApp.Start("text-entry");
        TextEntryPage.Edit<VYXUIPrimaryInputField>(app, "Name field", "Your name");
        var keys = Keyboard(app).Keyboard!.Transform;
        // The resting height is the spring's target, so it can be read at any time, even while the
        // keys still move.
        var place = keys.SceneObject.GetComponent<VYXToolKit.UI.Keyboard.AxisSlider>()!.TargetPoint.Y;
        // Hides the keyboard, so that the next click plays the whole appearance again, this time
        // with long frames.
        app.Click("Text entry heading");
        app.Frames(2);
        Assert.False(Keyboard(app).SceneObject.ActiveSelf);

        app.FrameLength = 0.25;
        app.Click("Your name");
        var furthest = 0f;
        // Twelve frames of 0.25 s make three seconds. The greatest distance is kept, because a
        // spring stepped this coarsely could overshoot in one frame and be back in place by the
        // last.
        for (var i = 0; i < 12; i++)
        {
            app.Frame();
            furthest = MathF.Max(furthest, MathF.Abs(keys.LocalPosition.Y - place));
        }
        // The keys start at the drop distance, so anything beyond it, save half a pixel, is a
        // swing.
        Assert.True(furthest <= keys.SceneObject.GetComponent<KeysAppear>()!.drop + 0.5f, $"the keys swung {furthest} px from their place");
        Assert.Equal(place, keys.LocalPosition.Y, 0.5f);
    }

    [Fact]
    public void A_click_brings_the_keyboard_0_4_below_in_capitals_and_keys_type_with_a_blinking_caret()
    {
        using var app = TestApp.Start("text-entry");
        var name = TextEntryPage.Edit<VYXUIPrimaryInputField>(app, "Name field", "Your name");
        var kb = Keyboard(app);
        Assert.True(kb.SceneObject.ActiveSelf);
        var field = name.Transform.Position;
        Assert.Equal(field - new Vector3(0, 0.4f, 0), kb.Transform.Position);
        // An empty field starts with a capital, so the labels are in upper case before the first
        // key.
        Assert.Equal(("Q", "H"), (Label(app, "Key q"), Label(app, "Key h")));

        Keys(app, "h", "i");
        Assert.Equal("Hi", name.Text);
        Assert.Equal(("q", "Hi"), (Label(app, "Key q"), kb.suggestedText!.Text)); // one capital, then lower case again

        // Every keystroke restarts the blink lit; the period is 1 / 0.85 s, lit for its first half.
        var view = name.core.View!;
        Assert.True(view.CaretLit);
        // Half a period is about 0.59 s. Counted from the last key, 0.55 s is still lit, 0.65 s is
        // dark, and 1.2 s is just past the full 1.18 s and lit again.
        app.Step(0.55);
        Assert.True(view.CaretLit);
        app.Step(0.1);
        Assert.False(view.CaretLit);
        app.Step(0.55);
        Assert.True(view.CaretLit);

        // A field below the horizon gets the keyboard above it.
        Keys(app, "Done");
        app.Click("Enter a password");
        app.Frame();
        var password = app.Find("Password field").Transform.Position;
        Assert.Equal(password + new Vector3(0, 0.4f, 0), kb.Transform.Position);
    }

    /// <summary>Clicking a filled field selects its whole text, which no key of the keyboard wipes: keys end the text,
    /// and each raises the full value change, the scene's listeners before the run-time ones.</summary>
    [Fact]
    public void On_a_filled_field_the_keys_append_and_back_space_ends_the_text_each_with_one_full_value_change()
    {
        using var app = TestApp.Start("text-entry");
        var name = TextEntryPage.Edit<VYXUIPrimaryInputField>(app, "Name field", "Your name");
        app.Type("Hello");
        // A click outside the field ends the editing, so that the next click starts it afresh on a
        // filled field.
        app.Click("Text entry heading");
        app.Frames(2);
        Assert.Equal(("Hello", false), (name.Text, Keyboard(app).SceneObject.ActiveSelf));

        var heard = new List<string>();
        // These are two separate events of the field. Both write to one list, so the list shows
        // their order as well as their number.
        name.valueChanged.AddListener(t => heard.Add("scene " + t));
        name.ValueChanged!.AddListener(t => heard.Add("run time " + t));
        // The field's label shows the text followed by a zero-width space, so the click must name
        // it with that space to find it.
        app.Click("Hello\u200B");
        app.Frame();
        // The anchor is at the end and the focus at the start, so the whole text is selected from
        // back to front.
        Assert.Equal((5, 0), (name.Model.SelectionStringAnchorPosition, name.Model.SelectionStringFocusPosition)); // all selected
        // Back takes only the "o" and leaves "Hell", though a hardware back-space would remove the
        // selection; "x" then goes to the end.
        Keys(app, "Back");
        Keys(app, "x");
        app.Frame();
        Assert.Equal("Hellx", name.Text);
        Assert.Equal(["scene Hell", "run time Hell", "scene Hellx", "run time Hellx"], heard);
        Assert.Equal((5, 5), (name.Model.SelectionStringAnchorPosition, name.Model.SelectionStringFocusPosition));
        // Index 4 is the fifth character, the "x"; its advance is its right edge.
        var last = name.parts.textComponent!.TextInfo.CharacterInfo[4];
        Assert.Equal(last.Advance, name.core.View!.CaretRect.X, 0.01f); // the caret stands after the "x"
        Assert.NotNull(app.Label("Name: Hellx"));

        // On the note, whose caret follows the pointer, a click inside the text leaves the keys ending it, the
        // new-line key too.
        app.Click("Text entry heading"); // the keys below the name field cover the note
        app.Frames(2);
        var note = app.Find("Note field").GetComponent<VYXUIPrimaryInputField>()!;
        note.Text = "one";
        app.Frame();
        var label = note.parts.textComponent!;
        var n = label.TextInfo.CharacterInfo[1];
        // Aims one unit inside the left edge of the "n", so the press falls on its left half and
        // the position comes before it, at 1.
        var p = Camera.Main!.WorldToScreenPoint(label.Transform.TransformPoint(new Vector3(n.Origin + 1, (n.Ascender + n.Descender) / 2, 0)));
        // The first click starts editing with everything selected; only the second one places the
        // caret.
        app.Click(new Vector2(p.X, p.Y));
        app.Frame();
        app.Click(new Vector2(p.X, p.Y));
        app.Frame();
        Assert.Equal((1, 1), (note.Model.SelectionStringAnchorPosition, note.Model.SelectionStringFocusPosition));
        // Were the keys to follow the caret at 1, the result would be "o", a new line, "zne".
        Keys(app, "New line", "z");
        Assert.Equal("one\nz", note.Text);
    }

    /// <summary>
    /// Follows one text through the keyboard's states: automatic capital, locked capitals, two
    /// symbol pages, and Back both tapped and held.
    /// </summary>
    [Fact]
    public void Shift_twice_locks_capitals_pages_switch_and_a_held_back_space_clears()
    {
        using var app = TestApp.Start("text-entry");
        var album = TextEntryPage.Edit<VYXInputField>(app, "Album field", "Album title");
        var kb = Keyboard(app);
        Keys(app, "a"); // the automatic capital
        // One Shift would hold for a single letter; the second one locks the capitals until Shift
        // is clicked again.
        Keys(app, "Shift", "Shift");
        Assert.True(kb.isAllCaps);
        Keys(app, "b", "c");
        // The expression takes the character "A" and appends "BC", giving "ABC"; "Key q" still
        // shows "Q" because the lock outlasts the letters.
        Assert.Equal(("Abc".ToUpperInvariant()[0] + "BC", "Q"), (album.Text, Label(app, "Key q")));
        Keys(app, "Shift");
        Keys(app, "d");
        Assert.Equal("ABCd", album.Text);

        Keys(app, "Symbols");
        Assert.False(kb.alphabets!.ActiveSelf);
        Keys(app, "1", "More symbols");
        app.Frame();
        Keys(app, "€", "More symbols");
        app.Frame();
        Keys(app, "Space", "Letters");
        Assert.True(kb.alphabets.ActiveSelf);
        // Removes the space typed just before, so the text ends in "€".
        Keys(app, "Back");
        Assert.Equal("ABCd1€", album.Text);

        var cleared = 0;
        // Only the clearing by a long hold should raise this, and only once, however long the
        // button stays down.
        VYXVirtualKeyBoard.OnKeyboardTextClear.Add(() => cleared++);
        app.MouseMove(app.ScreenPoint(app.Find("Key Back")));
        app.MouseDown();
        app.Step(0.5);
        Assert.Equal("ABCd1", album.Text); // one character per press until the hold reaches a second
        // The button has now been down for 1.1 s, past the second at which the hold clears the
        // whole text and the preview.
        app.Step(0.6);
        app.MouseUp();
        Assert.Equal(("", "", 1), (album.Text, kb.suggestedText!.Text, cleared));
    }

    /// <summary>
    /// One list collects the submits of all three ways, so a way that submitted twice, or not at
    /// all, would show at the next comparison.
    /// </summary>
    [Fact]
    public void Done_a_click_on_empty_space_and_the_search_button_each_submit_once_and_hide_the_keyboard()
    {
        using var app = TestApp.Start("text-entry");
        var search = app.Find("Search field").GetComponent<VYXUIPrimarySearchField>()!;
        var submitted = new List<string>();
        search.submit.AddListener(submitted.Add);
        app.Click("Search photos");
        app.Frame();
        Keys(app, "c", "a", "t");
        Keys(app, "Done");
        Assert.Equal(["Cat"], submitted);
        Assert.False(Keyboard(app).SceneObject.ActiveSelf);
        Assert.False(search.Focused);
        // Submitting also stores the text in a shared constant, which the password test relies on.
        Assert.Equal("Cat", VYXSDK.Toolkit.UI.Constants.SearchString);

        app.Click("Cat\u200B");
        app.Frame();
        Keys(app, "s");
        app.Click("Text entry heading");
        app.Frames(2);
        Assert.Equal(["Cat", "Cats"], submitted); // a key appends, though the click selected the whole text
        Assert.False(Keyboard(app).SceneObject.ActiveSelf);

        app.Click("Cats\u200B");
        app.Frame();
        Assert.True(Keyboard(app).SceneObject.ActiveSelf);
        // The button is found as a child of the field and clicked at its screen point, so the
        // click goes through the same hit test as a user's.
        app.Click(app.ScreenPoint(app.Find("Search field").Transform.Find("Search")!.SceneObject));
        app.Frames(2);
        Assert.Equal(["Cat", "Cats", "Cats"], submitted);
        Assert.False(Keyboard(app).SceneObject.ActiveSelf);

        // With the keyboard hidden the search button does nothing.
        app.Click(app.ScreenPoint(app.Find("Search field").Transform.Find("Search")!.SceneObject));
        app.Frames(2);
        Assert.Equal(3, submitted.Count);
    }

    [Fact]
    public void Long_text_previews_its_end_and_a_password_is_masked_in_field_and_preview()
    {
        using var app = TestApp.Start("text-entry");
        app.Click("Album title");
        app.Frame();
        var kb = Keyboard(app);
        app.Type("abcdefghijklmnopqrstuvwxyz0");
        Assert.Equal("abcdefghijklmnopqrstuvwxyz0", kb.suggestedText!.Text); // 27 characters show whole
        // With the 28th character the preview drops to "..." and the last 26, so "ab" disappears
        // from its start.
        app.Type("1");
        app.Frame();
        Assert.Equal("..." + "cdefghijklmnopqrstuvwxyz01", kb.suggestedText.Text);

        Keys(app, "Done");
        app.Click("Enter a password");
        app.Frame();
        Keys(app, "s");
        app.Type("3cret");
        var field = app.Find("Password field").Transform.Find("Viewport/Text")!.GetComponent<Label>()!;
        // Six characters give six asterisks. The field's label carries the zero-width space at its
        // end and the preview does not.
        Assert.Equal(("******\u200B", "******"), (field.Text, kb.suggestedText.Text));
        Keys(app, "Done");
        // The album title submitted earlier is still there, which shows that submitting the
        // password did not overwrite it.
        Assert.Equal("abcdefghijklmnopqrstuvwxyz01", VYXSDK.Toolkit.UI.Constants.SearchString); // the password is not kept
        // Looking for the tail "cret" finds the password whichever case its first letter was typed
        // in.
        Assert.DoesNotContain(app.LogEntries, e => e.Message.Contains("cret", StringComparison.Ordinal));
    }

    /// <summary>
    /// Uses the hardware keyboard while the virtual one is showing, and records the pointer's place
    /// first to prove that keys do not move it.
    /// </summary>
    [Fact]
    public void Hardware_keys_edit_with_the_clipboard_and_escape_without_moving_the_controller()
    {
        using var app = TestApp.Start("text-entry");
        var note = TextEntryPage.Edit<VYXUIPrimaryInputField>(app, "Note field", "A note on several lines");
        var pointer = app.MousePosition;
        app.Type("one two");
        app.Press(Key.A, KeyModifiers.Control);
        app.Press(Key.C, KeyModifiers.Control);
        Assert.Equal("one two", Clipboard.Text);
        // End drops the selection and puts the caret behind the text; pasting without it would
        // replace "one two" with itself.
        app.Press(Key.End);
        app.Press(Key.V, KeyModifiers.Control);
        Assert.Equal("one twoone two", note.Text);
        Assert.Equal(pointer, app.MousePosition);
        Assert.True(note.Focused);
        app.Press(Key.Escape);
        Assert.Equal(("", false), (note.Text, note.Focused)); // escape restores the text it began with
        Assert.False(Keyboard(app).SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The phone is connected before the field is clicked, since the click decides whether the keys
    /// or the notice appear.
    /// </summary>
    [Fact]
    public void With_the_phone_the_notice_replaces_the_keys_its_text_is_mirrored_and_dismissing_submits()
    {
        using var app = TestApp.Start("text-entry");
        var phone = app.Headset!.Service<InteractionService>();
        phone.ConnectPhone();
        app.Frames(3);
        var name = app.Find("Name field").GetComponent<VYXUIPrimaryInputField>()!;
        name.Text = "Ada";
        app.Frame();
        var submitted = new List<string>();
        name.submit.AddListener(submitted.Add);
        app.Click("Ada\u200B");
        app.Frame();
        var kb = Keyboard(app);
        Assert.True(kb.VirtualKeyboardNotification!.ActiveSelf);
        Assert.False(kb.Keyboard!.ActiveSelf);
        // The phone's keyboard opens already filled with the field's text, so that typing
        // continues from it.
        Assert.Equal((true, "Ada"), (phone.SoftKeyboardOpen, phone.SoftKeyboardText));

        // The phone sends its whole text, not the added part, so the field takes "Ada L" as it is
        // and does not append it to "Ada".
        phone.TypeOnPhone("Ada L");
        app.Frames(2);
        Assert.Equal("Ada L", name.Text);
        phone.ClosePhoneKeyboard();
        app.Frames(2);
        Assert.Equal(["Ada L"], submitted);
        Assert.False(kb.SceneObject.ActiveSelf);
        // Dismissing the phone's keyboard ends the subscription as well as the editing, which
        // keeps later phone text out of this field.
        Assert.False(name.ListensToPhone);

        // Text typed on the phone for another field no longer reaches this one.
        phone.TypeOnPhone("stray");
        app.Frames(2);
        Assert.Equal("Ada L", name.Text);

        // Plain fields never use the phone: they show the keys.
        app.Click("Album title");
        app.Frame();
        Assert.True(kb.Keyboard.ActiveSelf);
        Assert.False(kb.VirtualKeyboardNotification.ActiveSelf);

        // Over the notice, an empty preview says where the phone's text will show, until it does.
        app.Click("Search photos");
        app.Frames(2);
        var hint = kb.Transform.Find("Body/Preview/Hint")!.SceneObject;
        Assert.Equal((true, true), (kb.VirtualKeyboardNotification.ActiveSelf, hint.ActiveSelf));
        phone.TypeOnPhone("cats");
        app.Frames(3);
        // The hint goes as soon as the preview has text of its own.
        Assert.Equal(("cats", false), (kb.suggestedText!.Text, hint.ActiveSelf));
    }

    [Fact]
    public void The_voice_key_enters_what_is_said_and_submits()
    {
        using var app = TestApp.Start("text-entry");
        var voice = app.Headset!.Service<VoiceService>();
        var name = app.Find("Name field").GetComponent<VYXUIPrimaryInputField>()!;
        var submitted = new List<string>();
        name.submit.AddListener(submitted.Add);
        app.Click("Your name");
        app.Frame();
        Keys(app, "Voice");
        app.Frames(3);
        // The keyboard makes way while the service listens, and the field keeps waiting for the
        // result.
        Assert.False(Keyboard(app).SceneObject.ActiveSelf);
        Assert.True(voice.Listening);
        voice.Say("hello world.");
        app.Frames(3);
        // The full stop that the service put at the end is dropped, and the result submits without
        // a click on Done.
        Assert.Equal(("hello world", false), (name.Text, name.Focused));
        Assert.Equal(["hello world"], submitted);

        // No match leaves the field and the keyboard hidden; another error brings the keyboard back.
        app.Click("hello world\u200B");
        app.Frame();
        Keys(app, "Voice");
        app.Frames(3);
        // Finishing with nothing said is the no-match case: the text stays as it was.
        voice.Finish();
        app.Frames(3);
        Assert.Equal(("hello world", false), (name.Text, Keyboard(app).SceneObject.ActiveSelf));
        app.Click("hello world\u200B");
        app.Frame();
        // The failure must be set before the Voice key starts the next listening, as it applies to
        // that one.
        voice.FailNext(VoiceService.ERROR_NETWORK);
        Keys(app, "Voice");
        app.Frames(3);
        Assert.True(Keyboard(app).SceneObject.ActiveSelf);
    }
}
