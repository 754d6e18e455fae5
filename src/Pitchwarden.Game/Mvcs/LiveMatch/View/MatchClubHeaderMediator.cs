/*
 * Keeps one club header in step with the live match model: OnRegister subscribes to snapshot
 * updates and draws a snapshot the model already holds, and OnRemove unsubscribes.
 */
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.League.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

public class MatchClubHeaderMediator : Mediator
{
    [Inject] public ILiveMatchModel model { get; set; } = null!;
    [Inject] public MatchClubHeaderView view { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal matchSnapshotUpdatedSignal { get; set; } = null!;
    [Inject] public ILeagueModel leagueModel { get; set; } = null!;

    public override void OnRegister()
    {
        matchSnapshotUpdatedSignal.AddListener(OnSnapshotUpdated);
        if (model.snapShot != null) OnSnapshotUpdated(model.snapShot);
    }

    public override void OnRemove() => matchSnapshotUpdatedSignal.RemoveListener(OnSnapshotUpdated);

    private void OnSnapshotUpdated(MatchSnapshotVO snapshot)
    {
        // An update for another match than the shown one is dropped by comparing ids. The league
        // statistics may be null, in which case the view finds rank 0 and hides the place.
        if (model.snapShot == null || !Equals(snapshot.id, model.snapShot.id)) return;
        view.SetData(snapshot, leagueModel.Current?.statistics);
    }
}
