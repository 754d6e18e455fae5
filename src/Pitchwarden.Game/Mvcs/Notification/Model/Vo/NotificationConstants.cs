namespace Pitchwarden.Game.Mvcs.Notification.Model.Vo;

/// <summary>Seconds and hours of the reminders when the configuration does not set them.</summary>
public static class NotificationConstants
{
    public const int ONE_HOUR = 3600;
    public const int ONE_DAY = 86400;
    public const int FRIENDLY_MATCH_REMINDER_HOUR = 20;
    public const int FRIENDLY_MATCH_REMINDER_INTERVAL = 86400;
    public const int DAILY_LOGIN_REMINDER_HOUR = 13;
    public const int DAILY_LOGIN_REMINDER_INTERVAL = 86400;
    public const int AFK_REMINDER_INTERVAL = 432000;
}
