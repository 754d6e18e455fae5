using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

/// <summary>One row of the transfer overview.</summary>
public class TransferOverviewEntryVO : BaseVO
{
    public TransferOverviewEntryType entryType;
    public FieldPlayerVO? fieldPlayer;
    public NegotiationVO? negotiation;
    public LoanVO? loan;
}
