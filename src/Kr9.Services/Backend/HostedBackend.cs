/*
 * Turns each profile operation into an HTTP call and its JSON answer into rows. SendAsAccount
 * renews an ageing token first, sends, renews and repeats once on a 401, then lets Accepted turn a
 * remaining failure status into a ServiceException. Send adds the headers and takes the bearer
 * token from myTokens, which signing in fills; before that it uses the key. Start checks the
 * address and the key and sends nothing.
 */
using System.Text;
using System.Text.Json;
using Kr9.Services.Web;

namespace Kr9.Services.Backend;

/// <summary>The client of a hosted backend: the table's requests, and what all requests share.</summary>
public sealed partial class HostedBackend(BackendSettings aSettings, WebLine aWeb, TimeProvider aClock) : IBackend
{
    private const string kProfiles = "rest/v1/profiles";
    private const int kUnauthorized = 401;

    /// <summary>
    /// RefreshToken becomes refresh_token on the wire, and a null in a non-nullable property raises
    /// a JsonException, which TryParse turns into null.
    /// </summary>
    private static readonly JsonSerializerOptions s_json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
    };

    public async Task Start()
    {
        // The checks are synchronous, so without this the task would be finished on return, not in
        // a later frame as the interface promises.
        await Task.Yield();
        WebLine.SecureAddress(aSettings.Url);
        if (!FitsInHeader(aSettings.Key))
        {
            throw new ServiceException("The backend's key is missing or malformed.");
        }
    }

    public async Task<IReadOnlyList<SupabaseProfileModel>> ReadProfiles() =>
        Rows(await SendAsAccount(new(HttpMethod.Get, $"{kProfiles}?select=*")));

    public async Task<SupabaseProfileModel?> UpdateProfile(SupabaseProfileModel aRow) =>
        Rows(await SendAsAccount(new(HttpMethod.Patch, $"{RowOf(aRow.Id)}&select=*", Json(aRow), WantsRow: true))).FirstOrDefault();

    public Task UpdateHighestLevel(string aId, int aLevel) =>
        SendAsAccount(new(HttpMethod.Patch, RowOf(aId), Json(new { HighestLevel = aLevel })));

    /// <summary>
    /// Escaping keeps a character such as &amp; inside the filter's value.
    /// </summary>
    private static string RowOf(string aId) => $"{kProfiles}?id=eq.{Uri.EscapeDataString(aId)}";

    private static string Json<T>(T aBody) => JsonSerializer.Serialize(aBody, s_json);

    /// <summary>
    /// Allows only the characters from ! to ~, since a space, line break or non-ASCII letter would
    /// spoil the header.
    /// </summary>
    private static bool FitsInHeader(string aToken) => aToken.Length > 0 && aToken.All(letter => letter is > ' ' and <= '~');

    private static List<SupabaseProfileModel> Rows(WebReply aReply) =>
        [.. Parse<SupabaseProfileModel?[]>(aReply).OfType<SupabaseProfileModel>()];

    private static T Parse<T>(WebReply aReply)
        where T : class =>
        TryParse<T>(aReply) ?? throw new ServiceException("The server's answer could not be understood.");

    private static T? TryParse<T>(WebReply aReply)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(aReply.Body, s_json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static WebReply Accepted(WebReply aReply)
    {
        if (aReply.IsSuccess)
        {
            return aReply;
        }

        // The status goes with the server's text: the account's callers tell a refused sign-in by it.
        var refusal = TryParse<Refusal>(aReply);
        throw new ServiceException((refusal?.Msg ?? refusal?.Message) is { } text
            ? $"{text} (status {aReply.Status})"
            : $"The server answered with status {aReply.Status}.");
    }

    /// <summary>A game can outlast its token: it is renewed when it is about to run out, or when the server says that it has.</summary>
    private async Task<WebReply> SendAsAccount(Call aCall)
    {
        if (myTokens is { } ageing && aClock.GetUtcNow() >= ageing.RenewAt)
        {
            await Renew(ageing);
        }

        // Taken before the send: if another request renews meanwhile, Renew sees that these are
        // outdated and does not renew them again.
        var tokens = myTokens;
        var reply = await Send(aCall);
        if (reply.Status == kUnauthorized && tokens is not null)
        {
            await Renew(tokens);
            reply = await Send(aCall);
        }

        return Accepted(reply);
    }

    private async Task<WebReply> Send(Call aCall)
    {
        using var request = new HttpRequestMessage(aCall.Method, WebLine.SecureAddress($"{aSettings.Url.TrimEnd('/')}/{aCall.Path}"));
        request.Headers.Add("apikey", aSettings.Key);
        request.Headers.Authorization = new("Bearer", myTokens?.Access ?? aSettings.Key);
        request.Content = aCall.Body is null ? null : new StringContent(aCall.Body, Encoding.UTF8, "application/json");
        if (aCall.WantsRow)
        {
            // Without it the table service answers a patch with an empty body, which Rows could
            // not parse.
            request.Headers.Add("Prefer", "return=representation");
        }

        return await aWeb.Send(request);
    }

    /// <summary>
    /// Holds a request's parts, not the message itself, because an HttpRequestMessage can be sent
    /// only once and a 401 needs a second.
    /// </summary>
    private sealed record Call(HttpMethod Method, string Path, string? Body = null, bool WantsRow = false);

    // The account service and the table service name a refusal's text differently.
    private sealed record Refusal(string? Msg, string? Message);
}
