/*
 * Checks that Clipboard reads and writes through the run's IClipboard service once one is set, and
 * otherwise uses text that the run itself holds.
 */
namespace Vyx.Engine.Tests.Data;

public sealed class ClipboardTests : DataRun
{
    sealed class SystemBoard : IClipboard
    {
        public string Text { get; set; } = "from the system";
    }

    [Fact]
    public void Text_goes_to_the_window_clipboard_when_there_is_one_and_to_the_run_own_otherwise()
    {
        Assert.Equal("", Clipboard.Text);
        Clipboard.Text = "copied";
        Assert.Equal("copied", Clipboard.Text);
        var system = new SystemBoard();
        Run.SetService<IClipboard>(system);
        Assert.Equal("from the system", Clipboard.Text);
        Clipboard.Text = "pasted";
        Assert.Equal("pasted", system.Text);
        // The new run has neither the service nor the earlier "copied" text.
        Restart();
        Assert.Equal("", Clipboard.Text);
    }
}
