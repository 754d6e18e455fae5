/*
 * Setting a level decides whether the offer is shown, and Update rewrites the price of the kept
 * level through BuildingUtil.CalculatePrice.
 */
using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Platform.Ui;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>The instant finish of the running upgrade, its coin price falling every frame.</summary>
public class BuildingInstantBuyRenderer : AbstractBuildingRenderer
{
    public UiLabel? price;
    private BuildingVO? _data;

    public override BuildingVO? Data
    {
        get => _data;
        set
        {
            _data = value;
            // The slot's upgrade must be running, this level must be the one being built, and a
            // level with a coin cost of 0 gets no offer.
            var shown = value?.instance is { isRunning: true } && value.upgradeCost2 > 0 && BuildingUtil.IsNextStep(value);
            GameObject.SetActive(shown);
            // Writes the price at once, so the label does not show the previous level's price
            // until the next frame.
            Update();
        }
    }

    protected override void Update()
    {
        if (_data != null && price != null) price.Text = BuildingUtil.CalculatePrice(_data).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
