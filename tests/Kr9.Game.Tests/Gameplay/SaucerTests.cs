/*
 * Checks the saucers in both their roles: the lone one that crosses an invader level, and the
 * attacks that fill a level of their own. For the first, the tests disable the invader formation
 * and follow the single pooled saucer; for the second, Attack starts a bonus-mode game, goes to
 * its second level and calls NextAttack until the wanted attack runs. Launches, shots and capsules
 * are noted over simulated time and compared with tables. Measuring a velocity advances the game
 * by a frame, so the order of the readings matters.
 */
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Data.SaveData.AchievementFlags;
using static Kr9.Game.Gameplay.Saucer.SaucerState;
using static Kr9.Game.Tests.Gameplay.Gauges;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

public sealed class SaucerTests
{
    private const string kHum = "saucer_on";
    /// <summary>
    /// Seconds before an attack's countdown starts to run. The waits below add them to the time on
    /// the countdown.
    /// </summary>
    private const float kIntro = 4;
    /// <summary>
    /// Dives gain speed with the attack and with time, up to this limit in design units a second.
    /// </summary>
    private const float kFastestDive = 600;

    private static SaucerManager Saucers => SaucerManager.s_instance;

    private static Pool<Saucer> Fleet => Saucers.mySaucerList;

    [Theory]
    [InlineData(GAME_MODE.ARCADE, 160)]
    [InlineData(GAME_MODE.TURBO, 220)]
    public void ALoneSaucerHumsAcrossAnInvaderLevelFromEachSideInTurn(GAME_MODE aMode, float aSpeed)
    {
        using var game = Start(aMode).Do(Formation.Disable);
        var saucer = Assert.Single(Fleet);
        Assert.Equal(14, game.SecondsUntil(Saucers.AnySaucersActive), kFewFrames);
        // The saucer's right edge is still outside the left border, so it slides in rather than
        // popping up in view.
        Assert.True(saucer.Object.Require<SpriteRenderer>().Bounds.Max.X < -Playfield.HalfWidth);
        Assert.Equal(4.05f, saucer.Object.Position.Y, 0.001f);
        Assert.Equal(aSpeed, game.DesignVelocityOf(saucer).X, 0.1f);
        Assert.Contains(kHum, game.Sounds.Loops);

        var crossing = game.SecondsUntil(saucer.isFree);
        Assert.True(saucer.Object.Require<SpriteRenderer>().Bounds.Min.X > Playfield.HalfWidth);
        Assert.DoesNotContain(kHum, game.Sounds.Loops);

        // The time between two launches is 13 seconds, however much of it the crossing took: the
        // faster turbo saucer only leaves a longer silence. The next one comes from the other
        // side.
        Assert.Equal(13, crossing + game.SecondsUntil(Saucers.AnySaucersActive), kFewFrames);
        Assert.Equal(-aSpeed, game.DesignVelocityOf(saucer).X, 0.1f);
        // The warp cuts the speed to 0.15 of its value, and the pause that follows stops the
        // saucer altogether.
        Assert.Equal(-0.15f * aSpeed, game.Do(() => Ship.ActivateWarpClassPickup(0)).DesignVelocityOf(saucer).X, 0.1f);
        Assert.Equal(Vector2.Zero, game.Press(Key.P).DesignVelocityOf(saucer));
    }

    [Fact]
    public void NoHumStartsUnderTheGameOverBanner()
    {
        // Losing three lives takes ten seconds, and the banner three: this way the first saucer is due under it.
        using var game = Start().Do(Formation.Disable).Hurry(soon => soon.Wait(seconds: 3)).LoseLastLife();
        // Three seconds of waiting and ten of dying make 13, so the saucer due at 14 seconds comes
        // up one second into the banner.
        game.Until(Saucers.AnySaucersActive);
        Assert.Equal((true, 0), (Manager.isGameOver(), game.TimesHeard(kHum)));
    }

