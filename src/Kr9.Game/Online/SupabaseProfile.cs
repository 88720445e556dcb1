using Kr9.Services.Backend;

namespace Kr9.Game.Online;

/// <summary>Reads and changes the loaded row. A change is made locally first, and stays even if the backend never hears of it.</summary>
public sealed class SupabaseProfile(SupabaseDeviceAuth _deviceAuth)
{
    public const string kUnknownId = "unknown id";

    private SupabaseProfileModel? _userProfileModel => _deviceAuth.UserProfile;

    private SupabaseProfileModel LoadedRow => _userProfileModel ?? throw new ServiceException("No user profile is loaded.");

    public bool IsDev() => _userProfileModel is { IsDev: true };

    public string GetDevId() => _userProfileModel is { } row ? "Id: " + row.Id : kUnknownId;

    public async void SetHighestArcadeLevelReached(int levelIndex)
    {
        if (_userProfileModel is not { } row)
        {
            VyxDebug.LogWarning("Cannot update best arcade level reached: No user profile is loaded yet!");
        }
        else if (row.HighestLevel < levelIndex)
        {
            row.HighestLevel = levelIndex;
            VyxDebug.Log($"Updating highest arcade level reached to: {levelIndex}");
            await UpdateHighestArcadeLevelReached();
        }
    }

    public async void AddCoins(int numCoins)
    {
        if (_userProfileModel is not { } row)
        {
            VyxDebug.LogWarning("Cannot update coins: No user profile is loaded yet!");
            return;
        }

        row.Coins += numCoins;
        VyxDebug.Log($"Locally adding coins. New pending balance: {row.Coins}");
        await UpdateCoinsInDatabase();
    }

    public async Task UpdateHighestArcadeLevelReached()
    {
        try
        {
            await SupabaseDeviceAuth.Client.UpdateHighestLevel(LoadedRow.Id, LoadedRow.HighestLevel);
        }
        catch (ServiceException failure)
        {
            VyxDebug.LogError("Failed to update database highest level reached: " + _deviceAuth.Describe(failure));
        }
    }

    public async Task UpdateCoinsInDatabase()
    {
        try
        {
            var stored = await SupabaseDeviceAuth.Client.UpdateProfile(LoadedRow) ?? throw new ServiceException("No row came back.");
            Log.Info($"[SUCCESS] Database updated! Verified server coin balance: {stored.Coins}");
        }
        catch (ServiceException failure)
        {
            VyxDebug.LogError("Failed to update database coins: " + _deviceAuth.Describe(failure));
        }
    }
}
