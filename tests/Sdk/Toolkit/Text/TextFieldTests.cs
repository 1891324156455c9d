using Vyx.Engine;
using Vyx.Harness;
using VYXSDK;
using VYXSDK.Toolkit.UI;
using Xunit;

namespace Vyx.Sdk.Tests.Toolkit.Text;

/// <summary>The four fields in the text-entry scene, clicked and typed into with real input, and how they differ.</summary>
public sealed class TextFieldTests
{
    /// <summary>Placeholder, the name the status line gives the field, its object, and the differences: whether it
    /// has a clear button, a search button, and whether its own flag (not a <see cref="VYXInteractable"/>) gates it.</summary>
    public static TheoryData<string, string, string, bool, bool, bool> Fields => new()
    {
        { "Your name", "Name", "Name field", true, false, true },
        { "Search photos", "Search", "Search field", false, true, true },
        { "Album title", "Album", "Album field", false, false, false },
        { "Find a folder", "Find", "Find field", false, true, false },
    };

    static Label Status(TestApp app) => app.Find("Status").GetComponent<Label>()!;

    [Theory]
    [MemberData(nameof(Fields))]
    public void Each_field_is_clicked_typed_into_and_submitted_once(string placeholder, string name, string obj, bool clear, bool search, bool ownFlag)
    {
        using var app = TestApp.Start("text-entry");
        var field = app.Find(obj);
        Assert.Equal(clear, field.Transform.Find("Clear") is not null);
        Assert.Equal(search, field.Transform.Find("Search") is not null);
        Assert.Equal(!ownFlag, field.GetComponent<VYXInteractable>() is not null);

        var submits = 0;
        SubmitEvent submit = ownFlag ? field.GetComponent<VYXUIPrimaryInputFieldBase>()!.submit : field.GetComponent<VYXInputFieldBase>()!.submit;
        submit.AddListener(_ => submits++);
        app.Click(placeholder);
        app.Frame(); // editing starts at the latest one step after the click
        app.Type("Hi");
        Assert.Equal($"{name}: Hi", Status(app).Text);
        Assert.False(app.Find(obj).Transform.Find("Viewport/Placeholder")!.GetComponent<Label>()!.Enabled);
        app.Press(Key.Return);
        Assert.Equal($"{name} submitted: \"Hi\"", Status(app).Text);
        Assert.Equal(1, submits);
        app.Type("x");
        Assert.Equal($"{name} submitted: \"Hi\"", Status(app).Text); // no longer focused: keys go nowhere
    }

    [Theory]
    [MemberData(nameof(Fields))]
    public void The_edited_field_is_the_selection_and_Return_on_it_later_submits_again(string placeholder, string name, string obj, bool clear, bool search, bool ownFlag)
    {
        _ = (clear, search);
        using var app = TestApp.Start("text-entry");
        var field = app.Find(obj);
        var submits = 0;
        SubmitEvent submit = ownFlag ? field.GetComponent<VYXUIPrimaryInputFieldBase>()!.submit : field.GetComponent<VYXInputFieldBase>()!.submit;
        submit.AddListener(_ => submits++);
        bool Focused() => ownFlag ? field.GetComponent<VYXUIPrimaryInputFieldBase>()!.Focused : field.GetComponent<VYXInputFieldBase>()!.Focused;
        app.Click(placeholder);
        app.Frame();
        Assert.Same(field, EventSystem.Current!.CurrentSelected);
        app.Type("Hi");
        app.Press(Key.Return);
        Assert.Equal(1, submits);
        Assert.False(Focused());

        // Not being edited, the field still holds the selection: Return is the UI's submit, which submits and asks
        // for editing. Only the themed input field drops that request (it starts editing on the select-click).
        app.Press(Key.Return);
        Assert.Equal(2, submits);
        Assert.Equal($"{name} submitted: \"Hi\"", Status(app).Text);
        app.Frame();
        Assert.Equal(obj != "Name field", Focused());
    }

    [Theory]
    [MemberData(nameof(Fields))]
    public void Selecting_a_field_through_the_event_system_asks_for_editing(string placeholder, string name, string obj, bool clear, bool search, bool ownFlag)
    {
        _ = (placeholder, name, clear, search);
        using var app = TestApp.Start("text-entry");
        var field = app.Find(obj);
        bool Focused() => ownFlag ? field.GetComponent<VYXUIPrimaryInputFieldBase>()!.Focused : field.GetComponent<VYXInputFieldBase>()!.Focused;
        EventSystem.Current!.SetSelectedObject(field);
        Assert.False(Focused()); // the request is carried out at the next late step
        app.Frame();
        Assert.Equal(obj != "Name field", Focused());
    }

