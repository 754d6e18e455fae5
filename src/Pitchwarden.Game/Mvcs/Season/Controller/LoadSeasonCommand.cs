/*
 * Makes a league's season available in the season model, from memory or through the league
 * service. Execute rejects a league without a season, reuses one that has an update timestamp, and
 * otherwise retains the command until the service answers. A loaded season is stored first, then
 * loans are requested and SeasonUpdatedSignal is dispatched.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Loan.Config;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.League.Service.Api;
using Pitchwarden.Game.Mvcs.Season.Config;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Season.Controller;

/// <summary>
/// Loads the season of a league unless it was read before. The season of the current league becomes current; a
/// season read early (the next one, through its task or a push) does not, until its league is the current one.
/// </summary>
public class LoadSeasonCommand : Command
{
    [Inject] public ILeagueService leagueService { get; set; } = null!;
    [Inject] public ISeasonModel seasonModel { get; set; } = null!;
    [Inject] public ILeagueModel leagueModel { get; set; } = null!;
    [Inject] public SeasonUpdatedSignal seasonUpdatedSignal { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public LeagueVO league { get; set; } = null!;
    [Inject] public LoadLoansByClubAndSeasonSignal loadLoansByClubAndSeasonSignal { get; set; } = null!;

    public override void Execute()
    {
        if (league?.season == null)
        {
            Log.Error("league.season was null");
            return;
        }
        if (league.season.updateTimeStamp != null)
        {
            // With no current season yet, this one is taken whatever its league. This path
            // dispatches no signals.
            if (seasonModel.Current == null || (IsCurrentLeague && !ReferenceEquals(seasonModel.Current, league.season))) seasonModel.Current = league.season;
            return;
        }
        Retain();
        leagueService.LoadSeasonById(league.season.id!, season =>
        {
            if (season != null)
            {
                // Checked when the answer arrives, so a league switch during loading counts.
                if (IsCurrentLeague) seasonModel.Current = season;
                else seasonModel.Add(season);
                // Loans need a club, so this is skipped until the manager has one.
                if (clubModel.HasMyClub) loadLoansByClubAndSeasonSignal.Dispatch(clubModel.MyClub, season);
                seasonUpdatedSignal.Dispatch(season);
            }
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load season");
            Fail();
        });
    }

    /// <summary>
    /// Compares instances, not ids: an equal copy of the league does not count.
    /// </summary>
    private bool IsCurrentLeague => ReferenceEquals(leagueModel.Current, league);
}
