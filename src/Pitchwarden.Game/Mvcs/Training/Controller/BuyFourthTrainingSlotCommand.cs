/*
 * Buys the fourth slot through the training service. The command stays retained until a callback
 * ends it: success stores how long the slot is paid for, announces it and releases; a refusal
 * opens the shop if a currency is missing, and fails the command.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Config;
using Pitchwarden.Game.Mvcs.Training.Model.Impl;
using Pitchwarden.Game.Mvcs.Training.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Controller;

/// <summary>Buys the fourth slot until the next match starts (an hour without one).</summary>
public class BuyFourthTrainingSlotCommand : Command
{
    [Inject] public int useCoins { get; set; }
    [Inject] public IFieldPlayerTrainingService trainingService { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public OpenShopSignal openShopSignal { get; set; } = null!;
    [Inject] public TrainingSlotUpdatedSignal slotUpdatedSignal { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;

    public override void Execute()
    {
        // The callbacks may come after Execute has returned, so the command has to be kept alive
        // with its injected values.
        Retain();
        trainingService.BuyFourthTrainingSlot(clubModel.MyClub, useCoins, () =>
        {
            var next = matchModel.GetNextMatch(clubModel.MyClub);
            // Stored before the dispatch, so that listeners already find the new period when they
            // redraw.
            TrainingSlotPaid.Set(next?.startTime ?? GameTimer.Now + TrainingSlotPaid.DefaultPeriod);
            slotUpdatedSignal.Dispatch(null);
            Release();
        }, errors => new ErrorHandler(errors, "Cannot unlock fourth training slot")
            .OnError(ErrorCodes.INSUFFICIENT_CREDIT1, () => Missing(Currency.currency1))
            .OnError(ErrorCodes.INSUFFICIENT_CREDIT2, () => Missing(Currency.currency2))
            .Always(Fail)
            .Handle());
    }

    /// <summary>
    /// The enum member's name becomes part of the text keys, as in
    /// dialog_headline_currency2_missing, so renaming a member would also change the keys looked
    /// up.
    /// </summary>
    private void Missing(Currency currency)
    {
        openShopSignal.Dispatch(currency);
        UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get("dialog_headline_" + currency + "_missing"), DialogTexts.Get("dialog_message_" + currency + "_missing"), null);
    }
}
