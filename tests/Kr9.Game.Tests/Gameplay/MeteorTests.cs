/*
 * Plays meteor storms in a simulated game and checks launch rate, speed, size mix, splitting,
 * capsules, ending and flares. Storm starts a bonus-mode game with a ghost ship and moves on with
 * NextStorm until the wanted storm runs; Place then puts a single rock of known size and speed
 * above the ship. The tests advance the rig frame by frame and read results from the game's static
 * managers, so a game has to be started before Storms or Rocks is read. Tests about achievements
 * reach the storm through the levels of a default game instead.
 */
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Data.SaveData.AchievementFlags;
using static Kr9.Game.Gameplay.Asteroid;
using static Kr9.Game.Gameplay.Asteroid.AsteroidSize;
using static Kr9.Game.Tests.Gameplay.Gauges;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

public sealed class MeteorTests
{
    /// <summary>
    /// Seconds from a storm's first frame to the start of its countdown. Time noted by the rig
    /// includes them, so they are subtracted to get the time played.
    /// </summary>
    private const float kIntro = 4;

    /// <summary>
    /// Read through a property, so that each use gets the manager of the game now running rather
    /// than one kept from an earlier test.
    /// </summary>
    private static AsteroidManager Storms => AsteroidManager.s_instance;

    private static Pool<Asteroid> Rocks => Storms.myAsteroidList;

#pragma warning disable format
    /// <summary>
    /// The gap is the mean number of seconds between launches. What small and big leave of 100 is
    /// medium: storm 0 has 100 - 68 - 4 = 28.
    /// </summary>
    [Theory]
    //          storm  time  gap       speed      of 100: small  big
    [InlineData(0,     30,   0.33f,    130, 130,          68,    4)]
    [InlineData(1,     30,   0.09f,    190, 270,          100,   0)]
    [InlineData(2,     45,   0.09f,    200, 200,          68,    0)]
    [InlineData(3,     60,   0.08f,    220, 340,          100,   0)]
    [InlineData(4,     60,   0.4f,     300, 300,          20,    60)]
    [InlineData(5,     60,   0.15f,    330, 330,          60,    8)]
    [InlineData(6,     60,   0.07974f, 340, 340,          100,   0)]
    [InlineData(7,     60,   0.14932f, 350, 350,          45,    2)]
    [InlineData(38,    60,   0.26502f, 630, 630,          45,    11)]
#pragma warning restore format
    public void EachStormHasItsRateSpeedAndMix(int aStorm, int aTime, float aGap, float aSlowest, float aFastest, int aSmall, int aBig)
    {
        using var game = Storm(aStorm);
        // The frame stays shorter than the gap in each row: 0.05 against the smallest gap of
        // 0.07974, and 0.1 against 0.14932.
        game.FrameTime = aGap > 0.1f ? 0.1f : 0.05f;

        // Rocks are cleared as they come, so that the field's limit never holds a launch back.
        var launches = game.NoteLaunches(
            Rocks,
            kIntro + aTime + 0.5,
            (rock, time) => (Played: time - kIntro, Size: rock.GetSizeType(), Speed: rock.GetSpeed()),
            () => Rocks.FindAll(rock => rock.isActive()).ForEach(rock => rock.Hit(false)));

        // The first two seconds played bring no rocks, so four seconds hold two seconds of
        // launches: 2 / 0.33 is about 6 for storm 0. The whole countdown likewise loses two
        // seconds, which gives 28 / 0.33, or about 85.
        Assert.Equal(2 / aGap, launches.Count(launch => launch.Played < 4), 1.5);
        Assert.Equal((aTime - 2) / aGap, launches.Count, 2.0);
        Assert.All(launches, launch =>
        {
            // Dividing by the size's share of the full speed and taking off 3 units for each
            // second played brings launches back to the storm's starting speed. A big rock of
            // storm 0 launched after 10 seconds does (130 + 30) * 0.5 = 80, and 80 / 0.5 - 30 is
            // 130 again.
            var share = launch.Size switch { BIG => 0.5f, MED => 0.75f, _ => 1 };
            Assert.InRange(launch.Speed / share - 3 * launch.Played, aSlowest - 1, aFastest + 1);
            // Sizes count upwards from BIG to SMALL, so "at least" means "no bigger than". With 4
            // seconds left a rock may be MED or SMALL, and with 2 left only SMALL.
            Assert.True(launch.Size >= (aTime - launch.Played) switch { < 2.9f => SMALL, < 5.9f => MED, _ => BIG });
        });

        // The last six seconds are left out, because the ban on bigger rocks there would distort
        // the mix.
        var sizes = launches.FindAll(launch => launch.Played < aTime - 6).ConvertAll(launch => launch.Size);
        foreach (var (kind, chance) in ((AsteroidSize, double)[])[(SMALL, aSmall / 100.0), (BIG, aBig / 100.0)])
        {
            // Three standard deviations of a binomial count. About 67 rocks at 68 in 100 give 45
            // small ones, give or take 11. At a chance of 0 or 1 the tolerance is zero, so those
            // rows must match exactly.
            var threeDeviations = 3 * Math.Sqrt(sizes.Count * chance * (1 - chance));
            Assert.Equal(sizes.Count * chance, sizes.Count(size => size == kind), threeDeviations);
        }
    }

