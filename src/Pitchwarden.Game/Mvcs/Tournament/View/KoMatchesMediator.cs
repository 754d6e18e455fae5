/*
 * Serves the view of one knock-out phase, which the view itself names. Each draw reads that
 * phase's matches from the store and groups them by tournamentGroup, used here as the pairing
 * number. The view also receives PlaysOn, with which a pairing cell can settle a tie by looking
 * into the next phase.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Platform.Mvcs;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.Tournament.View;

/// <summary>Feeds one knock-out view with its phase's pairings, each with its legs in order.</summary>
public class KoMatchesMediator : AbstractMatchesMediator
{
    [Inject] public KoMatchesView view { get; set; } = null!;

    public override void OnRegister()
    {
        base.OnRegister();
        // Set before Refresh, because the view hands it to its cells while drawing.
        view.playsOn = PlaysOn;
        Refresh();
    }

    public override void OnMatchesUpdated(MatchType type, ObjectId id, List<MatchVO> matches)
    {
        if (type != MatchType.tournament || tournamentModel.Current is not { } current) return;
        // Sorting before grouping puts the earlier leg first in each pairing, and the cell takes
        // its left club from that leg.
        myMatches = matchModel.GetMatchesByTournamentIdAndPhase(current.id, view.phase).OrderBy(m => m.matchDay).ToList();
        var pairings = new Dictionary<int, List<MatchVO>>();
        foreach (var match in myMatches)
        {
            if (!pairings.TryGetValue(match.tournamentGroup, out var legs)) pairings[match.tournamentGroup] = legs = new List<MatchVO>();
            legs.Add(match);
        }
        view.Data = pairings;
    }

    /// <summary>The club plays in the phase after the view's.</summary>
    private bool PlaysOn(ClubVO club)
    {
        // Phases are doubling bits: final8 (4) leads to final4 (8), while final2 (16) gives 32,
        // which lies past the last phase and returns false.
        var next = (TournamentPhase)((int)view.phase * 2);
        if (tournamentModel.Current is not { } current || next > TournamentPhase.final2) return false;
        return matchModel.GetMatchesByTournamentIdAndPhase(current.id, next).Any(m => ReferenceEquals(m.clubHome, club) || ReferenceEquals(m.clubGuest, club));
    }
}
