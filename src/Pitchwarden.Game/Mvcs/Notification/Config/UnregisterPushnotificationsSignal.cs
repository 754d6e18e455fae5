using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Notification.Config;

/// <summary>The manager switched push off in the settings.</summary>
public class UnregisterPushnotificationsSignal : Signal;
