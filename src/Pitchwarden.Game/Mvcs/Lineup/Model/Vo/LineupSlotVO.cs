using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Lineup.Model.Vo;

/// <summary>One of the eleven places; an empty place has no player.</summary>
public class LineupSlotVO : BaseVO
{
    public FormationPositionVO? formationSlot;
    public FieldPlayerVO? fieldPlayer;
}
