using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Config;
using Pitchwarden.Game.Mvcs.Training.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Impl;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.Controller;

/// <summary>
/// Loads the own instances and binds them to their slots (start-up, each opening of the training screen, after
/// each competitive match). A slot whose instance the answer no longer lists is freed, and the active marks follow
/// what runs, so an abort the client missed cannot keep the slots locked.
/// </summary>
public class LoadFieldPlayerTrainingInstancesCommand : Command
{
    [Inject] public IFieldPlayerTrainingService trainingService { get; set; } = null!;
    [Inject] public TrainingInstancesUpdated trainingInstancesUpdatedSignal { get; set; } = null!;
    [Inject] public ITrainingSlotModel trainingSlotModel { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdatedSignal { get; set; } = null!;
    [Inject] public UnlockTrainingSlotSignal unlockSlotSignalSignal { get; set; } = null!;
    [Inject] public TrainingSlotUpdatedSignal slotUpdatedSignal { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        trainingService.LoadTrainingInstances(list =>
        {
            Apply(list, GameTimer.Now);
            trainingInstancesUpdatedSignal.Dispatch(list);
            Release();
        }, errors =>
        {
            ErrorHandler.LogError(errors, "Cannot load training instances");
            Fail();
        });
    }

    public void Apply(List<TrainingInstanceVO> list, long now)
    {
        var bound = new HashSet<TrainingInstanceVO>();
        foreach (var instance in list)
        {
            if (instance.isFinished && instance.unlockTime < now) continue;
            trainingSlotModel.StartTraining(instance);
            bound.Add(instance);
            if (instance.fieldPlayer != null) fieldPlayerUpdatedSignal.Dispatch(instance.fieldPlayer);
            if (instance.isFinished) GameTimer.AddTimer(instance.unlockTime, unlockSlotSignalSignal.Dispatch, instance);
        }
        var slots = trainingSlotModel.GetTrainingSlots();
        foreach (var slot in slots)
        {
            if (slot.trainingInstance is not { } held || bound.Contains(held)) continue;
            var player = held.fieldPlayer;
            trainingSlotModel.UnlockSlot(slot.index);
            if (player != null) fieldPlayerUpdatedSignal.Dispatch(player);
            slotUpdatedSignal.Dispatch(slot);
        }
        if (!TrainingSlotModel.AnyRunning(slots)) trainingSlotModel.FinishTraining(null);
        if (list.Count == 0) MovePaidPeriod(now);
    }

    // With no instances at all, an ended paid period closes and a running one lasts until the next match.
    private void MovePaidPeriod(long now)
    {
        if (!TrainingSlotPaid.Exists) return;
        var end = TrainingSlotPaid.End() ?? 0;
        if (end > 0 && end < now)
        {
            TrainingSlotPaid.Delete();
            return;
        }
        var next = matchModel.GetNextMatch(clubModel.HasMyClub ? clubModel.MyClub : null);
        if (next != null) TrainingSlotPaid.Set(next.startTime);
    }
}
