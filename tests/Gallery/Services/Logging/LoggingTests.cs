/*
 * Checks that logged lines reach the registered listeners and that the log viewer turns them into
 * label text and scroll position. The callback lists, the logging calls and the engine logger's
 * switch are reached statically, so a test shares them with whatever viewer is active in its app.
 * Tests that need a viewer either wire one by hand through the Panel helper or instantiate the
 * ready-made panel template. Lines then arrive through LoggingService, or directly through the
 * viewer's own Log method.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.Gallery.Tests;

public sealed class LoggingTests
{
    [Fact]
    public void With_the_engine_logger_off_lines_reach_only_the_listeners()
    {
        using var app = TestApp.Start(() => { });
        var heard = new List<string>();
        LoggingService.LOG_CALLBACKS.Add(heard.Add);
        // The prefix tells the two callback lists apart in the one list of heard lines, which also
        // records their order.
        LoggingService.ERROR_LOG_CALLBACKS.Add(line => heard.Add("error " + line));
        Log.Enabled = false;
        LoggingService.Log("quiet info");
        LoggingService.LogError("quiet error");
        // The switch goes back on before the last line, because only then can that line show up
        // among the app's log entries as well as in the listeners.
        Log.Enabled = true;
        LoggingService.Log("loud info");
        Assert.Equal(["quiet info", "error quiet error", "loud info"], heard);
        Assert.DoesNotContain(app.LogEntries, e => e.Message.StartsWith("quiet"));
        Assert.Contains(app.LogEntries, e => e.Message == "loud info" && e.Level == LogLevel.Info);
    }

    /// <summary>
    /// Builds a viewer over content 100 high, so viewHeight decides whether the content overflows:
    /// 50 does, 150 and the default 200 do not.
    /// </summary>
    static (LogViewer Viewer, Label Label, RectTransform Content) Panel(float viewHeight = 200)
    {
        var canvas = new SceneObject("Log canvas");
        canvas.AddComponent<RectTransform>().SizeDelta = new Vector2(400, 400);
        canvas.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        var view = new SceneObject("Log view", canvas.Transform).AddComponent<RectTransform>();
        view.SizeDelta = new Vector2(300, viewHeight);
        var scroll = view.SceneObject.AddComponent<ScrollRect>();
        var content = new SceneObject("Log content", view).AddComponent<RectTransform>();
        content.SizeDelta = new Vector2(300, 100);
        scroll.Content = content;
        var label = content.SceneObject.AddComponent<Label>();
        label.RichText = true;
        var holder = new SceneObject("Log viewer");
        // The holder stays inactive until the scroll rect and label are assigned, since a viewer
        // that becomes active without a label registers no callbacks.
        holder.SetActive(false);
        var viewer = holder.AddComponent<LogViewer>();
        viewer.logScrollRect = scroll;
        viewer.logger = label;
        holder.SetActive(true);
        return (viewer, label, content);
    }

    [Fact]
    public void The_panel_shows_tagged_lines_and_starts_over_with_a_notice_past_its_limit()
    {
        using var app = TestApp.Start(() => { });
        var (viewer, label, _) = Panel();
        LoggingService.Log("first");
        LoggingService.LogError("broken");
        var lines = label.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Matches(@"^\[.+\] : Log : first$", lines[0]);
        Assert.Matches("^\\[.+\\] : <color=\"red\">ErrorLog </color>: broken$", lines[1]);

        // The room left is 10 characters and the next message alone has 26, so that line must
        // cross the limit.
        viewer.maxCharactersInLog = label.Text.Length + 10;
        LoggingService.Log("this line passes the limit");
        // The notice replaces the whole text, including the line that crossed the limit; the next
        // line is appended after it.
        Assert.Equal("\n\nCleared old logs \n\n", label.Text);
        LoggingService.Log("after");
        Assert.StartsWith("\n\nCleared old logs \n\n[", label.Text);
        Assert.EndsWith(" : Log : after\n", label.Text);

        // Deactivating the viewer must take its callback out of both lists.
        viewer.SceneObject.SetActive(false);
        Assert.Equal(0, LoggingService.LOG_CALLBACKS.ListenerCount);
        Assert.Equal(0, LoggingService.ERROR_LOG_CALLBACKS.ListenerCount);
    }

    [Fact]
    public void The_log_panel_keeps_its_newest_line_at_the_bottom_of_its_view()
    {
        using var app = TestApp.Start(() => { });
        var panel = LogPanel.Template.Instantiate();
        panel.SetActive(true);
        var viewer = panel.GetComponent<LogViewer>()!;
        for (var i = 0; i < 40; i++) LoggingService.Log("line " + i);
        app.Frame();
        var content = viewer.logScrollRect!.Content!;
        var view = viewer.logScrollRect.RectTransform.Rect.Height;
        Assert.True(content.Rect.Height > view);
        // The offset equals the overflow, compared after rounding to whole units: content 500 high
        // in a view of 300 would sit at 200.
        Assert.Equal(content.Rect.Height - view, content.LocalPosition.Y, 0);
        Assert.EndsWith(" : Log : line 39\n", viewer.logger!.Text);
    }

    [Fact]
    public void A_panel_without_a_label_listens_to_nothing()
    {
        using var app = TestApp.Start(() => { });
        var holder = new SceneObject("Log viewer");
        holder.AddComponent<LogViewer>();
        Assert.Equal(0, LoggingService.LOG_CALLBACKS.ListenerCount);
        // With no listener registered, the call must still return without throwing.
        LoggingService.Log("nobody hears this");
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(150, false)]
    public void Content_taller_than_the_view_moves_to_keep_the_newest_line_in_view(float viewHeight, bool moves)
    {
        using var app = TestApp.Start(() => { });
        var (viewer, _, content) = Panel(viewHeight);
        var before = content.LocalPosition;
        viewer.Log("a line");
        // For a view of 50 the expected height is 100 − 50 + 10 = 60, while at 150 the content
        // fits and must not move.
        if (moves) Assert.Equal(new Vector3(content.Rect.X, 100 - viewHeight + 10, 0), content.LocalPosition);
        else Assert.Equal(before, content.LocalPosition);
    }
}
