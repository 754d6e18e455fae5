using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.FieldPlayer;

/// <summary>The column renderer of field-player rows.</summary>
public class FieldPlayerDynamicColumRenderer : DynamicColumRenderer<FieldPlayerVO>;
