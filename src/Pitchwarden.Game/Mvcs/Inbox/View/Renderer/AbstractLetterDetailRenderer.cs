using Pitchwarden.Game.Mvcs.Analytics.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayerDetail.Model.Vo;
using Pitchwarden.Game.Mvcs.Inbox.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Game.Util.Screens;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inbox.View.Renderer;

/// <summary>
/// The base of every part of the letter detail: it shows a letter and raises its intents through the detail's
/// signals, which the detail's mediator turns into the game's own.
/// </summary>
public abstract class AbstractLetterDetailRenderer : Behaviour, IRenderer<LetterVO>
{
    protected Signal<Prefab, object?>? requirePrefabSignal;
    protected Signal<ObjectId>? applyRewardSignal;
    protected Signal<LetterVO>? createYouthPlayerSignal;
    protected Signal<NegotiationVO>? precociusAbortNegotiationSignal;
    protected Signal<LetterVO>? acceptFPLoanOfferSignal;
    protected Signal<LetterVO>? resetMyTutorialSignal;
    protected Signal<AbstractLetterDetailRenderer>? showAdSignal;
    protected Signal<InAppAdVO>? trackAdSignal;

    public abstract LetterVO? Data { get; set; }

    public virtual void SetSignals(Signal<Prefab, object?> requirePrefab, Signal<ObjectId> applyReward, Signal<LetterVO> createYouthPlayer,
        Signal<NegotiationVO> precociusAbortNegotiation, Signal<LetterVO> acceptFPLoanOffer, Signal<LetterVO> resetMyTutorial,
        Signal<AbstractLetterDetailRenderer> showAd, Signal<InAppAdVO> trackAd)
    {
        requirePrefabSignal = requirePrefab;
        applyRewardSignal = applyReward;
        createYouthPlayerSignal = createYouthPlayer;
        precociusAbortNegotiationSignal = precociusAbortNegotiation;
        acceptFPLoanOfferSignal = acceptFPLoanOffer;
        resetMyTutorialSignal = resetMyTutorial;
        showAdSignal = showAd;
        trackAdSignal = trackAd;
    }

    /// <summary>Before the next letter: stop what runs for this one.</summary>
    public virtual void Reset() { }

    public virtual void OnShowAdSucceeded() { }

    /// <summary>Opens the negotiation screen on the letter's player and negotiation.</summary>
    protected void RequireNegotiationScreen(Prefab? screen, LetterVO letter, NegotiationVO negotiation, FieldPlayerDetailState state)
    {
        if (screen == null) return;
        requirePrefabSignal?.Dispatch(screen, new FieldPlayerDetailSetup
        {
            fieldPlayer = Util.Letter.LetterUtil.GetEntityByType<FieldPlayerVO>(letter, EntityType.FieldPlayer), negotiation = negotiation, state = state,
        });
    }

    /// <summary>"MILLER (ST, 71)": name, short best position and whole strength; empty for no player.</summary>
    public static string GetShortPlayerDetailsForLetter(FieldPlayerVO? player)
    {
        if (player == null) return "";
        var position = Localization.Get("property_fieldplayer_position_" + StringUtil.CamelCaseToUnderScore(player.bestPosition.ToString()) + "_short") ?? "";
        return player.name + " (" + position + ", " + ((int)Math.Floor(player.strength)).ToString(System.Globalization.CultureInfo.InvariantCulture) + ")";
    }
}
