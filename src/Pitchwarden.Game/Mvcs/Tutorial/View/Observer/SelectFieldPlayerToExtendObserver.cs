using System.Collections;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// The manager selects a player whose contract may be extended and confirms with the continue button; any other
/// pick tells why not and the step goes on.
/// </summary>
public class SelectFieldPlayerToExtendObserver(Behaviour view) : ConfirmFieldPlayerObserver(view)
{
    // the profile is open when this step starts
    protected override IEnumerator LockProfile()
    {
        if (!profileLock.Apply()) Log.Warning("Cannot disable buttons when FieldPlayerProfileView is NULL");
        yield break;
    }

    /// <summary>The refusal for this player (message, headline), or none when his contract may be extended.</summary>
    public static (string message, string? headline)? Refusal(FieldPlayerVO? player)
    {
        const string cannot = "fieldplayer_cannot_extend_contract_duration_because_";
        if (player == null) return (DialogTexts.Get("dialog_message_no_player_selected"), DialogTexts.Get("dialog_headline_no_player_selected"));
        string? reason = player.isSold ? "he_is_allready_sold"
            : player.contractRemainingDuration >= 4 ? "he_allready_has_maximum_remaining_duration"
            : player.age + FieldPlayerVO.RETIRE_INTERVAL >= player.maxAge ? "he_is_to_old"
            : null;
        if (reason != null)
            return (Localization.Format("dialog_body_" + cannot + reason, player.lastName) ?? "dialog_body_" + cannot + reason,
                DialogTexts.Get("dialog_headline_" + cannot + reason));
        if (player.moral < FieldPlayerVO.MIN_MORAL_FOR_CONTRACT_EXTENSION)
            return (Localization.Format("dialog_body_" + cannot + "moral_is_low", FieldPlayerVO.MIN_MORAL_FOR_CONTRACT_EXTENSION) ?? "dialog_body_" + cannot + "moral_is_low",
                Localization.Format("dialog_header_" + cannot + "moral_is_low") ?? "dialog_header_" + cannot + "moral_is_low");
        return null;
    }

    protected override void OnTrigger(TutorialStepVO read)
    {
        if (Refusal(fieldPlayer) is { } refusal) UiMessageFactory.ShowDefaultErrorMessage(refusal.message, refusal.headline, null, false);
        else FinishStep();
    }
}
