using System.Globalization;

namespace Quillmere.Engine.Text;

/// <summary>Reading characters out of UTF-16 text, and the classes of character that line breaking cares about.</summary>
internal static class Codepoints
{
    // Characters that may not begin a line, and those that may not end one.
    private const string NoStart = "、。，．・：；？！ー」』）〕］｝〉》〙〗ゝゞヽヾぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ々〻,.!?:;)]}%";
    private const string NoEnd = "「『（〔［｛〈《〘〖([{";

    /// <summary>The code point at <paramref name="index"/>, with how many UTF-16 units it takes.</summary>
    public static int At(string text, int index, out int units)
    {
        if (char.IsHighSurrogate(text[index]) && index + 1 < text.Length && char.IsLowSurrogate(text[index + 1]))
        {
            units = 2;
            return char.ConvertToUtf32(text[index], text[index + 1]);
        }

        units = 1;
        return text[index];
    }

    /// <summary>Scripts written without spaces, where a line may break between any two characters.</summary>
    public static bool BreaksAnywhere(int cp) => cp is >= 0x2E80 and <= 0x2FFF or >= 0x3000 and <= 0x30FF
        or >= 0x3100 and <= 0x31FF or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF
        or >= 0xFF00 and <= 0xFF60 or >= 0x20000 and <= 0x3FFFF;

    public static bool MayNotStartLine(int cp) => cp < 0x10000 && NoStart.Contains((char)cp, StringComparison.Ordinal);

    public static bool MayNotEndLine(int cp) => cp < 0x10000 && NoEnd.Contains((char)cp, StringComparison.Ordinal);

    public static bool IsSpace(int cp) => cp is ' ' or '\t' or 0x3000 or >= 0x2000 and <= 0x200A;

    /// <summary>Characters that ride on their neighbour's face rather than choosing one of their own.</summary>
    public static bool FollowsNeighbour(int cp) => IsSpace(cp) || cp is 0x200C or 0x200D or 0x202F or 0x00A0
        || CharUnicodeInfo.GetUnicodeCategory(cp) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark
            or UnicodeCategory.Format;

    /// <summary>Characters that draw nothing, so a face without them is not a missing glyph.</summary>
    public static bool IsInvisible(int cp) => cp < 0x20 || IsSpace(cp) || cp is 0x200B or 0x200C or 0x200D or 0x2060 or 0xFEFF
        || CharUnicodeInfo.GetUnicodeCategory(cp) == UnicodeCategory.Format;
}
