/*
 * Checks the upgrade screen that comes before an arcade game: what levels cost, how far they go,
 * how long they last and how free ones are dealt. The levels live in Globals, shared by the screen
 * and the game, and the tests read them from there after clicking. Coins come from the Setup and
 * are chosen to sit right at a price.
 */
using Kr9.Game.Core;
using Kr9.Game.FrontEnd;
using Kr9.Lab;
using OstrelEngine;
using OstrelEngine.UI;

namespace Kr9.Game.Tests.FrontEnd;

public sealed class UpgradeTests
{
    /// <summary>
    /// Looked up anew at each use, so it shows the levels as they stand after the latest click or
    /// scene change.
    /// </summary>
    private static int[] Levels => Globals.s_instance.PowupMaxLevels;

    [Theory]
    [InlineData("desktop", 1_900)]
    [InlineData("google", 30_000)]
    public void UpgradeAllIsOfferedAtExactlyItsCost(string aEdition, int aCost)
    {
        using var game = Rig.Launch(Menus.Desktop with { Edition = aEdition, Coins = aCost - 1 }).OpenModeSelect().Visit("Arcade");
        Assert.False(game.IsActive("UpgradeAll"));

        // The single coin that was missing brings the button up.
        game.Do(() => game.Profile.AddCoins(1, saveData: false)).Step(2).Visit("UpgradeAll");
        Assert.Equal([5, 5, 5, 2, 2], Levels);
        Assert.Equal((0, 5, false), (game.Coins, game.Texts.Count(text => text == "MAX"), game.IsActive("UpgradeAll")));
        // The button that was just clicked has gone, so the focus must have moved on to a control
        // that is still there.
        Assert.Equal(("Play", true), (game.Box.myCurrentObject?.Name, game.Box.myCurrentObject?.IsActiveInScene));
        Assert.Equal("WeaponUpgrade", game.Visit("Warp").Screen);
    }

    [Fact]
    public void LevelsBoughtBeforeTheRevealLastForOneGame()
    {
        using var game = Rig.Launch(Menus.Google with { Coins = 2_100 }).OpenModeSelect();
        // Shield is clicked half a second after Arcade, while the screen is still being revealed,
        // and that level must count like the later ones.
        game.Click("Arcade").Wait(seconds: 0.5).Click("Shield").Visit("Rapid", "Rapid", "Back", "Arcade");
        // Rapid comes first and Shield last. The three levels cost 2,000 of the 2,100 coins and
        // are reported as 3 powerups at the start.
        Assert.Equal([2, 0, 0, 0, 1], Levels);
        Assert.Equal((100, "1250"), (game.Coins, game.TextOf("Rapid/Amount")));
        Assert.Equal(0.52, game.Find<Image>("RapidColumn/Fill").FillAmount, 3);

        Assert.Equal("StoreScreen", game.Visit("Double").Screen);
        game.Press(Key.Escape).Settle().Visit("Play");
        var start = Assert.Single(game.Events, sent => sent.Event == "Game Start ").Parameters;
        Assert.Equal(("Arcade", 100, 3), (start["Mode"].GetString(), start["Coins"].GetInt32(), start["Powerups"].GetInt32()));
        Assert.Equal([2, 0, 0, 0, 1], Levels);

        // The levels last through the game and are cleared on the way back to the front end.
        game.Do(() => Scene.Load((int)Loader.GameScene.FE)).Step(2);
        Assert.Equal([0, 0, 0, 0, 0], Levels);
    }

    [Fact]
    public void FourFreeLevelsAreDealtWithinTheCaps()
    {
        using var game = Rig.Launch(Menus.Desktop).OpenModeSelect().Visit("Arcade");
        var screen = game.Find<PowerupUpgrade>("WeaponUpgrade");
        // The deal is random, so it is repeated to give a breach of the caps a chance to show.
        for (var deal = 0; deal < 100; deal++)
        {
            screen.SelectFreeUpgrades();
            Assert.True(screen.PickupRandomStarts is [<= 2, <= 2, <= 2, <= 1, <= 1] starts && starts.Sum() == 4);
        }
    }
}
