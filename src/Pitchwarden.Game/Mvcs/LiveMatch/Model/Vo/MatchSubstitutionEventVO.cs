using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

/// <summary>A substitution event; <see cref="MatchEventVO.fieldPlayer"/> is the player coming on.</summary>
public class MatchSubstitutionEventVO : MatchEventVO
{
    public FieldPlayerVO? outFieldPlayer;
}
