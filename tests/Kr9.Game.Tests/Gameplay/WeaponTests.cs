/*
 * Fires the player's weapons in prepared scenes and compares the bullets with expected numbers.
 * The Weapons table drives one theory that checks volley shape, speed, firing interval, in-flight
 * limit and duration; the other tests cover flight paths, splitting, kills and meetings with enemy
 * shots. Directions are multiplied by speed and Pace to give the movement of a single frame.
 * Bullets stay in play between checks, so the tests clear them with Gun.ResetBullets before firing
 * again, or wait until 24 are free.
 */
using static Kr9.Game.Gameplay.Player.PlayerFireType;
using static Kr9.Game.Tests.Gameplay.Arena;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

public sealed class WeaponTests
{
#pragma warning disable format
    /// <summary>Each bullet of a volley is its offset from the nose and then, unless it flies straight up, its direction.</summary>
    public static TheoryData<Player.PlayerFireType, int, int, int, int, string, string> Weapons => new()
    {
        //                              speed frames most lasts  sound    volley
        { TYPE_CLASSIC,                  500, 12,     1,  0,  "classic", "0 0" },
        { TYPE_CLASSIC_TURBO,            600, 16,     5,  0,  "classic", "0 0" },
        { TYPE_ARCADE_STANDARD,          600, 22,    10,  0,  "classic", "0 0" },
        { TYPE_ARCADE_RAPID,             960, 12,     8,  6,  "rapid",   "0 0" },
        { TYPE_ARCADE_2_WAY,             920, 12,    12,  6,  "double",  "-.05 0 -.06 .94, .05 0 .06 .96" },
        { TYPE_ARCADE_3_WAY,             920, 12,    12,  6,  "double",  "-.2 0 -.12 .88, 0 0, .2 0 .12 .88" },
        { TYPE_ARCADE_3_WAY_WAVE,        920, 12,    12,  6,  "double",  "-.2 0 -.02 .98, 0 0, .2 0 .02 .98" },
        { TYPE_ARCADE_RAPID_SPRAY,      1400,  4,    24,  6,  "rapid",   "0 0" },
        { TYPE_ARCADE_RAPID_EXPLODE,     960, 30,     4,  4,  "rapid",   "0 0" },
        { TYPE_ARCADE_DOUBLE,            590, 21,    10,  9,  "double",  "-.1 0, .1 0" },
        { TYPE_ARCADE_TRIPPLE,           600, 21,    12,  9,  "double",  "-.2 0, 0 0, .2 0" },
        { TYPE_ARCADE_TRIPPLE_WIDE,      600, 21,    12,  9,  "double",  "-.28 -.25, 0 0, .28 -.25" },
        { TYPE_ARCADE_QUAD,              610, 21,    16,  9,  "double",  "-.3 0, -.1 0, .1 0, .3 0" },
        { TYPE_ARCADE_TRIPPLE_QUIN,      620, 21,    20,  9,  "double",  "-.32 -.25, -.24 -.25, 0 0, .24 -.25, .32 -.25" },
        { TYPE_ARCADE_DOUBLE_SIDE,       580, 24,    20,  9,  "double",  "-.25 0, .25 0, -.375 -.32 -1 0, .375 -.32 1 0" },
        { TYPE_ARCADE_SUPER,             600, 42,     4,  9,  "super",   "0 0" },
        { TYPE_ARCADE_SUPER_RETURN,      600, 48,     6,  9,  "super",   "0 0" },
        { TYPE_ARCADE_SUPER_TURBO,       900, 18,     6,  5,  "super",   "0 0" },
        { TYPE_ARCADE_SUPER_SIDEWINDER,  720, 24,     8,  9,  "super",   "0 0 -.3438 1.3438" },
        { TYPE_ARCADE_SUPER_ARC,         870, 24,    10,  9,  "super",   "0 0" },
        { TYPE_ARCADE_SUPER_SPLIT,       810, 40,    10,  4,  "super",   "0 0" },
    };
#pragma warning restore format

