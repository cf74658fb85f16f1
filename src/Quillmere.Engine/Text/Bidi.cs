namespace Quillmere.Engine.Text;

/// <summary>
/// The bidirectional rules our texts need: embedding levels for one paragraph of mixed left-to-right and right-to-left
/// writing (strong letters, numbers, neutral marks between them) and the reordering of a line's runs for display.
/// Explicit embedding controls are not used in our texts and are treated as neutral.
/// </summary>
public static class Bidi
{
    /// <summary>The embedding level of each UTF-16 unit: even reads left to right, odd right to left.</summary>
    public static byte[] Levels(string paragraph, bool rightToLeft)
    {
        int n = paragraph.Length;
        var kinds = new BidiKind[n];
        for (int i = 0; i < n; i++)
        {
            int cp = Codepoints.At(paragraph, i, out int units);
            var k = BidiKinds.Classify(cp);
            for (int u = 0; u < units; u++)
            {
                kinds[i + u] = k;
            }

            i += units - 1;
        }

        var sos = rightToLeft ? BidiKind.R : BidiKind.L;
        BidiRules.ResolveWeak(kinds, sos);
        BidiRules.ResolveNeutral(kinds, sos);

        byte baseLevel = (byte)(rightToLeft ? 1 : 0);
        var levels = new byte[n];
        for (int i = 0; i < n; i++)
        {
            levels[i] = (baseLevel, kinds[i]) switch
            {
                (0, BidiKind.R) => 1,
                (0, BidiKind.AN or BidiKind.EN) => 2,
                (1, BidiKind.L or BidiKind.AN or BidiKind.EN) => 2,
                _ => baseLevel,
            };
        }

        return levels;
    }

    /// <summary>The display order of runs with these levels, left to right, as indices into the list.</summary>
    public static int[] VisualOrder(IReadOnlyList<byte> levels)
    {
        var order = Enumerable.Range(0, levels.Count).ToArray();
        if (levels.Count == 0)
        {
            return order;
        }

        int highest = levels.Max();
        int lowestOdd = levels.Where(l => (l & 1) == 1).DefaultIfEmpty((byte)(highest + 1)).Min();
        for (int level = highest; level >= lowestOdd; level--)
        {
            for (int i = 0; i < order.Length;)
            {
                if (levels[order[i]] < level)
                {
                    i++;
                    continue;
                }

                int end = i;
                while (end < order.Length && levels[order[end]] >= level)
                {
                    end++;
                }

                Array.Reverse(order, i, end - i);
                i = end;
            }
        }

        return order;
    }

    /// <summary>True when the text holds a letter of a right-to-left script.</summary>
    public static bool HasRightToLeft(string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            if (BidiKinds.Classify(Codepoints.At(text, i, out int units)) is BidiKind.R or BidiKind.AL)
            {
                return true;
            }

            i += units - 1;
        }

        return false;
    }
}
