namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>
/// A start-up step that may end the chain on purpose after showing its own screen (client outdated, consent
/// missing, blocking system message). The chain shows no failure dialog for such a stop.
/// </summary>
public interface IDeliberateStartupStop
{
    bool stoppedOnPurpose { get; }
}
