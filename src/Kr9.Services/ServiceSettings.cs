using System.Text.Json.Serialization;

namespace Kr9.Services;

/// <summary>The "services" object of an edition file. Everything may be left out: each service has a local stand-in.</summary>
public sealed record ServiceSettings
{
    /// <summary>The https address of the remote settings; empty for the file in the data folder.</summary>
    [JsonPropertyName("remoteConfigUrl")]
    public string RemoteConfigUrl { get; init; } = "";
}
