/*
 * Setting Data decides from the letter's "playerAccepted" text whether to show a button and start
 * a countdown. A tap either takes the player at once or first dispatches the advert signals, in
 * which case OnShowAdSucceeded later finishes through the same Take.
 */
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>Takes the offered youth player while "playerAccepted" is false, optionally after an advert.</summary>
public class NewYouthPlayerButtonRenderer : LetterButtonRowRenderer
{
    public bool showAdToContinue;
    private LetterVO? data;

    public override LetterVO? Data
    {
        get => data;
        set
        {
            data = value;
            // A missing or unreadable flag hides the buttons: "FALSE" or "0" passes, while "true",
            // "1" or "" does not.
            if (value == null || !LetterTexts.HasValue(value, "playerAccepted") || !IsFalse(LetterTexts.TextValue(value, "playerAccepted")))
            {
                ShowNoButtons();
                return;
            }
            ShowButton(OnTap);
            if (LetterTexts.HasValue(value, "expireTime")) StartCountdown(LetterTexts.LongValue(value, "expireTime"));
        }
    }

    // "false", "False" and 0 all say the player is still to be taken
    private static bool IsFalse(string text) =>
        bool.TryParse(text, out var b) ? !b : text == "0";

    private void OnTap()
    {
        if (showAdToContinue)
        {
            trackAdSignal?.Dispatch(new InAppAdVO { AdType = AdType.newYouthPlayerVideoAd });
            showAdSignal?.Dispatch(this);
            return;
        }
        Take();
    }

    public override void OnShowAdSucceeded() => Take();

    private void Take()
    {
        // The button goes before the dispatch, so it cannot be tapped again for the same offer.
        ShowNoButtons();
        StopCountdown();
        if (data != null) createYouthPlayerSignal?.Dispatch(data);
    }
}
