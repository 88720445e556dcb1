using Kr9.Services.Storage;

namespace Kr9.Services.RemoteConfig;

/// <summary>Where the values that can be tuned without a new release come from.</summary>
public interface IRemoteConfig
{
    /// <summary>The values of an environment, in a later frame; null when the fetch failed. It never throws.</summary>
    Task<ValueTable?> Fetch(string aEnvironment);
}
