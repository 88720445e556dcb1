/*
 * Holds the difficulty of the saucer attacks, one table row for each step. Row picks the entry at
 * myLevelIndex, and the getters read it afresh on each call, so they follow the level without
 * being reset. Bullet and dive speed also grow with the levels finished, up to a cap. Capsule
 * turns the four pairs of prize columns into numbered slots.
 */
using static Kr9.Game.Gameplay.Capsules;
using static Kr9.Game.Gameplay.PickupManager;

namespace Kr9.Game.Gameplay;

public sealed partial class SaucerManager
{
#pragma warning disable format
    /// <summary>
    /// The columns are matched to the record's parameters by position, and many neighbours are
    /// floats, so a swapped pair would still compile. Capsule times fall from left to right in each
    /// row because slots are released in order: a later slot with a higher time would still wait
    /// for the one before it.
    /// </summary>
    private static readonly SaucerLevelData[] myLevelData =
    [
        //  saucers   capsules, each below a countdown time     shots               speed      dives         gap
        //      time                                            pool time   speed   from  to   speed above
        new(12, 30,   S,   28, R,   24, D,   16, R,   14,       2,   0.25f, 140,    280, 340,  260,  1000,   0.25f),
        new(12, 30,   D,   28, S,   26, W,   18, R,   16,       2,   0.22f, 190,    300, 360,  260,  998.5f, 0.22f),
        new(12, 35,   L,   33, D,   25, R,   20, S,   10,       3,   0.2f,  210,    360, 410,  320,  998,    0.15f),
        new(12, 40,   D,   39, L,   30, S,   12, R,    0,       3,   0.18f, 230,    530, 420,  330,  997.5f, 0.1f),
        new(14, 45,   S,   40, L,   38, D,   21, R,   18,       4,   0.15f, 235,    450, 520,  340,  997,    0.05f),
        new(14, 45,   D,   40, S,   36, R,   28, L,   18,       5,   0.12f, 240,    470, 530,  350,  996,    0.05f),
        new(14, 45,   S,   40, R,   36, D,   28, D,   18,       6,   0.11f, 245,    500, 550,  360,  995.5f, 0.05f),
        new(16, 60,   ANY, 52, GUN, 40, ANY, 32, GUN, 25,       5,   0.1f,  250,    520, 640,  350,  995,    0.05f),
    ];

    /// <summary>
    /// The index must lie between 0 and 7 for these eight rows; anything else throws.
    /// </summary>
    private SaucerLevelData Row => myLevelData[myLevelIndex];

    public int         GetBonusRoundMaxSaucers()       => Row.myMaxSaucers;
    public float       GetBonusRoundMinSpeed()         => Row.mySpeedMin;
    public float       GetBonusRoundMaxSpeed()         => Row.mySpeedMax;
    public float       GetBonusRoundBulletTime()       => Row.myBulletTime;
    public int         GetBonusRoundMaxBullets()       => Row.myMaxBullets;
    /// <summary>
    /// A lower value means more dives: no draw up to 1000 exceeds the first row's 1000, while an
    /// even draw exceeds the last row's 995 in about one frame in 200.
    /// </summary>
    public float       GetBonusRoundDropChance()       => Row.myDropChance;
    public PickupClass GetBonusRoundPickupSpawn1Type() => Row.myPickup1Type;
    public PickupClass GetBonusRoundPickupSpawn2Type() => Row.myPickup2Type;
    public PickupClass GetBonusRoundPickupSpawn3Type() => Row.myPickup3Type;
    public PickupClass GetBonusRoundPickupSpawn4Type() => Row.myPickup4Type;
    public float       GetBonusRoundPickupSpawn1Time() => Row.myPickup1Time;
    public float       GetBonusRoundPickupSpawn2Time() => Row.myPickup2Time;
    public float       GetBonusRoundPickupSpawn3Time() => Row.myPickup3Time;
    public float       GetBonusRoundPickupSpawn4Time() => Row.myPickup4Time;
#pragma warning restore format

    /// <summary>
    /// In the first row, ten finished levels give 140 + 8 = 148.
    /// </summary>
    public float GetBonusRoundBulletSpeed() => MathF.Min(Row.myBulletSpeed + 0.8f * myLevelsFinishedIndex, 750);

    /// <summary>
    /// The inner cap limits the part from extra time to 120. In the first row, an extra time of 90
    /// and ten finished levels give 260 + 120 + 6 = 386.
    /// </summary>
    public float GetBonusRoundDropSpeed() =>
        MathF.Min(Row.myDropSpeed + 2 * MathF.Min(myExtraLevelSpeedTime, 60) + 0.6f * myLevelsFinishedIndex, 600);

    /// <summary>One saucer attack. Times are in seconds, speeds in design units a second.</summary>
    /// <param name="myDropChance">A crossing saucer dives in the frame in which a draw up to 1000 comes out above this.</param>
    public readonly record struct SaucerLevelData(
        int myMaxSaucers, float myLevelTime,
        PickupClass myPickup1Type, float myPickup1Time, PickupClass myPickup2Type, float myPickup2Time,
        PickupClass myPickup3Type, float myPickup3Time, PickupClass myPickup4Type, float myPickup4Time,
        int myMaxBullets, float myBulletTime, float myBulletSpeed,
        float mySpeedMin, float mySpeedMax, float myDropSpeed, float myDropChance, float mySpawnMinTimeGap)
    {
        /// <summary>
        /// Once all four capsules are out, the next kill asks for slot 4. The last arm answers that
        /// with NONE; without it the switch would throw.
        /// </summary>
        public TimedCapsule Capsule(int aSlot) => aSlot switch
        {
            0 => new(myPickup1Type, myPickup1Time),
            1 => new(myPickup2Type, myPickup2Time),
            2 => new(myPickup3Type, myPickup3Time),
            3 => new(myPickup4Type, myPickup4Time),
            _ => new(NONE, 0),
        };
    }
}