    [Fact]
    public void Return_is_no_submit_for_a_field_that_is_not_the_selection()
    {
        using var app = TestApp.Start("text-entry");
        var album = app.Find("Album field").GetComponent<VYXInputFieldBase>()!;
        var submits = 0;
        album.submit.AddListener(_ => submits++);
        app.Click("Album title");
        app.Frame();
        app.Press(Key.Return);
        EventSystem.Current!.SetSelectedObject(null);
        app.Press(Key.Return);
        app.Frame();
        Assert.Equal(1, submits);
        Assert.False(album.Focused);
    }

    [Theory]
    [MemberData(nameof(Fields))]
    public void A_field_that_is_not_interactable_ignores_clicks(string placeholder, string name, string obj, bool clear, bool search, bool ownFlag)
    {
        _ = (name, clear, search);
        using var app = TestApp.Start("text-entry");
        var field = app.Find(obj);
        if (ownFlag) field.GetComponent<VYXUIPrimaryInputFieldBase>()!.interactable = false;
        else field.GetComponent<VYXInteractable>()!.isEnabled = false;
        app.Click(placeholder);
        app.Frame(); // editing starts at the latest one step after the click
        app.Type("Hi");
        Assert.Equal("Nothing typed yet", Status(app).Text);
    }

    /// <summary>Types "Ada" into the name field and clicks the heading, which ends the edit; the field and its clear button.</summary>
    static (VYXUIPrimaryInputField Name, SceneObject Clear) TypeAdaAndClickAway(TestApp app)
    {
        var name = TextEntryPage.Edit<VYXUIPrimaryInputField>(app, "Name field", "Your name");
        app.Type("Ada");
        app.Click("Text entry heading");
        app.Frames(2);
        return (name, app.Find("Name field").Transform.Find("Clear")!.SceneObject);
    }

    [Fact]
    public void A_click_elsewhere_submits_and_the_clear_button_empties_the_field()
    {
        using var app = TestApp.Start("text-entry");
        var (name, clear) = TypeAdaAndClickAway(app);
        Assert.Equal("Name submitted: \"Ada\"", Status(app).Text);
        Assert.False(name.Focused);
        var clicks = 0;
        clear.GetComponent<VYXUIPrimaryButton>()!.onClick.AddListener(() => clicks++);
        app.Click(app.ScreenPoint(clear));
        app.Frames(30);
        Assert.Equal(1, clicks);
        Assert.Equal("", name.Text);
        Assert.Equal((0, 0), (name.Model.SelectionStringAnchorPosition, name.Model.SelectionStringFocusPosition));
    }

    /// <summary>A field disabled from code greys its text with its plate and offers no clear button, so nothing empties
    /// it; a read-only one keeps its text when its clear button is pressed.</summary>
    [Fact]
    public void A_disabled_or_read_only_field_keeps_its_text_and_a_disabled_one_greys_it()
    {
        using var app = TestApp.Start("text-entry");
        var (name, clear) = TypeAdaAndClickAway(app);
        var label = app.Find("Name field").Transform.Find("Viewport/Text")!.SceneObject.GetComponent<Label>()!;
        Assert.True(clear.ActiveSelf);
        var at = app.ScreenPoint(clear);

        name.interactable = false;
        app.Until(() => label.Color == VYXToolkitTheme.DisabledText, 1, "the grey text");
        Assert.False(clear.ActiveSelf);
        app.Click(at);
        app.Frames(5);
        Assert.Equal("Ada", name.Text);
        Assert.Equal(VYXToolkitTheme.DisabledText, label.Color);

        name.interactable = true;
        app.Until(() => clear.ActiveSelf, 0.5, "the clear button at the next poll");
        Assert.Equal(VYXToolkitTheme.TextPrimary, label.Color);
        name.ReadOnly = true;
        app.Click(at);
        app.Frames(5);
        Assert.Equal("Ada", name.Text);
        Assert.False(clear.ActiveSelf);
    }

