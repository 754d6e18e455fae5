/*
 * Removes the youth player and updates the list first, then asks the backend to dismiss him.
 * Success frees his perks and announces the removal; a refusal is logged and reloads perks and
 * youth players.
 */
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Controller;

/// <summary>Lets a youth player go; he leaves the list at once.</summary>
public class DismissYouthPlayerCommand : AbstractAcademyCommand
{
    [Inject] public YouthPlayerVO yp { get; set; } = null!;
    [Inject] public YouthPlayerRemovedSignal youthPlayerRemovedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        youthPlayerModel.Remove(yp);
        DispatchYouthPlayers();
        youthAcademyService.dismissYouthPlayer(yp, () =>
        {
            // Repeats the removal in case a load refilled the model during the request.
            youthPlayerModel.Remove(yp);
            FreePerksOf(yp);
            youthPlayerRemovedSignal.Dispatch();
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot dismiss youthPlayer");
            ReloadFromBackend();
            Fail();
        });
    }
}
