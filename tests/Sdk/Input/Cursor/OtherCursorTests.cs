/*
 * Builds each of the other cursor kinds by code and hands it to a PointerRun as the pointer
 * manager's cursor template. The tests share one pattern: a cube stands 30 degrees aside, so the
 * cursor starts in Observe, and turning the head by 30 degrees moves it to ObserveHover. After
 * each step they check what the cursor shows for that state. The table-driven kinds take this from
 * their CursorStateData, while the ring-and-dot cursor switches its own parts and scales with
 * distance.
 */
using System.Numerics;
using Vyx.Engine;
using Vyx.Sdk.Tests.Input.Pointer;
using VYXSDK;

namespace Vyx.Sdk.Tests.Input.Cursor;

/// <summary>The table-driven cursors and the ring-and-dot cursor, each made as the pointer's cursor.</summary>
public sealed class OtherCursorTests
{
    /// <summary>
    /// The template holds a factory, not a finished object, so test variables filled inside it are
    /// null until the run has made its cursor.
    /// </summary>
    static PointerRun With(Func<SceneObject> cursor, Action<PointerRun>? build = null) =>
        new(build, m => m.CursorTemplate = new Template("cursor", cursor));

    static SceneObject Child(SceneObject parent, string name) => new(name, parent.Transform);

    [Fact]
    public void The_ring_and_dot_cursor_rings_what_it_hovers_and_grows_with_distance()
    {
        using var p = With(() =>
        {
            var o = new SceneObject("mesh cursor");
            var c = o.AddComponent<VYXInteractiveMeshCursor>();
            c.Ring = Child(o, "ring");
            c.Dot = Child(o, "dot");
            c.Light = Child(o, "light");
            return o;
        }, _ => PointerRun.Cube("A", 4.5f, yaw: 30));
        var cursor = (VYXInteractiveMeshCursor)p.Manager.GetCursor()!;
        Assert.Equal(CursorStateEnum.Observe, cursor.CursorState);
        Assert.True(cursor.Dot!.ActiveSelf);
        Assert.False(cursor.Ring!.ActiveSelf);
        // With nothing hit, the cursor stays at the default 2 m, where the distance formula gives
        // 1 − 0.6 + 0.6 = 1.
        Assert.Equal(1, cursor.LocalScale.X, 3);

        p.Turn(30);
        // The scale is read only after many frames and to two decimals, unlike the state. The cube
        // placed at 4.5 m gives a hit at 4 m.
        p.T.Frame(40);
        Assert.Equal(CursorStateEnum.ObserveHover, cursor.CursorState);
        Assert.True(cursor.Ring.ActiveSelf);
        Assert.False(cursor.Dot.ActiveSelf);
        // 4 m away with the default 2 m and a factor of 0.3: 1 − 0.6 + 1.2.
        Assert.Equal(1.6f, cursor.LocalScale.X, 2);
        Assert.Equal(0.75f, cursor.Ring.Transform.LocalScale.X, 3);

        // Hiding works at once, without a frame, and covers the light as well as the ring that was
        // showing.
        cursor.IsVisible = false;
        Assert.False(cursor.Ring.ActiveSelf || cursor.Dot.ActiveSelf || cursor.Light!.ActiveSelf);
    }

    [Fact]
    public void The_object_cursor_shows_only_the_objects_of_its_state()
    {
        using var p = With(() =>
        {
            var o = new SceneObject("object cursor");
            var c = o.AddComponent<VYXObjectCursor>();
            // Two entries share ObserveHover, so a hover must show both objects; a lookup that
            // stopped at the first match would leave the glow hidden.
            c.CursorStateData =
            [
                new("observe", CursorStateEnum.Observe, Child(o, "observe")),
                new("hover", CursorStateEnum.ObserveHover, Child(o, "hover")),
                new("hover glow", CursorStateEnum.ObserveHover, Child(o, "glow")),
            ];
            return o;
        }, _ => PointerRun.Cube("A", 3, yaw: 30));
        var cursor = p.Manager.GetCursor()!;
        // Lists the active children in child order, which is why "hover" must come before "glow"
        // below.
        string[] Shown() => [.. cursor.Transform.Children.Where(c => c.SceneObject.ActiveSelf).Select(c => c.Name)];
        Assert.Equal(["observe"], Shown());
        p.Turn(30);
        Assert.Equal(["hover", "glow"], Shown());
    }

    [Fact]
    public void The_mesh_cursor_gives_its_renderer_each_states_mesh_offset_and_scale()
    {
        Mesh small = null!;
        using var p = With(() =>
        {
            var o = new SceneObject("mesh cursor");
            var c = o.AddComponent<VYXMeshCursor>();
            small = Primitives.MeshOf(PrimitiveType.Sphere);
            var look = Primitives.Create(PrimitiveType.Cube, o.Transform);
            // The primitive comes with a collider that the pointer's ray could hit. It is removed
            // at once, as an ordinary Destroy would leave it in place for a while.
            EngineObject.DestroyNow(look.GetComponent<Collider>());
            // Each entry ends with the scale and then the offset. The first entry has no mesh, yet
            // its scale of 0.01 must still be applied.
            c.CursorStateData =
            [
                new("observe", CursorStateEnum.Observe, null, new Vector3(0.01f), Vector3.Zero),
                new("hover", CursorStateEnum.ObserveHover, small, new Vector3(0.02f), new Vector3(0, 0, 0.01f)),
            ];
            return o;
        }, _ => PointerRun.Cube("A", 3, yaw: 30));
        var cursor = (VYXMeshCursor)p.Manager.GetCursor()!;
        var renderer = cursor.TargetRenderer!;
        Assert.Equal(0.01f, renderer.Transform.LocalScale.X, 5);
        p.Turn(30);
        Assert.Equal(0.02f, renderer.Transform.LocalScale.X, 5);
        Assert.Equal(0.01f, renderer.Transform.LocalPosition.Z, 5);
        Assert.Same(small, renderer.GetComponent<MeshFilter>()!.Mesh);
    }

    [Fact]
    public void The_sprite_cursor_gives_its_renderer_each_states_sprite_and_colour()
    {
        Sprite dot = null!, ring = null!;
        using var p = With(() =>
        {
            var o = new SceneObject("sprite cursor");
            var c = o.AddComponent<VYXSpriteCursor>();
            dot = Sprite.Create(new Texture2D(8, 8));
            ring = Sprite.Create(new Texture2D(16, 16));
            // TargetRenderer is not set here: the cursor has to find this renderer among its
            // children by itself.
            new SceneObject("look", o.Transform).AddComponent<SpriteRenderer>();
            c.CursorStateData =
            [
                new("observe", CursorStateEnum.Observe, dot, Color.White),
                new("hover", CursorStateEnum.ObserveHover, ring, new Color(0.4f, 0.6f, 1f)),
            ];
            return o;
        }, _ => PointerRun.Cube("A", 3, yaw: 30));
        var cursor = (VYXSpriteCursor)p.Manager.GetCursor()!;
        var renderer = cursor.TargetRenderer!;
        Assert.Same(dot, renderer.Sprite);
        p.Turn(30);
        Assert.Same(ring, renderer.Sprite);
        Assert.Equal(new Color(0.4f, 0.6f, 1f), renderer.Color);
        // The material is checked besides the renderer's own properties, because the sprite's
        // texture and colour must reach what is drawn.
        Assert.Same(ring.Texture, renderer.Material!.MainTexture);
        Assert.Equal(new Color(0.4f, 0.6f, 1f), renderer.Material.Color);
    }
}
