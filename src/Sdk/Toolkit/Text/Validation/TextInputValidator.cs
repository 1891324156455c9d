namespace VYXSDK.Toolkit.UI;

/// <summary>
/// A validator object for the CustomValidator validation: it sees each typed character with the text and the
/// string anchor, may change both, and returns the character (0 refuses it). The field then takes the text and
/// the position it left and inserts nothing itself. Main thread.
/// </summary>
public abstract class TextInputValidator
{
    public abstract char Validate(ref string text, ref int pos, char ch);
}
