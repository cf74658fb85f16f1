namespace Quillmere.Game.Effects;

/// <summary>
/// The full-screen pass that draws the edge of what the outline camera drew: a pixel is on the edge when the mask
/// is present at some of its neighbours, <c>_Scale</c> pixels away, and absent at others. The shared outline strength
/// fades it; until anything sets that, outlines show fully.
/// </summary>
internal static class OutlineShader
{
    public const string Name = "item outline";

    /// <summary>Mask values above this count as the highlighted item.</summary>
    public const float Coverage = 0.02f;

    public const string Fragment = """
        uniform sampler2D _RenderTexture;
        uniform float _Scale;
        uniform vec4 _Color;
        uniform float _OutlineAlpha = 1.0;

        float covered(vec2 at)
        {
            vec3 m = texture(_RenderTexture, at).rgb;
            return step(0.02, max(m.r, max(m.g, m.b)));
        }

        void main()
        {
            vec4 picture = texture(source, uv);
            vec2 step = texel * max(_Scale, 1.0);
            float lo = 1.0;
            float hi = 0.0;
            for (int i = 0; i < 8; i++)
            {
                float a = float(i) * 0.78539816;
                float c = covered(uv + vec2(cos(a), sin(a)) * step);
                lo = min(lo, c);
                hi = max(hi, c);
            }

            float edge = hi - lo;
            colour = vec4(mix(picture.rgb, _Color.rgb, edge * _Color.a * _OutlineAlpha), picture.a);
        }
        """;
}
