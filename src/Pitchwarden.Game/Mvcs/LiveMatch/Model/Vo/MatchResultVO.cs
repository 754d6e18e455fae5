using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>The outcome of one match calculation.</summary>
public class MatchResultVO
{
    public int homeGoals;
    public int guestGoals;
    public int homeGoalTries;
    public int guestGoalTries;
    /// <summary>The events to show, ordered by real time.</summary>
    public List<MatchEventVO>? events;
    /// <summary>One text line per event, only when the snapshot asks for raw data.</summary>
    public string[]? completeEvents;
    public float ingameTimeDuration;
    /// <summary>Real-time length of the replay in milliseconds, event durations included.</summary>
    public long realtimeDuration;
    /// <summary>The calculation's generator with its record of every number drawn; set only with <see cref="completeEvents"/>.</summary>
    public RandomWrapper? usedRandom;
    /// <summary>Made up for display because the recomputed score differed from the final one.</summary>
    public bool faked;
    public MatchStrengthVO homeStrength;
    public MatchStrengthVO guestStrength;
    public string? additionalDebugData;
}
