using Vyx.Engine;
using Vyx.Harness;
using Vyx.Headset;
using VYXSDK;
using VYXSDK.Toolkit.UI;
using Xunit;

namespace Vyx.Sdk.Tests.Toolkit.Text;

/// <summary>Validation, the read-only flag and the limit hold for every way text reaches a field; and a seeded run of
/// random edits from all of them keeps the text and its positions sound.</summary>
public sealed class FieldInputSourcesTests
{
    /// <summary>A page with one themed number field (limit 6) and the keyboard's spawner.</summary>
    static void NumberPage()
    {
        SdkRoot.AddToScene();
        new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();
        KeyboardTemplate.AddSpawner();
        var page = new SceneObject("Page") { Layer = Layers.UI }.AddComponent<RectTransform>();
        page.SceneObject.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        page.SceneObject.AddComponent<GraphicRaycaster>();
        page.SceneObject.AddComponent<VYXCanvas>();
        page.SizeDelta = new System.Numerics.Vector2(1280, 720);
        page.LocalScale = new System.Numerics.Vector3(1.42f / 1280);
        page.Position = new System.Numerics.Vector3(0, 0, 2.4f);
        var field = TextFieldTemplate.PrimaryInput(page, "Count field", 140, 150, 496, VYXToolkitTheme.ControlHeight, "How many");
        field.Model.ContentType = ContentType.IntegerNumber;
        field.Model.CharacterLimit = 6;
    }

    /// <summary>Connects the phone as the controller and clicks the field, which asks the phone for its keyboard.</summary>
    static InteractionService PhoneTypesFor(TestApp app, string placeholder)
    {
        var phone = app.Headset!.Service<InteractionService>();
        phone.ConnectPhone();
        app.Frames(3);
        app.Click(placeholder);
        app.Frame();
        return phone;
    }

    [Fact]
    public void A_number_field_refuses_letters_from_the_keys_the_keyboard_the_phone_and_voice()
    {
        using var app = TestApp.Start(NumberPage);
        var field = app.Find("Count field").GetComponent<VYXUIPrimaryInputField>()!;
        var phone = PhoneTypesFor(app, "How many");
        Assert.Equal(VYXInteractionManager.Instance!.TYPE_CLASS_NUMBER, phone.LastSoftInputType);
        phone.TypeOnPhone("1-2b34567");
        app.Frames(2);
        Assert.Equal("123456", field.Text); // the limit holds too
        field.Model.readOnly = true;
        phone.TypeOnPhone("99");
        app.Frames(2);
        Assert.Equal("123456", field.Text);
        field.Model.readOnly = false;
        phone.ClosePhoneKeyboard();
        phone.DisconnectPhone();
        app.Step(6); // the notice of the phone's going goes by itself

        field.Text = "";
        app.Frame();
        app.Click("How many");
        app.Frame();
        app.Click("Key a");
        app.Click("Key Symbols");
        app.Click("Key 4");
        app.Type("x2");
        Assert.Equal("42", field.Text);

        var voice = app.Headset!.Service<VoiceService>();
        app.Click("Key Voice");
        app.Frames(3);
        voice.Say("7 apples and 9");
        app.Frames(3);
        Assert.Equal("79", field.Text); // the result replaces the text, as typed: digits only
        field.Text = "code may set anything";
        Assert.Equal("code may set anything", field.Text);
    }

    [Fact]
    public void A_pin_asks_the_phone_for_a_numeric_password_and_a_password_for_a_text_one()
    {
        using var app = TestApp.Start(NumberPage);
        var field = app.Find("Count field").GetComponent<VYXUIPrimaryInputField>()!;
        field.Model.ContentType = ContentType.Pin;
        var phone = PhoneTypesFor(app, "How many");
        Assert.Equal(VYXInteractionManager.Instance!.TYPE_NUMBER_VARIATION_PASSWORD, phone.LastSoftInputType);
        field.Model.ContentType = ContentType.Password;
        field.RequestSoftInput();
        Assert.Equal(VYXInteractionManager.Instance.TYPE_TEXT_VARIATION_PASSWORD, phone.LastSoftInputType);
    }

    [Fact]
    public void A_seeded_run_of_edits_from_every_source_keeps_positions_in_range_pairs_whole_and_tags_intact()
    {
        using var app = TestApp.Start("text-entry");
        var note = TextEntryPage.Edit<VYXUIPrimaryInputField>(app, "Note field", "A note on several lines");
        IKeyboardInput keys = note;
        var core = note.core;
        var rng = new Random(21);
        string[] pieces = ["a", "😀", "e\u0301", "<b>bold</b>", "</i", "<", "\n", "\t", "\u0007", "\u0003", "\r", "🎉x", " "];
        Key[] moves = [Key.Backspace, Key.Delete, Key.LeftArrow, Key.RightArrow, Key.Home, Key.End, Key.UpArrow, Key.DownArrow];
        for (var i = 0; i < 1500; i++)
        {
            var piece = pieces[rng.Next(pieces.Length)];
            switch (rng.Next(7))
            {
                case 0: keys.Text += piece; break; // a key of the virtual keyboard
                case 1: if (keys.Text.Length > 0) keys.Text = keys.Text[..^1]; break; // its back-space
                case 2: keys.Text = piece + keys.Text; break; // a whole new text from the phone or voice
                case 3: core.Press(new KeyEvent(moves[rng.Next(moves.Length)], '\0', rng.Next(2) == 0 ? KeyModifiers.Shift : KeyModifiers.None)); break;
                case 4: Keystrokes.Type(core, piece); break;
                case 5: Clipboard.Text = piece; core.Press(new KeyEvent(Key.V, '\0', KeyModifiers.Control)); break;
                default: core.UpdateLabel(); break;
            }
            var t = note.Text;
            Assert.InRange(note.Model.SelectionStringAnchorPosition, 0, t.Length);
            Assert.InRange(note.Model.SelectionStringFocusPosition, 0, t.Length);
            for (var j = 0; j < t.Length; j++)
            {
                var pairOk = char.IsHighSurrogate(t[j]) ? j + 1 < t.Length && char.IsLowSurrogate(t[j + 1])
                    : !char.IsLowSurrogate(t[j]) || j > 0 && char.IsHighSurrogate(t[j - 1]);
                Assert.True(pairOk, $"a broken pair at {j} after step {i}");
            }
            Assert.DoesNotContain('\u0007', t);
            Assert.DoesNotContain('\u0003', t);
            Assert.DoesNotContain('\r', t);
        }

        // Deleting by laid-out characters takes "d" from "<b>bold</b>" and leaves both tags.
        note.Text = "<b>bold</b>";
        app.Frame();
        note.Model.SelectionStringAnchorPosition = note.Model.SelectionStringFocusPosition = note.Text.Length;
        core.Press(new KeyEvent(Key.Backspace, '\0', KeyModifiers.None));
        Assert.Equal("<b>bol</b>", note.Text);

        // A megabyte pasted lands whole and the field stays usable.
        Clipboard.Text = new string('x', 1 << 20);
        core.Press(new KeyEvent(Key.V, '\0', KeyModifiers.Control));
        app.Frame();
        Assert.True(note.Text.Length > 1 << 20);
    }
}
