/*
 * Lists the values of a sequence's condition field; none is zero, so a TutorialSequenceVO whose
 * condition was not set asks for nothing.
 */
namespace Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;

/// <summary>What must hold before a sequence is offered.</summary>
public enum TutorialSequenceCondition
{
    none = 0,
    lineupAvaileble = 1,
    nextMatchAvaileble = 2,
    noCoTrainer = 3,
    noTrainer = 4,
    noScout = 5,
    noSponsor = 6,
    noAnalyst = 7,
    clubPreparationAvailable = 8,
    buildingUpgradePossible = 9,
    hasOpenTrainingSlots = 10,
    friendlyMatchAvaileble = 11,
    achievementAvailable = 12,
    transfersAvaileble = 13,
}
