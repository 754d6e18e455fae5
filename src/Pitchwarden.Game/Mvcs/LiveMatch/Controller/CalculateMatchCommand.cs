using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.Common.View.Ui;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Controller;

/// <summary>Computes an own match at kick-off and schedules its finish.</summary>
public class CalculateMatchCommand : Command
{
    [Inject] public IMatchModel matchModel { get; set; } = null!;
    [Inject] public MatchVO matchVO { get; set; } = null!;
    [Inject] public IMatchCalculationService matchCalculationService { get; set; } = null!;
    [Inject] public MatchResultAvailableSignal matchResultAvailableSignal { get; set; } = null!;
    [Inject] public FinishMatchSignal finishMatchSignal { get; set; } = null!;
    [Inject] public MatchStartedSignal matchStartedSignal { get; set; } = null!;

    public override void Execute()
    {
        Retain();
        GetSnapshot(matchModel, matchCalculationService, matchVO, loaded =>
        {
            if (loaded == null) Release();
            else Calculate(loaded);
        }, errors =>
        {
            ErrorHandler.LogError(errors ?? new GSData(), "Cannot load match snapshot");
            Fail();
        });
    }

    private void Calculate(MatchSnapshotVO snapshot)
    {
        try
        {
            matchCalculationService.CalculateMatch(snapshot, Calculated, errors =>
            {
                if (!IsExpected(errors)) ErrorHandler.LogError(errors ?? new GSData(), "Cannot calculate match");
                Fail();
            });
        }
        catch (Exception e)
        {
            // the start timer is gone; the next start of the game arms it again for an unfinished match
            ReportCalculationFailure(matchVO, e);
            Fail();
        }
    }

    private void Calculated(MatchVO m)
    {
        matchResultAvailableSignal.Dispatch(m);
        matchStartedSignal.Dispatch(m);
        if (!m.isFinished) ScheduleFinish(m, finishMatchSignal, "Match has no endtime");
        Release();
    }

    /// <summary>The match's snapshot: the model's when it holds the backend's, else one loaded now.</summary>
    public static void GetSnapshot(IMatchModel model, IMatchCalculationService service, MatchVO match,
        Action<MatchSnapshotVO?> callback, Action<GSData?> errorCallback)
    {
        var snapshot = model.GetSnapshotByMatch(match);
        if (snapshot.IsPersistedIndatabase) callback(snapshot);
        else service.LoadMatchSnapShot(match, callback, errorCallback);
    }

    /// <summary>A timer at the end time, or the finish at once when it has passed or is missing.</summary>
    public static void ScheduleFinish(MatchVO m, FinishMatchSignal finish, string noEndTimeError)
    {
        if (m.endTime is { } end && GameTimer.Now < end)
        {
            GameTimer.AddTimer<MatchVO>(end, finish.Dispatch, m);
            return;
        }
        if (m.endTime == null) Log.Error(noEndTimeError);
        finish.Dispatch(m);
    }

    /// <summary>A calculation that threw: logged, and the manager told in the calculation error dialog.</summary>
    public static void ReportCalculationFailure(MatchVO match, Exception e)
    {
        Log.Exception($"Cannot calculate match {match.id}", e);
        UiMessageFactory.ShowDefaultErrorMessage(DialogTexts.Get("dialog_error_match_calulation_body"),
            DialogTexts.Get("dialog_error_match_calulation_headline"), null, false);
    }

    /// <summary>A match another client is working on: expected, not logged as an error.</summary>
    public static bool IsExpected(GSData? errors) => errors?.GetInt("ErrorCode") == (int)ErrorCodes.RESOURCE_LOCKED_ERROR;
}
