using Vyx.Harness;
using Vyx.Media.Tests;

namespace Vyx.Gallery.Tests;

/// <summary>
/// The older gallery in a real X window (a virtual screen), driven with real mouse events from outside. The journeys
/// run one after the other, not side by side: side by side, on a loaded machine, the holds once all missed selection mode.
/// </summary>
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
        await window.RunAsync(["--scene", "gallery-older", "--frames", "1200", media.Root],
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

    [Fact]
    public async Task Holding_the_right_button_on_a_tile_starts_selection_mode_on_it()
    {
        for (var i = 0; i < 6; i++) media.Picture($"beach/sea-{i}.jpg", 120, 80);
        // The second tile of the first row; the hold is 1.8 s of the wall clock however slowly the frames come. On a
        // loaded machine the rows may still be laid out when the first hold lands, so a person would hold once more.
        await window.RunAsync(["--scene", "gallery-older", "--frames", "900", media.Root],
            window.UntilLogged("Nested Scroll Enabled") + "sleep 2; "
            + window.Repeat(RealWindow.Hold(330, 180, 3, 1.8) + RealWindow.Release(3), "Selection mode on", 3), 300);

        var text = window.Log;
        Assert.Contains("INPUT DOWN LONG", text);
        Assert.Contains("Selection mode on", text);
        using var png = SkiaSharp.SKBitmap.Decode(window.ScreenshotPath);
        // The held tile wears the accent's check badge in its top right corner.
        var badge = png.GetPixel(400, 104);
        Assert.True(badge.Blue > 200 && badge.Blue > badge.Red + 80, $"the held tile shows its check: {badge}");
    }
}
