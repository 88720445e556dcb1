/*
 * Opens a session from an e-mail address and password or from a refresh token, all through
 * OpenSession, which posts the body and stores the tokens in myTokens. Send reads them for each
 * request's bearer header. SendAsAccount calls Renew, which lets concurrent requests wait for the
 * same task.
 */
namespace Kr9.Services.Backend;

// Signing in and up, and keeping the session's token fresh. Tokens live in memory only.
public sealed partial class HostedBackend
{
    private static readonly TimeSpan s_renewalMargin = TimeSpan.FromSeconds(30);

    private Tokens? myTokens;
    private Task? myRenewal;

    public Task<Session?> SignIn(string aEmail, string aPassword) =>
        OpenSession("auth/v1/token?grant_type=password", Json(new { Email = aEmail, Password = aPassword }));

    public Task<Session?> SignUp(string aEmail, string aPassword) =>
        OpenSession("auth/v1/signup", Json(new { Email = aEmail, Password = aPassword }));

    /// <summary>A refresh token works once, so requests that are under way together share one renewal.</summary>
    private Task Renew(Tokens aStale)
    {
        // Only the tokens still in use can start a renewal; a caller whose tokens were already
        // replaced gets the latest task and goes on with the new ones.
        if (ReferenceEquals(aStale, myTokens) && myRenewal is not { IsCompleted: false })
        {
            myRenewal = OpenSession("auth/v1/token?grant_type=refresh_token", Json(new { RefreshToken = aStale.Refresh }));
        }

        return myRenewal ?? Task.CompletedTask;
    }

    private async Task<Session?> OpenSession(string aPath, string aBody)
    {
        var answer = Parse<SessionAnswer>(Accepted(await Send(new(HttpMethod.Post, aPath, aBody))));
        if (answer is not { AccessToken: { } access, User.Id: { } userId } || !FitsInHeader(access))
        {
            return null;
        }

        // A token good for 3600 seconds is due for renewal after 3570, before the server would
        // refuse it.
        myTokens = new Tokens(access, answer.RefreshToken, aClock.GetUtcNow().AddSeconds(answer.ExpiresIn) - s_renewalMargin);
        return new Session(userId);
    }

    private sealed record Tokens(string Access, string? Refresh, DateTimeOffset RenewAt);

    private sealed record SessionAnswer(string? AccessToken, int ExpiresIn, string? RefreshToken, SessionUser? User);

    private sealed record SessionUser(string? Id);
}
