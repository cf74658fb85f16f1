/*
 * Draws one view's meshes in colour, and the shadow casters' depth in a separate pass. Draw has
 * Collect turn the submeshes into sorted DrawItems, then picks a shader variant, blend and face
 * state and surface values for each before DrawElements issues the call. DrawDepth skips the list
 * and takes renderers in the order given. The item list is one field that each Draw clears and
 * refills, so two Draws must not overlap. No framebuffer is bound here, so the caller has to bind
 * the target first.
 */
using System.Numerics;
using Quillmere.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>Draws the visible renderers of one view: solids near to far, then the blended kinds far to near.</summary>
internal sealed unsafe class SceneDrawer(GL gl, ShaderLibrary shaders, GpuMeshes meshes, GpuTextures textures)
{
    private readonly List<DrawItem> _items = [];
    private readonly SurfaceValues _values = new(gl, meshes, textures);

    public void Draw(ViewSetup view, IReadOnlyList<MeshRenderer> visible, GraphicsWorld graphics, ShadowMap shadow, RenderStatistics stats)
    {
        var camera = view.Camera;
        Collect(view, visible, camera);
        bool flat = graphics.Quality.FlatColor;

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        // Units 1 and 2 are where ShaderLibrary's Samplers table puts uShadowMap and uCookie. Both
        // pictures serve the whole view, so they are bound once, before the loop.
        gl.ActiveTexture(TextureUnit.Texture1);
        gl.BindTexture(TextureTarget.Texture2D, shadow.Ready ? shadow.Texture : 0);
        // Only the first spot light in the list takes part in the drawing.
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
            // The dissolve's grain costs every pixel a hash, so only a surface that is dissolving pays for it.
            bool dissolving = m.Values.GetFloat(DrawItem.DissolveValue) > 0f;
            // The suffixes belong to the last branch, so FLAT and GHOST take none. A lit textured
            // mesh under a soft shadow and in the lantern's range gets "TEX SHADOW SOFT SPOT".
            // Doubled or leading spaces do no harm, as ShaderLibrary drops empty entries.
            string defines = flat ? "FLAT" : item.Ghost ? "GHOST" : Defines(m, receive) + (receive && shadow.Soft ? " SOFT" : "") + (lantern ? " SPOT" : "") + (dissolving ? " DISSOLVE" : "");
            var program = shaders.Get(SceneShaders.Vertex, SceneShaders.Fragment, defines);
            // Uniforms are kept per program, so the view's values are sent on each switch.
            // Neighbours with the same variant get the same cached program and skip this.
            if (program != current)
            {
                current = program;
                program.Use();
                _values.SetView(program, view, graphics.Environment, shadow, spot, graphics.Quality);
            }

            // A ghost blends as glass whatever its material's kind, because the GHOST shader
            // writes a partial alpha.
            DrawState.SetBlend(gl, flat ? MaterialKind.Lit : item.Ghost ? MaterialKind.Glass : m.Kind);
            DrawState.SetFaces(gl, m.Has(MaterialFlags.DoubleSided), r.Transform.LocalToWorld);
            _values.SetSurface(program, item, graphics.PointLights);
            DrawElements(program, r, item.Submesh, stats);
        }

        // OpenGL's depth clear obeys this mask too, so it is put back on whatever the last item
        // set.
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

                // Only a textured cutout needs its alpha tested here; other casters fill their
                // whole triangles.
                var program = shaders.Get(SceneShaders.Vertex, SceneShaders.Fragment, m.Kind == MaterialKind.Cutout && m.Texture is not null ? "DEPTH CUT" : "DEPTH");
                program.Use();
                program.Set("uViewProjection", light.ViewProjection);
                program.Set("uRight", light.Right);
                program.Set("uUp", light.Up);
                program.Set("uCutoff", m.AlphaCutoff);
                program.Set("uTextureScale", m.TextureScale);
                program.Set("uFlipV", m.Texture is RenderTarget ? 1f : 0f);
                // This binds to whichever unit is active, and uTexture reads unit 0, so unit 0
                // must be active on entry to DrawDepth.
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
            // Renderers passed in as visible must have a mesh; unlike DrawDepth, this does not
            // skip a null one.
            var mesh = r.Mesh!;
            float distance = Vector3.Distance(r.WorldBounds.Center, view.Eye);
            for (int s = 0; s < mesh.SubmeshCount; s++)
            {
                var own = r.MaterialFor(s);
                // With a replacement and a tag, only submeshes whose own material carries that tag
                // are drawn. With an empty tag the replacement goes on each submesh that has a
                // material.
                if (own is null || (replacement is not null && tag.Length > 0 && own.Tag != tag))
                {
                    continue;
                }

                bool ghost = replacement is null && r.Overrides.TryGetVector(DrawItem.GhostValue, out var g) && g.W > 0f;
                _items.Add(new DrawItem(r, s, replacement ?? own, distance, ghost));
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

            // The hash code only brings a material's items together, to save program changes;
            // which material comes first has no meaning.
            int material = a.Material.GetHashCode().CompareTo(b.Material.GetHashCode());
            return material != 0 ? material : a.Distance.CompareTo(b.Distance);
        });
    }

    private static bool Reaches(SpotLight spot, Bounds bounds)
    {
        var at = spot.Transform.Position;
        // Clamping the light's position into the box gives the box's nearest point. A light at x =
        // 5, level with a box from 0 to 2, is 3 away, so its range must exceed 3. Inside the box
        // the distance is 0. Direction is not tested; the shader drops what lies outside the beam.
        return Vector3.Distance(Vector3.Clamp(at, bounds.Min, bounds.Max), at) < spot.Range;
    }

    /// <summary>
    /// The shadow flag counts only for cutouts and the default case. A cutout without a texture has
    /// no alpha to test, so it gets no CUT.
    /// </summary>
    private static string Defines(Material m, bool shadow) => m.Kind switch
    {
        MaterialKind.Glass => "GLASS",
        MaterialKind.Emissive => "GLOW",
        MaterialKind.Sky => "SKY TEX",
        MaterialKind.Unlit or MaterialKind.Particle => m.Texture is null ? "UNLIT" : "UNLIT TEX",
        MaterialKind.Cutout => m.Texture is null ? (shadow ? "SHADOW" : "") : shadow ? "TEX CUT SHADOW" : "TEX CUT",
        _ => (m.Texture is null ? "" : "TEX ") + (shadow ? "SHADOW" : ""),
    };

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
        // Starts counts indices but OpenGL wants a byte offset into the index buffer, so a start
        // of 300 becomes 1200.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(gpu.Starts[submesh] * sizeof(int)));
        stats.DrawCalls++;
        stats.Triangles += count / 3;
    }
}
