using Pitchwarden.Game.Mvcs.Training.Model.Api;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Validator;

/// <summary>The first training slot is free, no training runs and the next match does not lock training.</summary>
public class TutorialSequenceOpenTrainingSlotsValidator(InjectionBinder injectionBinder) : TutorialSequenceValidatorBase(injectionBinder), ITutorialSequenceWait
{
    public const int Price = 10;
    public const string WaitKey = "tutorial_waiting_training_locked_before_match";

    public static bool AreOpen(List<TrainingSlotVO> slots) =>
        slots.Count > 0 && slots[0].trainingInstance == null && slots.All(s => s.trainingInstance is null or { isFinished: true });

    public override void Validate(Action<string?, string?> callback)
    {
        if (PremiumMoney < Price)
        {
            Refuse(callback, "tutorial_building_missing_currency2", "tutorial_building_missing_currency2_skip_decision");
            return;
        }
        if (!AreOpen(Get<ITrainingSlotModel>().GetTrainingSlots()))
        {
            Refuse(callback, "dialog_message_no_open_training_slots", "tutorial_no_trainings_skip_decision");
            return;
        }
        if (LockedBeforeMatch)
            Refuse(callback, "dialog_message_lineup_blocked_before_match_tutorial", "dialog_message_training_blocked_before_match_skip_tutorial_decision");
        else Pass(callback);
    }

    // the refusal's own rule, so that the button waits exactly as long as the check would refuse
    private bool LockedBeforeMatch => BlockedByNextMatch(NextMatch, Get<ITrainingModel>().LockedInterval);

    public string? WaitReason() => LockedBeforeMatch ? Text(WaitKey) : null;
}
