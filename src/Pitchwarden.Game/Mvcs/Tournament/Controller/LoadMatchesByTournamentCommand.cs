/*
 * Fetches a cup's matches only while the match model holds fewer than the cup expects, so a
 * repeated run for a complete cup costs no request. The inherited OnSuccess takes the answer.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.Tournament.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.Tournament.Controller;

/// <summary>A cup's matches, once it has started and until all its matches are held.</summary>
public class LoadMatchesByTournamentCommand : AbstractLoadMatchesCommand
{
    [Inject] public TournamentVO tournament { get; set; } = null!;

    protected override MatchType matchType => MatchType.tournament;

    protected override ObjectId? leagueOrTournamentId => tournament?.id;

    public override void Execute()
    {
        if (tournament == null || !tournament.isStarted) return;
        // If 15 matches are expected, 14 held still lead to a request and 15 do not; an expected
        // count of 0 never loads.
        if (matchModel.GetMatchesByTournamentId(tournament.id).Count >= tournament.expectedMatches) return;
        Retain();
        matchService.LoadMatchesByTournament(tournament, OnSuccess,
            errors => new ErrorHandler(errors, "Cannot load matches by tournament").Always(Fail).Handle());
    }
}
