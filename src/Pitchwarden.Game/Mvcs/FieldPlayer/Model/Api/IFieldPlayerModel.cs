using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Club.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Game.Mvcs.Transfer.Model.Vo;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;

/// <summary>The field-player store, the balancing loaded at start-up and the values the client derives itself.</summary>
public interface IFieldPlayerModel : IModel<FieldPlayerVO>
{
    FieldPlayerBalancingVO? balancing { get; set; }

    /// <summary>The market value from the balancing's formula, rounded as a currency value and at least 0.</summary>
    long CalculateMarketValue(FieldPlayerVO fieldPlayer);

    int CalculatePotentialStars(FieldPlayerVO fieldPlayer);

    int CalculatePotentialStars(float potential);

    /// <summary>Whole game years since birth; the stored age when the birth time is unknown.</summary>
    int CalculateAge(FieldPlayerVO fieldPlayer);

    int CalculateAge(double birthTime);

    int CalculateAge(long birthTime);

    float CalculatePreciseAge(double birthTime);

    /// <summary>The players of the club's accepted loans in the season who have no club of their own.</summary>
    List<FieldPlayerVO> GetLoanedFieldPlayersByClubAndSeason(ClubVO club, SeasonVO season);

    /// <summary>The list grouped by best position, list order kept inside each group.</summary>
    Dictionary<FieldPlayerPosition, List<FieldPlayerVO>> GroupFieldPlayersByBestPosition(List<FieldPlayerVO>? fieldPlayers);

    List<FieldPlayerVO> GetFieldPlayerByPositionAndClubId(ObjectId clubId, FieldPlayerPosition bestPosition, Comparison<FieldPlayerVO>? sort);

    List<FieldPlayerVO> GetByClubId(ObjectId clubId);

    /// <summary>The club's former players (loans and unknown departures left out) as overview rows.</summary>
    List<TransferOverviewEntryVO> GetFormerPlayersForClubByIdAsTransferOverviewEntryList(ObjectId clubId);

    /// <summary>Players who came to the club from its academy, scouting, a pack or a special offer, as overview rows.</summary>
    List<TransferOverviewEntryVO> GetScoutYouthPackAndSpecialOfferPlayersForClub(ObjectId clubId);
}
