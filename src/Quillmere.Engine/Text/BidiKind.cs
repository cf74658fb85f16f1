using System.Globalization;

namespace Quillmere.Engine.Text;

/// <summary>The bidirectional kinds of character: strong letters of either direction, numbers, separators and neutrals.</summary>
internal enum BidiKind : byte
{
    /// <summary>A letter read left to right.</summary>
    L,

    /// <summary>A letter read right to left.</summary>
    R,

    /// <summary>An Arabic letter: right to left, and it makes the digits after it Arabic numbers.</summary>
    AL,

    /// <summary>A European digit.</summary>
    EN,

    /// <summary>An Arabic-Indic digit.</summary>
    AN,

    /// <summary>A plus or minus sign.</summary>
    ES,

    /// <summary>A currency, degree or percent sign.</summary>
    ET,

    /// <summary>A separator inside numbers: comma, point, colon, slash.</summary>
    CS,

    /// <summary>A combining mark.</summary>
    NSM,

    /// <summary>White space.</summary>
    WS,

    /// <summary>Any other neutral: punctuation and symbols.</summary>
    ON,
}

/// <summary>Sorts characters into their bidirectional kinds, by the script ranges our texts use.</summary>
internal static class BidiKinds
{
    public static BidiKind Classify(int cp)
    {
        if (cp is >= '0' and <= '9' or >= 0x06F0 and <= 0x06F9)
        {
            return BidiKind.EN;
        }

        if (cp is >= 0x0660 and <= 0x0669 or 0x066B or 0x066C)
        {
            return BidiKind.AN;
        }

        if (cp is '+' or '-' or 0x2212)
        {
            return BidiKind.ES;
        }

        if (cp is '#' or '$' or '%' or 0x00A3 or 0x20AC or 0x00B0 or 0x066A)
        {
            return BidiKind.ET;
        }

        if (cp is ',' or '.' or '/' or ':' or 0x00A0 or 0x060C or 0x202F)
        {
            return BidiKind.CS;
        }

        if (cp is >= 0x0590 and <= 0x05FF or >= 0x07C0 and <= 0x085F or >= 0xFB1D and <= 0xFB4F or >= 0x10800 and <= 0x10FFF or >= 0x1E800 and <= 0x1EDFF)
        {
            return IsMark(cp) ? BidiKind.NSM : BidiKind.R;
        }

        if (cp is >= 0x0600 and <= 0x07BF or >= 0x0860 and <= 0x08FF or >= 0xFB50 and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF or >= 0x1EE00 and <= 0x1EEFF)
        {
            return IsMark(cp) ? BidiKind.NSM : BidiKind.AL;
        }

        if (IsMark(cp))
        {
            return BidiKind.NSM;
        }

        if (cp is ' ' or '\t' or 0x3000 or >= 0x2000 and <= 0x200A)
        {
            return BidiKind.WS;
        }

        var category = CharUnicodeInfo.GetUnicodeCategory(cp);
        return category switch
        {
            UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter or UnicodeCategory.TitlecaseLetter
                or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter or UnicodeCategory.SpacingCombiningMark
                or UnicodeCategory.LetterNumber or UnicodeCategory.OtherNumber or UnicodeCategory.DecimalDigitNumber => BidiKind.L,
            _ => BidiKind.ON,
        };
    }

    private static bool IsMark(int cp) =>
        CharUnicodeInfo.GetUnicodeCategory(cp) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;
}
