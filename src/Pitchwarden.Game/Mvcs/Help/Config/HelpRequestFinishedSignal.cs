using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Help.Config;

/// <summary>Help mode ends: every help spot hides its button.</summary>
public class HelpRequestFinishedSignal : Signal;
