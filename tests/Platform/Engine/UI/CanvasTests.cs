/*
 * Checks when canvases rebuild and batch their graphics, in what order they draw, and how groups
 * and scaling take effect. Tests build small trees of Box graphics under a canvas and watch two
 * counters: MeshBuilds for each graphic and BatchCount for each canvas. Both change when a frame
 * runs, so a test makes a change, runs a frame and compares with the count before. Order, group
 * and scale tests read their results without running a frame.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.UI;

/// <summary>A plain rectangle graphic.</summary>
public sealed class Box : Graphic;

public sealed class CanvasTests : UIFixture
{
    /// <summary>
    /// A 10 x 10 rectangle with a Box on it; the returned graphic's transform can serve as parent
    /// for the next one.
    /// </summary>
    static Box AddBox(string name, Transform parent)
    {
        var rt = Rect(name, parent, 10, 10);
        return rt.SceneObject.AddComponent<Box>();
    }

    [Fact]
    public void A_graphic_is_rebuilt_in_the_pre_render_pass_only_when_dirty_and_an_unchanged_canvas_is_not_batched_again()
    {
        var canvas = ScreenCanvas();
        var box = AddBox("box", canvas.Transform);
        run.Frame();
        Assert.Equal(1, box.MeshBuilds);
        Assert.Equal(4, box.Mesh.VertexCount);
        var batches = canvas.BatchCount;
        // Idle frames must cost neither a mesh build nor a batch.
        for (var i = 0; i < 5; i++) run.Frame();
        Assert.Equal(1, box.MeshBuilds);
        Assert.Equal(batches, canvas.BatchCount);

        // Moving re-batches without rebuilding the mesh; a colour rebuilds it.
        box.RectTransform.AnchoredPosition = new Vector2(30, 0);
        run.Frame();
        Assert.Equal(1, box.MeshBuilds);
        Assert.Equal(batches + 1, canvas.BatchCount);
        var callbacks = 0;
        box.RegisterDirtyVerticesCallback(() => callbacks++);
        // Changing the colour tells listeners at once but only marks the mesh dirty; the build
        // waits for the next frame.
        box.Color = Color.Red;
        Assert.Equal(1, callbacks);
        Assert.Equal(1, box.MeshBuilds);
        run.Frame();
        Assert.Equal(2, box.MeshBuilds);
        Assert.Equal(Color.Red, box.Mesh.GetVertex(0).Color);
    }

    [Fact]
    public void Drawing_order_is_hierarchy_order_whatever_the_depth()
    {
        var canvas = ScreenCanvas();
        var panel = AddBox("panel", canvas.Transform);
        var deep = AddBox("deep", AddBox("mid", panel.Transform).Transform);
        var top = AddBox("top", canvas.Transform);
        // Depth first: a parent comes before its children, and a whole branch before the next
        // sibling.
        Assert.Equal(["panel", "mid", "deep", "top"], canvas.OrderedGraphics.Select(g => g.Name));
        top.Transform.SetAsFirstSibling();
        Assert.Equal(["top", "panel", "mid", "deep"], canvas.OrderedGraphics.Select(g => g.Name));
        // Depth is the place in the drawing order, counted from 0: top 0, panel 1, mid 2, deep 3.
        // It is not the nesting level.
        Assert.Equal(3, deep.Depth);
        // Switching off the panel takes its whole branch out of the order, and a graphic that is
        // not drawn has a depth of -1.
        panel.SceneObject.SetActive(false);
        Assert.Equal(["top"], canvas.OrderedGraphics.Select(g => g.Name));
        Assert.Equal(-1, deep.Depth);
    }

    [Fact]
    public void Moving_among_siblings_redraws_in_the_new_order_without_rebuilding_a_mesh()
    {
        var canvas = ScreenCanvas();
        var back = AddBox("back", canvas.Transform);
        var tile = AddBox("tile", canvas.Transform);
        var inner = AddBox("inner", tile.Transform);
        run.Frame();
        var batches = canvas.BatchCount;
        // The tile is already last, so nothing changes and the canvas is not batched again.
        tile.Transform.SetAsLastSibling();
        run.Frame();
        Assert.Equal(batches, canvas.BatchCount);
        tile.Transform.SetAsFirstSibling();
        run.Frame();
        // The tile brings its child along to the front of the order.
        Assert.Equal(["tile", "inner", "back"], canvas.OrderedGraphics.Select(g => g.Name));
        Assert.Equal(batches + 1, canvas.BatchCount);
        Assert.All(new[] { back, tile, inner }, g => Assert.Equal(1, g.MeshBuilds));
    }

    [Fact]
    public void A_nested_canvas_draws_in_its_parents_order_unless_it_overrides_sorting()
    {
        var canvas = ScreenCanvas();
        var nested = Rect("nested", canvas.Transform).SceneObject.AddComponent<Canvas>();
        AddBox("inner", nested.Transform);
        AddBox("after", canvas.Transform);
        Assert.Same(canvas, nested.RootCanvas);
        // The nested canvas's graphics sit in the parent's list, at the place of the nested canvas
        // among its siblings.
        Assert.Equal(["inner", "after"], canvas.OrderedGraphics.Select(g => g.Name));
        // From here the nested canvas keeps its own list, and its graphics leave the parent's.
        nested.OverrideSorting = true;
        nested.SortingOrder = 5;
        Assert.Equal(["after"], canvas.OrderedGraphics.Select(g => g.Name));
        Assert.Equal(["inner"], nested.OrderedGraphics.Select(g => g.Name));
        Assert.Equal(5, nested.SortingOrder);
    }

    [Fact]
    public void Canvas_group_alpha_multiplies_down_and_only_the_blocking_flag_lets_rays_through()
    {
        var outer = Rect("outer").SceneObject.AddComponent<CanvasGroup>();
        var inner = Rect("inner", outer.Transform).SceneObject.AddComponent<CanvasGroup>();
        var leaf = Rect("leaf", inner.Transform);
        outer.Alpha = 0.5f;
        inner.Alpha = 0.5f;
        // 0.5 * 0.5, the product over both groups above the leaf.
        Assert.Equal(0.25f, CanvasGroup.AlphaAt(leaf));
        inner.IgnoreParentGroups = true;
        // Only the inner group's 0.5 counts now, since the walk upwards stops there.
        Assert.Equal(0.5f, CanvasGroup.AlphaAt(leaf));
        outer.Alpha = 0;
        Assert.True(CanvasGroup.BlocksRaycastsAt(leaf));
        outer.BlocksRaycasts = false;
        Assert.True(CanvasGroup.BlocksRaycastsAt(leaf), "a group that ignores its parents cuts the chain");
        // With the chain whole again, the outer group's flags reach the leaf through the inner
        // one.
        inner.IgnoreParentGroups = false;
        Assert.False(CanvasGroup.BlocksRaycastsAt(leaf));
        outer.Interactable = false;
        Assert.False(CanvasGroup.InteractableAt(leaf));
    }

    [Fact]
    public void A_root_overlay_canvas_covers_the_window_at_its_scale_factor()
    {
        var canvas = ScreenCanvas();
        canvas.ScaleFactor = 2;
        // Lays the canvas out immediately, without a frame.
        Canvas.ForceUpdateCanvases();
        // Its size is in canvas units, the 1280 x 720 window divided by 2, while the position and
        // corners below are in window pixels.
        Assert.Equal(new Vector2(640, 360), canvas.RectTransform.Rect.Size);
        AssertNear(new Vector3(640, 360, 0), canvas.Transform.Position);
        // Corner 0 is the bottom left and corner 2 the top right, diagonally opposite.
        var corners = canvas.RectTransform.GetWorldCorners();
        AssertNear(Vector3.Zero, corners[0]);
        AssertNear(new Vector3(1280, 720, 0), corners[2]);
    }
}
