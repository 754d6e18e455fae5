/*
 * Links the inbox's letter detail to the game's signals in both directions. Selecting a letter
 * starts the spinner and empties the detail; the loaded letter, a deselection or a load failure
 * then stops the spinner and sets what is shown. In the other direction, requests raised on the
 * view's own signals are passed to game signals, in part directly and in part through handlers
 * that add a callback, a menu change or ad tracking. The state shared between handlers is the
 * view's current letter and the renderer waiting for an advert.
 */
using Pitchwarden.Game.Mvcs.Analytics.Model.Api;
using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Inbox.Config;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.View.Renderer;
using Pitchwarden.Game.Mvcs.Negotiation.Controller;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Shop.Config;
using Pitchwarden.Game.Mvcs.Shop.Model.Vo;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.View;

/// <summary>Turns the detail's intents into the game's signals and shows what the selection chain delivers.</summary>
public class LetterDetailMediator : Mediator
{
    public const string LoadFailedText = "Unable to load Letter content";

    [Inject] public LetterSelectedSignal letterSelectedSignal = null!;
    [Inject] public LetterDetailView view = null!;
    [Inject] public SwitchMenuSignal switchMenuSignal = null!;
    [Inject] public SelectLetterSignal selectLetterSignal = null!;
    [Inject] public DeselectLetterSignal deselectLetterSignal = null!;
    [Inject] public LetterUpdatedSignal letterUpdatedSignal = null!;
    [Inject] public LetterInitFaildSignal letterInitFaildSignal = null!;
    [Inject] public CreateYouthPlayerSignal createYouthPlayerSignal = null!;
    [Inject] public AbortNegotiationSignal abortNegotiationSignal = null!;
    [Inject] public AcceptFPLoanOfferSignal acceptFPLoanOfferSignal = null!;
    [Inject] public IClubModel clubModel = null!;
    [Inject] public IInAppAdAttributionModel inAppAdAttributionModel = null!;
    [Inject] public SetFieldPlayerSellableStateSignal setFieldPlayerSellableStateSignal = null!;
    [Inject] public ResetMyTutorialSignal resetMyTutorialSignal = null!;
    [Inject] public ShowAdSignal showAdSignal = null!;
    [Inject] public Reward.Config.ApplyRewardSignal applyRewardSignal = null!;
    [Inject] public Reward.Config.RewardUpdatedSignal rewardUpdatedSignal = null!;

    /// <summary>
    /// The renderer that asked for the advert now in progress, or null when none is pending. It
    /// doubles as the lock that lets only one request run at a time.
    /// </summary>
    public AbstractLetterDetailRenderer? currentAdTarget;

    /// <summary>
    /// Handlers are attached before the closing SetLetter(null), which puts the detail into its
    /// empty state until a selection arrives. Every listener added here has its counterpart in
    /// OnRemove, so a new one belongs in both methods.
    /// </summary>
    public override void OnRegister()
    {
        selectLetterSignal.AddListener(OnSelectLetter);
        letterSelectedSignal.AddListener(OnLetterSelected);
        deselectLetterSignal.AddListener(OnDeselectLetter);
        letterUpdatedSignal.AddListener(OnLetterUpdated);
        rewardUpdatedSignal.AddListener(OnRewardUpdated);
        // the entity loaders' failure would otherwise leave the spinner turning for ever
        letterInitFaildSignal.AddListener(OnLetterInitFailed);
        view.requirePrefabSignal.AddListener(OnRequirePrefab);
        view.createYouthPlayerSignal.AddListener(createYouthPlayerSignal.Dispatch);
        view.precociusAbortNegotiationSignal.AddListener(OnAbortNegotiation);
        view.acceptFPLoanOfferSignal.AddListener(acceptFPLoanOfferSignal.Dispatch);
        view.resetMyTutorialSignal.AddListener(resetMyTutorialSignal.Dispatch);
        view.applyRewardSignal.AddListener(applyRewardSignal.Dispatch);
        view.showAdSignal.AddListener(OnShowAd);
        view.trackAdSignal.AddListener(OnTrackAd);
        view.SetLetter(null);
    }

    /// <summary>
    /// Passing a method group such as createYouthPlayerSignal.Dispatch creates a new delegate, but
    /// it equals the one from OnRegister because target and method are the same. The injected
    /// signals must therefore still be the same instances here as at registration.
    /// </summary>
    public override void OnRemove()
    {
        selectLetterSignal.RemoveListener(OnSelectLetter);
        letterSelectedSignal.RemoveListener(OnLetterSelected);
        deselectLetterSignal.RemoveListener(OnDeselectLetter);
        letterUpdatedSignal.RemoveListener(OnLetterUpdated);
        rewardUpdatedSignal.RemoveListener(OnRewardUpdated);
        letterInitFaildSignal.RemoveListener(OnLetterInitFailed);
        view.requirePrefabSignal.RemoveListener(OnRequirePrefab);
        view.createYouthPlayerSignal.RemoveListener(createYouthPlayerSignal.Dispatch);
        view.precociusAbortNegotiationSignal.RemoveListener(OnAbortNegotiation);
        view.acceptFPLoanOfferSignal.RemoveListener(acceptFPLoanOfferSignal.Dispatch);
        view.resetMyTutorialSignal.RemoveListener(resetMyTutorialSignal.Dispatch);
        view.applyRewardSignal.RemoveListener(applyRewardSignal.Dispatch);
        view.showAdSignal.RemoveListener(OnShowAd);
        view.trackAdSignal.RemoveListener(OnTrackAd);
    }

