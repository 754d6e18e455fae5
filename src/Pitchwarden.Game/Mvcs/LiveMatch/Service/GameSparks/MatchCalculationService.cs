/*
 * Takes a match from its backend snapshot to a submitted result. A Load method reads the snapshot,
 * Calculate stores it in the match model, runs the seeded calculation and leaves the result on the
 * match, and FinishMatch or SendResult then marks the match finished and submits it. Submissions
 * are kept in PendingMatchResults until the backend answers, and are sent again when the
 * connection returns. Pushed substitutions go straight to the calculation model. Init must run
 * before pushes and reconnects are noticed.
 */
using System.Globalization;
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.GameSparks;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;
using GameRandom = Pitchwarden.Game.Util.Random;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Service.GameSparks;

/// <summary>
/// Seeds the generator from the start time, runs the calculation, fakes a display result when a finished match
/// no longer reproduces its score, and reads snapshots. Every client must do exactly this in this order.
/// </summary>
public class MatchCalculationService : IMatchCalculationService
{
    [Inject] public DeserializeService? deserializer { get; set; }
    [Inject] public ITacticSettingsInstanceModel? tacticSettingsInstanceModel { get; set; }
    [Inject] public IMatchCalculationModel? calculationModel { get; set; }
    /// <summary>
    /// May be missing: SendResult then knows no club of its own and skips the exclusion check.
    /// </summary>
    [Inject] public IClubModel? clubModel { get; set; }
    [Inject] public IMatchModel? matchModel { get; set; }

    /// <summary>
    /// Milliseconds, given to the callback only when the request itself fails. An answer that
    /// arrives but does not read keeps its own "delay", or 0 when it has none.
    /// </summary>
    private const long FailedForeignMatchDelay = 600000;
    private const string SubstitutionMessage = "substitution";
    /// <summary>
    /// Covers the message listener and the availability event together; both are added and removed
    /// as a pair.
    /// </summary>
    private bool subscribed;

    public void Init()
    {
        if (subscribed) return;
        GS.AddMessageListener(SubstitutionMessage, OnSubstitution);
        GS.GameSparksAvailable += OnAvailable;
        subscribed = true;
    }

    ~MatchCalculationService()
    {
        if (!subscribed) return;
        GS.RemoveMessageListener(SubstitutionMessage, OnSubstitution);
        GS.GameSparksAvailable -= OnAvailable;
    }

    /// <summary>
    /// Being connected is not enough: the pending results wait until the player is authenticated as
    /// well.
    /// </summary>
    private void OnAvailable(bool available)
    {
        if (available && GS.Authenticated) ResendPendingResults();
    }

    /// <summary>
    /// A pushed substitution; one the reader refuses (a player of neither lineup) or one for a match whose snapshot
    /// this client has not loaded is logged and dropped.
    /// </summary>
    public void OnSubstitution(GSMessage message)
    {
        try
        {
            var substitution = deserializer!.Deserialize<GSData, LiveMatchSubstitutionVO>(message.Data);
            if (substitution != null) calculationModel!.TryApplySubstitution(substitution);
            else Log.Error("A pushed substitution for a match not loaded here is ignored: " + message.Data.GetGSData("matchId")?.JSON);
        }
        catch (Exception e)
        {
            Log.Exception("Cannot apply pushed substitution", e);
        }
    }

    /// <summary>
    /// The caller's match is reused and attached to the snapshot, so the later result lands on the
    /// object the caller already holds. The callback gets null when the answer has no snapshot or
    /// an unreadable one.
    /// </summary>
    public void LoadMatchSnapShot(MatchVO match, Action<MatchSnapshotVO?> callback, Action<GSData?>? errorCallback)
    {
        var request = new LogEventRequest().SetEventKey("getMatchSnapShot")
            .SetEventAttribute("matchId", deserializer!.Serialize<ObjectId, GSData>(match.id))
            .SetEventAttribute("includeMatchProperties", 0L);
        GSRequestUtil.Send(request, response => callback(ReadAnswer(response.ScriptData ?? new GSData(), _ => match)),
            response => errorCallback?.Invoke(response.Errors));
    }

