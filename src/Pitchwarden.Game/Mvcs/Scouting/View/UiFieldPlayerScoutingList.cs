using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Scouting.View;

/// <summary>The row list of the scouting screen.</summary>
public class UiFieldPlayerScoutingList : UIList<FieldPlayerScoutingVO>;
