/*
 * Builds a new FPLoanConfigurationVO from a flat record of loan limits, reading the season
 * progress limit as a float and the others as integers. Serialize throws, so the limits can only
 * be read here.
 */
using Pitchwarden.Game.Mvcs.Loan.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.Common.Service.Impl.GameSparks.Deserializer;

/// <summary>The backend property "FPLoanProperties": the limits of player loans.</summary>
public class FPLoanConfigurationDeserializer : BaseDeserializer, IDeserializer<GSData, FPLoanConfigurationVO>
{
    public FPLoanConfigurationVO? Deserialize(GSData? data)
    {
        // Missing configuration fails at once with ArgumentNullException, where
        // EmployerDeserializer and EmployerPropertyDeserializer would return null.
        ArgumentNullException.ThrowIfNull(data);
        var c = new FPLoanConfigurationVO();
        DeserializeValue(data.GetInt("maxAge"), ref c.maxAge);
        DeserializeValue(data.GetFloat("maxSeasonProgress"), ref c.maxSeasonProgress);
        DeserializeValue(data.GetInt("minContractDuration"), ref c.minContractDuration);
        DeserializeValue(data.GetInt("maxTriesToLoanFp"), ref c.maxTriesToLoanFp);
        DeserializeValue(data.GetInt("loanOfferExpireTimeInMinutes"), ref c.loanOfferExpireTimeInMinutes);
        return c;
    }

    public GSData? Serialize(FPLoanConfigurationVO? obj) => throw ReadOnlyFormat();
}
