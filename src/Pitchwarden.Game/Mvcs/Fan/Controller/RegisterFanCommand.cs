/*
 * Sends the fan registration for the inviting manager's id and reports a success to analytics. It
 * retains itself during the request; either callback ends it, through Release or, after logging
 * the error, Fail.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Fan.Service.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Fan.Controller;

/// <summary>Registers this account as a fan of the manager whose invitation brought it; nothing before the own manager is loaded.</summary>
public class RegisterFanCommand : Command
{
    [Inject] public string benificiaryPlayerId { get; set; } = "";
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IFanService fansService { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        // Returns before Retain, so the command simply ends: no request is sent, nothing fails,
        // and the id is not kept for another try.
        if (playerModel.MyPlayer == null)
        {
            Log.Info("The own manager is not loaded; no fan registration");
            return;
        }
        Retain();
        fansService.RegisterAsFan(benificiaryPlayerId, () =>
        {
            analyticsService.SendDesignEvent("fans:register", 1);
            Release();
        }, error =>
        {
            ErrorHandler.LogError(error, "Cannot register fan");
            Fail();
        });
    }
}
