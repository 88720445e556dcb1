/*
 * Follows a game from level to level and through its endings: the order of levels, winning, free
 * lives, achievements, game over, continuing and saving. Tests jump ahead with SkipToLevel,
 * WinLevel or LoseLastLife, then check the manager's state together with the ship, sounds and
 * saved profile. Several depend on the moment of a change, so they first assert that it has not
 * happened yet and then play on until it does. The last test watches memory use during steady
 * play.
 */
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Gameplay.Player.PlayerFireType;
using static Kr9.Game.Tests.Gameplay.Arena;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

public sealed class LevelFlowTests
{
    [Theory]
    [InlineData(GAME_MODE.ARCADE, "IAISIIAISIIAIISIIAIISIIA")]
    [InlineData(GAME_MODE.BONUS, "ASASA")]
    [InlineData(GAME_MODE.TURBO, "IIIII")]
    public void LevelsMusicAndJinglesComeInTheirOrder(GAME_MODE aMode, string aTypes)
    {
        using var game = Start(aMode).MakeShipSafe();
        game.FrameTime = 0.1f;
        for (var level = 0; level < aTypes.Length; level++)
        {
            game.SkipToLevel(level);
            var hasInvaders = aTypes[level] == 'I';
            Assert.Equal(aTypes[level], Manager.getCurrentLevelType().ToString()[0]);
            Assert.Equal([$"game_{level % 4 + 1}"], game.Sounds.Loops);
            Assert.Equal(new Vector2(0, hasInvaders ? -3.1f : -2.65f), Ship.GetPos());
            Assert.Equal(hasInvaders ? 4 : 0, game.All<Shield>().Count);
            Assert.Equal(!hasInvaders, Background.s_instance.myScrollingFlag);
            Assert.Equal(0, Manager.GetLevelPoints());
        }

        // One jingle is due for each change of level, none for the first level. The two take
        // turns, so five levels give four jingles.
        Assert.Equal(
            aTypes.Skip(1).Select((_, level) => level % 2 == 0 ? "level_complete" : "close_encounter"),
            game.Sounds.Played.Where(clip => clip is "level_complete" or "close_encounter"));
        game.RequireCleanLog();
    }

    [Fact]
    public void AWonLevelWindsDownAndIsClearedAway()
    {
        using var game = Marching(GAME_MODE.ARCADE);
        var shot = game.DropShot(new Vector2(3, 0));
        game.WinLevel().Step(2);
        Assert.True(shot.isFree());

        // The capsules that the last kills released have turned into coins, and the level waits for them.
        Assert.Empty(Arena.Capsules);
        game.Wait(seconds: 2.1);
        Assert.True(FreeCoinManager.s_instance.anyCoinsActive());
        Assert.False(Manager.isLevelCompelte());
        game.Until(() => !FreeCoinManager.s_instance.anyCoinsActive()).Step();
        Assert.True(Manager.isLevelCompelte());

        // Fire is held down through the wind-down, so the silence checked below proves that the
        // gun is off.
        game.Hold(Key.Space);
        Assert.Equal(1.6, game.SecondsUntil(() => Manager.State == GameManager.LevelState.STATE_END_OF_LEVEL), 0.06);
        Assert.Equal(0, game.TimesHeard("fire_classic"));
        Assert.Empty(game.All<Actor>());
        Assert.Empty(game.All<Player>());
        Assert.Empty(game.Sounds.Loops);
        Assert.Equal(
            SaveData.AchievementFlags.FIRST_BLOOD | SaveData.AchievementFlags.BEGINNERS_LUCK, game.Profile.myLoadSaveData.myAchievementFlags);
    }

    [Fact]
    public void TheLevelIsNotWonWhileASaucerCrosses()
    {
        using var game = Start(GAME_MODE.CLASSIC).MakeShipSafe().Hurry(rig => rig.Until(SaucerManager.s_instance.AnySaucersActive, limit: 60));
        // With every invader gone, the saucer is all that keeps the level open.
        game.Kill(Formation.myInvaderList).Wait(seconds: 1);
        Assert.False(Manager.isWaitingToFinishLevel());
        game.Until(() => !SaucerManager.s_instance.AnySaucersActive()).Step();
        Assert.True(Manager.isWaitingToFinishLevel());
        Assert.Equal(2, game.SecondsUntil(Manager.isLevelCompelte), 0.05);
    }

    [Theory]
    [InlineData(GAME_MODE.ARCADE, 15, 30, 50, 75, 100, 150, 200, 250, 500, 1000)]
    [InlineData(GAME_MODE.CLASSIC, 10, 20, 30, 40, 50, 75, 100)]
    [InlineData(GAME_MODE.TURBO, 10, 20, 30, 40, 50, 75, 100)]
    [InlineData(GAME_MODE.BONUS, 25, 50, 75, 100, 150, 200, 250, 300, 350, 400, 500, 750, 1000)]
    public void FreeLivesAreWonAtTheModesScores(GAME_MODE aMode, params int[] aThousands)
    {
        using var game = Start(aMode);
        foreach (var (won, thousands) in aThousands.Index())
        {
            // Brings the score to one point short of the threshold, so that the single point added
            // next must be what wins the life.
            game.Do(() => Manager.AddScore(1000 * thousands - 1 - Manager.GetScore()));
            Assert.Equal((3 + won, 1000 * thousands), (Lives, Manager.GetNextLifeScore()));
            game.Do(() => Manager.AddScore(1));
            Assert.Equal(4 + won, Lives);
        }

        game.Do(() => Manager.AddScore(5_000_000));
        // Past the last threshold there is no next score, shown as -1, and even five million
        // points more win nothing.
        Assert.Equal((3 + aThousands.Length, -1), (Lives, Manager.GetNextLifeScore()));
        Assert.Contains("door_bell", game.Sounds.Played);
        Assert.Equal(aMode == GAME_MODE.ARCADE, game.Profile.myLoadSaveData.myAchievementFlags != 0);
    }

