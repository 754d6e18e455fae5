/*
 * Tints a pack sprite by the pack's id. Assigning Data looks the colour up in Material and puts it
 * on meshRenderer at once; nothing is stored, so worldCupModeOn has to be set before Data.
 */
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Rendering;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>A pack object's look: silver, gold or black foil (green in world-cup mode), with its amount label.</summary>
public class BoosterPackRenderer : Behaviour, IRenderer<BoosterPackVO>
{
    public static readonly Rgba SilverMaterial = new(196, 204, 216);
    public static readonly Rgba GoldMaterial = new(236, 188, 58);
    public static readonly Rgba BlackMaterial = new(46, 50, 60);
    public static readonly Rgba WorldCupMaterial = new(47, 168, 79);

    public UiSprite? meshRenderer;
    public GameObject? amountLabel;
    public bool worldCupModeOn;

    public BoosterPackVO? Data
    {
        get => throw new NotImplementedException("A pack object's data is not read");
        // A null pack leaves the earlier tint in place, while a pack with a null id is tinted
        // silver.
        set
        {
            if (value == null || meshRenderer == null) return;
            meshRenderer.Color = Material(value.id?.oid, worldCupModeOn);
        }
    }

    /// <summary>
    /// World-cup mode changes the colour of default_black alone; an unknown or null id falls
    /// through to silver.
    /// </summary>
    public static Rgba Material(string? packId, bool worldCupModeOn) => packId switch
    {
        "default_black" => worldCupModeOn ? WorldCupMaterial : BlackMaterial,
        "default_gold" => GoldMaterial,
        _ => SilverMaterial,
    };

    public void DisableAmountLabel() => amountLabel?.SetActive(false);
}
