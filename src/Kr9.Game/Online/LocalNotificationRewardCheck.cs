using Kr9.Services.Notifications;

namespace Kr9.Game.Online;

/// <summary>Remembers that the free-coins reminder brought the player back, until the front end pays out.</summary>
public sealed class LocalNotificationRewardCheck(INotifications aService)
{
    public const string kFreeCoinsPayload = "FreeCoins";

    private bool haveFreeCoinsWaiting;

    public bool HaveFreeCoinsWaiting => haveFreeCoinsWaiting;

    public void ConsumeFreeCoinsWaiting() => haveFreeCoinsWaiting = false;

    public void OnReceivedFreeCoins() => haveFreeCoinsWaiting = true;

    public void Check() => CheckLaunchNotification();

    public void CheckLaunchNotification()
    {
        if (aService.TakeLaunchNotification() is not { } launch)
        {
            VyxDebug.Log("Game opened normally. No notification rewards to claim.");
            return;
        }

        VyxDebug.Log($"Game launched via Notification! ID: {launch.Id}, Payload: {launch.Notification.Payload}");
        AwardPlayerPayload(launch.Notification.Payload);
    }

    public void AwardPlayerPayload(string payload)
    {
        if (payload == kFreeCoinsPayload)
        {
            OnReceivedFreeCoins();
        }
    }
}
