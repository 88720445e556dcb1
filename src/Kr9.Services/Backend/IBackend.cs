namespace Kr9.Services.Backend;

/// <summary>A signed-in account.</summary>
public sealed record Session(string UserId);

/// <summary>Accounts and their profiles. An operation ends in a later frame, or fails with a <see cref="ServiceException"/>.</summary>
public interface IBackend
{
    Task Start();

    /// <summary>Null when the backend accepts the request but opens no session.</summary>
    Task<Session?> SignIn(string aEmail, string aPassword);

    /// <inheritdoc cref="SignIn"/>
    Task<Session?> SignUp(string aEmail, string aPassword);

    /// <summary>The rows that the signed-in account may see: its own.</summary>
    Task<IReadOnlyList<SupabaseProfileModel>> ReadProfiles();

    /// <summary>Sends every column, and returns the row as the backend now holds it; null when it matched none.</summary>
    Task<SupabaseProfileModel?> UpdateProfile(SupabaseProfileModel aRow);

    /// <summary>Sets the column "highest_level" alone.</summary>
    Task UpdateHighestLevel(string aId, int aLevel);
}
