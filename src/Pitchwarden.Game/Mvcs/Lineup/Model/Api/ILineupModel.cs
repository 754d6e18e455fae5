using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Lineup.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Lineup.Model.Api;

/// <summary>The lineups known to the client, one shared instance per lineup id.</summary>
public interface ILineupModel : IModel<LineupVO>
{
}
