using Pitchwarden.Game.Mvcs.Notification.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Notification.Service.Mock;

/// <summary>One notification as the device would hold it; <paramref name="Interval"/> in seconds, null when it shows once.</summary>
public sealed record ScheduledNotification(long Id, NotificationType Type, DateTime DisplayTime, int? Interval, string TitleLocaKey,
    string BodyLocaKey, IReadOnlyDictionary<string, string> BodyParameters);
