/*
 * Links the scouting list view to the model and the command signals. Show is the one way data
 * reaches the view: it runs on registration, on each list update and when a scouting finishes. In
 * the other direction, row presses arrive through the view's signals and go on as command signals,
 * signing always after a question and finishing only when it costs something. The mediator keeps
 * no list of its own and reads the model's current one.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.Scouting.Config;
using Pitchwarden.Game.Mvcs.Scouting.Model.Api;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Scouting.View;

/// <summary>
/// Shows the current scouting list, longest-staying players first, and turns the rows' presses into scouting,
/// finishing and (after a question) signing.
/// </summary>
public class FieldPlayerScoutingListMediator : Mediator
{
    [Inject] public FieldPlayerScoutingListView view { get; set; } = null!;
    // spelled so where the game names it
    [Inject] public ScoutingUpdatedSignal soutingUpdated { get; set; } = null!;
    [Inject] public IScoutingModel scoutingModel { get; set; } = null!;
    [Inject] public BuyScoutingFieldPlayerSignal buySignal { get; set; } = null!;
    [Inject] public ScoutFieldPlayerSignal scoutSignal { get; set; } = null!;
    [Inject] public FieldPlayerScoutingInstanceFinishedSignal instanceFinishedSignal { get; set; } = null!;
    [Inject] public FinishScoutingInstanceSignal finishInstanceSignal { get; set; } = null!;

    private readonly CurrencyFormatter cf = new();

    public override void OnRegister()
    {
        view.BuySignal.AddListener(OnBuy);
        view.ScoutSignal.AddListener(OnScout);
        view.FinishScoutingSignal.AddListener(OnFinish);
        soutingUpdated.AddListener(Show);
        instanceFinishedSignal.AddListener(OnInstanceFinished);
        // The list may have been loaded before this mediator registered, in which case no update
        // signal would follow to show it.
        Show(scoutingModel.Current);
    }

    /// <summary>
    /// Mirrors OnRegister listener by listener, so that a removed mediator no longer writes to its
    /// view or sends commands twice after the screen is opened again.
    /// </summary>
    public override void OnRemove()
    {
        view.BuySignal.RemoveListener(OnBuy);
        view.ScoutSignal.RemoveListener(OnScout);
        view.FinishScoutingSignal.RemoveListener(OnFinish);
        soutingUpdated.RemoveListener(Show);
        instanceFinishedSignal.RemoveListener(OnInstanceFinished);
        StopAllRoutines();
    }

    /// <summary>Longest-staying first; among equals the last names in descending order.</summary>
    public static void Sort(List<FieldPlayerScoutingVO> scoutings) => scoutings.Sort((a, b) =>
    {
        // Comparing b with a turns the order round: remaining periods 0, 2, 1 become 2, 1, 0.
        var byTicks = b.remainingTicks.CompareTo(a.remainingTicks);
        // Names decide only between equal periods, and only if both entries have a player;
        // otherwise the two count as equal.
        if (byTicks != 0 || a.fieldPlayer == null || b.fieldPlayer == null) return byTicks;
        return string.Compare(b.fieldPlayer.lastName, a.fieldPlayer.lastName, StringComparison.CurrentCulture);
    });

    /// <summary>The question before signing: name, price and its currency, contract seasons, salary.</summary>
    public static string BuyQuestion(FieldPlayerScoutingVO entry, CurrencyFormatter cf)
    {
        // The entry must have a player; OnBuy checks this before asking.
        var player = entry.fieldPlayer!;
        var price = entry.Price;
        // A missing price makes this false, so the question then names an amount of 0 in the
        // second currency, and price is not null wherever money is true.
        var money = price?.currency == Currency.currency1;
        var amount = money ? cf.Format((long)price!.amount) : (price?.amount ?? 0).ToString(CultureInfo.CurrentCulture);
        return Localization.Format("dialog_confirm_buy_scouting_fieldplayer", player.name, amount,
            Localization.Get(money ? "property_player_currency1" : "property_player_currency2"), player.contractRemainingDuration, cf.Format(player.salary))
            ?? "dialog_confirm_buy_scouting_fieldplayer";
    }

    private void Show(ScoutingVO? list)
    {
        if (list == null)
        {
            view.Data = null;
            return;
        }
        // Sorts the model's own list in place, so its order changes for every other reader too.
        Sort(list.scoutings);
        view.Data = list.scoutings;
    }

    /// <summary>
    /// The finished scouting itself isn't needed: the known level is worked out from the clock on
    /// each read, so showing the list again is enough to bring it up to date.
    /// </summary>
    private void OnInstanceFinished(FieldPlayerScoutingInstanceVO instance) => Show(scoutingModel.Current);

    private void OnScout(FieldPlayerScoutingVO entry) => scoutSignal.Dispatch(entry);

    // coins are asked for before they are spent, as everywhere else
    private void OnFinish(FieldPlayerScoutingVO entry)
    {
        // The scouting is held in a local, so a later yes finishes the one whose price was asked
        // about, even if the entry has since been given another.
        if (entry.instance is not { } running) return;
        // A cost of zero or less finishes at once, without a question.
        if (running.finishInstantCost <= 0)
        {
            finishInstanceSignal.Dispatch(running);
            return;
        }
        var name = entry.fieldPlayer?.lastName ?? "";
        UiMessageFactory.ShowDefaultDecisionMessage(Localization.Format("dialog_body_finish_scouting_for_premium", name, running.finishInstantCost) ?? "",
            DialogTexts.Get("dialog_headline_finish_scouting_for_premium"), () => finishInstanceSignal.Dispatch(running), null);
    }

    private void OnBuy(FieldPlayerScoutingVO entry)
    {
        if (entry.fieldPlayer == null) return;
        // Only a yes dispatches the signing; the null leaves a no without any action.
        UiMessageFactory.ShowDefaultDecisionMessage(BuyQuestion(entry, cf), DialogTexts.Get("headline_confirm_buy_scouting_fieldplayer"),
            () => buySignal.Dispatch(entry), null);
    }
}
