namespace Kr9.Services.Notifications;

/// <summary>How loudly a channel's notifications ask for attention.</summary>
public enum NotificationImportance
{
    Low = 2,
    Default = 3,
    High = 4,
}

/// <summary>A kind of notification that the player can switch off as a whole. None has a badge, lights or vibration.</summary>
public sealed record NotificationChannel(
    string Id, string Name, string Description, NotificationImportance Importance, bool IsPrivateOnLockScreen);

/// <summary>A message for later. The payload comes back to the game and is never shown.</summary>
public sealed record Notification(string Title, string Text, string SmallIcon, string LargeIcon, DateTimeOffset FireTime, string Payload);

/// <summary>A notification that was handed over, under the id that it was given.</summary>
public sealed record ScheduledNotification(int Id, string ChannelId, Notification Notification);

/// <summary>The player's answer to the request to show notifications.</summary>
public enum NotificationPermission
{
    Allowed,
    Denied,
}

/// <summary>Shows messages at a set time, also while the game is away.</summary>
public interface INotifications
{
    /// <summary>A notification fell due while the game was running. Raised on the main thread.</summary>
    event Action<ScheduledNotification>? Received;

    void RegisterChannel(NotificationChannel aChannel);

    /// <summary>Returns the notification's id.</summary>
    int Schedule(Notification aNotification, string aChannelId);

    /// <summary>Withdraws every notification of the game, shown or still to come.</summary>
    void CancelAll();

    /// <summary>The notification that launched the game, if one did. It is handed out once.</summary>
    ScheduledNotification? TakeLaunchNotification();

    Task<NotificationPermission> RequestPermission();
}