    public void LoadMatchSnapShotToCalculate(Action<MatchSnapshotVO?, long> callback)
    {
        var request = new LogEventRequest().SetEventKey("getMatchSnapShotToCalculate").SetEventAttribute("includeMatchProperties", 0L);
        GSRequestUtil.Send(request, response =>
        {
            var data = response.ScriptData ?? new GSData();
            // The match comes from the answer here, as the caller has none. Its reading is passed
            // as a function so that it runs inside ReadAnswer's try: a broken match gives a null
            // snapshot, and the delay still reaches the loop.
            callback(ReadAnswer(data, answer => deserializer!.Deserialize<GSData, MatchVO>(answer.GetGSData("match"))), data.GetLong("delay") ?? 0);
        }, _ => callback(null, FailedForeignMatchDelay));
    }

    /// <summary>
    /// The snapshot of an answer. A record that does not read (the readers refuse it before changing anything) is
    /// logged and taken as no snapshot, so the waiting command still ends instead of waiting for good.
    /// </summary>
    private MatchSnapshotVO? ReadAnswer(GSData answer, Func<GSData, MatchVO?> match)
    {
        try
        {
            return DeserializeMatchSnapshot(answer, match(answer));
        }
        catch (Exception e) when (e is FormatException or InvalidOperationException or InvalidCastException or ArgumentException or KeyNotFoundException)
        {
            Log.Exception("Cannot read match snapshot", e);
            return null;
        }
    }

    /// <summary>
    /// Expects a calculated snapshot. A match that was already finished is handed back untouched
    /// with false, before SendResult could write its goals again from the result.
    /// </summary>
    public void FinishMatch(MatchSnapshotVO snapshot, Action<MatchVO, bool> callback, Action<GSData?>? errorCallback)
    {
        var match = snapshot.match!;
        if (match.isFinished) callback(match, false);
        else SendResult(match, callback, errorCallback);
    }

    /// <summary>
    /// For callers that do not need to know whether their result was the one set.
    /// </summary>
    public void SendResult(MatchVO match, Action<MatchVO> callback, Action<GSData?>? errorCallback) =>
        SendResult(match, (m, _) => callback(m), errorCallback);

    /// <summary>
    /// Copies the score to the match, finishes it and submits the result. The flag in the callback
    /// is the backend's "resultSet"; it is false when nothing was sent, when the answer lacks it,
    /// or when the callback runs ahead of the answer.
    /// </summary>
    public void SendResult(MatchVO match, Action<MatchVO, bool> callback, Action<GSData?>? errorCallback)
    {
        var myClub = clubModel?.MyClub;
        var result = match.result;
        // Compared by reference, so it holds only when the match carries the club model's own
        // instance. The excluded client still finishes the match and shows its score, but sends
        // nothing.
        if (myClub != null && ReferenceEquals(match.excludeFromCalculation, myClub) && result != null)
        {
            match.isFinished = true;
            match.goalsGuest = result.guestGoals;
            match.goalsHome = result.homeGoals;
            callback(match, false);
            return;
        }
        // Nothing to submit. This also stops a second submission for the same match object, since
        // isFinished is set below before the request leaves, and it keeps faked results here, as
        // Calculate makes those only for finished matches.
        if (match.isFinished || result == null)
        {
            callback(match, false);
            return;
        }
        match.isFinished = true;
        match.goalsGuest = result.guestGoals;
        match.goalsHome = result.homeGoals;
        var writer = deserializer!.GetDeserializer<GSData, MatchResultVO>();
        var calculationData = new GSData()
            .Set("clientVersion", DeviceInfo.AppVersion)
            .Set("clientPlattform", MatchResultDeserializer.RunningPlatformName())
            .Set("faked", result.faked)
            .Set("events", result.completeEvents?.Cast<object?>().ToList());
        // The drawn numbers are included only if the result recorded them.
        if (result.usedRandom != null) calculationData.Set("randomNumbers", result.usedRandom.getRandomNumbers());
        var answered = false;
        // While the replay is still running the caller is not kept waiting for the network. With a
        // start at 1000000 and a duration of 300000 the end is 1300000; at 1100000 the callback
        // runs at once with false, and the later success does not call it again.
        if (match.endTime is { } ahead && GameTimer.Now < ahead)
        {
            callback(match, false);
            answered = true;
        }
        // Everything is serialized now, so the submission can be sent again later without the
        // match object. A match without an end time sends 0.
        var submission = new GSData()
            .Set("result", writer.Serialize(result))
            .Set("matchId", deserializer.Serialize<ObjectId, GSData>(match.id))
            .Set("endTime", match.endTime ?? 0)
            .Set("calculationData", calculationData);
        // the match is finished on the client from now on: the submission is kept until the backend has answered
        PendingMatchResults.Keep(match.id!, submission);
        Submit(match.id!, submission, response =>
        {
            if (!answered) callback(match, response.ScriptData?.GetBoolean("resultSet") ?? false);
        }, response => errorCallback?.Invoke(response.Errors));
    }

