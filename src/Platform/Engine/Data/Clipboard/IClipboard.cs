namespace Vyx.Engine;

/// <summary>The system clipboard's text; the window sets one as a run service. Main thread.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard, "" when it holds none.</summary>
    string Text { get; set; }
}
