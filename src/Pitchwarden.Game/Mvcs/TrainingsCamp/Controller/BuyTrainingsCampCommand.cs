using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Config;
using Pitchwarden.Game.Mvcs.TrainingsCamp.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.TrainingsCamp.Controller;

/// <summary>
/// Books a camp. The backend charges it; on success the squad gets its bonuses here, the toast says so and the home
/// tile hears the time slots again, so it hides for the rest of the window. A refusal is told to the manager.
/// </summary>
public class BuyTrainingsCampCommand : Command
{
    [Inject] public TrainingsCampVO trainingsCamp { get; set; } = null!;
    [Inject] public ITrainingsCampService service { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public ISquadModel squadModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IModel<TrainingsCampTimeSlotsVO> timeSlotsModel { get; set; } = null!;
    [Inject] public TrainingsCampTimeSlotsLoadedSignal timeSlotsLoadedSignal { get; set; } = null!;
    [Inject] public HideTrainingsCampPrefabSignal hideSignal { get; set; } = null!;
    [Inject] public OpenShopSignal openShopSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        service.ApplyTrainingsCamp(clubModel.MyClub, trainingsCamp, () =>
        {
            squadModel.ApplyTrainingsCamp(trainingsCamp);
            UiMessageFactory.ShowDefaultInfoMessage(Localization.Format("toast_trainings_camp_activated", Localization.Get(trainingsCamp.trainingsCampId + "_title")) ?? "", null, null);
            analyticsService.SendDesignEvent("trainingsCamp:bought" + trainingsCamp.trainingsCampId, 1f);
            if (playerModel.MyPlayer is { } player) player.lastTrainingsCamp = GameTimer.Now;
            if (timeSlotsModel.GetAll().FirstOrDefault() is { } slots) timeSlotsLoadedSignal.Dispatch(slots);
            Release();
        }, errors => new ErrorHandler(errors, "Cannot buy trainingscamp")
            .OnError(ErrorCodes.INSUFFICIENT_CREDIT1, () => Missing(Currency.currency1))
            .OnError(ErrorCodes.INSUFFICIENT_CREDIT2, () => Missing(Currency.currency2))
            .OnUnhandledError(() => Refused(errors))
            .Always(Fail)
            .Handle());
    }

    // a second camp in one window, or a window that closed while the overlay was open; a time-out has its own dialog
    private void Refused(Pitchwarden.Platform.Backend.GSData errors)
    {
        if (GSRequestUtil.IsTimeout(errors)) return;
        hideSignal.Dispatch();
        UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get("dialog_message_trainings_camp_refused"), DialogTexts.Get("dialog_headline_trainings_camp_refused"), null);
    }

    private void Missing(Currency currency)
    {
        hideSignal.Dispatch();
        openShopSignal.Dispatch(currency);
        UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get("dialog_headline_" + currency + "_missing"), DialogTexts.Get("dialog_message_" + currency + "_missing"), null);
    }
}
