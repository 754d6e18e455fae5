/*
 * Connects the roll control's view with the perk model, the configuration and the purchase
 * signals. On registration it shows the current set and then listens; presses in the view become
 * dispatched signals with the player's club and a price, and updates come back through SetData,
 * which refreshes price and perks together.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.YouthAcademy.Config;
using Pitchwarden.Game.Mvcs.YouthAcademy.Controller;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>Feeds the roll control with the set and its price, and turns its presses into the reroll and the unlock.</summary>
public class PerkRollButtonMediator : Mediator
{
    public const int DefaultRerollCosts = 3;
    public const int PremiumPerkCosts = 10;

    [Inject] public RollPerksSignal rollSignal { get; set; } = null!;
    [Inject] public PerkRollButtonView view { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IModel<AcademyPerkVO> perkModel { get; set; } = null!;
    [Inject] public PerksUpdatedSignal perksUpdated { get; set; } = null!;
    [Inject] public BuyPremiumPerkSignal buyPremiumPerkSignal { get; set; } = null!;
    [Inject] public PerkPurchaseFinishedSignal perkPurchaseFinishedSignal { get; set; } = null!;
    [Inject] public IConfigurationModel gameConfigModel { get; set; } = null!;

    public override void OnRegister()
    {
        SetData(perkModel.GetAll());
        perkPurchaseFinishedSignal.AddListener(OnPurchaseFinished);
        view.endTimeReachedSignal.AddListener(OnEndTimeReached);
        view.buyPerkSignal.AddListener(OnBuyPerk);
        view.rerollPerksSignal.AddListener(OnReroll);
        perksUpdated.AddListener(SetData);
        view.loadingEffect?.FinishLoading();
    }

    /// <summary>
    /// Mirrors the listeners added in OnRegister; one added there must be removed here, or it would
    /// still be called after the mediator is gone.
    /// </summary>
    public override void OnRemove()
    {
        perkPurchaseFinishedSignal.RemoveListener(OnPurchaseFinished);
        view.endTimeReachedSignal.RemoveListener(OnEndTimeReached);
        view.buyPerkSignal.RemoveListener(OnBuyPerk);
        view.rerollPerksSignal.RemoveListener(OnReroll);
        perksUpdated.RemoveListener(SetData);
    }

    private void SetData(List<AcademyPerkVO> perks)
    {
        // The configured price wins, even when it is 0; the default of 3 applies only while no
        // configuration is there.
        view.RerollCosts = gameConfigModel.GameConfiguration is { } configuration ? configuration.academyRerollCosts : DefaultRerollCosts;
        view.Data = perks;
    }

    private void OnEndTimeReached()
    {
        // Forgets the stored purchase, so a premium perk without its own unlock time counts as
        // locked again in PerkListElementRenderer.IsLocked.
        if (Prefs.HasKey(BuyPremiumPerkCommand.PaidPref)) Prefs.DeleteKey(BuyPremiumPerkCommand.PaidPref);
    }

    // the button stays blocked until the new set or the refusal is shown
    private void OnReroll()
    {
        view.loadingEffect?.FinishLoading();
        // Sends the price held by the view, so the amount is the one last set on its label.
        rollSignal.Dispatch(clubModel.MyClub, view.RerollCosts);
    }

    private void OnBuyPerk(AcademyPerkVO perk) => buyPremiumPerkSignal.Dispatch(clubModel.MyClub, PremiumPerkCosts, perk);

    private void OnPurchaseFinished()
    {
        // The view disables this button before it asks for confirmation, so it must be enabled
        // again here. Showing the model's set afterwards re-evaluates the lock.
        view.EnableUnlockPerkBtn();
        SetData(perkModel.GetAll());
    }
}
