/*
 * Plays the invader formation through a rig and checks its entry, march, fire, refills and answers
 * to warps. Each test brings a game to a known state with Start, Marching or Parade, changes it
 * with Do or Kill, lets time pass and then reads Formation and Ship. The order within a chain
 * matters, since each call plays on from where the last one stopped. The 60 invaders lie in the
 * list row by row, twelve to a row, so column 1 of row 4 is index 49. Speeds are measured as
 * strides and compared through Pace.
 */
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Gameplay.Invader.InvaderColour;
using static Kr9.Game.Tests.Gameplay.Arena;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

public sealed class FormationTests
{
    /// <summary>
    /// The height of one step, in playfield units. Expected heights count steps down from 3.3, so
    /// four steps give 3.3 - 1.92 = 1.38.
    /// </summary>
    private const float kStepDown = 0.48f;

    /// <summary>
    /// Read afresh at each use, so a lambda that returns it follows the march while the rig steps.
    /// </summary>
    private static Vector2 Corner => Formation.myMoveInvadersBasePosition;

    [Fact]
    public void TheFormationFliesInFromTheRightAndCannotBeHitOnTheWay()
    {
        using var game = Start(GAME_MODE.CLASSIC);
        Assert.Equal(2, game.SecondsUntil(() => game.All<Invader>().Count == 60), 0.06);
        Assert.All(Formation.myInvaderList, invader => Assert.True(invader.GetPos().X > kEdge));

        // The kill is tried in mid-flight, and the count of 60 below shows that it had no effect.
        game.Wait(seconds: 1.5).Kill(Formation.myInvaderList);
        Assert.Equal(60, Formation.GetNumAliensAlive());
        // On the way in the columns are squeezed to a quarter of their spacing: 11 gaps span 2.134
        // units instead of 8.536.
        Assert.Equal(11 * 0.776 / 4, InvaderAt(11, 0).GetPos().X - InvaderAt(0, 0).GetPos().X, 0.1);

        Assert.Equal(1, game.SecondsUntil(Formation.hasLevelStarted), 0.04);
        Near(new Vector2(-0.8f * kEdge, 3.3f), InvaderAt(0, 0).GetPos());
        Near(new Vector2(-0.8f * kEdge + 11 * 0.776f, 3.3f - 4 * 0.736f), InvaderAt(11, 4).GetPos());
    }

#pragma warning disable format
    [Theory]
    //                             level  march from, to   curve   fire speed, time  top row
    [InlineData(GAME_MODE.ARCADE,  0,     28,    320,      0,      110, 3,           RED)]
    [InlineData(GAME_MODE.ARCADE,  4,     41,    470,      0.16f,  170, 1.7f,        YELLOW)]
    [InlineData(GAME_MODE.ARCADE,  13,    71,    661,      0.21f,  202, 1.2f,        RED)]
    [InlineData(GAME_MODE.CLASSIC, 3,     40.6f, 586,      0.06f,  175, 1.44f,       GREEN)]
    [InlineData(GAME_MODE.TURBO,   1,     54.2f, 627,      0.033f, 165, 1.58f,       BLUE)]
#pragma warning restore format
    public void LaterLevelsAreHarderAndChangeColour(
        GAME_MODE aMode, int aLevel, float aFrom, float aTo, float aCurve, float aFireSpeed, float aFireTime, Invader.InvaderColour aTopRow)
    {
        // The remote value scales the end speed alone: level 0 of arcade still sets off at 28, but
        // its end speed becomes 1.5 * 320 = 480.
        using var game = Marching(aMode, aLevel, Play.Desktop with { Remote = new() { ["InvaderEndSpeedMultiplier"] = 1.5 } });
        Assert.Equal(aFrom * Pace.X, game.Step(30).StrideOf(() => Corner).X, 2e-4);
        Assert.Equal(1.5 * aTo, Formation.myDifficultyEndSpeed, 0.01);
        Assert.Equal(aCurve, Formation.myDifficultyRatioCurve, 1e-4);
        Assert.Equal(aTopRow, InvaderAt(7, 0).GetColour());

        var shot = NextShot(game);
        // NextShot returns in the frame a shot appears, so this frame count marks the launch. The
        // interval to the next launch may be one frame out by rounding.
        var firedAt = game.Frames;
        Assert.Equal(-aFireSpeed * Pace.Y, game.StrideOf(shot.GetPos).Y, 1e-4);
        NextShot(game);
        Assert.Equal(aFireTime * Rig.kFramesPerSecond, game.Frames - firedAt, 1.01);
    }

#pragma warning disable format
    /// <summary>
    /// Progress grows with the share of the 60 that are gone: 30 left give 0.5 and one left gives
    /// 59/60. The arcade rows hold it back: nine left give 0.666 * 51/60 = 0.5661, eight give 0.85
    /// * 52/60 = 0.73667, and four give the full 56/60.
    /// </summary>
    [Theory]
    //                             left  progress
    [InlineData(GAME_MODE.CLASSIC, 30,   0.5,     520)]
    [InlineData(GAME_MODE.CLASSIC, 1,    0.98333, 520)]
    [InlineData(GAME_MODE.ARCADE,  9,    0.5661,  320)]
    [InlineData(GAME_MODE.ARCADE,  8,    0.73667, 320)]
    [InlineData(GAME_MODE.ARCADE,  4,    0.93333, 320)]
#pragma warning restore format
    public void TheMarchQuickensAsTheFormationThins(GAME_MODE aMode, int aLeft, double aProgress, int aEndSpeed)
    {
        using var game = Marching(aMode).Step(30).Kill(Formation.myInvaderList.Skip(aLeft));
        // The sixth power keeps the march slow until few are left. Half gone adds 492/64 = 7.7 to
        // the starting 28, while one survivor of 60 brings it to about 473.
        var speed = 28 + (aEndSpeed - 28) * Math.Pow(aProgress, 6);
        Assert.Equal(speed, game.StrideOf(() => Corner).X / Pace.X, 0.1);
        Assert.Equal(0.15 * speed, game.Do(() => Ship.ActivateWarpClassPickup(0)).StrideOf(() => Corner).X / Pace.X, 0.1);
    }

