using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Lineup.View;

/// <summary>The row list of formations.</summary>
public class UIFormationList : UIList<FormationVO>;
