/*
 * Checks the static Utils helpers for placing a target before the user's head, stretching a
 * cylinder between points, mapping numbers and assigning materials. The geometry tests share
 * Stage, which puts a camera head below a world transform and the target below a separate holder.
 * Moving or turning that holder shows whether results hold in world space whatever the parent
 * does. Positions and directions are compared through Near, which allows for rounding in the
 * rotations.
 */
using System.Numerics;
using Vyx.Engine;
using VYXSDK;

namespace Vyx.Sdk.Tests.Utilities;

/// <summary>Placing objects before the user, stretching cylinders, remapping numbers and setting materials.</summary>
public sealed class PlacementTests
{
    /// <summary>
    /// Compares by distance with a tolerance of 0.0001, because rotated vectors seldom come out
    /// exact; the message gives both values on failure.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{actual} instead of {expected}");

    /// <summary>
    /// The rows fit minB + (value - minA) * maxB / maxA. The second gives (10 - 2) * 100 / 10 = 80
    /// and the third 20 + 5 * 40 / 10 = 40. When both ranges start at zero, as in the first row,
    /// this equals the usual linear mapping.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0, 100, 5, 50)]
    [InlineData(2, 10, 0, 100, 10, 80)]
    [InlineData(0, 10, 20, 40, 5, 40)]
    public void Map_scales_by_the_ends_of_the_ranges_not_by_their_lengths(float minA, float maxA, float minB, float maxB, float value, float expected) =>
        Assert.Equal(expected, Utils.Map(minA, maxA, minB, maxB, value), 4);

