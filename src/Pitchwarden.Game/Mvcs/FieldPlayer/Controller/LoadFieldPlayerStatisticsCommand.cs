/*
 * Requests the statistics of the own club's players, stores them, and gives each player a fresh
 * sum of the records that count. The players must already be in the field-player model, because
 * both the ids sent and the loop over the answer come from it. Each player is announced after his
 * sum is set.
 */
using Pitchwarden.Game.Mvcs.Club.Model.Api;
using Pitchwarden.Game.Mvcs.Common.Config;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Api;
using Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Mvcs.Season.Model.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Mvcs;

namespace Pitchwarden.Game.Mvcs.FieldPlayer.Controller;

/// <summary>
/// Start-up step (and reload chains): the own players' statistics, summed per player over the current season
/// (over everything unfinished while no season is known) into <c>currentLeagueStatistic</c>.
/// </summary>
public class LoadFieldPlayerStatisticsCommand : Command
{
    [Inject] public IClubModel clubModel { get; set; } = null!;
    [Inject] public IFieldPlayerService fieldPlayerService { get; set; } = null!;
    [Inject] public IFieldPlayerModel fieldPlayerModel { get; set; } = null!;
    [Inject] public IFieldPlayerStatisticModel fieldPlayerStatisticModel { get; set; } = null!;
    [Inject] public ISeasonModel seasonModel { get; set; } = null!;
    [Inject] public FieldPlayerUpdatedSignal fieldPlayerUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        // Checked before Retain, so a plain return is enough here.
        if (OwnClub.Of(clubModel, nameof(LoadFieldPlayerStatisticsCommand)) is not { } club) return;
        Retain();
        // GetByClubId returns a new list, so the answer is applied to the players held when the
        // request went out, even if the store changes meanwhile.
        var players = fieldPlayerModel.GetByClubId(club.id!);
        var ids = players.Select(p => p.id!).ToList();
        fieldPlayerService.LoadFieldPlayerStatistics(ids, statistics =>
        {
            // The sums below are read from this store, so the new records have to go in first.
            fieldPlayerStatisticModel.Add(statistics);
            // the season may have arrived while the request was out
            var current = seasonModel.Current;
            // With a known season, records without a season are left out.
            Predicate<FieldPlayerStatisticVO> filter = current != null
                ? s => s.season != null && s.season.id == current.id
                : s => !s.isFinished;
            foreach (var player in players)
            {
                // Replaces the previous sum with a new record.
                player.currentLeagueStatistic = fieldPlayerStatisticModel.GetAggregatedStatisticObjectByFieldPlayerId(player.id!, filter);
                fieldPlayerUpdatedSignal.Dispatch(player);
            }
            Release();
        }, errors => new ErrorHandler(errors, "Cannot load field player statistics:").Always(Fail).Handle());
    }
}
