namespace Pitchwarden.Game.Mvcs.Notification.Model.Vo;

/// <summary>The kinds of device that name their push provider differently to the backend.</summary>
public enum DeviceKind
{
    Desktop = 0,
    Android = 1,
    IPhone = 2,
}
