using System.Security.Cryptography;
using System.Text;
using Kr9.Services.Storage;

namespace Kr9.Services.Backend;

/// <summary>The ways in which the local backend can be made to misbehave.</summary>
[Flags]
public enum BackendFaults
{
    None = 0,
    Start = 1,
    Unreachable = 2,
    NoSession = 4,
}

/// <summary>A backend of one account, kept in the data folder, with the same rules as the hosted one.</summary>
public sealed class LocalBackend : StandIn<BackendFaults>, IBackend
{
    public const string kFileName = "backend.json";

    private readonly SafeFile<Account> myFile;
    private readonly DiskWriter myWriter;
    private readonly TimeProvider myClock;
    private Account? myAccount;
    private bool myIsSignedIn;

    public LocalBackend(string aPath, DiskWriter aWriter, TimeProvider aClock, Delay aDelay)
        : base(aDelay)
    {
        myFile = new(aPath);
        myWriter = aWriter;
        myAccount = myFile.Load();
        myClock = aClock;
    }

    private SupabaseProfileModel? VisibleRow => myIsSignedIn ? myAccount?.Profile : null;

    public Task Start() => Reach(BackendFaults.Start);

    public async Task<Session?> SignIn(string aEmail, string aPassword)
    {
        await Reach();

        // There is nobody to keep out of a local file, so a first sign-in opens the account and a first launch logs no refusal.
        return Open(aEmail, aPassword);
    }

    public Task<Session?> SignUp(string aEmail, string aPassword) => SignIn(aEmail, aPassword);

    public async Task<IReadOnlyList<SupabaseProfileModel>> ReadProfiles()
    {
        await Reach();
        return VisibleRow is { } row ? [row with { }] : [];
    }

    public async Task<SupabaseProfileModel?> UpdateProfile(SupabaseProfileModel aRow)
    {
        var (coins, level) = (aRow.Coins, aRow.HighestLevel);
        await Reach();
        return await Update(aRow.Id, row => row with { Coins = coins, HighestLevel = level });
    }

    public async Task UpdateHighestLevel(string aId, int aLevel)
    {
        await Reach();
        await Update(aId, row => row with { HighestLevel = aLevel });
    }

    private async Task Reach(BackendFaults aUnless = BackendFaults.Unreachable)
    {
        await RoundTrip();
        if (Faults.HasFlag(aUnless))
        {
            throw new ServiceException("The local backend does not answer.");
        }
    }

    private Session? Open(string aEmail, string aPassword)
    {
        if (Faults.HasFlag(BackendFaults.NoSession))
        {
            return null;
        }

        // Both credentials hold the device's secret, which belongs in one file only.
        var digest = SHA256.HashData(Encoding.UTF8.GetBytes($"{aEmail}\n{aPassword}"));
        var credentials = Convert.ToHexStringLower(digest);
        var row = myAccount?.Credentials == credentials ? myAccount.Profile : new() { Id = new Guid(digest[..16]).ToString() };
        myAccount = new Account(credentials, row with { LoginCount = row.LoginCount + 1, LastLoginAt = myClock.GetUtcNow() });
        _ = myFile.SaveLater(myAccount, myWriter);
        myIsSignedIn = true;
        return new Session(row.Id);
    }

    /// <summary>The row as written, once it is on the disk.</summary>
    private async Task<SupabaseProfileModel?> Update(string aId, Func<SupabaseProfileModel, SupabaseProfileModel> aChange)
    {
        if (VisibleRow?.Id != aId)
        {
            return null;
        }

        myAccount = myAccount! with { Profile = aChange(myAccount.Profile) };
        var written = myAccount.Profile with { };
        return await myFile.SaveLater(myAccount, myWriter) ? written : throw new ServiceException($"{kFileName} could not be written.");
    }

    private sealed record Account(string Credentials, SupabaseProfileModel Profile);
}
