using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Notification.Config;

/// <summary>Register this device for push; true when the manager asked for it in the settings.</summary>
public class RegisterPushnotificationsSignal : Signal<bool>;
