/*
 * Holds the fixed numbers behind the invader levels: refills, capsules, march and fire for each
 * arcade level, and the colours of the rows. Row picks the arcade entry for myLevelIndex, and the
 * refill, march, kill and level start code read their settings through it. The saucer getters pass
 * on the same entry's counts and capsule types. Colour sets are chosen separately, by a counter
 * that moves on with each formation flown in.
 */
using static Kr9.Game.Gameplay.Capsules;
using static Kr9.Game.Gameplay.Invader;
using static Kr9.Game.Gameplay.Invader.InvaderAnim;
using static Kr9.Game.Gameplay.Invader.InvaderColour;
using static Kr9.Game.Gameplay.PickupManager;

namespace Kr9.Game.Gameplay;

public sealed partial class InvaderManager
{
#pragma warning disable format
    /// <summary>
    /// Arguments go by position, so a new column must be added in the same place in
    /// InvaderLevelData and in each row. A batch size of 0, as in the first row, means no refills.
    /// The spawn limit includes the 60 invaders that open the level, so 80 leaves room for 20 more;
    /// it is checked only between batches, so the last batch may pass it. Kills are counted from 1,
    /// so a later capsule with a count of 0 never falls.
    /// </summary>
    private static readonly InvaderLevelData[] myArcadeLevelData =
    [
        //  refill                capsules, each at a count of kills                     capsules from saucers       march             fire
        //  gaps time  batch max                                                                                     from to   curve   time  speed
        new(5,   5,    0,    80,   9, R,   32, D,    54, R,     0, NONE,   0, NONE,      1, S,   2, W,   5, NONE,    28, 320, 0,       3,    110),
        new(5,   3.2f, 8,    104,  2, L,   50, R,    80, D,     0, NONE,   0, NONE,      1, W,   3, W,   0, NONE,    32, 360, 0.1f,    2.5f, 130),
        new(6,   2.5f, 16,   127, 10, R,   66, L,   110, D,     0, NONE,   0, NONE,      1, S,   2, W,   3, R,       41, 470, 0.16f,   1.7f, 170),
        new(8,   2.3f, 16,   139, 10, D,   40, R,    90, L,   130, D,    160, L,         1, S,   2, W,   4, R,       45, 500, 0.16f,   1.6f, 175),
        new(8,   2.1f, 16,   141,  5, R,   76, D,   110, L,   160, D,      0, R,         1, S,   2, W,   4, R,       52, 550, 0.17f,   1.5f, 180),
        new(5,   1.9f, 16,   143, 10, R,   30, W,    94, L,   110, D,    161, R,         1, S,   3, W,   4, R,       58, 580, 0.18f,   1.4f, 185),
        new(8,   1.7f, 16,   145, 10, D,   50, L,   120, S,   130, D,    160, R,         1, S,   3, W,   4, D,       64, 620, 0.19f,   1.3f, 190),
        new(8,   1.5f, 16,   150, 13, GUN, 44, ANY,  88, GUN, 129, ANY,  162, GUN,       2, GUN, 3, ANY, 4, GUN,     70, 660, 0.2f,    1.2f, 200),
    ];

    /// <summary>
    /// One set dresses a whole formation, and the sets are used in turn. The second and third rows
    /// share a colour and look in all four sets. Each look belongs to the colour before it, so
    /// change the two together.
    /// </summary>
    private static readonly InvaderColourData[] myInvadersColours =
    [
        //  top row                                                                  bottom row
        new(RED,    RED4,     BLUE,   BLUE1,    BLUE,   BLUE1,    GREEN,  GREEN3,    YELLOW, YELLOW2),
        new(BLUE,   BLUE4,    RED,    RED1,     RED,    RED1,     YELLOW, YELLOW3,   GREEN,  GREEN2),
        new(YELLOW, YELLOW4,  GREEN,  GREEN1,   GREEN,  GREEN1,   BLUE,   BLUE3,     RED,    RED2),
        new(GREEN,  GREEN4,   YELLOW, YELLOW1,  YELLOW, YELLOW1,  RED,    RED3,      BLUE,   BLUE2),
    ];
#pragma warning restore format

