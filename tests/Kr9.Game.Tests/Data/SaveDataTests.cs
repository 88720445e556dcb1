/*
 * Covers the player's profile from stored preferences to the loaded LoadSaveData and back to disk.
 * Most tests seed preferences through Launch, act, then relaunch and read again. A relaunch with
 * killed set skips the saving done on a normal exit, so what survives it had already been written.
 * Further tests cover damaged files, version changes, ratings, scores and the coin balance.
 */
using System.Globalization;
using System.Text.Json;
using static Kr9.Game.Core.AudioManager.AudioSfxClips;
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Data.SaveData;

namespace Kr9.Game.Tests.Data;

public sealed class SaveDataTests
{
    /// <summary>A profile as it lies on players' disks, every value different from its default and from the others.</summary>
    private const string kVeteran = """
        {
          "myAppFlags": 127, "myAchievementFlags": 1027, "myHighScoreArcade": 9000, "myHighScoreClassic": 1500, "myHighScoreBonus": 7000,
          "myHighScoreTurbo": 1200, "myHighestLevelArcade": 11, "myVisualModeUnlockFlags": 25, "myGameModeUnlockFlags": 7,
          "myVisualMode": 16, "myNumberOfCoins": 4321, "myFireMode": 2, "myControlMode": 6, "mySfxVolume": 0.25, "myMusicVolume": 0.75,
          "myNumberOfCompleteGameRunsThisVersion": 3, "myNumberOfLevelsClearedThisVersion": 14,
          "myNumberOfCompleteGameRunsAllTime": 30, "myNumberOfLevelsClearedAllTime": 140
        }
        """;

    /// <summary>
    /// The profile keeps its values in fields, which the serializer skips by default; without this
    /// option the comparisons would see none of them.
    /// </summary>
    private static readonly JsonSerializerOptions s_fields = new() { IncludeFields = true };

    [Theory]
    [InlineData("de-DE")]
    [InlineData("fa-IR")]
    public void AProfileSurvivesARoundTripUnderAForeignLocale(string aLocale)
    {
        var home = CultureInfo.CurrentCulture;
        // The locale must be set before the launch so that loading and saving both run under it;
        // the finally block restores it even when an assertion fails.
        CultureInfo.CurrentCulture = new CultureInfo(aLocale);
        try
        {
            using var game = Launch(kVeteran);
            // The expected text comes straight from the JSON, which does not depend on the locale,
            // rather than from the game's own loading.
            var expected = Describe(JsonSerializer.Deserialize<LoadSaveData>(kVeteran, s_fields)!);
            Assert.Equal(expected, Describe(game.Profile.myLoadSaveData));

            game.Relaunch(secondsLater: 3600).Until(() => Globals.s_instance is not null);

            Assert.Equal(expected, Describe(game.Profile.myLoadSaveData));
            Assert.Equal(3600, game.Profile.getSecondsSinceLastHere());
            // The stored time is a negative number in plain ASCII, so a minus sign or digits
            // written in the locale's own way would fail here.
            Assert.Matches("^-[0-9]+$", game.Services.Preferences.GetString("timeLastHere"));
        }
        finally
        {
            CultureInfo.CurrentCulture = home;
        }
    }

    [Theory]
    [InlineData("""{ "myNumberOfCoins": -5, "mySfxVolume": 7, "myMusicVolume": -0.1, "myFireMode": 3, "myControlMode": 7 }""")]
    [InlineData("""{ "myNumberOfCoins": "many", "mySfxVolume": null, "myHighScoreArcade": 1e12, "myAppFlags": [], "mySaveVersion": "x" }""")]
    [InlineData("""{ "myVisualMode": 128, "myVisualModeUnlockFlags": 0, "myGameModeUnlockFlags": -1, "timeRewardTime": "soon" }""")]
    [InlineData("""{ "myVisualMode": 12, "myHighestLevelArcade": 2.5, "timeLastHere": "yesterday" }""")]
    [InlineData("""{ "timeLastHere": "-1" }""")]
    public void AProfileThatMakesNoSenseLeavesEveryValueAtItsDefault(string aStored)
    {
        using var game = Launch(aStored);

        Assert.Equal(Describe(new LoadSaveData()), Describe(game.Profile.myLoadSaveData));
        // Without a usable stored time, no seconds have passed since the last visit and the reward
        // is a full day away: 24 × 3600 = 86400.
        Assert.Equal((0, 86400), (game.Profile.getSecondsSinceLastHere(), game.Profile.getRewardSeconds()));
    }

