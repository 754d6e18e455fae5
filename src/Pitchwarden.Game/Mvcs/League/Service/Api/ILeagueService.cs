using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Vo;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;
using Pitchwarden.Platform.Backend;

namespace Pitchwarden.Game.Mvcs.League.Service.Api;

public interface ILeagueService
{
    /// <summary>The manager's current league; none when the answer holds no league.</summary>
    void LoadCurrentLeague(Action<LeagueVO?> success, Action<GSData> error);

    /// <summary>Leagues by id in answer order; no ids answer an empty list at once, without a request.</summary>
    void LoadLeaguesByIds(List<ObjectId>? ids, Action<List<LeagueVO>> success, Action<GSData> error);

    void LoadSeasonById(ObjectId id, Action<SeasonVO?> success, Action<GSData> error);

    /// <summary>The league steps of the backend property "League".</summary>
    void LoadLeagueConfiguration(Action<List<LeagueStepPropertyVO>> success, Action<GSData> error);
}
