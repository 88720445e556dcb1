/*
 * Checks how achievements, scores and sign-in travel from the player's profile through
 * SocialManager to the local games service, and how the sheets show them. Most tests open the
 * front end of the google edition, change the profile, then read the sheet, the log or the
 * service's record. The last one builds a banner by hand and needs no service.
 */
using Kr9.Game.Data;
using Kr9.Game.Online;
using Kr9.Lab;
using Kr9.Services.Games;
using OstrelEngine;
using OstrelEngine.UI;
using static Kr9.Game.Data.GameData.GAME_MODE;
using static Kr9.Game.Data.SaveData.AchievementFlags;

namespace Kr9.Game.Tests.Online;

public sealed class GamesServiceTests
{
    private static SocialManager Social => SocialManager.Instance();

    [Fact]
    public void EachAchievementLightsItsOwnEntry()
    {
        using var game = Rig.Launch(edition: "google").OpenFrontEnd();
        foreach (var achievement in Enum.GetValues<SaveData.AchievementFlags>().Where(flag => flag != 0))
        {
            // Each entry must still be locked just before its own achievement is set, which proves
            // that none of the earlier ones lit it by mistake.
            game.Do(Social.DisplayAchievements).Step(2);
            Assert.True(game.IsActive($"{achievement}/Locked"));
            game.Press(Key.Escape).Do(() => game.Profile.SetAchievement(achievement));
        }

        // The game is killed and not closed, so the full count has to come from what was stored as
        // each achievement was earned.
        game.Relaunch(killed: true).OpenFrontEnd().Do(Social.DisplayAchievements).Step();
        Assert.Contains("11 / 11", game.Texts);
    }

    [Fact]
    public void BestScoresReachTheirModesBoards()
    {
        using var game = Rig.Launch(edition: "google").OpenFrontEnd();
        // Of the arcade scores, 700 does not beat the 900 before it and is not posted, which is
        // why 500 holds the second rank below.
        foreach (var (mode, score) in new[] { (ARCADE, 500), (ARCADE, 900), (ARCADE, 700), (CLASSIC, 10), (TURBO, 20), (BONUS, 30) })
        {
            game.Do(() => game.Profile.setHighScore(mode, score));
        }

        game.Do(Social.DisplayLeaderboards).Step(2);
        string[] places = ["Arcade/Rank1", "Arcade/Rank2", "Classic/Rank1", "Turbo/Rank1", "Bonus/Rank1"];
        Assert.Equal(["900", "500", "10", "20", "30"], places.Select(place => game.Find<Label>($"{place}/Score").Text));
        game.Click("Sheet/Close");
        Assert.False(SystemLayer.IsOpen);
    }

    [Fact]
    public void AnAchievementWaitsForABusyDiskWhileTheGameGoesOn()
    {
        using var game = Rig.Launch(edition: "google").OpenFrontEnd();
        // Declared after the game, so it is disposed first and lets the held write go before the
        // game shuts down.
        using var disk = new SlowDisk(game, LocalGames.kFileName);
        const string kReported = "Successfully reported achievement progress";

        game.Do(() => game.Profile.SetAchievement(FIRST_BLOOD)).Wait(seconds: 2);
        Assert.True(disk.IsHolding);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, LocalGames.kFileName)));
        Assert.DoesNotContain(game.Logged, line => line.Text.EndsWith(kReported, StringComparison.Ordinal));

        // The answer comes once the achievement is on the disk, and only then.
        disk.Release();
        game.Step(2);
        Assert.Contains(game.Logged, line => line.Text.EndsWith(kReported, StringComparison.Ordinal));
        game.Relaunch(killed: true).OpenFrontEnd().Do(Social.DisplayAchievements).Step();
        Assert.Contains("1 / 11", game.Texts);
    }

    [Fact]
    public void AfterACancelledSignInNothingIsReportedUntilTheNextAttemptSucceeds()
    {
        using var game = Rig.Launch(edition: "google");
        var service = (LocalGames)game.Services.Games;
        // Set before the front end opens, so that the sign-in made there is the one cancelled.
        service.Faults = GamesFaults.CancelSignIn;
        game.OpenFrontEnd().Do(() => game.Profile.SetAchievement(FIRST_BLOOD)).Do(Social.DisplayAchievements);
        Assert.Equal((true, false), (Social.FailedToAuthenticate(), SystemLayer.IsOpen));

        service.Faults = GamesFaults.None;
        game.Do(Social.LoginGameServices);
        // A new attempt clears the old failure at once, while its own answer is still to come;
        // Settle below lets it finish.
        Assert.Equal((true, false), (Social.IsAuthenticatingToGameServices(), Social.FailedToAuthenticate()));
        game.Settle().Do(() => game.Profile.SetAchievement(MOTHERSHIP));
        // FIRST_BLOOD was set while signed out, and it is not sent later on: only the achievement
        // set after the sign-in is on record.
        Assert.Equal([SocialManager.kAchievementMothership], service.Record.Achievements.Keys);
    }

    [Fact]
    public void TheBannerShowsItsMessagesInTurn()
    {
        using var game = Rig.Launch().OpenFrontEnd();
        var canvas = new Canvas("Banner");
        var display = canvas.Child("Display");
        // The clip draws nothing; its one second is what times each message.
        var animator = display.Add(new Animator { Controller = new() { { "Show", new("Show", 1, Loops: false, (_, _) => { }) } } });
        var message = display.Add(new Label());
        var banner = canvas.Add(new GameAchievements(display, animator, message));
        banner.Add("one");
        banner.Add("two");

        // Looks at 0.5, 1.5 and 2.5 seconds, the middle of each message and then of the silence
        // after them. Null stands for a hidden display.
        foreach (var expected in new[] { "one", "two", null })
        {
            game.Wait(seconds: 0.5);
            Assert.Equal(expected, display.IsActive ? message.Text : null);
            game.Wait(seconds: 0.5);
        }
    }
}