    [Theory]
    [InlineData(1280, 25)]
    [InlineData(1680, 35)]
    public void AFullFieldLaunchesNoMoreButStillSplits(int aWindowWidth, int aLimit)
    {
        using var game = Storm(2, Play.Desktop with { WindowSize = new Vector2(aWindowWidth, 720) });
        game.FrameTime = 0.1f;
        // Renewing the warp after each frame keeps the rocks slow, so they pile up in the view
        // instead of leaving it.
        game.Stepped += () => game.Do(() => Ship.ActivateWarpClassPickup(0));
        // Less the intro and the two empty seconds, 6 seconds at a gap of 0.09 would bring about
        // 67 rocks, well above either limit.
        game.Wait(seconds: 12);
        Assert.Equal(aLimit, Storms.GetNumAsteroidsActive());

        // Eight spares make four splits; the fifth rock only explodes.
        game.Do(() => Rocks.FindAll(rock => rock.GetSizeType() == MED && rock.isActive())[..5].ForEach(rock => Storms.AsteroidHit(rock, true)));
        // The count includes rocks that are still exploding, so the five that were hit stay in it
        // and the eight pieces come on top. All five score the 50 of a medium rock, whether they
        // split or not.
        Assert.Equal((aLimit + 8, 5 * 50), (Storms.GetNumAsteroidsActive(), Manager.GetScore()));
    }

    [Fact]
    public void RocksSpinDownFromAboveTheViewAndHeedWarpPauseAndGameOver()
    {
        using var game = Storm(0).Until(Storms.AnyAsteroidsActive);
        var rock = Rocks[0];
        Assert.True(rock.GetPos().Y > Playfield.HalfHeight);
        // The rotation is read before the velocity is measured, since measuring runs a frame. The
        // turn over that frame, divided by its length, gives the spin: 50 a second for BIG, 100
        // for MED, 150 for SMALL.
        var turned = rock.Object.LocalRotation;
        Assert.Equal(-rock.GetSpeed(), game.DesignVelocityOf(rock).Y, 0.1f);
        Assert.Equal(50 * (1 + (int)rock.GetSizeType()), (rock.Object.LocalRotation - turned) / game.FrameTime, 0.1f);
        Assert.Equal(-0.17f * rock.GetSpeed(), game.Do(() => Ship.ActivateWarpClassPickup(0)).DesignVelocityOf(rock).Y, 0.1f);
        Assert.Equal(Vector2.Zero, game.Press(Key.P).DesignVelocityOf(rock));

        game.Press(Key.P).LoseLastLife();
        var countdown = Storms.GetLevelTimeRemaining();
        rock = Rocks.Find(any => any.isActive())!;
        Assert.Equal(Vector2.Zero, game.DesignVelocityOf(rock));
        // An explosion still runs to its end after game over, and the rock goes back to the pool,
        // while the countdown stands still.
        game.Do(() => rock.Hit(false)).Wait(seconds: 1.1);
        Assert.Equal((true, countdown), (rock.isFree(), Storms.GetLevelTimeRemaining()));
    }

