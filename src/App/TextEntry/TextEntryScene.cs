using System.Numerics;
using Vyx.Engine;
using VYXSDK;
using VYXSDK.Toolkit.UI;

namespace Vyx.App;

/// <summary>
/// The text fields on one panel 2.4 units ahead: the themed input and search fields, the plain input and search
/// fields, a password field and a multi-line note. Click a field and type; Return (or a click elsewhere) submits,
/// and the status line says what each field last did.
/// </summary>
public static class TextEntryScene
{
    public const string Name = "text-entry";

    const float Width = 1280, Height = 720, Margin = 48, Column = 560, Gap = 64, Top = 144;

    public static void Build()
    {
        SdkRoot.AddToScene();
        new SceneObject("Toolkit").AddComponent<VYXToolkitManager>().themesColorData = VYXThemeColorSet.Dark();

        var panel = HeadsetUi.Canvas("Text entry page", new Vector3(0, 0, 2.4f), Width, Height);
        panel.SceneObject.AddComponent<GraphicRaycaster>();
        ThemedTemplates.Plate(panel, VYXToolkitTheme.Panel, VYXToolkitTheme.RadiusPanel).RaycastTarget = false;
        ToolkitPage.Heading(panel, "Text entry", Margin, Margin, Width - 2 * Margin).FontSize = VYXToolkitTheme.TitleSize;
        ToolkitPage.Status(panel, "Hint", Margin, Margin + 48, Width - 2 * Margin, "Point at a field, press select and type");
        var status = ToolkitPage.Status(panel, "Status", Margin, Height - Margin - 28, Width - 2 * Margin, "Nothing typed yet");

        var h = VYXToolkitTheme.ControlHeight;
        var row = h + 48;
        float x1 = Margin, x2 = Margin + Column + Gap;

        Caption(panel, "Themed input", x1, Top);
        var name = TextFieldTemplate.PrimaryInput(panel, "Name field", x1, Top + 28, Column, h, "Your name");
        Report(name.submit, name.valueChanged, "Name", status);

        Caption(panel, "Themed search", x2, Top);
        var search = TextFieldTemplate.PrimarySearch(panel, "Search field", x2, Top + 28, Column, "Search photos");
        Report(search.submit, search.valueChanged, "Search", status);

        Caption(panel, "Plain input", x1, Top + row);
        var album = TextFieldTemplate.Plain<VYXInputField>(panel, "Album field", x1, Top + row + 28, Column, h, "Album title");
        Report(album.submit, album.valueChanged, "Album", status);

        Caption(panel, "Plain search", x2, Top + row);
        var find = TextFieldTemplate.Plain<VYXSearchField>(panel, "Find field", x2, Top + row + 28, Column, h, "Find a folder");
        Report(find.submit, find.valueChanged, "Find", status);

        Caption(panel, "Password", x1, Top + 2 * row);
        var password = TextFieldTemplate.Plain<VYXInputField>(panel, "Password field", x1, Top + 2 * row + 28, Column, h, "Enter a password");
        password.Model.ContentType = ContentType.Password;
        // A password is never echoed: the status says only that it changed.
        password.submit.AddListener(t => status.Text = $"Password submitted ({t.Length} characters)");
        password.valueChanged.AddListener(t => status.Text = $"Password: {t.Length} characters");

        Caption(panel, "Note", x2, Top + 2 * row);
        var note = TextFieldTemplate.PrimaryInput(panel, "Note field", x2, Top + 2 * row + 28, Column, 3 * h, "A note on several lines",
            LineType.MultiLineNewline);
        Report(note.submit, note.valueChanged, "Note", status);
    }

    static void Caption(RectTransform panel, string text, float x, float y) => ToolkitPage.Status(panel, text + " caption", x, y, Column, text);

    static void Report(SubmitEvent submit, OnChangeEvent changed, string field, Label status)
    {
        submit.AddListener(t => status.Text = $"{field} submitted: \"{t}\"");
        changed.AddListener(t => status.Text = $"{field}: {t}");
    }
}
