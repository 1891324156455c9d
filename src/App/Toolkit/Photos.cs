/*
 * Fills list item views with invented text computed from the item's index alone, so a view reused
 * for another index gets the right words again.
 */
using Vyx.Engine;

namespace Vyx.App;

/// <summary>The made-up photos and albums the toolkit's lists show.</summary>
internal static class Photos
{
    public static readonly string[] Albums = ["Camera", "Screenshots", "Holidays", "Family", "Pets", "Food", "City walks", "Mountains", "Sea", "Concerts", "Garden", "Favourites"];

    static readonly string[] places = ["Lisbon", "Kyoto", "Oslo", "Quito", "Tunis", "Hanoi", "Perth"];

    /// <summary>
    /// Index 30 gives "Photo 0031" and "Oslo · 3 March": places repeat every 7 items, days every
    /// 28.
    /// </summary>
    public static void Fill(int index, SceneObject view)
    {
        Set(view, "Label", $"Photo {index + 1:0000}");
        Set(view, "Detail", $"{places[index % places.Length]} · {1 + index % 28} March");
    }

    /// <summary>
    /// The index must lie within Albums, as it isn't wrapped here; the count is 12 + (index * 7 %
    /// 90), so index 3 shows 33.
    /// </summary>
    public static void Album(int index, SceneObject view)
    {
        Set(view, "Label", Albums[index]);
        Set(view, "Detail", $"{12 + index * 7 % 90} photos");
    }

    public static void Card(int index, SceneObject view)
    {
        Set(view, "Label", (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture));
        Set(view, "Detail", Albums[index % Albums.Length]);
    }

    /// <summary>
    /// A view without this child, or whose child has no Label, is left as it is.
    /// </summary>
    static void Set(SceneObject view, string child, string text)
    {
        if (view.Transform.Find(child)?.GetComponent<Label>() is { } l) l.Text = text;
    }
}
