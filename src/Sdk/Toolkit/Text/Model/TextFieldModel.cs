namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The text of a field, its settings and its selection as two string positions into the raw text in UTF-16
/// code units: the anchor where a selection started and the focus that moves with shift-movement. Positions
/// are clamped to 0 .. text length whenever they are written and never fall inside a surrogate pair.
/// Main thread.
/// </summary>
public sealed class TextFieldModel
{
    string text = "";
    int j_StringPosition, j_StringSelectPosition;
    ContentType contentType;

    public LineType lineType = LineType.MultiLineNewline;
    public InputType inputType;
    public CharacterValidation characterValidation;
    public string regexValue = "";
    public char asteriskChar = '*';
    /// <summary>The touch keyboard layout asked for: default 0, ASCII 1, numbers and punctuation 2, number pad 4, e-mail 7.</summary>
    public int keyboardType;
    public bool readOnly;
    /// <summary>The platform's own input line stays hidden; the caret is then drawn after the last character.</summary>
    public bool hideMobileInput = true;
    public bool richText = true;
    /// <summary>Editing works on raw string positions, tags included, instead of on laid-out characters.</summary>
    public bool richTextEditingAllowed;
    int lineLimit;

    /// <summary>Most lines shown; 0 is no limit, and a single-line field has one.</summary>
    public int LineLimit
    {
        get => lineType == LineType.SingleLine ? 1 : lineLimit;
        set => lineLimit = Math.Max(0, value);
    }
    public OnValidateInput? validateInput;
    /// <summary>The validator object of the CustomValidator validation; without one every typed character is refused.</summary>
    public TextInputValidator? inputValidator;
    int characterLimit;

    /// <summary>Raised by <see cref="SetText"/> with notification: the full value change.</summary>
    public event Action<string>? TextReplaced;

    public string Text => text;

    public int SelectionStringAnchorPosition { get => j_StringPosition; set => j_StringPosition = ClampStringPos(value); }

    public int SelectionStringFocusPosition { get => j_StringSelectPosition; set => j_StringSelectPosition = ClampStringPos(value); }

    /// <summary>The string focus; setting it puts anchor and focus both there.</summary>
    public int StringPosition
    {
        get => j_StringSelectPosition;
        set => j_StringPosition = j_StringSelectPosition = ClampStringPos(value);
    }

    public bool HasSelection => j_StringPosition != j_StringSelectPosition;

    public int SelectionStart => Math.Min(j_StringPosition, j_StringSelectPosition);

    public int SelectionEnd => Math.Max(j_StringPosition, j_StringSelectPosition);

    public bool MultiLine => lineType != LineType.SingleLine;

    public bool IsPassword => inputType == InputType.Password;

    /// <summary>Largest text length; 0 is no limit. Never negative.</summary>
    public int CharacterLimit { get => characterLimit; set => characterLimit = Math.Max(0, value); }

    public ContentType ContentType
    {
        get => contentType;
        set
        {
            if (contentType == value) return;
            contentType = value;
            ContentRules.EnforceContentType(this);
        }
    }

    /// <summary>Turns the content type into Custom without touching the individual settings.</summary>
    public void SetToCustom() => contentType = ContentType.Custom;

    /// <summary>Sets the text: none becomes "", NUL characters are dropped, and positions past the end come back to it.</summary>
    public void SetText(string? value, bool notify)
    {
        var v = (value ?? "").Replace("\0", "", StringComparison.Ordinal);
        if (v == text) return;
        text = v;
        if (text.Length < j_StringPosition) j_StringPosition = j_StringSelectPosition = text.Length;
        else if (text.Length < j_StringSelectPosition) j_StringSelectPosition = text.Length;
        j_StringPosition = ClampStringPos(j_StringPosition);
        j_StringSelectPosition = ClampStringPos(j_StringSelectPosition);
        if (notify) TextReplaced?.Invoke(text);
    }

    /// <summary>Replaces the code units from <paramref name="start"/> to <paramref name="end"/> with <paramref name="insert"/>
    /// and puts both positions after the insertion.</summary>
    internal void Replace(int start, int end, string insert)
    {
        text = string.Concat(text.AsSpan(0, start), insert, text.AsSpan(end));
        j_StringPosition = j_StringSelectPosition = ClampStringPos(start + insert.Length);
    }

    /// <summary>What a validator object left: the text (without NUL characters) and both positions at
    /// <paramref name="position"/>, clamped (a negative one is 0). No notification.</summary>
    internal void Accept(string? value, int position)
    {
        text = (value ?? "").Replace("\0", "", StringComparison.Ordinal);
        j_StringPosition = j_StringSelectPosition = ClampStringPos(Math.Max(0, position));
    }

    /// <summary>A position in range that does not split a surrogate pair (it moves back to the pair's start).</summary>
    int ClampStringPos(int p)
    {
        p = Math.Clamp(p, 0, text.Length);
        if (p > 0 && p < text.Length && char.IsLowSurrogate(text[p]) && char.IsHighSurrogate(text[p - 1])) p--;
        return p;
    }
}
