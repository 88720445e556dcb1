/*
 * Plays capsules in a running game and checks what they give, when kills release them and which
 * ones are drawn at random. A test first builds a scene with EmptySky, Parade or Start, because
 * Dispenser, Formation, Gun and Ship are read as static state of the game in progress. Capsules
 * are then launched directly through the manager, or released by killing invaders, and the game is
 * stepped until they are caught or freed.
 */
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Gameplay.PickupManager;
using static Kr9.Game.Gameplay.PickupManager.PickupClass;
using static Kr9.Game.Gameplay.Player.PlayerFireType;
using static Kr9.Game.Tests.Gameplay.Arena;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

public sealed class CapsuleTests
{
    /// <summary>
    /// Read again at each use, so it gives the manager of the game now running; use it after a game
    /// has been started.
    /// </summary>
    private static PickupManager Dispenser => PickupManager.s_instance;

#pragma warning disable format
    [Theory]
    [InlineData(PICKUP_R, 0, "TEXT_PICKUP_RAPID",      TYPE_ARCADE_RAPID)]
    [InlineData(PICKUP_R, 5, "TEXT_RADIP_BOMB",        TYPE_ARCADE_RAPID_EXPLODE)]
    [InlineData(PICKUP_D, 3, "TEXT_QUAD_FIRE",         TYPE_ARCADE_QUAD)]
    [InlineData(PICKUP_L, 4, "TEXT_SUPER_ARC",         TYPE_ARCADE_SUPER_ARC)]
    [InlineData(PICKUP_W, 1, "TEXT_PICKUP_WARP_RAISE", TYPE_ARCADE_STANDARD)]
    [InlineData(PICKUP_S, 2, "TEXT_SHIELD_REBOUND",    TYPE_ARCADE_STANDARD)]
#pragma warning restore format
    public void ACaughtCapsuleGivesItsPowerAndSaysItsName(PickupClass aClass, int aLevel, string aName, Player.PlayerFireType aWeapon)
    {
        using var game = EmptySky();
        var capsule = Dispenser.FindFreePickup()!;
        game.Do(() => capsule.Init(aClass, aLevel, new Vector2(0, -1.5f), Animator.Hash("R"))).Step();
        // The zero in X also checks that the capsule falls straight down, without drifting.
        Near(new Vector2(0, -160 * Pace.Y), game.StrideOf(capsule.GetPos, frames: 5), 1e-4f);
        game.Until(capsule.isFree, limit: 1).Step(10);
        // The two comparisons with aClass make each row check both ways: a warp or a rebounding
        // shield must follow from its own capsule and must be absent after another.
        Assert.Equal((aWeapon, aClass == PICKUP_W, aClass == PICKUP_S), (Gun.myWeaponSet, Ship.isWarpActivated(), Ship.shieldHasRebound()));
        Assert.Contains(LocalizedTextManager.GetString(aName), game.Texts);
        Assert.Equal(1, game.TimesHeard("collect_powerup"));
    }

    [Fact]
    public void AWreckCatchesNothing()
    {
        // The ship is hit before the capsule is launched from the spot used in the catching test,
        // so only the wreck differs.
        using var game = EmptySky().Do(() => Ship.Hit()).Do(() => Dispenser.InitNewPickup(PICKUP_R, new Vector2(0, -1.5f)));
        var capsule = Assert.Single(Arena.Capsules);
        game.Until(capsule.isFree, limit: 3);
        // A capsule is also freed when it is caught, so its height tells the two apart: this one
        // fell past the ship.
        Assert.True(capsule.GetPos().Y < -5);
        Assert.Equal(TYPE_ARCADE_STANDARD, Gun.myWeaponSet);
    }

