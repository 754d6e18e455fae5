using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.LiveMatch3.View.Ui;

/// <summary>The rows of the live line-up list.</summary>
public class UIMatchStateFieldPlayerList : UIList<MatchStateFieldPlayerVO>;