    /// <summary>
    /// Looked up again on each read, so it follows myLevelIndex at once. The index must lie from 0
    /// to 7 or the read throws, so code for modes that count levels without wrapping must not rely
    /// on it.
    /// </summary>
    private InvaderLevelData Row => myArcadeLevelData[myLevelIndex];

    /// <summary>
    /// Answers for the current arcade row, so the value changes as soon as the level advances. The
    /// count belongs with the type getter of the same number.
    /// </summary>
    public int GetArcadeSaucerPickup1Number() => Row.mySaucerPickup1Number;

    public int GetArcadeSaucerPickup2Number() => Row.mySaucerPickup2Number;

    public int GetArcadeSaucerPickup3Number() => Row.mySaucerPickup3Number;

    /// <summary>
    /// NONE marks a place with no capsule, as in the third saucer place of the first two rows,
    /// where the count is 0 too.
    /// </summary>
    public PickupClass GetArcadeSaucerPickup1Type() => Row.mySaucerPickup1Type;

    public PickupClass GetArcadeSaucerPickup2Type() => Row.mySaucerPickup2Type;

    public PickupClass GetArcadeSaucerPickup3Type() => Row.mySaucerPickup3Type;

    /// <summary>One arcade invader level. Times are in seconds, speeds in design units a second.</summary>
    public readonly record struct InvaderLevelData(
        int myRegenFreeGaps, float myRegenTimeBetween, int myRegenNumToRegen, int myMaxInvaderSpawns,
        int myPickup1Number, PickupClass myPickup1Type, int myPickup2Number, PickupClass myPickup2Type,
        int myPickup3Number, PickupClass myPickup3Type, int myPickup4Number, PickupClass myPickup4Type,
        int myPickup5Number, PickupClass myPickup5Type,
        int mySaucerPickup1Number, PickupClass mySaucerPickup1Type, int mySaucerPickup2Number, PickupClass mySaucerPickup2Type,
        int mySaucerPickup3Number, PickupClass mySaucerPickup3Type,
        float myInvaderStartSpeed, float myInvaderEndSpeed, float myInvaderRatioCurve, float myInvaderFireTime, float myInvaderFireSpeed)
    {
        /// <summary>The capsule that a kill releases. The first is tried until it falls; a later one gets one chance.</summary>
        public PickupClass CapsuleFor(int aKills, int aReleased) => aReleased switch
        {
            0 when aKills >= myPickup1Number => myPickup1Type,
            1 when aKills == myPickup2Number => myPickup2Type,
            2 when aKills == myPickup3Number => myPickup3Type,
            3 when aKills == myPickup4Number => myPickup4Type,
            4 when aKills == myPickup5Number => myPickup5Type,
            _ => NONE,
        };
    }

    /// <summary>The colour and look of each of the formation's rows.</summary>
    public readonly record struct InvaderColourData(
        InvaderColour myColour1, InvaderAnim myAnim1, InvaderColour myColour2, InvaderAnim myAnim2, InvaderColour myColour3, InvaderAnim myAnim3,
        InvaderColour myColour4, InvaderAnim myAnim4, InvaderColour myColour5, InvaderAnim myAnim5)
    {
        /// <summary>
        /// Takes the list index divided by 12, counted from the top: invader 47 is in row 3 and
        /// invader 48 in row 4. Anything outside 0 to 3 gets the bottom row's look instead of
        /// failing.
        /// </summary>
        public (InvaderColour Colour, InvaderAnim Anim) OfRow(int aRow) => aRow switch
        {
            0 => (myColour1, myAnim1),
            1 => (myColour2, myAnim2),
            2 => (myColour3, myAnim3),
            3 => (myColour4, myAnim4),
            _ => (myColour5, myAnim5),
        };
    }
}
