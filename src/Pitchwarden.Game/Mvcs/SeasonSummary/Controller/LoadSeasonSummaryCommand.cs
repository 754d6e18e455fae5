/*
 * Second step of the bootstrap sequence: asks the service for the summary of the manager's club in
 * the league's season, then stores and announces it. How it ends decides whether the sequence goes
 * on to the budget.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.SeasonSummary.Config;
using Pitchwarden.Game.Mvcs.SeasonSummary.Model.Api;
using Pitchwarden.Game.Mvcs.SeasonSummary.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.SeasonSummary.Controller;

/// <summary>Loads the manager's club's summary of the league's season; an error stops the budget step after it.</summary>
public class LoadSeasonSummaryCommand : Command
{
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public LeagueVO league { get; set; } = null!;
    [Inject] public ISeasonSummaryModel seasonSummaryModel { get; set; } = null!;
    [Inject] public ISeasonSummaryService seasonSummaryService { get; set; } = null!;
    [Inject] public SeasonSummaryLoadedSignal seasonSummaryLoadedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Needs a club with an id and a season with an id; MyClub is read only after HasMyClub.
        // This path fails before Retain, as no request has been started.
        if (!clubModel.HasMyClub || clubModel.MyClub.id is not { } clubId || league.season?.id is not { } seasonId)
        {
            ErrorHandler.LogError(new GSData().Set("error", "no club or season"), "Cannot load season summary");
            Fail();
            return;
        }
        Retain();
        seasonSummaryService.LoadSeasonSummary(clubId, seasonId, summary =>
        {
            // An answer without a summary is no error: nothing is stored or announced, the views
            // keep what they show, and Release lets the budget step run.
            if (summary != null)
            {
                seasonSummaryModel.Add(summary);
                seasonSummaryLoadedSignal.Dispatch(summary);
            }
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load season summary");
            Fail();
        });
    }
}
