using Pitchwarden.Game.Mvcs.Common.Model;

namespace Pitchwarden.Game.Mvcs.Lineup.Model.Vo;

/// <summary>A formation of the catalogue; the id is its catalogue key.</summary>
public class FormationVO : BaseVO
{
    public string? locaKey;
    public string? spriteName;
    /// <summary>One place per lineup slot, in slot order.</summary>
    public FormationPositionVO?[] positions = new FormationPositionVO?[LineupVO.MAX_FIELDPLAYER_COUNT];
    public float rating;
    public float offenseBoost;
    public float opponentOffenseBoost;
    /// <summary>Synergy of this formation for the lineup the player looks at.</summary>
    public float synergyValue;
}
