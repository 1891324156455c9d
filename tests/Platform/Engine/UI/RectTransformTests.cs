/*
 * Checks how a rectangle's anchors, pivot, offsets and size delta turn into its local rectangle
 * and positions, and how writes to a position turn back into anchoring. The tests build small
 * parent and child trees with the helpers of UIFixture, write one side of the layout and read the
 * other at once, with no frame stepped between, so a read must already reflect earlier writes. The
 * expected numbers rest on a root centred on its own origin: a 200×100 parent spans (-100, -50) to
 * (100, 50). The last test turns to projecting screen points onto a rectangle.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.UI;

public sealed class RectTransformTests : UIFixture
{
    [Fact]
    public void Anchors_pivot_and_size_give_the_rectangle_and_world_corners_run_from_bottom_left_clockwise()
    {
        var parent = Rect("parent", null, 200, 100);
        var child = Rect("child", parent, 40, 20);
        child.Pivot = new Vector2(0, 1);
        child.AnchorMin = child.AnchorMax = new Vector2(1, 0);
        child.AnchoredPosition = new Vector2(-50, 30);
        // The local rectangle is measured from the pivot: pivot (0, 1) and size 40×20 put its
        // lower corner at x = -0 × 40 = 0 and y = -1 × 20 = -20.
        Assert.Equal(new Rect(0, -20, 40, 20), child.Rect);
        // The parent's lower-right corner is (100, -50); the pivot (the child's top-left) is 50 left, 30 up of it.
        AssertNear(new Vector3(50, -20, 0), child.LocalPosition);
        var c = child.GetWorldCorners();
        AssertNear(new Vector3(50, -40, 0), c[0]);
        AssertNear(new Vector3(50, -20, 0), c[1]);
        AssertNear(new Vector3(90, -20, 0), c[2]);
        AssertNear(new Vector3(90, -40, 0), c[3]);
    }

    [Fact]
    public void Setting_the_anchored_position_keeps_the_size_and_a_stretched_child_follows_its_parent()
    {
        var parent = Rect("parent", null, 200, 100);
        var fill = Stretch("fill", parent);
        fill.OffsetMin = new Vector2(10, 10);
        fill.OffsetMax = new Vector2(-10, -20);
        // The offsets are measured from the anchored corners, so the width is 200 - 10 - 10 = 180
        // and the height 100 - 10 - 20 = 70.
        Assert.Equal(new Vector2(180, 70), fill.Rect.Size);
        // This shifts both offsets by 5, taking OffsetMin from (10, 10) to (15, 15), which the
        // last assertion still finds after the parent has grown.
        fill.AnchoredPosition += new Vector2(5, 5);
        Assert.Equal(new Vector2(180, 70), fill.Rect.Size);
        parent.SizeDelta = new Vector2(300, 200);
        Assert.Equal(new Vector2(280, 170), fill.Rect.Size);
        Assert.Equal(new Vector2(15, 15), fill.OffsetMin);
    }

    [Fact]
    public void Anchored_z_and_local_position_writes_stay_consistent()
    {
        var parent = Rect("parent", null, 200, 100);
        var child = Rect("child", parent, 10, 10);
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        child.AnchoredPosition3D = new Vector3(5, 6, -7);
        // Anchors of zero sit at the parent's lower-left corner, (-100, -50), so the position is
        // -100 + 5 and -50 + 6; z passes through untouched.
        AssertNear(new Vector3(-95, -44, -7), child.LocalPosition);
        child.LocalPosition = new Vector3(-90, -40, 3);
        // The reverse conversion: (-90, -40) is (10, 10) from the corner at (-100, -50).
        Assert.Equal(new Vector3(10, 10, 3), child.AnchoredPosition3D);
        // A parent change keeps the anchoring, not the local position.
        parent.SizeDelta = new Vector2(100, 100);
        // The corner is now (-50, -50), and the kept anchoring of (10, 10) leads to (-40, -40).
        AssertNear(new Vector3(-40, -40, 3), child.LocalPosition);
    }

    /// <summary>
    /// The anchored position is that of the centred pivot, so it is the inset plus half the size:
    /// 10 + 30 / 2 = 25 from the left. From the right or top edge it points back into the parent
    /// and is negative.
    /// </summary>
    [Theory]
    [InlineData(Edge.Left, 10, 30, 0, 0, 25)]
    [InlineData(Edge.Right, 10, 30, 1, 1, -25)]
    [InlineData(Edge.Bottom, 5, 20, 0, 0, 15)]
    [InlineData(Edge.Top, 5, 20, 1, 1, -15)]
    public void Inset_from_an_edge_anchors_to_it(Edge edge, float inset, float size, float anchorMin, float anchorMax, float anchored)
    {
        var parent = Rect("parent", null, 200, 100);
        var child = Rect("child", parent);
        child.SetInsetAndSizeFromParentEdge(edge, inset, size);
        var axis = edge is Edge.Left or Edge.Right ? 0 : 1;
        Assert.Equal(anchorMin, axis == 0 ? child.AnchorMin.X : child.AnchorMin.Y);
        Assert.Equal(anchorMax, axis == 0 ? child.AnchorMax.X : child.AnchorMax.Y);
        Assert.Equal(anchored, axis == 0 ? child.AnchoredPosition.X : child.AnchoredPosition.Y);
        Assert.Equal(size, axis == 0 ? child.Rect.Width : child.Rect.Height);
    }

    [Fact]
    public void Size_with_current_anchors_accounts_for_stretching()
    {
        var parent = Rect("parent", null, 200, 100);
        var child = Stretch("child", parent);
        child.SetSizeWithCurrentAnchors(Axis.Horizontal, 150);
        // The size delta is what the anchors do not supply: they already span 200, so a width of
        // 150 needs -50.
        Assert.Equal(new Vector2(-50, 0), child.SizeDelta);
        Assert.Equal(150, child.Rect.Width);
    }

    [Fact]
    public void Re_parenting_keeps_the_world_pose_or_the_anchoring_as_asked()
    {
        var a = Rect("a", null, 100, 100);
        var b = Rect("b", null, 300, 300);
        b.LocalPosition = new Vector3(500, 0, 0);
        var child = Rect("child", a, 10, 10);
        child.AnchoredPosition = new Vector2(20, 0);
        child.SetParent(b, true);
        AssertNear(new Vector3(20, 0, 0), child.Position);
        // The world position stays at 20, and b's centre is at 500, so the anchored position
        // becomes 20 - 500 = -480.
        Assert.Equal(new Vector2(-480, 0), child.AnchoredPosition);
        child.SetParent(a, false);
        Assert.Equal(new Vector2(-480, 0), child.AnchoredPosition);
        // With the anchoring kept instead, the same -480 now counts from a's centre at the origin,
        // so the world position jumps.
        AssertNear(new Vector3(-480, 0, 0), child.Position);
    }

    [Fact]
    public void Cloning_copies_the_anchoring_of_every_rectangle()
    {
        var root = Rect("root", null, 200, 100);
        var child = Stretch("child", root);
        child.Pivot = new Vector2(0.25f, 0.75f);
        child.OffsetMin = new Vector2(3, 4);
        var copy = SceneObject.Instantiate(root.SceneObject);
        var c = (RectTransform)copy.Transform.GetChild(0);
        Assert.Equal(child.AnchorMin, c.AnchorMin);
        Assert.Equal(child.AnchorMax, c.AnchorMax);
        Assert.Equal(child.Pivot, c.Pivot);
        Assert.Equal(child.SizeDelta, c.SizeDelta);
        Assert.Equal(child.Rect, c.Rect);
        Assert.Equal(new Vector2(200, 100), ((RectTransform)copy.Transform).Rect.Size);
    }

    [Fact]
    public void Without_a_camera_a_point_projects_along_z_onto_a_rectangle_anywhere_in_depth()
    {
        var rt = Rect("panel", null, 2, 1);
        rt.Position = new Vector3(1, 0.5f, 2.4f);
        Assert.True(RectangleUtility.ScreenPointToLocalPointInRectangle(rt, new Vector2(1.5f, 0.75f), null, out var local));
        // The panel covers x from 0 to 2 and y from 0 to 1. Local points count from its pivot at
        // (1, 0.5), hence 1.5 - 1 and 0.75 - 0.5.
        AssertNear(new Vector2(0.5f, 0.25f), local);
        Assert.True(RectangleUtility.RectangleContainsScreenPoint(rt, new Vector2(0.1f, 0.1f), null));
        Assert.False(RectangleUtility.RectangleContainsScreenPoint(rt, new Vector2(2.1f, 0.5f), null));
        rt.Position = new Vector3(0, 0, -500);
        Assert.True(RectangleUtility.ScreenPointToWorldPointInRectangle(rt, new Vector2(0.5f, 0.5f), null, out var world));
        AssertNear(new Vector3(0.5f, 0.5f, -500), world);
    }
}
