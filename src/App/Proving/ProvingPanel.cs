/*
 * Lays out the proving scene's interface on one world-space canvas and returns its root. Children
 * are placed in design pixels, and only the root's scale turns those into world units. Text lines
 * are made here, while the picture, list and button come from their own builders. The cube passed
 * in goes on to the button, so it must be made before the panel.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.App;

/// <summary>The panel: a charcoal rounded world-space canvas 2.4 units ahead that fills the view, in two columns.</summary>
internal static class ProvingPanel
{
    public const float Width = 1280;
    public const float Height = 720;
    public const float Margin = 48;
    public const float ColumnWidth = 560;

    public static SceneObject Build(Spin cube)
    {
        var root = new SceneObject("Panel") { Layer = Layers.UI };
        var rect = root.AddComponent<RectTransform>();
        root.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        root.AddComponent<GraphicRaycaster>();
        rect.SizeDelta = new Vector2(Width, Height);
        rect.Position = new Vector3(0, 0, ProvingLook.Distance);
        // Shrinks the 1280 × 720 design pixels to about 1.42 × 0.8 world units.
        rect.LocalScale = new Vector3(ProvingLook.UnitsPerPixel);
        ThemedTemplates.Plate(rect, ProvingLook.Panel, (int)ProvingLook.Radius);

        var words = ThemedTemplates.Place(root.Transform, "Words", Margin, Margin, ColumnWidth, Height - 2 * Margin).Transform;
        Line(words, "Title", "Proving ground", 0, ProvingLook.TitleSize, ProvingLook.SemiBold, ProvingLook.TextPrimary);
        Line(words, "Subtitle", "Text, pictures, lists and motion, drawn by the engine", 48, ProvingLook.BodySize, ProvingLook.Regular, ProvingLook.TextSecondary);
        Line(words, "Scripts", "Grüße aus Köln · Ελληνικά · Кириллица\n日本語の文章 · 中文字体 · 한국어", 96, ProvingLook.BodySize, ProvingLook.Regular, ProvingLook.TextPrimary);
        Line(words, "Small", "Small print stays crisp at any distance.", 168, ProvingLook.SmallSize, ProvingLook.Regular, ProvingLook.TextSecondary);
        // At 560 wide the picture is 560 × 373 / 512 ≈ 408 tall, so from 216 it ends at about 624,
        // the column's full height.
        ProvingPicture.Build(words, 0, 216, ColumnWidth);

        var right = Width - Margin - ColumnWidth;
        var library = ThemedTemplates.Place(root.Transform, "Library", right, Margin, ColumnWidth, Height - 2 * Margin).Transform;
        Line(library, "Heading", "Albums", 0, ProvingLook.TitleSize, ProvingLook.SemiBold, ProvingLook.TextPrimary);
        // Nine rows but eight gaps: the step after the last row is taken off.
        ProvingList.Build(library, 0, 56, ColumnWidth, 9 * (ProvingList.RowHeight + ProvingLook.Step) - ProvingLook.Step);
        // The button's lower edge lines up with the picture's.
        ProvingButtonLook.Build(library, 0, 216 + ColumnWidth * ProvingPicture.Height / ProvingPicture.Width - ProvingButtonLook.Height, cube);
        return root;
    }

    /// <summary>
    /// The box is 2.5 font sizes tall, enough for the two lines of Scripts but not for a third.
    /// </summary>
    static void Line(Transform column, string name, string text, float top, float size, FontAsset font, Color color) =>
        ThemedTemplates.Text(ThemedTemplates.Place(column, name, 0, top, ColumnWidth, size * 2.5f), text, size, font, color, TextAlignment.TopLeft);
}