    [Fact]
    public void A_password_is_masked_and_never_reaches_the_status_line()
    {
        using var app = TestApp.Start("text-entry");
        app.Click("Enter a password");
        app.Frame();
        app.Type("s3cret");
        var label = app.Find("Password field").Transform.Find("Viewport/Text")!.SceneObject.GetComponent<Label>()!;
        Assert.Equal("******\u200B", label.Text);
        app.Press(Key.Return);
        Assert.Equal("Password submitted (6 characters)", Status(app).Text);
    }

    [Fact]
    public void The_caret_blinks_and_long_text_scrolls_with_it()
    {
        using var app = TestApp.Start("text-entry");
        var album = TextEntryPage.Edit<VYXInputField>(app, "Album field", "Album title");
        var view = album.core.View!;
        // The caret is a quad of its own object, first beside the label and standing where it does.
        var caretObject = view.Caret.SceneObject;
        Assert.Equal(("Album field Input Caret", 0), (caretObject.Name, caretObject.Transform.SiblingIndex));
        Assert.Equal(view.Label.RectTransform.AnchoredPosition, view.Caret.RectTransform.AnchoredPosition);
        Assert.True(view.CaretLit);
        Assert.Equal(4, view.Caret.Mesh.VertexCount);
        Assert.Equal((album.CaretWidth + 1) / view.Label.Canvas!.ScaleFactor, view.CaretRect.Width, 0.001f);
        app.Step(0.7);
        Assert.False(view.CaretLit);
        Assert.Equal(0, view.Caret.Mesh.VertexCount);
        app.Step(0.5);
        Assert.True(view.CaretLit);
        Assert.Equal(CaretGraphic.To8Bit(album.CaretColor), view.Caret.Mesh.Vertices[0].Color);
        app.Type(new string('w', 80));
        var caret = view.CaretRect;
        var shift = view.Label.RectTransform.AnchoredPosition.X;
        var width = app.Find("Album field").Transform.Find("Viewport")!.GetComponent<RectTransform>()!.Rect.Width;
        Assert.True(shift < 0, "the label moved left");
        Assert.InRange(caret.X + shift, width - 40, width);
    }

    [Fact]
    public void Settings_change_only_when_the_value_differs_and_custom_changes_keep_the_rest()
    {
        using var app = TestApp.Start("text-entry");
        var f = app.Find("Album field").GetComponent<VYXInputField>()!;
        f.ContentTypeProp = ContentType.IntegerNumber;
        f.LineTypeProp = LineType.MultiLineNewline;
        Assert.Equal((ContentType.Custom, CharacterValidation.Integer), (f.ContentTypeProp, f.CharacterValidationProp));
        f.ContentTypeProp = ContentType.Standard;
        f.KeyboardType = 0; // the value it has: nothing changes
        Assert.Equal(ContentType.Standard, f.ContentTypeProp);
        f.KeyboardType = 7;
        Assert.Equal(ContentType.Custom, f.ContentTypeProp);
        f.ContentTypeProp = ContentType.Pin;
        Assert.Equal((LineType.SingleLine, InputType.Password, 4, CharacterValidation.Digit), (f.LineTypeProp, f.InputTypeProp, f.KeyboardType, f.CharacterValidationProp));
        f.LineLimit = 3;
        f.CharacterLimit = -5;
        f.PointSize = -2;
        var label = f.TextComponent!;
        Assert.Equal((1, 0, 0f, 0f), (f.LineLimit, f.CharacterLimit, f.PointSize, label.FontSize));
        f.PointSize = 18;
        Assert.Equal((18f, 18f), (label.FontSize, ((Label)f.Placeholder!).FontSize));
        Assert.False(SetPropertyUtility.SetClass<string>(ref Unset, null));
        var color = Color.White;
        Assert.Equal((false, true), (SetPropertyUtility.SetColor(ref color, Color.White), SetPropertyUtility.SetColor(ref color, Color.Black)));
        // A layout asks for the label's size with room for the caret and padding.
        ILayoutElement layout = f;
        Assert.Equal(label.PreferredWidth + 18, layout.PreferredWidth, 0.01f);
        Assert.Equal(label.PreferredHeight + 16, layout.PreferredHeight, 0.01f);
    }

    static string? Unset;

