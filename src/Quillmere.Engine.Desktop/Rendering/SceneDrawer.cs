using System.Numerics;
using Quillmere.Engine.Graphics;
using Silk.NET.OpenGL;
using GraphicsEnvironment = Quillmere.Engine.Graphics.Environment;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>Draws the visible renderers of one view: solids near to far, then the blended kinds far to near.</summary>
internal sealed unsafe class SceneDrawer(GL gl, ShaderLibrary shaders, GpuMeshes meshes, GpuTextures textures)
{
    private readonly List<DrawItem> _items = [];
    private readonly Vector4[] _pointPositions = new Vector4[SceneShaders.MaxPointLights];
    private readonly Vector3[] _pointColors = new Vector3[SceneShaders.MaxPointLights];
    private readonly List<(float Distance, PointLight Light)> _nearLights = [];

    public void Draw(ViewSetup view, IReadOnlyList<MeshRenderer> visible, GraphicsWorld graphics, ShadowMap shadow, RenderStatistics stats)
    {
        var camera = view.Camera;
        Collect(view, visible, camera);
        bool flat = graphics.Quality.FlatColor;

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, shadow.Ready ? shadow.Texture : 0);
        var spot = graphics.SpotLights.Count > 0 ? graphics.SpotLights[0] : null;
        gl.ActiveTexture(TextureUnit.Texture2);
        gl.BindTexture(TextureTarget.Texture2D, spot?.Cookie is { } cookie ? textures.Sample(cookie) : textures.White);
        gl.ActiveTexture(TextureUnit.Texture0);

