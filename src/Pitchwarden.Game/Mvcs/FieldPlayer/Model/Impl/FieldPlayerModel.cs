/*
 * Holds the field players and derives values from them: market value, potential stars, age, and
 * lists by club, position, loan or origin. Market value and stars depend on the balancing, which
 * is set from outside; ages depend on the season configuration and the game clock, and all age
 * methods go through GameYears. The lookups scan the store on each call and return new lists.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Loan.Model.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;
using Pitchwarden.Game.Util;
using Pitchwarden.Game.Util.Formatter;
using Pitchwarden.Game.Util.Formula;
using Pitchwarden.Platform.Engine;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Impl;

public class FieldPlayerModel : BaseModel<FieldPlayerVO>, IFieldPlayerModel
{
    private FormulaEvaluator? _marketValueFormula;

    public FieldPlayerBalancingVO? balancing { get; set; }

    /// <summary>Season configuration (the length of a game year) and game speed; ages read 0 without it.</summary>
    [Inject] public IConfigurationModel? configurationModel { get; set; }

    /// <summary>
    /// Without it the lookup of loaned players returns an empty list.
    /// </summary>
    [Inject] public ILoanModel? loanModel { get; set; }

    /// <summary>
    /// Real milliseconds of one game year: the season configuration's day duration with the game speed applied,
    /// or none while the season configuration is not loaded.
    /// </summary>
    public double? gameYearLength
    {
        get
        {
            if (configurationModel?.SeasonConfiguration is not { } season) return null;
            // in 64 bits: a duration of 25 days or more overflows 32-bit milliseconds
            return configurationModel.ApplyGameSpeed(season.realTimeDayDuration * 86_400_000L);
        }
    }

    /// <summary>
    /// Evaluates the balancing's formula with the player's values. The balancing and its formula
    /// must be present at the first call; later calls use the kept evaluator.
    /// </summary>
    public long CalculateMarketValue(FieldPlayerVO fieldPlayer)
    {
        // built once: later balancing changes do not rebuild it
        _marketValueFormula ??= BuildFormula(balancing!.marketValueFormular!);
        // The keys are the names the formula refers to, so they have to match the balancing data.
        // A stored age below 1 counts as unset and is replaced by the age worked out from the
        // birth time.
        var parameters = new Dictionary<string, object?>
        {
            ["Strength"] = (double)fieldPlayer.strength,
            ["Age"] = (double)(fieldPlayer.age >= 1 ? fieldPlayer.age : CalculateAge(fieldPlayer)),
            ["Potential"] = (double)fieldPlayer.potential,
            ["Form"] = (double)fieldPlayer.form,
            ["Moral"] = (double)fieldPlayer.moral,
            ["ActiveSkills"] = (double)fieldPlayer.activeSkillSlots,
            ["ActiveVanityItems"] = (double)CountWornVanityItems(fieldPlayer),
        };
        var value = (float)_marketValueFormula.EvaluateNumber(parameters);
        return Math.Max((long)CurrencyFormatter.RoundCurrency(value), 0);
    }

    /// <summary>
    /// For a migrated player the potential is a score to be looked up in the thresholds; otherwise
    /// it is already the number of stars and is only rounded, with halves going to the even number:
    /// 4.5 gives 4 and 5.5 gives 6.
    /// </summary>
    public int CalculatePotentialStars(FieldPlayerVO fieldPlayer) =>
        fieldPlayer.isMigrated
            ? CalculatePotentialStars(fieldPlayer.potential)
            : (int)MathF.Round(fieldPlayer.potential, MidpointRounding.ToEven);

    public int CalculatePotentialStars(float potential)
    {
        var thresholds = balancing?.potential;
        if (thresholds == null)
        {
            Log.Error("FieldPlayerBalancingVO not loaded to calculate potential");
            return Math.Max(2, ((int)potential - 50) / 5);
        }
        var stars = 1;
        // The highest threshold reached decides. With 50, 60 and 70, a potential of 65 gives 2
        // stars; one below all thresholds keeps 1. The loop does not stop early, so the list has
        // to ascend.
        for (var i = 0; i < thresholds.Count; i++)
            if (thresholds[i] <= potential) stars = i + 1;
        return stars;
    }

    public int CalculateAge(FieldPlayerVO fieldPlayer) =>
        fieldPlayer.birthTime <= 0 ? fieldPlayer.age : CalculateAge((double)fieldPlayer.birthTime);

    public int CalculateAge(double birthTime)
    {
        var years = GameYears(birthTime);
        // Rounds down, so 18.9 years read as 18. An age that cannot be worked out reads 0.
        return years.HasValue ? (int)Math.Floor(years.Value) : 0;
    }

    public int CalculateAge(long birthTime) => CalculateAge((double)birthTime);

    public float CalculatePreciseAge(double birthTime) => (float)(GameYears(birthTime) ?? 0);

    /// <summary>
    /// Game years between birth and now, or null if the birth time is not positive or the year
    /// length is missing or not positive. Birth time and clock are both in milliseconds: with a
    /// year of 86,400,000, a difference of 216,000,000 gives 2.5. A birth time in the future gives
    /// a negative age.
    /// </summary>
    private double? GameYears(double birthTime)
    {
        if (birthTime <= 0) return null;
        var yearLength = gameYearLength;
        if (yearLength is not > 0) return null;
        return ((double)GameTimer.Now - birthTime) / yearLength.Value;
    }

    // ---- lookups: the scans see read players only, in the order their ids were first registered ----

    public List<FieldPlayerVO> GetLoanedFieldPlayersByClubAndSeason(ClubVO club, SeasonVO season)
    {
        var players = new List<FieldPlayerVO>();
        if (loanModel == null) return players;
        // Players who have a club are left out. Nothing removes duplicates, so a player in two
        // matching loans is listed twice.
        foreach (var loan in loanModel.GetAccptedLoansByClubAndSeason(club, season))
            if (loan?.fieldPlayer is { } player && player.club == null) players.Add(player);
        return players;
    }

    /// <summary>
    /// Only positions that occur get a key, so callers must expect a missing one. A null list gives
    /// an empty dictionary.
    /// </summary>
    public Dictionary<FieldPlayerPosition, List<FieldPlayerVO>> GroupFieldPlayersByBestPosition(List<FieldPlayerVO>? fieldPlayers)
    {
        var groups = new Dictionary<FieldPlayerPosition, List<FieldPlayerVO>>();
        if (fieldPlayers == null) return groups;
        foreach (var player in fieldPlayers)
        {
            if (!groups.TryGetValue(player.bestPosition, out var group)) groups[player.bestPosition] = group = new List<FieldPlayerVO>();
            group.Add(player);
        }
        return groups;
    }

    public List<FieldPlayerVO> GetFieldPlayerByPositionAndClubId(ObjectId clubId, FieldPlayerPosition bestPosition, Comparison<FieldPlayerVO>? sort)
    {
        var players = GetByClubId(clubId).Where(p => p.bestPosition == bestPosition).ToList();
        // a stable sort: equal players keep the map's order
        return sort == null ? players : players.Order(Comparer<FieldPlayerVO>.Create(sort)).ToList();
    }

    /// <summary>
    /// Compares club ids, not club objects; a player without a club does not match an actual id.
    /// </summary>
    public List<FieldPlayerVO> GetByClubId(ObjectId clubId) => GetAll().Where(p => p.club?.id == clubId).ToList();

    /// <summary>
    /// The null check on the former club also keeps a null clubId from matching players who have
    /// none.
    /// </summary>
    public List<TransferOverviewEntryVO> GetFormerPlayersForClubByIdAsTransferOverviewEntryList(ObjectId clubId) =>
        GetAll().Where(p => !p.wasLoaned && p.formerClubId != null && p.formerClubId == clubId && p.reasonToLeave != ReasonToLeave.unknown)
            .Select(p => new TransferOverviewEntryVO { entryType = TransferOverviewEntryType.formerPlayer, fieldPlayer = p }).ToList();

    public List<TransferOverviewEntryVO> GetScoutYouthPackAndSpecialOfferPlayersForClub(ObjectId clubId)
    {
        var entries = new List<TransferOverviewEntryVO>();
        foreach (var player in GetAll())
        {
            // Goes by the club of origin, not the present one, so players who have since left are
            // still listed.
            if (player.originData is not { } origin || origin.clubId != clubId) continue;
            TransferOverviewEntryType? type = origin.origin switch
            {
                FieldPlayerOrigin.academy => TransferOverviewEntryType.youthPlayer,
                FieldPlayerOrigin.scouting => TransferOverviewEntryType.scoutingPlayer,
                FieldPlayerOrigin.booster_pack => TransferOverviewEntryType.playerFromPack,
                FieldPlayerOrigin.special_offer => TransferOverviewEntryType.playerFromSpecialOffer,
                _ => null,
            };
            if (type is { } t) entries.Add(new TransferOverviewEntryVO { entryType = t, fieldPlayer = player });
        }
        return entries;
    }

    private static int CountWornVanityItems(FieldPlayerVO fieldPlayer) =>
        (fieldPlayer.HasHairCut ? 1 : 0) + (fieldPlayer.HasBeard ? 1 : 0) + (fieldPlayer.HasTattoo ? 1 : 0);

    /// <summary>
    /// Builds the evaluator tree from the innermost formulas outwards: each parameter of a node is
    /// a formula of its own, handed to its parent under its key. A node without parameters ends the
    /// recursion.
    /// </summary>
    private static FormulaEvaluator BuildFormula(FieldPlayerMarketValueFormular node)
    {
        var subFormulas = node.parameters?.Select(p => KeyValuePair.Create(p.Key, BuildFormula(p.Value)));
        return new FormulaEvaluator(node.result ?? "", subFormulas);
    }
}
