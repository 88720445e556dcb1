/*
 * Answers the game client's sign-up, sign-in, refresh and profile requests over HTTP, backed by a
 * Postgres cluster. Each request is logged, checked for the key and a bearer token, and routed by
 * method and address. The sign-in routes query as the owner and open a session, whose tokens two
 * dictionaries map to the user's id. Profile requests look up that id and query as that account,
 * so the database itself decides what the account may see or change.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kr9.Services.Backend;
using Npgsql;

namespace Kr9.Tests;

/// <summary>Just enough of a hosted project's web API, in front of a real database, for the game's client to run against.</summary>
internal sealed class HostedProject : IDisposable
{
    /// <summary>
    /// Told to the client as the token's lifetime. Nothing here counts it down; access tokens end
    /// when ExpireAccessTokens is called.
    /// </summary>
    public const int kTokenSeconds = 3600;

    private const string kKey = "test_publishable_key";

    // The class of the database's errors about values: text where a number goes, a number out of range.
    private const string kDataExceptions = "22";

    private readonly ConcurrentDictionary<string, string> myUserByAccessToken = [];
    /// <summary>
    /// A refresh token works once: using it removes it, and the new session brings another.
    /// </summary>
    private readonly ConcurrentDictionary<string, string> myUserByRefreshToken = [];
    private readonly TestServer myServer;
    private readonly HashSet<string> myColumns;

    public HostedProject()
    {
        // The cluster already runs when this body starts. If the body throws, the caller has no
        // object to dispose, so the cluster must be shut down here. The columns are read before
        // the server starts, because requests depend on them.
        try
        {
            myColumns = [.. JsonSerializer.Deserialize<string[]>((string)Database.AsOwner(
                "select json_agg(column_name) from information_schema.columns where table_schema = 'public' and table_name = 'profiles'")!)!];
            myServer = new TestServer(request => Answer(request));
        }
        catch
        {
            Database.Dispose();
            throw;
        }
    }

    public PostgresCluster Database { get; } = new();

    public BackendSettings Settings => new() { Url = myServer.Address, Key = kKey };

    /// <summary>Every request so far, as "METHOD /path?query".</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>
    /// Refresh tokens stay, so a client that now gets 401 can still renew its session.
    /// </summary>
    public void ExpireAccessTokens() => myUserByAccessToken.Clear();

    public void Dispose()
    {
        try
        {
            // The server goes first, since its answers query the database.
            myServer.Dispose();
        }
        finally
        {
            Database.Dispose();
        }
    }

    private static (int, string) Refuse(int aStatus, string aText) => (aStatus, JsonSerializer.Serialize(new { msg = aText }));

    private (int, string) Answer(HttpListenerRequest aRequest)
    {
        var route = $"{aRequest.HttpMethod} {aRequest.RawUrl}";
        Requests.Enqueue(route);
        if (aRequest.Headers["apikey"] != kKey || aRequest.Headers["Authorization"]?.Split(' ') is not ["Bearer", var token])
        {
            return Refuse(403, "No key");
        }

        try
        {
            // Read before routing, so a malformed body gets 400 even where the route or token
            // would be refused.
            var body = Body(aRequest);
            // The order matters. The sign-in routes come before the token check, or a client with
            // an expired token could not refresh it. The key itself passes as a token but maps to
            // no user, so the table is then queried with a null account.
            return route switch
            {
                "POST /auth/v1/signup" => Open("User already registered", Database.AsOwner(
                    "insert into auth.users values (default, $1, $2, now()) on conflict do nothing returning id",
                    Text(body, "email"), Text(body, "password"))),
                "POST /auth/v1/token?grant_type=password" => Open("Invalid login credentials", Database.AsOwner(
                    "update auth.users set last_sign_in_at = now() where email = $1 and password = $2 returning id",
                    Text(body, "email"), Text(body, "password"))),
                "POST /auth/v1/token?grant_type=refresh_token" =>
                    Open("Invalid refresh token", myUserByRefreshToken.TryRemove(Text(body, "refresh_token"), out var user) ? user : null),
                _ when token != kKey && !myUserByAccessToken.ContainsKey(token) => Refuse(401, "Token expired"),
                _ => Table(aRequest, myUserByAccessToken.GetValueOrDefault(token), body),
            };
        }
        catch (BadRequestException bad)
        {
            return Refuse(400, bad.Message);
        }
        catch (PostgresException refusal)
        {
            // A value of the wrong kind is the caller's mistake; anything else is the database saying no.
            return Refuse(refusal.SqlState.StartsWith(kDataExceptions, StringComparison.Ordinal) ? 400 : 403, refusal.MessageText);
        }
    }

    /// <summary>The body as a JSON object: empty when there is none, refused when it is anything else.</summary>
    private static JsonObject Body(HttpListenerRequest aRequest)
    {
        if (!aRequest.HasEntityBody)
        {
            return [];
        }

        try
        {
            // An array, a bare value or a JSON null lands in the throw, and the filter below lets
            // that exception through unchanged.
            return JsonNode.Parse(aRequest.InputStream) as JsonObject ?? throw new BadRequestException("The body is not a JSON object.");
        }
        catch (Exception malformed) when (malformed is JsonException or ArgumentException or InvalidOperationException)
        {
            throw new BadRequestException($"The body is not JSON: {malformed.Message}");
        }
    }

    private static string Text(JsonObject aBody, string aName) => aBody[aName] switch
    {
        null => "",
        JsonValue value when value.TryGetValue<string>(out var text) => text,
        _ => throw new BadRequestException($"\"{aName}\" is not a text."),
    };

    private (int, string) Open(string aRefusal, object? aUser)
    {
        // No id means that the statement returned no row, such as a taken email or a wrong
        // password, or that the refresh token was unknown.
        if (aUser?.ToString() is not { } id)
        {
            return Refuse(400, aRefusal);
        }

        // These names become the JSON property names of the session, so renaming them changes what
        // the client receives.
        var (access_token, refresh_token) = (Guid.NewGuid().ToString(), Guid.NewGuid().ToString());
        myUserByAccessToken[access_token] = myUserByRefreshToken[refresh_token] = id;
        var session = new { access_token, token_type = "bearer", expires_in = kTokenSeconds, refresh_token, user = new { id } };
        return (200, JsonSerializer.Serialize(session));
    }

    private (int, string) Table(HttpListenerRequest aRequest, string? aUser, JsonObject aColumns)
    {
        if (aRequest is { HttpMethod: "GET", RawUrl: "/rest/v1/profiles?select=*" })
        {
            // Over no rows json_agg gives null, which coalesce turns into an empty array.
            return (200, (string)Database.AsAccount(aUser, "select coalesce(json_agg(profiles), '[]') from profiles")!);
        }

        // The filter must read id=eq.<uuid>, which splits at the dot into two parts; any other
        // shape gets 404.
        if (aRequest is not { HttpMethod: "PATCH", Url.AbsolutePath: "/rest/v1/profiles" }
            || aRequest.QueryString["id"]?.Split('.') is not ["eq", var id])
        {
            return Refuse(404, "No such route");
        }

        // Only the names of the table's own columns reach the statement; anything else is refused, as a hosted project does.
        var unknown = aColumns.Select(column => column.Key).FirstOrDefault(name => !myColumns.Contains(name));
        if (aColumns.Count == 0 || unknown is not null)
        {
            throw new BadRequestException(aColumns.Count == 0 ? "Nothing to update." : $"The table has no column \"{unknown}\".");
        }

        var columns = string.Join(", ", aColumns.Select(column => $"\"{column.Key}\""));
        // Postgres converts each JSON value to its column's type. Naming just the columns that
        // were sent leaves the others alone, where the populated record would hold null for them.
        // If no row matches the id, the result is an empty array and no error.
        var rows = (string)Database.AsAccount(aUser, $"""
            with changed as (
              update profiles set ({columns}) = (select {columns} from json_populate_record(null::profiles, $1::json))
              where id = $2::uuid returning *)
            select coalesce(json_agg(changed), '[]') from changed
            """, aColumns.ToJsonString(), id)!;
        // The update has run either way; the headers and query only decide whether the changed
        // rows are sent back.
        return aRequest.Headers["Prefer"] == "return=representation" && aRequest.QueryString["select"] == "*" ? (200, rows) : (204, "");
    }
}

/// <summary>A request that the web front refuses with 400, as the hosted API does.</summary>
internal sealed class BadRequestException(string aMessage) : Exception(aMessage);
