using Kr9.Services.Analytics;
using Kr9.Services.Preferences;
using Kr9.Services.RemoteConfig;
using Kr9.Services.Storage;
using Kr9.Services.Web;

namespace Kr9.Services;

/// <summary>The outside world of one run. Each service opens when it is first asked for, so an unused one leaves no file.</summary>
public sealed class GameServices : IDisposable
{
    private readonly Delay myDelay;
    private WebLine? myWeb;

    private GameServices(DataFolder aFolder, ServiceSettings aSettings, TimeProvider aClock, Delay aDelay)
    {
        Folder = aFolder;
        Settings = aSettings;
        Clock = aClock;
        myDelay = aDelay;
    }

    public DataFolder Folder { get; }

    public ServiceSettings Settings { get; }

    /// <summary>The date and the time of day.</summary>
    public TimeProvider Clock { get; }

    public IPreferences Preferences => field ??= new FilePreferences(Folder.PathOf(FilePreferences.kFileName));

    public IAnalytics Analytics => field ??= new FileAnalytics(Folder.PathOf(FileAnalytics.kFileName));

    public IRemoteConfig RemoteConfig => field ??= Settings.RemoteConfigUrl is ""
        ? new FileRemoteConfig(Folder.PathOf(FileRemoteConfig.kFileName), myDelay)
        : new WebRemoteConfig(Settings.RemoteConfigUrl, Web);

    private WebLine Web => myWeb ??= new WebLine();

    /// <exception cref="DataFolderInUseException">Another copy of the game holds the folder.</exception>
    public static GameServices Open(string aDataFolder, ServiceSettings aSettings, TimeProvider aClock, Delay aDelay) =>
        new(new DataFolder(aDataFolder), aSettings, aClock, aDelay);

    public void Dispose()
    {
        myWeb?.Dispose();
        Folder.Dispose();
    }
}
