/*
 * Filters a camera's full-screen effects down to those that matter, then draws them in list order,
 * each pass reading the buffer the one before it wrote. Active must come first: it compiles shader
 * effects and drops those that fail, and Run relies on that. Run borrows in-between buffers from
 * the pool and sends the last pass to the destination. Blur results and compiled programs are
 * remembered per effect object, so both survive from frame to frame.
 */
using System.Runtime.CompilerServices;
using Quillmere.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>Runs the blur and the custom shader effects, each reading the last one's picture.</summary>
internal sealed class EffectRunner(GL gl, ShaderLibrary shaders, ScreenPass screen, BufferPool pool, GpuTextures textures)
{
    /// <summary>
    /// Keyed weakly by the effect object, so remembering a program does not keep its effect alive.
    /// A null value means compiling failed, which differs from having no entry yet.
    /// </summary>
    private readonly ConditionalWeakTable<ShaderEffect, ShaderProgram?> _compiled = [];
    /// <summary>
    /// Gives each blur its own pool names, so that two blurs never share buffers and a frozen one
    /// finds its picture again.
    /// </summary>
    private readonly ConditionalWeakTable<BlurEffect, string> _blurNames = [];
    private readonly List<FullScreenEffect> _active = [];
    private int _blurCount;

    /// <summary>The effects that would change the picture: enabled, a blur with some strength, a shader that compiled.</summary>
    public List<FullScreenEffect> Active(List<FullScreenEffect> effects)
    {
        // The same list is cleared and handed out on each call, so a caller must finish with one
        // result before asking for another.
        _active.Clear();
        foreach (var e in effects)
        {
            bool on = e.Enabled && e switch
            {
                BlurEffect b => b.Strength > 0,
                ShaderEffect s => Program(s) is not null,
                _ => false,
            };
            if (on)
            {
                _active.Add(e);
            }
        }

        return _active;
    }

    /// <summary>
    /// With an empty list nothing is drawn and the destination keeps what it had, so the caller has
    /// to copy the picture itself.
    /// </summary>
    public void Run(List<FullScreenEffect> active, FrameBuffer first, uint depth, Destination destination, Graphics.Environment env, RenderStatistics stats, string key)
    {
        var source = first;
        for (int i = 0; i < active.Count; i++)
        {
            bool last = i == active.Count - 1;
            // A pass must not read the buffer it writes, so the name depends on the source. With
            // three effects and the key "screen", the first writes screen.post.b, the second reads
            // that and writes screen.post.a, and the third reads that and writes the destination.
            var next = last ? null : pool.Get(key + (source == first ? ".post.b" : ".post.a"), first.Width, first.Height);
            var to = next is null ? destination : Destination.Of(next);
            switch (active[i])
            {
                case BlurEffect blur:
                    Blur(blur, source, to, stats);
                    break;
                case ShaderEffect effect:
                    Shader(effect, source, depth, to, env, stats);
                    break;
            }

            if (next is not null)
            {
                source = next;
            }
        }
    }

