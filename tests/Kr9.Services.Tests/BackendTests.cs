/*
 * Checks the hosted backend client and the rules of the server behind it, then how the client
 * copes with bad servers and how the device secret is kept. The first three tests run against a
 * HostedProject with a real PostgreSQL database, reached through the client, over plain HTTP or by
 * SQL. The tests of failures put a TestServer in its place, which gives a fixed reply or none.
 * Send posts raw bodies that the typed client could not produce.
 */
using System.Text.Json.Nodes;
using Kr9.Services.Backend;
using Kr9.Services.Web;
using Npgsql;

namespace Kr9.Services.Tests;

public class BackendTests
{
    [NeedsProgramFact(PostgresCluster.kProgram)]
    public async Task AnAccountReachesItsOwnRowAloneAndCannotPromoteItself()
    {
        using var project = new HostedProject();
        using var web = new WebLine();
        // Both clients share one web line but each holds its own session, so they act as two
        // players.
        var ann = new HostedBackend(project.Settings, web, TimeProvider.System);
        var bob = new HostedBackend(project.Settings, web, TimeProvider.System);
        var annId = (await ann.SignUp("ann@example.com", "secret"))!.UserId;
        // Without a session the query succeeds but shows no rows, although the first account's row
        // already exists.
        Assert.Empty(await bob.ReadProfiles());
        var bobId = (await bob.SignUp("bob@example.com", "secret"))!.UserId;
        var row = Assert.Single(await ann.ReadProfiles());
        Assert.Equal((annId, 1), (row.Id, row.LoginCount));

        await ann.SignIn("ann@example.com", "secret");
        // The row still says one login, and it claims the developer flag. Only the coins may be
        // taken over: the server keeps its own count of 2 and leaves the flag off.
        var stored = (await ann.UpdateProfile(row with { Coins = 40, IsDev = true }))!;
        Assert.Equal((40, false, 2), (stored.Coins, stored.IsDev, stored.LoginCount));
        Assert.True(stored.LastLoginAt > row.LastLoginAt);

        // Another account's row is simply not matched, so the update returns null instead of
        // throwing.
        Assert.Null(await bob.UpdateProfile(row with { Coins = 0 }));
        await bob.UpdateHighestLevel(annId, 99);
        // There is no where clause, so only the row rules keep this from reaching the first
        // account. It raises no error, but the id must not change, which the check of the second
        // account's id below proves.
        project.Database.AsAccount(bobId, "update profiles set coins = 7, id = gen_random_uuid()");
        Assert.Equal(stored, Assert.Single(await ann.ReadProfiles()));
        Assert.Equal(bobId, Assert.Single(await bob.ReadProfiles()).Id);
        // These are refused for lack of privilege, before any question of which rows they would
        // touch.
        foreach (var sql in new[] { "delete from profiles", "truncate profiles", $"insert into profiles values ('{bobId}')" })
        {
            var refusal = Assert.Throws<PostgresException>(() => project.Database.AsAccount(bobId, sql));
            Assert.Equal(PostgresErrorCodes.InsufficientPrivilege, refusal.SqlState);
        }

        // Only the owner can set the flag. Writing back the row read earlier must not clear it
        // either.
        project.Database.AsOwner("update profiles set is_dev = true");
        Assert.True((await ann.UpdateProfile(row))!.IsDev);
    }

    [NeedsProgramFact(PostgresCluster.kProgram)]
    public async Task AGameOutlastsItsToken()
    {
        using var project = new HostedProject();
        using var world = new World(new() { Backend = project.Settings });
        var backend = world.Services.Backend;
        await backend.SignUp("ann@example.com", "secret");

        world.Wait(HostedProject.kTokenSeconds);
        // The token has run out by the world's clock, and two reads at the same moment must share
        // one refresh.
        Assert.All(await Task.WhenAll(backend.ReadProfiles(), backend.ReadProfiles()), rows => Assert.Single(rows));
        // Now the server drops the token while the client still takes it for valid, so the client
        // must recover from a refused request.
        project.ExpireAccessTokens();
        Assert.Single(await backend.ReadProfiles());
        // One refresh for the two simultaneous reads and one after the server's refusal; a third
        // would mean that the reads refreshed separately.
        Assert.Equal(2, project.Requests.Count(request => request.EndsWith("grant_type=refresh_token")));
    }

    [NeedsProgramFact(PostgresCluster.kProgram)]
    public async Task TheWebFrontTakesOnlyTheTablesColumnsAndRefusesABadBody()
    {
        using var project = new HostedProject();
        using var http = new HttpClient { BaseAddress = new Uri(project.Settings.Url) };
        http.DefaultRequestHeaders.Add("apikey", project.Settings.Key);
        var (status, reply) = await Send(http, project.Settings.Key, "POST auth/v1/signup", """{"email": "ann@example.com", "password": "secret"}""");
        Assert.Equal(200, status);
        var session = JsonNode.Parse(reply)!;
        var (token, row) = ((string)session["access_token"]!, $"rest/v1/profiles?id=eq.{session["user"]!["id"]}");

        (string Route, string Body)[] refused =
        [
            ($"PATCH {row}", """{"coins) = row((select count(*)::int from pg_roles)) --": 1}"""),
            ($"PATCH {row}", """{"coins": 7, "gems": 1}"""),
            ($"PATCH {row}", """{"coins": "many"}"""),
            ($"PATCH {row}", """{"coins": 1"""),
            ($"PATCH {row}", """[{"coins": 1}]"""),
            ($"PATCH {row}", "null"),
            ($"PATCH {row}", "{}"),
            ("POST auth/v1/token?grant_type=password", """{"email": 5, "password": "secret"}"""),
        ];
        // The bodies cover SQL in a column name, an unknown column beside a good one, a wrong
        // type, broken JSON, and JSON that is no object or names no column.
        foreach (var (route, body) in refused)
        {
            // Route and body stand on both sides only so that a failure message shows which case
            // it was.
            Assert.Equal((route, body, 400), (route, body, (await Send(http, token, route, body)).Status));
        }

        // A good body on the same row goes through, so the refusals above were due to the bodies
        // and not to the token or the route.
        Assert.Equal(204, (await Send(http, token, $"PATCH {row}", """{"coins": 7}""")).Status);
        Assert.Equal(7, project.Database.AsOwner("select coins from profiles"));
    }

