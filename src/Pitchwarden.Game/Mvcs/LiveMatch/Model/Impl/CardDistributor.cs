/*
 * Decides the number and minutes of both sides' cards and inserts them into the timeline as
 * CardTimelineEvents. The counts are drawn first, then a minute per card, from the same random
 * source that is handed on to the events for their later player draws. Reordering the draws would
 * therefore change the match computed from a given seed.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using GameRandom = Pitchwarden.Game.Util.Random;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

/// <summary>How many cards each side gets and when; the players are drawn later, when the events are applied.</summary>
public class CardDistributor : AbstractMatchEventDistributor
{
    private readonly GameRandom rnd;
    /// <summary>
    /// Shared by both clubs and both card types, and kept as long as the distributor lives.
    /// </summary>
    private readonly List<int> usedGameMinutes = new();

    public CardDistributor(GameRandom rnd)
    {
        this.rnd = rnd;
    }

    public override void Distribute(TimeLine timeline, MatchSnapshotVO snapshot)
    {
        var p = snapshot.calculationProperties!;
        var level = p.matchCalculationLevel;
        var redHome = RedCards(p.homeRedCardProbabilty, p.maxCardCount);
        var redGuest = RedCards(p.guestRedCardProbabilty, p.maxCardCount);
        int yellowHome, yellowGuest;
        if (level >= 20)
        {
            yellowHome = RandomUtil.GetDistributed(p.yellowCardProbabilitiesHome!, rnd);
            yellowGuest = RandomUtil.GetDistributed(p.yellowCardProbabilitiesGuest!, rnd);
        }
        else
        {
            yellowHome = rnd.Next(p.minYellowCardCount, p.maxYellowCardCount);
            yellowGuest = rnd.Next(p.minYellowCardCount, p.maxYellowCardCount);
        }
        if (level >= 19)
        {
            // From level 19 a side with a red card keeps at most one yellow. The yellow count is
            // drawn before this cap, so the cap does not shift the random sequence.
            if (redHome > 0) yellowHome = Math.Min(yellowHome, 1);
            if (redGuest > 0) yellowGuest = Math.Min(yellowGuest, 1);
        }
        var home = snapshot.match!.clubHome;
        var guest = snapshot.match.clubGuest;
        AddCards(timeline, p, home, CardTypes.red, redHome);
        AddCards(timeline, p, home, CardTypes.yellow, yellowHome);
        AddCards(timeline, p, guest, CardTypes.red, redGuest);
        AddCards(timeline, p, guest, CardTypes.yellow, yellowGuest);
    }

    /// <summary>
    /// Gives one red card or none. A probability of 0.25 makes x 275, and a draw of 51 or more is a
    /// red; at 0.04 x is about 44, so no draw can pass 50. A maxCardCount of 0 suppresses the card
    /// after the draw.
    /// </summary>
    private int RedCards(float probability, int maxCardCount)
    {
        float scaled = probability * 11f;
        var x = (int)(scaled * 100f);
        var red = rnd.Next(0, x) > 50 ? 1 : 0;
        return Math.Min(maxCardCount, red);
    }

    private void AddCards(TimeLine timeline, MatchPropertiesVO p, ClubVO? club, CardTypes type, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var minute = rnd.Next(10, 89);
            if (p.matchCalculationLevel >= 19)
            {
                // A minute already taken moves on by one: a second draw of 40 becomes 41.
                if (usedGameMinutes.Contains(minute)) minute++;
                usedGameMinutes.Add(minute);
            }
            timeline.Insert(new CardTimelineEvent(type, rnd, club, minute, p));
        }
    }
}
