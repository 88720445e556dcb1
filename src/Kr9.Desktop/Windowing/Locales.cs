using OstrelEngine;
using static SDL.SDL3;

namespace Kr9.Desktop.Windowing;

/// <summary>The player's language, as the system names it.</summary>
public static class Locales
{
    /// <summary>The first of the system's preferred languages that the engine knows.</summary>
    public static unsafe SystemLanguage Preferred()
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
