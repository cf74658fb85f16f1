/*
 * Fills a surface program's uniforms in two stages: SetView writes the camera, sun, fog, shadow
 * and spot values, and SetSurface writes what one draw item's material and renderer resolve to,
 * calling SetPointLights to choose the lights that reach it. Both write to the current program, so
 * p must be in use first. The light list and the two arrays are scratch space shared between draws
 * and refilled by SetSurface.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Silk.NET.OpenGL;
using GraphicsEnvironment = Quillmere.Engine.Graphics.Environment;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>Hands the surface shader its values: once per program for the view, and per draw for the surface.</summary>
internal sealed class SurfaceValues(GL gl, GpuMeshes meshes, GpuTextures textures)
{
    private readonly Vector4[] _pointPositions = new Vector4[SceneShaders.MaxPointLights];
    private readonly Vector3[] _pointColors = new Vector3[SceneShaders.MaxPointLights];
    private readonly List<(float Distance, PointLight Light)> _nearLights = [];

    public void SetView(ShaderProgram p, ViewSetup view, GraphicsEnvironment env, ShadowMap shadow, SpotLight? spot, GraphicsQuality quality)
    {
        p.Set("uViewProjection", view.ViewProjection);
        p.Set("uLightViewProjection", shadow.ViewProjection);
        p.Set("uRight", view.Right);
        p.Set("uUp", view.Up);
        p.Set("uEye", view.Eye);
        p.Set("uSun", env.SunDirection);
        p.Set("uSunColor", env.SunColor);
        p.Set("uSkyAmbient", env.SkyAmbient);
        p.Set("uGroundAmbient", env.GroundAmbient);
        // Packed as 1 for linear fog or 0 for any other mode, then density, start and end.
        p.Set("uFog", new Vector4(env.FogMode == Quillmere.Engine.Graphics.FogMode.Linear ? 1 : 0, env.FogDensity, env.FogStart, env.FogEnd));
        p.Set("uFogColor", env.FogColor);
        p.Set("uExposure", env.Exposure);
        p.Set("uShadowBias", shadow.Bias);
        p.Set("uShadowTexel", shadow.Texel);
        p.Set("uShadowRange", new Vector4(view.Eye, quality.ShadowDistance));
        if (spot is not null)
        {
            p.Set("uSpotViewProjection", spot.ViewProjection);
            p.Set("uSpotPosition", new Vector4(spot.Transform.Position, spot.Range));
            p.Set("uSpotColor", spot.Color);
            p.Set("uSpotCookie", spot.Cookie is null ? 0f : 1f);
        }
    }

    public void SetSurface(ShaderProgram p, DrawItem item, IReadOnlyList<PointLight> lights)
    {
        var m = item.Material;
        var r = item.Renderer;
        var baseColor = m.BaseColor;
        // Both tints multiply the base colour, so they stack: a channel of 0.8 with 0.5 from the
        // material and 0.5 from the renderer ends at 0.2.
        if (m.Values.TryGetVector("_Color", out var own))
        {
            baseColor *= own;
        }

        if (r.Overrides.TryGetVector("_Color", out var tint))
        {
            baseColor *= tint;
        }

        var emission = m.Emission;
        // Emission is replaced, not multiplied: the renderer's override wins, the material's named
        // value is read only without one, and m.Emission stands when neither is set.
        if (r.Overrides.TryGetVector("_EmissionColor", out var glow) || m.Values.TryGetVector("_EmissionColor", out glow))
        {
            emission = new Vector3(glow.X, glow.Y, glow.Z);
        }

        var texture = r.Overrides.GetTexture("_MainTex") ?? m.Texture;
        p.Set("uBaseColor", baseColor);
        p.Set("uEmission", emission);
        p.Set("uGloss", m.Gloss);
        p.Set("uWrap", m.Wrap);
        p.Set("uCutoff", m.AlphaCutoff);
        p.Set("uTextureScale", m.TextureScale);
        p.Set("uSrgb", texture is Texture2D { Srgb: false } ? 0f : 1f);
        p.Set("uFlipV", texture is RenderTarget ? 1f : 0f);
        // W is 1 when the renderer has its own ambient light and 0 when not, which keeps a black
        // ambient distinct from none.
        p.Set("uAmbient", r.AmbientLight is { } a ? new Vector4(a, 1) : Vector4.Zero);
        SetPointLights(p, r, lights);
        gl.BindTexture(TextureTarget.Texture2D, textures.Sample(texture));
        p.Set("uHasBake", meshes.Get(r.Mesh!).HasBake ? 1f : 0f);
        p.Set("uDissolve", m.Values.GetFloat(DrawItem.DissolveValue));
        if (item.Ghost)
        {
            p.Set("uGhost", r.Overrides.GetVector(DrawItem.GhostValue));
        }
    }

    private void SetPointLights(ShaderProgram p, MeshRenderer r, IReadOnlyList<PointLight> lights)
    {
        _nearLights.Clear();
        var bounds = r.WorldBounds;
        foreach (var l in lights)
        {
            var at = l.Transform.Position;
            // Measured to the nearest point of the bounds, not their middle, and 0 for a light
            // inside. With bounds from 0 to 2 on X, a light level with them at X = 5 is 3 away, so
            // a range of 4 reaches and a range of 3 does not.
            float d = Vector3.Distance(Vector3.Clamp(at, bounds.Min, bounds.Max), at);
            if (d < l.Range)
            {
                _nearLights.Add((d, l));
            }
        }

        // Nearest first, so that when more than MaxPointLights reach the mesh the farthest are
        // dropped.
        _nearLights.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        int n = Math.Min(_nearLights.Count, SceneShaders.MaxPointLights);
        for (int i = 0; i < n; i++)
        {
            var l = _nearLights[i].Light;
            _pointPositions[i] = new Vector4(l.Transform.Position, l.Range);
            _pointColors[i] = l.Color;
        }

        // Written even when zero, since a uniform keeps its value and the previous draw's count
        // would otherwise carry over.
        p.Set("uPointCount", n);
        if (n > 0)
        {
            p.Set("uPointPositions[0]", _pointPositions.AsSpan(0, n));
            p.Set("uPointColors[0]", _pointColors.AsSpan(0, n));
        }
    }
}
