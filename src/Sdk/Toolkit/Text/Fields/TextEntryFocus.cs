using Vyx.Engine;

namespace VYXSDK.Toolkit.UI;

/// <summary>
/// Which field of the run takes the keyboard, if any. While one does, the host leaves the keys that fields use
/// (Escape, Home, the arrows) to it instead of turning them into controller buttons and swipes. Main thread.
/// </summary>
public static class TextEntryFocus
{
    static readonly RunStatic<Holder> current = new(static () => new Holder());

    /// <summary>A field is being edited now.</summary>
    public static bool Active => current.Value.Core is { Focused: true };

    internal static void Take(TextFieldCore core) => current.Value.Core = core;

    internal static void Release(TextFieldCore core)
    {
        if (current.Value.Core == core) current.Value.Core = null;
    }

    sealed class Holder
    {
        public TextFieldCore? Core;
    }
}
