/*
 * Passes what LiveMatchStateMediator replays on to the effects, the pressure bar and the sequence
 * handler, each of which may be absent. For the forecast it turns an event's offset from kick-off
 * into an absolute time on the match clock.
 */
using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View;

/// <summary>The event stage: a shown event goes to the effects, the pressure bar and the pitch.</summary>
public class LiveMatchStateView : Platform.Mvcs.View
{
    public UIMatchEventEffects? eventEffects;
    public UIPressureBar? pressureBar;
    public UIMatchSequenceHandler? sequenceHandler;

    public virtual void ShowEvent(MatchEventVO matchEvent, MatchStateVO currentState)
    {
        eventEffects?.Show(matchEvent, currentState);
        pressureBar?.Show(matchEvent);
        sequenceHandler?.Show(matchEvent, currentState);
    }

    public virtual void SetNextChance(MatchEventVO? matchEvent, MatchVO match)
    {
        if (pressureBar == null) return;
        // Stays null when no chance lies ahead; the bar then gets the match's end as its time, or
        // the current time if there is no end.
        bool? isHomeChance = null;
        long realTime;
        if (matchEvent != null)
        {
            // Compares object identity, so a club that is not the very clubHome instance, or is
            // null, counts as the guest side.
            isHomeChance = ReferenceEquals(matchEvent.club, match.clubHome);
            realTime = match.startTime + matchEvent.realTime;
        }
        else if (match.endTime is { } end) realTime = end;
        else
        {
            Log.Error("matchEvent is NULL and match has no endTime");
            realTime = GameTimer.Now;
        }
        pressureBar.SetNextChance(isHomeChance, realTime);
    }

    public void HidePressureBar() => pressureBar?.SetBarVisible(false);

    public void StartMatchSound() => eventEffects?.StartBackgroundSound();

    public void StopAllSounds() => eventEffects?.StopSounds();
}
