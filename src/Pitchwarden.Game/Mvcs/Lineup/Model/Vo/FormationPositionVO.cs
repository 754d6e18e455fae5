using System.Numerics;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Lineup.Model.Vo;

/// <summary>One place of a formation.</summary>
public class FormationPositionVO
{
    /// <summary>Place on the drawn pitch: x from -1 (left) to 1 (right), y from 0 (own goal line) to 1.</summary>
    public Vector2 position;
    public FieldPlayerPosition fieldPlayerPosition;
}