    [Fact]
    public void The_run_time_submit_and_value_changed_follow_the_configured_ones_and_edits_skip_the_run_time_one()
    {
        using var app = TestApp.Start("text-entry");
        var name = app.Find("Name field").GetComponent<VYXUIPrimaryInputField>()!;
        var seen = new List<string>();
        name.valueChanged.AddListener(t => seen.Add("changed " + t));
        name.ValueChanged!.AddListener(t => seen.Add("run-time changed " + t));
        name.submit.AddListener(t => seen.Add("submit " + t));
        name.Submit!.AddListener(t => seen.Add("run-time submit " + t));
        name.Text = "Ada";
        app.Frame();
        app.Click("Ada\u200B");
        app.Frame();
        app.Type("x");
        app.Press(Key.Return);
        Assert.Equal(["changed Ada", "run-time changed Ada", "changed x", "submit x", "run-time submit x"], seen);
    }

    [Fact]
    public void Escape_and_the_arrows_reach_a_field_being_edited_and_escape_restores_its_text()
    {
        using var app = TestApp.Start("text-entry");
        var album = TextEntryPage.Edit<VYXInputField>(app, "Album field", "Album title");
        Assert.True(TextEntryFocus.Active);
        app.Type("abc");
        app.Press(Key.LeftArrow);
        Assert.Equal(2, album.Model.SelectionStringFocusPosition);
        app.Press(Key.Escape);
        Assert.Equal(("", false, false), (album.Text, album.Focused, TextEntryFocus.Active));
    }

    [Theory]
    [InlineData("Name field", "Your name")]
    [InlineData("Album field", "Album title")]
    public void A_field_being_edited_stays_clearly_apart_from_its_panel_under_the_pointer(string field, string placeholder)
    {
        using var app = TestApp.Start("text-entry");
        var plate = app.Find(field).GetComponent<Image>()!;
        app.Click(placeholder); // the pointer stays over the field
        app.Step(2);
        var (p, panel) = (plate.Color, VYXToolkitTheme.Panel);
        Assert.True(panel.R - p.R > 0.02f && panel.G - p.G > 0.02f && panel.B - p.B > 0.02f && p.A > 0.99f, $"the edited plate {p} is lost in the panel {panel}");
    }

    [Fact]
    public void A_blink_rate_set_while_editing_holds_at_once_and_0_keeps_the_caret_lit()
    {
        using var app = TestApp.Start("text-entry");
        var album = TextEntryPage.Edit<VYXInputField>(app, "Album field", "Album title");
        app.Type("a");
        var view = album.core.View!;
        bool[] Watch(int frames) => [.. Enumerable.Range(0, frames).Select(_ => { app.Frame(); return view.CaretLit; })];
        album.CaretBlinkRate = 0;
        Assert.True(view.CaretLit);
        Assert.All(Watch(90), Assert.True);
        album.CaretBlinkRate = 2; // a period of 0.5 s, lit for its first half
        var lit = Watch(60);
        Assert.InRange(lit.Zip(lit.Skip(1)).Count(p => p.First != p.Second), 3, 4);
        Assert.InRange(lit.Count(l => l), 26, 34);
    }