    /// <summary>
    /// First submissions and repeated ones both go through here, built from the stored fields
    /// alone. The kept copy is settled before the caller's callback runs, so a callback that looks
    /// at the pending results no longer finds this one.
    /// </summary>
    private static void Submit(string matchId, GSData submission, Action<LogEventResponse> answered, Action<LogEventResponse> failed)
    {
        var request = new LogEventRequest().SetEventKey("recieveMatchResult")
            .SetEventAttribute("result", submission.GetGSData("result"))
            .SetEventAttribute("matchId", submission.GetGSData("matchId"))
            .SetEventAttribute("endTime", submission.GetLong("endTime") ?? 0)
            .SetEventAttribute("calculationData", submission.GetGSData("calculationData"));
        GSRequestUtil.Send(request, response =>
        {
            PendingMatchResults.DropAnswered(matchId);
            answered(response);
        }, response =>
        {
            // the backend's own refusal is final; a lost answer or connection is not
            if (response.Errors?.ContainsKey("ErrorCode") == true) PendingMatchResults.Drop(matchId);
            failed(response);
        });
    }

    /// <summary>
    /// True from the start of a resend until its last request has ended, so a reconnect in between
    /// does not send the same submissions twice.
    /// </summary>
    private bool resending;

    /// <summary>Sends the submissions that never got an answer (reconnect, next start), each once per call.</summary>
    public void ResendPendingResults()
    {
        if (resending) return;
        var pending = PendingMatchResults.All();
        // Must return before the flag is set: with no requests nothing would call Done, and
        // resending would stay true.
        if (pending.Count == 0) return;
        resending = true;
        // Counted in full before the first request, so an answer arriving during the loop cannot
        // bring it to zero early. Three submissions go 3, 2, 1, 0, and only the last one clears
        // the flag, whether they succeed or fail.
        var open = pending.Count;
        void Done()
        {
            if (--open == 0) resending = false;
        }
        foreach (var (matchId, submission) in pending)
        {
            Log.Info($"Sending the pending result of match {matchId} again");
            Submit(matchId, submission, response =>
            {
                // Not an error: the backend answered, so the submission is settled even though
                // this result was not the one set.
                if (response.ScriptData?.GetBoolean("resultSet") != true) Log.Info($"The pending result of match {matchId} was not the one set");
                Done();
            }, response =>
            {
                // A locked resource is passed over quietly; other failures, including those
                // without an ErrorCode, are reported. Submit has already decided whether the
                // submission is kept.
                if (response.Errors?.GetInt("ErrorCode") != (int)ErrorCodes.RESOURCE_LOCKED_ERROR) ErrorHandler.LogError(response.Errors ?? new GSData(), "Cannot finish match");
                Done();
            });
        }
    }

    /// <summary>
    /// Only tells the backend; the substitution is not applied to the calculation here. On success
    /// the callback gets the same object that was passed in.
    /// </summary>
    public void ApplySubstitution(LiveMatchSubstitutionVO substitution, Action<LiveMatchSubstitutionVO>? callback, Action<GSData?>? errorCallback)
    {
        // a minute of whole milliseconds, whose float product may fall just short of them
        var minute = MathF.Round(substitution.ingameTime * 1000f);
        // The cast to long cuts off fractions, so the rounding above has to come first. An
        // ingameTime of 63.25 is sent as 63250.
        var request = new LogEventRequest().SetEventKey("applySubstitution")
            .SetEventAttribute("inFieldPlayerId", deserializer!.Serialize<ObjectId, GSData>(substitution.fpIn?.id))
            .SetEventAttribute("outFieldPlayerId", deserializer.Serialize<ObjectId, GSData>(substitution.fpOut?.id))
            .SetEventAttribute("matchId", deserializer.Serialize<ObjectId, GSData>(substitution.match?.id))
            .SetEventAttribute("ingameTime", (long)minute);
        GSRequestUtil.Send(request, _ => callback?.Invoke(substitution), response => errorCallback?.Invoke(response.Errors));
    }

