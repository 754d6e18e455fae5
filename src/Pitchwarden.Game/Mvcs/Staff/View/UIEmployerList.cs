using Pitchwarden.Game.Mvcs.Staff.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.Staff.View;

/// <summary>The row list of the staff shop.</summary>
public class UIEmployerList : UIList<EmployerVO>;
