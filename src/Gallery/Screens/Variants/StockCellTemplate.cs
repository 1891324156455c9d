/*
 * Builds the stock cell's object tree and hands its plate, label and button to the StockCell that
 * fills them.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Gallery;

/// <summary>The stock example cell: a rounded plate with its number in the middle.</summary>
public static class StockCellTemplate
{
    /// <summary>
    /// The variants scene also uses this as the grid's cell size, so the two stay equal.
    /// </summary>
    public const float Size = 112;

    public static readonly Template Template = new("Stock cell", Build);

    static SceneObject Build()
    {
        var root = new SceneObject("Stock cell") { Layer = Layers.UI };
        root.SetActive(false);
        var r = root.AddComponent<RectTransform>();
        r.SizeDelta = new Vector2(Size);
        var cell = root.AddComponent<StockCell>();
        cell.image = ThemedTemplates.Plate(r, VYXToolkitTheme.Surface, 12);
        cell.message = ThemedTemplates.Text(ThemedTemplates.Fill(r, "Number"), "", VYXToolkitTheme.BodySize, VYXToolkitTheme.SemiBold, VYXToolkitTheme.TextPrimary);
        // Added last, so the press area lies over the plate and the number.
        cell.button = GalleryLook.Highlight(ThemedTemplates.Fill(r, "Press"), 12);
        return root;
    }
}
