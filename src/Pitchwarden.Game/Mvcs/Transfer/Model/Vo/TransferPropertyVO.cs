/*
 * Carries the transfer settings with their defaults, which stand as a whole when the property
 * holds no configuration.
 */
namespace Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

/// <summary>The backend property "transfer"; the durations are hours of game time.</summary>
public class TransferPropertyVO
{
    public int transferMarketDuratrion = 24;
    public int transferMarketCooldownDuration = 3;
    public float claimRangeMin = 0.75f;
    public float claimRangeMax = 1.25f;
    public float offerRangeOnTransferMarketMin = 0.75f;
    public float offerRangeOnTransferMarketMax = 1.5f;
    public float offerRangeNotOnTransferMarketMin = 1f;
    public float offerRangeNotOnTransferMarketMax = 2f;
    /// <summary>
    /// While this is null or empty, DirectTransferModel prices a direct transfer at 0.
    /// </summary>
    public string? directTransferCostFormula;
    public double probabilityToNotComeBack;
}
