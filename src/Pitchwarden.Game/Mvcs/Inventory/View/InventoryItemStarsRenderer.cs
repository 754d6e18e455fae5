/*
 * Redraws when the item is assigned and again in Start, so an item set before the sprite is still
 * drawn.
 */
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>The star badge of an item: "ClubStar" and the number of stars; none for an item without stars.</summary>
public class InventoryItemStarsRenderer : Behaviour, IRenderer<InventoryItemVO>
{
    public const string SPRITE_BASE_NAME = "ClubStar";

    public UiSprite? sprite;
    private InventoryItemVO? _data;

    public InventoryItemVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render();
        }
    }

    protected override void Start() => Render();

    private void Render()
    {
        if (sprite == null) return;
        // A null item and zero stars both fail this pattern; 3 stars give the sprite "ClubStar3".
        if (_data is { stars: > 0 })
        {
            sprite.GameObject.SetActive(true);
            sprite.SpriteName = SPRITE_BASE_NAME + _data.stars.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // The sprite is switched as well as its object, because the other branch turns off the
            // sprite alone.
            sprite.Enabled = true;
        }
        else sprite.Enabled = false;
    }
}
