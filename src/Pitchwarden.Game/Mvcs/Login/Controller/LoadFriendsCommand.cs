/*
 * Execute fetches the friends of the held player, stores the list on that player and announces the
 * changed records through PlayerUpdatedSignal. The command stays open during the load, and both
 * callbacks end in Release.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>Start-up step: the manager's game friends. A failure is only logged; the start-up goes on.</summary>
public class LoadFriendsCommand : Command
{
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IPlayerService playerService { get; set; } = null!;
    [Inject] public PlayerUpdatedSignal playerUpdatedSignal { get; set; } = null!;
    [Inject] public LoginStepStartedSignal loginStepStarted { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        analyticsService.SendDesignEvent("login:step:loadFriends", 1);
        var player = playerModel.MyPlayer;
        // Returning before Retain lets the step end at once, with no loading text announced.
        if (player == null) return;
        Retain();
        loginStepStarted.Dispatch("login_step_load_user_data", 4);
        playerService.LoadFriends(friends =>
        {
            player.friends = friends;
            // The list is stored before this dispatch, so listeners already find it on the player.
            // The friends follow from last to first: three friends go out as 2, 1, 0, and an empty
            // list sends none.
            playerUpdatedSignal.Dispatch(player);
            for (var i = friends.Count - 1; i >= 0; i--) playerUpdatedSignal.Dispatch(friends[i]);
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load friends:");
            // Fail here would make StartupChainRunner stop the whole run and show its failure
            // dialog.
            Release();
        });
    }
}
