/*
 * Holds the detail's widgets and fills or empties them through SetLetter, the one place where the
 * shown letter changes. The body renderer receives the view's signals in Start and raises its
 * requests on them, so the view itself needs no game logic. Widgets that are not assigned are
 * skipped.
 */
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.View.Renderer;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Util.Ui;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;
using FrameworkView = Pitchwarden.Platform.Mvcs.View;

namespace Pitchwarden.Game.Mvcs.Inbox.View;

/// <summary>The right half of the inbox: the selected letter's headline, sender, date, crest, body and buttons.</summary>
public class LetterDetailView : FrameworkView
{
    public UiLabel? headline;
    public SenderRenderer? sender;
    public UiLabel? date;
    public AbstractLetterDetailRenderer? letterRender;
    public readonly Signal<Prefab, object?> requirePrefabSignal = new();
    public readonly Signal<ObjectId> applyRewardSignal = new();
    public readonly Signal<LetterVO> createYouthPlayerSignal = new();
    public readonly Signal<NegotiationVO> precociusAbortNegotiationSignal = new();
    public readonly Signal<LetterVO> acceptFPLoanOfferSignal = new();
    public readonly Signal<LetterVO> resetMyTutorialSignal = new();
    public readonly Signal<AbstractLetterDetailRenderer> showAdSignal = new();
    public readonly Signal<InAppAdVO> trackAdSignal = new();
    public GameObject? spinner;
    public LetterLogoRenderer? letterLogoRenderer;
    public UiScrollView? scrollView;

    public LetterVO? Letter { get; private set; }

    /// <summary>
    /// The renderer is handed these very signal instances, the ones the mediator listens to, so
    /// they are readonly and must not be replaced.
    /// </summary>
    protected override void Start()
    {
        letterRender?.SetSignals(requirePrefabSignal, applyRewardSignal, createYouthPlayerSignal, precociusAbortNegotiationSignal, acceptFPLoanOfferSignal,
            resetMyTutorialSignal, showAdSignal, trackAdSignal);
    }

    /// <summary>
    /// Null empties the detail. Passing the letter already shown draws it again, which also scrolls
    /// back to the top. The body renderer gets its data last, after Letter and the header are set.
    /// </summary>
    public void SetLetter(LetterVO? letter)
    {
        Letter = letter;
        if (letter != null)
        {
            NGUIUtils.LocalizeLabel(headline, LetterTexts.HeadlineKey(letter), new Dictionary<string, string>());
            if (date != null) date.Text = ParseDateToText(letter.sendDate);
            if (sender != null) sender.Data = letter.sender;
            if (letterLogoRenderer != null) letterLogoRenderer.Data = letter;
            scrollView?.ResetPosition();
        }
        else
        {
            if (letterLogoRenderer != null) letterLogoRenderer.Data = null;
            if (date != null) date.Text = "";
            NGUIUtils.UnLocalizeLabel(headline, "");
            if (sender != null) sender.Data = null;
        }
        if (letterRender != null) letterRender.Data = letter;
    }

    /// <summary>
    /// A time after local midnight gives today's text, one in the day before gives yesterday's, and
    /// older ones a short date: "8 March" becomes "8 Mar". A timestamp out of range gives an empty
    /// text.
    /// </summary>
    public string ParseDateToText(long unixTimeStamp) => LetterTexts.DateText(unixTimeStamp);
}
