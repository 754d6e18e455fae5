using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Scouting.View;

/// <summary>The column renderer of scouting rows.</summary>
public class FieldPlayerScoutingDynamicColumRenderer : DynamicColumRenderer<FieldPlayerScoutingVO>;