    [Fact]
    public void TheHumStopsWithTheManager()
    {
        using var game = Start().Hurry(soon => soon.Until(Saucers.AnySaucersActive)).Do(Saucers.Disable).Step();
        Assert.DoesNotContain(kHum, game.Sounds.Loops);
    }

#pragma warning disable format
    /// <summary>
    /// An x is a saucer shot down and a dash one that gets away. In the second row the first two
    /// escape and S and W still come in order, so only a kill uses up a turn. A kill can also leave
    /// nothing, as the second does on level 2, and classic mode gives no capsules.
    /// </summary>
    [Theory]
    //          mode               level  x: shot down   what each saucer leaves
    [InlineData(GAME_MODE.ARCADE,  0,     "xxx",         "SW-")]
    [InlineData(GAME_MODE.ARCADE,  0,     "--xx",        "--SW")]
    [InlineData(GAME_MODE.ARCADE,  2,     "xxx",         "W-W")]
    [InlineData(GAME_MODE.CLASSIC, 0,     "xx",          "--")]
#pragma warning restore format
    public void LoneSaucersLeaveTheirCapsulesOneToAKill(GAME_MODE aMode, int aLevel, string aKills, string aCapsules)
    {
        using var game = Start(aMode).MakeShipGhost();
        game.FrameTime = 0.1f;
        game.SkipToLevel(aLevel).Do(Formation.Disable);
        var left = "";
        foreach (var fate in aKills)
        {
            // The && keeps Hit from being called when the saucer is meant to escape.
            game.Until(Saucers.AnySaucersActive).Wait(seconds: 2).Do(() => _ = fate == 'x' && Fleet[0].Hit(true));
            // The last character of the class name stands for the capsule, so PICKUP_S gives S.
            // The first capsule still in use is taken, so the one before must have gone by the
            // next kill.
            left += PickupManager.s_instance.myPickupList.Find(capsule => !capsule.isFree()) is { } falling ? $"{falling.myClass}"[^1] : '-';
            // Waits until the saucer is back in the pool; otherwise the next round would find the
            // same one still active.
            game.Until(Fleet[0].isFree);
        }

        Assert.Equal(aCapsules, left);
    }

