/*
 * Holds the profile's values and the one routine that moves them between memory and the preference
 * store. Exchange hands each stored field by reference, with its name as the key, to a
 * ProfileExchange, whose kind decides what happens: LoadGameData passes a loading one,
 * SavegameData a saving one, and FindFault a checking one on a throwaway instance. The field
 * initialisers describe a new player, so SetGameDefaultData needs only a new object.
 */
using static Kr9.Game.Data.GameData;

namespace Kr9.Game.Data;

public sealed partial class SaveData
{
    /// <summary>
    /// Each flag is a bit of its own, so one field holds any mix: GAME_RATED and
    /// HAS_EARNED_RATE_GAME together are 2 | 16 = 18. A new flag must take an unused power of two.
    /// </summary>
    [Flags]
    public enum APP_FLAGS
    {
        HAVE_REGISTERED_FOR_NOTIFICATIONS = 1,
        GAME_RATED = 2,
        CASH_GIVEN_FOR_RATE = 4,
        REMOVE_ADS_PUCHASED = 8,
        HAS_EARNED_RATE_GAME = 16,
        HAS_SHOWN_RATE_GAME_POPUP = 32,
        LEGACY_IAP_PUCHASED = 64,
    }

    [Flags]
    public enum AchievementFlags
    {
        FIRST_BLOOD = 1,
        BEGINNERS_LUCK = 2,
        LIFE_IS_LIFE = 4,
        METERORITE_SURVIVOR = 8,
        LIVE_TO_TELL = 16,
        MOTHERSHIP = 32,
        SHARP_SHOOTER = 64,
        SAUCER_KING = 128,
        METEROR_REVENGE = 256,
        RECORD_BREAKER = 512,
        HIGH_SCORER = 1024,
    }

    /// <summary>The profile, as a new player has it. A field's name is its key in the preference store: never rename one.</summary>
    public sealed class LoadSaveData
    {
        /// <summary>
        /// LoadGameData adds this bit again after reading, so a stored value that lacks it cannot
        /// lock the starting mode. ARCADE below is treated alike.
        /// </summary>
        public VISUAL_MODE myVisualModeUnlockFlags = VISUAL_MODE.RETRO;
        public GAME_MODE myGameModeUnlockFlags = GAME_MODE.ARCADE;
        public VISUAL_MODE myVisualMode = VISUAL_MODE.RETRO;

        /// <summary>Never stored. The mode being played is <see cref="Globals.myGameMode"/>.</summary>
        public GAME_MODE myGameMode;
        public int myHighScoreArcade;
        public int myHighScoreClassic;
        public int myHighScoreBonus;
        public int myHighScoreTurbo;
        /// <summary>
        /// Overwritten without a comparison by SetHighestLevelReachedArcade, so it can go down.
        /// </summary>
        public int myHighestLevelArcade;
        public int myNumberOfCoins;
        public FIRE_MODE myFireMode = FIRE_MODE.SEMI_AUTO;
        public CONTROL_MODE myControlMode = CONTROL_MODE.BUTTONS_RIGHT;
        public float mySfxVolume = 0.5f;
        public float myMusicVolume = 1;
        public int myNumberOfCompleteGameRunsThisVersion;
        public APP_FLAGS myAppFlags;
        public AchievementFlags myAchievementFlags;
        /// <summary>
        /// Set to 0 by LoadGameData when the stored version is older, while the all-time count runs
        /// on. The rating check therefore asks for levels cleared since the update.
        /// </summary>
        public int myNumberOfLevelsClearedThisVersion;
        public int myNumberOfLevelsClearedAllTime;
        public int myNumberOfCompleteGameRunsAllTime;

        /// <summary>The one list of what is stored, for reading and for writing alike.</summary>
        internal void Exchange(ProfileExchange aStore)
        {
#pragma warning disable format
            // The fields go by ref because loading must write into them. A field without a line
            // here keeps its initial value at the next launch, since it is neither written nor
            // read.
            aStore.Flags (nameof(myAppFlags),                            ref myAppFlags);
            aStore.Flags (nameof(myAchievementFlags),                    ref myAchievementFlags);
            aStore.Count (nameof(myHighScoreArcade),                     ref myHighScoreArcade);
            aStore.Count (nameof(myHighScoreClassic),                    ref myHighScoreClassic);
            aStore.Count (nameof(myHighScoreBonus),                      ref myHighScoreBonus);
            aStore.Count (nameof(myHighScoreTurbo),                      ref myHighScoreTurbo);
            aStore.Count (nameof(myHighestLevelArcade),                  ref myHighestLevelArcade);
            aStore.Flags (nameof(myVisualModeUnlockFlags),               ref myVisualModeUnlockFlags);
            aStore.Flags (nameof(myGameModeUnlockFlags),                 ref myGameModeUnlockFlags);
            // A choice also carries a test of which values are valid. The visual mode uses
            // GameGraphicsData.HasSet; the fire and control modes use Enum.IsDefined, which is
            // false for a number that no member has.
            aStore.Choice(nameof(myVisualMode),                          ref myVisualMode, GameGraphicsData.HasSet);
            aStore.Count (nameof(myNumberOfCoins),                       ref myNumberOfCoins);
            aStore.Choice(nameof(myFireMode),                            ref myFireMode, Enum.IsDefined);
            aStore.Choice(nameof(myControlMode),                         ref myControlMode, Enum.IsDefined);
            aStore.Volume(nameof(mySfxVolume),                           ref mySfxVolume);
            aStore.Volume(nameof(myMusicVolume),                         ref myMusicVolume);
            aStore.Count (nameof(myNumberOfCompleteGameRunsThisVersion), ref myNumberOfCompleteGameRunsThisVersion);
            aStore.Count (nameof(myNumberOfLevelsClearedThisVersion),    ref myNumberOfLevelsClearedThisVersion);
            aStore.Count (nameof(myNumberOfCompleteGameRunsAllTime),     ref myNumberOfCompleteGameRunsAllTime);
            aStore.Count (nameof(myNumberOfLevelsClearedAllTime),        ref myNumberOfLevelsClearedAllTime);
#pragma warning restore format
        }
    }
}
