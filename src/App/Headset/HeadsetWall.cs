/*
 * Builds a static wall canvas whose size is worked out from the tile grid, then places a caption
 * and the tiles on it in design pixels. HeadsetUi.Canvas scales the canvas by its distance, so a
 * pixel here looks as large as one on the nearer panel.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>The far wall, 6 units away: rows of muted tiles like a gallery seen across a room, partly behind the panel.</summary>
internal static class HeadsetWall
{
    public const float Distance = 6;
    const int Columns = 7, Rows = 4;
    const float Tile = 112, Gap = 16, Margin = 46, Heading = 48;

    static readonly Color[] tints =
    [
        new(0.29f, 0.36f, 0.47f), new(0.42f, 0.33f, 0.30f), new(0.27f, 0.40f, 0.36f), new(0.38f, 0.35f, 0.45f),
        new(0.45f, 0.40f, 0.28f), new(0.30f, 0.30f, 0.34f), new(0.24f, 0.34f, 0.42f), new(0.40f, 0.29f, 0.36f),
    ];

    public static void Build()
    {
        // 92 + 784 + 96 = 972 wide and, with the heading, 636 high; the last tile therefore ends
        // exactly one Margin from the edge.
        var width = 2 * Margin + Columns * Tile + (Columns - 1) * Gap;
        var height = 2 * Margin + Heading + Rows * Tile + (Rows - 1) * Gap;
        var wall = HeadsetUi.Canvas("Wall", new Vector3(0, 0.1f, Distance), width, height);
        ThemedTemplates.Plate(wall, HeadsetLook.Panel, (int)HeadsetLook.Radius);
        ThemedTemplates.Text(ThemedTemplates.Place(wall.Transform, "Caption", Margin, Margin - 8, 400, Heading), "6 units", HeadsetLook.BodySize,
            HeadsetLook.Regular, HeadsetLook.TextSecondary, TextAlignment.TopLeft);
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
            {
                var x = Margin + column * (Tile + Gap);
                var y = Margin + Heading + row * (Tile + Gap);
                var tile = ThemedTemplates.Place(wall.Transform, $"Tile {row}.{column}", x, y, Tile, Tile);
                // Moving on 3 tints a row keeps neighbours different: row 0 starts at tint 0, row
                // 1 at 3, row 3 at 9 % 8 = 1.
                ThemedTemplates.Plate(tile, tints[(row * 3 + column) % tints.Length], 12).RaycastTarget = false;
            }
    }
}