    /// <summary>Raw string editing, the string anchor and focus, and after the backspace: the text, the string anchor
    /// (the focus stands with it), the caret anchor and how many edit notifications went out.</summary>
    public static TheoryData<bool, string, int, int, string, int, int, int> Backspaces => new()
    {
        // Laid out: the character before the caret goes, and the anchor stands after the character before it.
        { false, "a<b>b</b>c", 9, 9, "a<b></b>c", 1, 1, 1 },
        { false, "a<b>b</b>c", 5, 5, "a<b></b>c", 1, 1, 1 },
        { false, "<b>a</b>x", 8, 8, "<b></b>x", 3, 0, 1 },
        { false, "a😀b", 3, 3, "ab", 1, 1, 1 },
        { false, "a<b>b</b>c", 0, 0, "a<b>b</b>c", 0, 0, 1 }, // at the start: nothing goes, the notification still does
        { false, "abc", 1, 3, "a", 1, 1, 1 },
        // A selection: only the characters shown selected go, the tags around them stay.
        { false, "a<b>b</b>c", 4, 9, "a<b></b>c", 4, 1, 1 },
        { false, "a<b>b</b>c", 9, 1, "a<b></b>c", 4, 1, 1 },
        { false, "a<b>b</b>c", 1, 4, "a<b>b</b>c", 4, 1, 1 }, // tags alone
        { true, "a<b>b</b>c", 1, 9, "ac", 1, 1, 1 },
        // Raw: code units before the anchor, a pair whole; at the start nothing and no notification.
        { true, "a<b>b</b>c", 5, 5, "a<b></b>c", 4, 1, 1 },
        { true, "a😀", 3, 3, "a", 1, 1, 1 },
        { true, "abc", 0, 0, "abc", 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Backspaces))]
    public void Backspace_removes_the_selection_or_what_the_caret_stands_after(bool raw, string text, int anchor, int focus, string expected, int at, int caret, int notified)
    {
        using var app = TestApp.Start("text-entry");
        var note = TextEntryPage.Edit<VYXUIPrimaryInputField>(app, "Note field", "A note on several lines");
        // Editing began with select-all, whose selection goes whole at the first deletion; one comes first here.
        note.Text = "x";
        (note.Model.SelectionStringAnchorPosition, note.Model.SelectionStringFocusPosition) = (1, 0);
        app.Press(Key.Backspace);
        Select(app, note, raw, text, anchor, focus);
        var edits = new List<string>();
        var full = 0;
        note.valueChanged.AddListener(edits.Add);
        note.ValueChanged!.AddListener(_ => full++);
        app.Press(Key.Backspace);
        AssertEdited(note, expected, at, caret);
        Assert.Equal((notified, 0), (edits.Count, full));
        Assert.All(edits, t => Assert.Equal(expected, t));
    }

    /// <summary>As <see cref="Backspaces"/>, for the forward delete.</summary>
    public static TheoryData<bool, string, int, int, string, int, int, int> Deletes => new()
    {
        { false, "a<b>b</b>c", 1, 1, "a<b></b>c", 1, 1, 1 }, // the anchor stays before the tag
        { false, "a😀b", 1, 1, "ab", 1, 1, 1 },
        { false, "a<b>b</b>", 5, 5, "a<b>b</b>", 5, 2, 0 }, // only a closing tag after the caret: nothing
        { true, "a😀", 1, 1, "a", 1, 1, 1 },
        { true, "abc", 3, 3, "abc", 3, 3, 0 },
    };

    [Theory]
    [MemberData(nameof(Deletes))]
    public void Delete_removes_the_selection_or_what_the_caret_stands_before(bool raw, string text, int anchor, int focus, string expected, int at, int caret, int notified)
    {
        using var app = TestApp.Start("text-entry");
        var note = TextEntryPage.Edit<VYXUIPrimaryInputField>(app, "Note field", "A note on several lines");
        Select(app, note, raw, text, anchor, focus);
        var edits = 0;
        note.valueChanged.AddListener(_ => edits++);
        app.Press(Key.Delete);
        AssertEdited(note, expected, at, caret);
        Assert.Equal(notified, edits);
    }

    /// <summary>The note holds <paramref name="text"/>, laid out or raw, with this string selection.</summary>
    static void Select(TestApp app, VYXUIPrimaryInputField note, bool raw, string text, int anchor, int focus)
    {
        note.RichTextEditingAllowed = raw;
        note.Text = text;
        app.Frame();
        (note.Model.SelectionStringAnchorPosition, note.Model.SelectionStringFocusPosition) = (anchor, focus);
    }

    /// <summary>After a deletion: the text, the string selection collapsed at <paramref name="at"/>, the caret.</summary>
    static void AssertEdited(VYXUIPrimaryInputField note, string expected, int at, int caret)
    {
        Assert.Equal(expected, note.Text);
        Assert.Equal((at, at), (note.Model.SelectionStringAnchorPosition, note.Model.SelectionStringFocusPosition));
        Assert.Equal(caret, note.SelectionAnchorPosition);
    }

    [Fact]
    public void After_select_all_a_deletion_takes_the_tags_too()
    {
        using var app = TestApp.Start("text-entry");
        var note = TextEntryPage.Edit<VYXUIPrimaryInputField>(app, "Note field", "A note on several lines");
        note.Text = "<b>bold</b> and <i>it</i>";
        app.Frame();
        app.Press(Key.A, KeyModifiers.Control);
        app.Press(Key.Backspace);
        Assert.Equal("", note.Text);
        note.Text = "<b>bold</b>";
        app.Frame();
        (note.Model.SelectionStringAnchorPosition, note.Model.SelectionStringFocusPosition) = (11, 0);
        app.Press(Key.Delete); // the same selection made otherwise keeps the tags
        Assert.Equal("<b></b>", note.Text);
    }
}
