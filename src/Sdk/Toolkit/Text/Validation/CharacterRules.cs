namespace VYXSDK.Toolkit.UI;

/// <summary>
/// Per-character validation: the character to insert (possibly changed in case), or 0 to refuse it.
/// <paramref name="pos"/> is where it goes in; <paramref name="selectionStart"/> lets a '-' replace a selection
/// that starts the text; <paramref name="matches"/> is the Regex validation's test of one character (none refuses).
/// </summary>
public static class CharacterRules
{
    const string EmailSpecials = "!#$%&'*+-/=?^_`{|}~";

    public static char Validate(CharacterValidation rule, string text, int pos, char ch, int selectionStart = -1, Predicate<char>? matches = null) => rule switch
    {
        CharacterValidation.None => ch,
        CharacterValidation.Digit => ch is >= '0' and <= '9' ? ch : '\0',
        CharacterValidation.Integer or CharacterValidation.Decimal => Number(rule == CharacterValidation.Decimal, text, pos, ch, selectionStart),
        CharacterValidation.Alphanumeric => char.IsAsciiLetterOrDigit(ch) ? ch : '\0',
        CharacterValidation.Name => Name(text, pos, ch),
        CharacterValidation.Regex => matches?.Invoke(ch) == true ? ch : '\0',
        CharacterValidation.EmailAddress => Email(text, pos, ch),
        _ => '\0', // a custom validator object is not set here: refuse
    };

    static char Number(bool dec, string text, int pos, char ch, int selectionStart)
    {
        if (pos == 0 && text.Length > 0 && text[0] == '-') return '\0';
        if (ch is >= '0' and <= '9') return ch;
        if (ch == '-') return pos == 0 || selectionStart == 0 ? ch : '\0';
        if (ch == '.' && dec && !text.Contains('.')) return ch;
        return '\0';
    }

    static (char Last, char Next) Around(string text, int pos) => text.Length == 0
        ? (' ', '\n')
        : (text[Math.Clamp(pos, 0, text.Length - 1)], text[Math.Clamp(pos + 1, 0, text.Length - 1)]);

    static char Name(string text, int pos, char ch)
    {
        var (last, next) = Around(text, pos);
        if (char.IsLetter(ch))
        {
            if (char.IsLower(ch) && last == ' ') return char.ToUpperInvariant(ch);
            if (char.IsUpper(ch) && last != ' ' && last != '\'') return char.ToLowerInvariant(ch);
            return ch;
        }
        if (ch == '\'') return last != ' ' && last != '\'' && next != '\'' && !text.Contains('\'') ? ch : '\0';
        if (ch == ' ') return last != ' ' && last != '\'' && next != ' ' && next != '\'' ? ch : '\0';
        return '\0';
    }

    static char Email(string text, int pos, char ch)
    {
        if (char.IsAsciiLetterOrDigit(ch)) return ch;
        if (ch == '@') return text.Contains('@') ? '\0' : ch;
        if (EmailSpecials.Contains(ch)) return ch;
        if (ch == '.')
        {
            if (text.Length == 0) return ch;
            var (last, next) = Around(text, pos);
            return last != '.' && next != '.' ? ch : '\0';
        }
        return '\0';
    }
}
