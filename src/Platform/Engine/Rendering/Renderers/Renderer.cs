using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// Base of everything cameras draw from the scene: materials, sorting and bounds. <see cref="Material"/>
/// gives this renderer its own copy of the shared material on first read (later reads answer the same
/// copy); <see cref="SharedMaterial"/> is the material as assigned, possibly shared with others.
/// </summary>
public abstract class Renderer : Component
{
    static readonly RunStatic<List<Renderer>> enabled = new(() => []);

    [Configured] Material?[] materials = new Material?[1];
    [Configured] int sortingLayerId;
    [Configured] int sortingOrder;
    Material? instance;

    /// <summary>Enabled renderers on active objects, in enable order.</summary>
    internal static List<Renderer> EnabledRenderers => enabled.Value;

    public Material? SharedMaterial
    {
        get => materials.Length > 0 ? materials[0] : null;
        set
        {
            if (materials.Length == 0) materials = new Material?[1];
            materials[0] = value;
        }
    }

    /// <summary>This renderer's own material: a copy of the shared one made on first read.</summary>
    public Material? Material
    {
        get
        {
            var shared = SharedMaterial;
            if (shared is null) return null;
            if (!ReferenceEquals(shared, instance))
            {
                instance = new Material(shared) { Name = shared.Name + " (Instance)" };
                materials[0] = instance;
            }
            return instance;
        }
        set
        {
            SharedMaterial = value;
            instance = value;
        }
    }

    /// <summary>All materials; each draws the renderer's geometry once, in order.</summary>
    public Material?[] SharedMaterials
    {
        get => (Material?[])materials.Clone();
        set => materials = value is null ? new Material?[1] : (Material?[])value.Clone();
    }

    public int SortingLayerId
    {
        get => sortingLayerId;
        set => sortingLayerId = SortingLayer.IsValid(value) ? value : 0;
    }

    public string SortingLayerName
    {
        get => SortingLayer.IdToName(sortingLayerId);
        set => sortingLayerId = SortingLayer.NameToId(value);
    }

    /// <summary>Order within the sorting layer; higher draws later.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set => sortingOrder = Math.Clamp(value, short.MinValue, short.MaxValue);
    }

    /// <summary>The world box of what is drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>True when some camera drew it in the last frame.</summary>
    public bool IsVisible { get; internal set; }

    internal int MaterialCount => materials.Length;

    internal Material? MaterialAt(int i) => materials[i] is { IsDestroyed: false } m ? m : null;

    /// <summary>The mesh to draw for <paramref name="camera"/> and its model matrix, or false when there is nothing.</summary>
    internal abstract bool GetGeometry(Camera camera, out Mesh mesh, out Matrix4x4 model);

    protected internal override void OnEnable() => enabled.Value.Add(this);

    protected internal override void OnDisable() => enabled.Value.Remove(this);
}
