using Kr9.Services.Games;

namespace Kr9.Game.Online;

/// <summary>The sign-in to the games service, in the one edition that has it.</summary>
public sealed class GooglePlayServicesManager(IGamesService aService) : Component
{
    public static GooglePlayServicesManager? s_instance;

    /// <summary>The service that takes the reports; null in a manager that came second.</summary>
    public IGamesService? Service { get; private set; }

    public bool IsAuthenticating { get; private set; }

    public bool IsAuthenticated { get; private set; }

    public bool FailedToAuthenticate => !IsAuthenticating && !IsAuthenticated;

    public string PlayerName { get; private set; } = "";

    public string PlayerId { get; private set; } = "";

    public static GooglePlayServicesManager? Instance() => s_instance;

    /// <summary>The silent sign-in of every start.</summary>
    public void CheckAuthentication() => Authenticate().Forget();

    public async Task Authenticate()
    {
        if (Service is null || IsAuthenticating || IsAuthenticated)
        {
            return;
        }

        IsAuthenticating = true;
        var status = await Service.SignIn();
        IsAuthenticating = false;
        if (status != SignInStatus.Success || Service.Player is not { } player)
        {
            VyxDebug.LogWarning($"Google Play Games authentication failed: {status}");
            return;
        }

        IsAuthenticated = true;
        (PlayerId, PlayerName) = player;
        VyxDebug.Log("Google Play Games authentication successful.");
        VyxDebug.Log("Username: " + PlayerName);
        VyxDebug.Log("User ID: " + PlayerId);
    }

    public void ShowLeaderboards()
    {
        if (IsAuthenticated)
        {
            Service?.ShowLeaderboards();
        }
    }

    public void ShowAchievements()
    {
        if (IsAuthenticated)
        {
            Service?.ShowAchievements();
        }
    }

    protected override void OnCreated()
    {
        if (s_instance is null)
        {
            s_instance = this;
            Service = aService;
            Service.IsDebugLogOn = true;
        }
    }

    protected override void OnFirstFrame() => CheckAuthentication();
}
