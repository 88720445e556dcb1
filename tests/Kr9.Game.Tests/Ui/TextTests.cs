/*
 * Checks the game's texts: that the table is complete and can be drawn, that keys used by code and
 * scenes exist, that the table's format is read as intended, and that language, font and digit
 * grouping reach the screen. Some tests read the static text table directly, while others launch a
 * whole game through Rig and look at its labels. LiteralsOfTheGame supplies the keys that code
 * asks for by reading the strings out of the compiled game assembly.
 */
using System.Globalization;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Kr9.Game.Online;
using Kr9.Game.Tests.FrontEnd;
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Data.GameData.GAME_MODE;
using static Kr9.Game.Ui.LocalizedTextManager;

namespace Kr9.Game.Tests.Ui;

public sealed class TextTests
{
    public static TheoryData<SystemLanguage> Languages => [.. Setup.Languages];

    /// <summary>
    /// English is checked against three typefaces and the other languages against one each, so a
    /// character added to a text must exist in the typefaces listed for its language.
    /// </summary>
    [Theory]
    [InlineData(Language.ENGLISH, "oxanium-bold")]
    [InlineData(Language.ENGLISH, "press-start-2p")]
    [InlineData(Language.ENGLISH, "gloria-hallelujah")]
    [InlineData(Language.FRENCH, "oxanium-bold")]
    [InlineData(Language.GERMAN, "oxanium-bold")]
    [InlineData(Language.ITALIAN, "oxanium-bold")]
    [InlineData(Language.SPANISH, "oxanium-bold")]
    [InlineData(Language.KOREAN, "noto-sans-kr-bold")]
    [InlineData(Language.JAPANESE, "noto-sans-jp-bold")]
    [InlineData(Language.CHINESE, "noto-sans-sc-bold")]
    public void EveryTextIsTranslatedWithItsPlaceholdersAndCanBeDrawn(Language aLanguage, string aTypeface)
    {
        using var game = BareStage.Launch();
        var typeface = Assets.Typeface($"fonts/{aTypeface}.ttf");
        var keys = data.data.Select(row => (string)row[LocalizedTextDatabase.kKeyColumn]).ToList();

        // A lookup answers with the first row of a key, so a second row with the same key would
        // never be seen.
        Assert.Distinct(keys);
        Assert.All(keys, key =>
        {
            var text = GetString(key, aLanguage);
            Assert.False(text.Trim() is "" or LocalizedTextDatabase.kMissing);
            // Compared with English, a translation may move its placeholders but not lose, add or
            // damage one.
            Assert.Equal(Placeholders(GetString(key, Language.ENGLISH)), Placeholders(text));

            // A new Asian character needs the baker's "fonts" recipe to be run again.
            Assert.DoesNotContain(text.EnumerateRunes(), letter => !typeface.Has(letter.Value));
        });

        // Sorting makes the order irrelevant: "{1} of {0}" and "{0}: {1}" both give {0}, {1}. A
        // brace outside a one-digit placeholder counts by itself, so a broken "{0" yields "{" and
        // fails the comparison.
        static IEnumerable<string> Placeholders(string aText) => Regex.Matches(aText, @"\{\d\}|[{}]").Select(match => match.Value).Order();
    }

    [Theory]
    [InlineData(Loader.GameScene.FE)]
    [InlineData(Loader.GameScene.GAME)]
    public void EveryKeyThatTheCodeOrASceneAsksForExists(Loader.GameScene aScene)
    {
        using var game = Rig.Launch(new Setup { FirstScene = aScene, Edition = "google" }).Step(2);
        // The last character may not be an underscore, which leaves out prefixes that code
        // completes at run time: "TEXT_PLAY" is taken, "TEXT_ACH_" is not.
        var inCode = LiteralsOfTheGame().Where(literal => Regex.IsMatch(literal, "^TEXT_[A-Z0-9_]*[A-Z0-9]$")).ToList();
        var inScene = game.Objects.Select(any => any.Get<LocalizedText>()?.myKey).OfType<string>();

        // One key known to be in the code proves that the scan finds something; with an empty list
        // the next check would pass without testing anything.
        Assert.Contains("TEXT_RADIP_BOMB", inCode);
        Assert.DoesNotContain(inCode.Concat(inScene), key => data.FindKeyIndex(key) < 0);
        // Catches keys that were put together at run time as well, as long as a label shows the
        // result.
        Assert.DoesNotContain(game.Objects, any => any.Get<Label>()?.Text == LocalizedTextDatabase.kMissing);
    }

