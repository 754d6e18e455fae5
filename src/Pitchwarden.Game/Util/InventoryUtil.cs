/*
 * Builds localization keys from ids and enum names and puts the resulting texts on flat labels or
 * 3D texts. Flat labels go through NGUIUtils, while 3D texts go through Localize3D, which
 * resolves, upper-cases and wraps the text itself. Separately, FilterStackedItems narrows item
 * stacks by kind and, for the skill tab, asks IsSkillValidForSlot about the slot. The class keeps
 * no changing state.
 */
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util.Text;
using Pitchwarden.Platform.Scene3D;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Util;

/// <summary>
/// The inventory's keys and labels (pack and item names and descriptions, kinds and tabs), the side list's stack
/// filter, the skill-slot test and the kind-to-tab table.
/// </summary>
public static class InventoryUtil
{
    /// <summary>
    /// The two boosts share one tab and six kinds share the skill tab; the vanity kinds and field
    /// players have a tab each. A kind without an entry ends up under boost through FilterOf.
    /// </summary>
    public static readonly IReadOnlyDictionary<InventoryItemType, InventoryItemFilter> categoryMapping = new Dictionary<InventoryItemType, InventoryItemFilter>
    {
        [InventoryItemType.strengthBoost] = InventoryItemFilter.boost,
        [InventoryItemType.experienceBoost] = InventoryItemFilter.boost,
        [InventoryItemType.potentialIncrease] = InventoryItemFilter.skill,
        [InventoryItemType.strengthIncrease] = InventoryItemFilter.skill,
        [InventoryItemType.trait] = InventoryItemFilter.skill,
        [InventoryItemType.sidePosition] = InventoryItemFilter.skill,
        [InventoryItemType.tacticSkill] = InventoryItemFilter.skill,
        [InventoryItemType.legend] = InventoryItemFilter.skill,
        [InventoryItemType.vanityClubLogo] = InventoryItemFilter.vanityClubLogo,
        [InventoryItemType.vanityClubColor] = InventoryItemFilter.vanityClubColor,
        [InventoryItemType.vanityJersey] = InventoryItemFilter.vanityJersey,
        [InventoryItemType.vanityHair] = InventoryItemFilter.vanityHair,
        [InventoryItemType.vanityBeard] = InventoryItemFilter.vanityBeard,
        [InventoryItemType.vanityTattoo] = InventoryItemFilter.vanityTattoo,
        [InventoryItemType.vanityStadium] = InventoryItemFilter.vanityStadium,
        [InventoryItemType.fieldPlayer] = InventoryItemFilter.fieldPlayer,
    };

    /// <summary>The tab of a kind; a number outside the table falls to the first tab.</summary>
    public static InventoryItemFilter FilterOf(InventoryItemType type) => categoryMapping.TryGetValue(type, out var filter) ? filter : InventoryItemFilter.boost;

    /// <summary>
    /// An oid of abc with the key "name" gives "booster_pack_abc_name". A null id adds nothing,
    /// leaving "booster_pack__name".
    /// </summary>
    public static string GetLocaKey(BoosterPackVO pack, string key) => "booster_pack_" + pack.id?.oid + "_" + key;

    public static string GetLocaKey(InventoryItemVO item, string key) => "inventory_item_" + item.id?.oid + "_" + key;

    public static void LocalizeName(UiLabel? label, BoosterPackVO pack) => Ui.NGUIUtils.LocalizeLabel(label, GetLocaKey(pack, "name"));

    public static void LocalizeName(UiLabel? label, InventoryItemVO item) => Ui.NGUIUtils.LocalizeLabel(label, GetLocaKey(item, "name"));

    public static void LocalizeName(TextMesh3D? text, BoosterPackVO pack, float width) => Localize3D(text, GetLocaKey(pack, "name"), width);

    public static void LocalizeName(TextMesh3D? text, InventoryItemVO item, float width) => Localize3D(text, GetLocaKey(item, "name"), width);

    /// <summary>
    /// Goes through LocalizeOrEmpty, so a pack without a description shows a blank label instead of
    /// its key.
    /// </summary>
    public static void LocalizeDescription(UiLabel? label, BoosterPackVO pack) => LocalizeOrEmpty(label, GetLocaKey(pack, "description"));

