using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.League.Model.Vo;

namespace Pitchwarden.Game.Mvcs.League.Model.Api;

/// <summary>All leagues, one shared instance per id, with the manager's current league.</summary>
public interface ILeagueModel : IModel<LeagueVO>
{
    LeagueVO? Current { get; set; }
    LeagueVO? GetLeagueBySeasonId(ObjectId? seasonId);
}
