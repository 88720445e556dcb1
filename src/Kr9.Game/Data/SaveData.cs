using System.Globalization;
using Kr9.Services.Preferences;

namespace Kr9.Game.Data;

/// <summary>The player's profile: loaded once at boot, kept in memory, and written back whole.</summary>
public sealed partial class SaveData(IPreferences aStore) : Component
{
    public const int GameSaveGameVersion = 9;
    public const int kDefaultRewardSeconds = 24 * 60 * 60;

    private const string kVersionKey = "mySaveVersion";
    private const string kTimeLastHereKey = "timeLastHere";
    private const string kRewardTimeKey = "timeRewardTime";

    // A stored moment is its UTC tick count in the low 62 bits, with the top bit set.
    private const long kTicksMask = (1L << 62) - 1;
    private const long kLocalTimeMark = long.MinValue;

    private const APP_FLAGS kRatingFlags =
        APP_FLAGS.GAME_RATED | APP_FLAGS.CASH_GIVEN_FOR_RATE | APP_FLAGS.HAS_EARNED_RATE_GAME | APP_FLAGS.HAS_SHOWN_RATE_GAME_POPUP;

    public static SaveData s_instance = null!;

    /// <summary>The profile has changes that wait for the next save.</summary>
    public bool myNeedsToSave;

    public LoadSaveData myLoadSaveData { get; private set; } = new();

    /// <summary>This launch found the profile of an older release.</summary>
    public bool myIsUpdatedVersion { get; private set; }

    public static SaveData Instance() => s_instance;

    public void SetGameDefaultData() => myLoadSaveData = new LoadSaveData();

    public void LoadGameData()
    {
        if (!aStore.HasKey(kVersionKey))
        {
            aStore.SetInt(kVersionKey, GameSaveGameVersion);
            SaveTimeLastHere(kDefaultRewardSeconds);
            return;
        }

        myLoadSaveData.Exchange(new ProfileExchange(aStore, aIsSaving: false));
        myLoadSaveData.myVisualModeUnlockFlags |= GameData.VISUAL_MODE.RETRO;
        myLoadSaveData.myGameModeUnlockFlags |= GameData.GAME_MODE.ARCADE;

        myIsUpdatedVersion = aStore.GetInt(kVersionKey, GameSaveGameVersion) < GameSaveGameVersion;
        if (myIsUpdatedVersion)
        {
            // A new release may be rated again. The version goes to disk in the same write as the reset.
            aStore.SetInt(kVersionKey, GameSaveGameVersion);
            myLoadSaveData.myNumberOfLevelsClearedThisVersion = 0;
            myLoadSaveData.myAppFlags &= ~kRatingFlags;
            SavegameData();
        }
    }

    /// <summary>Writes the profile. If the disk refuses, the profile still needs saving.</summary>
    public void SavegameData()
    {
        myLoadSaveData.Exchange(new ProfileExchange(aStore, aIsSaving: true));
        myNeedsToSave = !aStore.Save();
    }

    public void SavegameDataIfNeeded()
    {
        if (myNeedsToSave)
        {
            SavegameData();
        }
    }

    public void SaveTimeLastHere(int aTimeRewardInSeconds)
    {
        aStore.SetString(kTimeLastHereKey, (Device.UtcNow.Ticks | kLocalTimeMark).ToString(CultureInfo.InvariantCulture));
        aStore.SetInt(kRewardTimeKey, aTimeRewardInSeconds);
        aStore.Save();
    }

    /// <summary>Whole seconds since the player left; 0 if that moment is unknown, unreadable or still to come.</summary>
    public int getSecondsSinceLastHere()
    {
        if (!long.TryParse(aStore.GetString(kTimeLastHereKey), CultureInfo.InvariantCulture, out var moment))
        {
            return 0;
        }

        return (int)Math.Clamp((Device.UtcNow.Ticks - (moment & kTicksMask)) / TimeSpan.TicksPerSecond, 0, int.MaxValue);
    }

    public int getRewardSeconds() => aStore.GetInt(kRewardTimeKey) is > 0 and var seconds ? seconds : kDefaultRewardSeconds;

    protected override void OnCreated() => s_instance = this;

    /// <summary>A pause may be the last thing the program hears, so nothing is left waiting for a later save.</summary>
    protected override void OnApplicationPause(bool aIsPaused)
    {
        if (aIsPaused)
        {
            SavegameData();
        }
    }
}
