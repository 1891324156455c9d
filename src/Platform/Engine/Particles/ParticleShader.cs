namespace Vyx.Engine;

/// <summary>
/// "Particles/Additive": a soft round spot per quad, brightest at its middle, added to what lies behind, in the
/// vertex colour times "_Color"; "_MainTex" (white by default) shapes it further. Drawn on both sides, without
/// writing depth, after the opaque scene.
/// </summary>
public static class ParticleShader
{
    public const string Name = "Particles/Additive";

    const string Fragment = Shader.StandardFragmentHead + """
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        void main() {
            float d = length(v_uv - vec2(0.5)) * 2.0;
            float spot = clamp(1.0 - d, 0.0, 1.0);
            vec4 c = texture(_MainTex, v_uv) * v_color * _Color;
            o_color = vec4(c.rgb, c.a * spot * spot);
        }
        """;

    /// <summary>The shader of the run, registered on first need.</summary>
    public static Shader Get() => Shader.FindOrRegister(Name, () => Shader.Blended(Name, Fragment, ShaderBlend.Additive));
}
