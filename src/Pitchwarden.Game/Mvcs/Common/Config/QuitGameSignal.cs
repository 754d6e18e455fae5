using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Common.Config;

/// <summary>Quit the game (asked for when there is no screen to go back to).</summary>
public class QuitGameSignal : Signal;
