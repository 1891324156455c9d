using Vyx.Harness;
using Vyx.Media.Tests;

namespace Vyx.Gallery.Tests;

/// <summary>
/// The older gallery in a real X window (a virtual screen), driven with real mouse events from outside: the right
/// button held on a tile starts selection mode on it. It runs after the folder journey, not beside it: beside it,
/// on a loaded machine, its holds once all missed selection mode.
/// </summary>
[Collection(OlderRealWindows.Name)]
public sealed class OlderRealWindowSelectionTests : IDisposable
{
    readonly MediaFolder media = new();
    readonly RealWindow window = new("vyx-older-window-");

    public void Dispose()
    {
        media.Dispose();
        window.Dispose();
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

/// <summary>The older gallery's real-window journeys, one after another.</summary>
[CollectionDefinition(Name)]
public sealed class OlderRealWindows
{
    public const string Name = "older gallery in real windows";
}
