/*
 * Takes the youth player out of the model and updates the list before the service is asked to sign
 * him. The answer carries a field player for the squad and the field player model, and only then
 * are the perks freed and the removal announced. A refusal reloads perks and youth players, so he
 * shows again if the backend still lists him.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.Controller;

/// <summary>Signs a youth player: he leaves the academy at once and joins the own squad with the backend's answer.</summary>
public class BuyYouthPlayerCommand : AbstractAcademyCommand
{
    [Inject] public YouthPlayerVO yp { get; set; } = null!;
    [Inject] public YouthPlayerRemovedSignal youthPlayerRemovedSignal { get; set; } = null!;
    [Inject] public ISquadModel squadModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;
    [Inject] public ISquadDynamicModel squadDynamicModel { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        youthPlayerModel.Remove(yp);
        DispatchYouthPlayers();
        youthAcademyService.buyYouthPlayer(clubModel.MyClub, yp, fieldPlayer =>
        {
            // A youth player load that ends while the request runs refills the model and can bring
            // him back, so he is removed again.
            youthPlayerModel.Remove(yp);
            FreePerksOf(yp);
            youthPlayerRemovedSignal.Dispatch();
            // Without a loaded squad this step is skipped, and the player still enters the field
            // player model below.
            if (squadModel.MySquad != null) squadModel.AddToSquad(fieldPlayer, squadModel.MySquad);
            fieldPlayerModel.Add(fieldPlayer);
            // The signing changes the squad, so the dynamic held for the club is no longer
            // current.
            squadDynamicModel.Invalidate(clubModel.MyClub);
            analyticsService.SendDesignEvent("behaviour:youthAcademy:sign", 1);
            UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get("toast_youth_player_added_to_squad"), null, null);
            Release();
        }, error =>
        {
            new ErrorHandler(error, "Cannot buy youth player")
                .OnError(ErrorCodes.INSUFFICIENT_CREDIT1, () => AcademyCurrency.Missing(openShopSignal, Currency.currency1))
                .OnError(ErrorCodes.INSUFFICIENT_CREDIT2, () => AcademyCurrency.Missing(openShopSignal, Currency.currency2))
                .Handle();
            ReloadFromBackend();
            Fail();
        });
    }
}
