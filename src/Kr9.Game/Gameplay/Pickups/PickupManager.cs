/*
 * Turns a request for a capsule into a falling one. InitNewPickup settles a random request to a
 * real class, looks for a free capsule in a small fixed pool, then draws a level and hands both to
 * Pickup.Init. The level draw goes through a method for each class that needs one, which holds
 * back levels of little use in the present kind of level. Names and pool are set up in
 * OnFirstFrame, so before that no capsule can be released and no name looked up.
 */
using static Kr9.Game.Gameplay.PickupManager.PickupClass;

namespace Kr9.Game.Gameplay;

/// <summary>Releases capsules, and draws each one's level from those the player has bought for this run.</summary>
public sealed partial class PickupManager(Template<Pickup> pickup_template) : Component
{
    private const int numPickups = 3;
    private const int kRedraws = 10;

    // The levels that do not suit every moment.
    private const int kSideGuns = 5;
    private const int kReturningLaser = 1;
    private const int kDisruptor = 2;
    private const int kReboundShield = 2;

    /// <summary>By <see cref="PickupClass"/>.</summary>
    private static readonly int[] AnimTypes = Array.ConvertAll(["R", "D", "L", "W", "S"], Animator.Hash);

    public static PickupManager s_instance = null!;

    private string[] myPickupNamesR = [];
    private string[] myPickupNamesD = [];
    private string[] myPickupNamesL = [];
    private string[] myPickupNamesS = [];
    private string[] myPickupNamesW = [];
    /// <summary>
    /// Starts as NONE, which no draw yields, so the first random class is accepted at once.
    /// Capsules asked for by class leave it alone.
    /// </summary>
    private PickupClass lastRandomPickup = PICKUP_NONE;

    public Pool<Pickup> myPickupList { get; } = [];

    public static PickupManager Instance() => s_instance;

    /// <returns>False if there is no such capsule, or all three are falling already.</returns>
    public bool InitNewPickup(PickupClass aClass, Vector2 aPos)
    {
        // Must be settled before the level and the trigger are looked up, as both are indexed by
        // one of the five real classes.
        aClass = aClass switch
        {
            PICKUP_RANDOM => DrawClass(aLast: PICKUP_L),
            PICKUP_RANDOM_ALL => DrawClass(aLast: PICKUP_S),
            _ => aClass,
        };
        var capsule = aClass == PICKUP_NONE ? null : FindFreePickup();
        // With no capsule the arguments are not evaluated either, so NONE never indexes AnimTypes
        // and no level is drawn.
        capsule?.Init(aClass, GetPickupIndexForClass(aClass), aPos, AnimTypes[(int)aClass]);
        return capsule is not null;
    }

    public int GetPickupIndexForClass(PickupClass aClass)
    {
        // The highest level that may be drawn, itself included. Values after PICKUP_S have no
        // entry in the array and get 0.
        var top = aClass <= PICKUP_S ? Globals.s_instance.PowupMaxLevels[(int)aClass] : 0;
        return aClass switch
        {
            PICKUP_D => DrawDoubleLevel(top),
            PICKUP_L => DrawLaserLevel(top),
            PICKUP_W => DrawWarpLevel(top),
            PICKUP_S when Playfield.LevelType == GameData.LevelTypes.ASTEROIDS => DrawUpTo(Math.Min(top, kReboundShield - 1)),
            _ => DrawUpTo(top),
        };
    }

    public string getPickupName(PickupClass aClass, int aIndex) => aClass switch
    {
        PICKUP_R => myPickupNamesR[aIndex],
        PICKUP_D => myPickupNamesD[aIndex],
        PICKUP_L => myPickupNamesL[aIndex],
        PICKUP_W => myPickupNamesW[aIndex],
        PICKUP_S => myPickupNamesS[aIndex],
        _ => "UNDEFINED PICKUP CLASS",
    };

    public Pickup? FindFreePickup() => myPickupList.FindFree();

    public int GetNumFreePickups() => myPickupList.CountFree();

    public void OnPauseGame() => myPickupList.SetAnimating(false);

    public void OnResumeGame() => myPickupList.SetAnimating(true);

    protected override void OnCreated() => s_instance = this;

    protected override void OnFirstFrame()
    {
        myPickupNamesR = Localised(GameData.PickupNamesR);
        myPickupNamesD = Localised(GameData.PickupNamesD);
        myPickupNamesL = Localised(GameData.PickupNamesL);
        myPickupNamesS = Localised(GameData.PickupNamesS);
        myPickupNamesW = Localised(GameData.PickupNamesW);
        myPickupList.Grow(pickup_template, numPickups, aPrepare: static capsule => capsule.Object.SetActive(false));
    }

    private static string[] Localised(string[] aKeys) => Array.ConvertAll(aKeys, LocalizedTextManager.GetString);

    /// <summary>
    /// The top is included: 2 gives 0, 1 or 2.
    /// </summary>
    private static int DrawUpTo(int aTop) => Dice.Below(aTop + 1);

    /// <summary>Guns that fire sideways are of use only when something comes down as far as the ship.</summary>
    private static int DrawDoubleLevel(int aTop)
    {
        // The invader test comes first, so the formation is asked for its height only in an
        // invader level.
        var areSideGunsUseful = Playfield.LevelType == GameData.LevelTypes.ASTEROIDS
            || (Playfield.IsInvaderLevel && InvaderManager.s_instance.getLowestInvaderYPos() <= -2);
        // Outside those moments a top of 7 is cut to 4, while a top of 3 stays as it is.
        return DrawUpTo(areSideGunsUseful ? aTop : Math.Min(aTop, kSideGuns - 1));
    }

    /// <summary>The returning laser needs a formation to come back through; elsewhere it gets two more draws.</summary>
    private static int DrawLaserLevel(int aTop)
    {
        // With a top of 2 outside an invader level, all three draws hit the returning laser once
        // in 27 times, and level 0 is given.
        for (var draw = 0; draw < 3; draw++)
        {
            if (DrawUpTo(aTop) is var level && (level != kReturningLaser || Playfield.IsInvaderLevel))
            {
                return level;
            }
        }

        return 0;
    }

    private static int DrawWarpLevel(int aTop)
    {
        // Other kinds of level, and the very first level, get the basic warp whatever has been
        // bought.
        if (!Playfield.IsInvaderLevel || GameManager.s_instance.GetLevelIndex() == 0)
        {
            return 0;
        }

        var level = DrawUpTo(aTop);
        // With ten aliens or fewer left, a disruptor is exchanged for level 0 or 1; higher levels
        // stand.
        return level == kDisruptor && InvaderManager.s_instance.GetNumAliensAlive() <= 10 ? DrawUpTo(kDisruptor - 1) : level;
    }

    /// <summary>Any class up to the given one, but hardly ever the same twice running.</summary>
    private PickupClass DrawClass(PickupClass aLast)
    {
        var drawn = (PickupClass)DrawUpTo((int)aLast);
        // The limit keeps the loop finite. Among three classes a repeat needs eleven equal draws,
        // about once in 177,000.
        for (var redraw = 0; redraw < kRedraws && drawn == lastRandomPickup; redraw++)
        {
            drawn = (PickupClass)DrawUpTo((int)aLast);
        }

        return lastRandomPickup = drawn;
    }
}
