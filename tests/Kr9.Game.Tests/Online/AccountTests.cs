/*
 * Drives the account manager through the lab's rig against a hosted project with a real database,
 * a server with canned replies, an unencrypted address and no address at all. The tests act on the
 * game's thread through Do, wait with Await for a log line or a database value, then check the
 * log, the database or the screen. Log lines are the main evidence, so the texts counted here must
 * match what the game writes.
 */
using Kr9.Game.Gameplay;
using Kr9.Game.Online;
using Kr9.Lab;
using Kr9.Services.Ads;
using Kr9.Services.Backend;
using OstrelEngine;
using OstrelEngine.UI;

namespace Kr9.Game.Tests.Online;

public sealed class AccountTests
{
    /// <summary>
    /// Looked up at each use and not kept, so that calls after a relaunch go to the instance that
    /// is current then.
    /// </summary>
    private static SupabaseManager Account => SupabaseManager.Instance!;

    [NeedsProgramFact(PostgresCluster.kProgram)]
    public void ADeviceSignsUpThenInAndItsBestLevelReachesTheDatabase()
    {
        using var project = new HostedProject();
        using var game = Launch(project.Settings);
        Await(game, () => Count(game, "Player Profile Loaded!") == 2);
        Assert.Equal($"Id: {project.Database.AsOwner("select id from profiles")}", Account.GetDevId());

        game.Do(() => Account.SetArcadeHighestLevelReached(7));
        // A null result does not match the pattern, so the wait goes on until the level has been
        // written.
        Await(game, () => project.Database.AsOwner("select highest_level from profiles") is 7);

        // The semicolon closes the number: without it, a level of 70 would match as well.
        Await(game.Relaunch(), () => Count(game, "highest level is 7;") == 1);
        Assert.Equal((1, 1), (Count(game, "Welcome back!"), Count(game, "Total Logins: 2")));
        // Emptied so that Assert.Single below sees only what is sent from here on. Level 3 is
        // under the stored 7 and causes no request of its own; the one request left comes with the
        // coins.
        project.Requests.Clear();
        game.Do(() => Account.SetArcadeHighestLevelReached(3)).Do(() => Account.AddCoins(40));
        Await(game, () => Count(game, "Verified server coin balance: 40") == 1);
        Assert.EndsWith("&select=*", Assert.Single(project.Requests));
        Assert.EndsWith("Error: Invalid login credentials (status 400)", Assert.Single(game.Errors));
    }

    [NeedsProgramFact(PostgresCluster.kProgram)]
    public void AWholeRunMeetsEveryService()
    {
        using var project = new HostedProject();
        // With the number of levels before adverts set to 0, the first cleared level already
        // brings an interstitial.
        using var game = Rig.Launch(new Setup
        {
            Edition = "google",
            Tweak = edition => edition with { Services = edition.Services with { Backend = project.Settings } },
            Remote = { ["NumClearedLevelsBeforeAnyAdverts"] = 0 },
        });
        Await(game, () => Count(game, "Player Profile Loaded!") == 2);

        // The game waits, in silence, for as long as the interstitial after the first level is up.
        game.StartGame().Hold(Key.Space).Wait(seconds: 10).Release(Key.Space).Do(InvaderManager.s_instance.CheatEnd);
        game.Until(() => game.IsActive("Advert"), limit: 60).Wait(seconds: 20);
        Assert.Equal((true, GameManager.LevelState.STATE_END_OF_LEVEL), (game.Sounds.IsSuspended, GameManager.s_instance.State));
        game.Press(Key.Enter).Until(GameManager.s_instance.isPlayActive);
        Assert.False(game.Sounds.IsSuspended);

        // Waits a tenth of a second beyond the rewarded length before closing the advert. Play
        // being active again shows that the watched advert continued the run.
        Lose().Click("Watch").Wait(AdShowing.kRewardedSeconds + 0.1).Click("Advert/Close").Settle();
        Assert.True(GameManager.s_instance.isPlayActive());
        Lose().Click("Quit").OpenFrontEnd();
        // The quit run reaches the database in real time, so the level is awaited here before it
        // is compared with the one in the local profile.
        Await(game, () => project.Database.AsOwner("select highest_level from profiles") is > 0);
        Assert.Equal(game.Profile.myLoadSaveData.myHighestLevelArcade, project.Database.AsOwner("select highest_level from profiles"));

        game.Click("Achievements").Step(2);
        Assert.True(game.IsActive("FIRST_BLOOD/Earned") && game.IsActive("BEGINNERS_LUCK/Earned"));
        game.Press(Key.Escape).Click("Leaderboards").Step(2);
        Assert.Equal($"{game.Profile.myLoadSaveData.myHighScoreArcade}", game.Find<Label>("Arcade/Rank1/Score").Text);

        // Gives no input and lets the game run until the ship is lost and the continue screen is
        // up.
        Rig Lose() => game.Until(() => game.IsActive("Continue screen"), limit: 600).Settle();
    }

