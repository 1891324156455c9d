/*
 * Builds two stacked controls in one column of the page, each reporting to a label created here: a
 * gaze tile whose DwellTile component rewrites its own caption, and a button whose release event
 * rewrites the text beside it.
 */
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>A tile that the gaze selects by resting on it, and a trigger button that fires when select is released over it.</summary>
internal static class InputDwellSection
{
    public static void Build(RectTransform page, float x, float y, float width)
    {
        InputScene.Heading(page, "Dwell", x, y, width);
        var tile = ThemedTemplates.Place(page, "Dwell tile", x, y + 40, width, 96);
        ThemedTemplates.Plate(tile, VYXToolkitTheme.Surface, VYXToolkitTheme.RadiusControl);
        var line = ThemedTemplates.Text(ThemedTemplates.Fill(tile, "Label"), "Rest your gaze here", VYXToolkitTheme.BodySize, VYXToolkitTheme.SemiBold,
            VYXToolkitTheme.TextPrimary);
        // DwellTile writes nothing while Line is null; the starting caption matches the one it
        // restores when a dwell is cancelled before any has completed.
        tile.SceneObject.AddComponent<DwellTile>().Line = line;

        InputScene.Heading(page, "Release to fire", x, y + 160, width);
        var trigger = BasicTemplates.Button(page, "Fire on release", x, y + 200, width / 2);
        var fired = InputScene.Text(page, "Not fired", x + width / 2 + 2 * VYXToolkitTheme.Step, y + 212, width / 2, VYXToolkitTheme.BodySize,
            VYXToolkitTheme.Regular, VYXToolkitTheme.TextSecondary);
        // The handler captures this local, so the count lasts as long as the handler and each
        // Build starts again at zero.
        var count = 0;
        trigger.SceneObject.AddComponent<VYXTriggerButton>().ButtonPressed += () => fired.Text = ++count == 1 ? "Fired once" : $"Fired {count} times";
    }
}
