/*
 * Makes a newly started league current and announces it at once, then completes it from the
 * service if it has not been read yet. In that case the loaded league replaces the first one and
 * is announced again.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Service.Api;
using Pitchwarden.Game.Mvcs.Season.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.League.Controller;

/// <summary>The backend started a league: it becomes current and is announced; a league not yet read is loaded.</summary>
public class StartLeagueCommand : Command
{
    [Inject] public ILeagueService leagueService { get; set; } = null!;
    [Inject] public ILeagueModel leagueModel { get; set; } = null!;
    [Inject] public LeagueVO league { get; set; } = null!;
    [Inject] public LeagueUpdatedSignal leagueUpdatedSignal { get; set; } = null!;
    [Inject] public LoadSeasonSignal loadSeasonSignal { get; set; } = null!;

    public override void Execute()
    {
        leagueModel.Current = league;
        loadSeasonSignal.Dispatch(league);
        leagueUpdatedSignal.Dispatch(league);
        // A set updateTimeStamp means the league was already read, so the command ends without
        // being retained.
        if (league.updateTimeStamp != null) return;
        Retain();
        leagueService.LoadCurrentLeague(loaded =>
        {
            // If no league comes back, the one set above stays current and the command still
            // releases.
            if (loaded != null)
            {
                leagueModel.Current = loaded;
                leagueUpdatedSignal.Dispatch(loaded);
            }
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load current league");
            Fail();
        });
    }
}
