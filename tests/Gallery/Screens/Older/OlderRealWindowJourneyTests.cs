using Vyx.Harness;
using Vyx.Media.Tests;

namespace Vyx.Gallery.Tests;

/// <summary>
/// The older gallery in a real X window (a virtual screen), driven with real mouse events from outside: the
/// folders tab shows the folder list and a click on a folder opens its media under its name.
/// </summary>
[Collection(OlderRealWindows.Name)]
public sealed class OlderRealWindowJourneyTests : IDisposable
{
    readonly MediaFolder media = new();
    readonly RealWindow window = new("vyx-older-window-");

    public void Dispose()
    {
        media.Dispose();
        window.Dispose();
    }

    [Fact]
    public async Task Real_clicks_open_the_folder_list_and_then_a_folder()
    {
        for (var i = 0; i < 4; i++) media.Picture($"beach/sea-{i}.jpg", 120, 80);
        for (var i = 0; i < 2; i++) media.Picture($"garden/rose-{i}.jpg", 80, 120);
        // The page fills the 1280 × 720 window; the folders tab sits left of the middle of the bar, the first folder tile below it.
        await window.RunAsync(["--scene", "gallery-older", "--frames", "2400", media.Root],
            window.UntilLogged("Nested Scroll Enabled")
            + window.Repeat(RealWindow.Click(476, 46), "Folders count is not same")
            + window.Repeat(RealWindow.Click(190, 170), "Data Count for folder is"), 300);

        var text = window.Log;
        Assert.Contains("Folders count is not same ++ Folders Count 0 ++ Folders from SDK: 2", text);
        Assert.Matches("Data Count for folder is: (4|2)", text);
        using var png = SkiaSharp.SKBitmap.Decode(window.ScreenshotPath);
        // Inside a folder the bar shows the back button on the left, a lighter plate where the gallery's name stood.
        var back = png.GetPixel(80, 46);
        var page = png.GetPixel(640, 690);
        Assert.True(back.Red > page.Red + 8, $"the back button shows: {back} against {page}");
    }
}
