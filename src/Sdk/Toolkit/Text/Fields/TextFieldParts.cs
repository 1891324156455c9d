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
    /// <param name="name">The field's name; the caret object is named after it.</param>
    public void Attach(TextFieldCore core, string name)
    {
        if (core.View is not null || textViewport is null || textComponent is null) return;
        core.CaretColor = caretColor;
        core.CustomCaretColor = customCaretColor;
        core.View = new TextFieldView(textComponent, textViewport, placeholder, caretColor, name);
    }
}
