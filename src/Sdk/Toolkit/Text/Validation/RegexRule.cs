using System.Text.RegularExpressions;
using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// The Regex validation of one field: its pattern, compiled when it is first used after a change. A pattern that
/// does not parse refuses every character, and says so in the log once (not at every key); so does a match that
/// runs out of time. Main thread.
/// </summary>
public sealed class RegexRule
{
    static readonly TimeSpan MatchTime = TimeSpan.FromMilliseconds(50);

    string? pattern;
    Regex? regex;
    bool reported;

    /// <summary>Whether <paramref name="ch"/>, as a one-character text, matches <paramref name="value"/> anywhere.</summary>
    public bool Accepts(string value, char ch)
    {
        if (!string.Equals(value, pattern, StringComparison.Ordinal)) Compile(value);
        if (regex is null) return false;
        try
        {
            return regex.IsMatch(ch.ToString());
        }
        catch (RegexMatchTimeoutException)
        {
            Report($"The text field's pattern \"{pattern}\" took too long on a character; characters it cannot test are refused");
            return false;
        }
    }

    void Compile(string value)
    {
        pattern = value;
        reported = false;
        try
        {
            regex = new Regex(value, RegexOptions.None, MatchTime);
        }
        catch (ArgumentException e)
        {
            regex = null;
            Report($"The text field's pattern \"{value}\" is not a valid regular expression ({e.Message}); every character is refused");
        }
    }

    void Report(string message)
    {
        if (reported) return;
        reported = true;
        Log.Error(message);
    }
}
