namespace Quillmere.Game.Screens.Menus;

/// <summary>
/// How long ago the last save was, in the largest whole unit: days, else hours, else minutes, else "just now". The
/// texts are ids; the format's {0} is the count and {1} the unit.
/// </summary>
public sealed class LastSavedText
{
    public string LastSavedLabel { get; set; } = "";

    public string LastSavedNow { get; set; } = "";

    public string DayLabel { get; set; } = "";

    public string DaysLabel { get; set; } = "";

    public string HourLabel { get; set; } = "";

    public string HoursLabel { get; set; } = "";

    public string MinuteLabel { get; set; } = "";

    public string MinutesLabel { get; set; } = "";

    public string Format(TimeSpan since, Func<string, string> text)
    {
        var (count, one, many) = since switch
        {
            { TotalDays: >= 1 } => ((int)since.TotalDays, DayLabel, DaysLabel),
            { TotalHours: >= 1 } => ((int)since.TotalHours, HourLabel, HoursLabel),
            { TotalMinutes: >= 1 } => ((int)since.TotalMinutes, MinuteLabel, MinutesLabel),
            _ => (0, "", ""),
        };

        if (count == 0)
        {
            return text(LastSavedNow);
        }

        string unit = text(count == 1 ? one : many);
        return text(LastSavedLabel)
            .Replace("{0}", count.ToString(System.Globalization.CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{1}", unit, StringComparison.Ordinal);
    }
}
