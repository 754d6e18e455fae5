using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Server.World;

/// <summary>
/// The transfer numbers: the property "transfer" (durations in hours of game time, the claim range, the direct
/// transfer's price formula) and "maxDirectTransfers" of the game configuration; the negotiation rules' own
/// figures are fixed here.
/// </summary>
public sealed class MarketRules
{
    public const double ComputerAskFactor = 1.5;
    public const double ClaimsAskShare = 0.8;
    public const float PatienceStep = 0.25f;
    public const float PatienceBase = 0.3f;
    public const double ComputerOfferShare = 0.9;
    public const double ComputerClaimsTolerance = 1.1;
    public const double WarningFactor = 2;
    public const int MaxDeclines = 3;
    public const int MaxContractYears = 5;
    public const double TimeoutHours = 24;

    public int ListingHours { get; init; } = 24;
    public int CooldownHours { get; init; } = 3;
    public double ClaimRangeMin { get; init; } = 0.75;
    public double ClaimRangeMax { get; init; } = 1.25;
    public string? DirectTransferCostFormula { get; init; }
    public int MaxDirectTransfers { get; init; } = 3;
    public double ProbabilityToNotComeBack { get; init; }
    /// <summary>
    /// The least fee of a transfer between two managers, as a share of the player's market value: no honest offer or
    /// claim the screens allow goes below it (their lowest is three quarters of three quarters), a gift does.
    /// </summary>
    public double HumanFeeFloor { get; init; } = 0.5;

    /// <summary>The patience an offer below the claims' share of the ask costs: the further below, the more.</summary>
    public static float PatienceCost(long offer, long ask) =>
        ask <= 0 ? PatienceBase : PatienceBase + Math.Max(0f, (float)ClaimsAskShare - (float)offer / ask);

    public static MarketRules From(GSData? transfer, GSData? game) => new()
    {
        ListingHours = Math.Max(1, transfer?.GetInt("transferMarketDuratrion") ?? 24),
        CooldownHours = Math.Max(0, transfer?.GetInt("transferMarketCooldownDuration") ?? 3),
        ClaimRangeMin = transfer?.GetFloat("claimRangeMin") ?? 0.75f,
        ClaimRangeMax = transfer?.GetFloat("claimRangeMax") ?? 1.25f,
        DirectTransferCostFormula = transfer?.GetString("directTransferCostFormula"),
        MaxDirectTransfers = game?.GetInt("maxDirectTransfers") ?? 3,
        ProbabilityToNotComeBack = Math.Clamp(transfer?.GetDouble("probabilityToNotComeBack") ?? 0, 0, 1),
        HumanFeeFloor = Math.Clamp(transfer?.GetDouble("humanTransferFeeFloor") ?? 0.5, 0, 1),
    };
}
