/*
 * Sets how each meteor storm plays: its length, how thickly and how fast rocks fall, how big they
 * are, and which capsules they give up. Row picks the table line at myLevelIndex, and the
 * launching and hit code reads it afresh at each use. Mix stands between that code and the table:
 * it takes gap and sizes from the row while myLevelsFinishedIndex is 0, then computes them from
 * that count. With 4 finished, 4 % 3 is 1, so the gap is 0.08 - 0.00104 = 0.07896 seconds and a
 * small limit of 100 makes each rock small.
 */
using static Kr9.Game.Gameplay.Capsules;
using static Kr9.Game.Gameplay.PickupManager;

namespace Kr9.Game.Gameplay;

public sealed partial class AsteroidManager
{
#pragma warning disable format
    /// <summary>
    /// The two size columns are limits for a single draw, not separate chances: 68 and 96 give 68%
    /// small, 28% medium and 4% big. Capsule times must fall from left to right, because only the
    /// next unreleased slot is offered.
    /// </summary>
    private static readonly AsteroidLevelData[] myLevelData =
    [
        //  time most gap     speed        draw below    capsules, each below a countdown time
        //                    base extra   small medium
        new(30,  25,  0.33f,  130,   0,     68,  96,     S,   29, D, 24, L,   16, R,  8, NONE,  0),
        new(30,  39,  0.09f,  190,  80,    100, 120,     S,   25, R, 22, W,   17, L, 15, R,     8),
        new(45,  25,  0.09f,  200,   0,     68, 100,     L,   42, R, 32, D,   19, S, 10, NONE,  0),
        new(60,  30,  0.08f,  220, 120,    100, 100,     R,   53, D, 32, W,   28, L, 26, GUN,  12),
        new(60,  18,  0.4f,   300,   0,     20,  40,     S,   50, R, 47, L,   32, D, 24, GUN,  13),
        new(60,  35,  0.15f,  330,   0,     60,  92,     GUN, 56, S, 45, GUN, 36, S, 26, GUN,  16),
    ];

    private AsteroidLevelData Row => myLevelData[myLevelIndex];

    /// <summary>Past the table, storms take turns at being a hail of pebbles, a mixed fall, and a slower fall of big rocks.</summary>
    private (float Gap, int Small, int Medium) Mix => (myLevelsFinishedIndex, myLevelsFinishedIndex % 3) switch
    {
        (0, _)        => (Row.myMaxGap,                               Row.myChanceSmall, Row.myChanceMed),
        (var past, 1) => (MathF.Max(0.08f - 0.00026f * past, 0.015f), 100,               Row.myChanceMed),
        (var past, 2) => (MathF.Max(0.15f - 0.00034f * past, 0.065f), 45,                98),
        (var past, _) => (MathF.Max(0.3f  - 0.00106f * past, 0.035f), 45,                89),
    };

    /// <summary>
    /// These count slots from 1 where Capsule counts from 0, so Spawn1 is slot 0.
    /// </summary>
    public PickupClass GetBonusRoundPickupSpawn1Type() => Row.myPickup1Type;
    public PickupClass GetBonusRoundPickupSpawn2Type() => Row.myPickup2Type;
    public PickupClass GetBonusRoundPickupSpawn3Type() => Row.myPickup3Type;
    public PickupClass GetBonusRoundPickupSpawn4Type() => Row.myPickup4Type;
    public PickupClass GetBonusRoundPickupSpawn5Type() => Row.myPickup5Type;
    public float       GetBonusRoundPickupSpawn1Time() => Row.myPickup1Time;
    public float       GetBonusRoundPickupSpawn2Time() => Row.myPickup2Time;
    public float       GetBonusRoundPickupSpawn3Time() => Row.myPickup3Time;
    public float       GetBonusRoundPickupSpawn4Time() => Row.myPickup4Time;
    public float       GetBonusRoundPickupSpawn5Time() => Row.myPickup5Time;
#pragma warning restore format

    /// <summary>One meteor storm. Times are in seconds, speeds in design units a second; sizes are drawn from 0 to 99.</summary>
    public readonly record struct AsteroidLevelData(
        float myLevelTime, int myMaxAsteroids, float myMaxGap, float myBaseSpeed, float myRandomExtraSpeed, int myChanceSmall, int myChanceMed,
        PickupClass myPickup1Type, float myPickup1Time, PickupClass myPickup2Type, float myPickup2Time, PickupClass myPickup3Type, float myPickup3Time,
        PickupClass myPickup4Type, float myPickup4Time, PickupClass myPickup5Type, float myPickup5Time)
    {
        /// <summary>
        /// The slot is the number of capsules already released, so it reaches 5 once a full row is
        /// used up; the last arm then answers NONE instead of failing.
        /// </summary>
        public TimedCapsule Capsule(int aSlot) => aSlot switch
        {
            0 => new(myPickup1Type, myPickup1Time),
            1 => new(myPickup2Type, myPickup2Time),
            2 => new(myPickup3Type, myPickup3Time),
            3 => new(myPickup4Type, myPickup4Time),
            4 => new(myPickup5Type, myPickup5Time),
            _ => new(NONE, 0),
        };
    }
}
