/*
 * The calls through which scouting reaches its data source. Each returns nothing and answers later
 * or at once through its callbacks, of which error may be null.
 */
using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Scouting.Model.Vo;
using Pitchwarden.Platform.Backend;
using FieldPlayerVO = Pitchwarden.Game.Mvcs.FieldPlayer.Model.Vo.FieldPlayerVO;

namespace Pitchwarden.Game.Mvcs.Scouting.Service.Api;

/// <summary>Scouting on the backend: the realm's list, scouting a player, finishing at once, signing.</summary>
public interface IScoutingService
{
    /// <summary>
    /// The scoutings come beside the list; the scouting model's AddScoutingInsanceToScouting ties
    /// one to its player's entry.
    /// </summary>
    void LoadScouting(ObjectId? realmId, Action<ScoutingVO, List<FieldPlayerScoutingInstanceVO>> success, Action<GSData>? error);

    void BuyScoutingFieldPlayer(ObjectId? realmId, FieldPlayerVO fieldPlayer, Action<FieldPlayerVO> success, Action<GSData>? error);

    void ScoutFieldPlayer(ObjectId? realmId, FieldPlayerVO fieldPlayer, Action<FieldPlayerScoutingInstanceVO> success, Action<GSData>? error);

    void FinishScoutingInstance(FieldPlayerScoutingInstanceVO scoutingInstance, Action<FieldPlayerScoutingInstanceVO> success, Action<GSData>? error);
}
