namespace Quillmere.Game.Effects;

/// <summary>
/// The light-shaft pass: each pixel gathers, along its way towards the sun on screen, how much open sky it passes,
/// and brightens by that in the shafts' colour. Sky is where nothing was drawn (depth at the far plane).
/// </summary>
internal static class LightShaftShader
{
    public const string Name = "light shafts";

    public const string Fragment = """
        uniform vec4 _SunScreen;
        uniform float _ShaftStrength;
        uniform float _ShaftReach;
        uniform vec4 _ShaftColor;
        uniform float _ShaftSamples;

        // The loop's bound must be constant; the effects setting chooses how many of its steps are taken.
        const int MostSamples = 64;

        void main()
        {
            vec4 picture = texture(source, uv);
            if (_SunScreen.z < 0.5)
            {
                colour = picture;
                return;
            }

            int samples = int(_ShaftSamples + 0.5);
            vec2 towards = (_SunScreen.xy - uv) * _ShaftReach / float(samples);
            vec2 at = uv;
            float light = 0.0;
            float weight = 1.0;

            // Each step fades the light as 32 steps over the same reach would, so fewer steps keep the same brightness.
            float decay = pow(0.96, 32.0 / float(samples));
            for (int i = 0; i < MostSamples; i++)
            {
                if (i >= samples)
                {
                    break;
                }

                at += towards;
                vec2 inside = clamp(at, vec2(0.0), vec2(1.0));
                float sky = step(0.99999, texture(depth, inside).r) * step(abs(at.x - inside.x) + abs(at.y - inside.y), 0.0);
                light += sky * weight;
                weight *= decay;
            }

            // Fainter further from the sun, so the shafts fan out from it rather than fill the screen.
            vec2 offset = (uv - _SunScreen.xy) * vec2(texel.y / texel.x, 1.0);
            float falloff = clamp(1.0 - length(offset) * 1.4, 0.0, 1.0);
            light = light / float(samples) * falloff * falloff;
            colour = vec4(picture.rgb + _ShaftColor.rgb * light * _ShaftStrength, picture.a);
        }
        """;
}