    [Theory]
    [InlineData(true, 250)]
    [InlineData(false, 0)]
    public void ASaucerDiesOnceAndComesBackWhole(bool aGivesPoints, int aScore)
    {
        using var game = Start().Do(Formation.Disable).Hurry(soon => soon.Until(Saucers.AnySaucersActive).Wait(seconds: 3));
        // Slow frames make flares smaller, so the sampler is cleared to have the glow at its full
        // size when it is measured.
        FrameRateSampler.s_instance.Reset();
        var (saucer, hull) = (Fleet[0], Fleet[0].Object.Require<SpriteRenderer>());
        var glow = saucer.myGlow.Colour.WithAlpha(1);
        // Only the first of two hits in one frame may count, which the score and the single sound
        // confirm.
        game.Do(() => Assert.Equal((true, false), (saucer.Hit(aGivesPoints), saucer.Hit(aGivesPoints)))).Wait(seconds: 0.5);
        Assert.Equal((aScore, aGivesPoints, aGivesPoints), (Manager.GetScore(), game.Texts.Contains("+250"), game.HasAchieved(MOTHERSHIP)));
        Assert.Equal((1, false), (game.TimesHeard("saucer_hit"), hull.Enabled));
        Assert.Equal(3.25f, saucer.myGlow.Object.LocalScale.X, 0.01f);
        // Half a second has passed already, so the explosion lasts one second in all.
        Assert.Equal(0.5f, game.SecondsUntil(saucer.isFree), kFewFrames);

        game.Hurry(soon => soon.Until(Saucers.AnySaucersActive)).Step();
        // The same pooled saucer flies again, so the hidden hull and the swollen glow of its last
        // explosion must have been put right.
        Assert.Equal((true, Vector2.One, glow), (hull.Enabled, saucer.myGlow.Object.LocalScale, saucer.myGlow.Colour.WithAlpha(1)));
        Assert.StartsWith("saucer", hull.Sprite!.Name);
    }

#pragma warning disable format
    [Theory]
    //          attack  saucers  gap    speed
    [InlineData(0,      12,      0.25f, 280, 340)]
    [InlineData(3,      12,      0.1f,  420, 530)]
    [InlineData(7,      16,      0.05f, 520, 640)]
#pragma warning restore format
    public void AnAttackStreamsInFromBothSidesEverFaster(int aAttack, int aSaucers, float aGap, float aSlowest, float aFastest)
    {
        using var game = Attack(aAttack);
        Assert.Equal(aSaucers, Fleet.Count);
        // Long enough for about eight launches after the intro: 4 + 8 * 0.25 = 6 seconds for
        // attack 0.
        var launches = game.NoteLaunches(Fleet, kIntro + 8 * aGap, (saucer, time) => (Time: time, saucer.GetPos().X, saucer.GetPos().Y));
        Assert.Equal(kIntro + 0.1f, launches[0].Time, kFewFrames);
        Assert.All(launches, launch => Assert.InRange(launch.Y, 1.05f, 4.05f));
        Assert.All(launches.Zip(launches.Skip(1)), pair =>
        {
            // A launch can only fall on a frame, so a gap may run over by about one of them.
            Assert.InRange(pair.Second.Time - pair.First.Time, aGap - 0.001f, aGap + 0.02f);
            // The product of two positions is negative only if they lie on opposite sides, so the
            // launches must alternate.
            Assert.True(pair.First.X * pair.Second.X < 0);
        });
        // The allowance of 10 covers the growth so far: two seconds at five units each for attack
        // 0.
        Assert.InRange(CrossingSpeed(), aSlowest, aFastest + 10);

        // Five units faster for every second; those still crossing were launched a moment ago.
        game.Hurry(later => later.Wait(seconds: 26));
        // For attack 0 about 28 seconds have been played, which adds 140. The lower bound leaves
        // room for a saucer launched up to five seconds earlier.
        Assert.InRange(CrossingSpeed(), aSlowest + 115, aFastest + 145);

        // Picks the crossing saucer closest to the middle. The sign is dropped because they come
        // from both sides.
        float CrossingSpeed() => MathF.Abs(game.DesignVelocityOf(Fleet.FindAll(saucer => saucer.IsInBonusStateActive())
            .MinBy(saucer => MathF.Abs(saucer.GetPos().X))!).X);
    }

#pragma warning disable format
    [Theory]
    //          attack  shots  every  speed  dive, at the intro's end
    [InlineData(1,      2,     0.22f, 190,   260)]
    [InlineData(4,      4,     0.15f, 235,   340)]
    [InlineData(17,     5,     0.1f,  258,   356)]
    [InlineData(640,    5,     0.1f,  750,   729.8f)]
#pragma warning restore format
    public void SaucersFireAndDiveAtTheirAttacksPace(int aAttack, int aShots, float aShotGap, float aShotSpeed, float aDiveSpeed)
    {
        using var game = Attack(aAttack).Hurry(soon => soon.Wait(kIntro));
        var shots = EnemyBulletManager.s_instance.myBulletList;
        var fired = game.NoteLaunches(shots, 10, (shot, time) => (Time: time, Speed: shot.mySpeed / Playfield.DesignUnit.Y));
        // The size of the pool is the limit on shots in the air at one time.
        Assert.Equal(aShots, shots.Count);
        Assert.All(fired, shot => Assert.Equal(aShotSpeed, shot.Speed, 0.01f));
        // Shots may come further apart, so only the closest pair is held against the table.
        Assert.InRange(fired.Zip(fired.Skip(1), (one, next) => next.Time - one.Time).Min(), aShotGap - 0.001f, 2 * aShotGap);

        // Saucers already diving are set aside, since they have lost sideways speed and took their
        // dive speed earlier. The next one to start is caught in its first frame.
        var earlier = Fleet.FindAll(saucer => saucer.myState == STATE_BONUS_DROP);
        Saucer? NewDiver() => Fleet.Except(earlier).FirstOrDefault(saucer => saucer.myState == STATE_BONUS_DROP);
        var played = 10 + game.SecondsUntil(() => NewDiver() is not null);
        var diver = NewDiver()!;
        // Dives gain 2 units for each second played: attack 1 gives 260 + 24 = 284 after 12
        // seconds. Attack 640 starts above the limit and is held to 600.
        Assert.Equal(MathF.Min(aDiveSpeed + 2 * played, kFastestDive), -game.DesignVelocityOf(diver).Y, 0.5f);

        // It loses a twentieth of its sideways speed in every frame of the dive, until it leaves by the bottom or a side.
        var drift = new List<float>();
        // Each measurement runs one frame, which is what moves the loop on. The state is tested
        // after it, so a stride in which the dive ended is not added.
        for (var stride = game.DesignVelocityOf(diver).X; diver.myState == STATE_BONUS_DROP; stride = game.DesignVelocityOf(diver).X)
        {
            drift.Add(stride);
        }

        // Without enough frames the comparison below would have few pairs or none and would pass
        // without proof.
        Assert.True(drift.Count > 5, $"The saucer dived for {drift.Count} frames.");
        Assert.All(drift.Zip(drift.Skip(1)), pair => Assert.Equal(0.95f * pair.First, pair.Second, 0.05f));
    }

#pragma warning disable format
    /// <summary>
    /// In the second row the kills begin with 10 seconds left, when the capsules are long overdue.
    /// They come in the same order, S R D R, but two seconds apart. A dot in a pattern stands for
    /// any capsule.
    /// </summary>
    [Theory]
    //          attack  time  kills from  capsules, with the countdown
    [InlineData(0,      30,   30,         "S27 R23 D15 R13")]
    [InlineData(0,      30,   10,         "S9 R7 D5 R3")]
    [InlineData(1,      30,   30,         "D27 S25 W17 R15")]
    [InlineData(2,      35,   35,         "L32 D24 R19 S9")]
    [InlineData(3,      40,   40,         "D38 L29 S11")]
    [InlineData(4,      45,   45,         "S39 L37 D20 R17")]
    [InlineData(5,      45,   45,         "D39 S35 R27 L17")]
    [InlineData(6,      45,   45,         "S39 R35 D27 D17")]
    [InlineData(8,      60,   60,         ".51 [RDL]39 .31 [RDL]24")]
#pragma warning restore format
    public void KillsReleaseAnAttacksCapsulesByTheCountdown(int aAttack, int aTime, int aKillsFrom, string aCapsules)
    {
        using var game = Attack(aAttack);
        game.FrameTime = 0.1f;
        // The countdown is the text drawn straight after its label.
        Assert.Equal($"{aTime}", game.Step().Texts.SkipWhile(text => text != "TIME: ").ElementAt(1));
        // Lets the attack run without kills until the countdown reaches the wanted second: 4 + 30
        // - 10 = 24 seconds in the second row.
        game.Wait(kIntro + aTime - aKillsFrom);
        Assert.Matches($"^{aCapsules}$", game.TimedCapsules(aKillsFrom + 1, () => Saucers.SaucerKilled(Vector2.Zero)));
    }

