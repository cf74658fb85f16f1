using System.Numerics;

namespace Quillmere.Engine.Graphics;

/// <summary>How edges are smoothed.</summary>
public enum AntiAliasing
{
    None,

    /// <summary>A short edge search on the finished picture; close to multisampling in stills, at a fraction of the cost.</summary>
    Fast,
}

/// <summary>
/// The finishing passes of a camera's picture, in the order applied: bloom, anti-aliasing, the tone grade and
/// vignette, then the full-screen effects in list order.
/// </summary>
public sealed class PostProcessing
{
    public AntiAliasing AntiAliasing { get; set; } = AntiAliasing.Fast;

    public ToneGrade Grade { get; } = new();

    public Bloom Bloom { get; } = new();

    public Vignette Vignette { get; } = new();

    /// <summary>Effects drawn over the graded picture, such as the blur behind menus.</summary>
    public List<FullScreenEffect> Effects { get; } = [];
}

/// <summary>The soft tone curve with lifted, slightly cool blacks and warm highlights.</summary>
public sealed class ToneGrade
{
    public bool Enabled { get; set; } = true;

    /// <summary>How much of an S-curve is mixed in: 0 leaves the picture, 1 is a full smoothstep.</summary>
    public float Contrast { get; set; } = 0.36f;

    public Vector3 Gain { get; set; } = new(0.965f, 0.96f, 0.925f);

    /// <summary>Added after the gain, so nothing is quite black.</summary>
    public Vector3 Lift { get; set; } = new(0.035f, 0.032f, 0.052f);
}

/// <summary>A warm glow round bright parts, blurred at half size; indoors only, by our taste.</summary>
public sealed class Bloom
{
    public bool Enabled { get; set; }

    /// <summary>Brightness (0–1, display values) above which a pixel glows.</summary>
    public float Threshold { get; set; } = 0.72f;

    /// <summary>Colour and strength of the glow.</summary>
    public Vector3 Tint { get; set; } = new(0.42f, 0.3f, 0.15f);

    /// <summary>Spread of the blur in pixels of a 1280-wide picture.</summary>
    public float Spread { get; set; } = 7;
}

/// <summary>Darkens the corners, a little more in red than in blue.</summary>
public sealed class Vignette
{
    public bool Enabled { get; set; } = true;

    public float Strength { get; set; } = 1;

    public Vector3 Color { get; set; } = new(0.7f, 0.85f, 0.9f);
}

/// <summary>A pass over the whole picture after the grade.</summary>
public abstract class FullScreenEffect
{
    public bool Enabled { get; set; } = true;
}

/// <summary>
/// A Gaussian blur of the picture, for what stands behind menus, an examined item or the open book. With
/// <see cref="Strength"/> 0 it costs nothing.
/// </summary>
public sealed class BlurEffect : FullScreenEffect
{
    /// <summary>0 (off) to 1; tweened to fade the blur in and out.</summary>
    public float Strength { get; set; }

    /// <summary>Spread at full strength, in pixels of the reduced picture.</summary>
    public float Size { get; set; } = 3;

    /// <summary>Halvings of the picture's size before blurring.</summary>
    public int Downsample { get; set; } = 1;

    public int Iterations { get; set; } = 2;

    /// <summary>Colour added over the blurred picture, scaled by <see cref="TintStrength"/>.</summary>
    public Vector4 Tint { get; set; } = Vector4.One;

    public float TintStrength { get; set; }

    /// <summary>While true the last blurred picture is shown again without blurring anew.</summary>
    public bool Frozen { get; set; }
}

/// <summary>
/// An effect written as the body of a fragment shader. It reads <c>uv</c>, the samplers <c>source</c> (the picture)
/// and <c>depth</c>, <c>texel</c> (one pixel in uv units), any uniform named in <see cref="Values"/> or in the
/// environment's globals, and writes <c>colour</c>.
/// </summary>
public sealed class ShaderEffect(string name, string fragmentSource) : FullScreenEffect
{
    public string Name { get; } = name;

    public string FragmentSource { get; } = fragmentSource;

    public ShaderValues Values { get; } = new();
}
