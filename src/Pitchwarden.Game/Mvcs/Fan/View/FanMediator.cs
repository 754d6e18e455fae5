/*
 * Connects the fan panel's view to the fan model and to the share sheet. On registration it fills
 * the view from the model, and afterwards each fan bonus signal replaces the view's data, which
 * makes the view redraw. In the other direction the view's invite signal leads to OnInvite, which
 * builds a link from the configured address and the manager's id and hands it to the share sheet.
 * The listeners added in OnRegister are taken off again in OnRemove.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Fan.Config;
using Pitchwarden.Game.Mvcs.Fan.Model.Api;
using Pitchwarden.Game.Mvcs.Fan.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Services;

namespace Pitchwarden.Game.Mvcs.Fan.View;

/// <summary>Keeps the fan panel on the loaded fan bonus and shares the manager's invitation link.</summary>
public class FanMediator : Mediator
{
    public const string LinkFormat = "{0}?{1}={2}&{3}={4}&{5}={6}";

    [Inject] public FanView view { get; set; } = null!;
    [Inject] public IFanModel fanModel { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public FanBonusUpdatedSignal fanBonusUpdatedSignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal trackDesignEventSignal { get; set; } = null!;

    public override void OnRegister()
    {
        view.inviteSignal.AddListener(OnInvite);
        fanBonusUpdatedSignal.AddListener(OnFanBonusUpdated);
        // FanView draws nothing for null data, so an empty bonus stands in until the signal brings
        // a loaded one.
        view.Data = fanModel.FanBonusVO ?? new FanBonusVO();
    }

    public override void OnRemove()
    {
        view.inviteSignal.RemoveListener(OnInvite);
        fanBonusUpdatedSignal.RemoveListener(OnFanBonusUpdated);
    }

    private void OnFanBonusUpdated(FanBonusVO vo) => view.Data = vo;

    /// <summary>The invitation link of a manager on the configured share address.</summary>
    public static string ShareLink(string shareLink, string? playerId) =>
        string.Format(CultureInfo.InvariantCulture, LinkFormat, shareLink, "clickid", Uri.EscapeDataString(playerId ?? ""), "c",
            "season18_fan_link_campaignid", "pid", "season18_fan_link");

    /// <summary>
    /// Reports to the user whether sharing worked. The catch ends the exception here, so the design
    /// event below is dispatched after a failed share too.
    /// </summary>
    private void OnInvite()
    {
        var link = ShareLink(configurationModel.GameConfiguration?.shareLink ?? GameConfigurationVO.DefaultShareLink, playerModel.MyPlayer?.id?.ToString());
        try
        {
            ShareSheet.Share(link, null, null, "", "text/html", false, "Select sharing app");
            UiMessageFactory.ShowDefaultInfoMessage(Localization.Get("fan_share_link_copied") ?? "", null, null);
        }
        catch (Exception e)
        {
            Log.Exception("The invitation link could not be shared", e);
            UiMessageFactory.ShowDefaultErrorMessage(Localization.Get("dialog_error_body_share") ?? "", null, null, false);
        }
        trackDesignEventSignal.Dispatch("fans:share", 1);
    }
}
