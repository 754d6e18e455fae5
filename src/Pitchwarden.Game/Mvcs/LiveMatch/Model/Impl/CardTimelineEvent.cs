/*
 * Books a player of one club at a given minute. The first application draws the player by position
 * weight and remembers him, so applying the event to another state books the same player without a
 * new draw. The booking lands in the state's yellow cards or suspensions and in the player's own
 * card list, and a second card can change the type that ToEvent reports.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using GameRandom = Pitchwarden.Game.Util.Random;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

/// <summary>A card; its player is drawn when it is first applied.</summary>
public class CardTimelineEvent : AbstractTimelineEvent
{
    /// <summary>
    /// Not fixed: applying the card to a player who already has a yellow turns it into yellowRed.
    /// </summary>
    public CardTypes cardType;
    private readonly GameRandom rnd;
    private readonly MatchPropertiesVO matchProperties;
    public FieldPlayerVO? fieldPlayer;

    public CardTimelineEvent(CardTypes cardType, GameRandom rnd, ClubVO? club, int ingameTime, MatchPropertiesVO matchProperties)
        : base(club, ingameTime)
    {
        this.cardType = cardType;
        this.rnd = rnd;
        this.matchProperties = matchProperties;
    }

    public override long GetRealTimeDuration() => 3000;

    protected override void ApplyForMatchState(MatchStateVO state)
    {
        var lineup = GetLineup(state);
        if (fieldPlayer == null)
        {
            // A position without an entry, or a missing map, weighs 100. Injured and suspended
            // players are no candidates.
            var map = matchProperties.cardProbality;
            var candidates = Candidates(state, lineup,
                p => map != null && map.TryGetValue(p.position, out var w) ? w : 100);
            if (DrawFrom(candidates, rnd) is { } drawn) fieldPlayer = drawn.fieldPlayer;
        }
        // Without a candidate the event still counts as applied, but ToEvent returns null for it.
        if (fieldPlayer == null) return;

        // The state has its own participant objects, so the remembered player is looked up in this
        // line-up; if he is not on the pitch, nothing is booked.
        MatchStateFieldPlayerVO? booked = null;
        foreach (var participant in lineup.participants)
            if (ReferenceEquals(participant.fieldPlayer, fieldPlayer))
            {
                booked = participant;
                break;
            }
        if (booked == null) return;

        // With a yellow at 30 and another at 60 for the same player, the second becomes yellowRed
        // and suspends him.
        if (state.yellowCards.Contains(booked))
        {
            cardType = CardTypes.yellowRed;
            state.suspensions.Add(booked);
        }
        else if (cardType == CardTypes.yellow) state.yellowCards.Add(booked);
        else state.suspensions.Add(booked);
        (booked.cards ??= new List<MatchStateCardVO>()).Add(new MatchStateCardVO { cardType = cardType, inagmeTime = ingameTime });
    }

    public override bool Invalidate(FieldPlayerVO? invalidFieldPlayer)
    {
        // When the card's own player becomes invalid, a red or yellowRed returns false and is to
        // be dropped, while a yellow forgets him and draws anew when next applied. For another
        // player the card keeps its player and only its applications are forgotten.
        if (fieldPlayer != null && ReferenceEquals(invalidFieldPlayer, fieldPlayer))
        {
            if (cardType is CardTypes.red or CardTypes.yellowRed) return false;
            fieldPlayer = null;
        }
        return base.Invalidate(invalidFieldPlayer);
    }

    public override MatchEventVO? ToEvent()
    {
        if (!isApplied) throw new InvalidOperationException("Card hat not been applied");
        if (fieldPlayer == null) return null;
        var type = cardType switch
        {
            CardTypes.red => MatchEventType.redCard,
            CardTypes.yellow => MatchEventType.yellowCard,
            _ => MatchEventType.yellowRedCard,
        };
        return new MatchEventVO { eventType = type, club = club, ingameTime = ingameTime, fieldPlayer = fieldPlayer };
    }
}
