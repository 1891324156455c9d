using Vyx.Harness;
using Vyx.Media.Tests;

namespace Vyx.Gallery.Tests;

/// <summary>
/// The program itself in a real X window (a virtual screen), clicked with real mouse events from outside:
/// the folders tab opens the folder list, as a person's click would.
/// </summary>
public sealed class RealWindowJourneyTests : IDisposable
{
    readonly MediaFolder media = new();
    readonly RealWindow window = new();

    public void Dispose()
    {
        media.Dispose();
        window.Dispose();
    }

    [Fact]
    public async Task A_real_click_on_the_folders_tab_shows_the_folders()
    {
        for (var i = 0; i < 3; i++) media.Picture($"beach/sea-{i}.jpg", 120, 80);
        for (var i = 0; i < 2; i++) media.Picture($"garden/rose-{i}.jpg", 80, 120);
        // The window opens 1280 × 720 with the page filling it; the folders tab sits right of the middle of the bar.
        // The click is repeated each second until the folder list was asked for (a second press of the tab changes nothing).
        await window.RunAsync(["--frames", "1200", media.Root], "sleep 3; " + window.Repeat(RealWindow.Click(727, 34), "Loaded Folder Data"), 300);

        Assert.Contains("Loaded Folder Data: 2", window.Log);
        using var png = SkiaSharp.SKBitmap.Decode(window.ScreenshotPath);
        var tab = png.GetPixel(700, 50);
        Assert.True(tab.Blue > 140 && tab.Blue > tab.Red + 50, $"the folders tab wears the accent: {tab}");
        var other = png.GetPixel(500, 50);
        Assert.True(other.Blue < 90, $"the all-files tab is off: {other}");
    }
}
