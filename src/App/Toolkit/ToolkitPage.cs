using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>What every page of the toolkit scene writes: section headings and a status line of secondary text.</summary>
internal static class ToolkitPage
{
    public static Label Heading(RectTransform page, string text, float x, float y, float width) =>
        ThemedTemplates.Text(ThemedTemplates.Place(page, text + " heading", x, y, width, 28), text, VYXToolkitTheme.BodySize,
            VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary, TextAlignment.Left);

    public static Label Status(RectTransform page, string name, float x, float y, float width, string text = "") =>
        ThemedTemplates.Text(ThemedTemplates.Place(page, name, x, y, width, 28), text, VYXToolkitTheme.BodySize,
            VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary, TextAlignment.Left);
}
