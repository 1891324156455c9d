/*
 * Checks that a recycling grid whose drag was cut off by hiding it still answers the wheel after
 * it is shown again. MakeGrid builds the grid and steps a frame, then the test drives it with
 * pointer and wheel input and compares its position.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.UI;

public sealed class RecyclingGridTests : EventFixture
{
    sealed class Cell : RecyclingGridCell
    {
        /// <summary>
        /// Left empty because the test reads the grid's position and not what its cells show.
        /// </summary>
        public override void UpdateContent(int index) { }
    }

    /// <summary>A 400×200 grid centred at (300, 300), four columns of 100-pixel cells.</summary>
    RecyclingGrid MakeGrid(int items)
    {
        var view = BoxAt("grid", new Vector2(300, 300), new Vector2(400, 200));
        var grid = view.SceneObject.AddComponent<RecyclingGrid>();
        grid.CellSize = new Vector2(100, 100);
        grid.ScrollSensitivity = 30;
        grid.CellTemplate = new Template("cell", () =>
        {
            var o = new SceneObject("cell");
            o.AddComponent<Cell>();
            return o;
        });
        grid.SetItemCount(items);
        Step();
        return grid;
    }

    [Fact]
    public void A_grid_hidden_in_the_middle_of_a_drag_takes_the_wheel_again_once_shown()
    {
        var grid = MakeGrid(100);
        Press(new Vector2(300, 300));
        for (var y = 320; y <= 360; y += 20) MoveTo(new Vector2(300, y));
        var dragged = grid.Position;
        Assert.True(dragged > 0.3, $"the drag moved the grid to {dragged}");
        // Another window opens over it before the release, which the hidden grid never hears.
        grid.SceneObject.SetActive(false);
        Release(new Vector2(300, 360));
        grid.SceneObject.SetActive(true);
        Step();
        // The position reached by the drag is the baseline: a drag state left over from before the
        // hiding would show here as a wheel that moves nothing.
        feed.Wheel(new Vector2(0, -2));
        Step();
        Assert.NotEqual(dragged, grid.Position, 3);
    }
}
