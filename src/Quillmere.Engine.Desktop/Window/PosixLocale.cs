namespace Quillmere.Engine.Desktop.Window;

/// <summary>
/// The language a Unix desktop asks programs to speak, read from the environment as the C library reads it for
/// messages: LC_ALL, else LC_MESSAGES, else LANG names the locale, and a LANGUAGE list goes before it unless the
/// locale is the plain C one. SDL reads only LANG and LANGUAGE, so a LC_ALL set to another language went unheard.
/// </summary>
public static class PosixLocale
{
    /// <summary>
    /// The language tag the environment asks for, such as "de" or "zh-Hant"; "en" for the C and POSIX locales; null
    /// when no variable names a locale at all.
    /// </summary>
    public static string? LanguageTag(Func<string, string?> variable)
    {
        string? locale = First(variable, "LC_ALL", "LC_MESSAGES", "LANG");
        if (locale is null)
        {
            return null;
        }

        var (language, country) = Split(locale);
        if (language is "C" or "POSIX")
        {
            // The C library leaves LANGUAGE unread in the C locale, and the untranslated texts are English.
            return "en";
        }

        foreach (string entry in (variable("LANGUAGE") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            var (listed, listedCountry) = Split(entry);
            if (listed.Length > 0 && listed is not "C" and not "POSIX")
            {
                return DesktopPlatform.LanguageTag(listed, listedCountry);
            }
        }

        return DesktopPlatform.LanguageTag(language, country);
    }

    /// <summary>The locale the process runs under, from its own environment.</summary>
    public static string? FromProcess() => LanguageTag(Environment.GetEnvironmentVariable);

    private static string? First(Func<string, string?> variable, params string[] names)
    {
        foreach (string name in names)
        {
            if (variable(name) is { Length: > 0 } value)
            {
                return value;
            }
        }

        return null;
    }

    // "pt_BR.UTF-8@euro" is the language pt and the country BR; "zh_Hant_TW" keeps its script in the country's place.
    private static (string Language, string? Country) Split(string locale)
    {
        int end = locale.IndexOfAny(['.', '@']);
        string name = end < 0 ? locale : locale[..end];
        string[] parts = name.Split('_', '-');
        return (parts[0], parts.Length > 1 ? parts[1] : null);
    }
}
