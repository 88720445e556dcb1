using Kr9.Game.Tests.FrontEnd;
using Kr9.Game.Tests.Gameplay;
using Kr9.Lab;
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Commerce;

/// <summary>A player who keeps tapping fire never pays, in coins or in money; one who stops and presses pays at once.</summary>
public sealed class MashingTests
{
    /// <summary>Five taps a second, as a hurried player fires.</summary>
    private const double kTapInterval = 0.2;

    [Theory]
    [InlineData("desktop", 5_000)]
    [InlineData("google", 5_000)]
    [InlineData("google", 100)]
    [InlineData("amazon", 100)]
    public void TapsThroughTheLastDeathAndTheContinueScreenPayForNothing(string aEdition, int aCoins)
    {
        using var game = Start(GAME_MODE.BONUS, Play.Desktop with { Edition = aEdition, Coins = aCoins })
            .MakeShipGhost().Do(AsteroidManager.s_instance.Disable);
        game.LoseLastLife();
        Mash(game, seconds: 12, "Ways/Continue");
        Assert.Equal((aCoins, true, false), (game.Coins, game.IsActive("Continue screen"), game.IsActive("StoreScreen")));

        // One deliberate press pays, or opens the store for a purse that is too light.
        game.Rest().Press(Key.Space).Settle();
        var cost = aEdition == "desktop" ? 500 : 250;
        Assert.Equal(aCoins >= cost ? (aCoins - cost, false) : (aCoins, true), (game.Coins, game.IsActive("StoreScreen")));
    }

    [Theory]
    [InlineData("Pack1")]
    [InlineData("RemoveAds")]
    [InlineData("Buy")]
    [InlineData("Classic")]
    [InlineData("Rapid")]
    [InlineData("Store in play")]
    public void EveryControlThatSpendsWaitsForHandsThatHaveRested(string aControl)
    {
        using var game = Open(aControl, out var control);
        string Purse() => $"{game.Coins} coins, sheet {(game.IsActive("Buy") ? "open" : "closed")}";
        var untouched = Purse();

        Mash(game, seconds: 3, control);
        Assert.Equal(untouched, Purse());

        game.Rest().Press(Key.Enter).Settle();
        Assert.NotEqual(untouched, Purse());
    }

    [Fact]
    public void ArrowsAreNoConfirmAndLeaveTheRestWhole()
    {
        using var game = Open("Pack1", out _);
        TapAside(game).Wait(seconds: 0.6).Press(Key.Right, Key.Left).Press(Key.Enter).Settle();
        Assert.True(game.IsActive("Buy"));
    }

    [Theory]
    [InlineData(Key.Space, "Continue screen", "Continue screen")]
    [InlineData(Key.Enter, "MainMenu", "MainMenu")]
    public void AKeyPressedInAnotherWindowIsHeldNotPressedWhenTheGameComesBack(Key aKey, string aScreen, string aScreenAfter)
    {
        using var game = aScreen == "MainMenu"
            ? Rig.Launch(Menus.Desktop with { Coins = 5_000 }).OpenFrontEnd()
            : Start(GAME_MODE.BONUS, Play.Desktop with { Coins = 5_000 }).MakeShipGhost().Do(AsteroidManager.s_instance.Disable).LoseLastLife();
        game.Until(() => game.IsActive(aScreen)).Wait(seconds: 2);

        // The window system reports the key as it finds it down on the way back.
        game.LeaveFor(5, aKey).Hold(aKey).Wait(seconds: 0.3).Release(aKey).Settle();
        Assert.Equal((5_000, true), (game.Coins, game.IsActive(aScreenAfter)));
    }

    /// <summary>A tap that reaches no control: the hands are busy, as those of a player who has been firing.</summary>
    private static Rig TapAside(Rig aGame) => aGame.Click(new Vector2(-10, -10));

    /// <summary>Taps fire and confirm by every means, and clicks where the control stands, five times a second.</summary>
    private static void Mash(Rig aGame, double seconds, string aControl)
    {
        var keys = new[] { Key.Space, Key.Enter, Key.PadA };
        TapAside(aGame).Wait(kTapInterval);
        for (var tap = 0; tap * kTapInterval < seconds; tap++)
        {
            _ = tap % 4 == 3 && aGame.CanClick(aControl) ? aGame.Click(aGame.CentreOf(aControl)) : aGame.Press(keys[tap % 3]);
            aGame.Wait(kTapInterval - (2 * aGame.FrameTime));
        }
    }

    /// <summary>Opens the screen of a control that spends, with that control in the focus.</summary>
    private static Rig Open(string aCase, out string aControl)
    {
        aControl = aCase == "Store in play" ? "Pack1" : aCase;
        var rich = Menus.Google with { Coins = 100_000 };
        var game = aCase switch
        {
            "Pack1" or "RemoveAds" => Rig.Launch(Menus.Google).OpenFrontEnd().Visit("Store"),
            "Buy" => Rig.Launch(Menus.Google).OpenFrontEnd().Visit("Store", "Pack1").Wait(seconds: SteadyHands.kSteadyTime),
            "Classic" => Rig.Launch(rich).OpenModeSelect(),
            "Rapid" => Rig.Launch(rich).OpenModeSelect().Visit("Arcade"),
            _ => Start(GAME_MODE.BONUS, Play.Desktop with { Edition = "google", Coins = 100 }).MakeShipGhost()
                .Do(AsteroidManager.s_instance.Disable).LoseLastLife(),
        };

        if (aCase == "Store in play")
        {
            game.Until(() => game.CanClick("Store")).Visit("Store");
        }

        if (aCase is "RemoveAds" or "Classic" or "Rapid")
        {
            var control = game.Find(aControl)!;
            game.Do(() => game.Box.SetObject(control)).Step();
        }

        return game;
    }
}
