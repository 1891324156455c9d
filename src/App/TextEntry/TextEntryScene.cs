using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using VYXSDK.Toolkit.UI;

namespace Vyx.App;

/// <summary>
/// The text fields on one panel 2.4 units ahead: the themed input and search fields, the plain input and search
/// fields, a password field and a multi-line note. Clicking a field brings up the virtual keyboard 0.4 below it
/// (above it for the fields below the horizon); type on its keys or on the computer's. Done, Return, a click
/// elsewhere or a search button submits; the status line says what each field last did. With the phone connected
/// (Shift+F4) the themed fields use the phone's keyboard; the microphone key enters what is said.
/// </summary>
public static class TextEntryScene
{
    public const string Name = "text-entry";

    const float Width = 1280, Height = 720, Left = 140, Column = 496, Gap = 24, Tag = 48;
    const float RowA = 120, RowB = 188, Lower = 432;

    public static void Build()
    {
        SdkRoot.AddToScene();
        new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();
        KeyboardTemplate.AddSpawner();

        var panel = HeadsetUi.Canvas("Text entry page", new Vector3(0, 0, 2.4f), Width, Height);
        panel.SceneObject.AddComponent<GraphicRaycaster>();
        ThemedTemplates.Plate(panel, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel).RaycastTarget = false;
        ToolkitPage.Heading(panel, "Text entry", Tag, 28, Width - 2 * Tag).FontSize = VYXToolkitTheme.TitleSize;
        ToolkitPage.Status(panel, "Hint", Tag, 70, Width - 2 * Tag, "Point at a field and press select, then type on the keys or on your keyboard");
        var status = ToolkitPage.Status(panel, "Status", Tag, Height - 60, Width - 2 * Tag, "Nothing typed yet");

        var h = VYXToolkitTheme.ControlHeight;
        float x1 = Left, x2 = Left + Column + Gap;
        RowTag(panel, "Themed", RowA, h);
        RowTag(panel, "Plain", RowB, h);

        var name = TextFieldTemplate.PrimaryInput(panel, "Name field", x1, RowA, Column, h, "Your name");
        Report(name.submit, name.valueChanged, "Name", status);
        var search = TextFieldTemplate.PrimarySearch(panel, "Search field", x2, RowA, Column, "Search photos");
        Report(search.submit, search.valueChanged, "Search", status);

        var album = TextFieldTemplate.Plain<VYXInputField>(panel, "Album field", x1, RowB, Column, h, "Album title");
        Report(album.submit, album.valueChanged, "Album", status);
        var find = TextFieldTemplate.Plain<VYXSearchField>(panel, "Find field", x2, RowB, Column, h, "Find a folder");
        Report(find.submit, find.valueChanged, "Find", status);

        Note(panel, "Shift+F4 connects the phone: the themed fields then take its keyboard. The microphone key enters what you say.", 300);

        Caption(panel, "Password", x1, Lower);
        var password = TextFieldTemplate.PrimaryInput(panel, "Password field", x1, Lower + 28, Column, h, "Enter a password");
        password.Model.ContentType = ContentType.Password;
        // A password is never echoed: the status says only that it changed.
        password.submit.AddListener(t => status.Text = $"Password submitted ({t.Length} characters)");
        password.valueChanged.AddListener(t => status.Text = $"Password: {t.Length} characters");

        Caption(panel, "Note", x2, Lower);
        var note = TextFieldTemplate.PrimaryInput(panel, "Note field", x2, Lower + 28, Column, 3 * h, "A note on several lines",
            LineType.MultiLineNewline);
        // The note's caret follows the arrows and the pointer, as on a phone whose input line shows.
        note.HideMobileInput = false;
        Report(note.submit, note.valueChanged, "Note", status);
    }

    static void RowTag(RectTransform panel, string text, float y, float h)
    {
        var l = ThemedTemplates.Text(ThemedTemplates.Place(panel, text + " row", Tag, y, Left - Tag - 12, h), text, VYXToolkitTheme.SmallSize,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextSecondary, TextAlignment.Left);
        l.WordWrap = false;
    }

    static void Caption(RectTransform panel, string text, float x, float y) => ToolkitPage.Status(panel, text + " caption", x, y, Column, text);

    static void Note(RectTransform panel, string text, float y)
    {
        var l = ThemedTemplates.Text(ThemedTemplates.Place(panel, "Phone note", Left, y, 2 * Column + Gap, 28), text, VYXToolkitTheme.SmallSize,
            VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary, TextAlignment.Center);
        l.WordWrap = false;
    }

    /// <summary>A note's lines joined on the one status line, its end cut off past 64 characters.</summary>
    static string OneLine(string t)
    {
        var line = t.Replace("\r", "", StringComparison.Ordinal).Replace("\n", " / ", StringComparison.Ordinal);
        return line.Length <= 64 ? line : line[..63] + "…";
    }

    static void Report(SubmitEvent submit, OnChangeEvent changed, string field, Label status)
    {
        submit.AddListener(t =>
        {
            status.Text = $"{field} submitted: \"{OneLine(t)}\"";
            Log.Info($"{field} submitted, {t.Length} characters");
        });
        changed.AddListener(t => status.Text = $"{field}: {OneLine(t)}");
    }
}
