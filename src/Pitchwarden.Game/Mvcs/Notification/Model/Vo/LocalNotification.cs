namespace Pitchwarden.Game.Mvcs.Notification.Model.Vo;

/// <summary>One notification as the service holds it: its built id, the local display time and the repetition in seconds (0: once).</summary>
public sealed record LocalNotification(int Id, NotificationType Type, DateTime DisplayTime, int Interval, string TitleLocaKey,
    string BodyLocaKey, IReadOnlyDictionary<string, string>? BodyParameters);
