using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Model.Api;
using Pitchwarden.Game.Mvcs.Squad.Service.Api;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Squad.Controller;

/// <summary>Releases a player on the backend; on success he leaves the own squad, short money opens the shop.</summary>
public class FieldPlayerReleaseCommand : Command
{
    [Inject] public FieldPlayerVO fieldPlayer { get; set; } = null!;
    [Inject] public ISquadService squadService { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public ISquadModel squadModel { get; set; } = null!;
    [Inject] public OpenShopSignal openShopSignal { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;
    [Inject] public ISquadDynamicModel squadDynamicModel { get; set; } = null!;
    [Inject] public INegotiationModel negotiationModel { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        squadService.ReleaseFieldPlayer(fieldPlayer, OnReleased, errors => new ErrorHandler(errors, "Cannot release FieldPlayer")
            .Always(Fail)
            .OnError(ErrorCodes.INSUFFICIENT_CREDIT1, () => Short(Currency.currency1))
            .OnError(ErrorCodes.INSUFFICIENT_CREDIT2, () => Short(Currency.currency2))
            .Handle());
    }

    private void OnReleased()
    {
        var club = fieldPlayer.club;
        fieldPlayerUpdatedSignal.Dispatch(fieldPlayer);
        if (squadModel.MySquad is { } squad) squadModel.RemoveFromSquad(fieldPlayer, squad);
        // his negotiations are gone on the backend: the next load reads them all again
        negotiationModel.InvalidateNegotiationTimestamps();
        analyticsService.SendDesignEvent("behaviour:fieldplayer:release:success", 1f);
        squadDynamicModel.Invalidate(club);
        Release();
    }

    // the missing-currency dialog has its keys the other way round: the "headline" key is its text
    private void Short(Currency currency)
    {
        openShopSignal.Dispatch(currency);
        var name = currency.ToString();
        UiMessageFactory.ShowDefaultInfoMessage(DialogTexts.Get($"dialog_headline_{name}_missing"), DialogTexts.Get($"dialog_message_{name}_missing"), null);
    }
}
