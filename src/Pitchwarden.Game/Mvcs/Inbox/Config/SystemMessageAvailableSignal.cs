using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Config;

/// <summary>A system message was loaded.</summary>
public class SystemMessageAvailableSignal : Signal<SystemMessageVO>;
