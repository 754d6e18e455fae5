using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>One event shown in the live match.</summary>
public class MatchEventVO
{
    public float ingameTime;
    /// <summary>Milliseconds after kick-off at which the event is shown.</summary>
    public long realTime;
    /// <summary>How long the event holds the in-game clock, in milliseconds.</summary>
    public long duration;
    public FieldPlayerVO? fieldPlayer;
    public ClubVO? club;
    public LiveMatchSequenceInstanceVO? sequenceInstance;
    public MatchEventType eventType;
    public bool dispatched;

    public override string ToString() => $"e: {eventType}, t: {ingameTime}, d: {duration}";
}
