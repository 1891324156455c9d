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
    int anchor, focus;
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
    int characterLimit;

    /// <summary>Raised by <see cref="SetText"/> with notification: the full value change.</summary>
    public event Action<string>? TextReplaced;

    public string Text => text;

    public int Anchor { get => anchor; set => anchor = Clamp(value); }

    public int Focus { get => focus; set => focus = Clamp(value); }

    public bool HasSelection => anchor != focus;

    public int SelectionStart => Math.Min(anchor, focus);

    public int SelectionEnd => Math.Max(anchor, focus);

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
            ContentRules.Enforce(this);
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
        if (text.Length < anchor) anchor = focus = text.Length;
        else if (text.Length < focus) focus = text.Length;
        anchor = Clamp(anchor);
        focus = Clamp(focus);
        if (notify) TextReplaced?.Invoke(text);
    }

    /// <summary>Replaces the code units from <paramref name="start"/> to <paramref name="end"/> with <paramref name="insert"/>
    /// and puts both positions after the insertion.</summary>
    internal void Replace(int start, int end, string insert)
    {
        text = string.Concat(text.AsSpan(0, start), insert, text.AsSpan(end));
        anchor = focus = Clamp(start + insert.Length);
    }

    /// <summary>A position in range that does not split a surrogate pair (it moves back to the pair's start).</summary>
    int Clamp(int p)
    {
        p = Math.Clamp(p, 0, text.Length);
        if (p > 0 && p < text.Length && char.IsLowSurrogate(text[p]) && char.IsHighSurrogate(text[p - 1])) p--;
        return p;
    }
}
