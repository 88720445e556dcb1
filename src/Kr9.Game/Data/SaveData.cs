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

    // The store's orders whose goods are in this profile, for as long as the store holds them: a copy of the store's
    // file may bring back as pending an order that it had confirmed.
    private const string kGrantedOrdersKey = "myGrantedOrders";

    // 1 once the marks above name every such order. Earlier releases dropped the mark of an order once it was confirmed.
    private const string kEveryGrantMarkedKey = "myEveryGrantMarked";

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

    /// <summary>The latest write of the profile: true once it is on the disk, false if the disk refused it.</summary>
    public Task<bool> myLatestWrite { get; private set; } = Task.FromResult(true);

    // Saves asked for inside a purchase wait for its end, so that the whole purchase goes to the disk in one write.
    private int myPurchasesUnderWay;
    private bool myIsSaveDue;

    public static SaveData Instance() => s_instance;

    public void SetGameDefaultData() => myLoadSaveData = new LoadSaveData();

    public void LoadGameData()
    {
        aStore.Vet(FindFault);
        if (!aStore.HasKey(kVersionKey))
        {
            aStore.SetInt(kVersionKey, GameSaveGameVersion);
            SaveTimeLastHere(kDefaultRewardSeconds);
            return;
        }

        myLoadSaveData.Exchange(ProfileExchange.Loading(aStore));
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

    /// <summary>Writes the profile, without waiting for the disk. If the disk refuses, the profile still needs saving.</summary>
    public void SavegameData()
    {
        if (myPurchasesUnderWay > 0)
        {
            myIsSaveDue = true;
            return;
        }

        myLoadSaveData.Exchange(ProfileExchange.Saving(aStore));
        myNeedsToSave = false;
        myLatestWrite = aStore.Save();
        NoteRefusal(myLatestWrite);
    }

    /// <summary>
    /// Starts a purchase: what it changes reaches the disk in one write when the returned scope ends, so that no crash can
    /// keep what was bought without what it cost, or the coins of an order without the mark that it was granted.
    /// </summary>
    public Purchase BeginPurchase()
    {
        myPurchasesUnderWay++;
        return new Purchase(this);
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

    public int getRewardSeconds() => aStore.GetInt(kRewardTimeKey, kDefaultRewardSeconds);

    /// <summary>Whether the goods of the store's order are in this profile already.</summary>
    public bool isOrderGranted(int aOrder) => GrantedOrders().Contains(aOrder);

    /// <summary>Marks the order granted; the mark goes to the disk in the same write as its goods.</summary>
    public void SetOrderGranted(int aOrder) => SetGrantedOrders([.. GrantedOrders(), aOrder]);

    /// <summary>Forgets the marks of orders other than these, which no copy of the store holds.</summary>
    public void KeepGrantedOrders(IReadOnlyCollection<int> aOrders)
    {
        var granted = GrantedOrders();
        if (granted.Any(order => !aOrders.Contains(order)))
        {
            SetGrantedOrders(granted.Intersect(aOrders));
        }
    }

    /// <summary>Whether every order whose goods are in this profile is marked, as this release keeps them.</summary>
    public bool isEveryGrantMarked() => aStore.GetInt(kEveryGrantMarkedKey) == 1;

    /// <summary>Marks these orders granted, and the marks whole from now on. The caller saves.</summary>
    public void SetEveryGrantMarked(IEnumerable<int> aOrders)
    {
        SetGrantedOrders([.. GrantedOrders(), .. aOrders]);
        aStore.SetInt(kEveryGrantMarkedKey, 1);
    }

    protected override void OnCreated() => s_instance = this;

    /// <summary>The first key of a stored profile that makes it damaged: a value of the wrong type or out of range, or no version.</summary>
    private static string? FindFault(IReadOnlyPreferences aStored)
    {
        var check = ProfileExchange.Checking(aStored);
        check.Count(kVersionKey, aIsRequired: true);
        check.Count(kRewardTimeKey);
        check.Count(kEveryGrantMarkedKey);
        check.Text(kTimeLastHereKey);
        check.Text(kGrantedOrdersKey);
        new LoadSaveData().Exchange(check);
        return check.Fault;
    }

    private List<int> GrantedOrders() =>
    [
        .. from text in aStore.GetString(kGrantedOrdersKey).Split(' ', StringSplitOptions.RemoveEmptyEntries)
           where int.TryParse(text, CultureInfo.InvariantCulture, out _)
           select int.Parse(text, CultureInfo.InvariantCulture),
    ];

    private void SetGrantedOrders(IEnumerable<int> aOrders) =>
        aStore.SetString(kGrantedOrdersKey, string.Join(' ', aOrders.Distinct().Select(order => order.ToString(CultureInfo.InvariantCulture))));

    private async void NoteRefusal(Task<bool> aWrite)
    {
        if (!await aWrite)
        {
            myNeedsToSave = true;
        }
    }

    private void EndPurchase()
    {
        if (--myPurchasesUnderWay == 0 && myIsSaveDue)
        {
            myIsSaveDue = false;
            SavegameData();
        }
    }

    /// <summary>The span of one purchase; see <see cref="BeginPurchase"/>.</summary>
    public readonly struct Purchase(SaveData aProfile) : IDisposable
    {
        public void Dispose() => aProfile.EndPurchase();
    }

    /// <summary>A pause may be the last thing the program hears, so nothing is left waiting for a later save.</summary>
    protected override void OnApplicationPause(bool aIsPaused)
    {
        if (aIsPaused)
        {
            SavegameData();
        }
    }
}