    /// <summary>The last 8 decimal digits of the start time.</summary>
    public static int GetSeed(MatchVO match)
    {
        // For 1700000123456 the tail is "00123456" and the seed 123456. Eight digits give at most
        // 99999999, which fits an int; a shorter text is used whole, with its sign. The invariant
        // culture keeps the text the same on every device.
        var text = match.startTime.ToString(CultureInfo.InvariantCulture);
        var tail = text.Length > 8 ? text[^8..] : text;
        return int.Parse(tail, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Runs at once and calls back before it returns. errorCallback is not used: a failure in the
    /// calculation reaches the caller as an exception.
    /// </summary>
    public void CalculateMatch(MatchSnapshotVO snapshot, Action<MatchVO> callback, Action<GSData?>? errorCallback)
    {
        callback(Calculate(snapshot));
    }

    /// <summary>The calculation itself; the match holds its result afterwards.</summary>
    public MatchVO Calculate(MatchSnapshotVO snapshot) => Calculate(snapshot, out _);

    /// <summary>
    /// Stores the snapshot in the match model, which fills its empty places, then calculates it. Kick-off, the
    /// foreign loop, the replay tool and the server's check all come through here, so they calculate alike.
    /// </summary>
    public MatchVO Calculate(MatchSnapshotVO snapshot, out RandomWrapper generator)
    {
        // A snapshot can be read without its properties, and this is where that is noticed, before
        // the match model is touched.
        if (snapshot.calculationProperties == null) throw new InvalidOperationException("Properties were'nt loaded");
        var match = snapshot.match!;
        (matchModel ?? throw new InvalidOperationException("No match model to store the snapshot in")).AddMatchSnapshot(match, snapshot);
        // Taken before the calculation, because it decides two things below: whether the score
        // must agree with the stored one, and whether the end time may still be set.
        var wasFinished = match.isFinished;
        // A new generator for each run, so earlier calculations cannot shift the numbers. It is
        // handed out so that callers can look at what was drawn.
        generator = new RandomWrapper(GetSeed(match));
        var result = calculationModel!.CalculateMatch(snapshot, generator);
        // A final score is never replaced by a new calculation. If the match ended 2:1 and the
        // calculation gives 1:1, a faked result showing 2:1 is stored; if both agree, or the match
        // was still open, the calculated one is.
        match.result = wasFinished && (result.guestGoals != match.goalsGuest || result.homeGoals != match.goalsHome)
            ? FakeResult(snapshot)
            : result;
        // Added to whichever result was chosen, so a faked one carries the strength figures too.
        calculationModel.AddMatchStrengthDataToResult(match.result, snapshot);
        if (snapshot.includeRawDataOnResultSend) calculationModel.AddRawDataToResult(match.result, snapshot, generator);
        // A friendly's endTime returns only the stored value, so without this line it would not
        // follow the calculated duration. A finished match keeps the end it had.
        if (!wasFinished) match.endTime = match.startTime + result.realtimeDuration;
        return match;
    }

    /// <summary>A result showing the final score, for display only; it is never submitted.</summary>
    public static MatchResultVO FakeResult(MatchSnapshotVO snapshot)
    {
        var match = snapshot.match!;
        // The seed depends on the start time alone. All draws below share this generator, so their
        // order matters: tries for home and guest, then the home goals, then the guest goals.
        var rnd = new GameRandom(match.startTime.GetHashCode());
        var result = new MatchResultVO { events = new List<MatchEventVO>() };
        result.homeGoalTries = match.goalsHome + rnd.Next(1, 3);
        result.guestGoalTries = match.goalsGuest + rnd.Next(1, 3);
        result.homeGoals = match.goalsHome;
        result.guestGoals = match.goalsGuest;
        CalculateGoalEvents(result.events, snapshot.clubHome!, match.goalsHome, rnd);
        CalculateGoalEvents(result.events, snapshot.clubGuest!, match.goalsGuest, rnd);
        // The goals were added side by side, home first, and are brought into playing order here.
        // Times come from whole draws, so the cast loses nothing: 70 against 12 gives 58 and sorts
        // later.
        ComparisonSort.Sort(result.events, (a, b) => (int)(a.ingameTime - b.ingameTime));
        result.faked = true;
        return result;
    }

    /// <summary>
    /// Adds one goal event per goal, so the events match the final score even when no scorer is
    /// found.
    /// </summary>
    private static void CalculateGoalEvents(List<MatchEventVO> events, MatchSnapshotClubVO side, int goals, GameRandom rnd)
    {
        for (var i = 0; i < goals; i++)
        {
            // Sorted as a copy, because the lineup's own slot order must survive. A side without a
            // lineup gives an empty array and goals without a scorer.
            var slots = (Lineup.Model.Vo.LineupSlotVO?[])(side.lineup?.slots ?? []).Clone();
            // Mixes the slots anew for each goal. Each comparison takes a draw, so the number of
            // comparisons the sort makes also shifts the minutes and scorers drawn afterwards.
            ComparisonSort.Sort(slots, (_, _) => rnd.Next(-1, 1));
            FieldPlayerVO? scorer = null;
            foreach (var slot in slots)
            {
                if (slot?.fieldPlayer == null) continue;
                // The first attacking player in the mixed order scores. Empty slots and other
                // positions are passed over, and if none fits the scorer stays null.
                if (slot.formationSlot?.fieldPlayerPosition is FieldPlayerPosition.centerAttackingMidfielder or FieldPlayerPosition.striker
                    or FieldPlayerPosition.leftWing or FieldPlayerPosition.rightWing)
                {
                    scorer = slot.fieldPlayer;
                    break;
                }
            }
            events.Add(new MatchEventVO { eventType = MatchEventType.goal, fieldPlayer = scorer, ingameTime = rnd.Next(1, 90) });
        }
    }

    /// <summary>The snapshot of an answer ("snapShot", "properties", "predefinedMatchResultProperties") for the match.</summary>
    public MatchSnapshotVO? DeserializeMatchSnapshot(GSData answer, MatchVO? match)
    {
        if (match == null || answer.GetGSData("snapShot") is not { } record) return null;
        try
        {
            var snapshot = deserializer!.Deserialize<GSData, MatchSnapshotVO>(record)!;
            // The record does not bring these links: match and clubs are taken from the given
            // match, so the snapshot shares its objects.
            snapshot.match = match;
            snapshot.clubGuest!.club = match.clubGuest;
            snapshot.clubHome!.club = match.clubHome;
            snapshot.calculationProperties = deserializer.Deserialize<GSData, MatchPropertiesVO>(answer.GetGSData("properties"));
            // Optional: without this key the snapshot is still usable and only a warning is
            // logged.
            if (answer.ContainsKey("predefinedMatchResultProperties"))
                snapshot.matchPredefinedResultProperties =
                    deserializer.Deserialize<GSData, List<MatchPredefinedResultTierVO>>(answer.GetGSData("predefinedMatchResultProperties"));
            else Log.Warning("predefinedResultPropeties are null!");
            // Level 22 is the first to get preparation effects; at 21, or without properties, they
            // are skipped. Both sides use the match's start time and not the current time, so a
            // later calculation gets the same input.
            if (snapshot.calculationProperties?.matchCalculationLevel >= 22)
            {
                tacticSettingsInstanceModel!.CalculateClupPreparationEffects(snapshot.clubHome.tacticSettings, snapshot.clubHome.preparation, match.startTime);
                tacticSettingsInstanceModel.CalculateClupPreparationEffects(snapshot.clubGuest.tacticSettings, snapshot.clubGuest.preparation, match.startTime);
            }
            return snapshot;
        }
        catch (NullReferenceException e)
        {
            // A snapshot lacking one of its clubs ends up here through the assignments above and
            // counts as no snapshot, like the failures ReadAnswer handles.
            Log.Exception("Cannot read match snapshot", e);
            return null;
        }
    }
}
