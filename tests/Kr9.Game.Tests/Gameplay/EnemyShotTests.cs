/*
 * Drops enemy shots into a running game and follows them to the ground, off the screen or into the
 * ship. A shot first leaves its active state and later becomes free for reuse; the tests tell a
 * burst from a plain exit by the time between the two.
 */
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Tests.Gameplay.Arena;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

public sealed class EnemyShotTests
{
    [Fact]
    public void AShotSlowsInAWarpAndBurstsOnTheGround()
    {
        using var game = Parade().Do(() => Ship.ActivateWarpClassPickup(0));
        var shot = game.DropShot(new Vector2(8, -4));
        // The warp leaves a shot three tenths of its normal 200.
        Near(new Vector2(0, -0.3f * 200 * Pace.Y), game.StrideOf(shot.GetPos), 1e-4f);
        game.Until(() => !shot.isStateActive());
        Assert.InRange(shot.GetPos().Y, -4.9, -4.6);
        // The burst keeps the shot out of the pool for 0.3 seconds.
        Assert.Equal(0.3, game.SecondsUntil(shot.isFree), 0.02);
    }

    [Fact]
    public void WithoutGroundAShotFallsOffTheScreen()
    {
        using var game = Start(GAME_MODE.BONUS).Hurry(rig => rig.SkipToLevel(1)).Step();
        var shot = game.DropShot(new Vector2(8, -4));
        game.Until(() => !shot.isStateActive());
        // Free in the very frame in which it stops being active, so there was no burst.
        Assert.True(shot.isFree());
        Assert.InRange(shot.GetPos().Y, -6, -5.1);
    }

    [Fact]
    public void AShotKillsOnceAndTheNextFallsThroughTheWreck()
    {
        using var game = Parade();
        // The second shot starts half a unit higher, so it arrives once the first has already
        // struck.
        var (first, second) = (game.DropShot(new Vector2(0, -2)), game.DropShot(new Vector2(0, -1.5f)));
        game.Until(() => second.GetPos().Y < -4, limit: 2);
        Assert.Equal((2, true), (Lives, first.isFree()));
    }

    [Fact]
    public void EveryLevelHasTenShots()
    {
        using var game = Parade(aLevel: 1);
        // Twelve requests within one call, with no frame between them to free a shot, so the ten
        // granted are the whole pool.
        game.Do(() => Assert.Equal(10, Enumerable.Range(0, 12).Count(_ => EnemyBulletManager.s_instance.Fire(Vector2.Zero, default, 100))));
    }
}
