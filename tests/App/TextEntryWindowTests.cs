using Vyx.Harness;

namespace Vyx.App.Tests;

/// <summary>
/// The text-entry scene in a real X window (a virtual screen), clicked with real mouse events from outside: the
/// name field brings up the keyboard in capitals, its keys type "Hi", and Done submits it.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class TextEntryWindowTests : IDisposable
{
    readonly RealWindow window = new("vyx-keys-");

    public void Dispose() => window.Dispose();

    [Fact]
    public async Task Real_clicks_on_a_field_and_its_keys_type_and_submit()
    {
        // The page fills the 1280 × 720 window; the name field sits top left, and its keyboard 0.4 units below it
        // shows H, I and Done where the clicks go. The clicks are repeated (a click on the field selects its text,
        // so the keys replace it) until "Hi" was submitted.
        var round = RealWindow.Click(404, 149) + RealWindow.Click(462, 490) + RealWindow.Click(560, 440) + RealWindow.Click(675, 590) + "sleep 1; ";
        await window.RunAsync(["--scene", "text-entry", "--frames", "2400"], "sleep 6; " + window.Repeat(round, "Name submitted, 2 characters", 5), 300);

        Assert.Contains("Name submitted, 2 characters", window.Log);
        using var png = SkiaSharp.SKBitmap.Decode(window.ScreenshotPath);
        var done = png.GetPixel(645, 600); // beside the cursor, which stays on the key
        Assert.True(done.Blue < 90, $"the keyboard hid after Done: {done}");
    }
}
