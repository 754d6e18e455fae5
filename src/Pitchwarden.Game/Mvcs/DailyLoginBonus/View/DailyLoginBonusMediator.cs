/*
 * Connects the bonus overlay's view to the login state, the tutorial, the inventory and the
 * player. Login states reach OnInstanceUpdated from the signal, the model or a tutorial change,
 * and are either parked or handed to the view. Once the view has a renderer, its claim and close
 * signals are wired to OnApply and Close. OnApply credits the reward locally and dispatches the
 * apply signal, while Close removes the overlay and drops the subscriptions.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Config;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Api;
using Pitchwarden.Game.Mvcs.DailyLoginBonus.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Home.View;
using Pitchwarden.Game.Mvcs.Inventory.Config;
using Pitchwarden.Game.Mvcs.Inventory.Model.Api;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Config;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Api;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Impl;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.DailyLoginBonus.View;

/// <summary>
/// Opens the bonus overlay only while the home screen is (or becomes) the current screen; a login state that
/// arrives elsewhere waits for it. Claiming credits the reward at once, then reports it. Closing ends the
/// overlay for the session.
/// </summary>
public class DailyLoginBonusMediator : Mediator
{
    [Inject] public DailyLoginBonusInstanceUpdatedSignal instanceUpdatedSignal { get; set; } = null!;
    [Inject] public DailyLoginBonusesUpdatedSignal bonusesUpdatedSignal { get; set; } = null!;
    [Inject] public ApplyDailyLoginBonusSignal applySignal { get; set; } = null!;
    [Inject] public IDailyLoginBonusModel model { get; set; } = null!;
    [Inject] public DailyLoginBonusView view { get; set; } = null!;
    [Inject] public OpenOverlaySignal openOverlaySignal { get; set; } = null!;
    [Inject] public CloseOverlaySignal closeOverlaySignal { get; set; } = null!;
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public PlayerUpdatedSignal playerUpdatedSignal { get; set; } = null!;
    [Inject] public SwitchMenuSignal changeContentSignal { get; set; } = null!;
    [Inject] public IInventoryModel inventoryModel { get; set; } = null!;
    [Inject] public InventoryUpdatedSignal inventoryUpdatedSignal { get; set; } = null!;
    [Inject] public ITutorialModel tutorialModel { get; set; } = null!;
    [Inject] public TutorialInstanceUpdatdedSiganl tutorialUpdatedSignal { get; set; } = null!;
    [Inject] public Common.Model.IModel<TutorialSequenceVO> tutorialSequenceModel { get; set; } = null!;

    /// <summary>
    /// True after a switch to a screen other than home. It starts false, so a state that arrives
    /// before the first switch goes straight to the view.
    /// </summary>
    public bool supressOverlay;
    /// <summary>
    /// The latest state held back while suppressed, waiting for the next switch to home; a newer
    /// one overwrites it.
    /// </summary>
    public DailyLoginBonusInstanceVO? supessedBonus;
    /// <summary>
    /// The renderer whose signals are wired, kept so that it is subscribed once and can be
    /// unsubscribed later.
    /// </summary>
    private DailyLoginBonusRenderer? subscribedRenderer;
    /// <summary>
    /// Lets Close and OnRemove both call StopListening, with only the first call taking effect.
    /// </summary>
    private bool listening;

    public override void OnRegister()
    {
        listening = true;
        instanceUpdatedSignal.AddListener(OnInstanceUpdated);
        bonusesUpdatedSignal.AddListener(OnBonusesUpdated);
        // an unfinished tutorial keeps the overlay back; the bonus shows once it is through
        view.tutorialInstance = tutorialModel.tutorialInstance;
        // as the offers: not between the tutorial's first sequences; a tutorial without sequences is simply finished
        view.tutorialAllows = t => t.isFinished && (t.sequence == null || TutorialProgress.IsPastFirstSequence(t, tutorialSequenceModel.GetAll()));
        tutorialUpdatedSignal.AddListener(OnTutorialUpdated);
        // Tiers and login state may have loaded before this registration, and their signals do not
        // repeat, so both are picked up from the model.
        if (model.GetAll().Count > 0) view.SetBonuses(model.GetAll());
        if (model.CurrentInstance != null) OnInstanceUpdated(model.CurrentInstance);
        view.openOverlay.AddListener(OnOpen);
        changeContentSignal.AddListener(OnContentChange);
    }

    public override void OnRemove() => StopListening();

    private void StopListening()
    {
        if (!listening) return;
        listening = false;
        instanceUpdatedSignal.RemoveListener(OnInstanceUpdated);
        bonusesUpdatedSignal.RemoveListener(OnBonusesUpdated);
        tutorialUpdatedSignal.RemoveListener(OnTutorialUpdated);
        view.openOverlay.RemoveListener(OnOpen);
        changeContentSignal.RemoveListener(OnContentChange);
        // Still null when no state ever led the view to a renderer.
        if (subscribedRenderer != null)
        {
            subscribedRenderer.applyRewardSignal.RemoveListener(OnApply);
            subscribedRenderer.closeSignal.RemoveListener(Close);
        }
    }

    /// <summary>
    /// Tracks whether home is the current screen and replays a parked state on arriving there. Data
    /// without a template counts as another screen.
    /// </summary>
    public void OnContentChange(ContentChangeData data)
    {
        if (data.template?.Name == HomeTemplate.TemplateName)
        {
            // Must be cleared before the replay below, or OnInstanceUpdated would park the state
            // again.
            supressOverlay = false;
            if (supessedBonus == null) return;
            var kept = supessedBonus;
            // Emptied so that a later return to home does not replay the same state.
            supessedBonus = null;
            OnInstanceUpdated(kept);
        }
        else supressOverlay = true;
    }

    /// <summary>
    /// Hands the state to the view again, because tutorialAllows may give a different answer for
    /// the new tutorial instance.
    /// </summary>
    private void OnTutorialUpdated(TutorialInstanceVO tutorial)
    {
        view.tutorialInstance = tutorial;
        if (model.CurrentInstance != null) OnInstanceUpdated(model.CurrentInstance);
    }

    /// <summary>
    /// Parks the state or shows it. It runs several times for one state, for example when
    /// ApplyDailyLoginBonusCommand announces a claim, so it has to stand repetition.
    /// </summary>
    public void OnInstanceUpdated(DailyLoginBonusInstanceVO instance)
    {
        if (supressOverlay)
        {
            supessedBonus = instance;
            return;
        }
        view.Data = instance;
        // Read after Data is set, as the view may have no renderer yet. The reference check stops
        // a second subscription to the same renderer, which would credit one claim twice.
        if (view.rewardRenderer is not { } renderer || ReferenceEquals(renderer, subscribedRenderer)) return;
        subscribedRenderer = renderer;
        renderer.applyRewardSignal.AddListener(OnApply);
        renderer.closeSignal.AddListener(Close);
    }

    private void OnBonusesUpdated(List<DailyLoginBonusVO> bonuses) => view.SetBonuses(bonuses);

    private void OnOpen() => openOverlaySignal.Dispatch(view);

    /// <summary>
    /// Credits the reward to the local player, then passes it on for reporting. An item goes into
    /// the inventory and coins are added to currency2, never both. Without a local player nothing
    /// is credited, but the claim is still dispatched.
    /// </summary>
    public void OnApply()
    {
        var instance = model.CurrentInstance;
        // Holds on to the reward now, because the claim's command puts a new draw into
        // instance.nextReward.
        if (instance?.nextReward is not { } reward) return;
        var player = playerModel.MyPlayer;
        if (reward.item != null)
        {
            if (player != null)
            {
                // The instance id is made up locally; the backend is told only the item's own id.
                inventoryModel.AddItemForPlayer(player.id, new InventoryItemInstanceVO { id = Guid.NewGuid().ToString("N"), item = reward.item, addedAt = Util.GameTimer.Now });
                // Announced only if the model has an inventory for this player.
                if (inventoryModel.GetByPlayerId(player.id) is { } inventory) inventoryUpdatedSignal.Dispatch(inventory);
            }
        }
        else if (player != null)
        {
            player.currency2 += reward.amount;
            playerUpdatedSignal.Dispatch(player);
        }
        // Comes last, so the counters are already up to date when the command announces the
        // changed instance.
        applySignal.Dispatch(reward, instance);
    }

    /// <summary>
    /// Ends the overlay. With the listeners gone, later login states, tutorial changes and screen
    /// switches no longer reach this mediator.
    /// </summary>
    public void Close()
    {
        if (view.rewardRenderer != null)
        {
            closeOverlaySignal.Dispatch(view);
            // Checked again because handling the close signal may already have cleared the
            // renderer.
            if (view.rewardRenderer != null) Platform.Engine.GameObject.Destroy(view.rewardRenderer.GameObject);
        }
        // Runs even when there was no renderer to destroy.
        StopListening();
    }
}
