namespace Pitchwarden.Game.Mvcs.Notification.Model.Vo;

/// <summary>One time slot of a notification kind.</summary>
public class TimeConfiguration
{
    public int subId;
    public int interval;
    public int hour;
    public int minute;
}
