using Kr9.Services.RemoteConfig;

namespace Kr9.Game.Data;

/// <summary>The values that can be tuned without a release. They are fetched once a run; until then the defaults serve.</summary>
public sealed partial class RemoteConfigManager(IRemoteConfig aSource) : Component
{
    private const string kEnvironment = "production";

    public static RemoteConfigManager s_instance = null!;

    /// <summary>The gate is asked every frame, and its answer changes only with the minimum.</summary>
    private (string Minimum, bool CanRun)? myVerdict;

    public static RemoteConfigManager Instance() => s_instance;

    /// <summary>Whether this release is at least the oldest one that is still allowed to run.</summary>
    public bool CanRunThisVersion()
    {
        if (myVerdict?.Minimum != _minRunnableVersion)
        {
            myVerdict = (_minRunnableVersion, IsAtLeast(Device.ApplicationVersion, _minRunnableVersion));
        }

        return myVerdict.Value.CanRun;
    }

    protected override void OnCreated()
    {
        if (s_instance is null)
        {
            s_instance = this;
            Fetch().Forget();
        }
    }

    private async Task Fetch()
    {
        var values = await aSource.Fetch(kEnvironment);
        if (values is null)
        {
            Log.Error("[Remote Config] Failed to fetch values from the cloud.");
        }
        else if (IsAlive)
        {
            Apply(values);
        }
    }

    /// <summary>A version that cannot be read locks nobody out.</summary>
    private static bool IsAtLeast(string aVersion, string aMinimum)
    {
        if (!Version.TryParse(aVersion, out var version))
        {
            VyxDebug.LogError($"Could not parse app version: {aVersion}", nameof(CanRunThisVersion));
            return true;
        }

        if (!Version.TryParse(aMinimum, out var minimum))
        {
            VyxDebug.LogError($"Could not parse required version: {aMinimum}", nameof(CanRunThisVersion));
            return true;
        }

        return version >= minimum;
    }
}
