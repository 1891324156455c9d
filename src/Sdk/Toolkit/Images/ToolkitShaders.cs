/*
 * Registers two shaders by name, each made of the engine's standard vertex stage and a fragment
 * stage written here. Register must run before the names are looked up: VYXImageView searches for
 * UIMaster once, in OnStart, and makes no material when it finds none. The property names given in
 * Register must match the uniforms in the GLSL text and the names VYXImageView writes.
 */
using System.Numerics;
using Vyx.Engine;

namespace VYXSDK;

/// <summary>
/// The toolkit's shaders: the SDK's standard lit surface, and the UI masking shader of <see cref="VYXImageView"/>,
/// which shows the image through a mask texture (inverted by "_InvertMask", applied by "_BlendAmount") and a soft
/// circular window at "_Position" of "_Radius" and "_Softness", stretched by "_ResizeCircle", beyond which
/// "_CircleColor" covers it; "_MaskColor" tints and "_Alpha" fades the whole.
/// </summary>
public static class ToolkitShaders
{
    public const string Standard = "VYXSDK/Standard";
    public const string UIMaster = "UI/UI_Master_Shader";

    public static void Register()
    {
        Shader.Register(new Shader(Standard, Shader.StandardVertex, StandardFragment)
            .WithTexture(Material.MainTexName).WithColor(Material.ColorName, Color.White));
        // The defaults leave the picture plain: a _BlendAmount of 0 ignores the mask, and a
        // _CircleColor with alpha 0 makes the circle's mix return the picture's own colour.
        Shader.Register(new Shader(UIMaster, Shader.StandardVertex, MasterFragment, ShaderBlend.Alpha) { DepthWrite = false, Cull = CullMode.Off }
            .WithTexture(Material.MainTexName).WithColor(Material.ColorName, Color.White)
            .WithColor("_MaskColor", Color.White).WithTexture("_MaskTex")
            .WithFloat("_InvertMask", 0).WithFloat("_BlendAmount", 0)
            .WithVector("_CircleColor", new Vector4(0, 0, 0, 0)).WithVector("_Position", new Vector4(0.5f, 0.5f, 0, 0))
            .WithFloat("_Radius", 1).WithFloat("_Softness", 0).WithFloat("_Alpha", 1)
            .WithVector("_ResizeCircle", new Vector4(1, 1, 0, 0)));
    }

    /// <summary>
    /// Both fragment stages start with this text, because #version has to come first. A raw string
    /// has no line break at its end, so the next part continues on the last line here; that works
    /// because the line ends in a semicolon.
    /// </summary>
    const string Head = """
        #version 330 core
        in vec2 v_uv;
        in vec4 v_color;
        in vec3 v_normal;
        in vec2 v_clip;
        in vec4 v_clipRect;
        out vec4 o_color;
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        """;

    /// <summary>
    /// Diffuse light only: a surface turned away from the light gets d = 0 and keeps just the
    /// ambient part. The light does not touch alpha.
    /// </summary>
    const string StandardFragment = Head + """
        uniform vec3 u_lightDirection;
        uniform vec3 u_lightColor;
        uniform vec3 u_ambient;
        void main() {
            vec4 albedo = texture(_MainTex, v_uv) * clamp(_Color, 0.0, 1.0) * v_color;
            float d = max(dot(normalize(v_normal), normalize(u_lightDirection)), 0.0);
            o_color = vec4(albedo.rgb * (u_ambient + u_lightColor * d), albedo.a);
        }
        """;

    /// <summary>
    /// The mask is read from the texture's alpha: 0.25 inverted is 0.75, and a blend of 0.5 then
    /// scales the picture's alpha by 0.875. With _Radius 0.5 and _Softness 0.08 the circle is clear
    /// up to a distance of 0.42, half covered at 0.46 and fully covered from 0.5, if _CircleColor
    /// is opaque. The cover replaces colour but not alpha. The 1e-4 floor keeps the two smoothstep
    /// edges apart, since equal edges give an undefined result.
    /// </summary>
    const string MasterFragment = Head + """
        uniform vec4 _MaskColor;
        uniform sampler2D _MaskTex;
        uniform float _InvertMask;
        uniform float _BlendAmount;
        uniform vec4 _CircleColor;
        uniform vec4 _Position;
        uniform float _Radius;
        uniform float _Softness;
        uniform float _Alpha;
        uniform vec4 _ResizeCircle;
        void main() {
            if (v_clip.x < v_clipRect.x || v_clip.y < v_clipRect.y || v_clip.x > v_clipRect.z || v_clip.y > v_clipRect.w) discard;
            vec4 c = texture(_MainTex, v_uv) * v_color * _Color * _MaskColor;
            float m = texture(_MaskTex, v_uv).a;
            m = mix(m, 1.0 - m, clamp(_InvertMask, 0.0, 1.0));
            c.a *= mix(1.0, m, clamp(_BlendAmount, 0.0, 1.0));
            float d = length((v_uv - _Position.xy) * _ResizeCircle.xy);
            float inside = 1.0 - smoothstep(_Radius - max(_Softness, 1e-4), _Radius, d);
            c.rgb = mix(_CircleColor.rgb, c.rgb, mix(1.0, inside, _CircleColor.a));
            c.a *= _Alpha;
            if (c.a <= 0.0) discard;
            o_color = c;
        }
        """;
}
