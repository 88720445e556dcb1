using OstrelEngine;
using static SDL.SDL3;

namespace Kr9.Desktop.Windowing;

/// <summary>The player's language, as the system names it.</summary>
public static class Locales
{
    /// <summary>Where the language of a program's messages is set, strongest first. The first is a list of fallbacks.</summary>
    private static readonly string[] s_variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The first of the system's preferred languages that the engine knows.</summary>
    public static SystemLanguage Preferred()
    {
        var language = OperatingSystem.IsWindows() || OperatingSystem.IsMacOS()
            ? FromSystem()
            : FromEnvironment(Environment.GetEnvironmentVariable) ?? FromSystem();
        Log.Info($"The system asks for {language}.");
        return language;
    }

    /// <summary>
    /// What the variables ask for, read as every desktop program reads them: the first that is set decides, and in the
    /// list each language is tried in turn. "C" and "POSIX" ask for the program's own words, which are English. None
    /// when none is set.
    /// </summary>
    internal static SystemLanguage? FromEnvironment(Func<string, string?> aVariable)
    {
        foreach (var variable in s_variables)
        {
            var (names, language) = (false, SystemLanguage.Other);
            foreach (var locale in (aVariable(variable) ?? "").Split(':'))
            {
                if (Parse(locale) is var (code, country))
                {
                    names = true;
                    language = language == SystemLanguage.Other ? LanguageOf(code, country) : language;
                }
            }

            if (names)
            {
                return language;
            }
        }

        return null;
    }

    private static unsafe SystemLanguage FromSystem()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = SystemLanguage.Other;
        for (var i = 0; i < count && language == SystemLanguage.Other; i++)
        {
            language = LanguageOf(PtrToStringUTF8(locales[i]->language), PtrToStringUTF8(locales[i]->country));
        }

        SDL_free(locales);
        return language;
    }

    /// <summary>A locale such as "de_DE.UTF-8@euro" names a language and perhaps a country; an empty one names nothing.</summary>
    private static (string Language, string? Country)? Parse(string aLocale)
    {
        var name = aLocale.Split('.', '@')[0];
        var parts = name.Split('_', '-');
        return name switch
        {
            "" => null,
            "C" or "POSIX" => ("en", null),
            _ => (parts[0].ToLowerInvariant(), parts.Length > 1 ? parts[1].ToUpperInvariant() : null),
        };
    }

    private static SystemLanguage LanguageOf(string? aLanguage, string? aCountry) => (aLanguage, aCountry) switch
    {
        ("en", _) => SystemLanguage.English,
        ("fr", _) => SystemLanguage.French,
        ("de", _) => SystemLanguage.German,
        ("it", _) => SystemLanguage.Italian,
        ("es", _) => SystemLanguage.Spanish,
        ("ja", _) => SystemLanguage.Japanese,
        ("ko", _) => SystemLanguage.Korean,
        ("zh", "CN" or "SG") => SystemLanguage.ChineseSimplified,
        ("zh", "TW" or "HK" or "MO") => SystemLanguage.ChineseTraditional,
        ("zh", _) => SystemLanguage.Chinese,
        _ => SystemLanguage.Other,
    };
}
