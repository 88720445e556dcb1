/*
 * Checks what the player's ship suffers and gains: lost lives, shields, warps, each mode's speed
 * and weapon, and collisions with invaders, saucers and meteors. A test puts the ship into a
 * state, places an enemy or calls the local Hit, then compares lives, score and survivors in one
 * tuple. Many checks are timed from an earlier hit or pickup, so the waits add up and their order
 * matters. Where the ship has to be invincible, the set-up hit itself costs the life that the
 * expected numbers show.
 */
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Gameplay.Player.PlayerFireType;
using static Kr9.Game.Tests.Gameplay.Arena;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

public sealed class ShipTests
{
    [Fact]
    public void AHitCostsALifeHaltsTheFormationAndIsFollowedByTwoSafeSeconds()
    {
        // Both keys stay down throughout, so a ship that could still move or fire would give
        // itself away below.
        using var game = Marching().Hold(Key.Left, Key.Space);
        Assert.Equal(PlayerHitResult.KILLED, Hit(game));
        Assert.Equal(PlayerHitResult.INVINCIBLE, Hit(game));
        Assert.False(Ship.myShip.Enabled);

        // The step comes after the ship's position is read but before the sounds are counted,
        // since a tuple is evaluated from left to right.
        var before = (Ship.GetPos(), game.Step().TimesHeard("fire_classic"), Formation.myMoveInvadersBasePosition);
        game.Wait(seconds: 2.9);
        Assert.Equal(before, (Ship.GetPos(), game.TimesHeard("fire_classic"), Formation.myMoveInvadersBasePosition));
        Assert.False(Ship.isAlive());

        // Some 4.9 seconds after the hit the ship is back but still invincible; 0.2 seconds later
        // a hit counts again.
        game.Wait(seconds: 2);
        Assert.True(Ship.myShip.Enabled);
        Assert.Equal((PlayerHitResult.INVINCIBLE, 2), (Hit(game), Lives));
        Assert.Equal((PlayerHitResult.KILLED, 1), (Hit(game.Wait(seconds: 0.2)), Lives));
    }

    [Theory]
    [InlineData(0, 7, 0.7f, false)]
    [InlineData(1, 8, 1.1f, false)]
    [InlineData(2, 8, 0.9f, true)]
    public void AShieldStopsShotsWithinItsRadiusUntilItRunsOut(int aKind, float aSeconds, float aRadius, bool aRebounds)
    {
        // The standing shields are removed because they could stop the shots before the ship's own
        // shield does.
        using var game = Parade().Do(ShieldManager.DestroyShields).Do(() => Ship.ActivateShield(aKind));
        // One shot falls 0.05 inside the radius and the other 0.1 outside it on the opposite side,
        // which pins the radius between them.
        var stopped = game.DropShot(Ship.GetPos() + new Vector2(aRadius - 0.05f, 1.2f));
        var passing = game.DropShot(Ship.GetPos() + new Vector2(-aRadius - 0.1f, 1.2f));
        game.Wait(seconds: 0.5);
        Assert.Equal((false, true), (stopped.isStateActive(), passing.isStateActive()));
        // The rebounding kind turns the stopped shot into a player's bullet without a sound; the
        // others blow it up.
        Assert.Equal((aRebounds ? 1 : 0, aRebounds ? 0 : 1), (Bullets.Count, game.TimesHeard("ab_explode")));

        // Together with the half second above this reaches 0.1 seconds before the end: for 7
        // seconds, 0.5 + 6.4 = 6.9. The next 0.2 seconds cross it.
        Assert.Equal((PlayerHitResult.SHIELDED, 3), (Hit(game.Wait(aSeconds - 0.6)), Lives));
        Assert.False(game.Wait(seconds: 0.2).IsActive("Bubble"));
        Assert.Equal(PlayerHitResult.KILLED, Hit(game));
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 1.5f)]
    [InlineData(2, 3)]
    public void AWarpWarnsBeforeItEnds(int aKind, float aSeconds)
    {
        using var game = EmptySky().Do(() => Ship.ActivateWarpClassPickup(aKind));
        // The warning sounds 0.75 seconds before the end, so a warp of 10 seconds warns at 9.25.
        // The second measurement starts at the warning, not at the pickup.
        Assert.Equal(aSeconds - 0.75, game.SecondsUntil(() => game.TimesHeard("shield_recharge") > 0), 0.03);
        Assert.Equal(0.75, game.SecondsUntil(() => !Ship.isWarpActivated()), 0.03);

        // Only the long warp arms the warning again.
        game.Do(() => Ship.ActivateWarpClassPickup(aKind)).Hurry(rig => rig.Wait(aSeconds));
        Assert.Equal(aKind == 0 ? 2 : 1, game.TimesHeard("shield_recharge"));
    }

    [Theory]
    [InlineData(GAME_MODE.ARCADE, 220, TYPE_ARCADE_STANDARD)]
    [InlineData(GAME_MODE.CLASSIC, 220, TYPE_CLASSIC)]
    [InlineData(GAME_MODE.TURBO, 320, TYPE_CLASSIC_TURBO)]
    public void EachModeHasItsSpeedAndWeaponWhichWaitsForTheMarch(GAME_MODE aMode, float aSpeed, Player.PlayerFireType aWeapon)
    {
        using var game = Start(aMode).Hold(Key.Right, Key.Space);
        Assert.Equal(aWeapon, Gun.myWeaponSet);
        // Speed is measured early, while the ship still has room to move; by the time the march
        // starts it is pressed against kEdge.
        Assert.Equal(aSpeed * Pace.X, game.StrideOf(Ship.GetPos).X, 1e-4);
        Assert.Equal(1.1 * aSpeed * Pace.X, game.Do(() => Ship.ActivateWarpClassPickup(0)).StrideOf(Ship.GetPos).X, 1e-4);

        game.UntilMarch();
        Assert.Equal(kEdge, Ship.myShip.Bounds.Max.X, 1e-3);
        // Space has been held since the start, yet the gun stays silent until the march and fires
        // on the very next step.
        Assert.Equal(0, game.TimesHeard("fire_classic"));
        Assert.Equal(1, game.Step().TimesHeard("fire_classic"));
    }

