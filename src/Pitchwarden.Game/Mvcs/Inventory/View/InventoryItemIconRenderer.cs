using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>
/// The one item icon of the 2D screens: a picture chosen by the item's kind (drawn in code, see
/// <see cref="ItemIcons"/>) and, for position-bound kinds, the short position name.
/// </summary>
public class InventoryItemIconRenderer : Behaviour, IRenderer<InventoryItemVO>
{
    public const string BASE_PATH = ItemIcons.BasePath;

    public UiSprite? texture;
    public UiLabel? label;

    private InventoryItemVO? _data;

    public InventoryItemVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            RenderItem();
        }
    }

    /// <summary>Opacity of the picture (an empty slot shows a faded preview).</summary>
    public float alpha = 1;

    /// <summary>The picture's path below "UI/Items/" for an item, by its kind.</summary>
    public static string PicturePath(InventoryItemVO item) => item.type switch
    {
        InventoryItemType.strengthBoost or InventoryItemType.experienceBoost => "Skills/" + item.asset,
        InventoryItemType.potentialIncrease or InventoryItemType.strengthIncrease => "Skills/potential_increase",
        InventoryItemType.trait or InventoryItemType.tacticSkill => "Skills/" + item.id?.oid,
        InventoryItemType.sidePosition => "Skills/side_position",
        InventoryItemType.vanityClubLogo => "Vanity/vanity_clublogo_1",
        InventoryItemType.vanityStadium => "Vanity/StadiumSkinPart" + StadiumPart(item.id?.oid),
        InventoryItemType.legend => "Skills/legend",
        InventoryItemType.fieldPlayer => "FieldPlayers/fieldplayer",
        _ => "Vanity/" + CappedVanityId(item.id?.oid),
    };

    /// <summary>The short position name's key for kinds that show one; none for the others.</summary>
    public static string? PositionLabelKey(InventoryItemVO item)
    {
        var shows = item.type switch
        {
            InventoryItemType.experienceBoost => item.validPosition != FieldPlayerPosition.none,
            InventoryItemType.sidePosition or InventoryItemType.legend => true,
            _ => false,
        };
        return shows ? "property_fieldplayer_position_" + StringUtil.CamelCaseToUnderScore(item.validPosition.ToString()) + "_short" : null;
    }

    /// <summary>Ids past number 23 of a vanity kind share picture 23 ("vanity_hair_31" → "vanity_hair_23").</summary>
    public static string CappedVanityId(string? id)
    {
        if (id == null) return "";
        var parts = id.Split('_');
        return parts.Length >= 3 && short.TryParse(parts[2], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n) && n > 23
            ? parts[0] + "_" + parts[1] + "_23"
            : id;
    }

    /// <summary>The last character of a stadium item's id as its part number; empty when it is no digit.</summary>
    public static string StadiumPart(string? id) =>
        id is { Length: > 0 } && char.IsAsciiDigit(id[^1]) ? (id[^1] - '0').ToString(System.Globalization.CultureInfo.InvariantCulture) : "";

    public void RenderItem()
    {
        if (texture == null) return;
        if (_data == null)
        {
            texture.Enabled = false;
            if (label != null) label.Enabled = false;
            return;
        }
        texture.Enabled = true;
        texture.Alpha = alpha;
        var sprite = ItemIcons.Sprite(PicturePath(_data));
        if (sprite == null) Log.Warning("Cannot load texture for empty asset name");
        texture.SpriteName = sprite ?? "circle";
        if (PositionLabelKey(_data) is { } key) LocalizeLabel(key);
        else HideLabel();
    }

    public void HideLabel()
    {
        if (label != null) label.GameObject.SetActive(false);
    }

    public void LocalizeLabel(string key)
    {
        if (label == null)
        {
            Log.Error("Cannot set the label text: the item icon has no label");
            return;
        }
        label.GameObject.SetActive(true);
        label.Enabled = true;
        // a key for no position shows nothing on the flat icon
        if (key.Contains("none", StringComparison.Ordinal)) Util.Ui.NGUIUtils.UnLocalizeLabel(label, "");
        else Util.Ui.NGUIUtils.LocalizeLabel(label, key);
    }

    protected override void OnDestroy()
    {
        if (texture != null) texture.SpriteName = "circle";
    }
}
