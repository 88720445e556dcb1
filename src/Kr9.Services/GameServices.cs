using Kr9.Services.Ads;
using Kr9.Services.Analytics;
using Kr9.Services.Backend;
using Kr9.Services.Games;
using Kr9.Services.Notifications;
using Kr9.Services.Preferences;
using Kr9.Services.RemoteConfig;
using Kr9.Services.Storage;
using Kr9.Services.Store;
using Kr9.Services.Web;

namespace Kr9.Services;

/// <summary>The outside world of one run. Each service opens when it is first asked for, so an unused one leaves no file.</summary>
public sealed class GameServices : IDisposable
{
    private readonly Delay myDelay;
    private WebLine? myWeb;
    private DesktopNotifications? myNotifications;

    private GameServices(DataFolder aFolder, ServiceSettings aSettings, TimeProvider aClock, Delay aDelay)
    {
        Folder = aFolder;
        Settings = aSettings;
        Clock = aClock;
        myDelay = aDelay;
        if (aFolder.Refusal is { } refusal)
        {
            Writer.Notices.FolderCannotBeWritten(aFolder.FullPath, refusal);
        }
    }

    public DataFolder Folder { get; }

    public ServiceSettings Settings { get; }

    /// <summary>The date and the time of day.</summary>
    public TimeProvider Clock { get; }

    /// <summary>Draws the stand-ins' own screens. Without it no purchase is offered and no advert is shown.</summary>
    public ISystemScreens? Screens { get; set; }

    /// <summary>Writes every file of the player's data, away from the game's thread.</summary>
    public DiskWriter Writer { get; } = new();

    /// <summary>What the player must be told about their saved data.</summary>
    public Notices Notices => Writer.Notices;

    public IPreferences Preferences => field ??= new FilePreferences(Folder.PathOf(FilePreferences.kFileName), Writer);

    public IAnalytics Analytics => field ??= new FileAnalytics(Folder.PathOf(FileAnalytics.kFileName));

    public IRemoteConfig RemoteConfig => field ??= Settings.RemoteConfigUrl is ""
        ? new FileRemoteConfig(Folder.PathOf(FileRemoteConfig.kFileName), myDelay)
        : new WebRemoteConfig(Settings.RemoteConfigUrl, Web);

    public IStore Store => field ??= new SandboxStore(Folder.PathOf(SandboxStore.kFileName), Writer, Settings.Store, () => Screens, myDelay);

    public IAdNetwork Ads => field ??= new HouseAds(() => Screens, myDelay);

    public DeviceIdentity Device => field ??= new DeviceIdentity(Folder.PathOf(DeviceIdentity.kFileName), Writer);

    public IBackend Backend => field ??= Settings.Backend.Url is ""
        ? new LocalBackend(Folder.PathOf(LocalBackend.kFileName), Writer, Clock, myDelay)
        : new HostedBackend(Settings.Backend, Web, Clock);

    public IGamesService Games => field ??= new LocalGames(Folder.PathOf(LocalGames.kFileName), Writer, () => Screens, Clock, myDelay);

    public INotifications Notifications => myNotifications ??=
        new DesktopNotifications(Folder.PathOf(DesktopNotifications.kFileName), Writer, new NotifySend(Settings.IconFolder).Show, Clock, myDelay);

    private WebLine Web => myWeb ??= new WebLine();

    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    public static GameServices Open(string aDataFolder, ServiceSettings aSettings, TimeProvider aClock, Delay aDelay) =>
        new(new DataFolder(aDataFolder), aSettings, aClock, aDelay);

    /// <summary>Ends the run as a crash would: what is not yet on the disk never gets there.</summary>
    public void Abandon()
    {
        Writer.Abandon();
        Dispose();
    }

    /// <summary>Ends the run once everything asked for is written.</summary>
    public void Dispose()
    {
        Writer.Dispose();
        myNotifications?.Dispose();
        myWeb?.Dispose();
        Folder.Dispose();
    }
}
