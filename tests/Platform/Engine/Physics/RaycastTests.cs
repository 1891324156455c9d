/*
 * Casts rays at box, sphere and mesh colliders and checks which are hit, how far away and with
 * what normal. Most cases put boxes along the Z axis with the Box helper and fire the shared
 * Forward ray from the origin through Engine.Physics, while the shape cases call Raycast on the
 * collider itself. No frame is run in between, so queries have to see changes to transforms,
 * layers and active state at once.
 */
using System.Numerics;

namespace Vyx.Engine.Tests.Physics;

public sealed class RaycastTests : IDisposable
{
    readonly EngineRun run = new(Profile.Android, new SteppedClock(), Path.GetTempPath());

    public void Dispose() => run.Dispose();

    static readonly Ray Forward = new(Vector3.Zero, Vector3.UnitZ);

    /// <summary>
    /// The box keeps its default size of one unit, so its near face lies at z - 0.5: a box at 3 is
    /// hit at 2.5.
    /// </summary>
    static BoxCollider Box(string name, float z, int layer = Layers.Default)
    {
        var o = new SceneObject(name) { Layer = layer };
        o.Transform.Position = new Vector3(0, 0, z);
        return o.AddComponent<BoxCollider>();
    }

    [Fact]
    public void Raycast_takes_the_nearest_hit_and_raycast_all_sorts_by_distance()
    {
        // Made out of distance order, so neither the nearest hit nor the sorted list can come out
        // right just by following creation order.
        Box("far", 10);
        Box("near", 3);
        Box("middle", 6);
        Assert.True(Engine.Physics.Raycast(Forward, out var hit));
        Assert.Equal("near", hit.Collider!.Name);
        Assert.Equal(2.5f, hit.Distance, 4);
        Assert.Equal(new Vector3(0, 0, 2.5f), hit.Point);
        Assert.Equal(-Vector3.UnitZ, hit.Normal);
        Assert.Same(hit.Collider.Transform, hit.Transform);
        Assert.Equal(["near", "middle", "far"], Engine.Physics.RaycastAll(Forward).Select(h => h.Collider!.Name));
    }

    [Fact]
    public void Length_limits_hits()
    {
        Box("a", 3);
        Box("b", 6);
        // The near faces lie at 2.5 and 5.5. A length of 2.4 reaches neither, 5.4 reaches only the
        // first, and 5.5 reaches both because the limit is inclusive.
        Assert.False(Engine.Physics.Raycast(Forward, 2.4f));
        Assert.Equal(["a"], Engine.Physics.RaycastAll(Forward, 5.4f).Select(h => h.Collider!.Name));
        Assert.Equal(2, Engine.Physics.RaycastAll(Forward, 5.5f).Length);
    }

    [Fact]
    public void Masks_choose_layers_and_the_default_leaves_out_ignore_raycast()
    {
        // The name has to be defined before Layers.Mask can find it below.
        Layers.Define(11, "Interaction");
        Box("ignored", 2, Layers.IgnoreRaycast);
        Box("ui", 4, Layers.UI);
        Box("interaction", 6, 11);
        Assert.True(Engine.Physics.Raycast(Forward, out var hit));
        Assert.Equal("ui", hit.Collider!.Name);
        // A mask of -1 has all bits set, so it takes in the ignore-raycast layer too and the box
        // at 2 is now the nearest.
        Assert.True(Engine.Physics.Raycast(Forward, out hit, 100, -1));
        Assert.Equal("ignored", hit.Collider!.Name);
        Assert.True(Engine.Physics.Raycast(Forward, out hit, 100, Layers.Mask("Interaction")));
        Assert.Equal("interaction", hit.Collider!.Name);
        // An unknown layer name gives a mask that matches none of the three boxes, not one that
        // falls back to the default.
        Assert.False(Engine.Physics.Raycast(Forward, 100, Layers.Mask("no such layer")));
        Assert.Equal(3, Engine.Physics.RaycastAll(Forward, 100, -1).Length);
    }

