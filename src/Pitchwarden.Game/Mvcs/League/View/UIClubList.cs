using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.League.View;

/// <summary>The row list of a league's clubs.</summary>
public class UIClubList : UIList<ClubVO>;
