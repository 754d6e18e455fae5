/*
 * Connects the header view to the application while the view is registered. OnRegister subscribes
 * to the signals, then pushes the current player and catch-up state, since signals only report
 * later changes. Incoming signals end in calls on the view, and the view's clicks become menu
 * switches and tracking events. OnRemove undoes the subscriptions, so a listener added in one
 * needs its counterpart in the other. Registration also tells WorldCatchUpModel that the game is
 * ready.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Player.Model.Vo;
using Pitchwarden.Platform.Mvcs;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Header.View;

/// <summary>Feeds the header from the application's signals and models.</summary>
public class HeaderViewMediator : Mediator
{
    public const string OpenShopEvent = "behaviour:openShop:headerButton";
    public const string HeaderVisibleEvent = "login:step:headerVisible";

    [Inject] public HeaderView view = null!;
    [Inject] public IPlayerModel playerModel = null!;
    [Inject] public PlayerUpdatedSignal playerUpdatedSignal = null!;
    [Inject] public ScreenHeadlineChangedSignal screenHeadlineChangedSignal = null!;
    [Inject] public ScreenHeadlineChangedDynamicSignal screenHeadlineChangedDynamicSignal = null!;
    [Inject] public MenuChangeStartedSignal menuChangedSignal = null!;
    [Inject] public TrackDesignEventSignal trackDesignEventSignal = null!;
    [Inject] public Shop.Config.DailyGiftInstanceUpdatedSignal dailyGiftInstanceUpdatedSignal = null!;
    [Inject] public SwitchMenuSignal switchMenuSignal = null!;
    [Inject] public IModel<BoosterPackVO> packModel = null!;
    [Inject] public Tutorial.Config.TutorialFinishedSignal tutorialFinishedSignal = null!;
    [Inject] public Model.WorldCatchUpModel worldCatchUp = null!;

    // Fed by features that come later: the city (show/hide) and the daily gift. Their signals and models connect to
    // the public handlers below.

    /// <summary>Whether the catalogue offers packs; without any the header's pack button is off.</summary>
    public bool HasBoosterPacks() => packModel.GetAll().Count > 0;

    public override void OnRegister()
    {
        screenHeadlineChangedSignal.AddListener(view.SetHeadline);
        screenHeadlineChangedDynamicSignal.AddListener(OnHeadlineDynamic);
        menuChangedSignal.AddListener(OnMenuChangeStarted);
        playerUpdatedSignal.AddListener(OnPlayerUpdated);
        dailyGiftInstanceUpdatedSignal.AddListener(OnDailyGift);
        view.goToShopSignal.AddListener(OnGoToShop);
        // Subscribed before the player is handed over below, because setting the view's Data can
        // raise this signal at once. AddOnce limits the tracking event to one per registration.
        view.enabledHeaderSignal.AddOnce(OnHeaderVisible);
        tutorialFinishedSignal.AddListener(OnTutorialFinished);
        if (playerModel.MyPlayer != null) OnPlayerUpdated(playerModel.MyPlayer);
        // Parking the button, rather than merely hiding it, keeps ShowHeaderContainers(true) from
        // bringing it back. The catalogue is checked only here, at registration.
        if (!HasBoosterPacks()) HeaderUtil.DisableContainer(view.boosterPackButton);
        view.boosterPackButton?.GetComponent<UiButton>()?.AddOnClick(OnBoosterPacks);
        worldCatchUp.changed.AddListener(OnWorldCatchUp);
        // A catch-up may already be running, and its changed signal will not repeat the present
        // state.
        OnWorldCatchUp();
        // Comes last because it can dispatch the reconnect signal immediately if a reload is due;
        // by then the listeners are in place.
        worldCatchUp.SetGameReady(true);
    }

    private void OnWorldCatchUp() => view.worldCatchUp?.Show(worldCatchUp.IsRunning, worldCatchUp.Percent);

    private void OnBoosterPacks() => switchMenuSignal.Dispatch(Inventory.View.BoosterPackScreens.OpeningRequest());

    public override void OnRemove()
    {
        worldCatchUp.changed.RemoveListener(OnWorldCatchUp);
        // A catch-up that ends while no header is registered keeps its reload waiting until the
        // next registration.
        worldCatchUp.SetGameReady(false);
        view.boosterPackButton?.GetComponent<UiButton>()?.RemoveOnClick(OnBoosterPacks);
        screenHeadlineChangedSignal.RemoveListener(view.SetHeadline);
        screenHeadlineChangedDynamicSignal.RemoveListener(OnHeadlineDynamic);
        menuChangedSignal.RemoveListener(OnMenuChangeStarted);
        playerUpdatedSignal.RemoveListener(OnPlayerUpdated);
        dailyGiftInstanceUpdatedSignal.RemoveListener(OnDailyGift);
        view.goToShopSignal.RemoveListener(OnGoToShop);
        // Still needed with AddOnce, for a header removed before it ever became visible.
        view.enabledHeaderSignal.RemoveListener(OnHeaderVisible);
        tutorialFinishedSignal.RemoveListener(OnTutorialFinished);
    }

    /// <summary>
    /// A missing sequence counts as having no successor, and skipping is treated like finishing.
    /// </summary>
    private void OnTutorialFinished(Tutorial.Model.Vo.TutorialInstanceVO instance, bool skipped) =>
        OnTutorialFinished(instance.sequence?.nextSequence != null);

    private void OnHeadlineDynamic(string key, object[] parameters) => view.SetHeadline(key, parameters);

    // The menu button on the first screen of the history and on blocking screens, the back button elsewhere.
    private void OnMenuChangeStarted(ContentChangedData data) => view.ChangeBackButtonStatus(!data.isStartMenu);

    /// <summary>Only the own manager's record reaches the header.</summary>
    public void OnPlayerUpdated(PlayerVO player)
    {
        var mine = playerModel.MyPlayer;
        // The null check on the id matters because Equals(null, null) is true, so two records
        // without ids would otherwise count as the same manager.
        if (mine == null || player.id == null || !Equals(player.id, mine.id)) return;
        view.Data = player;
    }

    public void OnCityShown(bool shown) => view.ShowHeaderBackground(shown);

    /// <summary>A finished tutorial sequence without a successor frees the header.</summary>
    public void OnTutorialFinished(bool hasNextSequence)
    {
        // Only ever enables: with a successor the header keeps the state it has.
        if (!hasNextSequence) view.SetInteractable(true);
    }

    /// <summary>
    /// An update always carries a gift, so exists is true here.
    /// </summary>
    private void OnDailyGift(Shop.Model.Vo.DailyGiftVO gift) =>
        OnDailyGift(true, gift.rewardType == Shop.Model.Vo.DailyGiftRewardType.nothing, gift.collected);

    /// <summary>
    /// All three conditions must hold: an uncollected gift with a reward shows the gift, and once
    /// it is collected the plus returns.
    /// </summary>
    public void OnDailyGift(bool exists, bool rewardIsNothing, bool collected) =>
        view.ShowGiftIcon(exists && !rewardIsNothing && !collected);

    private void OnGoToShop()
    {
        // The click is tracked before the menu switch is requested.
        trackDesignEventSignal.Dispatch(OpenShopEvent, 1f);
        switchMenuSignal.Dispatch(Shop.View.ShopScreens.Request());
    }

    private void OnHeaderVisible() => trackDesignEventSignal.Dispatch(HeaderVisibleEvent, 1f);
}
