/*
 * Shows or hides its object by BuildingUtil.IsBought whenever a level is set; the level is not
 * kept, so Data reads back null.
 */
using Pitchwarden.Game.Mvcs.Building.Model.Impl;
using Pitchwarden.Game.Mvcs.Building.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>The mark of a reached level.</summary>
public class BuildingBoughtRenderer : AbstractBuildingRenderer
{
    public override BuildingVO? Data
    {
        get => null;
        set => GameObject.SetActive(BuildingUtil.IsBought(value));
    }
}