    /// <summary>
    /// Frames is the pause between volleys, most is the limit of bullets in flight, and lasts is
    /// the upgrade's time in seconds, where 0 means that no time runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Weapons))]
    public void AWeaponHasItsVolleyPaceLimitAndTime(
        Player.PlayerFireType aWeapon, int aSpeed, int aFrames, int aMostInFlight, int aSeconds, string aSound, string aVolley)
    {
        using var game = EmptySky().Shoot(aWeapon, Vector2.Zero);
        var start = game.Frames;
        // Appending "0 1" supplies the straight-up direction where a bullet names none: "-.1 0"
        // becomes -.1, 0, 0, 1. A bullet with its own direction ends up with six numbers, of which
        // only the first four are read.
        var volley = aVolley.Split(", ").Select(bullet => $"{bullet} 0 1".Split(' ').Select(Number).ToArray()).ToList();
        // Places are noted before the next step, so that subtracting them later gives one frame's
        // movement.
        var (bullets, places) = (Bullets, Bullets.ConvertAll(bullet => bullet.GetPos()));
        Assert.Equal(volley.Count, bullets.Count);
        // This step does two jobs: it is also the frame of flight that the loop below measures.
        Assert.Equal($"fire_{aSound}", game.Step().Sounds.Played[^1]);
        foreach (var (i, numbers) in volley.Index())
        {
            Near(new Vector2(numbers[0], numbers[1]), places[i]);
            Near(new Vector2(numbers[2], numbers[3]) * aSpeed * Pace, bullets[i].GetPos() - places[i], 0.0002f);
        }

        // With every volley taken away again, only the interval holds the next one back.
        game.Do(Gun.ResetBullets).Hold(Key.Space).Until(() => Bullets.Count > 0).Do(Gun.ResetBullets);
        // Turns the seconds between two volleys back into frames, the unit of the table.
        Assert.Equal(aFrames, game.SecondsUntil(() => Bullets.Count > 0) * Rig.kFramesPerSecond, 0.01);

        game.Release(Key.Space).Do(Gun.ResetBullets);
        // Calling Gun.Fire directly leaves the limit as the only thing to refuse a shot, and 30
        // tries exceed the highest limit, 24.
        game.Do(() => Assert.Contains(false, Enumerable.Range(0, 30).Select(_ => Gun.Fire(Vector2.Zero))));
        // The arc fires one or two bullets at a time, so a pair that no longer fits can leave it
        // one short.
        Assert.InRange(Bullets.Count, aWeapon == TYPE_ARCADE_SUPER_ARC ? aMostInFlight - 1 : aMostInFlight, aMostInFlight);
        var elapsed = (float)(game.Frames - start) / Rig.kFramesPerSecond;
        // The upgrade's clock has run since the first shot, so the time spent on the checks above
        // is subtracted.
        Assert.Equal(aSeconds == 0 ? 0 : aSeconds - elapsed, Ship.myWeaponUpgradeTime, 0.01);
    }

    [Fact]
    public void TheSpraySweepsAndTheArcFansOut()
    {
        using var game = EmptySky().Do(() => Gun.SetWeaponType(TYPE_ARCADE_RAPID_SPRAY));
        // Thirty shots are enough for the sweep to reach both ends, about 0.225 to either side.
        var sweep = Enumerable.Range(0, 30).SelectMany(_ => Leans(1400)).ToList();
        Assert.Equal(0.225, sweep.Max(), 0.016);
        Assert.Equal(-0.225, sweep.Min(), 0.016);

        game.Do(() => Gun.SetWeaponType(TYPE_ARCADE_SUPER_ARC));
        // Five volleys give eight leans: a single, a narrow pair, a wide pair, a narrow pair and a
        // single again.
        Assert.Equal([0, -0.075, 0.075, -0.15, 0.15, -0.075, 0.075, 0], Enumerable.Range(0, 5).SelectMany(_ => Leans(870)));

        // Clears the sky, fires one volley from X 0 and steps once, so a bullet's X is its
        // sideways movement. Divided by a full frame's stride, it becomes the X part of the
        // direction.
        IEnumerable<double> Leans(float aSpeed)
        {
            game.Do(Gun.ResetBullets).Do(() => Gun.Fire(Vector2.Zero)).Step();
            return Bullets.ConvertAll(bullet => Math.Round(bullet.GetPos().X / (aSpeed * Pace.X), 3));
        }
    }

    [Fact]
    public void TheWaveLevelsOutAndTheSidewinderWeaves()
    {
        using var game = EmptySky().Shoot(TYPE_ARCADE_3_WAY_WAVE, new Vector2(-2, -4));
        // The third bullet of the volley starts on the right. After 49 steps it flies level at
        // full speed, with no climb left.
        var right = Bullets[2];
        Near(new Vector2(920 * Pace.X, 0), game.Step(49).StrideOf(right.GetPos));

        game.Do(Gun.ResetBullets).Shoot(TYPE_ARCADE_SUPER_SIDEWINDER, new Vector2(0, -4));
        var laser = Bullets[0];
        // The two parts of the direction add up to 1 both times, so the laser climbs slower while
        // swinging right and faster while swinging left.
        Near(new Vector2(0.35f, 0.65f) * 720 * Pace, game.Step(14).StrideOf(laser.GetPos));
        Near(new Vector2(-0.35f, 1.35f) * 720 * Pace, game.Step(14).StrideOf(laser.GetPos));
    }

