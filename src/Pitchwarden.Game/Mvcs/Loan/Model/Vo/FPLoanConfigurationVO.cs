namespace Pitchwarden.Game.Mvcs.Loan.Model.Vo;

/// <summary>Limits of player loans, from the backend property "FPLoanProperties".</summary>
public class FPLoanConfigurationVO
{
    public int maxAge;
    public float maxSeasonProgress;
    public int minContractDuration;
    public int maxTriesToLoanFp;
    public int loanOfferExpireTimeInMinutes;
}
