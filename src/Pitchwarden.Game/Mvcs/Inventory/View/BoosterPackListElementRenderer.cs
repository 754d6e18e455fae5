/*
 * Shows a list of packs as one stack: assigning Data renders at once, with name and artwork taken
 * from the first pack and the list's length as the number. The list must therefore hold a single
 * kind.
 */
using Pitchwarden.Game.Mvcs.Inventory.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.View.Ui.List;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Inventory.View;

/// <summary>One shelf stack: the unopened packs of one kind with the pack's name and their number.</summary>
public class BoosterPackListElementRenderer : Behaviour, IRenderer<List<BoosterPackInstanceVO>>
{
    public UiLabel? packName;
    public UiLabel? amount;
    /// <summary>
    /// Read only during Render, so set it before Data.
    /// </summary>
    public bool worldCupModeOn;
    private List<BoosterPackInstanceVO>? _data;

    public List<BoosterPackInstanceVO>? Data
    {
        get => _data;
        set
        {
            _data = value;
            Render();
        }
    }

    public void Render()
    {
        // An empty stack hides the whole object; a later non-empty list shows it again.
        if (_data == null || _data.Count == 0 || _data[0].boosterPack is not { } pack)
        {
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        if (packName != null) InventoryUtil.LocalizeName(packName, pack);
        if (amount != null) amount.Text = _data.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var renderer in GameObject.GetComponentsInChildren<BoosterPackRenderer>(true))
        {
            renderer.worldCupModeOn = worldCupModeOn;
            renderer.Data = pack;
        }
    }
}
