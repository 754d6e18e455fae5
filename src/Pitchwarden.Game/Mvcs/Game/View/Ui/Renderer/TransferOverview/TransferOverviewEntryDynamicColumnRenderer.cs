using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Game.View.Ui.Renderer.TransferOverview;

/// <summary>The columns of a transfer overview row.</summary>
public class TransferOverviewEntryDynamicColumnRenderer : DynamicColumRenderer<TransferOverviewEntryVO>;
