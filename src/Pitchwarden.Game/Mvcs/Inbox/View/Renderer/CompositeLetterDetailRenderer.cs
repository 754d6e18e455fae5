/*
 * Chooses which button and body renderer show a letter, and passes the rest of the detail's work
 * on to them. Writing Data resets the current pair, then takes one of three paths: no letter, an
 * invalid letter, or a lookup by letter type. The chosen pair stays in the two current fields,
 * which the next write resets and the ad callback uses. Signals go to the child renderers instead
 * of being stored here.
 */
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>Draws a letter with the button and body renderer its type maps to, after resetting the previous pair.</summary>
public class CompositeLetterDetailRenderer : AbstractLetterDetailRenderer
{
    public LetterButtonRendererMappingSetup? letterButtonRendererMappingSetup;
    public LetterContentRendererMappingSetup? letterContentRendererMappingSetup;
    public AbstractLetterDetailRenderer? defaultButtonRenderer;
    public AbstractLetterDetailRenderer? defaultContentRenderer;
    public AbstractLetterDetailRenderer? nullButtonRenderer;
    public AbstractLetterDetailRenderer? nullContentRenderer;
    public AbstractLetterDetailRenderer? invalidLetterContentRenderer;
    public AbstractLetterDetailRenderer? currentButtonRenderer;
    public AbstractLetterDetailRenderer? currentContentRenderer;

    public override LetterVO? Data
    {
        // Data is write-only here: code that reads it, even to redraw the same letter, throws.
        get => throw new NotImplementedException();
        set => Render(value);
    }

    private void Render(LetterVO? letter)
    {
        // Reset runs before any new choice, because the fields still point at the renderers that
        // showed the previous letter.
        currentButtonRenderer?.Reset();
        currentButtonRenderer = null;
        currentContentRenderer?.Reset();
        currentContentRenderer = null;
        if (letter == null)
        {
            // The null renderers are drawn but not kept as current, so the next write does not
            // reset them.
            if (nullButtonRenderer != null) nullButtonRenderer.Data = null;
            if (nullContentRenderer != null) nullContentRenderer.Data = null;
            letterContentRendererMappingSetup?.DeactivateAllRenderer();
            return;
        }
        if (letter.isInvalid)
        {
            // The null button renderer only becomes current here. Its Data is not written on this
            // path, unlike the body's.
            currentButtonRenderer = nullButtonRenderer;
            currentContentRenderer = invalidLetterContentRenderer;
            if (invalidLetterContentRenderer == null) return;
            // the selection has just emptied the detail, which hid every body: this one shows itself
            invalidLetterContentRenderer.GameObject.SetActive(true);
            invalidLetterContentRenderer.Data = letter;
            return;
        }
        AbstractLetterDetailRenderer? button = null, content = null;
        // The chain stops at the first miss, and one miss drops both parts: a type whose button is
        // found but whose body is not gets the default button and the default body, never a mix.
        var found = LetterTypeToRendererMappingSetup.letterTypeToRendererDictionary.TryGetValue(letter.letterType, out var row)
                    && letterButtonRendererMappingSetup != null && letterButtonRendererMappingSetup.TryGetValue(row.letterButtonRendererEnum, out button)
                    && letterContentRendererMappingSetup != null && letterContentRendererMappingSetup.TryGetValue(row.letterContentRendererEnum, out content)
                    && button != null && content != null;
        currentButtonRenderer = found ? button : defaultButtonRenderer;
        currentContentRenderer = found ? content : defaultContentRenderer;
        // Hiding comes first, since the chosen body may itself be one of the mapped renderers and
        // would otherwise be hidden again.
        letterContentRendererMappingSetup?.DeactivateAllRenderer();
        currentContentRenderer?.GameObject.SetActive(true);
        if (currentContentRenderer != null) currentContentRenderer.Data = letter;
        if (currentButtonRenderer != null) currentButtonRenderer.Data = letter;
    }

    /// <summary>Hands the signals to the renderers active below, keeping none for itself.</summary>
    public override void SetSignals(Signal<Prefab, object?> requirePrefab, Signal<ObjectId> applyReward, Signal<LetterVO> createYouthPlayer,
        Signal<NegotiationVO> precociusAbortNegotiation, Signal<LetterVO> acceptFPLoanOffer, Signal<LetterVO> resetMyTutorial,
        Signal<AbstractLetterDetailRenderer> showAd, Signal<InAppAdVO> trackAd)
    {
        // The check against this object matters: without it the call could reach this same method
        // again without end.
        foreach (var r in GameObject.GetComponentsInChildren<AbstractLetterDetailRenderer>())
            if (r != this) r.SetSignals(requirePrefab, applyReward, createYouthPlayer, precociusAbortNegotiation, acceptFPLoanOffer, resetMyTutorial, showAd, trackAd);
    }

    /// <summary>
    /// Only the button renderer hears of a finished ad; with no current one the call does nothing.
    /// </summary>
    public override void OnShowAdSucceeded() => currentButtonRenderer?.OnShowAdSucceeded();
}
