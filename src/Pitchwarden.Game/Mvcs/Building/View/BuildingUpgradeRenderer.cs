using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>The upgrade button of the next level with its price in club money; none while any upgrade runs.</summary>
public class BuildingUpgradeRenderer : AbstractBuildingRenderer
{
    public UiLabel? price;
    public CurrencyFormatter cf = new();

    public override BuildingVO? Data
    {
        get => null;
        set
        {
            if (value == null || listView?.runningInstance != null || !BuildingUtil.IsNextStep(value))
            {
                GameObject.SetActive(false);
                return;
            }
            GameObject.SetActive(true);
            // one decimal: the first upgrades cost less than a million
            if (price != null) price.Text = cf.Format((long)value.upgradeCost1);
        }
    }

    public void OnUpgradeInstatnClick() => GameObject.SetActive(false);
}
