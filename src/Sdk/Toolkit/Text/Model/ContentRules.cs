/*
 * Turns a content type into four concrete settings written straight into the model, whose
 * ContentType setter calls in only when the value changes.
 */
namespace VYXSDK.Toolkit.UI;

/// <summary>What each content type fixes: line type, input type, keyboard layout and validation. Custom fixes nothing.</summary>
internal static class ContentRules
{
    /// <summary>
    /// The type is read back from the model, so it must be stored before this call.
    /// </summary>
    public static void EnforceContentType(TextFieldModel m)
    {
        switch (m.ContentType)
        {
            // Passing the model's own line type back keeps it: a field switched from Pin to
            // Standard stays SingleLine.
            case ContentType.Standard: Set(m, m.lineType, InputType.Standard, 0, CharacterValidation.None); break;
            case ContentType.Autocorrected: Set(m, m.lineType, InputType.AutoCorrect, 0, CharacterValidation.None); break;
            case ContentType.IntegerNumber: Set(m, LineType.SingleLine, InputType.Standard, 4, CharacterValidation.Integer); break;
            case ContentType.DecimalNumber: Set(m, LineType.SingleLine, InputType.Standard, 2, CharacterValidation.Decimal); break;
            case ContentType.Alphanumeric: Set(m, LineType.SingleLine, InputType.Standard, 1, CharacterValidation.Alphanumeric); break;
            case ContentType.Name: Set(m, LineType.SingleLine, InputType.Standard, 0, CharacterValidation.Name); break;
            case ContentType.EmailAddress: Set(m, LineType.SingleLine, InputType.Standard, 7, CharacterValidation.EmailAddress); break;
            case ContentType.Password: Set(m, LineType.SingleLine, InputType.Password, 0, CharacterValidation.None); break;
            // Masked like Password, but limited to digits and shown with the number pad (4).
            case ContentType.Pin: Set(m, LineType.SingleLine, InputType.Password, 4, CharacterValidation.Digit); break;
        }
    }

    /// <summary>
    /// Writes all four together, so no input type, keyboard or validation from the previous content
    /// type lingers.
    /// </summary>
    static void Set(TextFieldModel m, LineType line, InputType input, int keyboard, CharacterValidation validation)
    {
        m.lineType = line;
        m.inputType = input;
        m.keyboardType = keyboard;
        m.characterValidation = validation;
    }
}
