/*
 * Pairs sequence conditions with validator objects and runs the one that fits. Table builds a new
 * dictionary on each call and hands the given binder to each validator; Validate looks a condition
 * up in a table its caller passes in. The class keeps no state, so the caller decides how long a
 * table and its validators live.
 */
using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Platform.Mvcs;
using C = Pitchwarden.Game.Mvcs.Tutorial.Model.Vo.TutorialSequenceCondition;

namespace Pitchwarden.Game.Mvcs.Tutorial.View.Validator;

/// <summary>
/// The validator of each sequence condition; a condition without one always passes.
/// </summary>
public static class TutorialSequenceValidators
{
    /// <summary>
    /// Four conditions share TutorialSequenceNoEmployerValidator and differ only in the
    /// EmployerCategory they pass, so noTrainer asks about coach and noCoTrainer about coCoach.
    /// </summary>
    public static Dictionary<TutorialSequenceCondition, ITutorialSequenceValidator> Table(InjectionBinder binder) => new()
    {
        [C.lineupAvaileble] = new TutorialSequenceLineupAvailebleValidator(binder),
        [C.nextMatchAvaileble] = new TutorialSequenceNextMatchAvailebleValidator(binder),
        [C.noCoTrainer] = new TutorialSequenceNoEmployerValidator(binder, EmployerCategory.coCoach),
        [C.noTrainer] = new TutorialSequenceNoEmployerValidator(binder, EmployerCategory.coach),
        [C.noScout] = new TutorialSequenceNoEmployerValidator(binder, EmployerCategory.scout),
        [C.noSponsor] = new TutorialSequenceNoSponsorValidator(binder),
        [C.noAnalyst] = new TutorialSequenceNoEmployerValidator(binder, EmployerCategory.analyst),
        [C.clubPreparationAvailable] = new TutorialSequenceClubPreparationValidator(binder),
        [C.buildingUpgradePossible] = new TutorialSequenceBuildingsValidator(binder),
        [C.hasOpenTrainingSlots] = new TutorialSequenceOpenTrainingSlotsValidator(binder),
        [C.friendlyMatchAvaileble] = new TutorialSequenceFriendlyMatchValitator(binder),
        [C.achievementAvailable] = new TutorialSequenceAchievementValidator(binder),
        [C.transfersAvaileble] = new TutorialSequenceTransfersAvailableValidator(binder),
    };

    /// <summary>Validates a condition; one without a validator passes at once.</summary>
    public static void Validate(Dictionary<TutorialSequenceCondition, ITutorialSequenceValidator> table, TutorialSequenceCondition condition, Action<string?, string?> callback)
    {
        // Without an entry the callback runs before Validate returns, with null for both messages,
        // so a caller must be ready for an answer inside the call.
        if (table.TryGetValue(condition, out var validator)) validator.Validate(callback);
        else callback(null, null);
    }
}
