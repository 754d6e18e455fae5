using System.Globalization;
using Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Api;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch.Service.Api;
using Pitchwarden.Game.Mvcs.TacticSettings.Model.Api;
using Pitchwarden.Game.Util;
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

    /// <summary>The last 8 decimal digits of the start time.</summary>
    public static int GetSeed(MatchVO match)
    {
        var text = match.startTime.ToString(CultureInfo.InvariantCulture);
        var tail = text.Length > 8 ? text[^8..] : text;
        return int.Parse(tail, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);
    }

    public void CalculateMatch(MatchSnapshotVO snapshot, Action<MatchVO> callback, Action<IDictionary<string, object?>>? errorCallback)
    {
        callback(Calculate(snapshot));
    }

    /// <summary>The calculation itself; the match holds its result afterwards.</summary>
    public MatchVO Calculate(MatchSnapshotVO snapshot) => Calculate(snapshot, out _);

    public MatchVO Calculate(MatchSnapshotVO snapshot, out RandomWrapper generator)
    {
        if (snapshot.calculationProperties == null) throw new InvalidOperationException("Properties were'nt loaded");
        var match = snapshot.match!;
        var wasFinished = match.isFinished;
        generator = new RandomWrapper(GetSeed(match));
        var result = calculationModel!.CalculateMatch(snapshot, generator);
        match.result = wasFinished && (result.guestGoals != match.goalsGuest || result.homeGoals != match.goalsHome)
            ? FakeResult(snapshot)
            : result;
        calculationModel.AddMatchStrengthDataToResult(match.result, snapshot);
        if (snapshot.includeRawDataOnResultSend) calculationModel.AddRawDataToResult(match.result, snapshot, generator);
        if (!wasFinished) match.endTime = match.startTime + result.realtimeDuration;
        return match;
    }

    /// <summary>A result showing the final score, for display only; it is never submitted.</summary>
    public static MatchResultVO FakeResult(MatchSnapshotVO snapshot)
    {
        var match = snapshot.match!;
        var rnd = new GameRandom(match.startTime.GetHashCode());
        var result = new MatchResultVO { events = new List<MatchEventVO>() };
        result.homeGoalTries = match.goalsHome + rnd.Next(1, 3);
        result.guestGoalTries = match.goalsGuest + rnd.Next(1, 3);
        result.homeGoals = match.goalsHome;
        result.guestGoals = match.goalsGuest;
        CalculateGoalEvents(result.events, snapshot.clubHome!, match.goalsHome, rnd);
        CalculateGoalEvents(result.events, snapshot.clubGuest!, match.goalsGuest, rnd);
        ComparisonSort.Sort(result.events, (a, b) => (int)(a.ingameTime - b.ingameTime));
        result.faked = true;
        return result;
    }

    private static void CalculateGoalEvents(List<MatchEventVO> events, MatchSnapshotClubVO side, int goals, GameRandom rnd)
    {
        for (var i = 0; i < goals; i++)
        {
            var slots = (Lineup.Model.Vo.LineupSlotVO?[])(side.lineup?.slots ?? []).Clone();
            ComparisonSort.Sort(slots, (_, _) => rnd.Next(-1, 1));
            FieldPlayerVO? scorer = null;
            foreach (var slot in slots)
            {
                if (slot?.fieldPlayer == null) continue;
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
            snapshot.match = match;
            snapshot.clubGuest!.club = match.clubGuest;
            snapshot.clubHome!.club = match.clubHome;
            snapshot.calculationProperties = deserializer.Deserialize<GSData, MatchPropertiesVO>(answer.GetGSData("properties"));
            if (answer.ContainsKey("predefinedMatchResultProperties"))
                snapshot.matchPredefinedResultProperties =
                    deserializer.Deserialize<GSData, List<MatchPredefinedResultTierVO>>(answer.GetGSData("predefinedMatchResultProperties"));
            else Log.Warning("predefinedResultPropeties are null!");
            if (snapshot.calculationProperties?.matchCalculationLevel >= 22)
            {
                tacticSettingsInstanceModel!.CalculateClupPreparationEffects(snapshot.clubHome.tacticSettings, snapshot.clubHome.preparation, match.startTime);
                tacticSettingsInstanceModel.CalculateClupPreparationEffects(snapshot.clubGuest.tacticSettings, snapshot.clubGuest.preparation, match.startTime);
            }
            return snapshot;
        }
        catch (NullReferenceException e)
        {
            Log.Exception("Cannot read match snapshot", e);
            return null;
        }
    }
}
