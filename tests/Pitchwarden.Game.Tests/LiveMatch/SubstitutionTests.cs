/*
 * Runs SubstituteFieldPlayersCommand against a fake calculation and a fake backend that refuses
 * every substitution sent to it. A request missing a player ends without effect; one the
 * calculation rejects is only reported on the refused signal; one it accepts goes to the backend,
 * is refused there, and then the stored snapshot is loaded, put in the model and calculated again,
 * and the match is announced. The callbacks the fakes do fire run synchronously, so the results
 * can be checked right after Run returns.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Config;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Controller;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Tests.LiveMatch;

/// <summary>A substitution is applied on the client at once; a refused one brings the backend's snapshot back.</summary>
public class SubstitutionTests
{
    /// <summary>
    /// Only the verdict on a substitution is scripted. Full calculation and state queries throw, so
    /// the command cannot use them here unnoticed.
    /// </summary>
    private sealed class FakeEngine : IMatchCalculationModel
    {
        public bool Accept = true;
        public MatchResultVO CalculateMatch(MatchSnapshotVO snapshot, RandomWrapper rnd) => throw new NotSupportedException();
        public MatchStateVO GetCurrentState(MatchSnapshotVO snapshot) => throw new NotSupportedException();
        public bool TryApplySubstitution(LiveMatchSubstitutionVO substitution) => Accept;
        public void AddMatchStrengthDataToResult(MatchResultVO result, MatchSnapshotVO snapshot) { }
        public void AddRawDataToResult(MatchResultVO result, MatchSnapshotVO snapshot, RandomWrapper? rnd) { }
    }

    private sealed class RefusingService : IMatchCalculationService
    {
        public int Sent;
        public MatchSnapshotVO Stored = new();
        public List<MatchSnapshotVO> Calculated = new();
        /// <summary>
        /// Records the snapshot and hands its match straight back, without computing anything.
        /// </summary>
        public void CalculateMatch(MatchSnapshotVO snapshot, Action<MatchVO> callback, Action<GSData?>? errorCallback)
        {
            Calculated.Add(snapshot);
            callback(snapshot.match!);
        }
        public void LoadMatchSnapShot(MatchVO match, Action<MatchSnapshotVO?> callback, Action<GSData?>? errorCallback) => callback(Stored);
        public void LoadMatchSnapShotToCalculate(Action<MatchSnapshotVO?, long> callback) { }
        public void FinishMatch(MatchSnapshotVO snapshot, Action<MatchVO, bool> callback, Action<GSData?>? errorCallback) { }
        public void SendResult(MatchVO match, Action<MatchVO, bool> callback, Action<GSData?>? errorCallback) { }
        public void SendResult(MatchVO match, Action<MatchVO> callback, Action<GSData?>? errorCallback) { }
        /// <summary>
        /// Counts the request, then refuses it before returning, so the rollback runs inside the
        /// command's own Run call.
        /// </summary>
        public void ApplySubstitution(LiveMatchSubstitutionVO substitution, Action<LiveMatchSubstitutionVO>? callback, Action<GSData?>? errorCallback)
        {
            Sent++;
            errorCallback?.Invoke(new GSData().Set("error", "refused"));
        }
        public void Init() { }
        public void ResendPendingResults() { }
    }

    /// <summary>
    /// Traced by row: accepted with both players sends one request and rolls back; rejected by the
    /// calculation sends none and keeps the shown snapshot; a missing fpOut sends none and reports
    /// no refusal.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void ARefusedSubstitutionReloadsTheShownMatch(bool accepted, bool bothPlayers, int sent)
    {
        Engine.Reset(new FakeDeviceClock());
        var shown = new MatchSnapshotVO { match = new MatchVO { id = "m", startTime = 0, result = new MatchResultVO { events = [] } }, calculationProperties = new MatchPropertiesVO() };
        var model = new LiveMatchModel { snapShot = shown };
        // the backend's snapshot without the refused substitution; the match is computed again from it
        var service = new RefusingService { Stored = new MatchSnapshotVO { match = shown.match } };
        var substitution = new LiveMatchSubstitutionVO { fpIn = new FieldPlayerVO(), fpOut = bothPlayers ? new FieldPlayerVO() : null };
        var announced = new List<MatchVO>();
        var available = new MatchResultAvailableSignal();
        available.AddListener(announced.Add);
        var refused = new List<LiveMatchSubstitutionVO>();
        var refusedSignal = new SubstitutionRefusedSignal();
        refusedSignal.AddListener(refused.Add);
        new SubstituteFieldPlayersCommand
        {
            substituteInstance = substitution, matchModel = model, calculationModel = new FakeEngine { Accept = accepted },
            calculationService = service, finishMatchSignal = new FinishMatchSignal(), matchResultAvailableSignal = available,
            matchSnapshotUpdatedSignal = new MatchSnapshotUpdatedSignal(), substitutionRefusedSignal = refusedSignal,
        }.Run(null);
        // either refusal, the calculation's or the backend's, is told to the screen; a request without both players is no request
        Assert.Equal(bothPlayers ? [substitution] : [], refused);
        Assert.Equal(sent, service.Sent);
        // A rollback swaps the model's snapshot for the stored instance; without one the shown
        // instance stays in place.
        Assert.Same(sent == 1 ? service.Stored : shown, model.snapShot);
        Assert.Equal(sent == 1 ? [service.Stored] : [], service.Calculated);
        // Stored.match is the same object as shown.match, so this also holds for the reloaded
        // snapshot.
        Assert.Equal(sent == 1 ? [shown.match!] : [], announced);
        // The substitution's minute may not exceed 89, whichever way the request ended.
        Assert.True(substitution.ingameTime <= 89f);
    }
}
