/*
 * Joins the slots view to the models and the application's signals. On registration it subscribes
 * to model changes, hands over the balancing values and draws once. From then on a change leads to
 * Refresh, which ignores what the signal carried and reads the state from the models again.
 * Presses travel the other way: adding a player and starting a training are passed straight on,
 * while finishing and buying are first compared with the player's currency2. OnRemove undoes the
 * subscriptions of OnRegister, so the two lists have to be changed together.
 */
using Pitchwarden.Game.Mvcs.Building.Config;
using Pitchwarden.Game.Mvcs.Building.Model.Api;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Player.Model.Api;
using Pitchwarden.Game.Mvcs.Staff.Config;
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Config;
using Pitchwarden.Game.Mvcs.Training.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Impl;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>
/// Feeds the four slots and redraws them on every training, instance, slot and staff change; checks the coins
/// before an instant finish or the fourth slot's purchase goes out.
/// </summary>
public class TrainingSlotsMediator : Mediator
{
    /// <summary>
    /// The injected properties have to be filled before OnRegister runs; null! just quiets the
    /// compiler and provides no fallback.
    /// </summary>
    [Inject] public TrainingSlotsView view { get; set; } = null!;
    [Inject] public ITrainingSlotModel model { get; set; } = null!;
    /// <summary>
    /// Read at the moment of a press, so the coin checks use the balance of that moment.
    /// </summary>
    [Inject] public IPlayerModel playerModel { get; set; } = null!;
    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;
    [Inject] public TrainingsUpdatedSignal trainingsUpdatedSignal { get; set; } = null!;
    [Inject] public TrainingInstanceUpdatedSignal trainingInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public TrainingInstancesUpdated trainingInstancesUpdatedSignal { get; set; } = null!;
    [Inject] public TrainingSlotUpdatedSignal trainingSlotUpdatedSignal { get; set; } = null!;
    [Inject] public AddFieldPlayerToSlotSignal addToSlotSignal { get; set; } = null!;
    [Inject] public StartTrainingSignal startTrainingSignal { get; set; } = null!;
    [Inject] public FinishTrainingInstanceSignal finitTrainingInstanceSignal { get; set; } = null!;
    [Inject] public EmployerInstanceUpdatedSignal employerInstanceUpdatedSignal { get; set; } = null!;
    [Inject] public EmployerInstanceDeletedSignal employerInstanceDeletedSignal { get; set; } = null!;
    [Inject] public OpenShopSignal openShopSignal { get; set; } = null!;
    [Inject] public BuyFourthTrainingSlotSignal buyFourthSlotSignal { get; set; } = null!;
    [Inject] public IBuildingModel buildingModel { get; set; } = null!;
    [Inject] public BuildingInstanceUpdatedSignal buildingInstanceUpdatedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        trainingsUpdatedSignal.AddListener(OnTrainings);
        trainingInstanceUpdatedSignal.AddListener(OnInstance);
        trainingInstancesUpdatedSignal.AddListener(OnInstances);
        trainingSlotUpdatedSignal.AddListener(OnSlot);
        // One handler serves both staff signals, since an update and a deletion lead to the same
        // full redraw.
        employerInstanceUpdatedSignal.AddListener(OnStaff);
        employerInstanceDeletedSignal.AddListener(OnStaff);
        buildingInstanceUpdatedSignal.AddListener(OnBuilding);
        // This signal and the next carry no price, so they are forwarded without a coin check.
        view.addFieldPlayerToSlotSignal.AddListener(addToSlotSignal.Dispatch);
        view.startTrainingSignal.AddListener(startTrainingSignal.Dispatch);
        view.finishTrainingSignal.AddListener(OnFinish);
        view.buyFourthTrainingSlotSignal.AddListener(OnBuy);
        // Read once here; Refresh does not pass the balancing values on again.
        view.balancing = fieldPlayerModel.balancing;
        // The signals report later changes, so the state the models already hold is drawn here.
        Refresh();
    }

    public override void OnRemove()
    {
        trainingsUpdatedSignal.RemoveListener(OnTrainings);
        trainingInstanceUpdatedSignal.RemoveListener(OnInstance);
        trainingInstancesUpdatedSignal.RemoveListener(OnInstances);
        trainingSlotUpdatedSignal.RemoveListener(OnSlot);
        employerInstanceUpdatedSignal.RemoveListener(OnStaff);
        employerInstanceDeletedSignal.RemoveListener(OnStaff);
        buildingInstanceUpdatedSignal.RemoveListener(OnBuilding);
        // A delegate made again from the same object and method equals the earlier one, so this
        // names the listener added in OnRegister. A lambda written out in both places would not
        // match.
        view.addFieldPlayerToSlotSignal.RemoveListener(addToSlotSignal.Dispatch);
        view.startTrainingSignal.RemoveListener(startTrainingSignal.Dispatch);
        view.finishTrainingSignal.RemoveListener(OnFinish);
        view.buyFourthTrainingSlotSignal.RemoveListener(OnBuy);
    }

    private void OnTrainings(List<TrainingVO> _) => Refresh();

    private void OnInstance(TrainingInstanceVO _) => Refresh();

    private void OnInstances(List<TrainingInstanceVO> _) => Refresh();

    private void OnSlot(TrainingSlotVO? _) => Refresh();

    private void OnStaff(EmployerInstanceVO _) => Refresh();

    private void OnBuilding(BuildingInstanceVO _) => Refresh();

    private void Refresh()
    {
        view.Data = model.GetTrainingSlots();
        // The level is the first displayLevel found among the training ground entries; entries
        // without an instance or building are skipped. With a null entry followed by one of level
        // 4 the result is 4, and with nothing found it is 1.
        view.SetGroundBonus(TrainingGroundLevel(buildingModel));
    }

    /// <summary>The display level of the club's training ground as the building model holds it (1 before it is loaded).</summary>
    public static int TrainingGroundLevel(IBuildingModel buildings) =>
        buildings.GetBySlot(BuildingType.TRAININGGROUND).Select(b => b.instance?.building?.displayLevel).FirstOrDefault(l => l != null) ?? 1;

    private void OnFinish(TrainingInstanceVO instance, int coins)
    {
        // An ordinary finish costs 0 and passes even without a loaded player, whose balance counts
        // as 0. For an instant finish at cost 8, a balance of 5 opens the shop and no finish goes
        // out, while a balance of 8 is enough.
        if ((playerModel.MyPlayer?.currency2 ?? 0) < coins) openShopSignal.Dispatch(Currency.currency2);
        else finitTrainingInstanceSignal.Dispatch(instance, coins);
    }

    // the texts in the order of every other currency-missing message
    private void OnBuy(int cost)
    {
        // A balance equal to the cost buys. On a shortage the shop opens from the message's
        // callback, unlike in OnFinish, which opens it at once.
        if ((playerModel.MyPlayer?.currency2 ?? 0) >= cost) buyFourthSlotSignal.Dispatch(cost);
        else UiMessageFactory.ShowDefaultErrorMessage(DialogTexts.Get("dialog_headline_currency2_missing"), DialogTexts.Get("dialog_message_currency2_missing"),
            () => openShopSignal.Dispatch(Currency.currency2), false);
    }
}
