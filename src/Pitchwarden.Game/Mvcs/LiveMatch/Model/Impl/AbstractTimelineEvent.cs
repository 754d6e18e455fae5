using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

/// <summary>Something that happens at an in-game minute. Each event remembers the states it was applied to.</summary>
public abstract class AbstractTimelineEvent
{
    protected readonly HashSet<MatchStateVO> appliedStates = new(ReferenceEqualityComparer.Instance);
    protected float ingameTime;
    public ClubVO club;
    public bool isApplied;

    protected AbstractTimelineEvent(ClubVO? club, float ingameTime)
    {
        if (club == null) throw new ArgumentException("invalid club given");
        if (ingameTime > 100 || ingameTime < 0) throw new ArgumentException("invalid ingame time " + ingameTime);
        this.club = club;
        this.ingameTime = ingameTime;
    }

    public abstract long GetRealTimeDuration();

    public virtual void Apply(MatchStateVO state)
    {
        if (appliedStates.Contains(state)) return;
        ApplyForMatchState(state);
        appliedStates.Add(state);
        isApplied = true;
    }

    protected abstract void ApplyForMatchState(MatchStateVO state);

    /// <summary>Forgets every application; false tells the caller to drop the event.</summary>
    public virtual bool Invalidate(FieldPlayerVO? invalidFieldPlayer)
    {
        appliedStates.Clear();
        isApplied = false;
        return true;
    }

    public abstract MatchEventVO? ToEvent();

    public float GetIngameTime() => ingameTime;

    protected MatchStateLineupVO GetLineup(MatchStateVO state)
    {
        if (ReferenceEquals(club, state.homeLineup.club)) return state.homeLineup;
        if (ReferenceEquals(club, state.guestLineup.club)) return state.guestLineup;
        throw new ArgumentException("club is on neither side of the match state");
    }

    protected bool IsAppliedForMatchState(MatchStateVO state) => appliedStates.Contains(state);

    /// <summary>Participants of the line-up who are neither injured nor sent off, with their weights.</summary>
    protected static List<KeyValuePair<MatchStateFieldPlayerVO, int>> Candidates(MatchStateVO state, MatchStateLineupVO lineup,
        Func<MatchStateFieldPlayerVO, int> weight)
    {
        var candidates = new List<KeyValuePair<MatchStateFieldPlayerVO, int>>(lineup.participants.Count);
        foreach (var participant in lineup.participants)
        {
            if (state.injuredPlayers.Contains(participant) || state.suspensions.Contains(participant)) continue;
            candidates.Add(new KeyValuePair<MatchStateFieldPlayerVO, int>(participant, weight(participant)));
        }
        return candidates;
    }
}
