namespace Pitchwarden.Game.Mvcs.Login.Model;

/// <summary>What a failed request of a start-up step does to the chain; the step itself carries it out.</summary>
public enum StartupStepOnError
{
    /// <summary>The step makes no request.</summary>
    CannotFail,
    /// <summary>Logged; the step ends normally.</summary>
    GoesOn,
    /// <summary>The step fails and the chain ends there.</summary>
    Stops,
    /// <summary>A record holding the value "NOT_FOUND" means nothing to load; anything else stops.</summary>
    NotFoundGoesOn,
}
