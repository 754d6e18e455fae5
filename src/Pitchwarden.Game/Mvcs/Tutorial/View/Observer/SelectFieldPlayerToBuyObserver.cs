using System.Collections;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Observer;

/// <summary>
/// The manager selects a player of another club and confirms with the bubble's continue button; one of his own
/// is refused with a dialog, every time.
/// </summary>
public class SelectFieldPlayerToBuyObserver(Behaviour view) : ConfirmFieldPlayerObserver(view)
{
    private IClubModel? clubModel;

    public override void Boot(InjectionBinder injectionBinder, TutorialStepVO step, TutorialVO tutorial)
    {
        clubModel = injectionBinder.GetInstance<IClubModel>();
        base.Boot(injectionBinder, step, tutorial);
    }

    // the profile may open only later; the wait ends with the step
    protected override IEnumerator LockProfile()
    {
        while (true)
        {
            yield return WaitForEndOfFrame.Instance;
            if (profileLock.Apply()) yield break;
        }
    }

    protected override void OnTrigger(TutorialStepVO read)
    {
        if (fieldPlayer == null)
            UiMessageFactory.ShowDefaultErrorMessage(DialogTexts.Get("dialog_message_no_player_selected"), DialogTexts.Get("dialog_headline_no_player_selected"), null, false);
        // the own club by identity: a copy of it would be another club
        else if (clubModel == null || !clubModel.HasMyClub || !ReferenceEquals(fieldPlayer.club, clubModel.MyClub))
            FinishStep();
        else
            UiMessageFactory.ShowDefaultErrorMessage(DialogTexts.Get("dialog_message_you_cannot_buy_one_of_your_players"),
                DialogTexts.Get("dialog_headline_you_cannot_buy_one_of_your_players"), null, false);
    }
}