    [Theory]
    [InlineData(BIG, 100, "big_explode", 0.96f)]
    [InlineData(MED, 50, "big_explode", 0.54f)]
    [InlineData(SMALL, 25, "ab_explode", 0)]
    public void AShotRockBreaksIntoTwoOfTheNextSize(AsteroidSize aSize, int aScore, string aSound, float aPieceSize)
    {
        using var game = Storm(0).Step();
        var rock = Place(game, aSize);
        var origin = rock.GetPos();
        // The second hit falls in the same frame and must be refused, or the score and the sound
        // below would count twice.
        game.Do(() => Assert.Equal((true, false), (Storms.AsteroidHit(rock, true), Storms.AsteroidHit(rock, true))));
        Assert.Equal((aScore, 1), (Manager.GetScore(), game.TimesHeard(aSound)));

        var pieces = Rocks.FindAll(any => any.isActive());
        // The next size down is one higher in the enum. A small rock leaves nothing, so the loop
        // below has no piece to check in that row.
        Assert.Equal(aSize == SMALL ? [] : [aSize + 1, aSize + 1], pieces.Select(piece => piece.GetSizeType()));
        // Offsets are taken for both pieces before the loop, because measuring a velocity there
        // moves the game on.
        var starts = pieces.ConvertAll(piece => piece.GetPos() - origin);
        foreach (var (piece, start, side) in pieces.Zip(starts, [-1, 1]))
        {
            Arena.Near(aPieceSize * new Vector2(0.33f * side, -0.25f), start);
            // In units of the shot rock's speed, a piece loses downwards what it gains sideways:
            // 0.15 to the side goes with -0.85 down.
            var heading = game.DesignVelocityOf(piece) / rock.GetSpeed();
            Assert.InRange(heading.X * side, 0.1f, 0.2f);
            Assert.Equal(heading.X * side - 1, heading.Y, 0.001f);
        }

        Assert.Equal(1, game.SecondsUntil(rock.isFree), kFewFrames);
    }

    [Theory]
    [InlineData(true, 100, 3, 0)]
    [InlineData(false, 0, 2, 2)]
    public void AShieldPulverisesARockThatABareHullOnlySplits(bool aIsShielded, int aScore, int aLives, int aPieces)
    {
        using var game = aIsShielded ? Start(GAME_MODE.BONUS).MakeShipSafe() : Start(GAME_MODE.BONUS).Step();
        var rock = Place(game, BIG);
        // The limit ends inside the 4-second intro, before the storm launches rocks of its own, so
        // the count below covers just the placed rock's pieces.
        game.Until(() => !rock.isActive(), limit: 3.9);
        Assert.Equal((aScore, aLives, aPieces), (Manager.GetScore(), Arena.Lives, Rocks.Count(piece => piece.isActive())));
    }

    [Fact]
    public void AFreshPieceCannotBeHitForThreeFrames()
    {
        using var game = Storm(0).Step();
        var rock = Place(game, BIG);
        game.Do(() => Storms.AsteroidHit(rock, false));
        var piece = Rocks.Find(any => any.isActive())!;
        // Two frames after the split a hit is still refused, and one frame later it counts. The
        // first hit gave no points, so the score stays 0 in between.
        game.Step(2).Do(() => Assert.False(Storms.AsteroidHit(piece, true)));
        Assert.Equal((3, 0), (Storms.GetNumAsteroidsActive(), Manager.GetScore()));
        game.Step().Do(() => Assert.True(Storms.AsteroidHit(piece, true)));
    }

    [Fact]
    public void PiecesLookLikeThemselvesFromTheFrameOfTheShot()
    {
        using var game = Storm(0).Step();
        Place(game, BIG);
        game.Hold(Key.Space).Until(() => Manager.GetScore() > 0, limit: 3);
        // Checked in the very frame in which the score changes, so a piece may not show another
        // sprite even for one frame.
        Assert.Equal(2, Rocks.Count(rock => rock.isActive() && rock.Object.Require<SpriteRenderer>().Sprite!.Name.StartsWith("asteroid_med")));
    }

#pragma warning disable format
    /// <summary>
    /// Each capsule is its letter and the countdown at its release, so S28 is an S with 28 seconds
    /// left. The column is a regular expression: [RDL]11 takes any of the three letters. The rows
    /// for 1.9 and 2.1 enclose the height from which hits count.
    /// </summary>
    [Theory]
    //          storm  time  above ship  capsules, with the countdown
    [InlineData(0,     30,   2.1f,       "S28 D23 L15 R7")]
    [InlineData(0,     30,   1.9f,       "")]
    [InlineData(1,     30,   2.1f,       "S24 R21 W16 L14 R7")]
    [InlineData(2,     45,   2.1f,       "L41 R31 D18 S9")]
    [InlineData(3,     60,   2.1f,       "R52 D31 W27 L25 [RDL]11")]
    [InlineData(4,     60,   2.1f,       "S49 R46 L31 D23 [RDL]12")]
    [InlineData(5,     60,   2.1f,       "[RDL]55 S44 [RDL]35 S25 [RDL]15")]
#pragma warning restore format
    public void HitsWellAboveTheShipReleaseCapsulesByTheCountdown(int aStorm, int aTime, float aHeight, string aCapsules)
    {
        using var game = Storm(aStorm);
        game.FrameTime = 0.1f;
        Assert.Matches($"^{aCapsules}$", game.Wait(kIntro).TimedCapsules(aTime, () =>
        {
            if (Rocks.Find(rock => rock.isActive()) is { } rock)
            {
                // Made small, the rock leaves no pieces when hit, and moving it to aHeight over
                // the ship makes height the only thing that varies between the first two rows.
                rock.init(0, SMALL);
                rock.myPos = Ship.GetPos() + new Vector2(0, aHeight);
                Storms.AsteroidHit(rock, false);
            }
        }));
    }

