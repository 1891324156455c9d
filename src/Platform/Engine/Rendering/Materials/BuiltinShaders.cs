
/*
 * Holds the GLSL text of the engine's own shaders and builds the table a run's shader registry
 * starts from. Shader hands Create to that registry as its factory; Create pairs a vertex stage
 * with a fragment stage, adds render state and default properties, and files the result by name.
 * The mesh fragments are FragmentHead plus a body and read what StandardVertex outputs, while the
 * skybox and blit pairs declare their own inputs. The in and out names must agree across a pair,
 * and default property names must match the uniforms they feed.
 */
namespace Vyx.Engine;

/// <summary>The shaders every run has. Colours are display values throughout: texels, vertex colours and
/// material colours pass to the screen unconverted, so pictures show as their files hold them.</summary>
internal static class BuiltinShaders
{
    /// <summary>
    /// These names are the keys Create files shaders under and Shader.Find looks up. Shader.Builtin
    /// throws for a name that is not registered, so a constant added here also needs an Add in
    /// Create.
    /// </summary>
    public const string UnlitColor = "Unlit/Color";
    public const string UnlitTexture = "Unlit/Texture";
    public const string UnlitTransparent = "Unlit/Transparent";
    public const string Lit = "Lit";
    public const string UIDefault = "UI/Default";
    public const string SkyboxGradient = "Skybox/Gradient";
    public const string Blit = "Hidden/Blit";

    /// <summary>Vertex stage of the mesh shaders: world placement, uv with the main texture's scale and offset,
    /// vertex colour and the clip coordinates.</summary>
    public const string StandardVertex = """
        #version 330 core
        layout(location = 0) in vec3 a_position;
        layout(location = 1) in vec3 a_normal;
        layout(location = 2) in vec2 a_uv;
        layout(location = 3) in vec4 a_color;
        layout(location = 4) in vec2 a_clip;
        layout(location = 5) in vec4 a_clipRect;
        uniform mat4 u_model;
        uniform mat4 u_view;
        uniform mat4 u_projection;
        uniform vec4 _MainTex_ST;
        out vec2 v_uv;
        out vec4 v_color;
        out vec3 v_normal;
        out vec2 v_clip;
        out vec4 v_clipRect;
        void main() {
            gl_Position = u_projection * u_view * u_model * vec4(a_position, 1.0);
            v_uv = a_uv * _MainTex_ST.xy + _MainTex_ST.zw;
            v_color = a_color;
            v_normal = mat3(u_model) * a_normal;
            v_clip = a_clip;
            v_clipRect = a_clipRect;
        }
        """;

    /// <summary>
    /// Must come first in a fragment stage, because GLSL wants #version before any other code. The
    /// text ends at the closing brace without a newline, so an appended body begins on that same
    /// line and cannot open with a preprocessor directive. The clip bounds are inclusive: a point
    /// exactly on an edge is kept.
    /// </summary>
    internal const string FragmentHead = """
        #version 330 core
        in vec2 v_uv;
        in vec4 v_color;
        in vec3 v_normal;
        in vec2 v_clip;
        in vec4 v_clipRect;
        out vec4 o_color;
        void clipTest() {
            if (v_clip.x < v_clipRect.x || v_clip.y < v_clipRect.y || v_clip.x > v_clipRect.z || v_clip.y > v_clipRect.w) discard;
        }
        """;

    /// <summary>
    /// Only the material colour is clamped to 0..1; the vertex colour multiplies in as it comes.
    /// </summary>
    const string UnlitColorFragment = FragmentHead + """
        uniform vec4 _Color;
        void main() {
            clipTest();
            o_color = clamp(_Color, 0.0, 1.0) * v_color;
        }
        """;

    const string UnlitTextureFragment = FragmentHead + """
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        void main() {
            clipTest();
            o_color = texture(_MainTex, v_uv) * clamp(_Color, 0.0, 1.0) * v_color;
        }
        """;

    /// <summary>
    /// Unlike the unlit fragments, _Color is not clamped, so a tint above 1 can brighten the texel.
    /// Pixels with no alpha are discarded rather than blended.
    /// </summary>
    const string UIFragment = FragmentHead + """
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        void main() {
            clipTest();
            vec4 c = texture(_MainTex, v_uv) * v_color * _Color;
            if (c.a <= 0.0) discard;
            o_color = c;
        }
        """;

    // Lighting is done on linear values and encoded back, so a lit grey keeps its authored brightness.
    const string LitFragment = FragmentHead + """
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        uniform vec3 u_lightDirection;
        uniform vec3 u_lightColor;
        uniform vec3 u_ambient;
        vec3 toLinear(vec3 c) { return pow(c, vec3(2.2)); }
        vec3 toDisplay(vec3 c) { return pow(c, vec3(1.0 / 2.2)); }
        void main() {
            clipTest();
            vec4 albedo = texture(_MainTex, v_uv) * clamp(_Color, 0.0, 1.0) * v_color;
            vec3 n = normalize(v_normal);
            float d = max(dot(n, normalize(u_lightDirection)), 0.0);
            vec3 light = toLinear(u_ambient) + toLinear(u_lightColor) * d;
            o_color = vec4(toDisplay(toLinear(albedo.rgb) * light), albedo.a);
        }
        """;

