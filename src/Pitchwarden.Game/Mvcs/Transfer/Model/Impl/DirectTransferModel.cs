/*
 * Keeps the season's direct-transfer count and one tracking record per owner club, and prices the
 * next direct transfer. GetDirectTransferPrice feeds the configured formula and the current count
 * to Price, so the price follows both without being stored.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Transfer.Model.Api;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Util.Formula;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.Transfer.Model.Impl;

/// <summary>The tracking records live in their own dictionary; the identity map of the base is unused.</summary>
public class DirectTransferModel : BaseModel<TransferTrackingVO>, IDirectTransferModel
{
    public const string CountParameter = "DirectTransferCount";

    [Inject] public IConfigurationModel configurationModel { get; set; } = null!;

    private readonly Dictionary<ObjectId, TransferTrackingVO> transferTrackingDict = new();

    public int TransferTrackingCount { get; set; }

    /// <summary>
    /// The indexer overwrites, where Dictionary.Add would throw on a second load for the same club.
    /// </summary>
    public void Add(ObjectId ownerClubId, TransferTrackingVO tracking) => transferTrackingDict[ownerClubId] = tracking;

    /// <summary>
    /// Null for a null club, a club without id and a club with no record yet.
    /// </summary>
    public TransferTrackingVO? GetTransferTracking(ClubVO? ownerClub) =>
        ownerClub?.id is { } id && transferTrackingDict.TryGetValue(id, out var tracking) ? tracking : null;

    public int GetDirectTransferPrice() =>
        Price(configurationModel.TransferConfiguration?.directTransferCostFormula, TransferTrackingCount);

    /// <summary>The formula with the season's count; the backend prices a direct transfer by this very rule.</summary>
    public static int Price(string? formula, int directTransferCount)
    {
        if (string.IsNullOrEmpty(formula)) return 0;
        try
        {
            var value = new FormulaEvaluator(formula).EvaluateNumber(new Dictionary<string, object?> { [CountParameter] = directTransferCount });
            // Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
            var rounded = Math.Round(value, MidpointRounding.ToEven);
            // NaN needs its own test, since each comparison with it is false. The exception is
            // caught just below, so a result of 2147483648, one above the int maximum, is logged
            // and gives 0.
            if (double.IsNaN(rounded) || rounded < int.MinValue || rounded > int.MaxValue) throw new OverflowException("Direct-transfer price out of range: " + value);
            return (int)rounded;
        }
        catch (Exception e) when (e is FormulaException or OverflowException or InvalidCastException or FormatException)
        {
            Log.Exception("Cannot compute the direct-transfer price", e);
            return 0;
        }
    }
}
