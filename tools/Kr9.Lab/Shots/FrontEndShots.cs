/*
 * Lists poses that drive a freshly launched game through the menus by clicks, key presses and
 * direct calls until the wanted screen shows. The private helpers come in two kinds: those that
 * take a Rig walk to a screen, and those that take a Setup prepare the coins, unlocks, edition or
 * remote values a screen depends on before launch. A contact sheet applies its language after
 * those needs, so even the French options shot appears there in each language.
 */
using Kr9.Game.FrontEnd;
using Kr9.Game.Gameplay;

namespace Kr9.Lab.Shots;

/// <summary>Every screen of the front end, in each state that looks different.</summary>
public sealed class FrontEndShots() : ShotList("front", Variety.Languages)
{
    /// <summary>
    /// In seconds, the unit LeaveFor is given here; the free coins popup is posed after 2 * 86,400
    /// = 172,800 of them.
    /// </summary>
    private const int kDay = 24 * 60 * 60;

    public override IEnumerable<Shot> Shots =>
    [
        new("main", game => game.OpenFrontEnd().Wait(seconds: 5)),
        new("main-every-button", game => game.OpenFrontEnd().Wait(seconds: 6), WithEveryButton),
        new("language", game => game.OpenFrontEnd().Click("Language").Settle()),
        new("options", game => game.OpenFrontEnd().Click("Options").Settle()),
        new("options-french", game => game.OpenFrontEnd().Click("Options").Settle(), setup => setup with { Language = SystemLanguage.French }),
        new("modes-new", game => game.OpenModeSelect()),
        new("modes-skins", game => ScrollTo(game, aRow: 1), WellOff),
        new("modes-more-skins", game => ScrollTo(game, aRow: 3), WellOff),
        new("modes-all-owned", game => ScrollTo(game, aRow: 3), setup => setup with { UnlockedSkins = Setup.AllSkins }),
        new("upgrades-new", game => OpenUpgrades(game)),
        new("upgrades-bought", game => OpenUpgrades(game)
            .Click("Rapid").Click("Laser").Click("Laser").Click("Warp").Click("Warp").Settle(), WellOff),
        new("daily-bonus", game => game.OpenFrontEnd()
            .Do(() => FEManager.s_instance.SetActiveScreen(FEManager.Screen.DAILY_FREE_BONUS, false)).Settle()),
        new("popup-free-coins", game => game.OpenFrontEnd().LeaveFor(2 * kDay).Settle(), setup => setup with { Edition = Setup.kDefaultEdition }),
        new("popup-rate", game => game.OpenFrontEnd().Do(game.Profile.SetEarntRateGame).Settle(), WithOffers),
        new("popup-update", game => game.OpenFrontEnd(), setup => setup with { Remote = new() { ["MinRunnableVersion"] = "99.0" } }),
        new("store-coins", game => OpenStore(game), WithOffers),
        new("store-free", game => OpenStore(game).Click("FreeTab").Settle(), setup => WithOffers(setup) with { Edition = "google" }),
        new("store-in-game", game => OpenStoreInGame(game), setup => WithOffers(setup) with { Skin = VISUAL_MODE.LCD }),
    ];

    /// <summary>Loses a game and opens the store from the offer to continue.</summary>
    public static Rig OpenStoreInGame(Rig aGame) => aGame.StartGame().Do(() => GameManager.Instance().SignalGameOver())
        .Until(() => aGame.CanClick("Store")).Settle().Click("Store").Settle();

    /// <summary>
    /// The upgrades are reached by clicking the Arcade mode, so the mode screen has to be open
    /// first.
    /// </summary>
    private static Rig OpenUpgrades(Rig aGame) => aGame.OpenModeSelect().Click("Arcade").Settle();

    private static Rig OpenStore(Rig aGame) => aGame.OpenModeSelect().Click("Store").Settle();

    /// <summary>
    /// Presses Down once per row, so aRow 3 sends three presses, and settles only after the last
    /// one.
    /// </summary>
    private static void ScrollTo(Rig aGame, int aRow) => aGame.OpenModeSelect().Press([.. Enumerable.Repeat(Key.Down, aRow)]).Settle();

    /// <summary>
    /// Enough coins for the purchases clicked in the upgrades shot, with some modes and skins
    /// unlocked beforehand.
    /// </summary>
    private static Setup WellOff(Setup aSetup) =>
        aSetup with { Coins = 1_234_567, UnlockedModes = GAME_MODE.CLASSIC, UnlockedSkins = VISUAL_MODE.NEON };

    /// <summary>
    /// Swaps only the default edition for one with a store, and keeps an edition the caller chose.
    /// Remote is replaced as a whole, so values set earlier do not survive this call.
    /// </summary>
    private static Setup WithOffers(Setup aSetup) => aSetup with
    {
        Edition = aSetup.Edition == Setup.kDefaultEdition ? "google" : aSetup.Edition,
        Remote = new() { ["CoinPack3OnOffer"] = true, ["RemoveAdsOnOffer"] = true, ["RewardForRateApp"] = true },
    };

    /// <summary>
    /// Tweak changes the edition's own settings on top of the chosen edition, which gives the main
    /// menu its link addresses without touching the other shots.
    /// </summary>
    private static Setup WithEveryButton(Setup aSetup) => aSetup with
    {
        Edition = "google",
        Tweak = edition => edition with
        {
            configUsesMoreGamesButton = true,
            MoreGamesUrl = "https://example.com/games",
            PrivacyPolicyUrl = "https://example.com/privacy",
        },
    };
}
