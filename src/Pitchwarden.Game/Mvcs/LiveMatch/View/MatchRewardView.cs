/*
 * Shows ticket revenue, bet reward and the own bet, and lets the player collect. Awake sets the
 * texts for the state without a reward, SetMatchRewards stores a reward and fills the labels, and
 * EnableStep derives the buttons from it. A click starts the particle effects, swaps the buttons
 * and raises collectRewardSignal, leaving the collecting itself to the listener.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>After the final whistle: the ticket revenue and the tip's reward with the collect button, and the own tip.</summary>
public class MatchRewardView : Platform.Mvcs.View
{
    public UiLabel? cashReward, coinReward, betLabel;
    public UiSprite? cashSymbol;
    public CurrencyFormatter cf = new();
    public readonly Signal collectRewardSignal = new();
    public GameObject? closeDialogButton;
    public UiButton? collectButton;
    public GameObject? cashRewardParticleSystem, coinRewardParticleSystem;
    public MatchRewardVO? matchReward;

    protected override void Awake()
    {
        if (cashReward != null) cashReward.Text = Text("screen_livematch_no_ticket_revenue");
        if (coinReward != null) coinReward.Text = "0";
        collectButton?.GameObject.SetActive(false);
        closeDialogButton?.SetActive(true);
        collectButton?.AddOnClick(OnCollectRewardClick);
        base.Awake();
    }

    protected override void OnEnable() => EnableStep();

    /// <summary>
    /// Undoes a hiding by EnableStep, so the close button is not left hidden while this view is
    /// disabled; OnEnable works it out again.
    /// </summary>
    protected override void OnDisable() => closeDialogButton?.SetActive(true);

    public void SetMatchRewards(MatchRewardVO? reward)
    {
        matchReward = reward;
        // A null reward clears the stored one but keeps the label texts as they were.
        if (reward != null)
        {
            if (cashReward != null) cashReward.Text = reward.ticketRewards <= 0 ? Text("screen_livematch_no_ticket_revenue") : cf.Format(reward.ticketRewards);
            if (coinReward != null) coinReward.Text = reward.betRewards.ToString(CultureInfo.InvariantCulture);
        }
        EnableStep();
    }

    private void EnableStep()
    {
        if (matchReward is { } reward && collectButton != null)
        {
            // Nothing earned means nothing to collect. With 0 for tickets and 5 for the bet, the
            // cash symbol is disabled and the collect button shows until the reward is marked
            // collected.
            if (reward.ticketRewards <= 0 && reward.betRewards <= 0) collectButton.GameObject.SetActive(false);
            else
            {
                if (cashSymbol != null) cashSymbol.Enabled = reward.ticketRewards > 0;
                collectButton.GameObject.SetActive(!reward.isCollected);
            }
        }
        // The close button shows exactly when the collect button is absent or inactive, so an open
        // reward has to be collected first. This must come after the collect button is set.
        closeDialogButton?.SetActive(collectButton is not { GameObject.ActiveSelf: true });
    }

    public void RenderBet(BetVO? bet)
    {
        if (betLabel == null) return;
        // A missing bet or result is drawn as a dash, giving "- : -".
        betLabel.Text = Value(bet?.homeResult) + " : " + Value(bet?.guestResult);
    }

    private static string Value(int? value) => value?.ToString(CultureInfo.InvariantCulture) ?? "-";

    public void OnCollectRewardClick()
    {
        if (matchReward is not { } reward) return;
        if (reward.ticketRewards > 0) cashRewardParticleSystem?.SetActive(true);
        if (reward.betRewards > 0) coinRewardParticleSystem?.SetActive(true);
        // The buttons swap before the signal goes out, so if a listener sets rewards during the
        // dispatch, EnableStep has the last word on them.
        closeDialogButton?.SetActive(true);
        collectButton?.GameObject.SetActive(false);
        collectRewardSignal.Dispatch();
    }

    private static string Text(string key) => Localization.Get(key) ?? key;
}
