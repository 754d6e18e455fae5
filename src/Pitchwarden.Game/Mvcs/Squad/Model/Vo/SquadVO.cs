using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Squad.Model.Vo;

/// <summary>The players of one club; its id is the club's. Without a list (not loaded yet) it holds no players.</summary>
public class SquadVO : BaseVO
{
    public List<FieldPlayerVO>? fieldPlayers;

    public int Count => fieldPlayers?.Count ?? 0;
}
