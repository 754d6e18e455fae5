/*
 * Setting Data runs two checks, whether the tutorial was already reset and whether the letter has
 * expired, and only then shows a button. The tap opens a confirmation dialog, whose confirm
 * callback dispatches the reset for this letter.
 */
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>Offers to play the tutorial again, after asking; no countdown: a shown button stays until the next render.</summary>
public class ResetMyTutorialButtonRenderer : LetterButtonRowRenderer
{
    public override LetterVO? Data
    {
        get => null;
        set
        {
            // Only a text that parses as true counts as done; one that does not parse leaves the
            // offer open.
            if (value == null || (bool.TryParse(LetterTexts.TextValue(value, "tutorialReseted"), out var done) && done))
            {
                ShowNoButtons();
                return;
            }
            if (GameTimer.Now >= LetterTexts.LongValue(value, "expireTime"))
            {
                ShowNoButtons();
                return;
            }
            var letter = value;
            ShowButton(() => UiMessageFactory.ShowDefaultDecisionMessage(Localization.Get("dialog_body_confirm_tutorial_reset") ?? "",
                Localization.Get("dialog_headline_confirm_tutorial_reset"), () =>
                {
                    // Hidden only on confirmation, so declining leaves the button there for
                    // another try.
                    ShowNoButtons();
                    resetMyTutorialSignal?.Dispatch(letter);
                }, null));
        }
    }
}
