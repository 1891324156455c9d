namespace Vyx.Engine;

/// <summary>One entry of the text-entry queue: a key going down (repeats included) or a command such as "SelectAll".</summary>
public readonly record struct KeyEvent(Key Key, char Character, KeyModifiers Modifiers, bool IsRepeat = false, string? Command = null)
{
    /// <summary>A key went down; false for a command.</summary>
    public bool IsKeyDown => Command is null;

    public bool Shift => (Modifiers & KeyModifiers.Shift) != 0;

    public bool Control => (Modifiers & KeyModifiers.Control) != 0;

    public bool Alt => (Modifiers & KeyModifiers.Alt) != 0;

    public bool CommandKey => (Modifiers & KeyModifiers.Command) != 0;

    public static KeyEvent ForCommand(string name) => new(Key.None, '\0', KeyModifiers.None, false, name);
}
