using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>The row list of the perk set.</summary>
public class UiPerkList : UIList<AcademyPerkVO>;
