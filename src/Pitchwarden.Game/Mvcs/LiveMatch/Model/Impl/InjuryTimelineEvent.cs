/*
 * Injures one player of a club at a given minute. The first application draws the player from the
 * lineup as it stands then, and later applications to other states reuse him until Invalidate
 * clears him. Since the draw uses the shared generator, the order in which events are applied
 * affects the draws that follow.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using GameRandom = Pitchwarden.Game.Util.Random;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

/// <summary>An injury; its player is drawn when it is first applied.</summary>
public class InjuryTimelineEvent : AbstractTimelineEvent
{
    public FieldPlayerVO? fieldPlayer;
    private readonly GameRandom rnd;
    private readonly MatchPropertiesVO matchProperties;

    public InjuryTimelineEvent(GameRandom rnd, ClubVO? club, int ingameTime, MatchPropertiesVO matchProperties) : base(club, ingameTime)
    {
        this.rnd = rnd;
        this.matchProperties = matchProperties;
    }

    public override long GetRealTimeDuration() => 3000;

    protected override void ApplyForMatchState(MatchStateVO state)
    {
        var lineup = GetLineup(state);
        if (fieldPlayer == null)
        {
            var map = matchProperties.injuryProbality;
            var lowFreshness = matchProperties.injuryProbabilitiesLowFreshness;
            var tiredFactor = matchProperties.matchCalculationLevel >= 23;
            var candidates = Candidates(state, lineup, p =>
            {
                // Positions missing from the map weigh 100.
                var w = map != null && map.TryGetValue(p.position, out var weight) ? weight : 100;
                var freshness = p.fieldPlayer!.freshnes;
                if (!tiredFactor || !(freshness < lowFreshness)) return w;
                // From level 23 tired players are likelier to be hurt: with a limit of 50,
                // freshness 30 and boost 0.05 the factor is 20 * 0.05 + 1 = 2, so weight 100
                // becomes 200.
                float factor = (lowFreshness - freshness) * matchProperties.injuryProbabilitiesLowFreshnessBoost + 1f;
                return (int)MathF.Round(w * factor, MidpointRounding.ToEven);
            });
            // Without a drawn player the event stays empty and ToEvent returns null.
            if (DrawFrom(candidates, rnd) is not { } drawn) return;
            fieldPlayer = drawn.fieldPlayer;
        }

        // The participant is looked up in this state, because a player drawn earlier may come from
        // another state's lineup.
        MatchStateFieldPlayerVO? injured = null;
        foreach (var participant in lineup.participants)
            if (ReferenceEquals(participant.fieldPlayer, fieldPlayer)) injured = participant;
        if (injured == null)
        {
            // Forgetting the player lets the next application draw again.
            fieldPlayer = null;
            Log.Warning("Cannot find state fieldPlayer for injury event");
            return;
        }
        state.injuredPlayers.Add(injured);
        // This mark makes FieldPlayerStrengthUtil count the player as 0 from now on.
        injured.injury = new MatchStateInjuryVO { ingameTime = ingameTime };
    }

    public override bool Invalidate(FieldPlayerVO? invalidFieldPlayer)
    {
        if (fieldPlayer != null && ReferenceEquals(invalidFieldPlayer, fieldPlayer)) fieldPlayer = null;
        return base.Invalidate(invalidFieldPlayer);
    }

    public override MatchEventVO? ToEvent()
    {
        if (!isApplied) throw new InvalidOperationException("Injury hat not been applied");
        if (fieldPlayer == null) return null;
        return new MatchEventVO { eventType = MatchEventType.injury, club = club, ingameTime = ingameTime, fieldPlayer = fieldPlayer };
    }
}