        ShaderProgram? current = null;
        foreach (var item in _items)
        {
            var m = item.Material;
            var r = item.Renderer;
            bool receive = shadow.Ready && r.ReceiveShadows && !m.Has(MaterialFlags.NoShadowReceiving);
            // Software rasterisers run both sides of a branch, so the lantern is a variant rather than a switch.
            bool lantern = spot is not null && m.Kind is (MaterialKind.Lit or MaterialKind.Cutout) && Reaches(spot, r.WorldBounds);
            string defines = flat ? "FLAT" : Defines(m, receive) + (lantern ? " SPOT" : "");
            var program = shaders.Get(SceneShaders.Vertex, SceneShaders.Fragment, defines);
            if (program != current)
            {
                current = program;
                program.Use();
                SetViewValues(program, view, graphics.Environment, shadow, spot, graphics.Quality);
            }

            SetBlend(flat ? MaterialKind.Lit : m.Kind);
            SetFaces(m.Has(MaterialFlags.DoubleSided), r.Transform.LocalToWorld);
            DrawSubmesh(program, item, graphics, stats);
        }

        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>Draws the shadow casters' depth from the sun.</summary>
    public void DrawDepth(ViewSetup light, IReadOnlyList<MeshRenderer> renderers, RenderStatistics stats)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
        // Both faces cast, so thin walls and single-sided leaves still throw a shadow.
        gl.Disable(EnableCap.CullFace);
        foreach (var r in renderers)
        {
            if (!r.CastShadows || r.Mesh is null)
            {
                continue;
            }

            for (int s = 0; s < r.Mesh.SubmeshCount; s++)
            {
                var m = r.MaterialFor(s);
                if (m is null || !m.CastsShadows)
                {
                    continue;
                }

                var program = shaders.Get(SceneShaders.Vertex, SceneShaders.Fragment, m.Kind == MaterialKind.Cutout && m.Texture is not null ? "DEPTH CUT" : "DEPTH");
                program.Use();
                program.Set("uViewProjection", light.ViewProjection);
                program.Set("uRight", light.Right);
                program.Set("uUp", light.Up);
                program.Set("uCutoff", m.AlphaCutoff);
                program.Set("uTextureScale", m.TextureScale);
                program.Set("uFlipV", m.Texture is RenderTarget ? 1f : 0f);
                gl.BindTexture(TextureTarget.Texture2D, textures.Sample(m.Texture));
                DrawElements(program, r, s, stats);
            }
        }
    }

    private void Collect(ViewSetup view, IReadOnlyList<MeshRenderer> visible, Camera? camera)
    {
        _items.Clear();
        var replacement = camera?.ReplacementMaterial;
        string tag = camera?.ReplacementTag ?? string.Empty;
        foreach (var r in visible)
        {
            var mesh = r.Mesh!;
            float distance = Vector3.Distance(r.WorldBounds.Center, view.Eye);
            for (int s = 0; s < mesh.SubmeshCount; s++)
            {
                var own = r.MaterialFor(s);
                if (own is null || (replacement is not null && tag.Length > 0 && own.Tag != tag))
                {
                    continue;
                }

                _items.Add(new DrawItem(r, s, replacement ?? own, distance));
            }
        }

        _items.Sort(static (a, b) =>
        {
            int stage = a.Stage.CompareTo(b.Stage);
            if (stage != 0)
            {
                return stage;
            }

            // Blended surfaces far to near; solids grouped by material, then near to far so hidden pixels are skipped.
            if (a.Stage == 3)
            {
                return b.Distance.CompareTo(a.Distance);
            }

            int material = a.Material.GetHashCode().CompareTo(b.Material.GetHashCode());
            return material != 0 ? material : a.Distance.CompareTo(b.Distance);
        });
    }

    private static bool Reaches(SpotLight spot, Bounds bounds)
    {
        var at = spot.Transform.Position;
        return Vector3.Distance(Vector3.Clamp(at, bounds.Min, bounds.Max), at) < spot.Range;
    }

    private static string Defines(Material m, bool shadow) => m.Kind switch
    {
        MaterialKind.Glass => "GLASS",
        MaterialKind.Emissive => "GLOW",
        MaterialKind.Sky => "SKY TEX",
        MaterialKind.Unlit or MaterialKind.Particle => m.Texture is null ? "UNLIT" : "UNLIT TEX",
        MaterialKind.Cutout => m.Texture is null ? (shadow ? "SHADOW" : "") : shadow ? "TEX CUT SHADOW" : "TEX CUT",
        _ => (m.Texture is null ? "" : "TEX ") + (shadow ? "SHADOW" : ""),
    };

    private static void SetViewValues(ShaderProgram p, ViewSetup view, GraphicsEnvironment env, ShadowMap shadow, SpotLight? spot, GraphicsQuality quality)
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
        p.Set("uFog", new Vector4(env.FogMode == Quillmere.Engine.Graphics.FogMode.Linear ? 1 : 0, env.FogDensity, env.FogStart, env.FogEnd));
        p.Set("uFogColor", env.FogColor);
        p.Set("uExposure", env.Exposure);
        p.Set("uShadowBias", shadow.Bias);
        p.Set("uShadowRange", new Vector4(view.Eye, quality.ShadowDistance));
        if (spot is not null)
        {
            p.Set("uSpotViewProjection", spot.ViewProjection);
            p.Set("uSpotPosition", new Vector4(spot.Transform.Position, spot.Range));
            p.Set("uSpotColor", spot.Color);
            p.Set("uSpotCookie", spot.Cookie is null ? 0f : 1f);
        }
    }

    private void DrawSubmesh(ShaderProgram p, DrawItem item, GraphicsWorld graphics, RenderStatistics stats)
    {
        var m = item.Material;
        var r = item.Renderer;
        var baseColor = m.BaseColor;
        if (m.Values.TryGetVector("_Color", out var own))
        {
            baseColor *= own;
        }

        if (r.Overrides.TryGetVector("_Color", out var tint))
        {
            baseColor *= tint;
        }

        var emission = m.Emission;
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
        p.Set("uAmbient", r.AmbientLight is { } a ? new Vector4(a, 1) : Vector4.Zero);
        SetPointLights(p, r, graphics.PointLights);
        gl.BindTexture(TextureTarget.Texture2D, textures.Sample(texture));
        p.Set("uHasBake", meshes.Get(r.Mesh!).HasBake ? 1f : 0f);
        DrawElements(p, r, item.Submesh, stats);
    }

    private void DrawElements(ShaderProgram p, MeshRenderer r, int submesh, RenderStatistics stats)
    {
        var gpu = meshes.Get(r.Mesh!);
        p.Set("uModel", r.Transform.LocalToWorld);
        int count = gpu.Counts[submesh];
        if (count == 0)
        {
            return;
        }

        gl.BindVertexArray(gpu.Vao);
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(gpu.Starts[submesh] * sizeof(int)));
        stats.DrawCalls++;
        stats.Triangles += count / 3;
    }

    private void SetPointLights(ShaderProgram p, MeshRenderer r, IReadOnlyList<PointLight> lights)
    {
        _nearLights.Clear();
        var bounds = r.WorldBounds;
        foreach (var l in lights)
        {
            var at = l.Transform.Position;
            float d = Vector3.Distance(Vector3.Clamp(at, bounds.Min, bounds.Max), at);
            if (d < l.Range)
            {
                _nearLights.Add((d, l));
            }
        }

        _nearLights.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        int n = Math.Min(_nearLights.Count, SceneShaders.MaxPointLights);
        for (int i = 0; i < n; i++)
        {
            var l = _nearLights[i].Light;
            _pointPositions[i] = new Vector4(l.Transform.Position, l.Range);
            _pointColors[i] = l.Color;
        }

        p.Set("uPointCount", n);
        if (n > 0)
        {
            p.Set("uPointPositions[0]", _pointPositions.AsSpan(0, n));
            p.Set("uPointColors[0]", _pointColors.AsSpan(0, n));
        }
    }

    private void SetBlend(MaterialKind kind)
    {
        switch (kind)
        {
            case MaterialKind.Glass:
                gl.Enable(EnableCap.Blend);
                gl.BlendFunc(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha);
                gl.DepthMask(false);
                break;
            case MaterialKind.Emissive:
                // A screen blend: the glow brightens what is behind it and never passes white.
                gl.Enable(EnableCap.Blend);
                gl.BlendFunc(BlendingFactor.OneMinusDstColor, BlendingFactor.One);
                gl.DepthMask(false);
                break;
            case MaterialKind.Particle:
                gl.Enable(EnableCap.Blend);
                gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
                gl.DepthMask(false);
                break;
            default:
                gl.Disable(EnableCap.Blend);
                gl.DepthMask(true);
                break;
        }
    }

    private void SetFaces(bool doubleSided, Matrix4x4 model)
    {
        if (doubleSided)
        {
            gl.Disable(EnableCap.CullFace);
            return;
        }

        gl.Enable(EnableCap.CullFace);
        gl.CullFace(TriangleFace.Back);
        // Our triangles face the side of (p1 − p0) × (p2 − p0), which in a left-handed view winds clockwise; a
        // mirrored object turns that round.
        gl.FrontFace(model.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }
}
