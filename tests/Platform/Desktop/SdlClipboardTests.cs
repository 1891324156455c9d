/*
 * Round-trips non-ASCII and empty text through SDL's clipboard; the offscreen window is opened
 * first because it brings up the SDL video the clipboard needs.
 */
namespace Vyx.Desktop.Tests;

[Collection(OneWindow.Name)]
public sealed class SdlClipboardTests
{
    [Fact]
    public void Text_copied_is_the_text_pasted_and_empty_reads_as_empty()
    {
        using var window = SdlWindow.Open(new WindowOptions("clipboard", 320, 180) { VideoDriver = "offscreen" });
        var board = new SdlClipboard();
        board.Text = "Grüße, 日本";
        Assert.Equal("Grüße, 日本", board.Text);
        board.Text = "";
        Assert.Equal("", board.Text);
    }
}
