using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Platform.Engine;

namespace Pitchwarden.Game.Mvcs.TransferOverview.View;

/// <summary>The tab a transfer overview tab button shows.</summary>
public class TransferOverviewTabTypeSelector : Behaviour
{
    public TransferOverviewTabType overviewEntryType;
}
