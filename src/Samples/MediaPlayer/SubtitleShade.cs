using Vyx.Engine;

namespace Vyx.Samples.Media;

/// <summary>Darkens the strip behind the subtitle line while it shows a line, so the text reads over any picture.</summary>
public sealed class SubtitleShade : Component
{
    public Label? line;
    public Image? shade;

    protected override void OnLateUpdate()
    {
        if (line is null || shade is null) return;
        var show = line.Text.Length > 0;
        if (shade.Enabled != show) shade.Enabled = show;
    }
}