    [Fact]
    public void AStormEndsTwoSecondsLateIfRocksStillFallAndCompletesOnAClearSky()
    {
        using var game = Start().MakeShipGhost().HurryToLevel(1);
        Assert.False(game.IsActive("Shield"));
        game.Do(FreeCoinManager.s_instance.StopSpawning);
        game.Hurry(later => later.Wait(kIntro + 30));
        // The countdown has just run out here, yet the level starts to wind down two seconds
        // later.
        Assert.Equal(2, game.SecondsUntil(Manager.isWaitingToFinishLevel), kFewFrames);
        Assert.Equal((true, false), (game.HasAchieved(METERORITE_SURVIVOR), game.HasAchieved(METEROR_REVENGE)));
        Assert.Equal("0", Hud.s_instance.TimerNumberText.Text);

        // A rock low in the view keeps the sky from being clear as the level winds down, so
        // completion is expected only after three seconds.
        game.Do(() => Rocks[^1].init(100, SMALL, new Vector2(0, -1.36f), -Vector2.UnitY));
        Assert.Equal(3, game.SecondsUntil(Manager.isLevelCompelte), kFewFrames);
        Assert.DoesNotContain(game.Step().Objects, any => any.Name == "Asteroid");
    }

    [Fact]
    public void SurvivingTheThirdStormIsTheMeteorsRevenge()
    {
        // Two skips lead to the third storm, which is then won. The first was skipped, not
        // survived, so its own achievement must be missing.
        using var game = Start().MakeShipGhost().HurryToLevel(1).Do(NextStorm).Do(NextStorm).WinLevel();
        Assert.Equal((false, true), (game.HasAchieved(METERORITE_SURVIVOR), game.HasAchieved(METEROR_REVENGE)));
    }

    [Fact]
    public void FlaresShrinkOnceALevelHasRunSlowlyAndGrowBackInTheNext()
    {
        using var game = Storm(0);
        RunSlowly(seconds: 0.5);
        // Half a second of slow frames leaves the flare at its full 3.45; a further second brings
        // it down to 1.3875.
        Assert.Equal(0.45f + 4 * 0.75f, FlareAtHalfTime(), 0.01f);

        RunSlowly(seconds: 1);
        Assert.Equal(0.45f + 1.25f * 0.75f, FlareAtHalfTime(), 0.01f);

        game.SkipToLevel(1).Wait(seconds: 3);
        Assert.Equal(0, FrameRateSampler.s_instance.myNumberOfSlowdownsDetected);

        void RunSlowly(double seconds)
        {
            game.FrameTime = 1 / 45f;
            game.Wait(seconds).FrameTime = 1 / 60f;
        }

        float FlareAtHalfTime()
        {
            var rock = Place(game, SMALL);
            // Half of the one-second explosion, the moment to which both expected scales belong.
            game.Do(() => rock.Hit(false)).Wait(seconds: 0.5);
            return rock.myGlowSprite.Object.LocalScale.X;
        }
    }

    /// <summary>The first frame of a game's storm with that number, counted from 0.</summary>
    private static Rig Storm(int aNumber, Setup? aSetup = null)
    {
        var game = Start(GAME_MODE.BONUS, aSetup).MakeShipGhost();
        for (var i = 0; i < aNumber; i++)
        {
            game.Do(NextStorm);
        }

        return game;
    }

    /// <summary>
    /// Skips to the following storm without winning the level. Old rocks are removed first, so that
    /// none is counted as a launch of the new storm.
    /// </summary>
    private static void NextStorm()
    {
        Storms.DestroyAllAsteroids();
        Storms.StartNewLevel();
    }

    /// <summary>A rock above the ship, old enough to be hit.</summary>
    private static Asteroid Place(Rig aGame, AsteroidSize aSize)
    {
        // Takes a rock straight from the pool, which works in the intro too, when the storm
        // launches none. The pool must have a free one.
        var rock = Rocks.FindFree()!;
        aGame.Do(() => rock.init(100, aSize, new Vector2(0, 2), -Vector2.UnitY)).Step(3);
        return rock;
    }
}
