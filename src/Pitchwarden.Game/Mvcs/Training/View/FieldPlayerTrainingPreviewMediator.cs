/*
 * Connects the home screen's training tile to the models. OnRegister fills the view and subscribes
 * to three match signals, and OnRemove undoes the same subscriptions. Each signal leads to
 * SetNextMatch, which ignores the signal's payload and reads the next match afresh from the match
 * model, so the order in which signals arrive does not matter.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.Training.Model.Api;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Training.View;

/// <summary>Feeds the training tile its instances once and the next match that closes it, on every match change, pushed ones too.</summary>
public class FieldPlayerTrainingPreviewMediator : Mediator
{
    [Inject] public FieldPlayerTrainingPreviewView view { get; set; } = null!;
    [Inject] public ITrainingInstanceModel trainingInstanceModel { get; set; } = null!;
    [Inject] public ITrainingModel trainingModel { get; set; } = null!;
    [Inject] public ITrainingSlotModel trainingSlotMode { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public UnfinishedMatchesUpdatedSignal unfinsiehdMatchesUpdatedSignal { get; set; } = null!;
    [Inject] public MatchFinishedSignal matchFinishedSignal { get; set; } = null!;
    [Inject] public MatchUpdatedSignal matchUpdatedSignal { get; set; } = null!;

    public override void OnRegister()
    {
        view.Data = trainingInstanceModel.GetAllTrainingInstances();
        trainingSlotMode.GetTrainingSlots();
        unfinsiehdMatchesUpdatedSignal.AddListener(OnMatches);
        matchFinishedSignal.AddListener(OnMatchFinished);
        matchUpdatedSignal.AddListener(OnMatchFinished);
        SetNextMatch();
    }

    /// <summary>
    /// Must mirror OnRegister, with OnMatchFinished removed from both of its signals; a listener
    /// left behind would go on writing to the view of a removed mediator.
    /// </summary>
    public override void OnRemove()
    {
        unfinsiehdMatchesUpdatedSignal.RemoveListener(OnMatches);
        matchFinishedSignal.RemoveListener(OnMatchFinished);
        matchUpdatedSignal.RemoveListener(OnMatchFinished);
    }

    private void OnMatches(List<MatchVO> _) => SetNextMatch();

    // a pushed match (one the season's end settled too) may be the one the countdown runs to
    public void OnMatchFinished(MatchVO _) => SetNextMatch();

    public void SetNextMatch()
    {
        view.lockedInterval = trainingModel.LockedInterval;
        // The club is read only when HasMyClub holds; before that the model is asked with null.
        view.nextMatch = matchModel.GetNextMatch(clubModel.HasMyClub ? clubModel.MyClub : null);
    }
}
