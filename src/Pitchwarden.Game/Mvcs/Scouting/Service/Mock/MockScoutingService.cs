/*
 * Plays the scouting backend in memory, building a fresh list on each load from players that the
 * field-player service supplies. Signing is answered by the same removal signal that the
 * GameSparks service dispatches for its pushed message, and finishing changes the given scouting
 * in place. Slot count and scoutings stay empty, so after the model has added the list no row
 * finds a free slot.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.FieldPlayer.Service.Api;
using Pitchwarden.Game.Mvcs.Scouting.Config;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Game.Mvcs.Scouting.Service.Api;
using Pitchwarden.Game.Util;
using Pitchwarden.Platform.Backend;
using Pitchwarden.Platform.Mvcs;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Scouting.Service.Mock;

/// <summary>Scouting without a backend: three players of the field-player service, eight coin prices, no slots.</summary>
public class MockScoutingService : IScoutingService
{
    public const long IntervalMs = 10000;

    [Inject] public IFieldPlayerService fieldPlayerService { get; set; } = null!;
    [Inject] public RemoveFieldPlayerFromScoutingListSignal removeSignal { get; set; } = null!;

    public void LoadScouting(ObjectId? realmId, Action<ScoutingVO, List<FieldPlayerScoutingInstanceVO>> success, Action<GSData>? error)
    {
        var list = new ScoutingVO();
        // The index is the number of remaining periods: 0 costs 0, 1 costs 1000, up to 7 for 7000.
        for (var i = 0; i < 8; i++) list.pricing.Add(new ScoutingPricingVO { amount = i * 1000, currency = Currency.currency2 });
        var ids = new List<ObjectId> { "0", "1", "2" };
        fieldPlayerService.LoadFieldPlayersByIds(ids, players =>
        {
            // With three ids the players get 2, 1 and 0 remaining periods, and so the prices 2000,
            // 1000 and 0.
            for (var i = 0; i < players.Count; i++)
                list.scoutings.Add(new FieldPlayerScoutingVO { fieldPlayer = players[i], scouting = list, remainingTicks = ids.Count - 1 - i });
            list.scoutingIntervalLength = IntervalMs;
            // Set inside the callback, so the interval counts from the arrival of the players.
            list.nextUpdateTimestamp = GameTimer.Now + IntervalMs;
            success(list, new List<FieldPlayerScoutingInstanceVO>());
        }, null);
    }

    public void BuyScoutingFieldPlayer(ObjectId? realmId, FieldPlayerVO fieldPlayer, Action<FieldPlayerVO> success, Action<GSData>? error)
    {
        if (fieldPlayer.id != null) removeSignal.Dispatch(fieldPlayer.id);
    }

    public void ScoutFieldPlayer(ObjectId? realmId, FieldPlayerVO fieldPlayer, Action<FieldPlayerScoutingInstanceVO> success, Action<GSData>? error) =>
        throw new NotImplementedException("Scouting a player needs the backend");

    public void FinishScoutingInstance(FieldPlayerScoutingInstanceVO scoutingInstance, Action<FieldPlayerScoutingInstanceVO> success, Action<GSData>? error)
    {
        // IsRunning asks for a time before the finish, so setting the finish to now ends the
        // scouting at once.
        scoutingInstance.finishTimeStamp = GameTimer.Now;
        success(scoutingInstance);
    }
}
