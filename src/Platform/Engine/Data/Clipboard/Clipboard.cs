namespace Vyx.Engine;

/// <summary>
/// Copy and paste of text through the run's <see cref="IClipboard"/>; without one (tests, no window) a
/// clipboard of the run's own keeps the text.
/// </summary>
public static class Clipboard
{
    static readonly RunStatic<MemoryClipboard> own = new(static () => new MemoryClipboard());

    static IClipboard Board => EngineRun.Current.GetService<IClipboard>() ?? own.Value;

    public static string Text
    {
        get => Board.Text;
        set => Board.Text = value ?? "";
    }

    sealed class MemoryClipboard : IClipboard
    {
        string text = "";

        public string Text
        {
            get => Volatile.Read(ref text);
            set => Volatile.Write(ref text, value ?? "");
        }
    }
}
