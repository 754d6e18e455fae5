using Pitchwarden.Game.Mvcs.Club.Config;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Club.Controller;

/// <summary>Changes the own club's set-up; a rename the manager cannot pay opens the shop with the currency-missing dialog.</summary>
public class EditClubCommand : Command
{
    [Inject] public CreateClubVo clubSetup { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IClubService clubService { get; set; } = null!;
    [Inject] public OpenShopSignal openShopSignal { get; set; } = null!;
    [Inject] public ClubUpdatedSignal clubUpdatedSignal { get; set; } = null!;
    [Inject] public ClubSetupFailedSignal clubSetupFailedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        SetupClubCommand.Send(this, clubSetup, clubModel, clubService, clubUpdatedSignal, error =>
        {
            ErrorHandler.LogError(error, "Cannot modify club");
            var code = error.GetInt("ErrorCode");
            // the screen sets itself back before the shop may take its place
            clubSetupFailedSignal.Dispatch(SetupClubCommand.ClubSetupFailureText(error));
            if (code == (int)ErrorCodes.INSUFFICIENT_CREDIT1) CurrencyMissing(Currency.currency1);
            else if (code == (int)ErrorCodes.INSUFFICIENT_CREDIT2) CurrencyMissing(Currency.currency2);
            Fail();
        });
    }

    // the game's currency dialogs carry these two keys the other way round
    private void CurrencyMissing(Currency currency)
    {
        openShopSignal.Dispatch(currency);
        UiMessageFactory.ShowDefaultInfoMessage(Localization.Get($"dialog_headline_{currency}_missing") ?? "",
            Localization.Get($"dialog_message_{currency}_missing"), null);
    }
}
