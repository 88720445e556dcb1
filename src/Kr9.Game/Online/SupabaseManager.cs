using Kr9.Services.Backend;

namespace Kr9.Game.Online;

/// <summary>The device's account on the backend. The game never waits for it, and plays the same without it.</summary>
public sealed class SupabaseManager(GameServices aServices) : Component
{
    private IBackend? _client;
    private SupabaseDeviceAuth? _deviceAuth;
    private SupabaseProfile? _profile;
    private bool _isInitialised;

    public static SupabaseManager? Instance { get; private set; }

    public string supabaseUrl => aServices.Settings.Backend.Url;

    public string publishableKey => aServices.Settings.Backend.Key;

    public IBackend? Client => _client;

    public bool IsInitialised => _isInitialised;

    public bool IsDev => _profile?.IsDev() ?? false;

    public string GetDevId() => _profile?.GetDevId() ?? SupabaseProfile.kUnknownId;

    public void SetArcadeHighestLevelReached(int levelIndex) => _profile?.SetHighestArcadeLevelReached(levelIndex);

    public void AddCoins(int numCoins) => _profile?.AddCoins(numCoins);

    public void authDevice() => _deviceAuth?.AuthenticateDevice().Forget();

    protected override async void OnCreated()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        Instance = this;
        _client = aServices.Backend;
        try
        {
            await _client.Start();
        }
        catch (ServiceException failure)
        {
            VyxDebug.LogError($"Supabase init failed: {failure}");
            return;
        }

        _isInitialised = true;
        VyxDebug.Log("Supabase successfully initialized!");
        _deviceAuth = new SupabaseDeviceAuth(aServices.Device, aServices.Settings.Backend);
        _profile = new SupabaseProfile(_deviceAuth);
        authDevice();
    }
}
