using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.View;

/// <summary>The row list of squad-dynamic properties.</summary>
public class UISquadDynamicList : UIList<SquadDynamicPropertyVO>;
