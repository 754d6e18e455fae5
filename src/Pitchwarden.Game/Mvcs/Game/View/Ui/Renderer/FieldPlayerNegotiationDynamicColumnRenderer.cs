using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer;

/// <summary>The column renderer of NegotiationVO rows.</summary>
public class FieldPlayerNegotiationDynamicColumnRenderer : DynamicColumRenderer<NegotiationVO>;
