using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Game.Config;
using Pitchwarden.Game.Mvcs.Lineup.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.Model.Vo;
using Pitchwarden.Game.Mvcs.Tutorial.View.Observer;
using Pitchwarden.Game.Mvcs.Tutorial.View.Trigger;
using C = Pitchwarden.Game.Mvcs.Tutorial.Model.Vo.TutorialStepCondition;

namespace Pitchwarden.Game.Mvcs.Tutorial.View;

/// <summary>
/// The condition and trigger tables of the step presenter: one object per row, reused for every step of its
/// condition or trigger. This is also the one place of what they still wait for from the tutorial's steps on every
/// screen: the special observers of conditions 4, 7, 10 to 12, 14 to 36, 38 to 41, 43 to 45 and 47 to 51 (player
/// selection, search, tabs, buttons, staff, sponsoring, buildings, club preparation, training, matches, time-out),
/// rows 13 and 37 (the club-offer signal of the negotiation), the sequence button, the newspaper page and chapter
/// dialog and the validators. A condition without a row completes by its bubble's continue button.
/// </summary>
public static class TutorialWaitingObservers
{
    public static IEnumerable<(TutorialStepCondition, ITutorialStepObserver)> Table(TutorialStepView view) =>
    [
        (C.changeMenuContent, new DefaultStepObserver<MenuChangeStartedSignal, ContentChangedData>()),
        (C.removedFieldPlayerFromLineup, new DefaultStepObserver<RemovePlayerFromSlotSignal, FieldPlayerVO>()),
        (C.addedFieldPlayerToLineup, new DefaultStepObserver<AddPlayerToSlotSignal, FieldPlayerVO, int>()),
        (C.startLiveMatch, new DefaultStepObserver<MatchStartedSignal, MatchVO>()),
        (C.finishLiveMatch, new DefaultStepObserver<FinishMatchSignal, MatchVO>()),
        (C.markFieldPlayerAsSellable, new DefaultStepObserver<SetFieldPlayerTransferListStateSignal, FieldPlayerVO, bool, long>(
            new ColliderBlocker(view, "AddToTransferMarket", false, false))),
        (C.markFieldPlayerAsUnSellable, new DefaultStepObserver<SetFieldPlayerSellableStateSignal, FieldPlayerVO, bool>(
            new ColliderBlocker(view, "Unsallable", false, false))),
        (C.startFriendlyMatch, new DefaultStepObserver<UnfinishedMatchesUpdatedSignal, List<MatchVO>>(new ColliderBlocker(view, "StartButton", false, false))),
        (C.achievementsOpened, new DefaultStepObserver<MenuChangeStartedSignal, ContentChangedData>(new ColliderBlocker(view, "AchievementsOff", true, true))),
    ];

    public static IEnumerable<(TutorialStepTrigger, ITutorialStepTrigger)> Triggers() =>
    [
        (TutorialStepTrigger.liveMatchStarted, new LiveMatchTransitionTutorialStepTrigger()),
        (TutorialStepTrigger.liveMatchFinished, new LiveMatchFinishedTutorialStepTrigger()),
        (TutorialStepTrigger.isInHomeScreen, new IsInHomeScreenTrigger()),
    ];
}