    /// <summary>
    /// A server's own message is passed on with its status, except for wrong credentials, which
    /// need no number. Replies that are unreadable, too long or missing each get a wording of their
    /// own.
    /// </summary>
    [Theory]
    [InlineData(400, """{"msg": "Invalid login credentials"}""", 0, "Invalid login credentials")]
    [InlineData(400, """{"msg": "Email not confirmed"}""", 0, "Email not confirmed (status 400)")]
    [InlineData(500, "<html>Oops</html>", 0, "status 500")]
    [InlineData(200, "<html>Sign in to the hotel's network</html>", 0, "could not be understood")]
    [InlineData(200, "null", 0, "could not be understood")]
    [InlineData(200, "{}", WebLine.kMaxReplyBytes + 1, "no usable answer")]
    [InlineData(0, null, 0, "did not answer in time")]
    public async Task ABadServerFailsWithAPlainMessage(int aStatus, string? aBody, int aPadding, string aMessage)
    {
        // PadRight leaves the body alone when the padding is 0, and otherwise fills it with spaces
        // to one byte over the limit. A null body means no answer, for which the time-out is cut
        // to 0.2 s.
        using var server = new TestServer(_ => aBody is null ? null : (aStatus, aBody.PadRight(aPadding)));
        using var web = new WebLine(aBody is null ? TimeSpan.FromSeconds(0.2) : null);
        var backend = new HostedBackend(new() { Url = server.Address, Key = "key" }, web, TimeProvider.System);
        Assert.Contains(aMessage, (await Assert.ThrowsAsync<ServiceException>(() => backend.SignIn("a", "b"))).Message);
        Assert.Contains(aMessage, (await Assert.ThrowsAsync<ServiceException>(backend.ReadProfiles)).Message);
    }

    [Fact]
    public async Task AServerThatHangsDoesNotHoldUpTheExit()
    {
        // Continuations run asynchronously so that SetResult returns at once, instead of running
        // the rest of the test on the server's thread.
        var asked = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var server = new TestServer(_ =>
        {
            asked.SetResult();
            return null;
        });
        using var world = new World(new() { Backend = new() { Url = server.Address, Key = "key" } });
        var signIn = world.Services.Backend.SignIn("a", "b");
        // The request must have reached the server before the services are disposed, or the test
        // would not cover a call in flight.
        await asked.Task.WaitAsync(TimeSpan.FromSeconds(30));
        world.Services.Dispose();
        // If the call kept hanging, WaitAsync would throw a TimeoutException, which is not the
        // type asked for, so the test would fail and not stall.
        await Assert.ThrowsAsync<ServiceException>(() => signIn.WaitAsync(TimeSpan.FromSeconds(5)));
    }

    [Fact]
    public void TheDeviceSecretLastsAndIsForTheUserAlone()
    {
        using var world = new World();
        var secret = world.Services.Device.Secret;
        world.Services.Writer.Settle();
        // Replaces the stored file with valid JSON that lacks the secret; the next launch must
        // still find the old secret and not make a new one.
        File.WriteAllText(world.PathOf("device.json"), """{"id": "1"}""");
        Assert.Equal(secret, world.Relaunch().Device.Secret);
        Assert.Equal($"No user {secret[..6]}@host", world.Services.Device.Redact($"No user {secret}@host"));

        world.Await(world.Services.Backend.SignIn(secret, secret));
        // The pattern also takes in copies whose names go on after .json, since a secret in a
        // backup needs the same protection.
        foreach (var file in Directory.GetFiles(world.PathOf(""), "*.json*").Where(file => File.ReadAllText(file).Contains(secret)))
        {
            // Windows has no Unix file modes and GetUnixFileMode throws there, so the first
            // operand must come first.
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite), file);
        }
    }

    /// <summary>Sends a body as it stands, however wrong, to a route given as "METHOD path".</summary>
    private static async Task<(int Status, string Body)> Send(HttpClient aHttp, string aToken, string aRoute, string aBody)
    {
        var (method, path) = (aRoute.Split(' ')[0], aRoute.Split(' ')[1]);
        // StringContent labels the body as plain text, so the server has to judge it by its
        // content.
        using var request = new HttpRequestMessage(new HttpMethod(method), path) { Content = new StringContent(aBody) };
        request.Headers.Add("Authorization", $"Bearer {aToken}");
        using var reply = await aHttp.SendAsync(request);
        return ((int)reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }
}