    [Fact]
    public void EveryFourthKillOfAnAttackRaisesTheNextOnesWorth()
    {
        using var game = Attack(7);
        game.FrameTime = 0.1f;
        var worth = new List<int>();
        while (worth.Count < 190)
        {
            var before = Manager.GetScore();
            game.Until(() => Fleet.Exists(saucer => saucer.IsFlying)).Do(() => Fleet.Find(saucer => saucer.IsFlying)!.Hit(true));
            worth.Add(Manager.GetScore() - before);
        }

        Assert.Equal([25, 25, 25, 25, 30, 30, 30, 30, 35], worth[..9]);
        // The worth is 25 plus 5 for every four kills, held at 250. The kill at index 179 has 44
        // full fours before it and gives 245, and index 180 reaches 250. Index 189 would come to
        // 260 without the limit.
        Assert.Equal([245, 250, 250], [worth[179], worth[180], worth[189]]);
        // A new attack starts again from 25.
        game.Do(NextAttack).Do(() => Assert.Equal(25, Saucers.getSaucerBonusScore()));
    }

    [Fact]
    public void TheFirstAttackHasNoDivesWindsDownInSilenceAndWaitsForTheLastCoin()
    {
        using var game = Start().MakeShipGhost().HurryToLevel(3);
        // Stays attached, so the absence of dives is checked after each frame for the rest of the
        // test, hurried ones included.
        game.Stepped += () => Assert.DoesNotContain(Fleet, saucer => saucer.myState == STATE_BONUS_DROP);
        game.Hurry(later => later.Wait(kIntro + 29));
        Assert.Equal(1, game.SecondsUntil(Manager.isWaitingToFinishLevel), kFewFrames);
        Assert.Equal((true, false), (game.HasAchieved(LIVE_TO_TELL), game.HasAchieved(SAUCER_KING)));
        Assert.Empty(game.NoteLaunches(Fleet, 2, (saucer, _) => saucer));
        // With the two seconds above, 4.9 seconds of winding down have gone by and the level is
        // still not complete.
        Assert.Empty(game.NoteLaunches(EnemyBulletManager.s_instance.myBulletList, 2.9, (shot, _) => shot));
        Assert.DoesNotContain(kHum, game.Sounds.Loops);
        Assert.False(Manager.isLevelCompelte());

        // Spawned just before the five seconds are over, the falling coin holds completion back
        // until two seconds later.
        game.Do(() => FreeCoinManager.s_instance.SpawnCoin(new Vector2(0, -1.5f)));
        Assert.Equal(2, game.SecondsUntil(Manager.isLevelCompelte), kFewFrames);
    }

