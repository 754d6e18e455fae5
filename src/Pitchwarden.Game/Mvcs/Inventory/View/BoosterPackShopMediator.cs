/*
 * Connects the pack shop view with the inventory's models and signals. The pack list comes in at
 * registration and on each update, and Offer picks from it what the view renders. A click travels
 * from the view's BuySignal through OnBuy to buyBoosterPackSignal; a completed purchase makes
 * OnBought switch the menu, and a failed one goes straight to the view. The packs are hidden when
 * a menu change starts.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>Offers the first active pack, buys the chosen amount and opens the pack-opening screen after a purchase.</summary>
public class BoosterPackShopMediator : Mediator
{
    [Inject] public BoosterPackShopView view { get; set; } = null!;
    [Inject] public IModel<BoosterPackVO> packModel { get; set; } = null!;
    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;
    [Inject] public BuyBoosterPackSignal buyBoosterPackSignal { get; set; } = null!;
    [Inject] public BoosterPacksBoughtSignal boosterPacksBoughtSignal { get; set; } = null!;
    [Inject] public BoosterPackPurchaseFailedSignal purchaseFailedSignal { get; set; } = null!;
    [Inject] public AvailableBoosterPacksUpdatedSignal availableBoosterPacksUpdatedSignal { get; set; } = null!;
    [Inject] public SwitchMenuSignal switchMenuSignal { get; set; } = null!;
    [Inject] public MenuChangeStartedSignal menuChangeStartedSignal { get; set; } = null!;
    [Inject] public MenuChangeFinishedSignal menuChangeFinishedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        view.BuySignal.AddListener(OnBuy);
        availableBoosterPacksUpdatedSignal.AddListener(OnPacksUpdated);
        boosterPacksBoughtSignal.AddListener(OnBought);
        purchaseFailedSignal.AddListener(view.OnPurchaseFailed);
        menuChangeStartedSignal.AddListener(OnMenuChangeStarted);
        menuChangeFinishedSignal.AddListener(OnMenuChangeFinished);
        // Set before OnPacksUpdated, because that call can render the packs and Render copies the
        // flag into them. Without a configuration the mode is off.
        view.worldCupModeOn = configurationModel.GameConfiguration?.worldCupModeOn ?? false;
        OnPacksUpdated(packModel.GetAll());
    }

    /// <summary>
    /// Mirrors OnRegister; a listener added there needs its removal here, or a removed mediator
    /// would still be called.
    /// </summary>
    public override void OnRemove()
    {
        view.BuySignal.RemoveListener(OnBuy);
        availableBoosterPacksUpdatedSignal.RemoveListener(OnPacksUpdated);
        boosterPacksBoughtSignal.RemoveListener(OnBought);
        purchaseFailedSignal.RemoveListener(view.OnPurchaseFailed);
        menuChangeStartedSignal.RemoveListener(OnMenuChangeStarted);
        menuChangeFinishedSignal.RemoveListener(OnMenuChangeFinished);
    }

    /// <summary>The pack on offer: the first active one in catalogue order.</summary>
    public static BoosterPackVO? Offer(IEnumerable<BoosterPackVO> packs) => packs.FirstOrDefault(p => p.active);

    private void OnPacksUpdated(List<BoosterPackVO> packs)
    {
        // With no active pack the view keeps its present offer, or none if it never had one.
        if (Offer(packs) is { } offer) view.Data = offer;
    }

    private void OnBuy(BoosterPackVO pack, int amount) => buyBoosterPackSignal.Dispatch(pack, amount);

    private void OnBought()
    {
        if (view.openContext != null) switchMenuSignal.Dispatch(new ContentChangeData { template = view.openContext, name = Game.View.MenuLinkView.RequestName });
    }

    private void OnMenuChangeStarted(ContentChangedData _) => view.ShowPacks(false);

    private void OnMenuChangeFinished(ContentChangedData change)
    {
        // The test is case-sensitive and fits the page name PacksShopContext; a change to another
        // menu, or one without a menu object, does not show the packs.
        if (change.menuObject?.Name.Contains("PacksShop", StringComparison.Ordinal) == true) view.ShowPacks(true);
    }
}
