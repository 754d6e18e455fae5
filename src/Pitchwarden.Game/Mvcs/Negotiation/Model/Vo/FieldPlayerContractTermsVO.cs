namespace Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;

/// <summary>A player's contract terms: promised role, salary in club money, length in seasons.</summary>
public class FieldPlayerContractTermsVO
{
    public FieldPlayerPromise promise;
    public long currency1;
    public int contractDuration;
}
