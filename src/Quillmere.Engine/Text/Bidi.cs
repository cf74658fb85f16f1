using System.Globalization;

namespace Quillmere.Engine.Text;

/// <summary>
/// The bidirectional rules our texts need: embedding levels for one paragraph of mixed left-to-right and right-to-left
/// writing (strong letters, numbers, neutral marks between them) and the reordering of a line's runs for display.
/// Explicit embedding controls are not used in our texts and are treated as neutral.
/// </summary>
public static class Bidi
{
    internal enum Kind : byte
    {
        L,
        R,
        AL,
        EN,
        AN,
        ES,
        ET,
        CS,
        NSM,
        WS,
        ON,
    }

    /// <summary>The embedding level of each UTF-16 unit: even reads left to right, odd right to left.</summary>
    public static byte[] Levels(string paragraph, bool rightToLeft)
    {
        int n = paragraph.Length;
        var kinds = new Kind[n];
        for (int i = 0; i < n; i++)
        {
            int cp = Codepoints.At(paragraph, i, out int units);
            var k = Classify(cp);
            for (int u = 0; u < units; u++)
            {
                kinds[i + u] = k;
            }

            i += units - 1;
        }

        var sos = rightToLeft ? Kind.R : Kind.L;
        ResolveWeak(kinds, sos);
        ResolveNeutral(kinds, sos);

        byte baseLevel = (byte)(rightToLeft ? 1 : 0);
        var levels = new byte[n];
        for (int i = 0; i < n; i++)
        {
            levels[i] = (baseLevel, kinds[i]) switch
            {
                (0, Kind.R) => 1,
                (0, Kind.AN or Kind.EN) => 2,
                (1, Kind.L or Kind.AN or Kind.EN) => 2,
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
            if (Classify(Codepoints.At(text, i, out int units)) is Kind.R or Kind.AL)
            {
                return true;
            }

            i += units - 1;
        }

        return false;
    }

    internal static Kind Classify(int cp)
    {
        if (cp is >= '0' and <= '9' or >= 0x06F0 and <= 0x06F9)
        {
            return Kind.EN;
        }

        if (cp is >= 0x0660 and <= 0x0669 or 0x066B or 0x066C)
        {
            return Kind.AN;
        }

        if (cp is '+' or '-' or 0x2212)
        {
            return Kind.ES;
        }

        if (cp is '#' or '$' or '%' or 0x00A3 or 0x20AC or 0x00B0 or 0x066A)
        {
            return Kind.ET;
        }

        if (cp is ',' or '.' or '/' or ':' or 0x00A0 or 0x060C or 0x202F)
        {
            return Kind.CS;
        }

        if (cp is >= 0x0590 and <= 0x05FF or >= 0x07C0 and <= 0x085F or >= 0xFB1D and <= 0xFB4F or >= 0x10800 and <= 0x10FFF or >= 0x1E800 and <= 0x1EDFF)
        {
            return IsMark(cp) ? Kind.NSM : Kind.R;
        }

        if (cp is >= 0x0600 and <= 0x07BF or >= 0x0860 and <= 0x08FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF or >= 0x1EE00 and <= 0x1EEFF)
        {
            return IsMark(cp) ? Kind.NSM : Kind.AL;
        }

        if (IsMark(cp))
        {
            return Kind.NSM;
        }

        if (cp is ' ' or '\t' or 0x3000 or >= 0x2000 and <= 0x200A)
        {
            return Kind.WS;
        }

        var category = CharUnicodeInfo.GetUnicodeCategory(cp);
        return category switch
        {
            UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.LetterNumber or UnicodeCategory.OtherNumber or UnicodeCategory.DecimalDigitNumber => Kind.L,
            _ => Kind.ON,
        };
    }

    private static bool IsMark(int cp) =>
        CharUnicodeInfo.GetUnicodeCategory(cp) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;

    private static void ResolveWeak(Kind[] k, Kind sos)
    {
        int n = k.Length;
        var previous = sos;
        for (int i = 0; i < n; i++)
        {
            // A mark takes the kind of what it sits on.
            if (k[i] == Kind.NSM)
            {
                k[i] = previous;
            }

            previous = k[i];
        }

        var strong = sos;
        for (int i = 0; i < n; i++)
        {
            if (k[i] is Kind.L or Kind.R or Kind.AL)
            {
                strong = k[i];
            }
            else if (k[i] == Kind.EN && strong == Kind.AL)
            {
                k[i] = Kind.AN;
            }
        }

        for (int i = 0; i < n; i++)
        {
            if (k[i] == Kind.AL)
            {
                k[i] = Kind.R;
            }
        }

        // One separator between two numbers joins them: 3.5, 12:30, 1,000.
        for (int i = 1; i < n - 1; i++)
        {
            if (k[i] is Kind.ES or Kind.CS && k[i - 1] == Kind.EN && k[i + 1] == Kind.EN)
            {
                k[i] = Kind.EN;
            }
            else if (k[i] == Kind.CS && k[i - 1] == Kind.AN && k[i + 1] == Kind.AN)
            {
                k[i] = Kind.AN;
            }
        }

        // Currency and percent signs beside a number belong to it.
        for (int i = 0; i < n; i++)
        {
            if (k[i] != Kind.ET)
            {
                continue;
            }

            int end = i;
            while (end < n && k[end] == Kind.ET)
            {
                end++;
            }

            bool touchesNumber = (i > 0 && k[i - 1] == Kind.EN) || (end < n && k[end] == Kind.EN);
            for (int j = i; j < end; j++)
            {
                k[j] = touchesNumber ? Kind.EN : Kind.ON;
            }

            i = end - 1;
        }

        for (int i = 0; i < n; i++)
        {
            if (k[i] is Kind.ES or Kind.CS)
            {
                k[i] = Kind.ON;
            }
        }

        strong = sos;
        for (int i = 0; i < n; i++)
        {
            if (k[i] is Kind.L or Kind.R)
            {
                strong = k[i];
            }
            else if (k[i] == Kind.EN && strong == Kind.L)
            {
                k[i] = Kind.L;
            }
        }
    }

    private static void ResolveNeutral(Kind[] k, Kind sos)
    {
        int n = k.Length;
        for (int i = 0; i < n; i++)
        {
            if (k[i] is not (Kind.WS or Kind.ON))
            {
                continue;
            }

            int end = i;
            while (end < n && k[end] is Kind.WS or Kind.ON)
            {
                end++;
            }

            var before = i == 0 ? sos : Direction(k[i - 1]);
            var after = end == n ? sos : Direction(k[end]);
            var resolved = before == after ? before : sos;
            for (int j = i; j < end; j++)
            {
                k[j] = resolved;
            }

            i = end - 1;
        }
    }

    // Numbers count as right-to-left when they decide the direction of the neutrals around them.
    private static Kind Direction(Kind kind) => kind == Kind.L ? Kind.L : Kind.R;
}
