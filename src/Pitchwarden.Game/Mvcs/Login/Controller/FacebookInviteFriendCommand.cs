/*
 * Execute reports the start of the invitation, holds the command open, and lets exactly one of two
 * callbacks close it, depending on the service's answer: success reports and releases, failure
 * reports, shows a notice and fails. Both callbacks ignore the argument they receive.
 */
using Pitchwarden.Game.Mvcs.Analytics.Service.Api;
using Pitchwarden.Game.Mvcs.Common.Service.Api;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Login.Controller;

/// <summary>Invites Facebook friends to the game and reports how it went.</summary>
public class FacebookInviteFriendCommand : Command
{
    [Inject] public IFacebookService facebookService { get; set; } = null!;
    [Inject] public IAnalyticsService analyticsService { get; set; } = null!;

    public override void Execute()
    {
        analyticsService.SendDesignEvent("facebook:start:invitefriends", 1);
        Retain();
        facebookService.InviteFriends(_ =>
        {
            analyticsService.SendDesignEvent("facebook:success:invitefriends", 1);
            Release();
        }, _ =>
        {
            analyticsService.SendDesignEvent("facebook:fail:invitefriends", 1);
            // Without a word the tap would look dead.
            UiMessageFactory.ShowDefaultNoticeMessage(Text("dialog_message_invite_unavailable"), Text("dialog_header_invite_unavailable"), null);
            Fail();
        });
    }

    /// <summary>
    /// Only a null text falls back to the key; an empty translation is shown as it is.
    /// </summary>
    private static string Text(string key) => Localization.Get(key) ?? key;
}
