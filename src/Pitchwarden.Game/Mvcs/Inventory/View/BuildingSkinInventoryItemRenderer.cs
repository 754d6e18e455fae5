/*
 * Draws one required item of a building skin by passing it to an icon renderer, and shows the lock
 * object while hasItem is false. The two setters are independent, so whoever fills or reuses a
 * cell has to set both.
 */
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>An item a building skin needs, locked while the manager does not own it.</summary>
public class BuildingSkinInventoryItemRenderer : Behaviour, IRenderer<InventoryItemVO>
{
    public InventoryItemIconRenderer? iconRenderer;
    public GameObject? lockedObject;
    private bool _hasItem;

    public bool hasItem
    {
        get => _hasItem;
        set
        {
            _hasItem = value;
            lockedObject?.SetActive(!value);
        }
    }

    public InventoryItemVO? Data
    {
        get => throw new NotImplementedException("A skin's item cell is not read");
        set
        {
            if (iconRenderer != null) iconRenderer.Data = value;
        }
    }
}
