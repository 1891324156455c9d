using System.Numerics;

namespace Vyx.Engine;

// Turning the canvas's graphics into one mesh and a few draw commands.
public sealed partial class Canvas
{
    /// <summary>One run of the canvas mesh's indices drawn with one material, texture and clip.</summary>
    struct Batch
    {
        public Material Material;
        public Texture Texture;
        public Rect? Clip;
        public int IndexStart, IndexCount;
    }

    /// <summary>A graphic as it will be drawn: its key, clip, canvas-space bounds and overlap layer.</summary>
    struct Item
    {
        public Graphic Graphic;
        public Material Material;
        public Texture Texture;
        public Rect? Clip;
        public Vector2 Min, Max;
        public int Key, Layer, Order;
    }

    Mesh? mesh;
    Batch[] batches = new Batch[8];
    int batchCount;
    Item[] items = new Item[32];
    int itemCount;
    Vector3[] positions = new Vector3[64];
    Vector2[] uvs = new Vector2[64];
    Color32[] colors = new Color32[64];
    int[] indices = new int[96];
    readonly List<(Material Material, Texture Texture, Rect? Clip)> keys = [];

    /// <summary>Draw commands this canvas submits per pass.</summary>
    public int DrawBatchCount => batchCount;

    /// <summary>Graphics drawn at the last batch (hidden and clipped-away ones excluded).</summary>
    public int DrawnGraphicCount => itemCount;

    void RebuildBatches()
    {
        drawDirty = false;
        if (orderDirty) Reorder();
        BatchCount++;
        var toCanvas = Transform.WorldToLocal;
        itemCount = 0;
        keys.Clear();
        foreach (var g in ordered)
        {
            g.CanvasMatrix = g.Transform.LocalToWorld * toCanvas;
            // A graphic faded out (its tint or the groups above it at 0) adds nothing but fill cost, which a software
            // renderer pays in full; its hits do not depend on being drawn.
            if (g.Mesh.IndexCount == 0 || Hidden(g) || g.Tint.A <= 0 || CanvasGroup.AlphaAt(g.Transform) <= 0) continue;
            var clip = ClipOf(g, toCanvas);
            Bounds(g, out var min, out var max);
            if (clip is { } c && (max.X <= c.XMin || min.X >= c.XMax || max.Y <= c.YMin || min.Y >= c.YMax)) continue;
            var material = g.MaterialForRendering;
            if (Transparent(g, material)) continue;
            var texture = g.MainTexture;
            var key = keys.IndexOf((material, texture, clip));
            if (key < 0)
            {
                key = keys.Count;
                keys.Add((material, texture, clip));
            }
            if (itemCount == items.Length) Array.Resize(ref items, items.Length * 2);
            items[itemCount] = new Item { Graphic = g, Material = material, Texture = texture, Clip = clip, Min = min, Max = max, Key = key, Order = itemCount };
            itemCount++;
        }
        AssignLayers();
        // A span sort with a kept comparison: sorting an array with a comparer object wraps it in a new delegate each time.
        items.AsSpan(0, itemCount).Sort(ItemOrder.Comparison);
        Fill();
    }

    /// <summary>An item must draw after every earlier item it overlaps; one of the same key may share its batch.</summary>
    void AssignLayers()
    {
        for (var i = 0; i < itemCount; i++)
        {
            ref var it = ref items[i];
            var layer = 0;
            for (var j = 0; j < i; j++)
            {
                ref var other = ref items[j];
                if (other.Max.X <= it.Min.X || other.Min.X >= it.Max.X || other.Max.Y <= it.Min.Y || other.Min.Y >= it.Max.Y) continue;
                layer = Math.Max(layer, other.Layer + (other.Key == it.Key ? 0 : 1));
            }
            it.Layer = layer;
        }
    }

    sealed class ItemOrder : IComparer<Item>
    {
        public static readonly ItemOrder Instance = new();

        public static readonly Comparison<Item> Comparison = Instance.Compare;

        public int Compare(Item a, Item b) =>
            a.Layer != b.Layer ? a.Layer.CompareTo(b.Layer) : a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Order.CompareTo(b.Order);
    }

