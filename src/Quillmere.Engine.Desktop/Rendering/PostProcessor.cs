/*
 * Turns a drawn scene into the finished picture. Apply may first have Bloom blur the bright parts
 * into a half-size texture, then draws the Finish shader with the scene and that texture as
 * inputs. With no active effects the result lands straight in the destination; otherwise it goes
 * to a pooled buffer that EffectRunner reads on its way there. Pooled buffers are asked for by
 * names built from the caller's key.
 */
using Quillmere.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Quillmere.Engine.Desktop.Rendering;

/// <summary>
/// The finishing passes: half-size bloom, then one pass of edge smoothing, grade and vignette, then the
/// full-screen effects in order.
/// </summary>
internal sealed class PostProcessor(GL gl, ShaderLibrary shaders, ScreenPass screen, BufferPool pool, EffectRunner effects)
{
    /// <summary>Bloom's spread is given for a picture this wide, and scales with the real width.</summary>
    private const float ReferenceWidth = 1280;

    public void Apply(FrameBuffer scene, PostProcessing post, Destination destination, Graphics.Environment env, RenderStatistics stats, string key)
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        uint bloom = 0;
        if (post.Bloom.Enabled)
        {
            bloom = Bloom(scene, post.Bloom, stats, key);
        }

        var active = effects.Active(post.Effects);
        // The effects step below asks for this name and size again, and relies on getting the same
        // buffer back.
        var finishTo = active.Count == 0 ? destination : Destination.Of(pool.Get(key + ".post.a", scene.Width, scene.Height));
        finishTo.Bind(gl);
        // A bloom handle of 0 means no bloom, which leaves the BLOOM block out of the variant.
        var program = shaders.Get(PostShaders.Vertex, PostShaders.Finish, (post.AntiAliasing == AntiAliasing.Fast ? "FXAA " : "") + (bloom != 0 ? "BLOOM" : ""));
        program.Use();
        program.Set("uPixel", new System.Numerics.Vector2(1f / scene.Width, 1f / scene.Height));
        program.Set("uBloomTint", post.Bloom.Tint);
        program.Set("uGrade", post.Grade.Enabled ? 1f : 0f);
        program.Set("uContrast", post.Grade.Contrast);
        program.Set("uGain", post.Grade.Gain);
        program.Set("uLift", post.Grade.Lift);
        program.Set("uVignette", post.Vignette.Enabled ? post.Vignette.Strength : 0f);
        program.Set("uVignetteColor", post.Vignette.Color);
        screen.Draw(scene.Color, bloom);
        stats.DrawCalls++;

        if (active.Count > 0)
        {
            effects.Run(active, pool.Get(key + ".post.a", scene.Width, scene.Height), scene.Depth, destination, env, stats, key);
        }
    }

    private uint Bloom(FrameBuffer scene, Bloom bloom, RenderStatistics stats, string key)
    {
        // Keeps each side at 1 or more, since a one-pixel side would halve to 0.
        int w = Math.Max(1, scene.Width / 2), h = Math.Max(1, scene.Height / 2);
        var across = pool.Get(key + ".bloom.a", w, h);
        var down = pool.Get(key + ".bloom.b", w, h);
        var program = shaders.Get(PostShaders.Vertex, PostShaders.Blur);
        program.Use();
        float step = bloom.Spread / ReferenceWidth;
        across.Bind();
        program.Set("uStep", new System.Numerics.Vector2(step, 0));
        // Blur divides by 1 - uThreshold, so the cap keeps the divisor at 0.01 or more. With 0.8,
        // an even area of 0.9 becomes 0.1 / 0.2 = 0.5.
        program.Set("uThreshold", Math.Clamp(bloom.Threshold, 0, 0.99f));
        screen.Draw(scene.Color);
        down.Bind();
        // Steps are fractions of the picture, so the aspect evens them out: at 1920 by 1080 a
        // spread of 2 is 3 scene pixels both ways.
        program.Set("uStep", new System.Numerics.Vector2(0, step * scene.Width / scene.Height));
        program.Set("uThreshold", 0f);
        screen.Draw(across.Color);
        stats.DrawCalls += 2;
        return down.Color;
    }
}
