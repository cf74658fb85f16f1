using SkiaSharp;

namespace Quillmere.Engine.Text;

/// <summary>Characters of one face and one reading level, shaped; its glyphs are kept in reading order.</summary>
internal sealed class ShapedRun(int start, int end, byte level, SKFont font)
{
    public int Start { get; } = start;

    public int End { get; } = end;

    public byte Level { get; } = level;

    public bool RightToLeft => (Level & 1) == 1;

    public SKFont Font { get; } = font;

    public List<ShapedGlyph> Glyphs { get; } = [];
}
