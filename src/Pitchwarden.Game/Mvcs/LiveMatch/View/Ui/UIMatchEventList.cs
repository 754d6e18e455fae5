using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.LiveMatch.View.Ui;

/// <summary>The rows of one side's goals, cards and injuries after the final whistle.</summary>
public class UIMatchEventList : UIList<MatchEventVO>;
