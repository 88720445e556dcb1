/*
 * Checks when a pause may begin and end, and that the world stands still meanwhile. Pauses come
 * from keys, the button, an absence or a lost controller, and the tests compare the game manager's
 * state with whether the screen is up, since the two must agree once fades have settled. Frozen
 * play is tested by taking a picture of positions or shield texels before a long wait and again
 * after it. Between levels and after game over a pause must be refused.
 */
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Gameplay.Player.PlayerFireType;
using static Kr9.Game.Tests.Gameplay.Arena;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

public sealed class PauseTests
{
    private static bool IsScreenUp => GameUIManager.Instance().isScreenEnabled(GameUIManager.Screen.PAUSE_SCREEN);

    [Theory]
    [InlineData(Key.P)]
    [InlineData(Key.Escape)]
    [InlineData(Key.PadStart)]
    [InlineData(Key.Menu)]
    public void OnePressIsOneToggleHoweverLongOrQuick(Key aKey)
    {
        using var game = EmptySky();
        // Each pair is the number of frames the key is held and the state that must follow.
        // Holding for 45 frames toggles once, just as a single frame does, and the odd number of
        // steps leaves the game paused.
        foreach (var (frames, isPaused) in new[] { (45, true), (45, false), (1, true), (1, false), (1, true) })
        {
            game.Hold(aKey).Step(frames).Release(aKey);
            Assert.Equal(isPaused, Manager.isGamePaused());
        }

        // The screen was opened again while it was still closing.
        Assert.True(game.Settle().CanClick("Resume"));

        // Firing straight after the resume must not work the buttons of the fading screen.
        game.Press(aKey, Key.Right, Key.Space).Settle();
        Assert.True(Manager.isPlayActive());
        Assert.False(IsScreenUp);
        Assert.Equal(Loader.GameScene.GAME, game.CurrentScene);
    }

    [Theory]
    [InlineData("button", "desktop", true)]
    [InlineData("away", "desktop", true)]
    [InlineData("keyboard unplugged", "amazon-tv", true)]
    [InlineData("keyboard unplugged", "desktop", true)]
    public void TheOtherWaysIntoAPause(string aWay, string aEdition, bool aPauses)
    {
        using var game = Start(aSetup: Play.Desktop with { Edition = aEdition }).Settle();
        Assert.False(Manager.isGamePaused());
        _ = aWay switch
        {
            "button" => game.Click("Pause"),
            "away" => game.LeaveFor(seconds: 10).LeaveFor(seconds: 10),
            _ => game.Connect(""),
        };
        game.Settle();
        Assert.Equal((aPauses, aPauses), (Manager.isGamePaused(), IsScreenUp));
    }

    [Theory]
    [InlineData("desktop", true, Key.P)]
    [InlineData("desktop", true, null)]
    [InlineData("amazon-tv", true, Key.Escape)]
    [InlineData("desktop", false, Key.P)]
    [InlineData("desktop", false, null)]
    public void APadThatGoesPausesPlayWhileAKeyboardRemainsAndAnyHandResumes(string aEdition, bool aTakesControllers, Key? aResume)
    {
        var setup = Play.Desktop with
        {
            Edition = aEdition,
            Controllers = ["Keyboard", "Pad"],
            Tweak = edition => edition with { configSupportsControllers = aTakesControllers },
        };
        using var game = Start(GAME_MODE.BONUS, setup).Settle();
        // Only the pad's slot is emptied. The keyboard stays connected, and losing the pad has to
        // pause play all the same.
        game.Connect("Keyboard", "").Settle();
        Assert.Equal((true, true), (Manager.isGamePaused(), IsScreenUp));

        _ = aResume is { } key ? game.Press(key) : game.Click("Resume");
        game.Settle();
        Assert.Equal((true, false), (Manager.isPlayActive(), IsScreenUp));

        // The pad comes back, and goes again between levels: the next level starts paused.
        game.Connect("Keyboard", "Pad").WinLevel().Until(Manager.isLevelCompelte).Connect("Keyboard");
        // The pad was lost after the level had been completed, when no pause can be taken, so the
        // loss must be remembered until the next level begins.
        game.Until(() => Manager.GetLevelIndex() == 1 && Manager.isGamePaused(), limit: 20);
        Assert.True(IsScreenUp);
    }

