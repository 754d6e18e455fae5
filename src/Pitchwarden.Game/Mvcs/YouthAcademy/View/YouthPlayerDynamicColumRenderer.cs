using Pitchwarden.Game.Mvcs.Game.View.Ui;
using Pitchwarden.Game.Mvcs.Training.Model.Vo;

namespace Pitchwarden.Game.Mvcs.YouthAcademy.View;

/// <summary>The column renderer of youth player rows.</summary>
public class YouthPlayerDynamicColumRenderer : DynamicColumRenderer<YouthPlayerVO>;