    [Fact]
    public void Disabled_colliders_inactive_and_destroyed_objects_are_not_hit()
    {
        var disabled = Box("disabled", 2);
        var inactive = Box("inactive", 4);
        var destroyed = Box("destroyed", 6);
        Box("live", 8);
        disabled.Enabled = false;
        inactive.SceneObject.SetActive(false);
        EngineObject.DestroyNow(destroyed.SceneObject);
        Assert.Equal(["live"], Engine.Physics.RaycastAll(Forward).Select(h => h.Collider!.Name));
        // Disabling and deactivating can be undone, and both boxes return to their places by
        // distance. The destroyed one stays out.
        disabled.Enabled = true;
        inactive.SceneObject.SetActive(true);
        Assert.Equal(["disabled", "inactive", "live"], Engine.Physics.RaycastAll(Forward).Select(h => h.Collider!.Name));
    }

    [Fact]
    public void Shapes_follow_their_transform_scale_and_rotation()
    {
        var box = Box("box", 5);
        box.Transform.LocalScale = new Vector3(1, 1, 4);
        box.Center = new Vector3(0, 0, 0.25f);
        Assert.True(box.Raycast(Forward, out var hit));
        Assert.Equal(4f, hit.Distance, 4); // centre 5 + 0.25·4 = 6, half depth 2

        var sphereObject = new SceneObject("sphere");
        sphereObject.Transform.Position = new Vector3(3, 0, 0);
        var sphere = sphereObject.AddComponent<SphereCollider>();
        sphere.Radius = 1;
        Assert.True(sphere.Raycast(new Ray(Vector3.Zero, Vector3.UnitX), out hit));
        Assert.Equal(2f, hit.Distance, 4);
        Assert.Equal(-Vector3.UnitX, hit.Normal);
        Assert.False(sphere.Raycast(new Ray(new Vector3(3, 0, 0), Vector3.UnitX), out _)); // starts inside

        var quadObject = new SceneObject("quad");
        quadObject.Transform.Position = new Vector3(0, 0, 2);
        // The turn swings the quad's width onto the Z axis, where it covers z from 1 to 3 in the
        // plane x = 0. The ray at z = 4 passes beside it, and the one at 2.5 meets it 3 units from
        // its start at x = -3.
        quadObject.Transform.Rotation = Maths.Euler(0, 90, 0); // now faces along x
        var quad = quadObject.AddComponent<MeshCollider>();
        quad.SetQuad(2, 2);
        Assert.False(quad.Raycast(new Ray(new Vector3(-3, 0, 4), Vector3.UnitX), out _)); // beside its turned width
        Assert.True(quad.Raycast(new Ray(new Vector3(-3, 0.5f, 2.5f), Vector3.UnitX), out hit));
        Assert.Equal(3f, hit.Distance, 4);
        Assert.Equal(-Vector3.UnitX, hit.Normal, new VectorComparer());
        // A quad is hit from both sides, and the normal turns to face the side the ray came from.
        Assert.True(quad.Raycast(new Ray(new Vector3(3, 0, 2), -Vector3.UnitX), out hit)); // from behind
        Assert.Equal(Vector3.UnitX, hit.Normal, new VectorComparer());

        var bounds = box.Bounds;
        // The centre offset is scaled with the box, 5 + 0.25 · 4 = 6, and so is its depth, 1 · 4 =
        // 4.
        Assert.Equal(new Vector3(0, 0, 6), bounds.Center);
        Assert.Equal(new Vector3(1, 1, 4), bounds.Size);
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(1f, 0f, 1f)]
    public void A_collider_scaled_to_nothing_is_hit_nowhere_and_one_scaled_back_is_hit_again(float x, float y, float z)
    {
        // Out of the ray's way; a transform that can't be inverted must not be read as standing at the origin.
        var box = Box("flat", 10);
        box.Transform.Position = new Vector3(5, 0, 10);
        box.Transform.LocalScale = new Vector3(x, y, z);
        // Passes through the origin but 5 units to the side of the box, so it would hit only if
        // the flattened collider were taken to stand at the origin.
        var ray = new Ray(new Vector3(0, 0, -5), Vector3.UnitZ);
        Assert.False(Engine.Physics.Raycast(ray, out _));
        box.Transform.LocalScale = Vector3.One;
        Assert.True(Engine.Physics.Raycast(new Ray(new Vector3(5, 0, -5), Vector3.UnitZ), out var hit));
        // From z = -5 to the near face at 9.5.
        Assert.Equal(14.5f, hit.Distance, 4);
    }

    /// <summary>
    /// Allows for the rounding that a rotation leaves in normals. The constant hash keeps the rule
    /// that equal values share a hash, which near-equality could not keep with a hash of the
    /// components.
    /// </summary>
    sealed class VectorComparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
        public int GetHashCode(Vector3 v) => 0;
    }
}