    [Fact]
    public void NothingMovesSoundsOrRunsOutDuringAPauseAndAnUpgradeThenLastsTheLevel()
    {
        using var game = Marching(GAME_MODE.ARCADE).Kill([InvaderAt(0, 4)]);
        game.DropShot(new Vector2(4, 0));
        // Sets a capsule, a dropped shot, a player's shot and a weapon upgrade going at once. Left
        // stays held through the pause, so the ship would drift if steering still worked.
        game.Do(() => PickupManager.s_instance.InitNewPickup(PickupManager.PickupClass.PICKUP_S, new Vector2(6, 0)))
            .Do(() => Ship.SetWeaponUpgrade(TYPE_ARCADE_RAPID))
            .Shoot(TYPE_ARCADE_RAPID, new Vector2(8, -3))
            .Hold(Key.Left, Key.P);
        var frozen = Picture();
        game.Hurry(rig => rig.Wait(seconds: 8));
        Assert.Equal(frozen, Picture());
        Assert.Empty(game.Sounds.Loops);

        game.Release(Key.P).Press(Key.P);
        Assert.Equal(["game_1"], game.Sounds.Loops);
        // The upgrade is still in place after 12 seconds of play and goes only with the change of
        // level.
        game.Wait(seconds: 12);
        Assert.Equal(TYPE_ARCADE_RAPID, Gun.myWeaponSet);
        game.Hurry(rig => rig.SkipToLevel(1));
        Assert.Equal(TYPE_ARCADE_STANDARD, Gun.myWeaponSet);

        // The lists are compared item by item, so an actor that moves, changes its sprite, appears
        // or vanishes during the pause makes them differ.
        List<(Vector2, Sprite?)> Picture() =>
            [(Ship.GetPos(), null), .. game.All<Actor>().Select(actor => (actor.GetPos(), actor.Object.Get<SpriteRenderer>()?.Sprite))];
    }

    [Fact]
    public void AShotBurstingInAShieldEatsNoMoreOfItDuringAPause()
    {
        // With the whole formation dead, no other shot can touch the shield.
        using var game = Parade().Kill(Formation.myInvaderList);
        var shield = ShieldManager.instance!.myShieldList[0];
        var shot = game.DropShot(shield.myPos + new Vector2(0, 0.8f));
        game.Until(() => !shot.isStateActive()).Press(Key.P).Step(2);
        // Counted once the pause has taken hold, as the burst may still eat into the shield before
        // that.
        var solid = Solid();
        game.Wait(seconds: 5);
        Assert.Equal(solid, Solid());

        // Texels with any alpha left are shield still standing, so further damage would lower the
        // number.
        int Solid() => shield.myCloneTexture.ReadTexels().Count(texel => texel.A > 0);
    }

    [Fact]
    public void NoPauseIsTakenBetweenLevelsOrAfterGameOver()
    {
        // The formation is won and the level complete before the attempts start.
        using var game = Parade().Do(Formation.Enable).WinLevel().Until(Manager.isLevelCompelte);
        // A pause taken as the end-of-level screen closes would start the next level under it, without its music.
        game.Until(() => TryToPause() && Manager.GetLevelIndex() == 1);
        Assert.Equal(["game_2"], game.Sounds.Loops);

        game.Hurry(rig => rig.LoseLastLife()).Press(Key.Escape).LeaveFor(seconds: 1);
        Assert.False(Manager.isGamePaused());

        // Runs as part of the condition in each frame. It returns true so that the level index
        // alone decides when to stop.
        bool TryToPause()
        {
            // Once the next level has begun a pause would be allowed, so no more attempts are
            // made.
            if (Manager.GetLevelIndex() == 0)
            {
                game.Do(Manager.OnPausePressed);
            }

            Assert.False(Manager.isGamePaused());
            return true;
        }
    }
}