    /// <summary>
    /// The cases pin down the format: keys match in any letter case, the first of two equal keys
    /// wins, quotes protect a tab, a backslash is dropped, and a row without a key is skipped. An
    /// empty cell gives "", but a cell that the row lacks gives UNKNOWN.
    /// </summary>
    [Theory]
    [InlineData("text_score", "French", "Points")]
    [InlineData("QUOTED", "English", "a\tb")]
    [InlineData("QUOTED", "French", "cd")]
    [InlineData("SHORT", "English", "")]
    [InlineData("SHORT", "French", "UNKNOWN")]
    [InlineData("42", "English", "1.5")]
    [InlineData("42", "French", "1,5")]
    [InlineData("", "English", "UNKNOWN")]
    public void TheTableIsReadCellByCell(string aKey, string aColumn, string aText)
    {
        var table = new LocalizedTextDatabase();

        // A player's machine may write a half as "1,5": the table reads the same on every machine.
        var home = CultureInfo.CurrentCulture;
        // With German rules a number parser would take "1.5" for 15 and "1,5" for one and a half.
        // The culture is put back in the finally block, so that a failing parse can't pass it on
        // to later code.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            // The text mixes \r\n, \n and \r as line ends, and has a blank line and a spare fourth
            // cell, none of which may shift a row or column.
            table.ParseCsv(
                "string\tEnglish\tFrench\r\nTEXT_SCORE\tScore\tPoints\tspare\n\n\tkeyless\rTEXT_SCORE\tx\ty\n"
                + "QUOTED\t\"a\tb\"\tc\\d\nSHORT\t\n42\t1.5\t1,5");
        }
        finally
        {
            CultureInfo.CurrentCulture = home;
        }