    [Fact]
    public void ItTurnsAndStepsDownOnceAtEachEdge()
    {
        // Leaves the two leftmost invaders of the bottom row. The turning points must follow the
        // survivors, not the full width of the formation.
        using var game = Marching().Kill(Formation.myInvaderList.Where((_, i) => i is not (48 or 49)));
        var pair = new[] { InvaderAt(0, 4), InvaderAt(1, 4) };
        for (var turn = 1; turn <= 6; turn++)
        {
            var height = Corner.Y;
            game.Until(() => Corner.Y != height);
            Assert.Equal(3.3 - turn * kStepDown, Corner.Y, 1e-3);
            // Odd turns come at the right edge, where the right one of the pair leads, and even
            // turns at the left, where the other does.
            Assert.Equal(turn % 2 == 1 ? 1 : -1, pair[turn % 2].GetPos().X / (kEdge - 0.18f), 0.02);
        }
    }

    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(8, 4)]
    public void AReturningShipGetsRoomAndALandingKills(int aStepsDown, int aRowsRaised)
    {
        // A negative raise lowers the formation. Every row of the table ends four steps down, at
        // 1.38, because the rows raised make up for each step beyond the fourth.
        using var game = Marching().Do(() => Formation.RaiseInvaders(-aStepsDown)).Kill(Formation.myInvaderList.Where((_, i) => i % 12 > 2));
        game.Wait(seconds: 1.1);
        Assert.Equal(aStepsDown < 8, Ship.isAlive());
        // In the eight-step case the landing has already killed the ship, and this hit must not
        // cost a second life. Each case therefore ends with two lives.
        game.Do(() => Ship.Hit()).Until(Ship.isAlive).Wait(seconds: 1.1);
        Assert.Equal(3.3 - (aStepsDown - aRowsRaised) * kStepDown, Corner.Y, 1e-3);
        Assert.Equal(Corner.Y, InvaderAt(0, 0).GetPos().Y, 1e-3);
        Assert.Equal(2, Lives);
    }

    [Fact]
    public void TheRaisingWarpLiftsThreeRowsButNeverPastTheTopNorIntoTheNextLevel()
    {
        using var game = Marching().Do(() => Formation.RaiseInvaders(-4)).Wait(seconds: 1.1);
        // Four steps down and three up leave one. The next warp has room for that one step alone
        // and must stop at 3.3.
        Assert.Equal(3.3 - kStepDown, HeightAfterWarp(), 1e-3);
        Assert.Equal(3.3, HeightAfterWarp(), 1e-3);

        game.Do(() => Formation.RaiseInvaders(-4)).Hurry(rig => rig.SkipToLevel(1).UntilMarch().Wait(seconds: 1.1));
        Assert.Equal(3.3, Corner.Y, 1e-3);

        // Each call sets off another warp and so moves the formation, which makes the order of the
        // two calls above part of the test.
        float HeightAfterWarp()
        {
            game.Do(() => Ship.ActivateWarpClassPickup(1)).Wait(seconds: 1.1);
            return Corner.Y;
        }
    }

    [Fact]
    public void DisruptedInvadersFallThroughTheirColumnsAndDoNotHoldTheLevel()
    {
        using var game = Parade().Do(() => Ship.ActivateWarpClassPickup(2));
        var falling = Formation.myInvaderList.FindAll(invader => invader.myState == Invader.InvaderState.STATE_DISRUPT);
        Assert.Equal(5, falling.Count);
        Assert.Equal(-102.5 * Pace.Y, game.StrideOf(falling[0].GetPos, frames: 60).Y, 1e-3);

        game.Wait(seconds: 2);
        foreach (var index in falling.Select(invader => Formation.myInvaderList.IndexOf(invader)))
        {
            Assert.False(InvaderAt(index % 12, 4).isAlive());
        }

        // The five fallers earn nothing themselves. With 45 alive, ten others were struck down on
        // the way, and the score is 100.
        Assert.Equal(10 * (55 - Formation.GetNumAliensAlive()), Manager.GetScore());
        game.Do(Formation.Enable).Kill(Formation.myInvaderList).Step();
        Assert.True(Manager.isWaitingToFinishLevel());
    }

    [Fact]
    public void TheLastOfAnUnbrokenRunFromTheTopFires()
    {
        // The first column has lost its top and the second its middle. Of the others only the last is left, which never fires.
        int[] survivors = [12, 24, 36, 48, 1, 13, 37, 49, 11, 23];
        using var game = Marching(GAME_MODE.TURBO).Kill(Formation.myInvaderList.Where((_, i) => !survivors.Contains(i))).MakeShipSafe();
        for (var i = 0; i < 6; i++)
        {
            // Column 1 has indices 1 and 13, then a gap at 25, so its run ends in row 1. Six shots
            // in a row make a lucky pick unlikely.
            Near(NextShot(game).GetPos(), InvaderAt(1, 1).GetPos() + new Vector2(0, -0.4f), 0.15f);
        }
    }

    [Fact]
    public void GapsAreRefilledInBatchesUntilTheLevelsStoreRunsOut()
    {
        using var game = Marching(GAME_MODE.ARCADE, aLevel: 2).MakeShipSafe();
        // Columns 3 to 6 of every row, 20 invaders in list order. The first eight are thus the top
        // two rows, which is the batch expected below.
        var middle = Formation.myInvaderList.Where((_, i) => i % 12 is >= 3 and <= 6).ToList();
        var refilling = () => Formation.myInvaderList.FindAll(invader => invader.isRegenerating());

        // Four gaps are one too few, and nothing comes during a warp.
        game.Kill(middle[..4]).Wait(seconds: 1.2);
        Assert.Empty(refilling());
        game.Do(() => Ship.ActivateWarpClassPickup(1)).Kill(middle);
        game.Until(() => refilling().Count > 0);
        Assert.False(Ship.isWarpActivated());
        Assert.Equal(middle[..8], refilling());
        Assert.All(refilling(), invader => Assert.True(invader.GetPos().Y > 5));

        game.Wait(seconds: 1.5);
        Assert.All(middle[..8], invader => Near(invader.GetFormationPos(), invader.GetPos(), 0.1f));
        // Batches come 3.2 s apart, and 1.5 s of that have passed in the wait above.
        Assert.Equal(3.2 - 1.5, game.SecondsUntil(() => refilling().Count > 0), 0.04);

        // The store holds 104, and the batch that passes that is the last.
        game.Hurry(rig => rig.Until(() => rig.Kill(middle).TimesHeard("invader_topup") == 6).Kill(middle).Wait(seconds: 8));
        // The 60 that open the level count towards the store. Five batches of eight make 100,
        // still under 104, so a sixth brings it to 108 and no seventh follows.
        Assert.Equal(6, game.TimesHeard("invader_topup"));
    }

    [Theory]
    [InlineData(GAME_MODE.ARCADE, 2, 0, 5)]
    [InlineData(GAME_MODE.ARCADE, 2, 3, 0)]
    [InlineData(GAME_MODE.ARCADE, 0, 0, 0)]
    [InlineData(GAME_MODE.CLASSIC, 1, 0, 0)]
    public void OnlyLaterArcadeLevelsRefillAndOnlyAboveTheMiddle(GAME_MODE aMode, int aLevel, int aStepsDown, int aRefilled)
    {
        using var game = Marching(aMode, aLevel).Do(() => Formation.RaiseInvaders(-aStepsDown)).Wait(seconds: 1.1);
        // Five gaps in the bottom row, enough for a batch. That row stands at 3.3 - 2.944 = 0.356
        // before any step, and at -1.084 after three.
        game.Kill(Formation.myInvaderList.GetRange(51, 5)).Wait(seconds: 1.1);
        Assert.Equal(55 + aRefilled, Formation.GetNumAliensAlive());
    }

    [Fact]
    public void NoSlotNearTheEdgeAheadIsRefilledAndRefillsQuickenTheMarch()
    {
        using var game = Marching(GAME_MODE.ARCADE, aLevel: 2).MakeShipSafe();
        game.Hurry(rig => rig.Until(() => InvaderAt(10, 0).GetPos().X > 0.75f * kEdge - 0.5f));
        game.Kill(Formation.myInvaderList.GetRange(5, 7)).Wait(seconds: 1.1);
        Assert.Equal([InvaderAt(10, 0), InvaderAt(11, 0)], Formation.myInvaderList.Where(invader => invader.isFree()));

        // Two of 60 slots are still empty and five of the 44 spare invaders are used: 0.0222 +
        // 0.0378 = 0.06. The curve then gives about 32.12, against 32.02 if the refills did not
        // count.
        var progress = 0.666 * 2 / 60 + 0.333 * 5 / (104 - 60);
        var curve = Math.Pow(progress, 6) + 0.1 * (progress * progress - Math.Pow(progress, 6));
        Assert.Equal(32 + (360 - 32) * curve, game.StrideOf(() => Corner, frames: 10).X / Pace.X, 0.01);
    }

    [Fact]
    public void AFormationThatHasSunkBelowTheMiddleIsNeverRefilledAgain()
    {
        using var game = Marching(GAME_MODE.ARCADE, aLevel: 2).MakeShipSafe();
        // Seven steps put the top row, the one left alive, at 3.3 - 3.36 = -0.06. Raising the
        // formation again afterwards must not bring refills back.
        game.Do(() => Formation.RaiseInvaders(-7)).Kill(Formation.myInvaderList.Skip(12)).Wait(seconds: 1.1);
        game.Do(() => Formation.RaiseInvaders(7)).Hurry(rig => rig.Wait(seconds: 5));
        Assert.Equal(12, Formation.GetNumAliensAlive());
    }

    /// <summary>
    /// Plays on until a bullet is in flight that was not there before, and returns it. The older
    /// set shrinks as bullets go, so one that is put away and fired again later counts as new. Two
    /// launches in the same frame would make Single throw.
    /// </summary>
    private static EnemyBullet NextShot(Rig aGame)
    {
        var older = Shots;
        aGame.Until(() => (older = [.. older.Intersect(Shots)]).Count < Shots.Count);
        return Shots.Except(older).Single();
    }
}
