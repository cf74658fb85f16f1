namespace Quillmere.Engine.Text;

/// <summary>Where a line may end: after a space or a dash, and between the characters of scripts written without spaces.</summary>
internal static class LineBreaks
{
    /// <summary>For each UTF-16 unit, whether a line may begin with it.</summary>
    public static bool[] Opportunities(string text)
    {
        var result = new bool[text.Length];
        int previous = -1;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = Codepoints.At(text, i, out int units);
            if (previous >= 0)
            {
                result[i] = MayBreakBetween(previous, cp);
            }

            previous = cp;
            i += units - 1;
        }

        return result;
    }

    private static bool MayBreakBetween(int before, int after)
    {
        if (Codepoints.IsSpace(after) || Codepoints.FollowsNeighbour(after))
        {
            return false;
        }

        if (Codepoints.IsSpace(before))
        {
            return true;
        }

        if (before is '-' or 0x2010 or 0x2013 or 0x2014 or 0x00AD)
        {
            return char.IsLetterOrDigit(char.ConvertFromUtf32(after), 0);
        }

        return (Codepoints.BreaksAnywhere(before) || Codepoints.BreaksAnywhere(after))
            && !Codepoints.MayNotStartLine(after) && !Codepoints.MayNotEndLine(before);
    }
}
