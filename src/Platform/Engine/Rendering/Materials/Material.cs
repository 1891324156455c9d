/*
 * Keeps a shader reference and a flat list of named values that override or extend the shader's
 * defaults. Typed setters pack their argument into a MaterialValue and go through Set, which
 * replaces or appends the entry and raises Version; getters go through Find and fall back when the
 * name is absent. A texture entry carries its scale (XY) and offset (ZW) beside the texture, so
 * changing one part has to rewrite the entry with the others preserved.
 */
using System.Numerics;

namespace Vyx.Engine;

/// <summary>
/// A shader plus values for its named properties. A new material starts with the shader's defaults;
/// reading a property nobody set answers 0 (a texture: null). <see cref="Version"/> rises on every change.
/// Main thread only.
/// </summary>
public sealed class Material : EngineObject
{
    public const string MainTexName = "_MainTex";
    public const string ColorName = "_Color";

    /// <summary>
    /// Holds at most one entry per name: Set and the Shader setter look a name up before adding,
    /// and Shader keeps its defaults unique. Find scans it in order.
    /// </summary>
    readonly List<MaterialValue> values = [];
    Shader shader;
    /// <summary>
    /// A negative value means the shader's own queue applies, also after a later shader change.
    /// </summary>
    int renderQueue = -1;

    /// <summary>
    /// The null-tolerant base argument lets a null shader reach the ArgumentNullException below
    /// instead of failing on Name.
    /// </summary>
    public Material(Shader shader) : base(shader?.Name ?? "")
    {
        this.shader = shader ?? throw new ArgumentNullException(nameof(shader));
        values.AddRange(shader.Defaults);
    }

    /// <summary>A copy of <paramref name="source"/>: same shader, values, queue and name.</summary>
    public Material(Material source) : base(source.Name)
    {
        shader = source.shader;
        // Entries are copied but textures are shared by reference. Version is not copied and
        // starts at 1 again.
        values.AddRange(source.values);
        renderQueue = source.renderQueue;
    }

    public Shader Shader
    {
        get => shader;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (shader == value) return;
            shader = value;
            // Only missing names are added. Values already present stay, even those the new shader
            // lacks, so switching back finds them again.
            foreach (var d in value.Defaults)
                if (Find(d.Name) < 0) values.Add(d);
            Version++;
        }
    }

    public int Version { get; private set; } = 1;

    /// <summary>Every property set on the material, its shader's defaults included.</summary>
    public IReadOnlyList<MaterialValue> Values => values;

    /// <summary>The draw queue; the shader's unless set.</summary>
    public int RenderQueue
    {
        get => renderQueue >= 0 ? renderQueue : shader.RenderQueue;
        set
        {
            renderQueue = value;
            Version++;
        }
    }

    public bool IsTransparent => RenderQueues.IsTransparent(RenderQueue);

    public bool HasProperty(string name) => Find(name) >= 0 || shader.HasProperty(name);

    // ---- floats and ints ----

    public void SetFloat(string name, float value) => Set(name, MaterialValueKind.Float, new Vector4(value, 0, 0, 0), null, false);

    /// <summary>
    /// Reads X whatever the entry's kind, so a colour property answers its red channel.
    /// </summary>
    public float GetFloat(string name) => TryGet(name, out var v) ? v.Vector.X : 0;

    public void SetInt(string name, int value) => SetFloat(name, value);

    /// <summary>
    /// Ints are stored as floats: above 16,777,216 not every value survives, and a fraction is cut
    /// toward zero (2.9 reads as 2).
    /// </summary>
    public int GetInt(string name) => (int)GetFloat(name);

    // ---- vectors and colours ----

    public void SetVector(string name, Vector4 value) => Set(name, MaterialValueKind.Vector, value, null, false);

    public Vector4 GetVector(string name) => TryGet(name, out var v) ? v.Vector : Vector4.Zero;

    public void SetColor(string name, Color value) => Set(name, MaterialValueKind.Color, value.ToVector4(), null, false);

    public Color GetColor(string name)
    {
        var v = GetVector(name);
        return new Color(v.X, v.Y, v.Z, v.W);
    }

    /// <summary>"_Color".</summary>
    public Color Color
    {
        // Falls back to white, whereas GetColor answers all zeros for a missing name.
        get => TryGet(ColorName, out var v) ? new Color(v.Vector.X, v.Vector.Y, v.Vector.Z, v.Vector.W) : Color.White;
        set => SetColor(ColorName, value);
    }

    // ---- textures ----

    public void SetTexture(string name, Texture? texture)
    {
        var i = Find(name);
        // Swapping the texture keeps its scale and offset; a missing entry, or one of another
        // kind, starts at scale 1 and offset 0.
        var st = i >= 0 && values[i].Kind == MaterialValueKind.Texture ? values[i].Vector : new Vector4(1, 1, 0, 0);
        Set(name, MaterialValueKind.Texture, st, texture, true);
    }

    /// <summary>
    /// A destroyed texture reads as null although the entry still refers to it.
    /// </summary>
    public Texture? GetTexture(string name) => TryGet(name, out var v) && v.Texture is { IsDestroyed: false } t ? t : null;

    public void SetTextureOffset(string name, Vector2 offset)
    {
        var st = TextureST(name);
        // On a name not yet set this creates a texture entry with a null texture. A destroyed
        // texture is replaced by null here, as GetTexture filters it out.
        Set(name, MaterialValueKind.Texture, new Vector4(st.X, st.Y, offset.X, offset.Y), GetTexture(name), true);
    }

    public Vector2 GetTextureOffset(string name)
    {
        var st = TextureST(name);
        return new Vector2(st.Z, st.W);
    }

    public void SetTextureScale(string name, Vector2 scale)
    {
        var st = TextureST(name);
        Set(name, MaterialValueKind.Texture, new Vector4(scale.X, scale.Y, st.Z, st.W), GetTexture(name), true);
    }

    public Vector2 GetTextureScale(string name)
    {
        var st = TextureST(name);
        return new Vector2(st.X, st.Y);
    }

    /// <summary>"_MainTex".</summary>
    public Texture? MainTexture
    {
        get => GetTexture(MainTexName);
        set => SetTexture(MainTexName, value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(MainTexName);
        set => SetTextureOffset(MainTexName, value);
    }

    public Vector2 MainTextureScale
    {
        get => GetTextureScale(MainTexName);
        set => SetTextureScale(MainTexName, value);
    }

    Vector4 TextureST(string name)
    {
        var i = Find(name);
        return i >= 0 && values[i].Kind == MaterialValueKind.Texture ? values[i].Vector : new Vector4(1, 1, 0, 0);
    }

    bool TryGet(string name, out MaterialValue value)
    {
        var i = Find(name);
        value = i >= 0 ? values[i] : default;
        return i >= 0;
    }

    int Find(string name)
    {
        for (var i = 0; i < values.Count; i++)
            if (values[i].Name == name) return i;
        return -1;
    }

    void Set(string name, MaterialValueKind kind, Vector4 vector, Texture? texture, bool isTexture)
    {
        var i = Find(name);
        var v = new MaterialValue(name, isTexture ? MaterialValueKind.Texture : kind, vector, texture);
        if (i >= 0)
        {
            // Record equality covers name, kind, vector and texture, so setting an identical value
            // leaves Version alone. The RenderQueue setter has no such check and raises it each
            // time.
            if (values[i] == v) return;
            values[i] = v;
        }
        else values.Add(v);
        Version++;
    }
}
