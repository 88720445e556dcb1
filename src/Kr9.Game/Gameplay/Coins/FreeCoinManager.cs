/*
 * Keeps a small fixed pool of coins and launches one from above after each random wait.
 * OnFirstFrame fills the pool, StartSpawning sets the flag and the first wait, and OnFrame counts
 * time until a launch, which sets the next wait. SpawnCoin takes from the same pool at once and
 * leaves that timer alone.
 */
namespace Kr9.Game.Gameplay;

/// <summary>Drops coins from the top of the screen at random intervals.</summary>
public sealed class FreeCoinManager(Template<FreeCoin> aTemplate) : Component
{
    private const int maxFreeCoinObjects = 5;

    /// <summary>Added to the first interval, so that no coin falls through the level's banner.</summary>
    private const float kHeadStart = 3;

    public static FreeCoinManager s_instance = null!;

    private float myMinRandomSpawnTime = 5;
    private float myMaxRandomSpawnTime = 10;
    /// <summary>
    /// Counts seconds up towards myNextSpawnTime. It starts below zero when there is an extra wait.
    /// </summary>
    private float myLastSpawnTime;
    private float myNextSpawnTime = 1e8f;
    private bool mySpawningFlag;

    public Pool<FreeCoin> myFreeCoinList { get; } = [];

    public static FreeCoinManager Instance() => s_instance;

    public void Configure(float aMinInterval, float aMaxInterval) => (myMinRandomSpawnTime, myMaxRandomSpawnTime) = (aMinInterval, aMaxInterval);

    public void StartSpawning()
    {
        mySpawningFlag = true;
        ScheduleNext(aExtraWait: kHeadStart);
    }

    public void StopSpawning() => mySpawningFlag = false;

    public bool isSpawning() => mySpawningFlag;

    public bool anyCoinsActive() => myFreeCoinList.AnyInUse();

    public FreeCoin? FindFreeCoin() => myFreeCoinList.FindFree();

    public bool SpawnCoin(Vector2 aPos)
    {
        var coin = FindFreeCoin();
        coin?.Launch(aPos);
        return coin is not null;
    }

    protected override void OnCreated() => s_instance = this;

    protected override void OnFirstFrame() => myFreeCoinList.Grow(aTemplate, maxFreeCoinObjects, aPrepare: static coin => coin.Object.SetActive(false));

    protected override void OnFrame()
    {
        if (!mySpawningFlag || Playfield.IsPaused || Playfield.IsGameOver)
        {
            return;
        }

        myLastSpawnTime += Clock.Delta;
        // With all five coins in use the timer is not reset, so the overdue coin drops on the
        // first frame that finds one free.
        if (myLastSpawnTime > myNextSpawnTime && FindFreeCoin() is { } coin)
        {
            coin.LaunchFromAbove();
            ScheduleNext(aExtraWait: 0);
        }
    }

    /// <summary>
    /// With an extra wait of 3 and a draw of 7, the count runs from -3 to past 7, about 10 seconds.
    /// </summary>
    private void ScheduleNext(float aExtraWait) =>
        (myLastSpawnTime, myNextSpawnTime) = (-aExtraWait, Dice.Between(myMinRandomSpawnTime, myMaxRandomSpawnTime));
}
