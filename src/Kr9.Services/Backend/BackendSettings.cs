namespace Kr9.Services.Backend;

/// <summary>Where an edition's backend is. Accounts are only found again while the domain, prefix and suffix stay the same.</summary>
public sealed record BackendSettings
{
    public const string kUrlVariable = "KR9_SUPABASE_URL";
    public const string kKeyVariable = "KR9_SUPABASE_KEY";

    /// <summary>The project's https address; empty for the stand-in in the data folder.</summary>
    public string Url { get; init; } = "";

    /// <summary>The project's publishable key. It is no secret: row-level security guards the data.</summary>
    public string Key { get; init; } = "";

    public string EmailDomain { get; init; } = "devices.kr9.invalid";

    public string PasswordPrefix { get; init; } = "Kr9!_";

    public string PasswordSuffix { get; init; } = "_Ostrel#Kr9";

    /// <summary>These settings, with the address and the key of the environment where it has them.</summary>
    public BackendSettings WithEnvironment() => this with
    {
        Url = Environment.GetEnvironmentVariable(kUrlVariable) is { Length: > 0 } url ? url : Url,
        Key = Environment.GetEnvironmentVariable(kKeyVariable) is { Length: > 0 } key ? key : Key,
    };
}
