using Pitchwarden.Game.Mvcs.Building.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Building.View;

/// <summary>The row list of a building's levels.</summary>
public class UIBuildingList : UIList<BuildingVO>;
