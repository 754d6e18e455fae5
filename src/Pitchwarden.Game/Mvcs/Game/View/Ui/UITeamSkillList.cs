using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui;

/// <summary>The row list of team skills.</summary>
public class UITeamSkillList : UIList<TeamSkillVO>;
