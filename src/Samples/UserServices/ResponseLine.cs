using Vyx.Engine;
using VYXSDK;

namespace VYXUserSDKDemo;

/// <summary>The user screens' response text and their button wiring.</summary>
static class ResponseLine
{
    /// <summary>One listener a button, however often its screen is enabled.</summary>
    public static void Wire(VYXUIPrimaryButton? button, Action action)
    {
        if (button is null) return;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(action);
    }

    /// <summary>Replaces the text; nothing once the label is gone.</summary>
    public static void Show(Label? line, string text)
    {
        if (line) line!.Text = text;
    }

    public static void Append(Label? line, string text)
    {
        if (line) line!.Text += text;
    }
}
