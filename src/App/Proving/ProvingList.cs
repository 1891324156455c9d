using Vyx.Engine;

namespace Vyx.App;

/// <summary>A list of albums taller than its window: rows are cut off at the window's edges by a mask.</summary>
internal static class ProvingList
{
    public const float RowHeight = 48;

    static readonly (string Name, int Count)[] Albums =
    [
        ("Morning light", 42), ("Harbour at dusk", 18), ("Grandmother's garden", 67), ("First snow", 12),
        ("Market day", 35), ("The long walk", 88), ("Lanterns", 23), ("Rooftops", 9), ("Tide pools", 51),
        ("Winter kitchen", 16), ("Night train", 27), ("Orchard", 44), ("Old town", 73), ("Fog", 6),
        ("Summer rain", 31), ("Birthday", 58), ("Studio", 20), ("Coastline", 64),
    ];

    public static RectTransform Build(Transform parent, float x, float y, float width, float height)
    {
        var window = ProvingUi.Place(parent, "List", x, y, width, height);
        window.SceneObject.AddComponent<RectMask2D>();
        var content = ProvingUi.Place(window.Transform, "Rows", 0, 0, width, Albums.Length * (RowHeight + ProvingLook.Step) - ProvingLook.Step);
        for (var i = 0; i < Albums.Length; i++) Row(content.Transform, i, width);
        return content;
    }

    static void Row(Transform content, int index, float width)
    {
        var (name, count) = Albums[index];
        var row = ProvingUi.Place(content, $"Row {index + 1}", 0, index * (RowHeight + ProvingLook.Step), width, RowHeight);
        ProvingUi.Surface(row, ProvingLook.Surface, 12);
        var title = ProvingUi.Place(row.Transform, "Name", 16, 0, width - 120, RowHeight);
        ProvingUi.Text(title, name, ProvingLook.BodySize, ProvingLook.Regular, ProvingLook.TextPrimary, TextAlignment.Left);
        var number = ProvingUi.Place(row.Transform, "Count", width - 104, 0, 88, RowHeight);
        ProvingUi.Text(number, $"{count} photos", ProvingLook.SmallSize, ProvingLook.Regular, ProvingLook.TextSecondary, TextAlignment.Right);
    }
}
