namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>
/// The surface shader. Lighting and haze are worked out per vertex; the fragment adds the texture, the sun's
/// filtered shadow and the lantern's cookie, then applies the soft tone curve, so the scene buffer holds display
/// values. Variants are chosen by defines: FLAT, DEPTH, CUT, TEX, SHADOW (with SOFT for a wider edge), SPOT, GLASS, GLOW, UNLIT, SKY, and GHOST
/// for a see-through copy that shows where a held thing would go. A lit surface with a dissolve amount takes DISSOLVE.
/// </summary>
internal static class SceneShaders
{
    public const int MaxPointLights = 4;

    public const string Vertex = """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aUv;
        layout(location = 4) in vec3 aBaked;
        layout(location = 5) in vec2 aCard;

        uniform mat4 uModel, uViewProjection, uLightViewProjection;
        uniform vec3 uRight, uUp, uEye, uSun, uSunColor, uSkyAmbient, uGroundAmbient;
        uniform vec4 uFog;            // mode (0 exponential, 1 linear), density, start, end
        uniform vec4 uBaseColor;
        uniform vec3 uEmission;
        uniform vec2 uTextureScale;
        uniform float uGloss, uWrap, uShadowBias, uHasBake, uFlipV;
        uniform vec4 uAmbient;        // rgb, and w = 1 when it replaces the bake
        uniform vec4 uPointPositions[4]; // xyz, range
        uniform vec3 uPointColors[4];
        uniform int uPointCount;

        out vec4 vAmbient;            // lit colour from the bake and lamps, haze amount in alpha
        out vec3 vSun, vShadow, vWorld, vNormal, vSurface;
        out vec2 vUv;

        float fogAmount(float d)
        {
            return uFog.x > 0.5 ? clamp((d - uFog.z) / max(uFog.w - uFog.z, 1e-4), 0.0, 1.0)
                                : 1.0 - exp(-max(d - uFog.z, 0.0) * uFog.y);
        }

        void main()
        {
            vec3 w = (uModel * vec4(aPosition, 1.0)).xyz;
            vec3 offset = uRight * aCard.x + uUp * aCard.y;
            w += offset;
            gl_Position = uViewProjection * vec4(w, 1.0);
            vUv = aUv * uTextureScale;
            // Pictures are uploaded top row first, what cameras draw bottom row first.
            if (uFlipV > 0.5) vUv.y = 1.0 - vUv.y;
        #if !defined(FLAT) && !defined(DEPTH)
            float size = length(aCard);
            float d = length(uEye - w);
            vec3 e = (uEye - w) / max(d, 1e-5);
            vec3 n = normalize(mat3(uModel) * aNormal);
            // Cards lean their normals outwards from the middle, so a bush shades like a crown, not a flat sheet.
            vec3 N = normalize(n + offset / (size + 1e-4) * 0.3);
            float nl = dot(N, uSun);
            float f = fogAmount(d);
            float rim = pow(1.0 - abs(dot(N, e)), 2.5);
            if (uWrap > 0.7) nl = abs(nl) * 0.7 - 0.2;
            float spec = uGloss * (pow(max(dot(N, normalize(uSun + e)), 0.0), 36.0) * 2.2 + rim * 0.3);
            vec3 c = aColor.rgb * uBaseColor.rgb;
            vec3 light = uAmbient.w > 0.5 ? uAmbient.rgb
                       : uHasBake > 0.5 ? aBaked
                       : mix(uGroundAmbient, uSkyAmbient, N.y * 0.5 + 0.5);
            for (int i = 0; i < uPointCount; i++)
            {
                vec3 to = uPointPositions[i].xyz - w;
                float r = length(to);
                float fade = clamp(1.0 - r / uPointPositions[i].w, 0.0, 1.0);
                light += uPointColors[i] * max(dot(N, to / max(r, 1e-4)), 0.0) * fade * fade / (1.0 + r * r);
            }
            vAmbient = vec4((c + spec * (c * 1.5 + 0.16)) * light * (1.0 - f), f);
            vSun = c * uSunColor * max((nl + uWrap) / (1.0 + uWrap), 0.0) * (1.0 - f);
            vShadow = (uLightViewProjection * vec4(w + N * uShadowBias + uSun * (uShadowBias + size * 0.9), 1.0)).xyz * 0.5 + 0.5;
            vWorld = w;
            vNormal = N;
            vSurface = c * (1.0 - f);
        #if defined(GLASS)
            vAmbient.a = clamp(0.1 + rim * 0.75 + spec * 0.33, 0.0, 1.0) * uBaseColor.a;
        #endif
        #if defined(GLOW)
            vAmbient.rgb = aColor.rgb * uBaseColor.rgb * uEmission;
        #endif
        #if defined(UNLIT)
            vAmbient = vec4(aColor.rgb * uBaseColor.rgb * (1.0 - f), f);
        #endif
        #if defined(SKY)
            vAmbient = vec4(aColor.rgb * uBaseColor.rgb, 0.0);
        #endif
        #endif
        }
        """;

