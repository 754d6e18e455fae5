using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Help.Config;

/// <summary>Help mode starts: every help spot shows its button.</summary>
public class HelpRequiredSignal : Signal;