    [Theory]
    [InlineData("{}", "mySaveVersion")]
    [InlineData("""{"mySaveVersion": 9, "myNumberOfCoins": "lots"}""", "myNumberOfCoins")]
    [InlineData("""{"mySaveVersion": 9, "myNumberOfCoins": 1e30}""", "myNumberOfCoins")]
    [InlineData("""{"mySaveVersion": 9, "myNumberOfCoins": 99999999999}""", "myNumberOfCoins")]
    [InlineData("""{"mySaveVersion": 9, "myVisualModeUnlockFlags": -1}""", "myVisualModeUnlockFlags")]
    [InlineData("""{"mySaveVersion": 9, "myGameModeUnlockFlags": -1}""", "myGameModeUnlockFlags")]
    [InlineData("""{"mySaveVersion": 9, "mySfxVolume": 2}""", "mySfxVolume")]
    [InlineData("""{"mySaveVersion": "9"}""", "mySaveVersion")]
    public void AProfileOfTheWrongShapeIsSetAsideForItsLastGoodCopy(string aDamage, string aKey)
    {
        // The save and Settle put a good profile on disk. The damage has to be written after the
        // relaunch, when the old run can no longer overwrite it, and before the services read the
        // file.
        using var game = Launch(kVeteran).StartServices().Do(() => SaveData.Instance().SavegameData()).Settle().Relaunch(killed: true);
        File.WriteAllText(Path.Combine(game.DataFolder, "prefs.json"), aDamage);

        game.StartServices();
        Assert.Equal(4321, game.Profile.getNumberOfCoins());
        // The damaged text is kept unchanged beside the recovered profile, and a warning names the
        // offending key.
        Assert.Equal(aDamage, File.ReadAllText(Path.Combine(game.DataFolder, "prefs.json.damaged")));
        Assert.Contains(game.Logged, line => line.Level == OstrelEngine.LogLevel.Warning && line.Text.Contains(aKey));

        // A normal exit and another start must leave the recovered balance in both the main file
        // and its backup, so the damage cannot come back from either.
        game.Relaunch().StartServices().Relaunch(killed: true);
        Assert.All(["prefs.json", "prefs.json.bak"], file => Assert.Equal(4321, SlowDisk.Stored(game, file, "myNumberOfCoins")));
    }

