/*
 * Draws an automatically rejected offer with a text key chosen by how far the patience level rose,
 * and sets or animates the bar. Render replaces the base version completely, so no expiry
 * countdown runs here, but the texts still come from GetLetterValues. The field c marks a running
 * animation and keeps a redraw of the same letter from starting a second one.
 */
using System.Collections;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Util.Letter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>
/// An offer the other club turned down on its own, with its patience bar; on the letter's first showing the bar
/// runs from the old patience to the new one.
/// </summary>
public class NegotiationAutoRejectedRenderer : NegotiationLetterRenderer
{
    public const string KeyPrefix = "letter_body_club_offer_auto_rejected_";
    public UiProgressBar? patience;
    private Routine? c;

    protected override void Render(LetterVO? letter)
    {
        // Only a different letter object ends the running animation, which would otherwise go on
        // writing the former letter's levels to the bar.
        if (!ReferenceEquals(letter, _data))
        {
            StopAllRoutines();
            c = null;
        }
        _data = letter;
        if (letter == null) return;
        var negotiation = LetterUtil.GetEntity<NegotiationVO>(letter, EntityKeys.negotiation);
        patience?.GameObject.SetActive(true);
        // -1 marks a missing level; without an old level, the negotiation's own level is then
        // used, or 0.
        var level = LetterTexts.HasValue(letter, "patienceLevel") ? LetterTexts.NumberValue(letter, "patienceLevel") : -1;
        string key;
        if (LetterTexts.HasValue(letter, "oldPatienceLevel") && LetterTexts.NumberValue(letter, "oldPatienceLevel") >= 0)
        {
            var old = LetterTexts.NumberValue(letter, "oldPatienceLevel");
            if (c == null && !letter.displayed) c = StartRoutine(Animate((float)old, (float)level));
            // An old level of 0.2 and a new one of 0.65 rise by 0.45, which gives "default".
            key = KeyPrefix + RiseWord(level - old);
        }
        else
        {
            var shown = level >= 0 ? level : negotiation?.patienceLevel ?? 0;
            // The bar shows the reverse of the level: 0.3 fills it to 0.7.
            if (patience != null) patience.Value = 1 - (float)shown;
            key = KeyPrefix + "default";
        }
        Show(key, GetLetterValues(letter));
    }

    /// <summary>How far the patience rose: "nearly" below 0.4, "default" below 0.5, else "bad".</summary>
    public static string RiseWord(double rise) => rise < 0.4 ? "nearly" : rise < 0.5 ? "default" : "bad";

    private IEnumerator Animate(float current, float target)
    {
        while (current < target)
        {
            if (patience != null) patience.Value = 1 - current;
            current += 0.01f;
            yield return null;
        }
        // Sets the exact end value, which steps of 0.01 may miss; when the target is not above the
        // start, the loop is skipped and this is the only update.
        if (patience != null) patience.Value = 1 - target;
        c = null;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Clears the marker so that a later Render can start the animation again while the letter
        // still counts as not displayed.
        c = null;
    }
}
