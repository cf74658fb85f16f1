/*
 * Rewrites an array of kinds in place, one entry for each UTF-16 unit, until only L, R, EN and AN
 * remain for Bidi.Levels to turn into levels. ResolveWeak must run first: it settles marks, digits
 * and separators and leaves unused separators as neutrals, which ResolveNeutral then gives a
 * direction. In both, sos is the paragraph's own direction and stands in for the text beyond its
 * ends.
 */
namespace Quillmere.Engine.Text;

/// <summary>Resolves numbers, separators and neutral marks to a direction from the strong letters around them.</summary>
internal static class BidiRules
{
    public static void ResolveWeak(BidiKind[] k, BidiKind sos)
    {
        int n = k.Length;
        var previous = sos;
        for (int i = 0; i < n; i++)
        {
            // A mark takes the kind of what it sits on.
            if (k[i] == BidiKind.NSM)
            {
                k[i] = previous;
            }

            previous = k[i];
        }

        // Digits after an Arabic letter become AN. This must come before AL is folded into R
        // below, which erases the difference.
        var strong = sos;
        for (int i = 0; i < n; i++)
        {
            if (k[i] is BidiKind.L or BidiKind.R or BidiKind.AL)
            {
                strong = k[i];
            }
            else if (k[i] == BidiKind.EN && strong == BidiKind.AL)
            {
                k[i] = BidiKind.AN;
            }
        }

        for (int i = 0; i < n; i++)
        {
            if (k[i] == BidiKind.AL)
            {
                k[i] = BidiKind.R;
            }
        }

        // One separator between two numbers joins them: 3.5, 12:30, 1,000.
        for (int i = 1; i < n - 1; i++)
        {
            if (k[i] is BidiKind.ES or BidiKind.CS && k[i - 1] == BidiKind.EN && k[i + 1] == BidiKind.EN)
            {
                k[i] = BidiKind.EN;
            }
            else if (k[i] == BidiKind.CS && k[i - 1] == BidiKind.AN && k[i + 1] == BidiKind.AN)
            {
                k[i] = BidiKind.AN;
            }
        }

        // Currency and percent signs beside a number belong to it.
        for (int i = 0; i < n; i++)
        {
            // A whole run of signs is settled together, so in "$$5" both signs become EN. Beside
            // AN, or with no number next to it, the run turns neutral.
            if (k[i] != BidiKind.ET)
            {
                continue;
            }

            int end = i;
            while (end < n && k[end] == BidiKind.ET)
            {
                end++;
            }

            bool touchesNumber = (i > 0 && k[i - 1] == BidiKind.EN) || (end < n && k[end] == BidiKind.EN);
            for (int j = i; j < end; j++)
            {
                k[j] = touchesNumber ? BidiKind.EN : BidiKind.ON;
            }

            i = end - 1;
        }

        // Separators that joined no number, such as both commas in "1,,2", become neutral only
        // now, after the joining pass has had its chance.
        for (int i = 0; i < n; i++)
        {
            if (k[i] is BidiKind.ES or BidiKind.CS)
            {
                k[i] = BidiKind.ON;
            }
        }

        // European digits whose last strong letter is L, or that open a left-to-right paragraph,
        // become L and share its level. After R they stay EN, which Bidi.Levels raises to level 2.
        strong = sos;
        for (int i = 0; i < n; i++)
        {
            if (k[i] is BidiKind.L or BidiKind.R)
            {
                strong = k[i];
            }
            else if (k[i] == BidiKind.EN && strong == BidiKind.L)
            {
                k[i] = BidiKind.L;
            }
        }
    }

    public static void ResolveNeutral(BidiKind[] k, BidiKind sos)
    {
        int n = k.Length;
        for (int i = 0; i < n; i++)
        {
            if (k[i] is not (BidiKind.WS or BidiKind.ON))
            {
                continue;
            }

            int end = i;
            while (end < n && k[end] is BidiKind.WS or BidiKind.ON)
            {
                end++;
            }

            var before = i == 0 ? sos : Direction(k[i - 1]);
            var after = end == n ? sos : Direction(k[end]);
            // A space between two R letters becomes R; between R and L it takes the paragraph's
            // direction.
            var resolved = before == after ? before : sos;
            for (int j = i; j < end; j++)
            {
                k[j] = resolved;
            }

            i = end - 1;
        }
    }

    // Numbers count as right-to-left when they decide the direction of the neutrals around them.
    private static BidiKind Direction(BidiKind kind) => kind == BidiKind.L ? BidiKind.L : BidiKind.R;
}