    /// <summary>
    /// The previous letter is cleared at once, so it does not stay on screen beside the spinner
    /// while the new one loads.
    /// </summary>
    private void OnSelectLetter(LetterVO letter)
    {
        Spinner(true, false);
        view.SetLetter(null);
    }

    private void OnLetterSelected(LetterVO letter)
    {
        Spinner(false, true);
        view.SetLetter(letter);
    }

    private void OnDeselectLetter()
    {
        Spinner(false, false);
        view.SetLetter(null);
    }

    private void OnLetterUpdated(LetterVO letter)
    {
        // Compared by instance, not by id: an update for another letter, or one arriving while
        // nothing is shown, leaves the detail alone.
        if (ReferenceEquals(letter, view.Letter)) view.SetLetter(letter);
    }

    /// <summary>The shown letter's reward was answered (collected): the letter is drawn again with it, so its button follows.</summary>
    private void OnRewardUpdated(Reward.Model.Vo.LetterRewardVO? reward)
    {
        // A reward without an id, or a detail without a letter or entities, has nothing to match.
        if (reward?.id == null || view.Letter?.entities == null) return;
        var held = false;
        foreach (var entry in view.Letter.entities.Values)
            if (entry is { entityType: EntityType.Reward } && Equals(entry.entity?.id, reward.id))
            {
                // The new reward is written into the shown letter's own entry, so the letter keeps
                // it after this redraw. All matching entries are replaced first, and the letter is
                // then drawn once, or not at all if none matched.
                entry.entity = reward;
                held = true;
            }
        if (held) view.SetLetter(view.Letter);
    }

    private void OnLetterInitFailed(LetterVO _)
    {
        Spinner(false, false);
        UiMessageFactory.ShowDefaultErrorMessage(LoadFailedText, null, null, false);
        view.SetLetter(null);
    }

    private void OnRequirePrefab(Prefab template, object? data) =>
        switchMenuSignal.Dispatch(new ContentChangeData { template = template, contextData = data });

    /// <summary>
    /// The helper gets the club, both signals and a callback that resets the renderer and then
    /// dispatches the deselection. That signal also comes back to OnDeselectLetter above, which
    /// empties the view, so the callback need not call SetLetter itself.
    /// </summary>
    private void OnAbortNegotiation(NegotiationVO negotiation) =>
        NegotiationUtil.OnCancelNegotiationClicked(negotiation, clubModel.MyClub, abortNegotiationSignal, setFieldPlayerSellableStateSignal, () =>
        {
            view.letterRender?.Reset();
            // the list unmarks the row as the detail empties
            deselectLetterSignal.Dispatch();
        });

    private void OnShowAd(AbstractLetterDetailRenderer target)
    {
        // While one renderer waits for its advert, further requests are dropped, not queued. The
        // target is stored before the dispatch, so a callback that fires during the dispatch
        // already finds it and can clear it.
        if (currentAdTarget != null) return;
        currentAdTarget = target;
        // a failed or closed advert frees the screen for the next request
        showAdSignal.Dispatch(new ShowAdSignalCallbacks { OnSuccessCallback = OnShowAdSucceeded, OnFailedCallback = () => currentAdTarget = null });
    }

    private void OnShowAdSucceeded()
    {
        // The advert is counted as shown even if no renderer is waiting any more; only the
        // renderer's notification depends on the target.
        inAppAdAttributionModel.TrackAdShown();
        if (currentAdTarget == null) return;
        currentAdTarget.OnShowAdSucceeded();
        currentAdTarget = null;
    }

    private void OnTrackAd(InAppAdVO ad)
    {
        // The ad type is set before the counters run. The two flags are independent: an ad with
        // both set counts as shown and as clicked, one with neither only leaves its type in the
        // model.
        inAppAdAttributionModel.SetInAppAdData(ad.AdType, Currency.none);
        if (ad.TriggerAdShownOnTrackAdSignal) inAppAdAttributionModel.TrackAdShown();
        if (ad.TriggerAdClickedOnTrackAdSignal) inAppAdAttributionModel.TrackShopButtonClicked();
    }

    private void Spinner(bool on, bool logFailure)
    {
        // A missing spinner object or component must not stop the letter from being shown, since
        // callers run SetLetter after this. Any exception therefore ends here: the spinner object,
        // if there is one, is switched off and a warning is logged. logFailure only chooses
        // between the full exception and a short text.
        try
        {
            var feature = view.spinner?.GetComponent<SpinnerFeature>() ?? throw new InvalidOperationException("no spinner");
            if (on) feature.StartLoading();
            else feature.FinishLoading();
        }
        catch (Exception e)
        {
            view.spinner?.SetActive(false);
            if (logFailure) Log.Warning(e.ToString());
            else Log.Warning("Unable to show spinner");
        }
    }
}
