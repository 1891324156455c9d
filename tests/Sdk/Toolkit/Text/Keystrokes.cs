using Vyx.Engine;
using VYXSDK.Toolkit.UI;

namespace Vyx.Sdk.Tests.Toolkit.Text;

/// <summary>Key events straight into a field's core, as the window delivers them.</summary>
internal static class Keystrokes
{
    public static KeyEvent K(Key key, KeyModifiers mods = KeyModifiers.None, char c = '\0') => new(key, c, mods);

    /// <summary>Each character as a key event that types it and has no key of its own.</summary>
    public static void Type(TextFieldCore core, string text)
    {
        foreach (var c in text) core.Press(K(Key.None, KeyModifiers.None, c));
    }

    /// <summary>A focused core holding <paramref name="text"/> with the caret at its end.</summary>
    public static TextFieldCore Focused(string text = "", LineType line = LineType.SingleLine, ContentType content = ContentType.Standard)
    {
        var core = new TextFieldCore();
        core.Model.lineType = line;
        core.Model.ContentType = content;
        core.Model.SetText(text, false);
        core.Activate();
        core.Model.StringPosition = core.Model.Text.Length;
        return core;
    }
}
