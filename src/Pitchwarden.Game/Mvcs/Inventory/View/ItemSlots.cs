/*
 * Builds the widgets of one player card slot and wires them into a FieldPlayerSlotRenderer. Build
 * first adds the button, drop container, rings, icon, lock and labels to the slot's object, then
 * uses the slot index to choose the renderer's type, accepted item kinds and unlock level. The
 * static tables drive that choice, so their order is tied to the index arithmetic in Build.
 */
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;
using static Pitchwarden.Game.Mvcs.Inventory.View.FieldPlayerSlotRenderer;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// The ten item slots of a player card, in their fixed order: the two boosts, hair, beard and tattoo, the five
/// skill slots. Each slot is a button with a ring, the item's icon and a lock, and takes dropped items.
/// </summary>
public static class ItemSlots
{
    // the strength from which a look slot opens
    public static readonly int[] VanityUnlockLevels = [0, 30, 45];

    /// <summary>
    /// The position in this table is the slot index. The look slots must stay at 2 to 4, because
    /// Build subtracts 2 to find their unlock level.
    /// </summary>
    private static readonly (SlotRendererType Type, InventoryItemType[] Kinds)[] Order =
    [
        (SlotRendererType.StrengthBoostSlotRenderer, [InventoryItemType.strengthBoost]),
        (SlotRendererType.ExperienceBoostSlotRenderer, [InventoryItemType.experienceBoost]),
        (SlotRendererType.VanityHairSlotRenderer, [InventoryItemType.vanityHair]),
        (SlotRendererType.VanityBeardSlotRenderer, [InventoryItemType.vanityBeard]),
        (SlotRendererType.VanityTattooSlotRenderer, [InventoryItemType.vanityTattoo]),
    ];

    /// <summary>The kinds a figure tries on.</summary>
    public static readonly List<InventoryItemType> LookKinds = [InventoryItemType.vanityHair, InventoryItemType.vanityBeard, InventoryItemType.vanityTattoo];

    /// <summary>
    /// Every skill slot accepts all four kinds; the slots differ only in slotIndex.
    /// </summary>
    private static readonly InventoryItemType[] SkillKinds =
        [InventoryItemType.trait, InventoryItemType.tacticSkill, InventoryItemType.sidePosition, InventoryItemType.legend];

    public static FieldPlayerSlotRenderer Build(UiSprite slot, int index, float size)
    {
        var go = slot.GameObject;
        go.AddComponent(new UiCollider());
        var button = go.AddComponent(new UiButton { Target = slot, PressedScale = 0.94f });
        go.AddComponent(new UiDragDropContainer());
        var ringBack = UiFactory.Sprite(go, "Ring", "ring", size - 6, size - 6, Theme.Track, 2);
        // Same size and place as the track ring, so the track shows wherever the radial fill has
        // not reached.
        var ring = UiFactory.Sprite(go, "Progress", "ring", size - 6, size - 6, Theme.Primary, 3);
        ring.Type = UiSprite.Kind.Filled;
        ring.FillDirection = UiSprite.Fill.Radial360;
        var icon = UiFactory.Sprite(go, "Icon", "circle", size - 12, size - 12, Theme.Text, 4);
        // A child of the icon, so it moves with it.
        var position = UiFactory.Label(icon.GameObject, "Position", "", 10, Theme.Text, true, UiLabel.HAlign.Center, size, 0, 5);
        position.EffectStyle = UiLabel.Effect.Outline;
        position.Transform.LocalPosition = new System.Numerics.Vector2(0, -size * 0.3f);
        var iconRenderer = go.AddComponent(new InventoryItemIconRenderer { texture = icon, label = position });
        var lockIcon = UiFactory.Sprite(go, "Locked", "lock", size * 0.45f, size * 0.45f, Theme.Text, 6);
        // With size 40 the lock is 18 wide and centred 8.8 right and up, so it stays inside the
        // slot's corner.
        lockIcon.Transform.LocalPosition = new System.Numerics.Vector2(size * 0.22f, -size * 0.22f);
        var level = UiFactory.Label(go, "UnlockLevel", "", 10, Theme.TextMuted, true, UiLabel.HAlign.Center, size, 0, 6);
        level.Transform.LocalPosition = new System.Numerics.Vector2(0, -size / 2 - 8);
        var renderer = new FieldPlayerSlotRenderer
        {
            button = button, radialProgressBar = ring, radialBackground = ringBack, locked = lockIcon, iconRenderer = iconRenderer, unlockedLevelLabel = level,
        };
        if (index < Order.Length)
        {
            renderer.slotRendererType = Order[index].Type;
            renderer.itemTypes.AddRange(Order[index].Kinds);
            // Slots 2, 3 and 4 read levels 0, 30 and 45; the boost slots keep the renderer's
            // default.
            if (index >= 2) renderer.unlockedLevel = VanityUnlockLevels[index - 2];
        }
        else
        {
            renderer.slotRendererType = SlotRendererType.SkillSlotRenderer;
            // Skill slots count from zero again: indexes 5 to 9 become 0 to 4.
            renderer.slotIndex = index - Order.Length;
            renderer.itemTypes.AddRange(SkillKinds);
        }
        // Added last, once its widgets, type and kinds are all set.
        go.AddComponent(renderer);
        return renderer;
    }
}
