/*
 * Bundles the slot renderers so that the mediator deals with one view. Awake forwards the slots'
 * signals to the view's own and OnDestroy detaches them, while data and balancing values flow down
 * from the setters to the slots. A starting training is handled within the view: the slot's
 * prelock signal locks its neighbours before the model has answered.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Mvcs;
using FrameworkView = Pitchwarden.Platform.Mvcs.View;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>The four slot renderers, their presses gathered into the view's own signals.</summary>
public class TrainingSlotsView : FrameworkView, IRenderer<List<TrainingSlotVO>>
{
    /// <summary>
    /// Order matters, as the renderer at an index shows the data at the same index. The list has to
    /// be filled before Awake, which wires the slots it finds.
    /// </summary>
    public List<TrainingSlotRenderer> slots = new();
    public readonly Signal<FieldPlayerVO, TrainingSlotVO> addFieldPlayerToSlotSignal = new();
    public readonly Signal<TrainingInstanceVO, int> finishTrainingSignal = new();
    public readonly Signal<TrainingSlotVO, TrainingVO> startTrainingSignal = new();
    public readonly Signal<int> buyFourthTrainingSlotSignal = new();

    protected override void Awake()
    {
        foreach (var slot in slots)
        {
            slot.addFieldPlayerToSlotSignal.AddListener(addFieldPlayerToSlotSignal.Dispatch);
            slot.startTrainingSignal.AddListener(startTrainingSignal.Dispatch);
            slot.finishTrainingSignal.AddListener(finishTrainingSignal.Dispatch);
            slot.prelockAllSlots.AddListener(SetAllSlotsToLocked);
            // OnDestroy asks isLockable again, so its value must not change in between, or this
            // listener would stay attached.
            if (slot.isLockable) slot.buyFourthTrainingSlotSignal.AddListener(buyFourthTrainingSlotSignal.Dispatch);
        }
        base.Awake();
    }

    protected override void OnDestroy()
    {
        foreach (var slot in slots)
        {
            slot.addFieldPlayerToSlotSignal.RemoveListener(addFieldPlayerToSlotSignal.Dispatch);
            slot.startTrainingSignal.RemoveListener(startTrainingSignal.Dispatch);
            slot.finishTrainingSignal.RemoveListener(finishTrainingSignal.Dispatch);
            slot.prelockAllSlots.RemoveListener(SetAllSlotsToLocked);
            if (slot.isLockable) slot.buyFourthTrainingSlotSignal.RemoveListener(buyFourthTrainingSlotSignal.Dispatch);
        }
        base.OnDestroy();
    }

    public List<TrainingSlotVO>? Data
    {
        get => throw new NotSupportedException("The slots view is written only");
        set
        {
            // Renderers beyond the end of the data get null and hide themselves: with three
            // values, the renderer at index 3 is hidden. A null list hides them all once they have
            // started.
            for (var i = 0; i < slots.Count; i++) slots[i].Data = value != null && i < value.Count ? value[i] : null;
        }
    }

    public FieldPlayerBalancingVO? balancing
    {
        set
        {
            // A slot without such a component on its own object is passed over.
            foreach (var slot in slots)
                if (slot.GameObject.GetComponent<IRenderer<FieldPlayerBalancingVO>>() is { } receiver) receiver.Data = value;
        }
    }

    /// <summary>The line beside the effect bars: the training ground's bonus on every training's gain.</summary>
    public LocalizedLabel? groundBonus;

    public void SetGroundBonus(int displayLevel)
    {
        // With no bonus yet, the text names the percentage per level instead of the current bonus.
        var percent = Model.Impl.TrainingGroundBonus.Percent(displayLevel);
        if (percent > 0) groundBonus?.Localize("training_ground_bonus", percent.ToString(System.Globalization.CultureInfo.InvariantCulture));
        else groundBonus?.Localize("training_ground_bonus_none", Model.Impl.TrainingGroundBonus.PercentPerLevel.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void SetAllSlotsToLocked()
    {
        // The slot that is starting its training is left out. The lock is provisional, since a
        // slot's next redraw decides it again from its data.
        foreach (var slot in slots)
            if (!slot.trainingStartingSoon) slot.SetSlotLocked(true, false);
    }
}
