using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>
/// Brings a bench player on: applied to the shown match first, then reported. A refused report reloads the
/// match's snapshot and computes the match again from it, so neither the screen nor the submitted result keeps a
/// substitution the backend never recorded.
/// </summary>
public class SubstituteFieldPlayersCommand : Command
{
    [Inject] public LiveMatchSubstitutionVO substituteInstance { get; set; } = null!;
    [Inject] public ILiveMatchModel matchModel { get; set; } = null!;
    [Inject] public IMatchCalculationModel calculationModel { get; set; } = null!;
    [Inject] public IMatchCalculationService calculationService { get; set; } = null!;
    [Inject] public FinishMatchSignal finishMatchSignal { get; set; } = null!;
    [Inject] public MatchResultAvailableSignal matchResultAvailableSignal { get; set; } = null!;
    [Inject] public MatchSnapshotUpdatedSignal matchSnapshotUpdatedSignal { get; set; } = null!;
    [Inject] public SubstitutionRefusedSignal substitutionRefusedSignal { get; set; } = null!;

    public override void Execute()
    {
        var snapshot = matchModel.snapShot;
        if (substituteInstance.fpIn == null || substituteInstance.fpOut == null || snapshot?.match == null) return;
        var offset = snapshot.calculationProperties?.substitutionExecutionOffset ?? 0;
        // The backend and the opponent read the minute as whole milliseconds: applied here at that same minute, every
        // client recomputes the same match.
        var milliseconds = (long)(Math.Min(matchModel.RealTimeToIngameTime(snapshot, GameTimer.Now + offset), 89f) * 1000f);
        substituteInstance.ingameTime = milliseconds / 1000f;
        substituteInstance.match = snapshot.match;
        if (!calculationModel.TryApplySubstitution(substituteInstance))
        {
            // the screen takes back its "will be exchanged" mark and the choices
            substitutionRefusedSignal.Dispatch(substituteInstance);
            return;
        }
        Retain();
        calculationService.ApplySubstitution(substituteInstance, _ =>
        {
            if (!IsEnded) Release();
        }, errors =>
        {
            if (IsEnded) return;
            ErrorHandler.LogError(errors ?? new GSData(), "Cannot Substitute field players");
            substitutionRefusedSignal.Dispatch(substituteInstance);
            calculationService.LoadMatchSnapShot(snapshot.match, reloaded =>
            {
                if (reloaded == null) return;
                if (matchModel.snapShot == snapshot) matchModel.snapShot = reloaded;
                Recalculate(reloaded);
            }, reloadErrors => ErrorHandler.LogError(reloadErrors ?? new GSData(), "Cannot reload match after substitution"));
            Fail();
        });
    }

    /// <summary>The backend's substitutions only: the result, the end time and the finish timer follow them.</summary>
    private void Recalculate(MatchSnapshotVO reloaded)
    {
        if (reloaded.match is not { isFinished: false }) return;
        try
        {
            calculationService.CalculateMatch(reloaded, m =>
            {
                CalculateMatchCommand.ScheduleFinish(m, finishMatchSignal, "Match has no endtime");
                matchResultAvailableSignal.Dispatch(m);
                matchSnapshotUpdatedSignal.Dispatch(reloaded);
            }, null);
        }
        catch (Exception e)
        {
            Log.Exception($"Cannot calculate match {reloaded.match.id} after a refused substitution", e);
        }
    }
}
