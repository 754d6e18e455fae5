using System.Numerics;
using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>A template of a short animated play; the id is the template's key.</summary>
public class LiveMatchSequenceVO : BaseVO
{
    public List<LiveMatchSequenceParticipantInfoVO>? participantsList;
    public Vector2 ballStartPos;
    /// <summary>Seconds of play.</summary>
    public float sequenceDuration;
    public MatchEventType suitingEventType;
    public ClubTacticOptionName sideTactic;
    public ClubTacticOptionName passingTactic;
    public ClubTacticOptionName offenseTactic;
    public ClubTacticOptionName defenseTactic;
}
