namespace CoinFrenzil.Platform.Services;

/// <summary>A group of notifications that the player can switch off together.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);

/// <summary>A reminder that is due at a local time.</summary>
public sealed record Notification(string ChannelId, string Title, string Body, DateTime FireTime);

/// <summary>Local reminders. A desktop cannot show them once the game has closed, so they are only kept and cancelled.</summary>
public static class Notifications
{
    public static IReadOnlyList<Notification> Scheduled => PerApp.Lazy<Diary>().Scheduled;

    public static void RegisterChannel(NotificationChannel channel) => PerApp.Lazy<Diary>().Channels[channel.Id] = channel;

    public static void Schedule(Notification notification)
    {
        var diary = PerApp.Lazy<Diary>();
        if (diary.Channels.ContainsKey(notification.ChannelId))
            diary.Scheduled.Add(notification);
        else
            Log.Error($"The notification channel \"{notification.ChannelId}\" is not registered.");
    }

    public static void CancelAll() => PerApp.Lazy<Diary>().Scheduled.Clear();

    private sealed class Diary
    {
        public readonly Dictionary<string, NotificationChannel> Channels = [];
        public readonly List<Notification> Scheduled = [];
    }
}