        Assert.Equal(aText, table.GetColumn(aKey, aColumn));
    }

    [Theory]
    [InlineData(SystemLanguage.German, "WIRD GELADEN")]
    [InlineData(SystemLanguage.Korean, "불러오는 중")]
    [InlineData(SystemLanguage.ChineseTraditional, "加载中")]
    [InlineData(SystemLanguage.Chinese, "LOADING")]
    [InlineData(SystemLanguage.Other, "LOADING")]
    public void TheGameStartsInTheSystemsLanguage(SystemLanguage aLanguage, string aLoading)
    {
        using var game = Rig.Launch(new Setup { Language = aLanguage }).Wait(seconds: 1);

        Assert.Equal([aLoading], game.Texts);
        // An ASCII letter in the expected text marks the languages written in Latin script, which
        // take the square font.
        Assert.Equal(aLoading.Any(char.IsAsciiLetter) ? GameData.s_instance.fontSquare : GameData.s_instance.AsianFont, game.Find<Label>("Loading").Font);
    }

    [Theory]
    [InlineData(Loader.GameScene.FE, VISUAL_MODE.DOODLE, nameof(GameData.fontSquare))]
    [InlineData(Loader.GameScene.GAME, VISUAL_MODE.DOODLE, nameof(GameData.doodle))]
    [InlineData(Loader.GameScene.GAME, VISUAL_MODE.LCD, nameof(GameData.font8Bit))]
    [InlineData(Loader.GameScene.GAME, VISUAL_MODE.NEON, nameof(GameData.fontSquare))]
    public void TheTextFollowsTheLanguageAtOnceAndTheFontWhenItIsShownAgain(Loader.GameScene aScene, VISUAL_MODE aSkin, string aEnglishFont)
    {
        using var game = Rig.Launch(new Setup { FirstScene = aScene, Skin = aSkin }).Step(2);
        var fonts = GameData.s_instance;
        // Attribute arguments must be constants, so the case carries the property's name and the
        // font is fetched by reflection once the game has loaded.
        var english = (Font)typeof(GameData).GetProperty(aEnglishFont)!.GetValue(fonts)!;
        var label = game.Build(() =>
            BareStage.Canvas.Child("Sample").With(new FontPicker(), new LocalizedText("TEXT_PLAY")).Add(new Label()));
        Assert.Equal(("PLAY", english), (label.Text, label.Font));

        // The text changes at once, but the font stays until the label is switched on again, so
        // for a while Japanese stands in the English font.
        Assert.Equal(("プレイ", english), In(Language.JAPANESE));
        Assert.Equal(("プレイ", fonts.AsianFonts[Language.JAPANESE]), ShownAgain());
        Assert.Equal(("JOUER", fonts.AsianFonts[Language.JAPANESE]), In(Language.FRENCH));
        // French takes the square font under each skin; only English follows the skin's own font.
        Assert.Equal(("JOUER", fonts.fontSquare), ShownAgain());
        Assert.Equal(("开始游戏", fonts.AsianFonts[Language.CHINESE]), In(Language.CHINESE, andShownAgain: true));
        Assert.Equal(("PLAY", english), In(Language.ENGLISH, andShownAgain: true));

        (string, Font?) In(Language aLanguage, bool andShownAgain = false)
        {
            game.Do(() => LocalizedTextManager.s_instance.setLanguage(aLanguage)).Step();
            return andShownAgain ? ShownAgain() : (label.Text, label.Font);
        }

        (string, Font?) ShownAgain()
        {
            // Switching the object off and on is what makes its font be picked again; the step
            // lets the change take effect before the label is read.
            game.Do(() => label.Object.SetActive(false)).Do(() => label.Object.SetActive(true)).Step();
            return (label.Text, label.Font);
        }
    }

    private static IEnumerable<string> LiteralsOfTheGame()
    {
        // The reader must stay open while the caller enumerates, because the metadata is read from
        // its memory; it closes when the enumeration ends.
        using var assembly = new PEReader(File.OpenRead(typeof(Edition).Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        // Walks the heap of strings that method bodies load. Offset 0 holds the empty entry, so
        // the first literal is at 1, and a nil handle marks the end.
        for (var literal = MetadataTokens.UserStringHandle(1); !literal.IsNil; literal = metadata.GetNextHandle(literal))
        {
            yield return metadata.GetUserString(literal);
        }
    }

    /// <summary>A count is written as the language's own texts write one, wherever it stands.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void CountsAndScoresAreGroupedAsTheLanguagesTextsGroupThem(SystemLanguage aLanguage)
    {
        using var game = Rig.Launch(new Setup { Language = aLanguage, Edition = "google", Coins = 1_234_567 }).OpenFrontEnd();
        // The separator comes from a translated sentence, not from a culture: "30.000" gives "."
        // and so "1.234.567", while "30000" gives an empty separator and "1234567".
        var separator = Regex.Match(GetString("TEXT_ACH_HIGH_SCORER_DESC"), "30(.?)000").Groups[1].Value;
        var grouped = string.Join(separator, "1", "234", "567");

        // Coins, high score and game score all use the same number, so one expected string serves
        // the leaderboard, the menu and the score bar.
        game.Do(() => game.Profile.setHighScore(ARCADE, 1_234_567)).Do(SocialManager.Instance().DisplayLeaderboards).Step(2);
        Assert.Equal(grouped, game.TextOf("Arcade/Rank1/Score"));
        game.Click("Sheet/Close").Click("Play").Settle();
        Assert.Equal((grouped, grouped), (game.TextOf("ModeSelect/Balance"), game.TextOf("Arcade/Score")));

        game.StartGame().Do(() => GameManager.s_instance.AddScore(1_234_567)).Step();
        Assert.Equal(grouped, game.TextOf("Bar/Score/Number"));
    }
}
