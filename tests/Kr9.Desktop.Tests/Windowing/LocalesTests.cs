/*
 * Checks which environment variable decides the game's language, first by calling the lookup with
 * made-up variables, then by starting the real program and reading its log.
 */
using Kr9.Desktop.Tests.Support;
using Kr9.Desktop.Windowing;
using OstrelEngine;

namespace Kr9.Desktop.Tests.Windowing;

public sealed class LocalesTests : IDisposable
{
    private readonly TemporaryFolder myData = new();

#pragma warning disable format
    /// <summary>
    /// LANGUAGE comes before LC_ALL, then LC_MESSAGES, then LANG, and an empty value counts as
    /// unset. LANGUAGE may be a list: "pt_BR:de" passes over pt_BR and gives German, while "pt_BR"
    /// alone gives Other and does not fall through to the French of LANG. C and POSIX mean English,
    /// and with nothing set the answer is null.
    /// </summary>
    [Theory]
    //          LANGUAGE      LC_ALL             LC_MESSAGES    LANG
    [InlineData(null,         "de_DE.UTF-8",     null,          "en_US.UTF-8", SystemLanguage.German)]
    [InlineData(null,         null,              "fr_FR.UTF-8", "en_US.UTF-8", SystemLanguage.French)]
    [InlineData(null,         "fr_FR",           "ja_JP.UTF-8", "en_US.UTF-8", SystemLanguage.French)]
    [InlineData("it:de",      "fr_FR.UTF-8",     null,          "en_US.UTF-8", SystemLanguage.Italian)]
    [InlineData("pt_BR:de",   null,              null,          "fr_FR.UTF-8", SystemLanguage.German)]
    [InlineData("pt_BR",      null,              null,          "fr_FR.UTF-8", SystemLanguage.Other)]
    [InlineData("",           "",                "",            "zh_TW.UTF-8", SystemLanguage.ChineseTraditional)]
    [InlineData(null,         "C",               null,          "fr_FR.UTF-8", SystemLanguage.English)]
    [InlineData(null,         "POSIX",           "de_DE.UTF-8", null,          SystemLanguage.English)]
    [InlineData(null,         "C.UTF-8",         null,          "es_ES@euro",  SystemLanguage.English)]
    [InlineData(null,         null,              "POSIX",       "ko_KR.UTF-8", SystemLanguage.English)]
    [InlineData(null,         null,              null,          "C",           SystemLanguage.English)]
    [InlineData(null,         null,              null,          "",            null)]
#pragma warning restore format
    public void TheFirstVariableThatIsSetDecides(string? aLanguage, string? aAll, string? aMessages, string? aLang, SystemLanguage? aHeard)
    {
        var variables = new Dictionary<string, string?> { ["LANGUAGE"] = aLanguage, ["LC_ALL"] = aAll, ["LC_MESSAGES"] = aMessages, ["LANG"] = aLang };
        Assert.Equal(aHeard, Locales.FromEnvironment(name => variables.GetValueOrDefault(name)));
    }

    [Fact]
    public void TheGameSpeaksTheLanguageOfLcAllOverLang()
    {
        // Kr9Process passes on the tests' own environment, so LANGUAGE and LC_MESSAGES are blanked
        // here lest the machine's values decide. LANG and LC_ALL disagree, so the logged language
        // shows which one won.
        using var game = new Kr9Process(myData.FullPath, [], new()
        {
            ["SDL_VIDEO_DRIVER"] = "dummy",
            ["LANGUAGE"] = "",
            ["LC_MESSAGES"] = "",
            ["LANG"] = "en_US.UTF-8",
            ["LC_ALL"] = "de_DE.UTF-8",
        });

        game.WaitForLog("Loaded scene 1");
        Assert.Contains("The system asks for German.", game.Read("kr9.log"));
    }

    public void Dispose() => myData.Dispose();
}