    /// <summary>
    /// Taking mat3 of the view drops its translation, so moving the camera never shifts the sky.
    /// Each corner is unprojected from clip z = 1 to get a view ray, and writing z = w = 1 puts the
    /// sky at the far depth.
    /// </summary>
    const string SkyboxVertex = """
        #version 330 core
        layout(location = 0) in vec3 a_position;
        uniform mat4 u_view;
        uniform mat4 u_projection;
        out vec3 v_direction;
        void main() {
            mat4 rotation = mat4(mat3(u_view));
            vec4 p = inverse(u_projection * rotation) * vec4(a_position.xy, 1.0, 1.0);
            v_direction = p.xyz / p.w;
            gl_Position = vec4(a_position.xy, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// Blends from the horizon by the height of the view ray: with exponent 0.6, y = 0.5 gives k of
    /// about 0.66, so the colour is two thirds of the way to the top one. A negative y uses the
    /// bottom colour with the same curve.
    /// </summary>
    const string SkyboxFragment = """
        #version 330 core
        in vec3 v_direction;
        uniform vec4 _TopColor;
        uniform vec4 _HorizonColor;
        uniform vec4 _BottomColor;
        uniform float _Exponent;
        out vec4 o_color;
        void main() {
            float y = normalize(v_direction).y;
            float k = pow(abs(y), _Exponent);
            o_color = y >= 0.0 ? mix(_HorizonColor, _TopColor, k) : mix(_HorizonColor, _BottomColor, k);
            o_color.a = 1.0;
        }
        """;

    /// <summary>Full-image passes: a_position is already in clip space (x, y in -1..1).</summary>
    public const string BlitVertex = """
        #version 330 core
        layout(location = 0) in vec3 a_position;
        layout(location = 2) in vec2 a_uv;
        uniform vec4 _MainTex_ST;
        out vec2 v_uv;
        void main() {
            gl_Position = vec4(a_position.xy, 0.0, 1.0);
            v_uv = a_uv * _MainTex_ST.xy + _MainTex_ST.zw;
        }
        """;

    /// <summary>
    /// Does not use FragmentHead, since BlitVertex outputs no clip data, colour or normal.
    /// </summary>
    const string BlitFragment = """
        #version 330 core
        in vec2 v_uv;
        uniform sampler2D _MainTex;
        out vec4 o_color;
        void main() { o_color = texture(_MainTex, v_uv); }
        """;

    public static Dictionary<string, Shader> Create()
    {
        // Ordinal comparison makes lookups case-sensitive.
        var all = new Dictionary<string, Shader>(StringComparer.Ordinal);
        void Add(Shader s) => all[s.Name] = s;
        Add(new Shader(UnlitColor, StandardVertex, UnlitColorFragment).WithColor("_Color", Color.White));
        Add(new Shader(UnlitTexture, StandardVertex, UnlitTextureFragment).WithTexture(Material.MainTexName).WithColor("_Color", Color.White));
        // Same fragment as Unlit/Texture; passing Alpha is what makes the Shader constructor
        // choose the transparent queue (3000).
        Add(new Shader(UnlitTransparent, StandardVertex, UnlitTextureFragment, ShaderBlend.Alpha) { DepthWrite = false }
            .WithTexture(Material.MainTexName).WithColor("_Color", Color.White));
        Add(new Shader(Lit, StandardVertex, LitFragment).WithTexture(Material.MainTexName).WithColor("_Color", Color.White));
        Add(new Shader(UIDefault, StandardVertex, UIFragment, ShaderBlend.Alpha) { DepthWrite = false, Cull = CullMode.Off }
            .WithTexture(Material.MainTexName).WithColor("_Color", Color.White));
        // The initialiser runs after the constructor, so Background (1000) replaces the Geometry
        // queue an opaque blend would give.
        Add(new Shader(SkyboxGradient, SkyboxVertex, SkyboxFragment) { DepthWrite = false, DepthTest = false, Cull = CullMode.Off, RenderQueue = RenderQueues.Background }
            .WithColor("_TopColor", new Color(0.16f, 0.3f, 0.55f))
            .WithColor("_HorizonColor", new Color(0.62f, 0.7f, 0.78f))
            .WithColor("_BottomColor", new Color(0.2f, 0.2f, 0.22f))
            .WithFloat("_Exponent", 0.6f));
        Add(new Shader(Blit, BlitVertex, BlitFragment) { DepthWrite = false, DepthTest = false, Cull = CullMode.Off }
            .WithTexture(Material.MainTexName));
        return all;
    }
}