    private void Blur(BlurEffect blur, FrameBuffer source, Destination to, RenderStatistics stats)
    {
        string name = _blurNames.GetValue(blur, _ => $"blur.{_blurCount++}");
        // Each step halves both sides: 1920×1080 with a downsample of 2 is blurred at 480×270. The
        // floor of 1 keeps a small source from shrinking to nothing.
        int shift = Math.Clamp(blur.Downsample, 0, 6);
        int w = Math.Max(1, source.Width >> shift), h = Math.Max(1, source.Height >> shift);
        // Looked up before Get is called, so it tells whether an earlier run left a picture of
        // this size. A frozen blur without one, or after a resize, is still computed once.
        bool cached = pool.TryGet(name + ".a", out var held) && held.Width == w && held.Height == h;
        var a = pool.Get(name + ".a", w, h);
        if (!blur.Frozen || !cached)
        {
            var b = pool.Get(name + ".b", w, h);
            var copy = shaders.Get(PostShaders.Vertex, PostShaders.Copy);
            copy.Use();
            copy.Set("uMultiply", System.Numerics.Vector4.One);
            copy.Set("uAdd", System.Numerics.Vector4.Zero);
            copy.Set("uFlip", 0f);
            a.Bind();
            screen.Draw(source.Color);
            var gauss = shaders.Get(PostShaders.Vertex, PostShaders.Gauss);
            gauss.Use();
            float spread = blur.Size * blur.Strength;
            for (int i = 0; i < Math.Max(1, blur.Iterations); i++)
            {
                // Each round reaches one texel further: a size of 2 at strength 0.5 steps 1, 2,
                // then 3 texels. Dividing by the width or height turns that into texture
                // coordinates. A round goes across into b and down into a, so the result ends up
                // in a.
                float s = spread + i;
                b.Bind();
                gauss.Set("uStep", new System.Numerics.Vector2(s / w, 0));
                screen.Draw(a.Color);
                a.Bind();
                gauss.Set("uStep", new System.Numerics.Vector2(0, s / h));
                screen.Draw(b.Color);
                stats.DrawCalls += 2;
            }
        }

        to.Bind(gl);
        var finish = shaders.Get(PostShaders.Vertex, PostShaders.Copy);
        finish.Use();
        finish.Set("uMultiply", System.Numerics.Vector4.One);
        finish.Set("uAdd", blur.Tint * blur.TintStrength);
        finish.Set("uFlip", 0f);
        screen.Draw(a.Color);
        stats.DrawCalls++;
    }

    private void Shader(ShaderEffect effect, FrameBuffer source, uint depth, Destination to, Graphics.Environment env, RenderStatistics stats)
    {
        // Not null for effects that came through Active, which has already compiled them and left
        // out the failures.
        var program = Program(effect)!;
        to.Bind(gl);
        program.Use();
        program.Set("texel", new System.Numerics.Vector2(1f / source.Width, 1f / source.Height));
        // Both calls count on from here through the ref, so globals and the effect's own textures
        // get different units. Globals go first, so an effect's value of the same name wins.
        int unit = 3;
        Values(program, env.Globals, ref unit);
        Values(program, effect.Values, ref unit);
        screen.Draw(source.Color, depth);
        stats.DrawCalls++;
    }

    private void Values(ShaderProgram program, ShaderValues values, ref int unit)
    {
        foreach (var (name, v) in values.Floats)
        {
            if (program.Has(name))
            {
                program.Set(name, v);
            }
        }

        foreach (var (name, v) in values.Vectors)
        {
            if (program.Has(name))
            {
                program.Set(name, v);
            }
        }

        foreach (var (name, v) in values.VectorArrays)
        {
            // OpenGL lists a uniform array under the name of its first element.
            if (program.Has(name + "[0]"))
            {
                program.Set(name + "[0]", v);
            }
        }

        foreach (var (name, t) in values.Textures)
        {
            if (program.Has(name) && unit < 16)
            {
                // The unit is chosen before Sample runs, because Sample may upload the picture and
                // bind it to whichever unit is active. Units 3 to 15 leave room for 13 textures;
                // further ones are skipped.
                gl.ActiveTexture(TextureUnit.Texture0 + unit);
                gl.BindTexture(TextureTarget.Texture2D, textures.Sample(t));
                program.Set(name, unit++);
            }
        }

        gl.ActiveTexture(TextureUnit.Texture0);
    }

    private ShaderProgram? Program(ShaderEffect effect)
    {
        if (_compiled.TryGetValue(effect, out var held))
        {
            return held;
        }

        ShaderProgram? program = null;
        try
        {
            program = shaders.Get(PostShaders.Vertex, PostShaders.EffectHeader + effect.FragmentSource);
        }
        catch (InvalidOperationException e)
        {
            // A broken effect is left out rather than blacking out the picture; it is reported once.
            Log.Error($"The full-screen effect '{effect.Name}' is left out: {e.Message}");
        }

        // Stored even when null, so a broken shader is not compiled and logged again each frame. A
        // later change to the source of the same effect object is not picked up.
        _compiled.AddOrUpdate(effect, program);
        return program;
    }
}
