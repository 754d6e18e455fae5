using Pitchwarden.Game.Mvcs.Common.Model;
using Pitchwarden.Game.Mvcs.Season.Model.Vo;

namespace Pitchwarden.Game.Mvcs.Season.Model.Api;

/// <summary>The seasons, one shared instance per id, with the manager's current season.</summary>
public interface ISeasonModel : IModel<SeasonVO>
{
    /// <summary>The season of the manager's current league; none until it is loaded.</summary>
    SeasonVO? Current { get; set; }
}
