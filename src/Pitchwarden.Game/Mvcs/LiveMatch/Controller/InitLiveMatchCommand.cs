using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>
/// Hands the match model's snapshot of the match to the live-match screen, a placeholder while none is loaded: the
/// snapshot loaded later fills that same instance.
/// </summary>
public class InitLiveMatchCommand : Command
{
    [Inject] public MatchVO match { get; set; } = null!;
    [Inject] public ILiveMatchModel model { get; set; } = null!;
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal updateSignal { get; set; } = null!;

    public override void Execute()
    {
        // the snapshot store is keyed by id; a match without one cannot be shown
        if (match?.id == null)
        {
            Log.Error("The live-match screen was opened without a match");
            Fail();
            return;
        }
        var snapshot = matchModel.GetSnapshotByMatch(match);
        model.snapShot = snapshot;
        updateSignal.Dispatch(snapshot);
    }
}
