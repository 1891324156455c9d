using Vyx.Engine;
using Vyx.Harness;
using VYXSDK.Toolkit.UI;
using Xunit;

namespace Vyx.Sdk.Tests.Toolkit.Text;

/// <summary>The platform's on-screen keyboard, on a phone host that has one: a field that does not hide it opens it
/// when editing begins, takes its text as typed input, and ends the edit when it closes.</summary>
public sealed class TouchKeyboardTests
{
    /// <summary>A touch keyboard the test types into and closes, as the user would on the device.</summary>
    sealed class Keyboard : ITouchKeyboard
    {
        public string Text { get; set; } = "";
        public TouchKeyboardStatus Status { get; set; }
        public bool Active { get; set; } = true;
        public (int Start, int Length) Selection { get; set; }
        public int CharacterLimit { get; set; }

        public void Close(TouchKeyboardStatus status)
        {
            Status = status;
            Active = false;
        }
    }

    sealed class Keyboards(bool inPlace) : ITouchKeyboards
    {
        public readonly List<TouchKeyboardRequest> Requests = [];
        public Keyboard? Last;

        public bool IsInPlaceEditingAllowed => inPlace;

        public ITouchKeyboard Open(string text, TouchKeyboardRequest request)
        {
            Requests.Add(request);
            return Last = new Keyboard { Text = text, CharacterLimit = request.CharacterLimit };
        }
    }

    /// <summary>The text-entry scene with touch keyboards; the name field shows the platform's keyboard and its line.</summary>
    static (TestApp App, VYXUIPrimaryInputField Name, Keyboards Keys, List<string> Seen) Start(bool inPlace = false, Action<VYXUIPrimaryInputField>? set = null)
    {
        var app = TestApp.Start("text-entry");
        var keys = new Keyboards(inPlace);
        app.Run.SetService<ITouchKeyboards>(keys);
        var name = app.Find("Name field").GetComponent<VYXUIPrimaryInputField>()!;
        name.HideSoftKeyboard = false;
        name.HideMobileInput = false;
        set?.Invoke(name);
        var seen = new List<string>();
        name.submit.AddListener(t => seen.Add("submit " + t));
        name.valueChanged.AddListener(t => seen.Add("changed " + t));
        name.softKeyboardStatusChanged.AddListener(s => seen.Add("status " + s));
        app.Click("Name field");
        app.Frame();
        return (app, name, keys, seen);
    }

    [Fact]
    public void Its_line_is_the_text_the_field_takes_and_done_submits_once_and_ends_the_edit()
    {
        var (app, name, keys, seen) = Start(set: n => n.Text = "Al");
        using var _ = app;
        Assert.True(name.Focused);
        Assert.Equal(new TouchKeyboardRequest(0, false, false, false, false, "", 0), Assert.Single(keys.Requests));
        var k = keys.Last!;
        Assert.Equal("Al", k.Text);
        Assert.False(name.core.View!.CaretLit); // the keyboard's own line shows the caret
        app.Type("x"); // keys do not edit while the keyboard's line does
        Assert.Equal("Al", name.Text);

        k.Text = "Ada";
        k.Selection = (1, 0);
        app.Frame();
        Assert.Equal(("Ada", 1, 1), (name.Text, name.Model.SelectionStringAnchorPosition, name.Model.SelectionStringFocusPosition));
        Assert.Equal(["changed Ada"], seen);

        k.Close(TouchKeyboardStatus.Done);
        app.Frames(2);
        Assert.Equal(["changed Ada", "submit Ada", "status Done"], seen);
        Assert.False(name.Focused);
        Assert.Null(name.core.Touch.Keyboard);
    }

    [Fact]
    public void Its_text_passes_validation_and_the_limit_and_a_cancel_restores_without_a_submit()
    {
        var (app, name, keys, seen) = Start(set: n =>
        {
            n.Text = "7";
            n.ContentTypeProp = ContentType.IntegerNumber;
            n.CharacterLimit = 3;
        });
        using var _ = app;
        var k = keys.Last!;
        Assert.Equal(new TouchKeyboardRequest(4, false, false, false, false, "", 3), keys.Requests[0]);
        k.Text = "1a2b34";
        app.Frame();
        Assert.Equal(("123", "123"), (name.Text, k.Text)); // the keyboard is told what was kept
        name.CharacterLimit = 5;
        Assert.Equal(5, k.CharacterLimit);

        k.Close(TouchKeyboardStatus.Canceled);
        app.Frames(2);
        Assert.Equal("7", name.Text);
        Assert.DoesNotContain(seen, s => s.StartsWith("submit", StringComparison.Ordinal));
        Assert.Contains("status Canceled", seen);
        Assert.False(name.Focused);
    }

    [Fact]
    public void Its_text_is_rebuilt_from_empty_even_where_it_extends_a_text_the_code_set()
    {
        var (app, name, keys, _) = Start(set: n =>
        {
            n.ContentTypeProp = ContentType.IntegerNumber;
            n.Text = "x9";
        });
        using var _ = app;
        var k = keys.Last!;
        k.Text = "x91";
        app.Frame();
        Assert.Equal(("91", "91"), (name.Text, k.Text));

        // A text handed over as the keyboard closes is rebuilt the same way.
        name.Text = "x9";
        k.Text = "x92";
        k.Close(TouchKeyboardStatus.Done);
        app.Frames(2);
        Assert.Equal("92", name.Text);
    }

    [Fact]
    public void On_a_field_where_return_submits_a_line_break_typed_on_it_submits_what_came_before()
    {
        var (app, name, keys, seen) = Start(set: n => n.LineTypeProp = LineType.MultiLineSubmit);
        using var _ = app;
        Assert.True(keys.Requests[0].MultiLine);
        keys.Last!.Text = "hi\nthere";
        app.Frames(2);
        Assert.Equal(("hi", "hi"), (name.Text, keys.Last.Text));
        Assert.Equal("submit hi", Assert.Single(seen));
        Assert.False(name.Focused);
    }

    [Fact]
    public void A_keyboard_that_edits_in_place_follows_the_field_and_closes_when_the_field_hides_it()
    {
        var (app, name, keys, _) = Start(inPlace: true, set: n => n.Text = "ab");
        using var __ = app;
        var k = keys.Last!;
        app.Type("c");
        app.Frame();
        Assert.Equal(("abc", "abc"), (name.Text, k.Text)); // keys edit the field, and the keyboard hears of it
        Assert.Equal((3, 0), k.Selection); // where the field draws its caret
        name.Text = "set by code";
        Assert.Equal("set by code", k.Text);

        name.HideSoftKeyboard = true;
        Assert.False(k.Active);
        app.Frame();
        Assert.False(name.Focused);
    }

    [Fact]
    public void Fields_that_hide_it_and_hosts_without_one_open_none()
    {
        using var app = TestApp.Start("text-entry");
        var keys = new Keyboards(false);
        app.Run.SetService<ITouchKeyboards>(keys);
        var name = TextEntryPage.Edit<VYXUIPrimaryInputField>(app, "Name field", "Your name"); // hides it by default
        app.Type("Hi");
        Assert.Equal(("Hi", 0), (name.Text, keys.Requests.Count));
        app.Click("Text entry heading");
        app.Frames(2);

        app.Run.SetService<ITouchKeyboards>(null!);
        name.HideSoftKeyboard = false;
        name.HideMobileInput = false;
        app.Click("Name field");
        app.Frame();
        app.Type("!");
        app.Frames(3);
        Assert.Equal(("!", true), (name.Text, name.Focused)); // no keyboard: keys edit (over the selected text), and the edit goes on
    }
}
