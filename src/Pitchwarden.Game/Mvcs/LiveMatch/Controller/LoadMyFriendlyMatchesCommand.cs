/*
 * Has matchService load the manager's friendly matches and passes them to the inherited OnSuccess.
 * Retain comes before the call so that the command outlives it; an error goes through
 * ErrorHandler, which then runs Fail.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Util;
using MatchType = Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo.MatchType;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>Start-up step: the manager's friendly matches.</summary>
public class LoadMyFriendlyMatchesCommand : AbstractLoadMatchesCommand
{
    protected override MatchType matchType => MatchType.friendly;

    protected override ObjectId? leagueOrTournamentId => null;

    public override void Execute()
    {
        Retain();
        matchService.LoadMyFriendlyMatches(OnSuccess,
            errors => new ErrorHandler(errors, "Cannot load my friendly matches").Always(Fail).Handle());
    }
}
