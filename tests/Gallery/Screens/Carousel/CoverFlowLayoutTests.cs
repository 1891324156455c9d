/*
 * Checks the layouts' arithmetic on its own: a layout component is put on an empty scene object
 * and asked directly for places, scales, angles, opacity or the window, with no collection view
 * around it. Expected values are written out as tables or worked out from the formula, so a change
 * to a layout's constants has to be made here too.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Harness;

namespace Vyx.Gallery.Tests;

/// <summary>The flow layouts' places and the window of live cells they keep around the current index.</summary>
public sealed class CoverFlowLayoutTests
{
    static T Layout<T>() where T : CollectionViewLayout, new() => new SceneObject("layout").AddComponent<T>();

    /// <summary>
    /// The expected x is 1 plus 0.2 per place, divided by 1.15 two places out and by 1.25 three
    /// places out. Opacity falls by 0.3 per place and stops at 0: four places out would give -0.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 1f)]
    [InlineData(1, 1.2f, 0.7f)]
    [InlineData(-1, -1.2f, 0.7f)]
    [InlineData(2, 1.4f / 1.15f, 0.4f)]
    [InlineData(-3, -1.6f / 1.25f, 0.1f)]
    [InlineData(4, 1.8f, 0f)]
    public void Cover_flow_places_and_fades_each_offset(int offset, float x, float opacity)
    {
        using var app = TestApp.Start(() => { });
        var flow = Layout<CoverFlowLayout>();
        flow.SideScale = new Vector3(0.8f);
        Assert.Equal(x, flow.Position(offset, 0).X, 4);
        Assert.Equal(offset == 0 ? 1 : 0, flow.Position(offset, 0).Z, 4);
        // Side tiles shrink with distance: two places out the scale is (0.8 - 0.2) / 1.2 = 0.5.
        Assert.Equal(offset == 0 ? Vector3.One : new Vector3((0.8f - 0.1f * Math.Abs(offset)) / 1.2f), flow.Scale(offset, 0));
        // The turn is limited to one place's worth, so tiles further out stand at the same 90
        // degrees as the nearest.
        Assert.Equal(new Vector3(0, Math.Clamp(offset, -1, 1) * 90, Math.Clamp(offset, -1, 1) * 90), flow.EulerAngle(offset, 0));

        var tile = new SceneObject("tile").AddComponent<QuadCell>();
        tile.canvasGroup = tile.SceneObject.AddComponent<CanvasGroup>();
        flow.SetOpacity(tile, offset);
        Assert.Equal(opacity, tile.canvasGroup.Alpha);
        Assert.True(tile.isAlphaSet);
    }

    /// <summary>
    /// Both bounds are inclusive, and the end may be one past the last item. Index 10 gives 10 - 8
    /// to 10 + 8; near an end the window shifts instead of shrinking, so index 19 of 20 gives 4 to
    /// 20. Halves go to the even number: 20.5 counts as 20, giving 12 to 28, and 21.5 as 22, giving
    /// 14 to 30.
    /// </summary>
    [Theory]
    [InlineData(5, 0f, 0, 5)]
    [InlineData(20, 19f, 4, 20)]
    [InlineData(20, 10f, 2, 18)]
    [InlineData(1, 0f, 0, 0)]
    [InlineData(40, 2.5f, 0, 16)]
    [InlineData(40, 20.5f, 12, 28)]
    [InlineData(40, 21.5f, 14, 30)]
    public void The_window_spans_the_cells_around_the_index(int items, float index, int start, int end)
    {
        using var app = TestApp.Start(() => { });
        var flow = Layout<CoverFlowLayout>();
        flow.CurrentIndex = index;
        Assert.Equal((start, end), flow.Window(items));
    }

    [Fact]
    public void A_ring_spaces_its_cells_by_their_number()
    {
        using var app = TestApp.Start(() => { });
        var ring = Layout<CarouselFlowLayout>();
        ring.PreLayout([], [.. Enumerable.Range(0, 6).Select(_ => (iCollectionViewCell)new SceneObject().AddComponent<BasicCollectionCell>())]);
        // The circle is divided by two more than the number of cells, so six cells stand 45
        // degrees apart.
        Assert.Equal(2 * Math.PI / 8, ring.Angle, 9);
        ring.PreLayout([], [.. Enumerable.Range(0, 5).Select(_ => (iCollectionViewCell)new SceneObject().AddComponent<BasicCollectionCell>())]);
        Assert.Equal(2 * Math.PI / 7, ring.Angle, 9);
    }

    [Fact]
    public void Messy_sheets_fall_the_same_way_at_every_regeneration()
    {
        using var app = TestApp.Start(() => { });
        var messy = Layout<MessyPaperFlowLayout>();
        List<object> data = [.. Enumerable.Range(0, 4).Select(i => (object)i)];
        messy.PreLayout(data, []);
        // Copied, because the second PreLayout may refill the same lists and would then be
        // compared with itself.
        var first = messy.m_positionOffsetsLeft.ToArray();
        var roll = messy.m_rotationOffsetsRight.ToArray();
        messy.ReRandom = true;
        messy.PreLayout(data, []);
        Assert.Equal(first, messy.m_positionOffsetsLeft);
        Assert.Equal(roll, messy.m_rotationOffsetsRight);
        // The request is used up by the layout pass that serves it.
        Assert.False(messy.ReRandom);
        Assert.All(roll, r => Assert.InRange(r, -10, 9));
        Assert.Equal(4, messy.RandomCount);
    }
}
