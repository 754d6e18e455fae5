/*
 * Links the settings view to the stored settings and the application's signals. OnRegister fills
 * the view and subscribes to it, and OnRemove undoes each subscription. Voucher codes and
 * languages pass straight on to the injected signals, while logout and privacy revocation first
 * ask in a dialog. Push changes take a round trip: the switch is redrawn from SettingsFacade when
 * the player's update arrives.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Notification.Config;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Game.Mvcs.Settings.Config;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Settings.View;

/// <summary>Fills the settings screen from the stored settings and turns its intents into signals and dialogs.</summary>
public class SettingsMediator : Mediator
{
    [Inject] public SettingsView view { get; set; } = null!;
    [Inject] public LogoutSignal logoutSignal { get; set; } = null!;
    [Inject] public ApplyVaucherSignal applyVaucherSignal { get; set; } = null!;
    [Inject] public ChangeLanguageSignal changeLanguageSignal { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public PlayerUpdatedSignal playerUpdatedSignal { get; set; } = null!;
    [Inject] public TrackDesignEventSignal trackDesignEventSignal { get; set; } = null!;
    [Inject] public RegisterPushnotificationsSignal registerPushnotificationsSignal { get; set; } = null!;
    [Inject] public UnregisterPushnotificationsSignal unregisterPushnotificationsSignal { get; set; } = null!;

    public override void OnRegister()
    {
        view.ShowSwitches(SettingsFacade.MusicMuted, SettingsFacade.SoundMuted);
        // With id 42 the label reads "ID: 42"; without a player or an id only "ID: " remains.
        if (view.myPlayerId != null) view.myPlayerId.Text = "ID: " + (playerModel.MyPlayer?.id?.ToString() ?? "");
        view.logoutSignal.AddListener(OnLogout);
        // The view's signal and the injected one share a name but are separate objects; this
        // forwards the code from the first to the second.
        view.applyVaucherSignal.AddListener(applyVaucherSignal.Dispatch);
        view.registerPushnotifications.AddListener(OnPushChanged);
        view.changeLanguageSignal.AddListener(changeLanguageSignal.Dispatch);
        view.revokePrivacySettingsSignal.AddListener(OnRevoke);
        playerUpdatedSignal.AddListener(OnPlayerUpdated);
        view.VisualizePushnotificationState(SettingsFacade.PushNotificationsActive);
    }

    /// <summary>
    /// Keep this paired with OnRegister: a listener added there and not removed here would still
    /// call into a view whose mediator is gone.
    /// </summary>
    public override void OnRemove()
    {
        view.logoutSignal.RemoveListener(OnLogout);
        // Works because delegates made from the same method on the same object compare equal; a
        // lambda written here would not match the one added.
        view.applyVaucherSignal.RemoveListener(applyVaucherSignal.Dispatch);
        view.registerPushnotifications.RemoveListener(OnPushChanged);
        view.changeLanguageSignal.RemoveListener(changeLanguageSignal.Dispatch);
        view.revokePrivacySettingsSignal.RemoveListener(OnRevoke);
        playerUpdatedSignal.RemoveListener(OnPlayerUpdated);
    }

    private void OnPlayerUpdated(PlayerVO player)
    {
        // Updates for other players are ignored, since the push switch shows only the own player's
        // setting.
        if (player == playerModel.MyPlayer) view.VisualizePushnotificationState(SettingsFacade.PushNotificationsActive);
    }

    // the commands store the setting; the manager's update redraws the switch
    private void OnPushChanged(bool active)
    {
        if (active) registerPushnotificationsSignal.Dispatch(true);
        else unregisterPushnotificationsSignal.Dispatch();
    }

    /// <summary>
    /// The logout signal is dispatched only from the dialog's callback, so pressing the button
    /// alone logs nobody out.
    /// </summary>
    private void OnLogout() =>
        UiMessageFactory.ShowDangerDecisionMessage(Localization.Get("dialog_quit_application_message") ?? "",
            Localization.Get("dialog_quit_application_header"), null, () => logoutSignal.Dispatch(), null);

    private void OnRevoke()
    {
        // Tracked before the dialog shows, so openings are counted even when the player declines;
        // confirmations have their own event.
        trackDesignEventSignal.Dispatch("dsgvo:revokeDialog:opened", 1);
        UiMessageFactory.ShowDangerDecisionMessage(Localization.Get("dialog_body_revoke_privacy_policy") ?? "",
            Localization.Get("dialog_headline_revoke_privacy_policy"), null, OnRevokeConfirmed, null);
    }

    private void OnRevokeConfirmed()
    {
        // Checked at confirmation: while the button is blocked, a confirmation sends no event,
        // sets no tag and opens no conversation.
        if (view.isRevokePrivacyPolicyButtonBlocked) return;
        trackDesignEventSignal.Dispatch("dsgvo:revokeDialog:confirmed", 1);
        // The tag is set before the conversation opens, so it is already in place when the player
        // starts writing.
        HelpShiftWrapper.AddTag("revoke", true);
        HelpShiftWrapper.ShowConversation();
        view.BlockPrivacyButton();
    }
}
