/*
 * Shows the club's youth players in two steps: a model that is not empty is shown first, then the
 * backend is asked in either case and its list replaces the held one. Both lists pass through
 * AcademyTimers.Update, which leaves out expired players and arms the timers for the rest.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Game.Mvcs.YouthAcademy.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Controller;

/// <summary>The club's youth players: what is held shows at once, the backend's list replaces it.</summary>
public class LoadYouthPlayersCommand : Command
{
    [Inject] public IModel<YouthPlayerVO> youthPlayerModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IYouthAcademyService youthAcademyService { get; set; } = null!;
    [Inject] public YouthPlayersUpdatedSignal youthPlayersUpdatedSignal { get; set; } = null!;
    [Inject] public RemoveYouthPlayerSignal removeYouthPlayerSignal { get; set; } = null!;
    [Inject] public UnApplyPerkSignal unApplyPerkSignal { get; set; } = null!;

    public override void Execute()
    {
        var held = youthPlayerModel.GetAll();
        // Only the shown list is filtered here; an expired player stays in the model for now.
        if (held.Count > 0) youthPlayersUpdatedSignal.Dispatch(AcademyTimers.Update(held, removeYouthPlayerSignal, unApplyPerkSignal));
        Retain();
        youthAcademyService.LoadYouthPlayers(clubModel.MyClub, list =>
        {
            // Filtering comes before storing, so the model and the dispatched list hold the same
            // players: at 95, one whose stay ended at 90 is left out and one ending at 100 is
            // kept.
            var current = AcademyTimers.Update(list, removeYouthPlayerSignal, unApplyPerkSignal);
            youthPlayerModel.RemoveAll();
            youthPlayerModel.Add(current);
            youthPlayersUpdatedSignal.Dispatch(current);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load youthPlayers");
            Fail();
        });
    }
}
