using Kr9.Services.Backend;

namespace Kr9.Game.Online;

/// <summary>Signs the device in, or up, with credentials made from its identifier, and loads its row.</summary>
public sealed class SupabaseDeviceAuth(DeviceIdentity aDevice, BackendSettings aSettings)
{
    private const float kSecondsForNewRow = 2;

    private SupabaseProfileModel? _userProfileModel;

    public SupabaseProfileModel? UserProfile => _userProfileModel;

    internal static IBackend Client => SupabaseManager.Instance!.Client!;

    public async Task AuthenticateDevice()
    {
        var email = $"{aDevice.Secret}@{aSettings.EmailDomain}";
        var password = aSettings.PasswordPrefix + aDevice.Secret + aSettings.PasswordSuffix;
        VyxDebug.Log($"Attempting authentication for device with id: {aDevice}");
        if (SupabaseManager.Instance?.Client is null)
        {
            VyxDebug.LogError("Supabase instance/client/auth not ready");
            return;
        }

        // The identifier is never empty, so only a missing domain can leave the device without an address.
        if (aSettings.EmailDomain is "")
        {
            VyxDebug.LogError($"Credentials empty. email='{aDevice.Redact(email)}'");
            return;
        }

        try
        {
            if (await Client.SignIn(email, password) is not { } session)
            {
                VyxDebug.LogError("Null session created");
                return;
            }

            VyxDebug.Log("Welcome back! Logged in User ID: " + session.UserId);
        }
        catch (ServiceException failure)
        {
            var message = Describe(failure);
            VyxDebug.LogError("Error: " + message);
            if (message.Contains("Invalid login credentials") || message.Contains("400"))
            {
                VyxDebug.Log("The device is not recognised. Creating a new account...");
                await RegisterNewDevice(email, password);
            }
            else
            {
                VyxDebug.LogError("Authentication error: " + message);
            }
        }

        await LoadUserProfile();
    }

    public async Task RegisterNewDevice(string email, string password)
    {
        try
        {
            var session = await Client.SignUp(email, password) ?? throw new ServiceException("The sign-up opened no session.");
            VyxDebug.Log("Account created for device! ID: " + session.UserId);
            await Clock.Delay(kSecondsForNewRow);
            await LoadUserProfile();
        }
        catch (ServiceException failure)
        {
            VyxDebug.LogError("Failed to register device: " + Describe(failure));
        }
    }

    public async Task LoadUserProfile()
    {
        try
        {
            _userProfileModel = (await Client.ReadProfiles()).FirstOrDefault();
        }
        catch (ServiceException failure)
        {
            VyxDebug.LogError("Error fetching coin profile: " + Describe(failure));
            return;
        }

        if (_userProfileModel is not { } row)
        {
            VyxDebug.LogWarning("Profile row was not found in database.");
            return;
        }

        VyxDebug.Log(
            $"[SUCCESS] Player Profile Loaded! You have {row.Coins} coins. dev is {row.IsDev} and highest level is {row.HighestLevel}; ");
        VyxDebug.Log($"[PROFILE LOADED] Total Logins: {row.LoginCount} | Last Online: {row.LastLoginAt.LocalDateTime:s}");
    }

    /// <summary>A failure's message, fit for the log.</summary>
    internal string Describe(ServiceException aFailure) => aDevice.Redact(aFailure.Message);
}
