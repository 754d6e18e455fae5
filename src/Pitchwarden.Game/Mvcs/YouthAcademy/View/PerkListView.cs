using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.YouthAcademy.Model.Vo;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>The perk set as draggable cells.</summary>
public class PerkListView : ListView<AcademyPerkVO>;