    void Fill()
    {
        int vertexCount = 0, indexCount = 0;
        batchCount = 0;
        for (var i = 0; i < itemCount; i++)
        {
            ref var it = ref items[i];
            var g = it.Graphic;
            var source = g.Mesh;
            var m = g.CanvasMatrix;
            var tint = g.Tint;
            var alpha = CanvasGroup.AlphaAt(g.Transform);
            Reserve(vertexCount + source.VertexCount, indexCount + source.IndexCount);
            var verts = source.Vertices;
            for (var v = 0; v < verts.Length; v++)
            {
                positions[vertexCount + v] = Vector3.Transform(verts[v].Position, m);
                uvs[vertexCount + v] = verts[v].Uv;
                var c = verts[v].Color * tint;
                colors[vertexCount + v] = Color32.From(c with { A = c.A * alpha });
            }
            var idx = source.Indices;
            for (var k = 0; k < idx.Length; k++) indices[indexCount + k] = idx[k] + vertexCount;
            if (batchCount > 0 && batches[batchCount - 1] is var last && ReferenceEquals(last.Material, it.Material)
                && ReferenceEquals(last.Texture, it.Texture) && last.Clip == it.Clip)
                batches[batchCount - 1].IndexCount += idx.Length;
            else
            {
                if (batchCount == batches.Length) Array.Resize(ref batches, batches.Length * 2);
                batches[batchCount++] = new Batch { Material = it.Material, Texture = it.Texture, Clip = it.Clip, IndexStart = indexCount, IndexCount = idx.Length };
            }
            vertexCount += verts.Length;
            indexCount += idx.Length;
            it.Graphic = null!;
            it.Material = null!;
            it.Texture = null!;
        }
        mesh ??= new Mesh($"{Name} canvas");
        mesh.Clear();
        mesh.SetPositions(positions.AsSpan(0, vertexCount));
        mesh.SetUv(uvs.AsSpan(0, vertexCount));
        mesh.SetColors(colors.AsSpan(0, vertexCount));
        mesh.SetIndices(indices.AsSpan(0, indexCount));
        keys.Clear();
    }

    void Reserve(int vertices, int indexTotal)
    {
        if (vertices > positions.Length)
        {
            var n = Math.Max(vertices, positions.Length * 2);
            Array.Resize(ref positions, n);
            Array.Resize(ref uvs, n);
            Array.Resize(ref colors, n);
        }
        if (indexTotal > indices.Length) Array.Resize(ref indices, Math.Max(indexTotal, indices.Length * 2));
    }

    /// <summary>A graphic whose every vertex has alpha 0 under the UI shader, which discards such pixels: a ray
    /// catcher, or a veil at rest. Other shaders may not take their alpha from the vertices, so they still draw.</summary>
    static bool Transparent(Graphic g, Material material)
    {
        if (material.Shader.Name != BuiltinShaders.UIDefault) return false;
        foreach (var v in g.Mesh.Vertices)
            if (v.Color.A > 0) return false;
        return true;
    }

    /// <summary>A mask graphic that is set not to show.</summary>
    static bool Hidden(Graphic g) => g.GetComponent<Mask>() is { ShowMaskGraphic: false } m && m.IsActiveAndEnabled;

    /// <summary>The intersection of the clippers above <paramref name="g"/> (up to this canvas), in canvas space.</summary>
    Rect? ClipOf(Graphic g, Matrix4x4 toCanvas)
    {
        Rect? clip = null;
        for (var t = g.Transform.Parent; t is not null; t = t.Parent)
        {
            var list = t.SceneObject.components;
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is not IClipper c || !list[i].IsActiveAndEnabled) continue;
                var r = CanvasRect(c.ClipRect, toCanvas);
                clip = clip is { } k ? k.Intersect(r) : r;
            }
            if (t == Transform) break;
        }
        return clip;
    }

    static Rect CanvasRect(RectTransform rt, Matrix4x4 toCanvas)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rt.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var p = Vector3.Transform(c, toCanvas);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        return Rect.FromMinMax(min, max);
    }

    static void Bounds(Graphic g, out Vector2 min, out Vector2 max)
    {
        min = new Vector2(float.MaxValue);
        max = new Vector2(float.MinValue);
        var m = g.CanvasMatrix;
        foreach (var v in g.Mesh.Vertices)
        {
            var p = Vector3.Transform(v.Position, m);
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
    }

    /// <summary>Adds this canvas's commands for a pass: overlays in the overlay pass, the others for their camera.</summary>
    internal void Collect(DrawQueue queue)
    {
        if (mesh is null || batchCount == 0) return;
        var camera = queue.Camera;
        var mode = renderMode;
        var root = RootCanvas;
        mode = root.renderMode;
        if (camera is null) { if (mode != RenderMode.ScreenSpaceOverlay) return; }
        else if (mode == RenderMode.ScreenSpaceOverlay) return;
        else if (mode == RenderMode.ScreenSpaceCamera && root.WorldCamera != camera) return;
        else if ((camera.CullingMask & (1 << SceneObject.Layer)) == 0) return;
        var model = Transform.LocalToWorld;
        var depth = camera is null ? 0 : camera.SortDistance(Transform.Position);
        var layer = SortingLayerID;
        var order = SortingOrder;
        for (var i = 0; i < batchCount; i++)
        {
            ref var b = ref batches[i];
            queue.Add(new DrawCommand(mesh, model, b.Material)
            {
                IndexStart = b.IndexStart,
                IndexCount = b.IndexCount,
                MainTexture = b.Texture,
                Clip = b.Clip,
                SortingLayerId = layer,
                Order = order,
                Depth = depth,
                Layer = SceneObject.Layer,
            });
        }
    }
}
