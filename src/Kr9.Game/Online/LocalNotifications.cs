using Kr9.Services.Notifications;
using static Kr9.Game.Ui.LocalizedTextManager;

namespace Kr9.Game.Online;

/// <summary>Reminds a player who has left of their free coins a day later, and tells the front end when they have earned them.</summary>
public sealed class LocalNotifications(INotifications aService) : Component
{
    public const int kNotificationForFreeCoinsNumberOfHours = 24;
    public const int kOneHourInSeconds = 3600;

    private const int kReminderSeconds = kNotificationForFreeCoinsNumberOfHours * kOneHourInSeconds;
    private const string channelId = "game_alerts";

    public static LocalNotifications s_instance = null!;

    private readonly LocalNotificationRewardCheck _rewardChecker = new(aService);
    private LocalNotificationReceiver? _notificationReceiver;
    private bool _haveTimeReward;

    public bool HaveFreeCoinsWaiting => _rewardChecker.HaveFreeCoinsWaiting;

    public static LocalNotifications Instance() => s_instance;

    public void ConsumeFreeCoins() => _rewardChecker.ConsumeFreeCoinsWaiting();

    public bool HasTimeReward() => ConfigManager.useCoinSystem() && ConfigManager.useNotifications() && _haveTimeReward;

    public void CheckAndSetTimeReward() =>
        _haveTimeReward |= SaveData.Instance().getSecondsSinceLastHere() >= SaveData.Instance().getRewardSeconds();

    public void ResetTimeReward()
    {
        _haveTimeReward = false;
        SaveData.Instance().SaveTimeLastHere(kReminderSeconds);
    }

    public void ScheduleNotification(string title, string text, int delayInSeconds)
    {
        var fireTime = Device.UtcNow.AddSeconds(delayInSeconds);
        aService.Schedule(new(title, text, "icon_0", "icon_1", fireTime, LocalNotificationRewardCheck.kFreeCoinsPayload), channelId);
        Log.Info($"Notification scheduled to fire in {delayInSeconds} seconds.");
        ResetTimeReward();
    }

    public void RequestPermission() => StartRoutine(AskForPermission());

    public void SetupAndroidNotificationChannel() => aService.RegisterChannel(
        new(channelId, "Game Alerts", "Reminders and daily reward alerts", NotificationImportance.Default, IsPrivateOnLockScreen: true));

    public void clearAndCancelAllNotifications()
    {
        aService.CancelAll();
        VyxDebug.Log("All displayed and scheduled notifications have been cleared.");
    }

    protected override void OnCreated()
    {
        if (s_instance is not null)
        {
            return;
        }

        s_instance = this;
        _notificationReceiver = new LocalNotificationReceiver(aService, _rewardChecker);
        _notificationReceiver.Register();
        _rewardChecker.CheckLaunchNotification();
    }

    protected override void OnFirstFrame() => SetupAndroidNotificationChannel();

    protected override void OnApplicationPause(bool aIsPaused)
    {
        clearAndCancelAllNotifications();
        if (aIsPaused)
        {
            ScheduleNotification(GetString("TEXT_GAME_TITLE"), GetString("TEXT_FREE_COINS_WAITING"), kReminderSeconds);
        }
        else
        {
            CheckAndSetTimeReward();
        }
    }

    private IEnumerator<Wait> AskForPermission()
    {
        var request = aService.RequestPermission();
        while (!request.IsCompleted)
        {
            yield return Wait.NextFrame;
        }

        if (request.Result == NotificationPermission.Denied)
        {
            Log.Warning("Permission DENIED. Notifications will be blocked by the OS.");
        }
        else
        {
            VyxDebug.Log("Permission GRANTED. We can now schedule notifications!");
        }
    }
}
