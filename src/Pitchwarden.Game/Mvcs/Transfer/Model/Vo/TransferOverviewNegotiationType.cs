namespace Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

/// <summary>Which side of a negotiation the own club is on.</summary>
public enum TransferOverviewNegotiationType
{
    none = 0,
    buying = 1,
    selling = 2,
    contract = 3,
}
