using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

/// <summary>A chosen look to put on a player.</summary>
public class FieldPlayerCustomAppearanceVO
{
    public InventoryItemInstanceVO? hairCut;
    public InventoryItemInstanceVO? facialHair;
    public InventoryItemInstanceVO? tattoo;
    public FieldPlayerVO? fieldplayer;
}
