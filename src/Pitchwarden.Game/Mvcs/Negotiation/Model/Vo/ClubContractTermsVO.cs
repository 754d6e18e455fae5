namespace Pitchwarden.Game.Mvcs.Negotiation.Model.Vo;

/// <summary>The fee between two clubs, in club money.</summary>
public class ClubContractTermsVO
{
    public long currency1;
}
