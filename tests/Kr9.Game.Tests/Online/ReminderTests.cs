/*
 * Checks the reminder that falls due a day after the player leaves, and the coins it brings, by
 * moving the lab's clock. Each test starts the services, lets time pass in the background, while
 * closed or in play, and reads the flags of LocalNotifications.
 */
using Kr9.Game.Online;
using Kr9.Lab;
using Kr9.Services.Notifications;

namespace Kr9.Game.Tests.Online;

// These stay in the boot scene, where no front end takes the reward away.
public sealed class ReminderTests
{
    private const int kDay = 86_400;

    private static LocalNotifications Reminders => LocalNotifications.Instance();

    /// <summary>
    /// A second short of a day earns nothing, a full day does, and without the coin system even
    /// that does not.
    /// </summary>
    [Theory]
    [InlineData(kDay - 1, true, false)]
    [InlineData(kDay, true, true)]
    [InlineData(kDay, false, false)]
    public void ADayInTheBackgroundEarnsTheReward(int aSecondsAway, bool aUsesCoins, bool aIsEarned)
    {
        using var game = Rig.Launch(new Setup { Tweak = edition => edition with { configUsesCoinSystem = aUsesCoins } }).StartServices();
        var service = (DesktopNotifications)game.Services.Notifications;
        // Leaving twice must not pile up reminders: one remains, due a day after the latest pause.
        game.LeaveFor(seconds: 600).Stage.Pause();
        var reminder = Assert.Single(service.Scheduled).Notification;
        Assert.Equal(("KR-9", game.Machine.GetUtcNow().AddDays(1)), (reminder.Title, reminder.FireTime));

        game.LeaveFor(aSecondsAway);
        Assert.Equal(aIsEarned, Reminders.HasTimeReward());
        Assert.Empty(service.Scheduled);
    }

    [Theory]
    [InlineData(kDay - 60, false)]
    [InlineData(kDay + 60, true)]
    public void AReminderThatFellDueWhileClosedLaunchesTheGameOnce(int aSecondsAway, bool aIsWaiting)
    {
        using var game = Rig.Launch().StartServices();
        game.Relaunch(aSecondsAway).StartServices();
        Assert.Equal(aIsWaiting, Reminders.HaveFreeCoinsWaiting);

        // In the first row these 120 seconds carry the clock past the old due time, in the second
        // the reminder has already been used. Neither may count again.
        game.Relaunch(secondsLater: 120, killed: true).StartServices();
        Assert.False(Reminders.HaveFreeCoinsWaiting);
    }

    [Fact]
    public void AReminderThatFallsDueInPlayIsReceived()
    {
        using var game = Rig.Launch().StartServices();
        game.Do(() => Reminders.ScheduleNotification("Title", "Text", 1)).Wait(seconds: 0.9);
        Assert.False(Reminders.HaveFreeCoinsWaiting);
        game.Wait(seconds: 0.2);
        Assert.True(Reminders.HaveFreeCoinsWaiting);
    }
}
