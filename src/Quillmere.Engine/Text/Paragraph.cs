/*
 * Prepares one paragraph for line layout and answers questions about its widths. Shape is the way
 * in: it gets a level and a face for each UTF-16 unit, cuts the text where either changes, and has
 * AddRun shape each piece and add its glyph advances to a table indexed by character. Wrap and
 * Width then work from that table without shaping again, so they need a paragraph that Shape has
 * finished. Indices here count from the paragraph's start, not the whole text's.
 */
using SkiaSharp;

namespace Quillmere.Engine.Text;

/// <summary>One shaped paragraph: its runs of one face and one reading direction, and where its lines may break.</summary>
internal sealed class Paragraph
{
    private const float Tolerance = 0.01f;

    private readonly string _text;
    private readonly List<ShapedRun> _runs = [];
    /// <summary>
    /// Sum of the advances of the glyphs whose cluster is this unit; 0 for a unit that starts no
    /// cluster, such as a low surrogate or the later letters of a ligature.
    /// </summary>
    private readonly float[] _advances;
    private readonly bool[] _breakBefore;

    private Paragraph(string text, int offset, bool rightToLeft)
    {
        _text = text;
        Offset = offset;
        RightToLeft = rightToLeft;
        _advances = new float[text.Length];
        _breakBefore = LineBreaks.Opportunities(text);
    }

    public int MissingGlyphs { get; private set; }

    public string Text => _text;

    /// <summary>Where the paragraph begins in the whole text.</summary>
    public int Offset { get; }

    public bool RightToLeft { get; }

    /// <summary>The runs in reading order.</summary>
    public IReadOnlyList<ShapedRun> Runs => _runs;

    public static Paragraph Shape(string text, int offset, TextStyle style, SKTypeface primary, FontLibrary fonts)
    {
        var paragraph = new Paragraph(text, offset, style.RightToLeft);
        if (text.Length == 0)
        {
            return paragraph;
        }

        var levels = Bidi.Levels(text, style.RightToLeft);
        var faces = ChooseFaces(text, style, primary, fonts);
        // One font per face, shared by the runs that use it.
        var made = new Dictionary<SKTypeface, SKFont>(ReferenceEqualityComparer.Instance);
        int start = 0;
        for (int i = 1; i <= text.Length; i++)
        {
            // Ends a run where the level or face changes, but not inside a surrogate pair; i
            // reaches text.Length so that the last run is added too. At one level, faces A A B B
            // give runs 0 to 2 and 2 to 4.
            if (i < text.Length && (levels[i] == levels[start] && ReferenceEquals(faces[i], faces[start]) || char.IsLowSurrogate(text[i])))
            {
                continue;
            }

            var face = faces[start];
            if (!made.TryGetValue(face, out var font))
            {
                font = TextLayoutBuilder.MakeFont(face, style);
                made[face] = font;
            }

            paragraph.AddRun(start, i, levels[start], font, style);
            start = i;
        }

        return paragraph;
    }

    /// <summary>The lines of this paragraph as ranges of its characters, wrapped at <paramref name="maxWidth"/>.</summary>
    public List<(int Start, int End)> Wrap(float maxWidth, out bool cutWords)
    {
        cutWords = false;
        var lines = new List<(int Start, int End)>();
        int n = _text.Length;
        // An empty paragraph still yields one line, (0, 0), so a blank line keeps its height.
        if (n == 0 || !float.IsFinite(maxWidth))
        {
            lines.Add((0, n));
            return lines;
        }

        int s = 0;
        while (s < n)
        {
            float width = 0;
            int lastBreak = -1;
            int end = n;
            for (int i = s; i < n; i++)
            {
                if (i > s && _breakBefore[i])
                {
                    lastBreak = i;
                }

                width += _advances[i];
                // Spaces may hang past the edge, and i > s leaves at least one character on each
                // line, so the loop moves on. With advances of 10 and a maxWidth of 35, "aa bb"
                // overflows at the first b, and lastBreak 3 gives lines (0, 3) and (3, 5).
                if (width > maxWidth + Tolerance && i > s && !Codepoints.IsSpace(_text[i]))
                {
                    if (lastBreak > s)
                    {
                        end = lastBreak;
                    }
                    else
                    {
                        // A word longer than the line: it is cut, and the text reports that it does not fit.
                        end = i;
                        // Steps back so the cut does not fall inside a surrogate pair or a
                        // cluster, whose later units have no advance; it stops at s + 1 so the
                        // line is not empty.
                        while (end > s + 1 && (char.IsLowSurrogate(_text[end]) || _advances[end] == 0))
                        {
                            end--;
                        }

                        cutWords = true;
                    }

                    break;
                }
            }

            lines.Add((s, end));
            s = end;
        }

        return lines;
    }

    /// <summary>Width of characters <paramref name="start"/> to <paramref name="end"/> without the spaces they end with.</summary>
    public float Width(int start, int end)
    {
        end = TrimEnd(start, end);
        float width = 0;
        for (int i = start; i < end; i++)
        {
            width += _advances[i];
        }

        return width;
    }

    private static SKTypeface[] ChooseFaces(string text, TextStyle style, SKTypeface primary, FontLibrary fonts)
    {
        var faces = new SKTypeface?[text.Length];
        for (int i = 0; i < text.Length; i++)
        {
            int cp = Codepoints.At(text, i, out int units);
            SKTypeface? face = null;
            // Left null for these characters, to be filled from a neighbour in the second pass.
            if (!Codepoints.FollowsNeighbour(cp))
            {
                face = FontLibrary.Covers(primary, cp) ? primary
                    : fonts.ForCharacter(cp, style.FallbackFamily, style.Language, style.Bold, style.Italic) ?? primary;
            }

            for (int u = 0; u < units; u++)
            {
                faces[i + u] = face;
            }

            i += units - 1;
        }

        // Spaces and marks take the face of the character before them, or else the one after, so runs stay whole.
        var firstChosen = faces.FirstOrDefault(f => f is not null) ?? primary;
        var result = new SKTypeface[text.Length];
        SKTypeface current = firstChosen;
        for (int i = 0; i < text.Length; i++)
        {
            current = faces[i] ?? current;
            result[i] = current;
        }

        return result;
    }

    private void AddRun(int start, int end, byte level, SKFont font, TextStyle style)
    {
        var run = new ShapedRun(start, end, level, font);
        TextShaper.Shape(_text, start, end - start, font.Typeface, style.Size, run.RightToLeft, style.Language, run.Glyphs);
        var glyphs = run.Glyphs;
        for (int i = 0; i < glyphs.Count; i++)
        {
            var g = glyphs[i];
            bool lastOfCluster = i + 1 == glyphs.Count || glyphs[i + 1].Cluster != g.Cluster;
            if (lastOfCluster)
            {
                // Spacing goes on once a cluster, so a letter and its accent glyph are not pushed
                // apart. ShapedGlyph is a struct, so the changed copy has to be written back.
                g.Advance += style.LetterSpacing;
                glyphs[i] = g;
            }

            _advances[g.Cluster] += g.Advance;
            if (g.Id == 0 && !Codepoints.IsInvisible(Codepoints.At(_text, g.Cluster, out _)))
            {
                MissingGlyphs++;
            }
        }

        _runs.Add(run);
    }

    /// <summary>The end of characters <paramref name="start"/> to <paramref name="end"/> without the spaces they end with.</summary>
    public int TrimEnd(int start, int end)
    {
        // A range of nothing but spaces shrinks to empty at start.
        while (end > start && Codepoints.IsSpace(_text[end - 1]))
        {
            end--;
        }

        return end;
    }
}
