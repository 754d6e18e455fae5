/*
 * Decides which object watches for each tutorial condition and which one stands for each trigger.
 * Table and Triggers only create and pair these objects; the watching itself happens in the
 * observer and trigger classes. Nothing is cached here: a call builds the complete set at once,
 * and a second call builds a different set. The caller therefore has to keep the returned rows if
 * an observer is to be reused from step to step. Changing how a step is completed usually means
 * changing its row's class or arguments, while a new kind of event needs its own
 * ITutorialStepObserver or ITutorialStepTrigger.
 */
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.View.Observer;
using Pitchwarden.Game.Mvcs.Tutorial.View.Trigger;
using C = Pitchwarden.Game.Mvcs.Tutorial.Model.Vo.TutorialStepCondition;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// The condition and trigger tables of the step presenter: one object per row, reused for every step of its
/// condition or trigger (13 and 37, 22 and 23 are separate objects). A condition without a row completes by its
/// bubble's continue button.
/// </summary>
public static class TutorialWaitingObservers
{
    /// <summary>
    /// All rows that need the view share the one passed in, so a table belongs to a single
    /// TutorialStepView. Where a plain signal is enough, DefaultStepObserver is typed with that
    /// signal and its argument types; other rows use a class of their own, and flags set apart
    /// conditions sharing a class, as with PlayerTrainingSlotObserver's false/false, true/false and
    /// true/true. The compiler does not check the strings, and some occur twice in a row: "Friends"
    /// goes to both the button observer and its ColliderBlocker, so edit both. Keep one row per
    /// condition.
    /// </summary>
    public static IEnumerable<(TutorialStepCondition, ITutorialStepObserver)> Table(TutorialStepView view) =>
    [
        (C.changeMenuContent, new DefaultStepObserver<MenuChangeStartedSignal, ContentChangedData>()),
        (C.removedFieldPlayerFromLineup, new DefaultStepObserver<RemovePlayerFromSlotSignal, FieldPlayerVO>()),
        (C.addedFieldPlayerToLineup, new DefaultStepObserver<AddPlayerToSlotSignal, FieldPlayerVO, int>()),
        (C.gotoLiveMatch, new GoToLiveMatchStepObserver(view)),
        (C.startLiveMatch, new DefaultStepObserver<MatchStartedSignal, MatchVO>()),
        (C.finishLiveMatch, new DefaultStepObserver<FinishMatchSignal, MatchVO>()),
        (C.closePreMatchStep, new ClosePreMatchStepObserver(view)),
        (C.markFieldPlayerAsSellable, new DefaultStepObserver<SetFieldPlayerTransferListStateSignal, FieldPlayerVO, bool, long>(
            new ColliderBlocker(view, "AddToTransferMarket", false, false))),
        (C.markFieldPlayerAsUnSellable, new DefaultStepObserver<SetFieldPlayerSellableStateSignal, FieldPlayerVO, bool>(
            new ColliderBlocker(view, "Unsallable", false, false))),
        (C.selectFieldPlayerToSell, new SelectFieldPlayerOverAgeOfXObserver(view, 0, 60)),
        (C.selectFieldPlayerToBuy, new SelectFieldPlayerToBuyObserver(view)),
        (C.selectFieldPlayerToExtend, new SelectFieldPlayerToExtendObserver(view)),
        // a club's offer, or a contract offered to a player: an extension's or a free player's offer is no club's
        (C.sendOffer, new OfferSentObserver()),
        (C.searchFieldPlayers, new SearchFieldPlayersObserver()),
        (C.selectFieldPlayerListCartegoryContracts, new SelectListTabObserver("FieldPlayerTabNavi", "Contract", view, resetTabs: true)),
        (C.selectClubPreparationPressing, new SelectClubPreparationObserver(view, "clubpreparation_pressing")),
        (C.selectClubPreparationBallOwnership, new SelectClubPreparationObserver(view, "clubpreparation_ballposession")),
        (C.selectClubPreparationShortPassing, new SelectClubPreparationObserver(view, "clubpreparation_shortpassing")),
        (C.startClubPreparation, new StartClubPreparationObserver()),
        (C.finishClubPreparation, new FinishClubPreparationObserver(view)),
        (C.selectFieldPlayerToProtect, new SelectFieldPlayerOverAgeOfXObserver(view, 0, 0)),
        (C.scoutingStarted, new ScoutingStartedObserver(view)),
        (C.scoutingFinished, new ScoutingStartedObserver(view)),
        (C.hireAScout, new HireSpecificEmployerObserver(view, "scout_003")),
        (C.rankingRealmTabSelected, new SelectListTabObserver("TabNavi", "Realm", view)),
        (C.rankingFriendsTabSelected, new SelectListTabObserver("TabNavi", "Friends", view)),
        (C.hireATrainer, new HireSpecificEmployerObserver(view, "coach_001")),
        (C.hireACoTrainer, new HireSpecificEmployerObserver(view, "co_coach_001")),
        (C.selectASponsor, new SelectSpecificSponsorshipObserver(view, "sponsorship_3")),
        (C.dragPlayerToTrainingSlot, new PlayerTrainingSlotObserver(view, false, false)),
        (C.startFieldPlayerTraining, new PlayerTrainingSlotObserver(view, true, false)),
        (C.finishFieldPlayerTraining, new PlayerTrainingSlotObserver(view, true, true)),
        (C.fadeToStadium, new FadeToBuildingObserver(BuildingType.TRAININGGROUND, view)),
        (C.upgradeBuilding, new UpgradeBuildingObserver(true)),
        (C.upgradeBuildingFinished, new UpgradeBuildingObserver(false)),
        (C.sendFieldPlayerBuyOffer, new OfferSentObserver()),
        (C.selectFieldPlayerOverAgeOf30, new SelectFieldPlayerOverAgeOfXObserver(view, 0, 60)),
        (C.openFormations, new OpenFormationsTutorialStepObserver("Formation", view)),
        (C.hireAnAnalyst, new HireSpecificEmployerObserver(view, "analyst_003")),
        (C.selectFriendsTab, new ButtonClickedObserver("Friends", new ColliderBlocker(view, "Friends", false, false), false)),
        (C.startFriendlyMatch, new DefaultStepObserver<UnfinishedMatchesUpdatedSignal, List<MatchVO>>(new ColliderBlocker(view, "StartButton", false, false))),
        (C.finishLineupComparison, new LiveMatchPreviewStateObserver("MatchStrength")),
        (C.finishPressConference, new LiveMatchPreviewStateObserver("Lienups")),
        (C.collectMatchReward, new ButtonClickedObserver("Collect", new ColliderBlocker(view, "Collect", false, false), false)),
        (C.achievementsOpened, new DefaultStepObserver<MenuChangeStartedSignal, ContentChangedData>(new ColliderBlocker(view, "AchievementsOff", true, true))),
        (C.collectAchievement, new ButtonClickedObserver("Collect", null, false, view)),
        (C.timeOut, new TimeOutStepObserver(view)),
        (C.startNextTutorialButton, new ButtonClickedObserver("TutorialButton", null, true)),
        (C.startNextTutorial, new ButtonClickedObserver("Yes", new ColliderBlocker(view, "Yes", false, false), false)),
        (C.openRoles, new SelectListTabObserver("TabNavi", "Roles", view)),
    ];

    /// <summary>
    /// These rows take no view, unlike many in Table, so the trigger objects are created without
    /// any link to the tutorial layer. Each call makes three new ones, and a trigger that keeps
    /// something between steps would lose it if the caller asked again instead of holding on to the
    /// first result. A TutorialStepTrigger value without a row here gets no object from this
    /// method; to support another one, write a class implementing ITutorialStepTrigger and add its
    /// pair to the list.
    /// </summary>
    public static IEnumerable<(TutorialStepTrigger, ITutorialStepTrigger)> Triggers() =>
    [
        (TutorialStepTrigger.liveMatchStarted, new LiveMatchTransitionTutorialStepTrigger()),
        (TutorialStepTrigger.liveMatchFinished, new LiveMatchFinishedTutorialStepTrigger()),
        (TutorialStepTrigger.isInHomeScreen, new IsInHomeScreenTrigger()),
    ];
}
