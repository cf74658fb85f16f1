/*
 * Turns a positive integer into Roman figures by greedy subtraction, appending a step's letters
 * for as long as its value still fits in the remainder.
 */
namespace Quillmere.Content.Pictures;

/// <summary>Roman numerals, as plates and chapters are numbered.</summary>
public static class Roman
{
    /// <summary>
    /// Must run from largest to smallest, pairs like IV included: 14 takes X, then IV, not XIIII.
    /// </summary>
    private static readonly (int Value, string Letters)[] Steps =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"),
        (50, "L"), (40, "XL"), (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    public static string Of(int number)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(number, 1);
        var text = new System.Text.StringBuilder();
        foreach (var (value, letters) in Steps)
        {
            for (; number >= value; number -= value)
            {
                text.Append(letters);
            }
        }
        return text.ToString();
    }
}
