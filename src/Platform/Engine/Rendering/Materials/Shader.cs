namespace Vyx.Engine;

/// <summary>
/// A named GPU program: GLSL 3.30 vertex and fragment text, how it blends, and the defaults of its
/// properties. Whoever needs a shader registers it with <see cref="Register"/>; <see cref="Find"/> answers
/// null for a name nobody registered. The engine's own shaders are registered in every run.
/// </summary>
/// <remarks>
/// The vertex stage receives <c>a_position</c> (vec3, location 0), <c>a_normal</c> (1), <c>a_uv</c> (2),
/// <c>a_color</c> (vec4, 3), <c>a_clip</c> (vec2 position in the clip rectangle's space, 4) and
/// <c>a_clipRect</c> (vec4 x0, y0, x1, y1, 5), and the uniforms <c>u_model</c>, <c>u_view</c>,
/// <c>u_projection</c>, <c>u_cameraPosition</c>, <c>u_lightDirection</c> (towards the light),
/// <c>u_lightColor</c>, <c>u_ambient</c> and <c>u_time</c>. Properties reach it as uniforms of the same
/// name; a texture property "_X" also sets <c>_X_ST</c> (scale xy, offset zw). Matrices multiply column
/// vectors in GLSL: <c>u_projection * u_view * u_model * vec4(a_position, 1)</c>.
/// </remarks>
public sealed class Shader : EngineObject
{
    /// <summary>The vertex stage of the engine's own mesh shaders (inputs, uniforms and outputs v_uv, v_color,
    /// v_normal, v_clip, v_clipRect), for a shader that only needs a fragment stage of its own.</summary>
    public const string StandardVertex = BuiltinShaders.StandardVertex;

    /// <summary>The start of a fragment stage over <see cref="StandardVertex"/>: the version, its inputs, the output
    /// o_color and clipTest(), which discards what lies outside the clip rectangle.</summary>
    public const string StandardFragmentHead = BuiltinShaders.FragmentHead;

    static readonly RunStatic<Dictionary<string, Shader>> registry = new(BuiltinShaders.Create);

    readonly List<MaterialValue> defaults = [];

    public Shader(string name, string vertexSource, string fragmentSource, ShaderBlend blend = ShaderBlend.Opaque) : base(name)
    {
        VertexSource = vertexSource;
        FragmentSource = fragmentSource;
        Blend = blend;
        RenderQueue = blend == ShaderBlend.Opaque ? RenderQueues.Geometry : RenderQueues.Transparent;
    }

    public string VertexSource { get; }

    public string FragmentSource { get; }

    public ShaderBlend Blend { get; }

    /// <summary>Writes depth; off by default for blended shaders.</summary>
    public bool DepthWrite { get; init; } = true;

    /// <summary>Tests depth against what is drawn; off for overlays and full-image passes.</summary>
    public bool DepthTest { get; init; } = true;

    public CullMode Cull { get; init; } = CullMode.Back;

    /// <summary>Draw queue of materials made from this shader: below 2500 opaque, above transparent.</summary>
    public int RenderQueue { get; init; }

    /// <summary>Properties a material starts with.</summary>
    public IReadOnlyList<MaterialValue> Defaults => defaults;

    public Shader WithFloat(string name, float value) => WithDefault(MaterialValue.Of(name, value));

    public Shader WithVector(string name, System.Numerics.Vector4 value) => WithDefault(new MaterialValue(name, MaterialValueKind.Vector, value, null));

    public Shader WithColor(string name, Color value) => WithDefault(new MaterialValue(name, MaterialValueKind.Color, value.ToVector4(), null));

    /// <summary>A texture slot; it samples white until a material sets a texture.</summary>
    public Shader WithTexture(string name) => WithDefault(new MaterialValue(name, MaterialValueKind.Texture, new(1, 1, 0, 0), null));

    Shader WithDefault(MaterialValue v)
    {
        defaults.RemoveAll(d => d.Name == v.Name);
        defaults.Add(v);
        return this;
    }

    public bool HasProperty(string name) => defaults.Exists(d => d.Name == name);

    /// <summary>Makes the shader findable by its name in this run, replacing one of the same name.</summary>
    public static void Register(Shader shader) => registry.Value[shader.Name] = shader;

    /// <summary>The shader of that name, or null.</summary>
    public static Shader? Find(string? name) => name is not null && registry.Value.TryGetValue(name, out var s) ? s : null;

    /// <summary>The run's shader of that name, or the one <paramref name="make"/> builds, registered: for shaders
    /// a run registers on first use.</summary>
    public static Shader FindOrRegister(string name, Func<Shader> make)
    {
        if (Find(name) is { } known) return known;
        var shader = make();
        Register(shader);
        return shader;
    }

    /// <summary>A blended shader over <see cref="StandardVertex"/>, drawn on both sides without writing depth, with
    /// "_MainTex" (white until set) and "_Color" (white): how text, particles and glows are drawn.</summary>
    public static Shader Blended(string name, string fragment, ShaderBlend blend) =>
        new Shader(name, StandardVertex, fragment, blend) { DepthWrite = false, Cull = CullMode.Off }
            .WithTexture(Material.MainTexName)
            .WithColor(Material.ColorName, Color.White);

    /// <summary>A built-in shader that must exist.</summary>
    internal static Shader Builtin(string name) => Find(name) ?? throw new InvalidOperationException($"built-in shader '{name}' is missing");
}

public enum ShaderBlend
{
    Opaque,
    /// <summary>Source alpha over what is drawn.</summary>
    Alpha,
    /// <summary>Colours already multiplied by alpha.</summary>
    Premultiplied,
    Additive,
}

public enum CullMode
{
    Off,
    Back,
    Front,
}

/// <summary>Named draw queues: lower draws first.</summary>
public static class RenderQueues
{
    public const int Background = 1000;
    public const int Geometry = 2000;
    public const int AlphaTest = 2450;
    public const int Transparent = 3000;
    public const int Overlay = 4000;

    public static bool IsTransparent(int queue) => queue >= 2500;
}
