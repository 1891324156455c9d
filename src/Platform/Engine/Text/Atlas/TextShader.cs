namespace Vyx.Engine;

/// <summary>
/// The shader that draws glyph distance fields: the field's 0.5 is the outline, and the edge is anti-aliased over
/// about one screen pixel measured from the field's own screen-space slope, so text is crisp whether it is large
/// and near or small and far. Quads whose texture coordinates point at fully-inside pixels (strokes) draw solid; small text takes four
/// samples a pixel so that no thin stroke falls between them.
/// Registered in each run on first use.
/// </summary>
public static class TextShader
{
    public const string Name = "UI/Text";

    const string Fragment = Shader.StandardFragmentHead + """
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        void main() {
            clipTest();
            float d = texture(_MainTex, v_uv).a;
            float w = max(fwidth(d) * 0.7, 0.002);
            float coverage = smoothstep(0.5 - w, 0.5 + w, d);
            // Small text: a pixel spans more than a texel of the field, so one sample can miss a thin stroke
            // altogether. Four samples spread over the pixel keep every stroke.
            vec2 dx = dFdx(v_uv);
            vec2 dy = dFdy(v_uv);
            float texels = max(length(dx), length(dy)) * float(textureSize(_MainTex, 0).x);
            if (texels > 1.0) {
                vec2 a = (dx + dy) * 0.25;
                vec2 b = (dx - dy) * 0.25;
                float s = smoothstep(0.5 - w, 0.5 + w, texture(_MainTex, v_uv + a).a)
                    + smoothstep(0.5 - w, 0.5 + w, texture(_MainTex, v_uv - a).a)
                    + smoothstep(0.5 - w, 0.5 + w, texture(_MainTex, v_uv + b).a)
                    + smoothstep(0.5 - w, 0.5 + w, texture(_MainTex, v_uv - b).a);
                coverage = max(coverage, s * 0.25);
            }
            vec4 c = v_color * _Color;
            c.a *= coverage;
            if (c.a <= 0.0) discard;
            o_color = c;
        }
        """;

    /// <summary>The run's text shader, registering it when the run has none of that name yet.</summary>
    public static Shader Get() => Shader.FindOrRegister(Name, () => Shader.Blended(Name, Fragment, ShaderBlend.Alpha));
}
