/*
 * Tests the rig itself: what a relaunch keeps, and that faults, blocked clicks, missing objects
 * and expired waits surface as a RigException whose message names the cause.
 */
using Kr9.Game.Core;
using Kr9.Game.Data;
using Kr9.Lab;
using OstrelEngine;
using OstrelEngine.UI;

namespace Kr9.Game.Tests.Lab;

/// <summary>Every other test trusts the rig to notice what goes wrong.</summary>
public sealed class RigTests
{
    [Fact]
    public void ARelaunchKeepsTheFilesAndNothingElse()
    {
        using var game = Rig.Launch(coins: 700, skin: GameData.VISUAL_MODE.NEON).OpenFrontEnd();
        game.Do(() => game.Profile.AddCoins(50, saveData: false));

        // A killed game loses the 50 coins that were not saved and returns to 700, whereas the
        // ordinary relaunch below keeps them and reaches 750.
        game.Relaunch(killed: true);
        Assert.Null(Loader.s_instance);
        game.StartServices();
        Assert.Equal((700, GameData.VISUAL_MODE.NEON), (game.Profile.getNumberOfCoins(), game.Profile.getVisualMode()));

        game.Do(() => game.Profile.AddCoins(50, saveData: false)).Relaunch().StartServices();
        Assert.Equal(750, game.Profile.getNumberOfCoins());
    }

    [Fact]
    public void AFaultAndAClickThatCannotLandFailTheTest()
    {
        using var game = Rig.Launch().OpenFrontEnd();
        var canvas = new Canvas("Trial") { Order = 100 };
        canvas.Child("Trap").Sized(200, 100).Add(new Button(() => throw new InvalidOperationException("sprung")));
        // Filling the canvas and blocking the pointer, the veil catches the click until it is
        // switched off; only then does the button's own exception come through.
        var veil = canvas.Child("Veil").Filling().With(new Image { BlocksPointer = true });

        Assert.Contains("would reach Trial/Veil", Assert.Throws<RigException>(() => game.Click("Trap")).Message);
        veil.SetActive(false);
        Assert.Contains("sprung", Assert.Throws<RigException>(() => game.Click("Trial/Trap")).Message);
        Assert.Contains("There is no", Assert.Throws<RigException>(() => game.Click("Nothing")).Message);
        Assert.Contains("Scene.Index == 9", Assert.Throws<RigException>(() => game.Until(() => Scene.Index == 9, limit: 0.1)).Message);
    }
}
