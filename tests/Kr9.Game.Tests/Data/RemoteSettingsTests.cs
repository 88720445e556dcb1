/*
 * Writes a remote configuration answer to disk, lets the fetch finish, and reads the results
 * through RemoteConfigManager and the price functions of GameData. Answering returns while the
 * fetch is still pending, so a test can look at the defaults first and must wait half a second
 * before expecting fetched values.
 */
using Kr9.Services.RemoteConfig;
using static Kr9.Game.Data.GameData;

namespace Kr9.Game.Tests.Data;

public sealed class RemoteSettingsTests
{
    private static RemoteConfigManager Remote => RemoteConfigManager.s_instance;

    [Fact]
    public void FetchedValuesReplaceTheDefaultsUnlessTheyAreOfTheWrongType()
    {
        // The second line of the answer has the wrong types: a number for a flag, text for a
        // number, a fraction for a whole number and a number for a version. Each such key keeps
        // its default without spoiling the valid ones.
        using var game = Answering("""
            { "Enable_Ads": false, "CoinMultiplierSaucers": 1.5, "Ad_RepeatTimeRated": 10, "Continue_CoinCostStart": 40,
              "Ad_ShowInPauseMenu": 0, "CoinMultiplierInvaders": "2", "kFreeCoinNumCoins": 2.5, "MinRunnableVersion": 9 }
            """);
        Assert.True(Remote.AreAdsEnabled);

        game.Wait(seconds: 0.5);

        Assert.Equal((false, 40), (Remote.AreAdsEnabled, Remote.InitialCostToContinue));
        Assert.Equal((1.5f, 10), (Remote.CoinMultiplierSaucers, Remote.AdRepeatTimeRated));
        Assert.Equal((true, 1, 5), (Remote.ShowAdsInPauseMenu, Remote.CoinMultiplierInvaders, Remote.FreeCoinNumCoins));
        Assert.True(Remote.CanRunThisVersion());
    }

    [Fact]
    public void AMalformedAnswerIsAFailedFetch()
    {
        using var game = Answering("""{ "Enable_Ads": false, """).Wait(seconds: 0.5);

        // The answer breaks off after a readable Enable_Ads, so ads staying on shows that nothing
        // is applied piecemeal.
        Assert.True(Remote.AreAdsEnabled);
        Assert.Equal(["[Remote Config] Failed to fetch values from the cloud."], game.Errors);
    }

    [Theory]
    [InlineData("1.4.9", "1.5", false, 0)]
    [InlineData("1.5", "1.5.0", false, 0)]
    [InlineData("1.10.0", "1.9", true, 0)]
    [InlineData("1.5.0", "2.0", false, 0)]
    [InlineData("beta", "1.5", true, 1)]
    [InlineData("1.5.0", "soon", true, 1)]
    public void TheGateStopsOnlyAReleaseThatIsPlainlyTooOld(string aVersion, string aMinimum, bool aCanRun, int aErrors)
    {
        using var game = Answering($$"""{ "MinRunnableVersion": "{{aMinimum}}" }""");
        game.Machine.ApplicationVersion = aVersion;
        // Asking on every step shows that an unreadable version is reported once, not once per
        // question.
        game.Stepped += () => Remote.CanRunThisVersion();

        game.Wait(seconds: 0.5);

        Assert.Equal((aCanRun, aErrors), (Remote.CanRunThisVersion(), game.Errors.Count()));
    }

    [Theory]
    [InlineData("desktop", 5_000, 25_000, 5_000, 2_500, 100)]
    [InlineData("google", 2_500, 777, 888, 2_500, 3_500)]
    public void PricesAreTunableExceptInAPremiumEdition(string aEdition, params int[] aPrices)
    {
        const string kOffers = """{ "CoinCostClasssic": 0, "CoinCostTurbo": 777, "CoinCostSkinNeon": 888, "CoinCostSkinTech": -1 }""";
        using var game = Answering(kOffers, aEdition).Wait(seconds: 0.5);

        int[] prices =
        [
            GetCoinPriceForGameMode(GAME_MODE.CLASSIC),
            GetCoinPriceForGameMode(GAME_MODE.TURBO),
            GetCoinPriceForVisualMode(VISUAL_MODE.NEON),
            GetCoinPriceForVisualMode(VISUAL_MODE.TECH),
            getPriceForPowerup(PickupManager.PickupClass.PICKUP_L, 5),
        ];
        Assert.Equal(aPrices, prices);
    }

    /// <summary>A game whose services have just been created, and whose fetch is still under way.</summary>
    private static Rig Answering(string aJson, string aEdition = Setup.kDefaultEdition)
    {
        var game = Rig.Launch(edition: aEdition);
        // The folder is known only after the launch, and the file must be there before the
        // services start their fetch.
        File.WriteAllText(Path.Combine(game.DataFolder, FileRemoteConfig.kFileName), aJson);
        return game.Until(() => Remote is not null);
    }
}
