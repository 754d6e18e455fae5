using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Util.View.Ui.List;

namespace Pitchwarden.Game.Mvcs.TransferOverview.View;

/// <summary>The transfer overview's row list.</summary>
public class UITransferOverviewList : UIList<TransferOverviewEntryVO>;
