/*
 * Writes an item's name and description to two optional labels through InventoryUtil. Setting null
 * changes nothing, so the labels keep their last text. Data is there to be set only, and reading
 * it throws.
 */
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>The name and description on a drawn item's card.</summary>
public class InventoryItemCardRenderer : Behaviour, IRenderer<InventoryItemVO>
{
    public UiLabel? nameLabel;
    public UiLabel? descriptionLabel;

    public InventoryItemVO? Data
    {
        get => throw new NotImplementedException("A card's item is not read");
        set
        {
            if (value == null) return;
            if (nameLabel != null) InventoryUtil.LocalizeName(nameLabel, value);
            if (descriptionLabel != null) InventoryUtil.LocalizeDescription(descriptionLabel, value);
        }
    }
}
