namespace Brickyard;

/// <summary>Local reminders. No platform service stands behind them, so every call is accepted and dropped.</summary>
public static class Notification
{
    public static void RegisterForNotifications() { }

    public static void NotificationMessage(string message, int hour, int min, bool isRepeatDay) { }

    public static void NotificationMessage(string message, DateTime newDate, bool isRepeatDay) { }

    public static void CleanNotification() { }
}
