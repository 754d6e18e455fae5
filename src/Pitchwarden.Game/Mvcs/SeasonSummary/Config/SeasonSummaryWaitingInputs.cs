namespace Pitchwarden.Game.Mvcs.SeasonSummary.Config;

/// <summary>
/// The one place where the season summary waits for what comes later: the review card's boosts and skills (the
/// inventory's slot renderers for the strength boost, experience boost and skills 0 to 4) are not on the card yet;
/// the card says so where they will go (<see cref="SlotRenderersReady"/>).
/// </summary>
public static class SeasonSummaryWaitingInputs
{
    /// <summary>Whether the review card shows the player's boosts and skills.</summary>
    public static bool SlotRenderersReady { get; set; }
}
