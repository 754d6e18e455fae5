using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.SquadDynamic.Model.Vo;

namespace Pitchwarden.Game.Mvcs.SquadDynamic.View;

/// <summary>The list of squad-dynamic properties; its row list is a <see cref="UISquadDynamicList"/>.</summary>
public class SquadDynamicListView : ListView<SquadDynamicPropertyVO>;