    [Fact]
    public void OneGainGivesOneLifeAndAchievementsNeedMoreThanTheirScore()
    {
        using var game = Start();
        Assert.Equal((4, SaveData.AchievementFlags.LIFE_IS_LIFE), Gain(30_000));
        // The first gain passed both 15,000 and 30,000 but paid one life, so the second comes with
        // the next point. That point also takes the score above 30,000, which the achievement
        // needs. The next pair does the same at 60,000, with the life for 50,000 paid on the way.
        Assert.Equal((5, SaveData.AchievementFlags.HIGH_SCORER), Gain(1));
        Assert.Equal((6, default), Gain(29_999));
        Assert.Equal((6, SaveData.AchievementFlags.RECORD_BREAKER), Gain(1));

        (int Lives, SaveData.AchievementFlags Earned) Gain(int aPoints)
        {
            // Kept from before the gain, so that masking with it leaves just the flags newly
            // earned.
            var before = game.Profile.myLoadSaveData.myAchievementFlags;
            game.Do(() => Manager.AddScore(aPoints));
            return (Lives, game.Profile.myLoadSaveData.myAchievementFlags & ~before);
        }
    }

    [Fact]
    public void AnIdleShipLosesItsThreeLives()
    {
        using var game = Start(GAME_MODE.TURBO).Hurry(rig => rig.Until(Manager.isGameOver, limit: 400));
        Assert.Equal((0, 3), (Lives, game.TimesHeard("player_explode")));
        game.Until(() => game.CanClick("Quit"), limit: 5);
        Assert.True(Manager.isGamePaused());
        Assert.False(Ship.Object.IsActive);
    }

    [Fact]
    public void WithoutCoinsTheGameEndsAfterItsBannerAndIsRecorded()
    {
        using var game = Start(aSetup: Play.Desktop with { Tweak = edition => edition with { configUsesCoinSystem = false } });
        game.Hurry(rig => rig.SkipToLevel(1).LoseLastLife());
        var score = Manager.GetScore();
        Assert.Equal(0, game.Profile.getHighScore(GAME_MODE.ARCADE));

        // The relaunch after a kill reads the profile back from storage, so score and level must
        // have been saved by the time the front end appears.
        game.Until(() => game.CurrentScene == Loader.GameScene.FE, limit: 5).Relaunch(killed: true).StartServices();
        Assert.Equal((score, 1), (game.Profile.getHighScore(GAME_MODE.ARCADE), game.Profile.myLoadSaveData.myHighestLevelArcade));
    }

    [Fact]
    public void OnlyAContinueBringsTheShipBackAfterGameOver()
    {
        using var game = Parade(aSetup: Play.Desktop with { Coins = 100_000 }).Hurry(rig => rig.LoseLastLife());

        // As if a bullet that was still in flight had won a life.
        game.Do(() => Manager.AddScore(10_000)).Wait(seconds: 4).Press(Key.P).Step();
        Assert.False(Ship.isAlive());
        Assert.True(Manager.isGamePaused());

        game.Until(() => game.CanClick("Continue")).Click("Continue").Until(Ship.isAlive, limit: 2);
        Assert.Equal((1, GameManager.LevelState.STATE_PLAYING, TYPE_ARCADE_RAPID), (Lives, Manager.State, Gun.myWeaponSet));
        Assert.Equal(["game_1"], game.Sounds.Loops);
        // The rapid gun that comes with a continue lasts 6 s, and the ship is still shielded when
        // it ends.
        Assert.Equal(6, game.SecondsUntil(() => Gun.myWeaponSet == TYPE_ARCADE_STANDARD), 0.05);
        game.Do(() => Assert.Equal(PlayerHitResult.SHIELDED, Ship.Hit()));

        game.Do(Formation.Enable).Hurry(rig => rig.SkipToLevel(1));
        Assert.Equal(TYPE_CLASSIC, Gun.myWeaponSet);
    }

    [Fact]
    public void SteadyPlayAllocatesOnlyWhenATextChanges()
    {
        using var game = Start().EngageAutopilot().Wait(seconds: 8);
        var (news, quietFrames, bytes) = (News(), 0, 0L);
        for (var frame = 0; frame < 1200; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // The left side is read before the assignment, so this compares the last frame's news
            // with the current one and stores it in one go. News runs after the measurement, which
            // keeps its own strings out of the count.
            if (news == (news = News()))
            {
                (quietFrames, bytes) = (quietFrames + 1, bytes + allocated);
            }
        }

        // Enough quiet frames are needed for the zero to mean something, and at least 20 noisy
        // ones to show that texts or sounds did change.
        Assert.InRange(quietFrames, 1000, 1180);
        Assert.Equal(0, bytes);

        // A sound's first playing counts too: the rig's recorder then works out its name.
        (string Texts, int Clips) News() => (string.Join('|', game.Texts), game.Sounds.Played.Distinct().Count());
    }
}