    /// <summary>
    /// 20 maps to 200 and is held at 100, -1 maps to -10 and is held at 0, and 5 gives 50
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(20, 100)]
    [InlineData(-1, 0)]
    [InlineData(5, 50)]
    public void MapAndClamp_holds_the_result_within_the_second_range(float value, float expected) =>
        Assert.Equal(expected, Utils.MapAndClamp(0, 10, 0, 100, value), 4);

    sealed class Stage : IDisposable
    {
        public readonly SdkRun T = new(Profile.Editor);
        public Transform World = null!, Head = null!, Holder = null!, Target = null!;

        public Stage()
        {
            T.Scene(() =>
            {
                World = new SceneObject("stage").Transform;
                var head = new SceneObject("Head", World) { Tag = Camera.MainCameraTag };
                head.AddComponent<Camera>();
                Head = head.Transform;
                Holder = new SceneObject("holder").Transform;
                Target = new SceneObject("panel", Holder).Transform;
            });
        }

        public void Dispose() => T.Dispose();
    }

    [Fact]
    public void An_object_is_placed_ahead_above_and_to_the_side_axis_of_the_user_facing_along_the_level_view()
    {
        using var s = new Stage();
        s.Head.LocalPosition = new Vector3(0, 1.6f, 0);
        s.Head.LocalRotation = Maths.Euler(-30, 0, 0);
        // The head is pitched by 30 degrees, yet the target lands exactly 2 ahead on z and at 1.6
        // + 0.5 = 2.1 in height, so the pitch is taken out of the view direction before the offset
        // is applied.
        Utils.MoveObjectInFrontOfUser(s.World, s.Target, new Vector3(1, 0.5f, 2), 0);
        // Level forward +z; the side axis forward × up points to -x.
        Near(new Vector3(-1, 2.1f, 2), s.Target.Position);
        Near(Vector3.UnitZ, s.Target.Forward);

        s.Head.LocalRotation = Maths.Euler(0, 90, 0);
        s.Holder.LocalPosition = new Vector3(5, 0, 0);
        s.Holder.LocalRotation = Maths.Euler(0, 45, 0);
        // The head now looks along +x, so 2 ahead is (2, 1.6, 0). The holder's shift of 5 and its
        // turn of 45 degrees must not show in the world position.
        Utils.MoveObjectInFrontOfUser(s.World, s.Target, new Vector3(0, 0, 2), 90);
        Near(new Vector3(2, 1.6f, 0), s.Target.Position);
        // Facing +x, then a quarter turn about its own up axis: facing -z.
        Near(-Vector3.UnitZ, s.Target.Forward);

        // Under a pitched parent the turn is about the target's own up axis, not the parent's.
        s.Head.LocalRotation = Quaternion.Identity;
        s.Holder.LocalPosition = Vector3.Zero;
        s.Holder.LocalRotation = Maths.Euler(90, 0, 0);
        Utils.MoveObjectInFrontOfUser(s.World, s.Target, new Vector3(0, 0, 2), 90);
        Near(new Vector3(0, 1.6f, 2), s.Target.Position);
        Near(Vector3.UnitX, s.Target.Forward);
    }

    [Fact]
    public void Looking_straight_down_leaves_only_the_height_offset_and_without_a_target_nothing_happens()
    {
        using var s = new Stage();
        s.Head.LocalPosition = new Vector3(0.5f, 1.6f, 0.25f);
        s.Head.LocalRotation = Maths.Euler(90, 0, 0);
        // A view straight down has no level part, so the side and forward offsets have no
        // direction to follow and drop out. Only the height is added: 1.6 + 0.5 = 2.1.
        Utils.MoveObjectInFrontOfUser(s.World, s.Target, new Vector3(1, 0.5f, 2), 0);
        Near(new Vector3(0.5f, 2.1f, 0.25f), s.Target.Position);
        Utils.MoveObjectInFrontOfUser(s.World, null, Vector3.One, 0);
    }

    [Fact]
    public void A_cylinder_runs_from_one_point_to_the_other_and_collapses_when_they_meet()
    {
        using var s = new Stage();
        var cylinder = new SceneObject("cylinder", s.Holder).Transform;
        cylinder.LocalScale = new Vector3(0.1f, 1, 0.1f);
        s.Holder.LocalPosition = new Vector3(0, 1, 0);
        // The points are 4 apart and the cylinder's ends lie at -1 and 1 on its local y axis, so
        // the y scale becomes 4 / 2 = 2 and the centre z = 3. The thickness on x and z is kept.
        Utils.ConnectCylinderBetweenPoints(null, new Vector3(0, 1, 1), new Vector3(0, 1, 5), cylinder);
        Near(new Vector3(0, 1, 3), cylinder.Position);
        Near(Vector3.UnitZ, cylinder.Up);
        Assert.Equal(new Vector3(0.1f, 2, 0.1f), cylinder.LocalScale);
        Near(new Vector3(0, 1, 1), cylinder.TransformPoint(new Vector3(0, -1, 0)));
        Near(new Vector3(0, 1, 5), cylinder.TransformPoint(new Vector3(0, 1, 0)));

        // With equal points the length is zero and there is no direction to turn to; the cylinder
        // must still move to the shared point with a y scale of 0.
        Utils.ConnectCylinderBetweenPoints(s.World, new Vector3(2, 0, 0), new Vector3(2, 0, 0), cylinder);
        Assert.Equal(0, cylinder.LocalScale.Y);
        Near(new Vector3(2, 0, 0), cylinder.Position);
    }

    [Fact]
    public void Materials_reach_every_renderer_below_inactive_ones_included_or_only_those_of_a_name()
    {
        using var s = new Stage();
        var shader = new Shader("test/flat", "", "");
        var red = new Material(shader) { Name = "red" };
        var blue = new Material(shader) { Name = "blue" };
        var a = new SceneObject("tile", s.Holder).AddComponent<MeshRenderer>();
        var b = new SceneObject("tile", a.Transform).AddComponent<MeshRenderer>();
        var c = new SceneObject("frame", s.Holder).AddComponent<MeshRenderer>();
        // The second tile is both nested and inactive, so it receives a material only if the walk
        // goes below the first level and includes inactive objects.
        b.SceneObject.SetActive(false);
        Utils.SetMaterialRecursive(s.Holder, red);
        Assert.All(new[] { a, b, c }, r => Assert.Same(red, r.SharedMaterial));
        Utils.SetMaterialRecursiveForName(s.Holder, blue, "tile");
        Assert.Equal(["blue", "blue", "red"], new[] { a, b, c }.Select(r => r.SharedMaterial!.Name));
        Assert.True(Utils.IsInEditor);
    }

    [Fact]
    public void Releasing_unused_assets_lets_a_destroyed_resource_be_loaded_anew()
    {
        using var s = new Stage();
        var made = 0;
        // The counter in the text tells a fresh load from a cached one.
        Resources.Register("ui/cursor", () => new TextAsset("cursor", $"made {++made}"));
        var first = Resources.Load<TextAsset>("ui/cursor")!;
        EngineObject.DestroyNow(first);
        Assert.Null(Resources.Load<TextAsset>("ui/cursor"));
        // No renderer sits on an object of this name, so no material changes. The call is here
        // because it also releases unused assets: before it the destroyed resource loads as null,
        // and after it the registered factory runs a second time.
        Utils.SetMaterialRecursiveForName(s.Holder, new Material(new Shader("x", "", "")), "none");
        Assert.Equal("made 2", Resources.Load<TextAsset>("ui/cursor")!.Text);
    }
}
