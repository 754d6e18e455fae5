using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Lineup.View;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View;

/// <summary>Shows one side's lineup of the shown snapshot on the pre-match lineup page.</summary>
public class MatchLineUpPreviewMediator : Mediator
{
    [Inject] public LineupSlotsView view { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal snapshotUpdatedSignal { get; set; } = null!;
    [Inject] public ILiveMatchModel liveMatchModel { get; set; } = null!;

    public override void OnRegister()
    {
        snapshotUpdatedSignal.AddListener(OnSnapshotUpdated);
        if (liveMatchModel.snapShot != null) OnSnapshotUpdated(liveMatchModel.snapShot);
    }

    public override void OnRemove() => snapshotUpdatedSignal.RemoveListener(OnSnapshotUpdated);

    private void OnSnapshotUpdated(MatchSnapshotVO snapshot)
    {
        if (liveMatchModel.snapShot == null || !Equals(snapshot.id, liveMatchModel.snapShot.id) || UiClubSelector.Of(view.GameObject) is not { } selector) return;
        // a side the server still withholds has places without positions: it waits for the next snapshot
        if (selector.GetMatchDetailClubByMatchDetails(snapshot) is { lineup: { slots.Length: > 0 } lineup } && lineup.slots.All(s => s?.formationSlot != null))
            view.Data = lineup;
    }
}
