using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Game.Config;

/// <summary>Loads the inbox letters.</summary>
public class LoadInboxSignal : Signal;
