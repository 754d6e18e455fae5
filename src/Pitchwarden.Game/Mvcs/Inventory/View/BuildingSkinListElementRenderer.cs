/*
 * Draws one building skin row and turns its button press into a skin change. Setting Data runs
 * Render, which asks listView which required items are owned, looks up the matching building
 * instance, and lets State choose the texts and the button. The listView has to be set before
 * Data, since without it the required items count as missing and no building is found. A press
 * goes back to listView with the instance that the last render found.
 */
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>One building skin: its picture and name, the items it needs, what is missing and the apply button.</summary>
public class BuildingSkinListElementRenderer : Behaviour, IRenderer<BuildingSkinVO>
{
    public UiSprite? buildingTexture;
    public UiLabel? nameLabel;
    public UiLabel? descriptionLabel;
    public List<BuildingSkinInventoryItemRenderer> itemSlots = new();
    public UiButton? useAssetBtn;
    public UiLabel? btnLabel;
    public BuildingSkinListView? listView;
    public BuildingInstanceVO? thisBuildingInstance;
    private BuildingSkinVO? _data;

    public BuildingSkinVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render();
        }
    }

    protected override void Awake() => useAssetBtn?.AddOnClick(UseStadiumAsset);

    public void UseStadiumAsset()
    {
        if (_data != null) listView?.SetNewSkin(thisBuildingInstance, _data);
    }

    /// <summary>The description key, whether it takes the level, the button key and whether the button works.</summary>
    public static (string Description, bool WithLevel, string Button, bool Enabled) State(int displayLevel, int minLevel, bool allParts, bool wornNow)
    {
        // The level is tested before the parts, so level 2 against a minimum of 3 gives a level
        // text with the button off, even when all parts are owned.
        if (displayLevel < minLevel)
            return (allParts ? "building_skin_insufficient_level_and_sufficient_parts" : "building_skin_insufficient_level_and_insufficient_parts", true,
                "stadium_apply_button_disabled", false);
        if (!allParts) return ("building_skin_sufficient_level_and_insufficient_parts", false, "stadium_apply_button_disabled", false);
        return wornNow
            ? ("building_skin_sufficient_level_and_sufficient_parts", false, "stadium_apply_button_used", false)
            : ("building_skin_sufficient_level_and_sufficient_parts", false, "stadium_apply_button_enabled", true);
    }

    private void Render()
    {
        if (_data == null)
        {
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        if (buildingTexture != null) buildingTexture.SpriteName = ItemIcons.Sprite("Vanity/StadiumSkinPart1") ?? "circle";
        if (nameLabel != null) Util.Ui.NGUIUtils.LocalizeLabel(nameLabel, StringUtil.CamelCaseToUnderScore(_data.id?.oid ?? "") + "_name");
        // A skin that needs no items counts as complete.
        var allParts = true;
        for (var i = 0; i < _data.requiredItems.Count; i++)
        {
            var owned = listView?.HasItem(_data.requiredItems[i]) ?? false;
            allParts &= owned;
            // Items beyond the last slot are not drawn, but their ownership has already counted:
            // with 4 slots and 5 items, a missing fifth still keeps the button off.
            if (i >= itemSlots.Count) continue;
            itemSlots[i].GameObject.SetActive(true);
            itemSlots[i].Data = _data.requiredItems[i];
            itemSlots[i].hasItem = owned;
        }
        // Hides slots that an earlier, longer skin may have filled; 5 slots and 3 items hide
        // indices 4 and 3.
        for (var i = itemSlots.Count - 1; i >= _data.requiredItems.Count; i--) itemSlots[i].GameObject.SetActive(false);
        thisBuildingInstance = listView?.buildingInstances.FirstOrDefault(b => b.building?.type == _data.buildingType);
        var level = thisBuildingInstance?.building?.displayLevel ?? 0;
        var worn = thisBuildingInstance?.currentSkin?.id == _data.id;
        var (description, withLevel, buttonKey, enabled) = State(level, _data.minRequieredLevel, allParts, worn);
        if (descriptionLabel != null)
        {
            if (withLevel) Util.Ui.NGUIUtils.LocalizeLabel(descriptionLabel, description, _data.minRequieredLevel);
            else Util.Ui.NGUIUtils.LocalizeLabel(descriptionLabel, description);
        }
        if (btnLabel != null) Util.Ui.NGUIUtils.LocalizeLabel(btnLabel, buttonKey);
        // A missing building counts as level 0, which can still pass a minimum of 0, so the
        // instance is tested separately.
        if (useAssetBtn != null) useAssetBtn.IsEnabled = enabled && thisBuildingInstance != null;
    }
}