#pragma warning disable format
    [Theory]
    //          the invader   shield  lives score survives
    [InlineData("alive",      false,  2,    0,    false)]
    [InlineData("alive",      true,   3,    10,   false)]
    [InlineData("invincible", false,  2,    0,    true)]
    [InlineData("exploding",  false,  2,    0,    false)]
    [InlineData("exploding",  true,   3,    0,    false)]
    [InlineData("disrupted",  false,  2,    0,    false)]
#pragma warning restore format
    public void RammingAnInvader(string aCase, bool aIsShielded, int aLives, int aScore, bool aSurvives)
    {
        using var game = Parade();
        var invader = InvaderAt(0, 4);
        // The invader is hit without points, so the score shows only what ramming earns. The
        // invincible case waits just until the ship is alive again, while its protection still
        // lasts.
        _ = aCase switch
        {
            "invincible" => game.Do(() => Ship.Hit()).Until(Ship.isAlive),
            "exploding" => game.Do(() => invader.Hit(aGivePointsFlag: false)),
            "disrupted" => game.Do(() => invader.Disrupt()),
            _ => game,
        };
        _ = aIsShielded ? game.Do(() => Ship.ActivateShield(0)) : game;
        invader.myPos = invader.myTargetPos = Ship.GetPos();
        game.Step(5);
        Assert.Equal((aLives, aScore, aSurvives), (Lives, Manager.GetScore(), invader.isAlive()));
    }

#pragma warning disable format
    [Theory]
    //          the ship      lives score capsule survives
    [InlineData("bare",       2,    0,    "S",    false)]
    [InlineData("shielded",   3,    250,  "S",    false)]
    [InlineData("invincible", 2,    0,    "",     true)]
#pragma warning restore format
    public void RammingASaucerReleasesItsCapsuleAndScoresOnlyWithAShield(string aCase, int aLives, int aScore, string aCapsule, bool aSurvives)
    {
        using var game = Start().Do(Formation.Disable).Hurry(soon => soon.Until(SaucerManager.s_instance.AnySaucersActive));
        var saucer = SaucerManager.s_instance.mySaucerList[0];
        _ = aCase switch
        {
            "shielded" => game.Do(() => Ship.ActivateShield(0)),
            "invincible" => game.Do(() => Ship.Hit()).Until(Ship.isAlive),
            _ => game,
        };
        game.Do(() => saucer.Object.Position = Ship.GetPos()).Step();
        // Joins the last letter of each capsule's class name, so an empty string means no capsule
        // and a second capsule would lengthen it.
        var capsules = string.Concat(Capsules.Select(capsule => $"{capsule.myClass}"[^1]));
        Assert.Equal((aLives, aScore, aCapsule, aSurvives), (Lives, Manager.GetScore(), capsules, saucer.IsFlying));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(1, true)]
    public void MeetingAMeteorOrASaucerCostsALifeEvenAsItExplodes(int aBonusLevel, bool aIsExploding)
    {
        using var game = Start(GAME_MODE.BONUS).Hurry(rig => rig.SkipToLevel(aBonusLevel));
        game.Until(() => Living() is not null).Wait(seconds: 0.5);
        // The enemy is kept in a local because Living may no longer find it once it explodes.
        // Lives are noted here since only the difference counts.
        var (enemy, lives) = (Living()!, Lives);
        if (aIsExploding)
        {
            game.Do(() => Assert.True(enemy is Saucer saucer ? saucer.Hit(givePoints: false) : ((Asteroid)enemy).Hit(addPoints: false)));
        }

        game.Do(() => enemy.Object.Position = Ship.GetPos()).Step();
        Assert.Equal((lives - 1, 0), (Lives, Manager.GetScore()));

        // Finds a flying saucer or an active asteroid, or null when there is neither. The cast to
        // Asteroid above relies on these being the only two kinds returned.
        Enemy? Living() => game.All<Enemy>().Find(enemy => enemy is Saucer { IsFlying: true } || (enemy is Asteroid rock && rock.isActive()));
    }

    /// <summary>
    /// Do returns the rig for chaining, so the result leaves the lambda through a captured local.
    /// Callers write Hit before Lives in their tuples, so that lives are read after the hit.
    /// </summary>
    private static PlayerHitResult Hit(Rig aGame)
    {
        var result = default(PlayerHitResult);
        aGame.Do(() => result = Ship.Hit());
        return result;
    }
}
