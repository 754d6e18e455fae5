using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Mvcs.LiveMatch3.View3d;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui;

/// <summary>Hands every designed move of the replay to the pitch tagged "Pitch".</summary>
public class UIMatchSequenceHandler : Behaviour
{
    public const string PitchTag = "Pitch";

    public LiveMatchPitchNew? pitch;
    /// <summary>The shown match's start, which seeds each replay with the event's real time.</summary>
    public long matchStartTime;

    protected override void Awake()
    {
        pitch ??= GameObject.FindWithTag(PitchTag).Select(o => o.GetComponent<LiveMatchPitchNew>()).FirstOrDefault(p => p != null);
        if (pitch != null) pitch.Enabled = true;
    }

    public void Show(MatchEventVO matchEvent, MatchStateVO currentState)
    {
        if (matchEvent.eventType != MatchEventType.sequence) return;
        pitch?.PlaySequence(matchEvent.sequenceInstance, currentState.homeLineup, currentState.guestLineup, LiveMatchPitchNew.Seed(matchStartTime, matchEvent.realTime));
    }
}
