using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

/// <summary>One skill slot; it is active while its index is below the player's activeSkillSlots.</summary>
public class FieldPlayerSkillVo
{
    public InventoryItemVO? item;
    public FieldPlayerSkill type;
    /// <summary>The side position a side-position skill opens.</summary>
    public FieldPlayerPosition position;
    public int requiredExperience;
    public int index;
}