    [Fact]
    public void ChoicesOfANewerReleaseAreIgnoredAndTheProfileKept()
    {
        // Version 10 and the unknown choices are not treated as damage: the skin falls back to
        // RETRO, while the coins stay and no file is set aside.
        using var game = Launch(kVeteran, ("mySaveVersion", 10), ("myVisualMode", 1 << 20), ("myFireMode", 9)).StartServices();
        Assert.Equal((4321, VISUAL_MODE.RETRO), (game.Profile.getNumberOfCoins(), game.Profile.getVisualMode()));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "prefs.json.damaged")));
    }

    [Theory]
    [InlineData(3600)]
    [InlineData(0)]
    public void TheRewardWaitsForTheStoredTime(int aSeconds)
    {
        using var game = Launch(kVeteran, ("timeRewardTime", aSeconds));
        Assert.Equal(aSeconds, game.Profile.getRewardSeconds());
    }

    [Theory]
    [InlineData(8, 9, 1 | 8 | 64, 0)]
    [InlineData(10, 10, 127, 14)]
    public void OnlyAnOlderProfileIsAskedForARatingAgain(int aStored, int aVersion, int aFlags, int aLevels)
    {
        using var game = Launch(kVeteran, ("mySaveVersion", aStored)).Relaunch(killed: true).StartServices();

        var profile = game.Profile.myLoadSaveData;
        Assert.Equal(aVersion, game.Services.Preferences.GetInt("mySaveVersion"));
        Assert.Equal((aFlags, aLevels), ((int)profile.myAppFlags, profile.myNumberOfLevelsClearedThisVersion));
        Assert.Equal(3, profile.myNumberOfCompleteGameRunsThisVersion);
    }

    [Theory]
    [InlineData(true, 0, VISUAL_MODE.RETRO, default(AchievementFlags))]
    [InlineData(false, 5, VISUAL_MODE.NEON, AchievementFlags.MOTHERSHIP)]
    public void WhatWaitsForTheNextSaveIsSavedOnTheWayOut(bool aIsKilled, int aCoins, VISUAL_MODE aSkin, AchievementFlags aAchievements)
    {
        using var game = BareStage.Launch();
        game.Do(() => CoinManager.AddCoins(5, playSoundEffect: true, saveData: false, SFX_SPEND_COINS));
        game.Profile.setVisualMode(VISUAL_MODE.NEON);
        game.Profile.SetAchievementArcade(AchievementFlags.MOTHERSHIP);
        // Arcade achievements are recorded only in arcade mode, so FIRST_BLOOD, set during TURBO,
        // must not appear in the result.
        Globals.s_instance.myGameMode = GAME_MODE.TURBO;
        game.Profile.SetAchievementArcade(AchievementFlags.FIRST_BLOOD);

        var profile = game.Relaunch(killed: aIsKilled).StartServices().Profile.myLoadSaveData;

        Assert.Equal((aCoins, aSkin, aAchievements), (profile.myNumberOfCoins, profile.myVisualMode, profile.myAchievementFlags));
    }

    [Theory]
    [InlineData(GAME_MODE.ARCADE, 9000, 3, 14, true, true)]
    [InlineData(GAME_MODE.ARCADE, 6000, 1, 8, false, true)]
    [InlineData(GAME_MODE.ARCADE, 5999, 3, 14, false, false)]
    [InlineData(GAME_MODE.CLASSIC, 2000, 3, 14, true, true)]
    [InlineData(GAME_MODE.TURBO, 2000, 0, 14, true, false)]
    [InlineData(GAME_MODE.BONUS, 8000, 3, 7, true, false)]
    public void AFinishedRunKeepsTheBestScoreAndMayEarnARating(GAME_MODE aMode, int aScore, int aRuns, int aLevels, bool aIsBest, bool aEarns)
    {
        using var game = Launch(
            kVeteran, ("myAppFlags", 0), ("myNumberOfCompleteGameRunsThisVersion", aRuns), ("myNumberOfLevelsClearedThisVersion", aLevels));
        // The old best has to be read before setHighScore replaces it.
        var best = Math.Max(aScore, game.Profile.getHighScore(aMode));

        game.Profile.SetHighestLevelReachedArcade(2);
        Assert.Equal(aIsBest, game.Profile.setHighScore(aMode, aScore));

        var profile = game.Relaunch(killed: true).StartServices().Profile;
        Assert.Equal((best, aEarns), (profile.getHighScore(aMode), profile.hasEarntRateGame()));
        // Finishing adds one to the 30 stored runs, and the level set above replaces the stored
        // 11.
        Assert.Equal((31, 2), (profile.GetNumberOfCompleteGameRunsAlLTime(), profile.myLoadSaveData.myHighestLevelArcade));
        // The trailing space is part of the event's name; without it the filter would match
        // nothing.
        var sent = Assert.Single(game.Events, sent => sent.Event == "Game Run Complete ").Parameters;
        Assert.Equal($"{aMode} {aScore}", $"{sent["Mode"]} {sent["Score"]}", ignoreCase: true);
    }

    [Theory]
    [InlineData("google", "market://details?id=com.ostrel.kr9")]
    [InlineData("amazon", "amzn://apps/android?p=com.ostrel.kr9")]
    [InlineData("desktop")]
    public void RatingOpensTheEditionsOwnStore(string aEdition, params string[] aOpened)
    {
        using var game = BareStage.Launch(new Setup { Edition = aEdition });

        game.Profile.OnClickOKToRateGame();

        Assert.Equal(aOpened, game.OpenedUrls);
        Assert.True(game.Relaunch(killed: true).StartServices().Profile.hasRatedGame());
    }

    [Fact]
    public void TheBalanceStopsAtBothEndsAndASpendIsSavedAtOnce()
    {
        // Only 10 coins fit below the limit, so adding a million must stop at int.MaxValue rather
        // than wrap to a negative balance.
        using var game = BareStage.Launch(new Setup { Coins = int.MaxValue - 10 });

        CoinManager.AddCoins(1_000_000, playSoundEffect: false, saveData: false, SFX_GIVE_COINS);
        Assert.Equal(int.MaxValue, game.Profile.getNumberOfCoins());

        // The first spend leaves 200 coins, and taking 300 from them stops at 0.
        CoinManager.RemoveCoins(int.MaxValue - 200);
        CoinManager.RemoveCoins(300);
        Assert.Equal(["spend_coins"], game.Sounds.Played.Distinct());
        // The default of -1 separates a saved zero from a missing balance, and the kill rules out
        // a save on exit.
        Assert.Equal(0, game.Relaunch(killed: true).StartServices().Services.Preferences.GetInt("myNumberOfCoins", -1));
    }

    private static string Describe(LoadSaveData aProfile) => JsonSerializer.Serialize(aProfile, s_fields);

    private static Rig Launch(string aStored, params (string Key, int Value)[] aChanges)
    {
        var stored = JsonSerializer.Deserialize<Dictionary<string, object>>(aStored)!;
        // A change replaces a stored key or adds a missing one, such as mySaveVersion, which the
        // veteran profile lacks.
        Array.ForEach(aChanges, change => stored[change.Key] = change.Value);
        // No controller is attached, because the first one connected would take over the control
        // mode and alter the loaded profile.
        return BareStage.Launch(new Setup { Preferences = stored, Controllers = [] });
    }
}