    [Fact]
    public void TheReturningLaserComesBackSlowerAndFades()
    {
        using var game = EmptySky().Shoot(TYPE_ARCADE_SUPER_RETURN, new Vector2(3, 4));
        var laser = Bullets[0];
        var sprite = laser.Object.Require<SpriteRenderer>();
        game.Until(() => game.StrideOf(laser.GetPos).Y < 0);
        // It turns three sprite heights above Y 5, then returns at 0.55 of its speed, half faded
        // by about Y -0.5.
        Assert.Equal(5 + 3 * sprite.Bounds.Size.Y, laser.GetPos().Y, 0.2);
        Assert.Equal(-0.55 * 600 * Pace.Y, game.StrideOf(laser.GetPos).Y, 1e-4);
        game.Until(() => laser.GetPos().Y < -0.5f);
        Assert.Equal(0.5, sprite.Alpha, 0.03);
        game.Until(laser.isFree);
        Assert.Equal(-4.75, laser.GetPos().Y, 0.08);
    }

    [Fact]
    public void TheSplitterSplitsOnce()
    {
        using var game = EmptySky().Shoot(TYPE_ARCADE_SUPER_SPLIT, new Vector2(0, -4));
        var whole = Bullets[0];
        Assert.Equal(0.38, game.SecondsUntil(() => !whole.isMoving()), 0.017);
        // Kept for comparison: 0.8 seconds is more than twice the 0.38 before the split, so halves
        // that split again would change the list.
        var halves = Bullets;
        Near(whole.GetPos() + new Vector2(-0.4f, -0.1f), halves[0].GetPos());
        Near(whole.GetPos() + new Vector2(0.3f, -0.1f), halves[1].GetPos());
        Near(new Vector2(-0.5f, 0.5f) * 810 * Pace, game.StrideOf(halves[0].GetPos));
        game.Wait(seconds: 0.8);
        Assert.Equal(halves, Bullets);
        game.Until(() => Gun.GetNumFreeBullets() == 24, limit: 2);
    }

    [Theory]
    [InlineData(TYPE_CLASSIC, 1, 1)]
    [InlineData(TYPE_ARCADE_RAPID_SPRAY, 1, 1)]
    [InlineData(TYPE_ARCADE_DOUBLE, 2, 2)]
    [InlineData(TYPE_ARCADE_SUPER, 5, 5)]
    [InlineData(TYPE_ARCADE_RAPID_EXPLODE, 6, 15)]
    public void AVolleyIntoAColumnKills(Player.PlayerFireType aWeapon, int aFewest, int aMost)
    {
        using var game = Parade().Shoot(aWeapon, InvaderAt(5, 4).GetPos() - Vector2.UnitY);
        // Waits for all 24 bullets to be free, so that late hits are counted too.
        game.Until(() => Gun.GetNumFreeBullets() == 24, limit: 3);
        var kills = 60 - Formation.GetNumAliensAlive();
        Assert.InRange(kills, aFewest, aMost);
        Assert.Equal(10 * kills, Manager.GetScore());
    }

    [Theory]
    [InlineData(TYPE_CLASSIC, true, "ab_explode")]
    [InlineData(TYPE_ARCADE_RAPID_EXPLODE, true, "big_explode")]
    [InlineData(TYPE_ARCADE_SUPER, false, "fire_super")]
    public void BulletsShootEnemyShotsDownButLasersPassThem(Player.PlayerFireType aWeapon, bool aMeet, string aLastSound)
    {
        using var game = Parade().Shoot(aWeapon, new Vector2(8, 0));
        // Bullet and shot share X 8 and fly towards each other. If they meet, both vanish for 10
        // points; a laser and its target both carry on, and no sound follows the laser's own.
        var (bullet, shot) = (Bullets[0], game.DropShot(new Vector2(8, 2)));
        game.Wait(seconds: 0.3);
        Assert.Equal((!aMeet, !aMeet, aMeet ? 10 : 0), (bullet.isMoving(), shot.isStateActive(), Manager.GetScore()));
        Assert.Equal(aLastSound, game.Sounds.Played[^1]);
    }

    [Fact]
    public void AReboundFliesAwayFromTheShipAlwaysUpwardsAndThroughAColumn()
    {
        using var game = Parade().Do(() => Gun.FireEnemyRebound(Ship.GetPos() + new Vector2(2, -0.5f), Invader.InvaderColour.RED));
        // Straight away from the ship would lead down here, as the start is 2 to the right and 0.5
        // below, yet the rebound climbs along (0.8, 0.6).
        Near(new Vector2(0.8f, 0.6f) * 280 * Pace, game.StrideOf(Bullets[0].GetPos));

        game.Do(Gun.ResetBullets).Do(() => Ship.ActivateShield(2)).DropShot(Ship.GetPos() + new Vector2(0, 1.5f));
        // The shield has to turn the dropped shot into a bullet first; waiting for an empty list
        // at once could succeed before that happens.
        game.Until(() => Bullets.Count == 1, limit: 1).Until(() => Bullets.Count == 0, limit: 4);
        Assert.Empty(Shots);
        Assert.InRange(60 - Formation.GetNumAliensAlive(), 2, 5);
    }

    /// <summary>
    /// The invariant culture reads the table's decimal points the same on machines that use a
    /// comma.
    /// </summary>
    private static float Number(string aText) => float.Parse(aText, System.Globalization.CultureInfo.InvariantCulture);
}
