/*
 * Assigning Data rebuilds the row: a letter that is null, already accepted or at its expiry gets
 * no button; otherwise one button appears whose tap empties the row, stops the countdown and
 * dispatches the accept signal with that letter.
 */
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>Accepts a loan offer until it expires ("expireTimeStamp"); an accepted one shows nothing.</summary>
public class FieldPlayerLoanOfferButtonRenderer : LetterButtonRowRenderer
{
    public override LetterVO? Data
    {
        get => null;
        set
        {
            if (value == null || LetterTexts.HasValue(value, "offerAccepted"))
            {
                ShowNoButtons();
                StopCountdown();
                return;
            }
            var expireTime = LetterTexts.LongValue(value, "expireTimeStamp");
            if (GameTimer.Now >= expireTime)
            {
                ShowNoButtons();
                return;
            }
            var letter = value;
            ShowButton(() =>
            {
                ShowNoButtons();
                StopCountdown();
                acceptFPLoanOfferSignal?.Dispatch(letter);
            });
            // Follows ShowButton because the countdown switches the button by its label, so the
            // row must already hold it.
            StartCountdown(expireTime);
        }
    }
}
