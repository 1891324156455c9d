namespace Vyx.Engine;

/// <summary>What an open touch keyboard reports.</summary>
public enum TouchKeyboardStatus { Visible = 0, Done = 1, Canceled = 2, LostFocus = 3 }

/// <summary>How a touch keyboard is asked for: its layout (a platform value: default 0, ASCII-capable 1, numbers
/// and punctuation 2, number pad 4, e-mail 7), autocorrection, line breaks, a masked (secure) input line, an
/// alert look, the input line's placeholder and the largest text length (0 for none).</summary>
public readonly record struct TouchKeyboardRequest(int Layout, bool Autocorrect, bool MultiLine, bool Secure, bool Alert, string Placeholder, int CharacterLimit);

/// <summary>One open on-screen keyboard of the platform, with its own input line. Main thread.</summary>
public interface ITouchKeyboard
{
    /// <summary>The text of its input line; setting it replaces that text.</summary>
    string Text { get; set; }

    TouchKeyboardStatus Status { get; }

    /// <summary>Shown and taking input; false hides it (then it is closed and done with).</summary>
    bool Active { get; set; }

    /// <summary>The selection in its input line, in code units.</summary>
    (int Start, int Length) Selection { get; set; }

    int CharacterLimit { get; set; }
}

/// <summary>The platform's on-screen keyboards; a host that has them sets one as a run service. Main thread.</summary>
public interface ITouchKeyboards
{
    /// <summary>Whether a keyboard edits the text in place (the app's own field shows it) rather than in its own line.</summary>
    bool IsInPlaceEditingAllowed { get; }

    ITouchKeyboard Open(string text, TouchKeyboardRequest request);
}

/// <summary>
/// The platform's on-screen keyboard, through the run's <see cref="ITouchKeyboards"/>. A host without one (the
/// desktop window: its keys are the keyboard) reports it unsupported and opens nothing.
/// </summary>
public static class TouchKeyboard
{
    static ITouchKeyboards? Host => EngineRun.Current.GetService<ITouchKeyboards>();

    public static bool IsSupported => Host is not null;

    public static bool IsInPlaceEditingAllowed => Host?.IsInPlaceEditingAllowed ?? false;

    /// <summary>Opens a keyboard holding <paramref name="text"/>; none where the platform has no touch keyboard.</summary>
    public static ITouchKeyboard? Open(string text, TouchKeyboardRequest request) => Host?.Open(text ?? "", request);
}
