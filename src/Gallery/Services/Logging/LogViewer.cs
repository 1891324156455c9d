using System.Numerics;
using Vyx.Engine;

namespace Vyx.Gallery;

/// <summary>
/// An on-screen log panel: while enabled it shows every line of <see cref="LoggingService"/>, errors tagged in
/// red, newest at the bottom. Past <see cref="maxCharactersInLog"/> characters the text starts over with a notice.
/// Main thread, as the label requires.
/// </summary>
public sealed class LogViewer : Component
{
    public ScrollRect? logScrollRect;
    public Label? logger;

    /// <summary>The longest text the panel keeps, in characters.</summary>
    public int maxCharactersInLog = 5000;

    public Action<string>? log;
    public Action<string>? errorlog;

    protected override void OnEnable()
    {
        if (!logger) return;
        log = line => Log(string.Format("[{0}] : Log : {1}", Clock.Now.ToString("G"), line));
        errorlog = line => Log(string.Format("[{0}] : <color=\"red\">ErrorLog </color>: {1}", Clock.Now.ToString("G"), line));
        LoggingService.LOG_CALLBACKS.Add(log);
        LoggingService.ERROR_LOG_CALLBACKS.Add(errorlog);
    }

    protected override void OnDisable()
    {
        if (log is not null) LoggingService.LOG_CALLBACKS.Remove(log);
        if (errorlog is not null) LoggingService.ERROR_LOG_CALLBACKS.Remove(errorlog);
        log = errorlog = null;
    }

    /// <summary>Appends <paramref name="text"/> as a line; the line that would pass the limit clears the panel instead.</summary>
    public void Log(string text)
    {
        if (logger.Live() is not { } label) return;
        var shown = label.Text + text + "\n";
        if (shown.Length > maxCharactersInLog) shown = "\n\nCleared old logs \n\n";
        label.Text = shown;
        KeepNewestInView();
    }

    void KeepNewestInView()
    {
        if (logScrollRect.Live() is not { } scroll || scroll.Content is not { } content) return;
        // The content's fitter would take the new line into account only at the frame's layout pass.
        LayoutRebuilder.ForceRebuildLayoutImmediate(content);
        var contentHeight = content.Rect.Height;
        var viewHeight = scroll.RectTransform.Rect.Height;
        if (contentHeight <= viewHeight) return;
        content.LocalPosition = new Vector3(content.Rect.X, contentHeight - viewHeight + 10, 0);
    }
}
