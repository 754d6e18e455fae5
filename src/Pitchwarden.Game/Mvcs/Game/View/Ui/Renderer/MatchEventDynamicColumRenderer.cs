using Pitchwarden.Game.Mvcs.LiveMatch.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer;

/// <summary>The column renderer of MatchEventVO rows.</summary>
public class MatchEventDynamicColumRenderer : DynamicColumRenderer<MatchEventVO>;