    public const string Fragment = """
        in vec2 vUv;
        out vec4 outColor;
        uniform sampler2D uTexture;
        uniform sampler2DShadow uShadowMap;
        uniform sampler2D uCookie;
        uniform vec3 uFogColor;
        uniform float uExposure, uCutoff, uSrgb;
        uniform vec4 uShadowRange;     // camera position xyz, distance beyond which no shadow (0: none)
        uniform mat4 uSpotViewProjection;
        uniform vec4 uSpotPosition;    // xyz, range
        uniform vec3 uSpotColor;
        uniform float uSpotCookie;
        uniform float uDissolve;       // 0 whole, 1 gone
        uniform float uShadowTexel;    // one texel of the shadow map

        // Fixed noise on a grid of about 2 cm cells, so a dissolve eats the surface in grains.
        float grain(vec3 p)
        {
            vec3 q = floor(p * 50.0);
            return fract(sin(dot(q, vec3(12.9898, 78.233, 37.719))) * 43758.5453);
        }

        #if defined(FLAT)
        void main() { outColor = vec4(0.5, 0.6, 0.4, 1.0); }
        #elif defined(DEPTH)
        void main()
        {
        #ifdef CUT
            if (texture(uTexture, vUv).a < uCutoff) discard;
        #endif
        }
        #elif defined(SKY)
        in vec4 vAmbient;
        void main() { outColor = vec4(texture(uTexture, vUv).rgb * vAmbient.rgb, 1.0); }
        #elif defined(GLOW)
        in vec4 vAmbient;
        void main() { outColor = vec4(vAmbient.rgb, 1.0); }
        #elif defined(GHOST)
        in vec4 vAmbient;
        in vec3 vSun, vShadow, vWorld, vNormal, vSurface;
        uniform vec3 uEye;
        uniform vec4 uGhost;           // tint, and how strongly it shows
        void main()
        {
            // A pale body with a bright rim, banded faintly so it reads as a hint rather than the thing itself.
            float rim = pow(1.0 - abs(dot(normalize(vNormal), normalize(uEye - vWorld))), 2.0);
            float band = 0.85 + 0.15 * sin(vWorld.y * 140.0);
            vec3 c = uGhost.rgb * (0.55 + rim * 0.9) * band;
            outColor = vec4(sqrt(c * inversesqrt(1.0 + c * c)), clamp((0.22 + rim * 0.6) * uGhost.a, 0.0, 1.0));
        }
        #else
        in vec4 vAmbient;
        in vec3 vSun, vShadow, vWorld, vNormal, vSurface;

        vec3 spot()
        {
        #ifndef SPOT
            return vec3(0.0);
        #else
            vec4 p = uSpotViewProjection * vec4(vWorld, 1.0);
            if (p.w <= 0.0) return vec3(0.0);
            vec2 q = p.xy / p.w * 0.5 + 0.5;
            if (any(lessThan(q, vec2(0.0))) || any(greaterThan(q, vec2(1.0)))) return vec3(0.0);
            vec3 picture = uSpotCookie > 0.5 ? texture(uCookie, q).rgb
                         : vec3(smoothstep(0.5, 0.3, length(q - 0.5)));
            vec3 to = uSpotPosition.xyz - vWorld;
            float r = length(to);
            float fade = clamp(1.0 - r / uSpotPosition.w, 0.0, 1.0);
            return uSpotColor * picture * max(dot(vNormal, to / max(r, 1e-4)), 0.0) * fade;
        #endif
        }

        void main()
        {
            vec3 t = vec3(1.0);
            float a = 1.0;
        #ifdef DISSOLVE
            float g = grain(vWorld);
            if (g < uDissolve) discard;
        #endif
        #ifdef TEX
            vec4 q = texture(uTexture, vUv);
        #ifdef CUT
            if (q.a < uCutoff) discard;
        #endif
            t = uSrgb > 0.5 ? q.rgb * q.rgb * 1.4 : q.rgb;
        #endif
            float s = 1.0;
        #ifdef SHADOW
        #ifdef SOFT
            vec2 k = vec2(uShadowTexel * 0.9, 0.0);
            s = 0.25 * (texture(uShadowMap, vShadow + k.xyy) + texture(uShadowMap, vShadow - k.xyy)
                      + texture(uShadowMap, vShadow + k.yxy) + texture(uShadowMap, vShadow - k.yxy));
        #else
            s = texture(uShadowMap, vShadow);
        #endif
            if (uShadowRange.w > 0.0)
                s = mix(s, 1.0, smoothstep(uShadowRange.w * 0.8, uShadowRange.w, length(vWorld - uShadowRange.xyz)));
        #endif
        #if defined(UNLIT)
            vec3 c = t * vAmbient.rgb + uFogColor * vAmbient.a;
        #else
            vec3 c = t * (vAmbient.rgb + vSun * s + spot() * vSurface);
        #if defined(GLASS)
            a = vAmbient.a;
            c = vAmbient.rgb;
        #else
            c += uFogColor * vAmbient.a;
        #endif
        #endif
            // Grains about to go glow warm, so the dissolve has an edge.
        #ifdef DISSOLVE
            c = mix(c, vec3(2.2, 1.5, 0.7), smoothstep(uDissolve + 0.08, uDissolve, g));
        #endif
            c *= uExposure;
            // Soft shoulder, then gamma: c / sqrt(1 + c²) never clips, so the sun can exceed white.
            outColor = vec4(sqrt(c * inversesqrt(1.0 + c * c)), a);
        }
        #endif
        """;
}
