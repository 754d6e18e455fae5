using Pitchwarden.Game.Mvcs.ClubPreparation.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.ClubPreparation.View;

/// <summary>The cards of the preparations that can be started.</summary>
public class ClubPreparationList : UIList<ClubPreparationVO>;
