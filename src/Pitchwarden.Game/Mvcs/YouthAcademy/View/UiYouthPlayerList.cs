using Pitchwarden.Game.Mvcs.Training.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>The row list of the academy's youth players.</summary>
public class UiYouthPlayerList : UIList<YouthPlayerVO>;
