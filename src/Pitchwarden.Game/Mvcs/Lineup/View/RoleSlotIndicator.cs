using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>One role slot: the role it gives and the item a player must carry to take it.</summary>
public class RoleSlotIndicator : Behaviour
{
    public FieldPlayerRole slotRole;
    public string itemIdNeededForUnlock = "";
}
