namespace TrashTide.Engine.Platform;

/// <summary>Local notifications: channels, scheduled notifications, their status, cancelling.</summary>
public interface INotificationService
{
    void RegisterChannel(string id, string name, string description);
    /// <summary>Schedules a notification and answers its id.</summary>
    int Schedule(string channelId, string title, string text, DateTime fireTimeUtc);
    NotificationStatus Status(int id);
    void Cancel(int id);
    void CancelAll();
}

public enum NotificationStatus { Unknown, Scheduled, Delivered }
