/*
 * Shows the perk set from the model or from the backend. A held set that still runs is dispatched
 * at once, without Retain; otherwise the model is emptied and the service's answer is filtered,
 * armed, stored and dispatched.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Controller;

/// <summary>
/// The perk set: the held one while every perk of it still runs, else a new load. Either way the set's reload is
/// armed at its first perk's end.
/// </summary>
public class LoadPerksCommand : Command
{
    [Inject] public IModel<AcademyPerkVO> perkModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IYouthAcademyService youthAcademyService { get; set; } = null!;
    [Inject] public PerksUpdatedSignal perksUpdatedSignal { get; set; } = null!;
    [Inject] public ReloadPerksSignal reloadPerksSignal { get; set; } = null!;

    public override void Execute()
    {
        var held = perkModel.GetAll();
        var now = GameTimer.Now;
        // The count check is needed because All is true for an empty list, which would then never
        // be loaded. The comparison is strict: a perk ending at 100 still runs at 99 but not at
        // 100, and one ended perk is enough for a new load.
        if (held.Count > 0 && held.All(p => now < p.endTimeStamp))
        {
            AcademyTimers.ArmReload(held, reloadPerksSignal);
            perksUpdatedSignal.Dispatch(held);
            return;
        }
        perkModel.RemoveAll();
        Retain();
        youthAcademyService.LoadPerks(clubModel.MyClub, list =>
        {
            // Nulls must go before ArmReload, which reads the end time of the first element.
            var perks = list.Where(p => p != null).ToList();
            AcademyTimers.ArmReload(perks, reloadPerksSignal);
            perkModel.Add(perks);
            perksUpdatedSignal.Dispatch(perks);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot load academy perks");
            Fail();
        });
    }
}
