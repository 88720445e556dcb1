using Kr9.Services.Notifications;

namespace Kr9.Game.Online;

/// <summary>Listens for notifications that fall due while the game is running.</summary>
public sealed class LocalNotificationReceiver(INotifications aService, LocalNotificationRewardCheck _rewardChecker)
{
    public void Register() => aService.Received += OnAndroidNotificationReceived;

    public void OnAndroidNotificationReceived(ScheduledNotification data)
    {
        var notification = data.Notification;
        Log.Info($"[In-Game Notification Received] Title: {notification.Title}, Payload: {notification.Payload}");
        HandleActiveNotification(notification.Title, notification.Text, notification.Payload);
    }

    public void HandleActiveNotification(string title, string body, string payload) => _rewardChecker.AwardPlayerPayload(payload);
}
