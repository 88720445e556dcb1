using Kr9.Services.Ads;
using Kr9.Services.Backend;
using Kr9.Services.Games;
using Kr9.Services.Store;

namespace Kr9.Services;

/// <summary>The "services" object of an edition file, its names in camel case. Whatever is left out has a working default.</summary>
public sealed record ServiceSettings
{
    /// <summary>The https address of the remote settings; empty for the file in the data folder.</summary>
    public string RemoteConfigUrl { get; init; } = "";

    /// <summary>Where the pictures lie that notifications name. The program sets it, not the edition file.</summary>
    public string IconFolder { get; init; } = "";

    public StoreSettings Store { get; init; } = new();

    public AdSettings Ads { get; init; } = new();

    public BackendSettings Backend { get; init; } = new();

    public GamesSettings Games { get; init; } = new();
}
