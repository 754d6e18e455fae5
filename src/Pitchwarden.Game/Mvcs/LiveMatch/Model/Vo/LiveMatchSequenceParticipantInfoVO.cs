using System.Numerics;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>One player taking part in a pitch sequence.</summary>
public class LiveMatchSequenceParticipantInfoVO
{
    public Vector2 startPostion;
    /// <summary>True for a player of the side that performs the play.</summary>
    public bool isHomeTeamPlayer;
    public List<LiveMatchSequenceActionVo>? actionList;
}
