using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using GameRandom = Pitchwarden.Game.Util.Random;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

/// <summary>Something that happens at an in-game minute. Each event remembers the states it was applied to.</summary>
public abstract class AbstractTimelineEvent
{
    // the states applied to, by reference: nearly always one, so the first is held without a set
    private MatchStateVO? _firstApplied;
    private List<MatchStateVO>? _moreApplied;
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
        if (IsAppliedForMatchState(state)) return;
        ApplyForMatchState(state);
        if (_firstApplied == null) _firstApplied = state;
        else (_moreApplied ??= new List<MatchStateVO>()).Add(state);
        isApplied = true;
    }

    protected abstract void ApplyForMatchState(MatchStateVO state);

    /// <summary>Forgets every application; false tells the caller to drop the event.</summary>
    public virtual bool Invalidate(FieldPlayerVO? invalidFieldPlayer)
    {
        _firstApplied = null;
        _moreApplied?.Clear();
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

    protected bool IsAppliedForMatchState(MatchStateVO state)
    {
        if (ReferenceEquals(_firstApplied, state)) return true;
        if (_moreApplied == null) return false;
        foreach (var applied in _moreApplied)
            if (ReferenceEquals(applied, state)) return true;
        return false;
    }

    [ThreadStatic] private static List<KeyValuePair<MatchStateFieldPlayerVO, int>>? candidateBuffer;

    /// <summary>
    /// The thread's one list of weighted candidates, emptied: each pick fills it and draws from it at once
    /// (<see cref="DrawFrom"/>), so the picks of a match (and of the matches a thread computes) share it.
    /// </summary>
    protected static List<KeyValuePair<MatchStateFieldPlayerVO, int>> CandidateBuffer(int capacity)
    {
        var buffer = candidateBuffer ??= new List<KeyValuePair<MatchStateFieldPlayerVO, int>>(capacity);
        buffer.Clear();
        return buffer;
    }

    /// <summary>One candidate by weight, none from an empty list; the list is emptied after, so it keeps no player.</summary>
    protected static MatchStateFieldPlayerVO? DrawFrom(List<KeyValuePair<MatchStateFieldPlayerVO, int>> candidates, GameRandom rnd)
    {
        try { return candidates.Count == 0 ? null : RandomUtil.GetDistributed(candidates, rnd); }
        finally { candidates.Clear(); }
    }

    /// <summary>Participants of the line-up who are neither injured nor sent off, with their weights (in the thread's one list, to be drawn from at once).</summary>
    protected static List<KeyValuePair<MatchStateFieldPlayerVO, int>> Candidates(MatchStateVO state, MatchStateLineupVO lineup,
        Func<MatchStateFieldPlayerVO, int> weight)
    {
        var candidates = CandidateBuffer(lineup.participants.Count);
        foreach (var participant in lineup.participants)
        {
            if (state.injuredPlayers.Contains(participant) || state.suspensions.Contains(participant)) continue;
            candidates.Add(new KeyValuePair<MatchStateFieldPlayerVO, int>(participant, weight(participant)));
        }
        return candidates;
    }
}
