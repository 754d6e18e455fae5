using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.MatchSchedule.View;

/// <summary>The row list of the match schedule.</summary>
public class UIMatchList : UIList<MatchVO>;
