/*
 * Checks the sizes and positions that layout groups and fitters give to rectangles. Group tests
 * build a tree of items with known preferred sizes and then either run a frame or force a rebuild,
 * as a group's results are read only after a layout pass. The aspect fitter is read straight after
 * its properties are set. World corners run from the bottom left (0) over the top left (1) and top
 * right (2) to the bottom right (3).
 */
using System.Numerics;

namespace Vyx.Engine.Tests.UI;

public sealed class LayoutTests : UIFixture
{
    /// <summary>
    /// With the default flexible width of -1 an item keeps its preferred width and takes no share
    /// of spare room.
    /// </summary>
    static LayoutElement Item(string name, Transform parent, float preferredWidth, float preferredHeight, float flexibleWidth = -1)
    {
        var e = Rect(name, parent).SceneObject.AddComponent<LayoutElement>();
        e.PreferredWidth = preferredWidth;
        e.PreferredHeight = preferredHeight;
        e.FlexibleWidth = flexibleWidth;
        return e;
    }

    [Fact]
    public void Nested_groups_size_a_column_of_rows_and_a_fitter_wraps_the_whole()
    {
        var column = Rect("column", null, 0, 0);
        var v = column.SceneObject.AddComponent<VerticalLayoutGroup>();
        v.Padding = new RectOffset(8, 8, 8, 8);
        v.Spacing = 4;
        // Forced expansion would hand spare room to the children and hide whether their preferred
        // sizes are kept.
        v.ChildForceExpandHeight = false;
        v.ChildForceExpandWidth = false;
        var fitter = column.SceneObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = fitter.VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        var rows = new List<RectTransform>();
        for (var r = 0; r < 2; r++)
        {
            var row = Rect($"row{r}", column);
            var h = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
            h.Spacing = 2;
            h.ChildForceExpandWidth = h.ChildForceExpandHeight = false;
            Item("a", row, 30, 20);
            // Height 10 in the first row and 30 in the second. A row is as tall as its tallest
            // child, so the rows become 20 and 30 high.
            Item("b", row, 50, 10 + r * 20);
            rows.Add(row);
        }
        run.Frame();
        // Width 30 + 2 + 50 = 82 plus 16 of padding; the height adds both rows, one spacing and
        // the padding to 70.
        Assert.Equal(new Vector2(82 + 16, 20 + 30 + 4 + 16), column.Rect.Size);
        Assert.Equal(new Vector2(82, 20), rows[0].Rect.Size);
        // Second row starts below the first, under the padding and spacing, anchored at the top-left.
        var corners = rows[1].GetWorldCorners();
        var top = column.GetWorldCorners()[1].Y;
        Assert.Equal(top - 8 - 20 - 4, corners[1].Y, 3);
        var b = (RectTransform)rows[1].GetChild(1);
        Assert.Equal(new Rect(0, 0, 50, 30).Size, b.Rect.Size);
        Assert.Equal(corners[0].X + 32, b.GetWorldCorners()[0].X, 3);
    }

    [Fact]
    public void Hidden_children_collapse_and_spare_room_goes_to_flexible_children()
    {
        var row = Rect("row", null, 200, 40);
        var h = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        h.ChildForceExpandWidth = false;
        var a = Item("a", row, 40, 40);
        var hidden = Item("hidden", row, 40, 40);
        var c = Item("c", row, 40, 40, flexibleWidth: 1);
        run.Frame();
        // The fixed items take 80 of the 200, which leaves 120 for c; with one hidden it gets 160.
        Assert.Equal(120, c.RectTransform.Rect.Width);
        hidden.SceneObject.SetActive(false);
        run.Frame();
        Assert.Equal(160, c.RectTransform.Rect.Width);
        // The right edge of a meets the left edge of c, so the hidden item leaves no gap.
        Assert.Equal(a.GetComponent<RectTransform>()!.GetWorldCorners()[3].X, c.RectTransform.GetWorldCorners()[0].X, 3);
        hidden.SceneObject.SetActive(true);
        run.Frame();
        Assert.Equal(120, c.RectTransform.Rect.Width);
    }

    [Fact]
    public void A_grid_fills_rows_from_its_start_corner_and_reports_its_height()
    {
        var grid = Rect("grid", null, 200, 0);
        var g = grid.SceneObject.AddComponent<GridLayoutGroup>();
        g.CellSize = new Vector2(50, 40);
        g.CellSpacing = new Vector2(10, 5);
        var cells = Enumerable.Range(0, 7).Select(i => Rect($"c{i}", grid)).ToList();
        LayoutRebuilder.ForceRebuildLayoutImmediate(grid);
        // 200 wide: three columns of 50 + 10 spacing; seven cells make three rows.
        Assert.Equal(3 * 40 + 2 * 5, g.PreferredHeight);
        var origin = grid.GetWorldCorners()[1];
        // Cell 5 is in column 2 of row 1: 2 × 60 to the right and 40 + 5 down.
        AssertNear(new Vector3(origin.X + 120, origin.Y - 45, 0), cells[5].GetWorldCorners()[1]);
        g.StartCorner = GridLayoutGroup.Corner.UpperRight;
        LayoutRebuilder.ForceRebuildLayoutImmediate(grid);
        // Filling from the right puts cell 0 in column 2. It starts at 120 and not at 150, since
        // the block of three columns, 170 wide, stays at the grid's left.
        AssertNear(new Vector3(origin.X + 120, origin.Y, 0), cells[0].GetWorldCorners()[1]);
    }

    /// <summary>
    /// The child starts at 100×60 in a parent of 200×100. The first two modes keep one side and
    /// derive the other: 100 / 2 = 50 and 60 × 2 = 120. At ratio 1, fitting gives 100×100 and
    /// enveloping 200×200; at ratio 4 the width limits the fit to 200×50.
    /// </summary>
    [Theory]
    [InlineData(AspectRatioFitter.AspectMode.WidthControlsHeight, 2f, 100f, 50f)]
    [InlineData(AspectRatioFitter.AspectMode.HeightControlsWidth, 2f, 120f, 60f)]
    [InlineData(AspectRatioFitter.AspectMode.FitInParent, 1f, 100f, 100f)]
    [InlineData(AspectRatioFitter.AspectMode.EnvelopeParent, 1f, 200f, 200f)]
    [InlineData(AspectRatioFitter.AspectMode.FitInParent, 4f, 200f, 50f)]
    public void Aspect_fitter_modes(AspectRatioFitter.AspectMode mode, float ratio, float width, float height)
    {
        var parent = Rect("parent", null, 200, 100);
        var child = Rect("child", parent, 100, 60);
        var f = child.SceneObject.AddComponent<AspectRatioFitter>();
        f.AspectRatio = ratio;
        f.Mode = mode;
        Assert.Equal(new Vector2(width, height), child.Rect.Size);
        // Relies on the enum's order: the modes from FitInParent on depend on the parent, so
        // doubling the parent must double the child.
        if (mode >= AspectRatioFitter.AspectMode.FitInParent)
        {
            parent.SizeDelta = new Vector2(400, 200);
            Assert.Equal(new Vector2(width, height) * 2, child.Rect.Size);
        }
    }
}