    public static void LocalizeDescription(UiLabel? label, InventoryItemVO item) => LocalizeOrEmpty(label, GetLocaKey(item, "description"));

    public static void LocalizeDescription(TextMesh3D? text, BoosterPackVO pack, float width) => Localize3D(text, GetLocaKey(pack, "description"), width);

    public static void LocalizeDescription(TextMesh3D? text, InventoryItemVO item, float width) => Localize3D(text, GetLocaKey(item, "description"), width);

    /// <summary>
    /// The enum member's name is part of the key, so renaming a member also changes the key the
    /// text table must hold.
    /// </summary>
    public static string TypeKey(InventoryItemType type) => "inventory_item_type_" + StringUtil.CamelCaseToUnderScore(type.ToString());

    public static string FilterKey(InventoryItemFilter filter) => "inventory_item_filter_" + StringUtil.CamelCaseToUnderScore(filter.ToString());

    public static void LocalizeLabel(UiLabel? label, InventoryItemType type) => Ui.NGUIUtils.LocalizeLabel(label, TypeKey(type));

    public static void LocalizeLabel(UiLabel? label, InventoryItemFilter filter) => Ui.NGUIUtils.LocalizeLabel(label, FilterKey(filter));

    /// <summary>
    /// Passes none for both slot values. They are compared like any other value, not as wildcards,
    /// so a skill-tab stack stays only if its item lists the skill none and has the position none.
    /// </summary>
    public static List<List<InventoryItemInstanceVO>> FilterStackedItems(List<List<InventoryItemInstanceVO>> items, List<InventoryItemType> types) =>
        FilterStackedItems(items, types, FieldPlayerPosition.none, FieldPlayerSkill.none);

    /// <summary>The stacks of the given kinds; a skill-tab stack must also fit the slot's skill and position.</summary>
    public static List<List<InventoryItemInstanceVO>> FilterStackedItems(List<List<InventoryItemInstanceVO>> items, List<InventoryItemType> types,
        FieldPlayerPosition position, FieldPlayerSkill skill)
    {
        // A new outer list holding the same stack objects in their input order; the list passed in
        // is not changed.
        var kept = new List<List<InventoryItemInstanceVO>>();
        foreach (var stack in items)
        {
            // The first instance speaks for its whole stack, so stacks must hold instances of one
            // item. Empty stacks and those whose first instance has no item are dropped.
            if (stack.Count == 0 || stack[0].item is not { } item || !types.Contains(item.type)) continue;
            // Position and skill matter only on the skill tab; stacks of other tabs are kept on
            // their kind alone.
            if (item.filter == InventoryItemFilter.skill && !IsSkillValidForSlot(stack[0], skill, position)) continue;
            kept.Add(stack);
        }
        return kept;
    }

    /// <summary>
    /// A null instance, item or skill list gives false. Both tests must pass: an item that lists
    /// the slot's skill but is meant for another position is refused.
    /// </summary>
    public static bool IsSkillValidForSlot(InventoryItemInstanceVO? itemInstanceVo, FieldPlayerSkill skill, FieldPlayerPosition position) =>
        itemInstanceVo?.item is { validSkills: { } skills } item && Array.IndexOf(skills, skill) >= 0 && item.validPosition == position;

    private static void LocalizeOrEmpty(UiLabel? label, string key)
    {
        // Checked first because a lookup of a missing key returns the key, which would then show
        // on screen. Exists also accepts a key present only in its " Mobile" form.
        if (Localization.Exists(key)) Ui.NGUIUtils.LocalizeLabel(label, key);
        else Ui.NGUIUtils.UnLocalizeLabel(label, "");
    }

    private static void Localize3D(TextMesh3D? text, string key, float width)
    {
        if (text == null) return;
        // Get returns null when no table could be loaded, and the key then stands in. Upper-casing
        // comes before the line breaking so that the breaks are worked out on the letters actually
        // shown, as capitals are usually wider.
        var upper = (Localization.Get(key) ?? key).ToUpperInvariant();
        text.text = TextRenderHelper.Instance.BreakText(upper, text, width);
    }
}
