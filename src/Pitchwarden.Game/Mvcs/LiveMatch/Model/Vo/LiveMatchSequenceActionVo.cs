using System.Numerics;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>One step of a participant in a pitch sequence.</summary>
public class LiveMatchSequenceActionVo
{
    public SequenceActionType actionType;
    public float duration;
    public Vector2 targetPosition;
    public bool assistMade;
}
