/*
 * Keeps the GLSL bodies for full-screen passes, the sky and particles as constants. PostProcessor
 * hands Vertex with Blur or Finish to ShaderLibrary, which puts the version line and the defines
 * in front, so the bodies carry no version line of their own. Fragment bodies that read uv fit the
 * output of Vertex, while ParticleFragment needs the vUv and vColor that ParticleVertex writes.
 * Sampler names matter too: ShaderLibrary gives uSource, uTexture and source unit 0, and uBloom
 * and depth unit 1, so a renamed sampler must be renamed in its table as well.
 */
namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>Full-screen passes: one triangle over the screen, with the picture in <c>uSource</c>.</summary>
internal static class PostShaders
{
    /// <summary>
    /// Makes its triangle from gl_VertexID alone, so it needs no vertex buffer, but the draw must
    /// be three vertices starting at 0. Vertices 0, 1 and 2 get uv (0,0), (2,0) and (0,2), which
    /// become positions (-1,-1), (3,-1) and (-1,3). The part inside the screen is then the whole
    /// square with uv running from 0 to 1: at the middle, uv 0.5 gives position 0. The rest is
    /// clipped away. One large triangle also avoids the diagonal seam that two would have. uv (0,0)
    /// is the bottom left, as OpenGL counts rows upwards.
    /// </summary>
    public const string Vertex = """
        out vec2 uv;
        void main()
        {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
            gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>Copies the source, scaled by a colour and with a colour added; premultiplied overlays use it too.</summary>
    public const string Copy = """
        in vec2 uv;
        out vec4 outColor;
        uniform sampler2D uSource;
        uniform vec4 uMultiply, uAdd;
        uniform float uFlip;   // 1 for pictures kept top row first
        void main() { outColor = texture(uSource, vec2(uv.x, uFlip > 0.5 ? 1.0 - uv.y : uv.y)) * uMultiply + uAdd; }
        """;

    /// <summary>
    /// Five taps along <c>uStep</c>; with a threshold, only what is brighter passes (the bloom's first pass).
    /// </summary>
    public const string Blur = """
        in vec2 uv;
        out vec4 outColor;
        uniform sampler2D uSource;
        uniform vec2 uStep;
        uniform float uThreshold;
        void main()
        {
            vec3 c = vec3(0.0);
            for (int i = -2; i <= 2; i++)
            {
                vec3 s = textureLod(uSource, uv + uStep * float(i), 0.0).rgb;
                c += max(s - uThreshold, 0.0) * (3.0 - abs(float(i))) / 9.0;
            }
            outColor = vec4(c / (1.0 - uThreshold), 1.0);
        }
        """;

    /// <summary>Nine-tap Gaussian along <c>uStep</c>, for the menu blur.</summary>
    public const string Gauss = """
        in vec2 uv;
        out vec4 outColor;
        uniform sampler2D uSource;
        uniform vec2 uStep;
        const float weights[5] = float[](0.227027, 0.1945946, 0.1216216, 0.054054, 0.016216);
        void main()
        {
            vec4 c = texture(uSource, uv) * weights[0];
            for (int i = 1; i < 5; i++)
                c += (texture(uSource, uv + uStep * float(i)) + texture(uSource, uv - uStep * float(i))) * weights[i];
            outColor = c;
        }
        """;

    /// <summary>
    /// The finish: a short-search edge smoother on the green channel (FXAA), the bloom screened on, the S-curve,
    /// gain and lift, the vignette and a faint dither against banding.
    /// </summary>
    public const string Finish = """
        in vec2 uv;
        out vec4 outColor;
        uniform sampler2D uSource, uBloom;
        uniform vec2 uPixel;
        uniform vec3 uBloomTint, uGain, uLift, uVignetteColor;
        uniform float uContrast, uVignette, uGrade;
        #define T(p) textureLod(uSource, p, 0.0).rgb
        #define L(x, y) texelFetch(uSource, clamp(ip + ivec2(x, y), ivec2(0), size - 1), 0).g
        void main()
        {
            ivec2 size = textureSize(uSource, 0);
            ivec2 ip = ivec2(uv * vec2(size));
            vec3 c = texelFetch(uSource, ip, 0).rgb;
        #ifdef FXAA
            float n = L(0, 1), s = L(0, -1), e = L(1, 0), w = L(-1, 0), m = c.g;
            float range = max(max(n, s), max(max(e, w), m)) - min(min(n, s), min(min(e, w), m));
            bool horizontal = abs(n + s - 2.0 * m) >= abs(e + w - 2.0 * m);
            float a = horizontal ? n : e, b = horizontal ? s : w;
            bool positive = abs(a - m) >= abs(b - m);
            float f = positive ? a : b, average = (f + m) * 0.5, gradient = abs(f - m) * 0.25;
            vec2 normal = (horizontal ? vec2(0.0, uPixel.y) : vec2(uPixel.x, 0.0)) * (positive ? 1.0 : -1.0);
            vec2 along = horizontal ? vec2(uPixel.x, 0.0) : vec2(0.0, uPixel.y);
            vec2 p = uv + normal * 0.5;
            float d1 = 9.0, d2 = 9.0, l1 = 0.0, l2 = 0.0;
            for (int i = 2; i >= 0; i--)
            {
                float k = i == 0 ? 1.0 : i == 1 ? 2.5 : 5.0;
                float u = T(p + along * k).g - average, v = T(p - along * k).g - average;
                if (abs(u) > gradient) { d1 = k; l1 = u; }
                if (abs(v) > gradient) { d2 = k; l2 = v; }
            }
            float shift = (d1 < d2 ? l1 : l2) * (m - average) < 0.0 ? 0.5 - min(d1, d2) / (d1 + d2) : 0.0;
            float sub = clamp(abs((n + s + e + w) * 0.25 - m) / (range + 1e-3), 0.0, 1.0);
            c = T(uv + normal * max(shift, sub * 0.3) * step(0.05, range));
        #endif
        #ifdef BLOOM
            c = 1.0 - (1.0 - c) * (1.0 - textureLod(uBloom, uv, 0.0).rgb * uBloomTint);
        #endif
            if (uGrade > 0.5)
            {
                c = mix(c, c * c * (3.0 - 2.0 * c), uContrast);
                c = c * uGain + uLift;
            }
            vec2 q = uv - 0.5;
            float v = dot(q, q);
            c *= 1.0 - v * v * uVignetteColor * uVignette;
            c += (fract(52.98 * fract(dot(gl_FragCoord.xy, vec2(0.0671, 0.00584)))) - 0.5) / 200.0;
            outColor = vec4(c, 1.0);
        }
        """;

    /// <summary>The sky behind everything, looked up by the direction through each pixel.</summary>
    public const string Sky = """
        in vec2 uv;
        out vec4 outColor;
        uniform sampler2D uSource;
        uniform mat4 uInverseViewProjection;
        uniform vec3 uZenith, uHorizon;
        uniform float uHasTexture;
        void main()
        {
            vec4 far = uInverseViewProjection * vec4(uv * 2.0 - 1.0, 1.0, 1.0);
            vec4 near = uInverseViewProjection * vec4(uv * 2.0 - 1.0, -1.0, 1.0);
            vec3 d = normalize(far.xyz / far.w - near.xyz / near.w);
            float elevation = asin(clamp(d.y, -1.0, 1.0)) / 1.5707963;
            if (uHasTexture > 0.5)
            {
                float around = fract(atan(d.x, d.z) / 6.2831853 + 1.0);
                outColor = vec4(textureLod(uSource, vec2(around, 1.0 - clamp(elevation, 0.002, 0.998)), 0.0).rgb, 1.0);
            }
            else
                outColor = vec4(mix(uHorizon, uZenith, smoothstep(0.0, 0.6, elevation)), 1.0);
        }
        """;

    /// <summary>Camera-facing particle cards; colours are premultiplied display values.</summary>
    public const string ParticleVertex = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aCorner;   // xy corner, z size
        layout(location = 2) in vec4 aColor;
        uniform mat4 uViewProjection;
        uniform vec3 uRight, uUp;
        out vec2 vUv;
        out vec4 vColor;
        void main()
        {
            vec3 w = aPosition + (uRight * aCorner.x + uUp * aCorner.y) * aCorner.z;
            gl_Position = uViewProjection * vec4(w, 1.0);
            vUv = aCorner.xy * 0.5 + 0.5;
            vColor = aColor;
        }
        """;

    /// <summary>
    /// Multiplies all four channels of the card's colour by the texture, or by one grey value
    /// worked out from the distance to the card's middle. That middle is at vUv 0.5, because
    /// ParticleVertex maps corners from -1..1 to 0..1. The grey value scales colour and alpha
    /// alike, so a premultiplied colour stays premultiplied: (0.4, 0.2, 0, 0.5) at 0.5 gives (0.2,
    /// 0.1, 0, 0.25). A texture keeps that property only if its own colours are premultiplied.
    /// uHasTexture is a uniform rather than a define, so one program serves both cases.
    /// </summary>
    public const string ParticleFragment = """
        in vec2 vUv;
        in vec4 vColor;
        out vec4 outColor;
        uniform sampler2D uTexture;
        uniform float uHasTexture;
        void main()
        {
            vec4 t = uHasTexture > 0.5 ? texture(uTexture, vUv) : vec4(smoothstep(0.5, 0.2, length(vUv - 0.5)));
            outColor = t * vColor;
        }
        """;

    /// <summary>What a custom effect's source is wrapped in.</summary>
    public const string EffectHeader = """
        in vec2 uv;
        out vec4 colour;
        uniform sampler2D source;
        uniform sampler2D depth;
        uniform vec2 texel;

        """;
}
