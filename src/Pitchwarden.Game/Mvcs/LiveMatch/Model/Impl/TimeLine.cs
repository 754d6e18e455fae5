/*
 * Keeps the events of a calculated match in one list sorted by in-game minute and turns them into
 * results. Events come in through the insert methods; Process then plays the whole list over a
 * fresh state to build the result, while ProcessUntil moves a live state forward in steps. Both
 * place an event at its share of the match duration plus the pauses of events before it, so list
 * order decides real times as well as scores.
 */
using System.Collections;
using System.Text;
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Impl;

/// <summary>Everything that happens in a calculated match, ordered by minute; equal minutes keep insertion order.</summary>
public class TimeLine : IEnumerable<AbstractTimelineEvent>
{
    public readonly List<AbstractTimelineEvent> list = new();
    public readonly StringBuilder debugDataToSaveInResult = new();

    public int Count => list.Count;

    public AbstractTimelineEvent this[int index]
    {
        get => list[index];
        set => throw new InvalidOperationException("use insert instead!");
    }

    /// <summary>
    /// Steps past equal minutes, so a later insert lands behind them: minute 20 put into 10, 20,
    /// 20, 30 gets index 3, which is returned.
    /// </summary>
    public int Insert(AbstractTimelineEvent tlEvent)
    {
        var minute = tlEvent.GetIngameTime();
        var i = 0;
        while (i < list.Count && list[i].GetIngameTime() <= minute) i++;
        list.Insert(i, tlEvent);
        return i;
    }

    public void InsertAtTheBeginning(AbstractTimelineEvent tlEvent)
    {
        // A wrong minute is only logged; the event still goes in first, so the caller must keep
        // the order.
        if (list.Count > 0 && list[0].GetIngameTime() < tlEvent.GetIngameTime())
            Log.Warning("tried to add event at the beginning, but there is another one with earlier time " + list[0].GetType().Name);
        list.Insert(0, tlEvent);
    }

    public void InsertAtTheEnd(AbstractTimelineEvent tlEvent)
    {
        if (list.Count > 0 && list[^1].GetIngameTime() > tlEvent.GetIngameTime())
            Log.Warning("tried to add event at the end, but there is another one with later time" + list[^1].GetType().Name);
        list.Add(tlEvent);
    }

    public void Remove(AbstractTimelineEvent tlEvent) => list.Remove(tlEvent);

    public void RemoveAt(int i) => list.RemoveAt(i);

    /// <summary>The plain match position of a minute, in float as every client computes it.</summary>
    public static long RealTimeOf(float ingameTime, long realTimeDuration)
    {
        // The arithmetic stays in float and the cast drops the fraction; minute 45 of 180000 ms
        // gives 0.5 and so 90000.
        float duration = realTimeDuration;
        float share = ingameTime / 90f;
        return (long)(duration * share);
    }

    public MatchResultVO Process(MatchStateVO initailState, long realTimeDuration)
    {
        var result = new MatchResultVO { events = new List<MatchEventVO>(list.Count) };
        long added = 0;
        foreach (var tlEvent in list)
        {
            // Applied before the null check, so an event with nothing to show still changes the
            // state.
            tlEvent.Apply(initailState);
            var matchEvent = tlEvent.ToEvent();
            if (matchEvent == null) continue;
            matchEvent.realTime = RealTimeOf(tlEvent.GetIngameTime(), realTimeDuration) + added;
            matchEvent.duration = tlEvent.GetRealTimeDuration();
            result.events.Add(matchEvent);
            // Pushes later events back: after a 5000 ms pause, the event at 90000 is shown at
            // 95000.
            added += matchEvent.duration;
        }
        initailState.realTime = realTimeDuration + added;
        result.realtimeDuration = realTimeDuration + added;
        result.homeGoals = initailState.homeGoals;
        result.guestGoals = initailState.guestGoals;
        result.homeGoalTries = initailState.homeGoalTries;
        result.guestGoalTries = initailState.guestGoalTries;
        result.additionalDebugData = debugDataToSaveInResult.ToString();
        return result;
    }

    /// <summary>Moves a live state up to a real time; every event's pause counts here, shown or not.</summary>
    public void ProcessUntil(MatchStateVO state, long realTimeDuration, long limit)
    {
        long added = 0;
        foreach (var tlEvent in list)
        {
            var time = RealTimeOf(tlEvent.GetIngameTime(), realTimeDuration) + added;
            if (time >= state.realTime)
            {
                if (time > limit) break;
                tlEvent.Apply(state);
            }
            // Skipped events count too, since the positions of later ones depend on their pauses.
            added += tlEvent.GetRealTimeDuration();
        }
        state.realTime = limit;
    }

    public IEnumerator<AbstractTimelineEvent> GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
