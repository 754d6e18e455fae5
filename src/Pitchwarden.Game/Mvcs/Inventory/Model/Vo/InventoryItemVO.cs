using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Util;

namespace Pitchwarden.Game.Mvcs.Inventory.Model.Vo;

/// <summary>An item of the catalogue, held by id in the item model; its rareness is its weight in a pack.</summary>
public class InventoryItemVO : BaseVO, IProbabilityProvider
{
    public const string NONE_ID = "none";

    /// <summary>The item that stands for wearing nothing.</summary>
    public bool isNone => id?.oid == NONE_ID;

    public int rareness;

    /// <summary>The inventory tab, derived from <see cref="type"/> when the item is read.</summary>
    public InventoryItemFilter filter;

    public InventoryItemType type;

    /// <summary>The position the item is made for; none fits every player for boosts.</summary>
    public FieldPlayerPosition validPosition;

    /// <summary>The skill slots a trait or tactic skill fits; absent until a record lists them.</summary>
    public FieldPlayerSkill[]? validSkills;

    public bool consumable;

    /// <summary>A non-stackable item is owned at most once.</summary>
    public bool stackable;

    public int stars;

    /// <summary>The mesh or texture name the item puts on the player's look.</summary>
    public string? asset;

    /// <summary>Coins paid when it is sold; 0 means it cannot be sold.</summary>
    public int sellPrice;

    public int Probability => rareness;
}
