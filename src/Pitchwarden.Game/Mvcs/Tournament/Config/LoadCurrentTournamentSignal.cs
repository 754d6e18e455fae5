using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tournament.Config;

/// <summary>Loads the manager's current cup afresh (the developers' cup join uses it).</summary>
public class LoadCurrentTournamentSignal : Signal;
