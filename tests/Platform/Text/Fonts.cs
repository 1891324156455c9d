using Vyx.Desktop;
using Vyx.Engine;

namespace Vyx.Text.Tests;

/// <summary>The real font back end over the machine's fonts (Inter and the Noto families), shared by a test class.</summary>
public sealed class Fonts : IDisposable
{
    public SkiaFontBackend Backend { get; } = new();

    public FontAsset Inter { get; } = new("Inter");

    public TextSettings Settings(string text, float width = 1000, float height = 400, float size = 20) =>
        TextSettings.Defaults(Inter) with { Text = text, FontSize = size, Rect = new Rect(0, -height, width, height) };

    public TextLayout Layout(in TextSettings settings)
    {
        var layout = new TextLayout(Backend);
        layout.Layout(settings);
        return layout;
    }

    public void Dispose() => Backend.Dispose();
}
