using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>The scene-set parts every field is built from: viewport, label, placeholder and caret colour.</summary>
public sealed class TextFieldParts
{
    public RectTransform? textViewport;
    public Label? textComponent;
    public Graphic? placeholder;
    public Color caretColor = new(50 / 255f, 50 / 255f, 50 / 255f, 1);
    /// <summary>Off, the caret takes the label's colour.</summary>
    public bool customCaretColor;

    /// <summary>Makes the core's view from the parts, once both viewport and label are set.</summary>
    public void Attach(TextFieldCore core)
    {
        if (core.View is not null || textViewport is null || textComponent is null) return;
        core.View = new TextFieldView(textComponent, textViewport, placeholder, caretColor) { customCaretColor = customCaretColor };
    }
}
