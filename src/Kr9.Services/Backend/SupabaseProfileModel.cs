/*
 * Holds one profile for both backends: HostedBackend maps it to JSON by the names given here, and
 * LocalBackend keeps it in its account.
 */
using System.Text.Json.Serialization;

namespace Kr9.Services.Backend;

/// <summary>An account's row of the table "profiles".</summary>
public sealed record SupabaseProfileModel
{
    /// <summary>
    /// An answer that lacks it fails to parse.
    /// </summary>
    [JsonPropertyName("id")]
    public required string Id { get; init; }

    [JsonPropertyName("coins")]
    public int Coins { get; set; }

    [JsonPropertyName("last_login_at")]
    public DateTimeOffset LastLoginAt { get; init; }

    [JsonPropertyName("login_count")]
    public int LoginCount { get; init; }

    [JsonPropertyName("highest_level")]
    public int HighestLevel { get; set; }

    [JsonPropertyName("is_dev")]
    public bool IsDev { get; init; }
}
