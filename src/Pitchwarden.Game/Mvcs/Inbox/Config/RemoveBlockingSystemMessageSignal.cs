using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.Config;

/// <summary>No system message stands: a blocking one on screen goes.</summary>
public class RemoveBlockingSystemMessageSignal : Signal;