    /// <summary>
    /// The rows are a failure that is not JSON, a refusal that echoes the device's secret, and a
    /// success without a session. The last error is the one waited for, so the first must be in the
    /// log by then.
    /// </summary>
    [Theory]
    [InlineData(500, "<html>Oops</html>", "Authentication error: ", "Error fetching coin profile: ")]
    [InlineData(400, """{"msg": "Error 400: no such address as SECRET@host"}""", "Failed to register device: ", "Error fetching coin")]
    [InlineData(200, "{}", "Null session created", "Null session created")]
    public void ABadBackendIsLoggedWithoutTheSecretAndTheGamePlaysOn(int aStatus, string aBody, string aError, string aLastError)
    {
        // The server has to exist before the game that knows the secret. Its lambda reads this
        // variable at each request, so replies after the assignment below carry the real secret.
        var secret = "";
        using var server = new TestServer(_ => (aStatus, aBody.Replace("SECRET", secret)));
        using var game = Launch(new() { Url = server.Address, Key = "key" });
        secret = game.Services.Device.Secret;
        Await(game, () => Count(game, aLastError) > 0);

        game.OpenFrontEnd().Do(() => Account.SetArcadeHighestLevelReached(3));
        // Only the first seven characters are looked for, so a secret that was logged cut short
        // would be found too.
        Assert.Equal((1, 1, 0), (Count(game, aError), Count(game, "No user profile is loaded yet!"), Count(game, secret[..7])));
        Assert.Equal("unknown id", Account.GetDevId());
    }

    [Fact]
    public void AnAddressWithoutEncryptionIsNeverCalled()
    {
        using var game = Launch(new() { Url = "http://example.com", Key = "key" }).OpenFrontEnd();
        Assert.False(Account.IsInitialised);
        Assert.Contains("Supabase init failed: ", Assert.Single(game.Errors));
    }

    [Fact]
    public void WithNoAddressTheAccountLivesInTheDataFolder()
    {
        using var game = Rig.Launch().OpenFrontEnd();
        // No backend is set, so level 4 and the second login can only come from what the first
        // launch stored.
        game.Do(() => Account.SetArcadeHighestLevelReached(4)).Settle().Relaunch().OpenFrontEnd();
        Assert.Equal((1, 1), (Count(game, "highest level is 4;"), Count(game, "Total Logins: 2")));
        Assert.Empty(game.Errors);
    }

    private static Rig Launch(BackendSettings aBackend) =>
        Rig.Launch(new Setup { Tweak = edition => edition with { Services = new() { Backend = aBackend } } });

    /// <summary>
    /// Counts lines and not occurrences: a line that holds the text twice counts once. Case
    /// matters.
    /// </summary>
    private static int Count(Rig aGame, string aText) => aGame.Logged.Count(line => line.Text.Contains(aText));

    /// <summary>A real server answers in real time, so the game's clock is held back to let it.</summary>
    private static void Await(Rig aGame, Func<bool> aCondition) => aGame.Until(() => SpinWait.SpinUntil(aCondition, 5), limit: 100);
}
