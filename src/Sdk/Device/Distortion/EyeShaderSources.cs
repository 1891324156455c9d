namespace VYXSDK;

/// <summary>The GLSL of the rig's shaders.</summary>
internal static class EyeShaderSources
{
    /// <summary>Full-image passes: the quad's positions are already in clip space.</summary>
    public const string PassVertex = """
        #version 330 core
        layout(location = 0) in vec3 a_position;
        layout(location = 2) in vec2 a_uv;
        out vec2 v_uv;
        void main() {
            gl_Position = vec4(a_position.xy, 0.0, 1.0);
            v_uv = a_uv;
        }
        """;

    /// <summary>What every pass fragment shares: the eye's image and guards against values that are no numbers.</summary>
    public const string PassHead = """
        #version 330 core
        in vec2 v_uv;
        uniform sampler2D _MainTex;
        out vec4 o_color;
        float finiteOr(float v, float fallback) { return (isnan(v) || isinf(v)) ? fallback : v; }
        vec2 ratioOf(vec4 r) {
            float x = finiteOr(r.x, 1.0);
            float y = finiteOr(r.y, 1.0);
            return vec2(x > 0.0 ? x : 1.0, y > 0.0 ? y : 1.0);
        }
        mat2 rotationOf(vec4 r) {
            // (cos, -sin, sin, cos) by rows; GLSL takes columns.
            if (any(isnan(r)) || any(isinf(r)) || dot(r, r) == 0.0) return mat2(1.0);
            return mat2(r.x, r.z, r.y, r.w);
        }
        vec4 sampleOrBlack(vec2 uv) {
            if (any(isnan(uv)) || any(isinf(uv)) || uv.x < 0.0 || uv.y < 0.0 || uv.x > 1.0 || uv.y > 1.0) return vec4(0.0, 0.0, 0.0, 1.0);
            return vec4(texture(_MainTex, uv).rgb, 1.0);
        }
        """;

    /// <summary>
    /// The earlier headset's lens: the image turned by "rotationVector", scaled by "screenratio", moved by
    /// "distortionOffset" and (one way per eye) "ipdOffset".x, and pre-distorted against the lens's pincushion
    /// with "distortionScale".x and .y as the radial coefficients over the normalised radius.
    /// </summary>
    public static string LensFragment(int side) => PassHead + $$"""
        uniform vec4 ipdOffset;
        uniform vec4 distortionScale;
        uniform vec4 distortionOffset;
        uniform vec4 screenratio;
        uniform vec4 rotationVector;
        void main() {
            vec2 p = v_uv * 2.0 - 1.0;
            p = rotationOf(rotationVector) * p;
            p /= ratioOf(screenratio);
            float r2 = dot(p, p) * 0.5;
            float k1 = finiteOr(distortionScale.x, 0.0);
            float k2 = finiteOr(distortionScale.y, 0.0);
            p *= 1.0 + 0.25 * (k1 * r2 + k2 * r2 * r2);
            vec2 shift = vec2(finiteOr(distortionOffset.x, 0.0) + {{side}}.0 * finiteOr(ipdOffset.x, 0.0), finiteOr(distortionOffset.y, 0.0));
            o_color = sampleOrBlack((p + 1.0) * 0.5 + shift);
        }
        """;

    /// <summary>
    /// The phone viewer's barrel: around a lens centre moved inward by "ipdOffset".x (the left eye gets it
    /// negated), radius r in half-heights, the image is sampled at r·(1 + distortion·r² + cubicDistortion·r⁴) / scale,
    /// so straight lines bow outward and the picture rounds off into black at its edges, as the lens wants it.
    /// </summary>
    public const string BarrelFragment = PassHead + """
        uniform vec4 ipdOffset;
        uniform float distortion;
        uniform float cubicDistortion;
        uniform float scale;
        uniform vec4 screenratio;
        void main() {
            vec2 size = vec2(textureSize(_MainTex, 0));
            float aspect = size.y > 0.0 ? size.x / size.y : 1.0;
            vec2 centre = vec2(0.5 - finiteOr(ipdOffset.x, 0.0), 0.5);
            vec2 q = (v_uv - centre) * 2.0 * vec2(aspect, 1.0);
            // "rotationVector" carries the glasses' lens tilts (3.7° and -1° in the viewer's description too); a
            // phone's two halves sit square behind the viewer's lenses, and turning one eye's image against the
            // other's would keep the pair from fusing, so the barrel pass leaves it out.
            q /= ratioOf(screenratio);
            float r2 = dot(q, q);
            float k1 = finiteOr(distortion, 0.0);
            float k2 = finiteOr(cubicDistortion, 0.0);
            float s = finiteOr(scale, 1.0);
            vec2 source = q * (1.0 + k1 * r2 + k2 * r2 * r2) / (s > 0.001 ? s : 1.0);
            o_color = sampleOrBlack(source / vec2(aspect, 1.0) * 0.5 + 0.5);
        }
        """;

    const string MeshHead = """
        #version 330 core
        in vec2 v_uv;
        in vec4 v_color;
        in vec2 v_clip;
        in vec4 v_clipRect;
        uniform sampler2D _MainTex;
        uniform vec4 _Color;
        out vec4 o_color;
        bool clipped() {
            return v_clip.x < v_clipRect.x || v_clip.y < v_clipRect.y || v_clip.x > v_clipRect.z || v_clip.y > v_clipRect.w;
        }
        """;

    /// <summary>The field-of-view mask: its texture's alpha decides what shows through.</summary>
    public const string TransparentFragment = MeshHead + """
        void main() {
            if (clipped()) discard;
            o_color = texture(_MainTex, v_uv) * _Color * v_color;
        }
        """;

    /// <summary>Video frames and camera previews as they come, tinted by the colour; on a canvas it clips like any image.</summary>
    public const string VideoFragment = MeshHead + """
        void main() {
            if (clipped()) discard;
            vec4 c = texture(_MainTex, v_uv) * v_color * _Color;
            if (c.a <= 0.0) discard;
            o_color = c;
        }
        """;
}
