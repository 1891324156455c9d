/*
 * Registers an additive glow shader the first time it is asked for, with its loudness starting at
 * 0.
 */
using Vyx.Engine;

namespace Vyx.Samples.AudioVisualiser;

/// <summary>"Samples/VoiceGlow": the particles' soft additive spot, brighter as "_AlphaM" (the loudness × 10, 0 to 10) rises.</summary>
public static class VoiceGlowShader
{
    public const string Name = "Samples/VoiceGlow";

    /// <summary>
    /// Squaring the falloff softens the edge: halfway out, spot is 0.5 and counts 0.25. Gain runs
    /// from 0.55 to 1.45, so at colour alpha 1 the centre is already full at _AlphaM 5.
    /// </summary>
    const string Fragment = Shader.StandardFragmentHead + """
        uniform vec4 _Color;
        uniform float _AlphaM;
        void main() {
            float d = length(v_uv - vec2(0.5)) * 2.0;
            float spot = clamp(1.0 - d, 0.0, 1.0);
            float gain = 0.55 + 0.09 * clamp(_AlphaM, 0.0, 10.0);
            vec4 c = v_color * _Color;
            o_color = vec4(c.rgb, clamp(c.a * spot * spot * gain, 0.0, 1.0));
        }
        """;

    public static Shader Get() => Shader.FindOrRegister(Name,
        () => Shader.Blended(Name, Fragment, ShaderBlend.Additive).WithFloat(AudioVoiceVisualizer.AlphaProperty, 0));
}