    /// <summary>
    /// Each entry is the number of the kill and the last letter of the class released, so "9 R" is
    /// a PICKUP_R from the ninth invader. With the pool in use for the first 12 kills, the capsule
    /// due at the ninth comes at the thirteenth instead.
    /// </summary>
    [Theory]
    [InlineData(GAME_MODE.ARCADE, 0, 0, "9 R, 32 D, 54 R")]
    [InlineData(GAME_MODE.ARCADE, 2, 0, "2 L, 50 R")]
    [InlineData(GAME_MODE.ARCADE, 0, 12, "13 R, 32 D, 54 R")]
    [InlineData(GAME_MODE.ARCADE, 0, 32, "33 R")]
    [InlineData(GAME_MODE.CLASSIC, 0, 0, "")]
    public void KillsReleaseCapsulesInOrder(GAME_MODE aMode, int aLevel, int aKillsWithThePoolInUse, string aReleases)
    {
        using var game = Parade(aMode, aLevel);
        var releases = new List<string>();
        // Four requests with three granted shows that the pool holds three, and leaves it full for
        // the kills that follow.
        game.Do(() => Assert.Equal(3, Enumerable.Range(0, 4).Count(_ => Dispenser.InitNewPickup(PICKUP_S, new Vector2(8, -4)))));
        game.Kill(Formation.myInvaderList.Take(aKillsWithThePoolInUse)).Until(() => Arena.Capsules.Count == 0);
        // Numbering starts from the head of the list, including those killed above, so the first
        // release after twelve such kills is written as 13.
        foreach (var (i, invader) in Formation.myInvaderList.Index())
        {
            var falling = Arena.Capsules;
            game.Kill([invader]);
            // SingleOrDefault throws if one kill releases two capsules.
            if (Arena.Capsules.Except(falling).SingleOrDefault() is { } capsule)
            {
                Assert.Equal(invader.GetPos(), capsule.GetPos());
                releases.Add($"{i + 1} {capsule.myClass.ToString()[^1]}");
            }
        }

        Assert.Equal(aReleases, string.Join(", ", releases));
    }

    [Fact]
    public void LevelsAreDrawnFromThoseBoughtThatSuitTheMoment()
    {
        using var game = Start().MakeShipSafe();
        game.FrameTime = 0.1f;
        Assert.Equal("0 0 0 0 0", Drawn());
        // These are the highest levels on sale to each family, in the order of the groups that
        // Drawn returns. A digit missing below its maximum is a level withheld at that moment,
        // such as the 5 in the second group at the first march.
        new[] { 5, 5, 5, 2, 2 }.CopyTo(Globals.s_instance.PowupMaxLevels, 0);

        game.UntilMarch();
        Assert.Equal("012345 01234 012345 0 012", Drawn());
        game.SkipToLevel(1);
        Assert.Equal("012345 012345 02345 0 01", Drawn());
        game.SkipToLevel(2).UntilMarch();
        Assert.Equal("012345 01234 012345 012 012", Drawn());

        // Ten invaders are too few to disrupt, and these are low enough for guns that fire sideways.
        game.Do(() => Formation.RaiseInvaders(-5)).Wait(seconds: 1.2).Kill(Formation.myInvaderList.Take(50));
        Assert.Equal("012345 012345 012345 01 012", Drawn());
        game.SkipToLevel(3);
        Assert.Equal("012345 01234 02345 0 012", Drawn());

        // Gives one group of digits per family, each the distinct levels seen in 200 draws. If six
        // levels were equally likely, one would be missed about once in 10^16 runs, so a missing
        // digit means that the level is not on offer.
        static string Drawn() => string.Join(" ", Enum.GetValues<PickupClass>().Take(5).Select(family =>
            string.Concat(Enumerable.Range(0, 200).Select(_ => Dispenser.GetPickupIndexForClass(family)).Distinct().Order())));
    }

    [Theory]
    [InlineData(PICKUP_RANDOM, PICKUP_L)]
    [InlineData(PICKUP_RANDOM_ALL, PICKUP_S)]
    public void RandomCapsulesDoNotRepeat(PickupClass aRequest, PickupClass aLastClass)
    {
        using var game = EmptySky();
        var drawn = new List<PickupClass>();
        while (drawn.Count < 40)
        {
            // Launched far below the screen, the capsule is gone after the two steps, so
            // Assert.Single finds just the new one in the next round.
            game.Do(() => Dispenser.InitNewPickup(aRequest, new Vector2(0, -10)));
            drawn.Add(Assert.Single(Arena.Capsules).myClass);
            game.Step(2);
        }

        Assert.Equal(Enum.GetValues<PickupClass>().Where(family => family <= aLastClass), drawn.Distinct().Order());
        // Pairs each draw with the one after it: R, D, R passes, while R, R fails.
        Assert.DoesNotContain(drawn.Zip(drawn.Skip(1)), pair => pair.First == pair.Second);
    }
}