    [Fact]
    public void SurvivingTheThirdAttackCrownsTheSaucerKing()
    {
        // The first attack is skipped and not survived, so only the achievement of the third may
        // be there.
        using var game = Start().MakeShipGhost().HurryToLevel(3).Do(NextAttack).Do(NextAttack).Hurry(soon => soon.WinLevel());
        Assert.Equal((false, true), (game.HasAchieved(LIVE_TO_TELL), game.HasAchieved(SAUCER_KING)));
    }

    [Fact]
    public void AnAttackCannotEndUnderTheGameOverBanner()
    {
        using var game = Attack(0, coins: 500);
        game.FrameTime = 0.1f;

        // Two lives go first, so that the last can be lost while the level waits out its five seconds.
        game.Do(FreeCoinManager.s_instance.StopSpawning).Until(() => Ship.Hit() == PlayerHitResult.KILLED && Arena.Lives == 1);
        // The last life goes after the level has begun to wind down and the sky is empty, when
        // completion would otherwise follow.
        game.Wait(seconds: 5).WinLevel().Until(() => !Saucers.AnySaucersActive()).LoseLastLife();
        game.Until(() => game.IsActive("Continue screen"), limit: 4).Settle();
        Assert.False(Manager.isLevelCompelte());
        // Once the player has continued, the level can end after all.
        game.Press(Key.Enter).Until(() => game.IsActive("End of level"));
    }

    [Fact]
    public void GameOverFreezesAndSilencesTheSaucers()
    {
        using var game = Attack(0).LoseLastLife().Wait(seconds: 0.5);
        var saucer = Fleet.Find(any => any.IsFlying)!;
        Assert.Equal(Vector2.Zero, game.DesignVelocityOf(saucer));
        Assert.DoesNotContain(kHum, game.Sounds.Loops);
        // The explosion still finishes under game over, so the saucer does not hang there half
        // burst.
        game.Do(() => saucer.Hit(false)).Wait(seconds: 1.1);
        Assert.NotEqual(STATE_EXPLODE, saucer.myState);
    }

    /// <summary>The first frame of a game's saucer attack with that number, counted from 0.</summary>
    private static Rig Attack(int aNumber, int coins = 0)
    {
        // Bonus mode has its first attack on the second level, index 1, which makes it number 0
        // here.
        var game = Start(GAME_MODE.BONUS, Play.Desktop with { Coins = coins }).MakeShipGhost().HurryToLevel(1);
        for (var i = 0; i < aNumber; i++)
        {
            game.Do(NextAttack);
        }

        return game;
    }

    /// <summary>
    /// Starts the following attack without winning the level. Saucers and shots of the old one are
    /// removed first, so that they do not mix with the launches being measured.
    /// </summary>
    private static void NextAttack()
    {
        Saucers.DestroyAllSaucers();
        EnemyBulletManager.s_instance.DestroyBullets();
        Saucers.StartNewLevel();
    }
}
