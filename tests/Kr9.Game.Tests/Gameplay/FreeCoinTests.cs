/*
 * Checks when free coins fall, what a caught one pays, and what holds new ones back. Coins come
 * either from the manager's own timer, set through Configure or the edition's values, or straight
 * from SpawnCoin. NoteLaunches then tells the launches by watching the pool frame by frame. The
 * ship is often made a ghost so that it cannot catch a coin and upset the timing.
 */
using Kr9.Game.Tests.FrontEnd;
using static Kr9.Game.Data.GameData;
using static Kr9.Game.Tests.Gameplay.Gauges;
using static Kr9.Game.Tests.Gameplay.Play;

namespace Kr9.Game.Tests.Gameplay;

public sealed class FreeCoinTests
{
    private static FreeCoinManager Mint => FreeCoinManager.s_instance;

    private static Pool<FreeCoin> Coins => Mint.myFreeCoinList;

    /// <summary>The first coin waits three seconds longer, and none falls in the countdown's last three: 31 s into either level.</summary>
    [Theory]
    [InlineData(0, "7 11 16 20 24 28")]
    [InlineData(1, "9 15 21 27")]
    public void TimedLevelsDropCoinsAtTheirOwnInterval(int aLevel, string aSeconds)
    {
        using var game = Start(GAME_MODE.BONUS, Play.Desktop with
        {
            Tweak = edition => edition with
            {
                configFreeCoinAsteroidsMinTime = 4.12f,
                configFreeCoinAsteroidMaxTime = 4.18f,
                configFreeCoinSaucersMinTime = 5.92f,
                configFreeCoinSaucersMaxTime = 5.98f,
            },
        }).MakeShipGhost().HurryToLevel(aLevel);
        // In frames of 0.1 s, any interval from 4.12 to 4.18 s is first passed at the 42nd frame,
        // so the random range cannot blur the result. Coins fall at 7.2, 11.4, 15.6, 19.8, 24 and
        // 28.2 s, which round to the expected numbers.
        game.FrameTime = 0.1f;
        var drops = game.NoteLaunches(Coins, 35, (coin, time) => (Time: time, Place: coin.GetPos()));
        Assert.Equal(aSeconds, string.Join(' ', drops.Select(drop => MathF.Round(drop.Time))));
        Assert.All(drops, drop => Assert.True(MathF.Abs(drop.Place.X) <= 0.75f * Playfield.HalfWidth && drop.Place.Y > Playfield.HalfHeight));
    }

    [Fact]
    public void ACaughtCoinPaysOnceAndIsWholeAgainAtItsNextFall()
    {
        using var game = Start(aSetup: Play.Desktop with { Remote = new() { ["kFreeCoinNumCoins"] = 7 } });
        game.Do(() => Mint.SpawnCoin(Ship.GetPos() + Vector2.UnitY)).Until(() => !Coins[0].isActive(), limit: 1);
        var caughtAt = Coins[0].GetPos().Y;
        // A catch ends isActive at once, but the manager still counts the coin for the 2/3 s in
        // which it rises out of view.
        Assert.Equal(2 / 3f, game.SecondsUntil(() => !Mint.anyCoinsActive()), kFewFrames);
        Assert.Equal(4 / 3f, Coins[0].GetPos().Y - caughtAt, 0.1f);
        Assert.Equal((7, 1), (game.Coins, game.TimesHeard("spend_coins")));

        game.Do(() => Mint.SpawnCoin(Vector2.Zero));
        // The pool hands out the same coin again, so whatever the catch did to its opacity, size
        // and glow must be undone.
        Assert.Equal((1, 0.5f, true), (Coins[0].myCoinSprite.Alpha, Coins[0].myCoinSprite.Object.LocalScale.X, Coins[0].myGlowSprite.Enabled));
    }

    [Fact]
    public void ASixthCoinFallsAsSoonAsOneOfTheFiveIsFree()
    {
        using var game = Start(GAME_MODE.BONUS).MakeShipGhost().Do(() =>
        {
            // Six are asked for and the sixth is refused, which leaves the pool full when spawning
            // starts.
            Assert.Equal(5, Enumerable.Range(0, 6).Count(height => Mint.SpawnCoin(new Vector2(0, 4.5f + height))));
            Mint.Configure(1, 1);
            Mint.StartSpawning();
        });
        Assert.Equal(5, game.NoteLaunches(Coins, 5.2, (_, time) => time).Single(), kFewFrames);
    }

    [Fact]
    public void APauseStopsFallingCoinsAndGameOverOnlyNewOnes()
    {
        using var game = Start(GAME_MODE.BONUS).MakeShipGhost().Do(() => Mint.Configure(0.5f, 0.5f)).Until(Mint.anyCoinsActive).Press(Key.P);
        Assert.Equal(Vector2.Zero, game.DesignVelocityOf(Coins[0]));
        Assert.Empty(game.NoteLaunches(Coins, 2, (coin, _) => coin));

        game.Press(Key.P).LoseLastLife();
        Assert.NotEqual(Vector2.Zero, game.DesignVelocityOf(Coins.Find(coin => coin.isActive())!));
        Assert.Empty(game.NoteLaunches(Coins, 2.9, (coin, _) => coin));
    }
}
