namespace Pitchwarden.Server.World;

/// <summary>What one player did in a played match, as the calculation's events say.</summary>
public sealed record PlayerMatchEvents(int Goals, int Assists, int YellowCards, int RedCards, int Injuries);

/// <summary>
/// A match's result: the score and, when the calculation produced it, every player's events by player id. Without
/// them (a match that could not be computed) the statistics fall back to drawn scorers.
/// </summary>
public sealed record MatchOutcome(int Home, int Guest, IReadOnlyDictionary<string, PlayerMatchEvents>? Players);
